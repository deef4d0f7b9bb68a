/*
 * Tests the costume table in two passes. Check first walks the rows one at a time, judging each
 * row's type, model name, icon, price and bonus on its own. It then calls CheckType once per
 * stored type, which looks at all rows of that type together for the order of free and paid parts
 * and for the default part. Both passes add to the same Problems list and give the row's index in
 * the whole table, so a line leads back to the row.
 */
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>The costume parts: model names, prices, bonuses, free parts first, and the defaults a new role wears.</summary>
internal static class CostumeRules
{
    /// <summary>
    /// CheckType looks each entry up in CostumeConfig.CostumeDefultDic by index, so a type added
    /// here needs a default there or the run throws instead of reporting.
    /// </summary>
    private static readonly RoleCostumeType[] StoredTypes =
        [RoleCostumeType.Top, RoleCostumeType.Bottom, RoleCostumeType.Shoes, RoleCostumeType.Glass, RoleCostumeType.Bq, RoleCostumeType.Hair, RoleCostumeType.Face];

    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.Costumes;
        p.Unique(file, set.Costumes, c => c.ID, "ID");
        p.Unique(file, set.Costumes, c => c.ModelPath, "ModelPath");
        for (var i = 0; i < set.Costumes.Count; i++)
        {
            var c = set.Costumes[i];
            var id = $"ID {c.ID}";
            // A row of another type is left here, so its name, price and bonus are not judged
            // until the type is right.
            if (!p.Check(StoredTypes.Contains(c.Type), file, i, id, "Type", $"{(int)c.Type} is not a part a role stores"))
            {
                continue;
            }

            // Cutting the last character off the name of part 0 leaves the prefix, which relies on
            // the number being written last as one digit. If part 0 were "Abc0", "Abc12" would
            // pass and "Abcx" would not.
            var prefix = Global.GetCostumeName(c.Type, 0)[..^1];
            var model = c.ModelPath ?? "";
            p.Check(model.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(model[prefix.Length..], out _), file, i, id,
                "ModelPath", $"'{model}' is not {prefix}n");
            p.Check(!string.IsNullOrEmpty(c.IconPath), file, i, id, "IconPath", "missing");
            p.Check(Enum.IsDefined(c.BuyType), file, i, id, "BuyType", $"{(int)c.BuyType} is not a currency");
            p.Check(c.BuyType == CurrencyType.None ? c.BuyNum == 0 : c.BuyNum > 0, file, i, id, "BuyNum",
                c.BuyType == CurrencyType.None ? "a free part has no price" : "a part for sale needs a price");
            var hasBonus = (int)c.PropertyType != 0;
            p.Check(!hasBonus || c.PropertyType is >= PropertyType.RaiseIncome and <= PropertyType.ProfessionPriceDrop, file, i, id,
                "PropertyType", $"{(int)c.PropertyType} is not a bonus the game applies (0 for none)");
            p.Check(hasBonus ? c.PropertyVaule > 0 : c.PropertyVaule == 0, file, i, id, "PropertyVaule",
                hasBonus ? "a bonus needs a value" : "a part without a bonus type has no value");
        }

        foreach (var type in StoredTypes)
        {
            CheckType(set, type, p);
        }
    }

    private static void CheckType(ContentSet set, RoleCostumeType type, Problems p)
    {
        var file = ContentFiles.Costumes;
        var parts = set.Costumes.Where(c => c.Type == type).ToList();
        // The creation screen picks a random look from the leading entries, as many as there are free parts.
        var free = parts.Count(c => c.BuyType == CurrencyType.None);
        // With the order free, paid, free the count is 2, so skipping two rows leaves the last
        // free one to be reported. With free, free, paid only the paid row is left and nothing is
        // found.
        var misplaced = parts.Skip(free).FirstOrDefault(c => c.BuyType == CurrencyType.None);
        if (misplaced is not null)
        {
            p.Add(file, set.Costumes.IndexOf(misplaced), $"ID {misplaced.ID}", "BuyType", $"free {type} parts must come before the paid ones");
        }

        var fallback = CostumeConfig.CostumeDefultDic[type];
        var name = Global.GetCostumeName(type, fallback);
        var standard = parts.Find(c => c.ModelPath == name);
        if (standard is null)
        {
            p.Add(file, $"the default {type} part {name} is missing");
        }
        else if (standard.BuyType != CurrencyType.None)
        {
            p.Add(file, set.Costumes.IndexOf(standard), $"ID {standard.ID}", "BuyType", $"{name} is worn by every new role, so it must be free");
        }
    }
}
