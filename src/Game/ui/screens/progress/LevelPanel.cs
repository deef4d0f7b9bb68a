using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The level popup: the player's level, the comfort gathered toward the next one and the household's five
/// shown bonuses. Refreshed each time it is shown, so it always reads the latest comfort and bonuses.
/// </summary>
public sealed class LevelPanel : UIPopupBase
{
    /// <summary>The bonuses the popup lists, in template order, and whether each raises ("+") or lowers ("-").</summary>
    public static readonly IReadOnlyList<(PropertyType Type, bool Raises)> ShownBonuses =
    [
        (PropertyType.RaiseIncome, true),
        (PropertyType.FurnitureLarity, true),
        (PropertyType.CostumePrice, false),
        (PropertyType.FurniturePriceDrop, false),
        (PropertyType.ProfessionPriceDrop, false),
    ];

    public Text? txtLevel;
    public Image? imgProgress;
    public Text? txtProgress;

    /// <summary>One value label per entry of <see cref="ShownBonuses"/>.</summary>
    public Text?[] txtBonus = [];

    public Button? btnClose;

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnClose?.onClick.AddListener(HideUI);
    }

    /// <summary>Each show: level, comfort bar and bonuses from the current records.</summary>
    public override void OnPageStartShow()
    {
        var global = GlobalSaveData.instance;
        var level = global.GetLevel();
        PopupTexts.Set(txtLevel, level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var (fill, label) = ComfortProgress(level, global.Data.ComfortValue);
        PopupTexts.Fill(imgProgress, fill);
        PopupTexts.Set(txtProgress, label);
        for (var i = 0; i < ShownBonuses.Count && i < txtBonus.Length; i++)
        {
            var (type, raises) = ShownBonuses[i];
            PopupTexts.Set(txtBonus[i], BonusText(IncomeManager.instance.GetGetPropertyValueByType(type), raises));
        }
    }

    /// <summary>
    /// The bar and its "{0}/{1}" label at <paramref name="level"/>: comfort past the previous level's threshold
    /// (0 at level 1) over the span to this level's.
    /// </summary>
    public static (float Fill, string Label) ComfortProgress(int level, float comfort)
    {
        var upper = LevelConfig.GetLevelConfigById(level).num;
        var lower = level >= 2 ? LevelConfig.GetLevelConfigById(level - 1).num : 0f;
        var span = upper - lower;
        var fill = span > 0 ? (comfort - lower) / span : 1f;
        return (fill, PopupTexts.Fraction(comfort - lower, span));
    }

    /// <summary>A bonus as a percentage: "+12%" for one that raises, "-5%" for a price drop.</summary>
    public static string BonusText(float value, bool raises) => (raises ? "+" : "-") + PopupTexts.Number(value * 100f) + "%";
}
