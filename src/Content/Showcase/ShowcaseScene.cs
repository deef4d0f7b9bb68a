using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Content.Scenes;

namespace Housewarm.Content.Showcase;

/// <summary>
/// A furnished living room to judge the look by: floor, two walls with a window, the camera-facing walls
/// cut low, about twenty pieces with blob and contact shadows, lamps and a window that glow at night,
/// and a patio that rain makes shine. The room's static geometry is merged per material, as a house's is.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>Registers the scene under <paramref name="buildIndex"/>, shown at <paramref name="time"/>; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex, ShowcaseTime time = ShowcaseTime.Noon) =>
        engine.SceneManager.Register(buildIndex, Name, scene => Build(scene, time));

    /// <summary>Builds the room into <paramref name="scene"/>; the scene manager calls it when the scene activates.</summary>
    public static void Build(Scene scene, ShowcaseTime time)
    {
        var world = RenderWorld.Of(scene.Engine);
        world.Ambient = new AmbientLight(Color.FromHex("#B8B4BE"), Color.FromHex("#8F7F70"));
        var camera = AddCamera(scene);
        Sunlight.Room.AddTo(scene);

        var room = new ShowcaseRoom(scene);
        room.Build();
        ShowcaseWeather.Apply(time, room.WeatherMaterials, camera);
        StaticBatch.Build(room.Root);
    }

    private static Camera AddCamera(Scene scene)
    {
        var obj = new GameObject("Main Camera", scene) { tag = "MainCamera" };
        obj.transform.localPosition = new Vector3(10.6f, 7.9f, -5.4f);
        obj.transform.LookAt(new Vector3(2.8f, 0.75f, 2.45f));
        var camera = obj.AddComponent<Camera>();
        camera.fieldOfView = 36f;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 200f;
        return camera;
    }

}
