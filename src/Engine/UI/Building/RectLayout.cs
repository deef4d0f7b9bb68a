using System.Numerics;

namespace Housewarm.Engine.UI;

/// <summary>Short ways to place an element, for screens built in code.</summary>
public static class RectLayout
{
    /// <summary>Pins the element at a normalised point of its parent (0,0 bottom left) by the same point of itself, at an offset, with a size.</summary>
    public static RectTransform At(this RectTransform rt, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>Fills the parent, leaving margins on each side (in UI units).</summary>
    public static RectTransform Fill(this RectTransform rt, float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = new Vector2(left, bottom);
        rt.offsetMax = new Vector2(-right, -top);
        return rt;
    }

    /// <summary>A strip along the top of the parent, <paramref name="height"/> tall, with side margins.</summary>
    public static RectTransform TopStrip(this RectTransform rt, float height, float inset = 0, float margin = 0)
    {
        rt.anchorMin = new Vector2(0, 1);
        rt.anchorMax = new Vector2(1, 1);
        rt.pivot = new Vector2(0.5f, 1);
        rt.sizeDelta = new Vector2(-2 * margin, height);
        rt.anchoredPosition = new Vector2(0, -inset);
        return rt;
    }

    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 TopCenter => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 MiddleLeft => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 MiddleRight => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 BottomCenter => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}
