
/*
 * Tests the house table and the rules that tie family size to houses. Check walks the maps in
 * table order, since both the numbering and the comparison with the house before depend on that
 * order, and looks up kinds and levels in the other tables. It ends by calling CheckRoleUnlocks,
 * which tests that each unlock rule names a known house and that no family size is left out.
 */
namespace Housewarm.Content.Tests.Validation;

/// <summary>The houses: ids, rising prices and level requirements, the kinds they unlock.</summary>
internal static class HouseRules
{
    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.Maps;
        var kinds = set.Kinds.Select(k => k.id).ToHashSet();
        // Max throws on an empty list, so 0 stands in; every house then fails the level test
        // below.
        var maxLevel = set.Levels.Count == 0 ? 0 : set.Levels.Max(l => l.id);
        for (var i = 0; i < set.Maps.Count; i++)
        {
            var map = set.Maps[i];
            var id = $"id {map.id}";
            // Map ids are the house scenes' build indices 1 to 4, bought in this order.
            p.Check(map.id == i + 1, file, i, id, "id", $"houses are numbered 1, 2, 3... in order; expected {i + 1}");
            p.Check(!string.IsNullOrEmpty(map.name), file, i, id, "name", "missing");
            p.Check(!string.IsNullOrEmpty(map.des), file, i, id, "des", "missing");
            p.Check(map.coefficientVaule > 0, file, i, id, "coefficientVaule", "the gift reward multiplier must be above 0");
            p.Check(map.unlockNeedLv >= 1 && map.unlockNeedLv <= maxLevel, file, i, id, "unlockNeedLv", $"must be a level from 1 to {maxLevel}");
            p.Check(map.unlockKindIds is { Length: > 0 }, file, i, id, "unlockKindIds", "a house must bring new furniture");
            // A missing list counts as empty here, as the line above has already reported it.
            foreach (var kind in map.unlockKindIds ?? [])
            {
                p.Check(kinds.Contains(kind), file, i, id, "unlockKindIds", $"kind {kind} is not in {ContentFiles.Kinds}");
            }

            // Costs must rise strictly, but levels may stay equal: costs 0, 100, 100 are reported
            // at the third house, while levels 1, 3, 3 pass.
            if (i > 0)
            {
                var before = set.Maps[i - 1];
                p.Check(map.costNum > before.costNum, file, i, id, "costNum", "each house must cost more than the one before");
                p.Check(map.unlockNeedLv >= before.unlockNeedLv, file, i, id, "unlockNeedLv", "must not be below the house before");
            }
        }

        CheckRoleUnlocks(set, p);
    }

    /// <summary>
    /// An unlock's ID is the family size it applies to, so Unique and the closing loop together ask
    /// for exactly one rule per size.
    /// </summary>
    private static void CheckRoleUnlocks(ContentSet set, Problems p)
    {
        var file = ContentFiles.Unlocks;
        var maps = set.Maps.Select(m => m.id).ToHashSet();
        p.Unique(file, set.Unlocks, u => u.ID, "ID");
        for (var i = 0; i < set.Unlocks.Count; i++)
        {
            var unlock = set.Unlocks[i];
            var id = $"ID {unlock.ID}";
            p.Check(unlock.ID is >= 1 and <= 4, file, i, id, "ID", "a family has 1 to 4 members");
            p.Check(maps.Contains(unlock.mapId), file, i, id, "mapId", $"house {unlock.mapId} is not in {ContentFiles.Maps}");
        }

        // The family screen asks for every count from the first member to the fourth.
        for (var count = 1; count <= 4; count++)
        {
            if (!set.Unlocks.Exists(u => u.ID == count))
            {
                p.Add(file, $"no rule for {count} family members");
            }
        }
    }
}
