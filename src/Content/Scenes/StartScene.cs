using Housewarm.Engine;
using Housewarm.Game.framework;

namespace Housewarm.Content.Scenes;

/// <summary>
/// The start scene (build index 0): the backdrop the loading screen fades over, and the boot object, whose
/// waking starts the game and loads the player's house.
/// </summary>
public static class StartScene
{
    public const int BuildIndex = (int)MapId.StartScene;
    public const string Name = "Start";
    public const string BootObjectName = "GameInit";

    /// <summary>Called once at start, before the first load, so the scene can be loaded by its build index.</summary>
    public static void Register(GameEngine engine) => engine.SceneManager.Register(BuildIndex, Name, Build);

    /// <summary>Builds the scene's objects; the scene manager calls it when the scene activates.</summary>
    public static void Build(Scene scene)
    {
        StartBackdrop.Build(scene);
        new GameObject(BootObjectName, scene).AddComponent<GameInit>();
    }
}
