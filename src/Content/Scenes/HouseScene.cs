using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Scenes;

/// <summary>
/// The four house scenes (build indices 1 to 4, the house ids): the sun, the main camera (carrying the music
/// source) looking over the house to the horizon, a field in the house's lawn colour running to the horizon
/// below the garden, and an empty "Level" object the house, its garden and street and its family are built
/// into. Every house lies on a 30 × 30 grid of one-unit cells from the world origin.
/// </summary>
public static class HouseScene
{
    public const float PlotSize = 30f;
    public const string LevelName = "Level";

    public static readonly Vector3 PlotCentre = new(PlotSize / 2f, 0f, PlotSize / 2f);

    /// <summary>Each house's sky and far field, so the four places feel apart.</summary>
    private static readonly (string Sky, string Field)[] Looks =
    [
        ("#A8D8F0", "#8CC46E"),
        ("#B4D9EC", "#93C774"),
        ("#F3CFA8", "#A2C46E"),
        ("#C9C3EE", "#86BE78"),
    ];

    // The field lies below the garden's lawn and the road, so it shows only past their edges.
    private const float FieldY = -0.3f;

    /// <summary>The scene name of house <paramref name="mapId"/>.</summary>
    public static string NameOf(MapId mapId) => mapId.ToString();

    /// <summary>Called once at start: registers the four houses under their build indices.</summary>
    public static void Register(GameEngine engine)
    {
        foreach (var map in new[] { MapId.House1, MapId.House2, MapId.House3, MapId.House4 })
        {
            engine.SceneManager.Register((int)map, NameOf(map), scene => Build(scene, map));
        }
    }

    /// <summary>Builds house <paramref name="mapId"/>'s shell as the scene activates.</summary>
    public static void Build(Scene scene, MapId mapId)
    {
        var look = Looks[(int)mapId - 1];
        RenderWorld.Of(scene.Engine).Ambient = new AmbientLight(Color.FromHex("#A8AEBC"), Color.FromHex("#8C7F70"));

        var camera = new GameObject("Main Camera", scene) { tag = AudioManager.MainCameraTag };
        camera.transform.localPosition = PlotCentre + new Vector3(0f, 10f, -31f);
        camera.transform.LookAt(PlotCentre);
        var view = camera.AddComponent<Camera>();
        view.backgroundColor = Color.FromHex(look.Sky);
        view.fieldOfView = 45f;
        view.nearClipPlane = 0.3f;
        view.farClipPlane = 400f;
        var music = camera.AddComponent<AudioSource>();
        music.playOnAwake = false;
        music.loop = true;

        Sunlight.Afternoon.AddTo(scene);

        var ground = new GameObject("Ground", scene);
        ground.transform.localPosition = PlotCentre + new Vector3(0f, FieldY, 0f);
        ground.AddComponent<MeshRenderer>().Set(Primitives.Plane(400f, 400f), new Material("Field", Color.FromHex(look.Field)));

        Houses.HouseLevel.Build(scene, mapId, new GameObject(LevelName, scene));
    }
}
