using System.Globalization;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>The furniture kinds: their item lists, bonuses, and how their items can be had.</summary>
internal static class KindRules
{
    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.Kinds;
        p.Unique(file, set.Kinds, k => k.id, "id");
        var items = set.Items.Select(i => i.id).ToHashSet();
        var sold = set.Maps.SelectMany(m => m.unlockKindIds ?? []).ToHashSet();
        var granted = GrantedItems(set);
        for (var i = 0; i < set.Kinds.Count; i++)
        {
            var kind = set.Kinds[i];
            var id = $"id {kind.id}";
            p.Check(!string.IsNullOrEmpty(kind.name), file, i, id, "name", "missing");
            p.Check(!string.IsNullOrEmpty(kind.des), file, i, id, "des", "missing");
            // OfflineTimeAdd is summed but nothing reads it: a kind granting it would promise nothing.
            p.Check(kind.kindType is >= PropertyType.RaiseIncome and <= PropertyType.ProfessionPriceDrop, file, i, id,
                "kindType", $"{(int)kind.kindType} is not a bonus the game applies");
            p.Check(kind.kindValue > 0, file, i, id, "kindValue", "a complete kind must grant something");
            var ids = Parse(kind, file, i, p);
            p.Check(ids.Count > 0, file, i, id, "container", "lists no item");
            foreach (var dup in ids.GroupBy(x => x).Where(g => g.Count() > 1))
            {
                p.Add(file, i, id, "container", $"lists item {dup.Key} twice, so the kind can never be complete");
            }

            foreach (var missing in ids.Where(x => !items.Contains(x)))
            {
                p.Add(file, i, id, "container", $"item {missing} is not in {ContentFiles.Items}");
            }

            var obtainable = sold.Contains(kind.id) || (ids.Count > 0 && ids.All(granted.Contains));
            p.Check(obtainable, file, i, id, "id", "no house unlocks it and not all its items are promotion or daily rewards");
        }

        foreach (var dup in set.Maps.SelectMany(m => (m.unlockKindIds ?? []).Select(k => (k, m.id))).GroupBy(x => x.k).Where(g => g.Count() > 1))
        {
            p.Add(ContentFiles.Maps, $"kind {dup.Key} is unlocked by houses {string.Join(", ", dup.Select(x => x.id))}");
        }
    }

    /// <summary>Item id to the ids of the kinds that list it, for the readable parts of every container.</summary>
    public static Dictionary<int, List<int>> KindsOfItems(ContentSet set)
    {
        var result = new Dictionary<int, List<int>>();
        foreach (var kind in set.Kinds)
        {
            foreach (var id in ItemIds(kind))
            {
                if (!result.TryGetValue(id, out var kinds))
                {
                    result[id] = kinds = [];
                }

                kinds.Add(kind.id);
            }
        }

        return result;
    }

    /// <summary>Items handed out by promotions and daily rewards rather than sold in the store.</summary>
    public static HashSet<int> GrantedItems(ContentSet set) =>
        set.Promotions.Select(x => x.BuyContent).Concat(set.Days.Where(d => d.type == 1).Select(d => d.typeID))
            .Where(x => x != 0).ToHashSet();

    /// <summary>The readable item ids of a kind's container, in written order.</summary>
    public static List<int> ItemIds(PlacementKindConfigItem kind) => Parse(kind, ContentFiles.Kinds, -1, null);

    // The game splits on "," and parses each part; a part that is not a number fails its load.
    private static List<int> Parse(PlacementKindConfigItem kind, string file, int index, Problems? p)
    {
        var ids = new List<int>();
        foreach (var part in (kind.container ?? "").Split(',', StringSplitOptions.None))
        {
            if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                ids.Add(id);
            }
            else if (kind.container is { Length: > 0 })
            {
                p?.Add(file, index, $"id {kind.id}", "container", $"'{part}' is not an item id (ids are written 1,2,3 without spaces)");
            }
        }

        return ids;
    }
}
