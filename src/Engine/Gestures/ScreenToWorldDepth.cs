using System.Numerics;

namespace Housewarm.Engine.Gestures;

/// <summary>How a screen point is placed in the world.</summary>
public enum DepthMode
{
    /// <summary>At a fixed distance along the ray from the camera.</summary>
    AlongRay,

    /// <summary>Where the ray meets the horizontal plane at a given height (the floor of the house).</summary>
    HeightPlane,
}

/// <summary>
/// The depth at which screen movement becomes world movement. The house camera drags on the floor plane,
/// so the spot under the finger stays under the finger.
/// </summary>
public readonly record struct ScreenToWorldDepth(DepthMode Mode, float Value)
{
    public static ScreenToWorldDepth AlongRay(float distance) => new(DepthMode.AlongRay, distance);

    public static ScreenToWorldDepth OnPlane(float height) => new(DepthMode.HeightPlane, height);

    /// <summary>The world point for <paramref name="screenPosition"/>; false when the ray misses the plane.</summary>
    public bool TryConvert(IScreenToWorld camera, Vector2 screenPosition, out Vector3 world)
    {
        var ray = camera.ScreenPointToRay(screenPosition);
        if (Mode == DepthMode.HeightPlane)
        {
            return ScreenRays.TryIntersectHeight(ray, Value, out world);
        }

        world = ScreenRays.PointAt(ray, Value);
        return true;
    }

    /// <summary>
    /// The world movement from <paramref name="from"/> to <paramref name="to"/> on the screen, measured with
    /// the camera as it stands now; zero when either point has no world position.
    /// </summary>
    public Vector3 WorldDelta(IScreenToWorld camera, Vector2 from, Vector2 to) =>
        TryConvert(camera, from, out var a) && TryConvert(camera, to, out var b) ? b - a : Vector3.Zero;
}
