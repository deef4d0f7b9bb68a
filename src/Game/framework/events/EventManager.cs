using System.Numerics;

namespace Housewarm.Game.framework;

/// <summary>
/// The game's events, created once and kept for the whole run. A component that subscribes must
/// remove its handler when it is destroyed; screens hand their handles to the auto-release base.
/// </summary>
public static class EventManager
{
    /// <summary>Spare events; nothing raises or handles them.</summary>
    public static readonly FEvent OnNoParameter = new();

    public static readonly FEvent<int> OnOneParameter = new();

    /// <summary>The placement view opened (PlaceObject) or closed (Normal).</summary>
    public static readonly FEvent<BuildMode> OnUpdateCurBuildMode = new();

    /// <summary>A guide asks the camera to focus on a world position.</summary>
    public static readonly FEvent<Vector3, bool> OnCameraFocusPos = new();

    /// <summary>The room being furnished changed; its index counts from 1.</summary>
    public static readonly FEvent<int> OnUpdateCurRoom = new();

    /// <summary>Money, diamonds or income changed: the currency displays refresh.</summary>
    public static readonly FEvent OnUpdateCurrencyData = new();

    /// <summary>A costume was chosen or bought: part, costume id, model number, owned, worn, play the try-on animation.</summary>
    public static readonly FEvent<RoleCostumeType, int, int, bool, bool, bool> OnTempChangeData = new();

    /// <summary>A costume was put in or out of the basket: part, costume id, owned.</summary>
    public static readonly FEvent<RoleCostumeType, int, bool> OnBuyCarItem = new();

    /// <summary>Costumes were bought: the costume items refresh their state.</summary>
    public static readonly FEvent OnefreshItemState = new();

    /// <summary>Costumes were bought: the dressing popup refreshes its basket.</summary>
    public static readonly FEvent OnefreshBuyCarState = new();

    /// <summary>A colour button was switched on.</summary>
    public static readonly FEvent<ColorInfo> OnFaceColor = new();

    /// <summary>Show or hide the main view's ad button.</summary>
    public static readonly FEvent<bool> MainADButton = new();

    /// <summary>Show or hide the main view.</summary>
    public static readonly FEvent<bool> OnShowMainView = new();

    /// <summary>The building system changed something the placement view lists.</summary>
    public static readonly FEvent OnUpdateAllPlacementItemType = new();

    /// <summary>The placement view should show a tab (a <see cref="PlacementChooseType"/> value).</summary>
    public static readonly FEvent<int> OnUpdatePlacementView = new();

    /// <summary>Comfort and level were recomputed.</summary>
    public static readonly FEvent OnUpdateComfortValue = new();

    /// <summary>The store refresh count-down ticked or a free refresh happened.</summary>
    public static readonly FEvent OnUpdateStoreRefreshBtn = new();

    public static readonly FEvent<int> OnTimeEvent = new();

    /// <summary>The work or off-work slot began.</summary>
    public static readonly FEvent<TimeSlotType> OnChangeTimeSlot = new();

    /// <summary>Something that feeds the household bonuses changed: recompute bonuses, income and comfort.</summary>
    public static readonly FEvent OnUpdateAllPropertyValue = new();

    /// <summary>Drops every handler of every event: handlers of a finished test's objects must not hear the next test.</summary>
    internal static void ResetForTests()
    {
        foreach (var field in typeof(EventManager).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
        {
            (field.GetValue(null) as FEventRegisterBase)?.ClearForTests();
        }
    }
}
