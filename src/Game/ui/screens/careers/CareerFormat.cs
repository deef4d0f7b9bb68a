using System.Globalization;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>How the career screens write numbers: amounts to two decimals, incomes per hour, levels.</summary>
public static class CareerFormat
{
    /// <summary>An amount rounded to two decimals, without trailing zeros ("12.5", "120").</summary>
    public static string Amount(double value) =>
        Math.Round(value, 2, MidpointRounding.ToEven).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>"+32.5/小时" in the player's language.</summary>
    public static string Income(float perHour) => "+" + Amount(perHour) + TextManager.instance.GetText(CareerTexts.PerHour);

    /// <summary>"LV.3".</summary>
    public static string Level(int level) => "LV." + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>A study item's bonus at <paramref name="level"/> as a percentage number, two decimals at most.</summary>
    public static string Percent(ProfessUpgradeConfig item, int level) =>
        Amount(ProfessionalSaveData.GetPartyBonus(item, level) * 100f);

    /// <summary>The profession's name in the player's language.</summary>
    public static string ProfessName(Professional type) => TextManager.instance.GetText(Global.GetProfessBaseName(type));
}
