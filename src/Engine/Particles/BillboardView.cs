using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Particles;

/// <summary>The camera particles face, and its axes carried into a system's own space for writing quads.</summary>
internal readonly struct BillboardView
{
    private BillboardView(Vector3 right, Vector3 up, Vector3 forward)
    {
        Right = right;
        Up = up;
        Forward = forward;
    }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>Where the camera looks; quads face back along it.</summary>
    public Vector3 Forward { get; }

    /// <summary>
    /// The engine's main camera for <paramref name="layer"/>: the first enabled camera tagged "MainCamera"
    /// that draws the layer, else the first that draws it; null headless or when none does.
    /// </summary>
    public static Camera? MainCamera(GameEngine engine, int layer)
    {
        Camera? any = null;
        var cameras = RenderWorld.Of(engine).Cameras;
        for (var i = 0; i < cameras.Count; i++) // by index: every system asks every frame, and an enumerator would be garbage
        {
            var camera = cameras[i];
            if (!camera.Sees(layer))
            {
                continue;
            }

            if (camera.gameObject.tag == "MainCamera")
            {
                return camera;
            }

            any ??= camera;
        }

        return any;
    }

    /// <summary>
    /// The camera's axes in the space of <paramref name="space"/>, kept at unit length so the system's
    /// scale scales its particles. Without a camera, quads face −Z (a camera looking along +Z).
    /// </summary>
    public static BillboardView In(Transform space, Camera? camera)
    {
        var rotation = camera?.transform.rotation ?? Quaternion.Identity;
        var toLocal = Quaternion.Inverse(space.rotation) * rotation;
        return new BillboardView(Vector3.Transform(Vector3.UnitX, toLocal), Vector3.Transform(Vector3.UnitY, toLocal), Vector3.Transform(Vector3.UnitZ, toLocal));
    }
}
