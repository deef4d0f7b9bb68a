/*
 * Checks the tables that pace the player's progress: household levels, daily rewards and diamond
 * packs, then passes the set on to TaskRules. Levels and days must be numbered by their position
 * in the file, while packs need only distinct ids. Each problem is added to the shared Problems
 * and checking carries on with the next field or record.
 */
using Housewarm.Game.config;

namespace Housewarm.Content.Tests.Validation;

/// <summary>Levels, daily rewards, diamond packs and tasks.</summary>
internal static class ProgressRules
{
    /// <summary>Three stages of seven days: the reward screen never shows a record past these.</summary>
    public const int DailyRewards = SevenDayConfig.DaysPerStage * SevenDayConfig.StageCount;

    public static void Check(ContentSet set, Problems p)
    {
        CheckLevels(set, p);
        CheckDays(set, p);
        CheckDiamonds(set, p);
        TaskRules.Check(set, p);
    }

    private static void CheckLevels(ContentSet set, Problems p)
    {
        var file = ContentFiles.Levels;
        // An empty table is reported as record 0, since the loop below would pass over it in
        // silence.
        p.Check(set.Levels.Count > 0, file, 0, null, "id", "there must be levels");
        for (var i = 0; i < set.Levels.Count; i++)
        {
            var level = set.Levels[i];
            var id = $"id {level.id}";
            // The level lookup walks the list in order and takes the first threshold above the comfort.
            p.Check(level.id == i + 1, file, i, id, "id", $"levels run 1, 2, 3... in order; expected {i + 1}");
            // The first threshold is compared with 0, the rest with their predecessor. The rise is
            // strict: 100 followed by 100 is reported.
            p.Check(level.num > (i == 0 ? 0 : set.Levels[i - 1].num), file, i, id, "num", "each level must need more comfort than the one before");
        }
    }

    private static void CheckDays(ContentSet set, Problems p)
    {
        var file = ContentFiles.Days;
        // Keeps the first of any items sharing an id, as ToDictionary would throw on the second.
        var items = set.Items.GroupBy(x => x.id).ToDictionary(g => g.Key, g => g.First());
        // A wrong count does not stop the loop, so the records present are still checked one by
        // one.
        if (set.Days.Count != DailyRewards)
        {
            p.Add(file, $"{set.Days.Count} rewards; the three stages of the reward screen show exactly {DailyRewards}");
        }

        for (var i = 0; i < set.Days.Count; i++)
        {
            var day = set.Days[i];
            var id = $"id {day.id}";
            p.Check(day.id == i + 1, file, i, id, "id", $"days run 1, 2, 3... in order; expected {i + 1}");
            p.Check(!string.IsNullOrEmpty(day.name), file, i, id, "name", "missing");
            p.Check(!string.IsNullOrEmpty(day.description), file, i, id, "description", "missing");
            if (day.type == 1)
            {
                p.Check(items.TryGetValue(day.typeID, out var gift) && ItemRules.IsPiece(gift), file, i, id, "typeID",
                    $"{day.typeID} is not a piece of furniture");
                p.Check(day.typeNum == 0, file, i, id, "typeNum", "a furniture reward grants no diamonds");
            }
            else
            {
                // Every type but 1 lands here, so a type of 3 is reported and then also held to
                // the diamond rules.
                p.Check(day.type == 2, file, i, id, "type", "1 for furniture, 2 for diamonds");
                p.Check(day.typeNum > 0, file, i, id, "typeNum", "a diamond reward needs an amount");
                p.Check(day.typeID == 0, file, i, id, "typeID", "a diamond reward names no item (its icon is the diamond picture)");
            }
        }
    }

    private static void CheckDiamonds(ContentSet set, Problems p)
    {
        var file = ContentFiles.Diamonds;
        p.Unique(file, set.Diamonds, d => d.id, "id");
        for (var i = 0; i < set.Diamonds.Count; i++)
        {
            var d = set.Diamonds[i];
            p.Check(d.adTimes > 0, file, i, $"id {d.id}", "adTimes", "a pack needs at least one video");
            p.Check(d.diamondNum > 0, file, i, $"id {d.id}", "diamondNum", "a pack must grant diamonds");
        }
    }
}
