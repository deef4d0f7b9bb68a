using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Reliability.Support;

/// <summary>
/// Tells when the main camera has stopped gliding, so an errand taps a shelf or a piece where it now stands
/// rather than where it was a frame ago. One per wait: it remembers the camera's last pose.
/// </summary>
internal sealed class CameraStill(GameEngine engine)
{
    private const int StillFrames = 3;

    private Vector3 _position;
    private Quaternion _rotation;
    private int _still;

    /// <summary>Called once a frame by a step's condition: true once the camera has kept its pose for a few frames.</summary>
    public bool Holds()
    {
        if (RenderWorld.Of(engine).MainCamera is not { } camera)
        {
            return false;
        }

        var t = camera.transform;
        var same = Vector3.DistanceSquared(t.position, _position) < 1e-6f && Quaternion.Dot(t.rotation, _rotation) > 0.999999f;
        _position = t.position;
        _rotation = t.rotation;
        _still = same ? _still + 1 : 0;
        return _still >= StillFrames;
    }
}
