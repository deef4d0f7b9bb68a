using System.Globalization;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.economy.store;

/// <summary>
/// What goods cost: money goods less the family's furniture price drop, diamond goods their base price. The shelf
/// label shows money prices rounded to cents; the detail popup shows and charges the exact value.
/// </summary>
public static class StorePrices
{
    /// <summary>The price charged, for the detail popup and the purchase.</summary>
    public static float GetCostPrice(CurrencyType type, float basePrice)
    {
        if (type != CurrencyType.Money)
        {
            return basePrice;
        }

        var drop = IncomeManager.instance.GetGetPropertyValueByType(PropertyType.FurniturePriceDrop);
        return basePrice - (drop * basePrice);
    }

    /// <summary>The price charged for <paramref name="item"/>.</summary>
    public static float GetCostPrice(PlacedObjConfigItem item) => GetCostPrice(item.currencyType, item.costNum);

    /// <summary>The price on the shelf label: money prices rounded to two decimals.</summary>
    public static float GetLabelPrice(PlacedObjConfigItem item)
    {
        var price = GetCostPrice(item);
        return item.currencyType == CurrencyType.Money ? (float)Math.Round(price, 2, MidpointRounding.AwayFromZero) : price;
    }

    /// <summary>A price as the game writes numbers: the shortest form of the float, with a point for decimals.</summary>
    public static string Format(float price) => price.ToString(CultureInfo.InvariantCulture);
}
