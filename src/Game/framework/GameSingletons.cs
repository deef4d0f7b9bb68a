using Housewarm.Game.costume;
using Housewarm.Game.economy;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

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
        IncomeManager.instance.Reset();
        SaveDataHooks.ResetForTests();
        Global.IsMovingHouse = false;
        Global.DebugCloseGoToWork = false;
    }
}
