using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.grid;

/// <summary>
/// Keeps the player's comfort in step with the furniture of the newest house bought. The building system
/// recomputes it in full when a level of that house starts and on <see cref="EventManager.OnUpdateAllPropertyValue"/>
/// (<see cref="OnFurnComfortValue"/>), and adds or takes away one piece's comfort when a piece is confirmed or
/// picked up. Furniture in older houses never counts.
/// </summary>
public static class ComfortCalculator
{
    /// <summary>The comfort of comfort recomputations under <see cref="Global.DebugMaxLv"/>.</summary>
    public const float DebugMaxComfort = 10000;

    /// <summary>One piece's comfort under the household's current furniture bonus, rounded to 2 decimals.</summary>
    public static float GetActualComfortValue(PlacedObjConfigItem item) => item.GetActualComfortValue(FurnitureBonus());

    /// <summary>
    /// Sets the comfort total from saved pieces: the configured comfort of every entry (doors and windows too),
    /// summed, then raised by the furniture bonus and rounded once. Every id must be a configured item.
    /// </summary>
    public static void UpdateComfortValue(IReadOnlyList<GridSaveData.PlacedObjSaveData> scenePlacementsData)
    {
        if (Global.DebugMaxLv)
        {
            GlobalSaveData.instance.SetComfortValue(DebugMaxComfort);
            return;
        }

        var sum = 0f;
        foreach (var placed in scenePlacementsData)
        {
            sum += PlacedObjConfig.GetPlacedConfigById(placed.PlaceObjId).comfortValue;
        }

        var total = MathF.Round(sum * (1 + FurnitureBonus()), 2, MidpointRounding.ToEven);
        GlobalSaveData.instance.SetComfortValue(total);
    }

    /// <summary>The handler of a bonus change: comfort from the newest unlocked house, whichever house is shown.</summary>
    public static void OnFurnComfortValue() =>
        UpdateComfortValue(GridSaveData.instance.GetMaxUnlockedScenePlacedObjsSaveData());

    /// <summary>Called when a piece is confirmed: its comfort counts, in the newest unlocked house only.</summary>
    public static void OnPlacedObjConfirmed(PlacedObjConfigItem item) => AddInLastUnlockedMap(GetActualComfortValue(item));

    /// <summary>Called when a placed piece is picked up: its comfort no longer counts (the total never falls below 0).</summary>
    public static void OnPlacedObjPickedUp(PlacedObjConfigItem item) => AddInLastUnlockedMap(-GetActualComfortValue(item));

    private static void AddInLastUnlockedMap(float num)
    {
        var global = GlobalSaveData.instance;
        if (global.IsInLastUnlockedMap())
        {
            global.AddComfortValue(num);
        }
    }

    private static float FurnitureBonus() => IncomeManager.instance.GetGetPropertyValueByType(PropertyType.FurnitureLarity);
}
