/*
 * Checks the profession tables against each other and adds every mismatch to the shared Problems,
 * so one run can report many. Check goes through work hours and suits first, then promotion
 * ladders, then hands the same set and collector to StudyRules. The passes keep no state between
 * them and could run in another order; only the order of the report would change. Costumes,
 * furniture items and household levels are looked up in their own tables to prove that references
 * lead somewhere.
 */
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>The professions: work hours and suits, promotion ladders and their rewards.</summary>
internal static class ProfessionRules
{
    /// <summary>
    /// Defines what counts as a profession for the rules: a record with a value outside this list
    /// is reported, and each value in it must have work hours and a ladder. StudyRules, TaskRules
    /// and ScreenTexts read it too, so adding an entry also demands rows in the text table.
    /// </summary>
    public static readonly Professional[] All = [Professional.It, Professional.Art, Professional.Cooking, Professional.Star];

    public static void Check(ContentSet set, Problems p)
    {
        CheckActions(set, p);
        CheckPromotions(set, p);
        StudyRules.Check(set, p);
    }

    private static void CheckActions(ContentSet set, Problems p)
    {
        var file = ContentFiles.Actions;
        p.Unique(file, set.Actions, a => a.id, "id");
        // Unique finds ids used twice; this finds the opposite, a profession with no record, which
        // has no index to report and so is filed against the whole file.
        foreach (var missing in All.Where(x => !set.Actions.Exists(a => a.id == x)))
        {
            p.Add(file, $"{missing} has no work hours");
        }

        for (var i = 0; i < set.Actions.Count; i++)
        {
            var a = set.Actions[i];
            var id = $"id {(int)a.id}";
            p.Check(All.Contains(a.id), file, i, id, "id", $"{(int)a.id} is not a profession");
            p.Check(a.goToWorkTime is >= 0 and < 24, file, i, id, "goToWorkTime", "must be an hour from 0 to 23");
            p.Check(a.goOffWorkTime is >= 0 and < 24, file, i, id, "goOffWorkTime", "must be an hour from 0 to 23");
            // Only equal hours are rejected, so a shift from 22 to 6 passes.
            p.Check(a.goToWorkTime != a.goOffWorkTime, file, i, id, "goOffWorkTime", "work must last some hours");
            CheckSuit(set, a, file, i, id, p);
        }
    }

    private static void CheckSuit(ContentSet set, ProfessionActionConfigItem a, string file, int i, string id, Problems p)
    {
        // Holds the part numbers of the entries that parsed; it serves both the duplicate check
        // and the final check for an empty suit.
        var seen = new HashSet<int>();
        foreach (var entry in (a.suit ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // "3|12" reads as part 3, costume 12. "3", "3|12|1" and "a|12" are reported and
            // skipped, as the checks below need both numbers.
            if (entry.Split('|') is not [var typeText, var idText]
                || !int.TryParse(typeText, out var type) || !int.TryParse(idText, out var costumeId))
            {
                p.Add(file, i, id, "suit", $"'{entry}' is not part|costumeId");
                continue;
            }

            var costume = set.Costumes.Find(c => c.ID == costumeId);
            p.Check(seen.Add(type), file, i, id, "suit", $"part {type} appears twice");
            // Check returns its condition, so the costume's type is read only when the costume was
            // found.
            if (p.Check(costume is not null, file, i, id, "suit", $"costume {costumeId} is not in {ContentFiles.Costumes}"))
            {
                p.Check((int)costume!.Type == type, file, i, id, "suit", $"costume {costumeId} is a {costume.Type}, not part {type}");
            }
        }

        // Catches a null or empty suit, which yields no entries, and one whose entries were all
        // malformed.
        p.Check(seen.Count > 0, file, i, id, "suit", "a profession needs a work suit");
    }

    private static void CheckPromotions(ContentSet set, Problems p)
    {
        var file = ContentFiles.Promotions;
        // Takes the first record of each id, because ToDictionary throws on a repeated key and
        // would end the run before the other problems are listed.
        var items = set.Items.GroupBy(x => x.id).ToDictionary(g => g.Key, g => g.First());
        // Max throws on an empty list; with 0 instead, any rung at level 1 or above that is not
        // the last gets reported below.
        var maxLevel = set.Levels.Count == 0 ? 0 : set.Levels.Max(l => l.id);
        p.Unique(file, set.Promotions, x => x.ID, "ID");
        // BuyContent 0 means no reward, and many levels may share it, so those records are left
        // out.
        p.Unique(file, set.Promotions.Where(x => x.BuyContent != 0).ToList(), x => x.BuyContent, "BuyContent");
        foreach (var prof in All)
        {
            var ladder = set.Promotions.Where(x => x.Profession == prof).ToList();
            if (ladder.Count == 0)
            {
                p.Add(file, $"{prof} has no promotion levels");
            }

            for (var n = 0; n < ladder.Count; n++)
            {
                var x = ladder[n];
                // The report needs the position in the whole file, while n counts only within this
                // profession's ladder.
                var i = set.Promotions.IndexOf(x);
                var id = $"ID {x.ID}";
                // Nothing follows the top rung, so it is excused from the two checks on promoting
                // further.
                var last = n == ladder.Count - 1;
                p.Check(x.professionLevel == n + 1, file, i, id, "professionLevel", $"{prof}'s levels run 1, 2, 3... in order; expected {n + 1}");
                p.Check(!string.IsNullOrEmpty(x.professionName), file, i, id, "professionName", "missing");
                p.Check(!string.IsNullOrEmpty(x.professionDes), file, i, id, "professionDes", "missing");
                p.Check(!string.IsNullOrEmpty(x.IconPath), file, i, id, "IconPath", "missing");
                p.Check(x.BaseIncome > 0 && (n == 0 || x.BaseIncome > ladder[n - 1].BaseIncome), file, i, id, "BaseIncome",
                    "must be above 0 and above the level before");
                // Promoting from level L needs the household at level L and NeedLevelTime studies.
                p.Check(last || x.NeedLevelTime > 0, file, i, id, "NeedLevelTime", "a promotion needs some studies");
                p.Check(last || x.professionLevel <= maxLevel, file, i, id, "professionLevel", $"the household never reaches level {x.professionLevel}");
                if (x.BuyContent != 0)
                {
                    p.Check(items.TryGetValue(x.BuyContent, out var reward) && ItemRules.IsPiece(reward), file, i, id, "BuyContent",
                        $"{x.BuyContent} is not a piece of furniture");
                    // An unknown id leaves reward null and was reported just above, so it passes
                    // here instead of being reported twice.
                    p.Check(reward is null || reward.currencyType != CurrencyType.None, file, i, id, "BuyContent",
                        "a career reward is bought, so it needs a price");
                }
            }
        }

        // These records belong to no ladder, so the loop above never visits them.
        foreach (var x in set.Promotions.Where(x => !All.Contains(x.Profession)))
        {
            p.Add(file, set.Promotions.IndexOf(x), $"ID {x.ID}", "Profession", $"{(int)x.Profession} is not a profession");
        }
    }
}
