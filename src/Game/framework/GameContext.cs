using Housewarm.Engine.Resources;

namespace Housewarm.Game.framework;

/// <summary>
/// The engine services the game's singletons reach. The app sets them at start-up;
/// tests set them in their fixtures before touching any manager.
/// </summary>
public static class GameContext
{
    private static ResourceManager? _resources;

    public static ResourceManager Resources
    {
        get => _resources ?? throw new InvalidOperationException("GameContext.Resources is used before start-up set it.");
        set => _resources = value;
    }
}
