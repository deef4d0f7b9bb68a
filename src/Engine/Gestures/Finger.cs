using System.Numerics;

namespace Housewarm.Engine.Gestures;

/// <summary>
/// One finger on the screen; with a mouse, one held button (finger 0 is the left button). The gesture
/// system updates it once per frame from press to release and hands it to every finger event. The object is
/// reused for the next press of the same button, so copy what you need rather than keeping the finger.
/// </summary>
public sealed class Finger
{
    private float _scale = 1f;

    internal Finger(int index)
    {
        Index = index;
    }

    /// <summary>Which finger: the mouse button number.</summary>
    public int Index { get; }

    /// <summary>True from the press until the frame the button is released (false on that frame).</summary>
    public bool IsDown { get; private set; }

    /// <summary>True on the one frame the finger was lifted.</summary>
    public bool IsReleased => !IsDown;

    public Vector2 StartScreenPosition { get; private set; }

    public Vector2 ScreenPosition { get; private set; }

    public Vector2 LastScreenPosition { get; private set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>Movement since the press, in pixels.</summary>
    public Vector2 TotalDelta => ScreenPosition - StartScreenPosition;

    /// <summary>Movement since the last frame in UI units, so the same drag means the same at any window size.</summary>
    public Vector2 ScaledDelta => ScreenDelta / _scale;

    public Vector2 ScaledTotalDelta => TotalDelta / _scale;

    /// <summary>Seconds since the press, in real time; on release, how long the finger was held.</summary>
    public float Age { get; private set; }

    /// <summary>Whether the press landed on the user interface.</summary>
    public bool StartedOverGui { get; private set; }

    /// <summary>Whether the finger is over the user interface now.</summary>
    public bool IsOverGui { get; private set; }

    /// <summary>True once the finger moved past the movement threshold; such a finger never taps.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The world point <paramref name="depth"/> units along the ray through the finger.</summary>
    public Vector3 GetWorldPosition(float depth, IScreenToWorld camera) =>
        ScreenRays.PointAt(camera.ScreenPointToRay(ScreenPosition), depth);

    /// <summary>Where the ray through the finger meets the plane y = <paramref name="height"/>; false when it misses.</summary>
    public bool TryGetPointOnPlane(float height, IScreenToWorld camera, out Vector3 point) =>
        ScreenRays.TryIntersectHeight(camera.ScreenPointToRay(ScreenPosition), height, out point);

    /// <summary>This frame's movement in the world at <paramref name="depth"/>.</summary>
    public Vector3 GetWorldDelta(ScreenToWorldDepth depth, IScreenToWorld camera) =>
        depth.WorldDelta(camera, LastScreenPosition, ScreenPosition);

    /// <summary>Starts the finger at a press; called by the gesture system.</summary>
    internal void Begin(Vector2 position, bool overGui, float scale)
    {
        IsDown = true;
        StartScreenPosition = position;
        ScreenPosition = position;
        LastScreenPosition = position;
        Age = 0f;
        StartedOverGui = overGui;
        IsOverGui = overGui;
        IsDragging = false;
        _scale = scale;
    }

    /// <summary>
    /// Moves the finger for a new frame; called by the gesture system. Returns true on the frame the movement
    /// first passes <paramref name="threshold"/> pixels from the start.
    /// </summary>
    internal bool Advance(Vector2 position, bool down, float age, bool overGui, float scale, float threshold)
    {
        _scale = scale;
        LastScreenPosition = ScreenPosition;
        ScreenPosition = position;
        IsDown = down;
        Age = age;
        IsOverGui = overGui;
        if (IsDragging || TotalDelta.LengthSquared() <= threshold * threshold)
        {
            return false;
        }

        IsDragging = true;
        return true;
    }
}
