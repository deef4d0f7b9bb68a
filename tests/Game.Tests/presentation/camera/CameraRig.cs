using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Input;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;
using Housewarm.Game.presentation;

namespace Housewarm.Game.Tests.presentation.camera;

/// <summary>
/// A house seen by the player's camera, stepped at 60 frames a second with scripted mouse input: a 10 × 10
/// house floor (the camera's layer) in a 40 × 40 lawn on another layer, and the main camera 10 units up and
/// 10 back, looking down at 45° at the middle of the house. The camera is initialised and at rest.
/// </summary>
public sealed class CameraRig : IDisposable
{
    public const double Frame = 1.0 / 60.0;
    public const float HouseHalf = 5f;

    /// <summary>The floors' thickness: at 45° the middle of the view may look past the edge onto its side by this much.</summary>
    public const float Thickness = 0.02f;
    public const int LawnLayer = 9;
    public static readonly Vector3 Start = new(0f, 10f, -10f);
    public static readonly Vector2 Centre = new(640f, 360f);

    public CameraRig(Action<MyDragCamera>? configure = null)
    {
        Engine = new GameEngine(new ManualClock());
        InputSystem.For(Engine).Source = Script;
        AddGround("House", HouseHalf, 0);
        AddGround("Lawn", 20f, LawnLayer);

        var obj = Engine.CreateObject("Main Camera");
        obj.tag = "MainCamera";
        Camera = obj.AddComponent<Camera>();
        Drag = obj.AddComponent<MyDragCamera>();
        Drag._layerMask = 1 << 0;
        Drag.cameraStartPos = Start;
        Drag.cameraStartRotation = new Vector3(45f, 0f, 0f);
        Drag.Dampening = 0f;
        configure?.Invoke(Drag);
        Drag.Init();
    }

    public GameEngine Engine { get; }

    public ScriptedInputSource Script { get; } = new();

    public Camera Camera { get; }

    public MyDragCamera Drag { get; }

    public FingerGestures Gestures => FingerGestures.For(Engine);

    public Transform T => Drag.transform;

    /// <summary>Where the middle of the view meets the floor.</summary>
    public Vector3 Focus => Drag.GetCameraFocusPointWorldPos();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    /// <summary>The floor point under the screen point <paramref name="screen"/>.</summary>
    public Vector3 FloorUnder(Vector2 screen)
    {
        Assert.True(ScreenRays.TryIntersectHeight(Camera.ScreenPointToRay(screen), 0f, out var point));
        return point;
    }

    public void Dispose()
    {
        Engine.DestroyImmediate(Drag.gameObject); // lets go of the focus event
        Engine.Dispose();
    }

    private void AddGround(string name, float half, int layer)
    {
        var ground = Engine.CreateObject(name);
        ground.layer = layer;
        ground.AddComponent<BoxCollider>().size = new Vector3(half * 2f, Thickness, half * 2f);
        ground.transform.position = new Vector3(0f, -Thickness / 2f, 0f);
    }
}
