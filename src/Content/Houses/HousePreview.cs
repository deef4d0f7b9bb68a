using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Content.Houses;

/// <summary>
/// The "--scene houseN" preview: opens one house, furnished and with a family of four, without booting the
/// game, and runs its day from 07:00 in fast-forward so the commute, noon and night come round within a short
/// run. It keeps its records in memory, so looking at a house never changes the player's saves.
/// </summary>
public static class HousePreview
{
    public const int FamilySize = 4;

    /// <summary>How much faster than the game the preview's day runs: an hour every 3.75 s, 9:00 after 7.5 s.</summary>
    public const float DaySpeed = 8f;

    /// <summary>Called instead of the normal boot, once the scenes are registered.</summary>
    public static void Open(GameEngine engine, MapId mapId)
    {
        GameContext.Store = new MemoryKeyValueStore();
        GameConfigManager.instance.InitConfig();
        GlobalSaveData.instance.Data.CurMapId = (int)mapId;
        GlobalSaveData.instance.Data.UnlockedMapMaxId = (int)mapId;
        PreviewHousehold.Seed(mapId, FamilySize);
        void Loaded(Scene scene)
        {
            engine.SceneManager.sceneLoaded -= Loaded;
            foreach (var manager in LoadingManager.instance.SceneManagers)
            {
                manager.SceneLoadComplete();
            }

            var clock = TimeManager.GetInstance();
            clock.ResetTime();
            clock.IsPause = false;
            engine.Time.timeScale = DaySpeed;
            Log.Info($"House {(int)mapId} preview: a family of {FamilySize}, the day running {DaySpeed}× from 07:00");
        }

        engine.SceneManager.sceneLoaded += Loaded;
        engine.SceneManager.LoadScene((int)mapId);
    }
}
