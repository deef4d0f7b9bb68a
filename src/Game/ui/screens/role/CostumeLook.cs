using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>How a costume is shown in the role screens and the cart: its picture and its price as paid.</summary>
public static class CostumeLook
{
    /// <summary>The costume pictures' folder, "Image/" + the kind's name.</summary>
    public const string IconFolder = "Image/Change/";

    /// <summary>The buy type of a free costume: no currency.</summary>
    public const CurrencyType FreeBuyType = CurrencyType.None;

    /// <summary>The costume's picture, or null when none is registered under its icon name.</summary>
    public static Sprite? Icon(CostumeTasted costume) =>
        costume.IconPath is { Length: > 0 } icon ? GameContext.Resources.Load<Sprite>(IconFolder + icon) : null;

    /// <summary>
    /// What the player pays: a money costume's price lowered by the household costume-price bonus
    /// (price − bonus × price), any other costume's price as listed.
    /// </summary>
    public static float Price(CostumeTasted costume)
    {
        float price = costume.BuyNum;
        if (costume.BuyType != CurrencyType.Money)
        {
            return price;
        }

        var bonus = IncomeManager.instance.GetGetPropertyValueByType(PropertyType.CostumePrice);
        return price - (bonus * price);
    }

    /// <summary>A price as the badges write it: whole coins, no separators.</summary>
    public static string PriceText(float price) => MathF.Round(price).ToString("0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The model number the role record stores for this costume.</summary>
    public static int ModelIndex(CostumeTasted costume) => CostumeConfig.GetCostumeIdx(costume.ID);
}
