/*
 * Gives the screens their names as compile-time string constants, with no state or logic; an
 * assembly that uses one holds its own copy of the value, so rebuild those assemblies after
 * changing it.
 */
namespace Housewarm.Game.framework;

/// <summary>
/// The screen names. Each is both the key under which the UI manager caches the screen and the name
/// of its template below "Prefabs/UI/".
/// </summary>
public static class UIConst
{
    // Views.
    public const string MainView = "MainView";
    /// <summary>
    /// With the folder above, this value leads to the template "Prefabs/UI/PlacementView".
    /// </summary>
    public const string PlacementView = "PlacementView";
    public const string LoadingView = "LoadingView";
    public const string StoreView = "StoreView";

    // Plain UI.
    public const string GuidePanel = "GuidePanel";

    // Popups.
    public const string PopupDebug = "PopupDebug";
    public const string PopupGoodsDetail = "PopupGoodsDetail";
    public const string PopupKindDetail = "PopupKindDetail";
    public const string PopupBuyGoodsResult = "PopupBuyGoodsResult";
    public const string PopupHandbook = "PopupHandbook";
    public const string PopupMap = "PopupMap";
    public const string PopupNewKinds = "PopupNewKinds";
    /// <summary>
    /// From here on the popup names carry no "Popup" prefix, so the prefix can't be used to tell a
    /// popup from a view.
    /// </summary>
    public const string Change = "Change";
    public const string BuyCar = "BuyCar";
    public const string BuyCarTips = "BuyCarTips";
    /// <summary>
    /// Also the start of "CreateRoleChange", so compare whole names, not beginnings.
    /// </summary>
    public const string CreateRole = "CreateRole";
    public const string CreateRoleChange = "CreateRoleChange";
    public const string SelectProfession = "SelectProfession";
    public const string SelectRole = "SelectRole";
    public const string Profession = "Profession";
    public const string Task = "Task";
    public const string LevelPanel = "LevelPanel";
    public const string DoubleIncome = "DoubleIncome";
    public const string OffLineTime = "OffLineTime";
    public const string SevenDays = "SevenDays";
    public const string Setting = "Setting";
    public const string DiamondPanel = "DiamondPanel";
    /// <summary>
    /// Keep the capitals: string equality is case-sensitive, so "Advert" would be another key.
    /// </summary>
    public const string ADVert = "ADVert";
    public const string PromotionPanel = "PromotionPanel";
}
