namespace Housewarm.Engine.Rendering;

/// <summary>
/// The part of its target a camera draws into, in fractions of the target: x and y from the bottom left,
/// as in viewport space. The full target is (0, 0, 1, 1).
/// </summary>
public readonly record struct ViewportRect(float x, float y, float width, float height)
{
    public static ViewportRect Full => new(0f, 0f, 1f, 1f);

    /// <summary>The rect cut to the target: a camera never draws outside it.</summary>
    public ViewportRect Clamped()
    {
        var left = Math.Clamp(x, 0f, 1f);
        var bottom = Math.Clamp(y, 0f, 1f);
        var right = Math.Clamp(x + width, 0f, 1f);
        var top = Math.Clamp(y + height, 0f, 1f);
        return new ViewportRect(left, bottom, MathF.Max(0f, right - left), MathF.Max(0f, top - bottom));
    }
}
