using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// The three spaces of a camera. World: the scene. Viewport: x and y from 0 (left, bottom) to 1 (right,
/// top) across <see cref="rect"/>, z the distance in front of the camera along its forward axis. Screen:
/// pixels of the whole target from its top-left corner (as the mouse reports them), x right, y down, and
/// the same z.
/// </summary>
public sealed partial class Camera
{
    /// <summary>Where a world point lands in the view; z is negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, worldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), projectionMatrix);
        var w = clip.W == 0f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w * 0.5f) + 0.5f, (clip.Y / w * 0.5f) + 0.5f, -view.Z);
    }

    /// <summary>The world point seen at viewport (x, y), <paramref name="viewport"/>.z in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var halfHeight = orthographic ? orthographicSize : viewport.Z * MathF.Tan(fieldOfView * MathF.PI / 360f);
        var halfWidth = halfHeight * aspect;
        var local = new Vector3(((viewport.X * 2f) - 1f) * halfWidth, ((viewport.Y * 2f) - 1f) * halfHeight, viewport.Z);
        return Vector3.Transform(local, Placement);
    }

    /// <summary>Window (or target) pixels from the top left to viewport space; z passes through.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var (left, top, width, height) = PixelArea();
        return new Vector3(width > 0f ? (screen.X - left) / width : 0f, height > 0f ? 1f - ((screen.Y - top) / height) : 0f, screen.Z);
    }

    /// <summary>Viewport space to window (or target) pixels from the top left; z passes through.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var (left, top, width, height) = PixelArea();
        return new Vector3(left + (viewport.X * width), top + ((1f - viewport.Y) * height), viewport.Z);
    }

    /// <summary>Where a world point shows in window pixels from the top left; z its distance in front.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The world point under window pixel (x, y) from the top left, <paramref name="screen"/>.z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>
    /// The ray through viewport point (x, y): it starts on the near plane and has unit length; it runs
    /// along the view axis for an orthographic camera and away from the eye for a perspective one.
    /// </summary>
    public (Vector3 origin, Vector3 direction) ViewportPointToRay(Vector2 viewport)
    {
        var origin = ViewportToWorldPoint(new Vector3(viewport, nearClipPlane));
        var direction = orthographic ? transform.forward : origin - transform.position;
        return (origin, Vector3.Normalize(direction));
    }

    /// <summary>The ray through window pixel (x, y) from the top left; used by touches, gestures and the drag camera.</summary>
    public (Vector3 origin, Vector3 direction) ScreenPointToRay(Vector2 screenPosition)
    {
        var viewport = ScreenToViewportPoint(new Vector3(screenPosition, 0f));
        return ViewportPointToRay(new Vector2(viewport.X, viewport.Y));
    }

    // The drawn area in target pixels: left and top edges from the top-left corner, then its size.
    private (float Left, float Top, float Width, float Height) PixelArea()
    {
        var size = targetSize;
        var area = rect.Clamped();
        return (area.x * size.Width, (1f - area.y - area.height) * size.Height, area.width * size.Width, area.height * size.Height);
    }
}
