using System.Numerics;

namespace Housewarm.Engine.UI;

/// <summary>Conversions between screen points (window pixels, top left origin) and UI rectangles.</summary>
public static class RectTransformUtility
{
    /// <summary>
    /// The screen point as a position in <paramref name="rect"/>'s own space (pivot at the origin, y up). False
    /// when the element is not on a canvas or its plane is edge-on to the screen.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        var height = ScreenHeightOf(rect);
        if (height is null)
        {
            return false;
        }

        var world = UiScreen.ToWorld(screenPoint, height.Value);
        if (!Matrix4x4.Invert(rect.localToWorldMatrix, out var inverse))
        {
            return false;
        }

        var local = Vector3.Transform(new Vector3(world, 0), inverse);
        if (!float.IsFinite(local.X) || !float.IsFinite(local.Y))
        {
            return false;
        }

        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    /// <summary>True when the screen point falls inside the rectangle.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.rect.Contains(local);

    /// <summary>A world position on an overlay canvas as a screen point.</summary>
    public static Vector2 WorldToScreenPoint(RectTransform anyOnCanvas, Vector3 world) =>
        UiScreen.ToScreen(world, ScreenHeightOf(anyOnCanvas) ?? 0f);

    /// <summary>The screen point of the centre of <paramref name="rect"/>.</summary>
    public static Vector2 CenterOnScreen(RectTransform rect)
    {
        var r = rect.rect;
        return WorldToScreenPoint(rect, rect.TransformPoint(new Vector3(r.center, 0)));
    }

    /// <summary>The rectangle <paramref name="rect"/> covers on screen, in window pixels (y down, as screen points are).</summary>
    public static Rect ScreenRect(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var p = WorldToScreenPoint(rect, corner);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    private static float? ScreenHeightOf(RectTransform rect) =>
        rect.Engine is { } engine ? UiSystem.For(engine).ScreenSize.Y : null;
}
