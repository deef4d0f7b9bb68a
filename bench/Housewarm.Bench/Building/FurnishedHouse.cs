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
/// The first house loaded headless the way the boot loads it (shipped tables, models and screens), with the
/// preview household's furniture standing in its rooms. One per benchmark process.
/// </summary>
public sealed class FurnishedHouse : IDisposable
{
    public FurnishedHouse(MapId map = MapId.House1)
    {
        Engine = new GameEngine(new ManualClock(), ContentResources.Create());
        GameContext.Engine = Engine;
        GameContext.Resources = Engine.Resources;
        GameContext.Store = new MemoryKeyValueStore();
        ScreenTemplates.Register(Engine.Resources);
        RoleTemplate.Register(Engine.Resources, new Random(11));
        HouseScene.Register(Engine);
        GameConfigManager.instance.InitConfig();
        Engine.Instantiate(GameInit.MasterCanvasPath)!.name = GameInit.MasterCanvasName;
        var host = Engine.CreateObject("Host");
        Engine.DontDestroyOnLoad(host);
        LoadingManager.instance.RoutineHost = host.AddComponent<Host>();

        GlobalSaveData.instance.Data.CurMapId = (int)map;
        GridSaveData.instance.GetCurScenePlacedObjsSaveData().AddRange(PreviewHousehold.PiecesOf(map));
        LoadingManager.instance.LoadLevel((int)map, !ObjectPoolManager.GetInstance().IsInitDone);
        LoadingManager.instance.OnUIComplete();
        for (var i = 0; i < 10 && LoadingManager.instance.IsLoading; i++)
        {
            Engine.Step(1 / 30.0);
        }

        if (LoadingManager.instance.IsLoading)
        {
            throw new InvalidOperationException($"{map} did not finish loading.");
        }
    }

    public GameEngine Engine { get; }

    public void Dispose() => Engine.Dispose();

    // Drives the per-scene frame calls the way the boot object does.
    private sealed class Host : MonoBehaviour
    {
        protected override void Update() => LoadingManager.instance.SceneUpdate(Engine!.Time.deltaTime);

        protected override void LateUpdate() => LoadingManager.instance.SceneLateUpdate(Engine!.Time.deltaTime);
    }
}
