using Housewarm.Game.config;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.presentation;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The store's side of the main view's store button, and the detail popup a tapped sample opens. The store
/// registers it when it is created (<see cref="Register"/>), so the button and the taps reach the real store.
/// </summary>
public sealed class StoreEntrance : IStoreEntrance, IGoodsDetailScreen
{
    public static readonly StoreEntrance Instance = new();

    private StoreEntrance()
    {
    }

    public bool IsReady => StoreManager.HasInstance();

    /// <summary>Called once the store exists: the main view's button and the shelves' taps come here.</summary>
    public static void Register()
    {
        MainViewHooks.Store = Instance;
        GoodsDetailScreen.Current = Instance;
    }

    /// <summary>The player's camera, if the house has one.</summary>
    public static MyDragCamera? Camera() => GameContext.Engine.FindObjectOfType<MyDragCamera>();

    public void FocusCamera() => Camera()?.OnCameraFocusAway(StoreManager.GetInstance().sceneModelPos);

    public void EnterStore()
    {
        StoreManager.GetInstance().SetEnable(true);
        StoreHooks.Roles.ChangeMainRoleSceneType(RoleSceneType.InStore);
    }

    public void ShowGoodsDetail(PlacedObjConfigItem item) => UIManager.GetInstance().ShowUI(UIConst.PopupGoodsDetail, item);
}
