using Housewarm.Engine;
using Housewarm.Engine.Storage;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Content.Houses;

/// <summary>
/// The "--scene houseN" preview: opens one house with its initial furniture without booting the game. It keeps
/// its records in memory, so looking at a house never changes the player's saves.
/// </summary>
public static class HousePreview
{
    /// <summary>Called instead of the normal boot, once the scenes are registered.</summary>
    public static void Open(GameEngine engine, MapId mapId)
    {
        GameContext.Store = new MemoryKeyValueStore();
        GameConfigManager.instance.InitConfig();
        GlobalSaveData.instance.Data.CurMapId = (int)mapId;
        GlobalSaveData.instance.Data.UnlockedMapMaxId = (int)mapId;
        void Loaded(Scene scene)
        {
            engine.SceneManager.sceneLoaded -= Loaded;
            foreach (var manager in LoadingManager.instance.SceneManagers)
            {
                manager.SceneLoadComplete();
            }
        }

        engine.SceneManager.sceneLoaded += Loaded;
        engine.SceneManager.LoadScene((int)mapId);
    }
}
