using Housewarm.Engine;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.savedata;

/// <summary>The game's singletons are static: every test that touches them runs in this one serial collection.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;

/// <summary>
/// A headless game for one test: a manual clock, an engine, a save store, the test tables loaded, and every
/// game singleton forgotten so nothing leaks from the test before. <see cref="Restart"/> is a new run on
/// the same store, as when the player quits and starts again.
/// </summary>
public sealed class GameWorld : IDisposable
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 5, 9, 0, 0, TimeSpan.Zero);

    private readonly Dictionary<string, string> _texts = TestData.Defaults();

    public GameWorld(IKeyValueStore? store = null, DateTimeOffset? start = null)
    {
        Clock = new ManualClock(start ?? DefaultStart);
        Store = store ?? new MemoryKeyValueStore();
        Engine = StartEngine();
        LoadConfigs();
    }

    public ManualClock Clock { get; }

    public IKeyValueStore Store { get; }

    public GameEngine Engine { get; private set; }

    /// <summary>Replaces a configuration or initial-data text; call <see cref="LoadConfigs"/> after changing a table.</summary>
    public void SetText(string path, string text)
    {
        _texts[path] = text;
        GameContext.Resources.Register(path, () => new TextAsset(path, _texts[path]));
    }

    /// <summary>Loads the test tables the save records, the clock and the income read.</summary>
    public void LoadConfigs()
    {
        IConfigData[] tables =
        [
            new CostumeConfig(), new LevelConfig(), new MapConfig(), new PlacedObjConfig(), new PlacementKindConfig(),
            new ProfessionalConfig(), new ProfessionActionConfig(), new DiamondConfig(), new TaskConfig(),
        ];
        foreach (var table in tables)
        {
            table.LoadConfig();
        }
    }

    /// <summary>Runs frames of <paramref name="frame"/> seconds for <paramref name="seconds"/>, moving the wall clock along.</summary>
    public void Step(double seconds, double frame = 0.25)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += frame)
        {
            Clock.Advance(frame);
            Engine.Step(frame);
        }
    }

    /// <summary>Ends this run and starts another on the same store after <paramref name="away"/> of wall-clock time.</summary>
    public void Restart(TimeSpan away)
    {
        ResetSingletons();
        Engine.Dispose();
        Clock.SetNow(Clock.Now + away);
        Engine = StartEngine();
    }

    public void Dispose()
    {
        ResetSingletons();
        Engine.Dispose();
    }

    private GameEngine StartEngine()
    {
        ResetSingletons();
        var resources = new ResourceManager();
        foreach (var path in _texts.Keys)
        {
            resources.Register(path, () => new TextAsset(path, _texts[path]));
        }

        var engine = new GameEngine(Clock, resources);
        engine.Time.maximumDeltaTime = 10;
        GameContext.Engine = engine;
        GameContext.Resources = resources;
        GameContext.Store = Store;
        return engine;
    }

    private static void ResetSingletons() => GameSingletons.ResetForTests();
}
