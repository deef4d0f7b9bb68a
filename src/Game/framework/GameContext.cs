using Housewarm.Engine;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Storage;

namespace Housewarm.Game.framework;

/// <summary>
/// The engine services the game's singletons reach. The app sets them at start-up;
/// tests set them in their fixtures before touching any manager.
/// </summary>
public static class GameContext
{
    private static ResourceManager? _resources;
    private static GameEngine? _engine;
    private static IKeyValueStore? _store;

    public static ResourceManager Resources
    {
        get => _resources ?? _engine?.Resources ?? throw new InvalidOperationException("GameContext.Resources is used before start-up set it.");
        set => _resources = value;
    }

    /// <summary>The running engine: its clock, time, timers, scenes and application lifecycle.</summary>
    public static GameEngine Engine
    {
        get => _engine ?? throw new InvalidOperationException("GameContext.Engine is used before start-up set it.");
        set => _engine = value;
    }

    public static bool HasEngine => _engine is not null;

    /// <summary>
    /// True when <paramref name="component"/> is alive in the running engine. Singletons test their stored
    /// instance with it: one left behind by an earlier engine in the same process (tests and tools run several)
    /// is not this run's manager, even though nothing ever destroyed it.
    /// </summary>
    public static bool IsLiveHere(Component? component) =>
        component is { IsAlive: true } && (_engine is null || ReferenceEquals(component.Engine, _engine));

    /// <summary>
    /// The save store: every save record reads its value here when it is first used and writes it back
    /// on its timer and when the game goes to the background.
    /// </summary>
    public static IKeyValueStore Store
    {
        get => _store ?? throw new InvalidOperationException("GameContext.Store is used before start-up set it.");
        set => _store = value;
    }
}
