using Housewarm.Content;
using Housewarm.Content.Houses;
using Housewarm.Content.Scenes;
using Housewarm.Content.Screens;
using Housewarm.Engine;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.role;
using Housewarm.Game.savedata;

namespace Housewarm.Bench.Building;

/// <summary>
/// A house loaded the way the boot loads it (shipped tables, models and screens, the records read from a save
/// store): by default the first house, headless, with the preview household's furniture standing in its rooms.
/// The render and memory benches pass their own engine (with a window), store and records. One per process,
/// since the game's records and managers are process-wide.
/// </summary>
public sealed class FurnishedHouse : IDisposable
{
    public FurnishedHouse(MapId map = MapId.House1)
        : this(new GameEngine(new ManualClock(), ContentResources.Create()), new MemoryKeyValueStore(), map,
            () => GridSaveData.instance.GetCurScenePlacedObjsSaveData().AddRange(PreviewHousehold.PiecesOf(map)))
    {
    }

    /// <param name="engine">The engine to load into; disposed with the house.</param>
    /// <param name="store">Where the records are read from and saved to.</param>
    /// <param name="map">The house to load; written into the global record unless <paramref name="seed"/> is null.</param>
    /// <param name="seed">Changes the records after the tables load and before the house does; null loads the records as stored.</param>
    public FurnishedHouse(GameEngine engine, IKeyValueStore store, MapId map, Action? seed)
    {
        Engine = engine;
        GameContext.Engine = Engine;
        GameContext.Resources = Engine.Resources;
        GameContext.Store = store;
        ScreenTemplates.Register(Engine.Resources);
        RoleTemplate.Register(Engine.Resources, new Random(11));
        HouseScene.Register(Engine);
        GameConfigManager.instance.InitConfig();
        Engine.Instantiate(GameInit.MasterCanvasPath)!.name = GameInit.MasterCanvasName;
        var host = Engine.CreateObject("Host");
        Engine.DontDestroyOnLoad(host);
        LoadingManager.instance.RoutineHost = host.AddComponent<Host>();
        SaveDataRegistry.LoadAll();
        if (seed is not null)
        {
            GlobalSaveData.instance.Data.CurMapId = (int)map;
            seed();
        }

        Map = (MapId)GlobalSaveData.instance.Data.CurMapId;
        LoadingManager.instance.LoadLevel((int)Map, !ObjectPoolManager.GetInstance().IsInitDone);
        LoadingManager.instance.OnUIComplete();
        for (var i = 0; i < 10 && LoadingManager.instance.IsLoading; i++)
        {
            Engine.Step(1 / 30.0);
        }

        if (LoadingManager.instance.IsLoading)
        {
            throw new InvalidOperationException($"{Map} did not finish loading.");
        }
    }

    public GameEngine Engine { get; }

    /// <summary>The house that loaded.</summary>
    public MapId Map { get; }

    public void Dispose() => Engine.Dispose();

    // Drives the per-scene frame calls the way the boot object does.
    private sealed class Host : MonoBehaviour
    {
        protected override void Update() => LoadingManager.instance.SceneUpdate(Engine!.Time.deltaTime);

        protected override void LateUpdate() => LoadingManager.instance.SceneLateUpdate(Engine!.Time.deltaTime);
    }
}
