using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.platform;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.framework;

/// <summary>
/// The boot object, placed in the start scene. Its creation step runs the whole start-up: it survives scene
/// loads, applies the run settings, creates the master canvas and the UI manager, loads every table and save
/// record, creates the application-wide managers, shows the loading view and starts loading the player's
/// house; then it starts the ad kit, hides the host's splash and starts reporting. Every frame it drives the
/// per-scene managers through <see cref="LoadingManager"/>, and it hosts the loading routines.
/// </summary>
public sealed partial class GameInit : MonoSingleton<GameInit>, IAdKitInitListener
{
    public const string MasterCanvasPath = "Prefabs/UI/Canvas/MasterCanvas";
    public const string MasterCanvasName = "MasterCanvas";

    /// <summary>
    /// Called once by the app's start-up hook, before the first frame: the game always boots through the
    /// start scene, so when another scene is active the start scene is loaded instead.
    /// </summary>
    public static void InitStartScene(GameEngine engine)
    {
        if (engine.SceneManager.ActiveScene.buildIndex != (int)MapId.StartScene)
        {
            engine.SceneManager.LoadScene((int)MapId.StartScene);
        }
    }

    public void OnInitSuccess()
    {
        Log.Info("initSuccess");
        BootSeams.AdKit?.LoadAd();
    }

    public void OnInitFail(string message) => Log.Info("initFail" + message);

    protected override void Init()
    {
        var engine = Engine!;
        var steps = new BootSteps(engine.Clock);
        engine.DontDestroyOnLoad(gameObject);
        Global.Debug = NativeBridgeManager.IsDebug();
        DevOptions.Current = DevOptions.Read(Environment.GetEnvironmentVariable);
        ApplySettings();
        if (DevOptions.Current.TimeScale is { } scale)
        {
            GameSpeed = scale;
        }

        InitCanvas(engine);
        steps.Done("canvas");
        LoadScene(steps);
        StartAdKit();
        NativeBridgeManager.HideSplash();
        if (BootSeams.Reporting is { } reporting)
        {
            reporting.StartHeart();
        }
        else
        {
            Log.Info("Reporting is not built in: no heartbeat");
        }

        steps.Done("ads and reporting");
        steps.Log();
    }

    protected override void Update() => LoadingManager.instance.SceneUpdate(Engine!.Time.deltaTime);

    protected override void LateUpdate() => LoadingManager.instance.SceneLateUpdate(Engine!.Time.deltaTime);

    // The master canvas (and every screen under it) survives scene loads; the UI manager parents screens to it.
    private static void InitCanvas(GameEngine engine)
    {
        if (MasterCanvas.Get(engine) is null)
        {
            var canvas = engine.Instantiate(MasterCanvasPath)
                ?? throw new InvalidOperationException($"The master canvas template is missing at {MasterCanvasPath}.");
            canvas.name = MasterCanvasName;
        }

        _ = UIManager.GetInstance();
    }

    // Tables, save records and the application-wide managers, then the loading view and the first house.
    private void LoadScene(BootSteps steps)
    {
        GameConfigManager.instance.InitConfig();
        steps.Done("tables");
        SaveDataRegistry.LoadAll();
        steps.Done("saves");
        _ = TimeManager.GetInstance();
        _ = UILoop.GetInstance();
        _ = AudioManager.GetInstance();
        _ = WeatherEffectManager.GetInstance();
        EffectManager.GetInstance().Cameras = UIManager.GetInstance();
        steps.Done("managers");

        // Language, volumes, window and UI size as the player left them, before the first screen shows.
        GameSettings.ApplyStored();
        UIManager.GetInstance().ShowUI(UIConst.LoadingView);
        steps.Done("loading view");
        StartCoroutine(OnInitConfigProgress());
    }

    private void StartAdKit()
    {
        if (BootSeams.AdKit is { } kit)
        {
            kit.Init(NativeBridgeManager.GetAppID(), NativeBridgeManager.IsDebug(), this);
        }
        else
        {
            Log.Info("The rewarded-video kit is not built in: no ads this run");
        }
    }

    private System.Collections.IEnumerator OnInitConfigProgress()
    {
        while (!GameConfigManager.instance.IsAllConfigsLoaded())
        {
            yield return new WaitForEndOfFrame();
        }

        LoadingManager.instance.LoadLevel(GlobalSaveData.instance.Data.CurMapId, true);
    }
}
