using Housewarm.Engine;
using Housewarm.Engine.Resources;

namespace Housewarm.Game.framework;

/// <summary>
/// The engine services the game's singletons reach. The app sets them at start-up;
/// tests set them in their fixtures before touching any manager.
/// </summary>
public static class GameContext
{
    private static ResourceManager? _resources;
    private static GameEngine? _engine;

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
}
