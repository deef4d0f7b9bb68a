/*
 * Checks each study record by itself, then the price bonuses added up over the whole data set. The
 * second step is needed because studies, costumes and furniture kinds can each be modest and still
 * bring a price down to nothing together. MostBonus does that sum from the ContentSet alone, so it
 * can be called without running Check.
 */
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>The study items of the professions, and the price bonuses that must never reach 100 %.</summary>
internal static class StudyRules
{
    /// <summary>
    /// Bonuses that lower a price: each study of these kinds needs a level cap, and each kind's
    /// total must stay below 1, that is 100 %.
    /// </summary>
    private static readonly PropertyType[] PriceDrops = [PropertyType.CostumePrice, PropertyType.FurniturePriceDrop, PropertyType.ProfessionPriceDrop];

    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.Studies;
        // An ID needs to be unique only within its profession, so two professions may both have a
        // study 1.
        p.Unique(file, set.Studies, s => (s.ProType, s.ID), "ID");
        for (var i = 0; i < set.Studies.Count; i++)
        {
            var s = set.Studies[i];
            var id = $"{s.ProType} ID {s.ID}";
            // The number of promotion records of this profession is the highest level a study may
            // ask for; with none, every LevelCondition is reported.
            var ladder = set.Promotions.Count(x => x.Profession == s.ProType);
            p.Check(ProfessionRules.All.Contains(s.ProType), file, i, id, "ProType", $"{(int)s.ProType} is not a profession");
            p.Check(!string.IsNullOrEmpty(s.Title), file, i, id, "Title", "missing");
            p.Check(!string.IsNullOrEmpty(s.Description), file, i, id, "Description", "missing");
            p.Check(!string.IsNullOrEmpty(s.IconPath), file, i, id, "IconPath", "missing");
            p.Check(s.UpgradeCost > 0 && s.UpgradeAdd >= 0, file, i, id, "UpgradeCost", "a study must cost something");
            p.Check(s.UpgradeTimes >= 1, file, i, id, "UpgradeTimes", "prices must not fall as the item levels up");
            // The range test relies on the declared order of the enum, so a member inserted
            // between these two would be accepted.
            p.Check(s.Property is >= PropertyType.RaiseIncome and <= PropertyType.ProfessionPriceDrop, file, i, id, "Property",
                $"{(int)s.Property} is not a bonus the game applies");
            p.Check(s.PropertyAdd > 0, file, i, id, "PropertyAdd", "each level must add something");
            // The bonus at level L is Base + Add * (L - 1), so anything else gives a bonus before any study.
            p.Check(s.BaseProperty == s.PropertyAdd, file, i, id, "BaseProperty",
                $"an item not yet studied would give {(s.BaseProperty - s.PropertyAdd) / 10.0:0.#} %");
            p.Check(s.LevelMax == -1 || s.LevelMax >= 1, file, i, id, "LevelMax", "must be -1 (no limit) or a level");
            p.Check(s.LevelMax != -1 || !PriceDrops.Contains(s.Property), file, i, id, "LevelMax",
                "a price drop without a limit would end in free goods");
            p.Check(s.LevelCondition >= 1 && s.LevelCondition <= ladder, file, i, id, "LevelCondition",
                $"must be a promotion level from 1 to {ladder}");
        }

        foreach (var drop in PriceDrops)
        {
            // A fraction, not a percentage: 20 per level capped at 10 levels adds 20 / 1000 * 10 =
            // 0.2. Studies without a cap are left out of the sum, but the loop above has already
            // reported them for these properties.
            var most = MostBonus(set, drop);
            if (most >= 1)
            {
                p.Add(file, $"all {drop} bonuses together reach {most:P0}: prices would fall to nothing");
            }
        }
    }

    /// <summary>The largest household bonus of a property: every capped study at its cap, every such costume and kind owned.</summary>
    public static double MostBonus(ContentSet set, PropertyType type) =>
        set.Studies.Where(s => s.Property == type && s.PropertyPro == 0 && s.LevelMax > 0).Sum(s => s.PropertyAdd / 1000.0 * s.LevelMax)
        + set.Costumes.Where(c => c.PropertyType == type).Sum(c => (double)c.PropertyVaule)
        + set.Kinds.Where(k => k.kindType == type).Sum(k => (double)k.kindValue);
}
