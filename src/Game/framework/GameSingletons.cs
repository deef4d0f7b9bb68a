using Housewarm.Game.costume;
using Housewarm.Game.economy;
using Housewarm.Game.economy.store;
using Housewarm.Game.presentation;
using Housewarm.Game.platform;
using Housewarm.Game.role;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.framework;

/// <summary>
/// Forgets every game singleton and static flag, as a fresh process would have them. Only for tests and
/// tools that run several games one after another in one process.
/// </summary>
internal static class GameSingletons
{
    internal static void ResetForTests()
    {
        SaveDataRegistry.ResetAllForTests();
        TimeManager.ResetForTests();
        CostumeManager.ResetForTests();
        MonoSingleton<AudioManager>.ResetForTests();
        MonoSingleton<WeatherEffectManager>.ResetForTests();
        MonoSingleton<EffectManager>.ResetForTests();
        MonoSingleton<GameInit>.ResetForTests();
        MonoSingleton<UIManager>.ResetForTests();
        MonoSingleton<UILoop>.ResetForTests();
        MonoSingleton<ObjectPoolManager>.ResetForTests();
        LoadingManager.instance.ResetForTests();
        UIBase.ResetForTests();
        BootSeams.ResetForTests();
        MainViewHooks.ResetForTests();
        WindowModes.ResetForTests();
        RoleWorld.ResetForTests();
        MonoSingleton<StoreManager>.ResetForTests();
        SceneMonoSingleton<RawImagManager>.ResetForTests();
        StoreHooks.ResetForTests();
        PortraitRoles.ResetForTests();
        DragRotate.Portraits = NoPortraitDrag.Instance;
        NativeBridgeManager.Host = null;
        AdLocator.ResetForTests();
        MonoSingleton<NetworkManager>.ResetForTests();
        Global.Debug = false;
        SaveDataHooks.ResetForTests();
        EventManager.ResetForTests();

        // After the event bus: a fresh income manager subscribes again when first read.
        SingletonBase<IncomeManager>.ForgetForTests();
        Global.IsMovingHouse = false;
        Global.DebugCloseGoToWork = false;
        Global.ResetScaleForTests();
        Global.ResetResourcesForTests();
    }
}
