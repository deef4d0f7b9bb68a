using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Scenes;

/// <summary>
/// What the start scene shows behind the loading screen: a warm box turning slowly on a green lawn under a
/// clear sky, lit by a low afternoon sun.
/// </summary>
public static class StartBackdrop
{
    public static readonly Color Sky = Color.FromHex("#9FD3F0");
    public static readonly Color Lawn = Color.FromHex("#8CC46E");
    public static readonly Color LawnStripe = Color.FromHex("#83BB66");
    public static readonly Color Box = Color.FromHex("#F0A56E");

    /// <summary>Builds the backdrop's objects into <paramref name="scene"/> as it activates.</summary>
    public static void Build(Scene scene)
    {
        RenderWorld.Of(scene.Engine).Ambient = new AmbientLight(Color.FromHex("#A0A8B8"), Color.FromHex("#8C7F70"));

        var camera = new GameObject("Main Camera", scene);
        camera.tag = "MainCamera";
        camera.transform.localPosition = new Vector3(0f, 1.9f, -5.5f);
        camera.transform.LookAt(new Vector3(0f, 0.6f, 0f));
        var view = camera.AddComponent<Camera>();
        view.backgroundColor = Sky;
        view.fieldOfView = 45f;
        view.nearClipPlane = 0.1f;
        view.farClipPlane = 300f;

        Sunlight.Afternoon.AddTo(scene);

        // A wide field out to the horizon, with a mown patch around the box to show the ground's lie.
        var ground = new GameObject("Ground", scene);
        ground.transform.localPosition = new Vector3(0f, -0.02f, 0f);
        ground.AddComponent<MeshRenderer>().Set(Primitives.Plane(400f, 400f), new Material("Field", Lawn));
        var lawn = new GameObject("Lawn", scene);
        lawn.transform.localPosition = new Vector3(0f, 0f, 12f);
        lawn.AddComponent<MeshRenderer>().Set(LawnMesh.Create(32.5f, 48f, 2.5f, Lawn, LawnStripe), new Material("Lawn", Color.white));

        var box = new GameObject("Box", scene);
        box.transform.localEulerAngles = new Vector3(0f, 30f, 0f);
        box.AddComponent<SlowTurn>();
        var model = new GameObject("Model", box.transform);
        model.transform.localPosition = new Vector3(0f, 0.5f, 0f);
        model.AddComponent<MeshRenderer>().Set(Primitives.Box(Vector3.One), new Material("Box", Box));

        var shadow = new GameObject("Shadow", box.transform);
        shadow.transform.localPosition = new Vector3(0f, 0.01f, 0f);
        var shade = new Material("Shadow", Color.FromHex("#3A2E2459")) { renderQueue = RenderQueue.Transparent };
        shadow.AddComponent<MeshRenderer>().Set(BlobShadow.Create(0.95f), shade);
    }
}
