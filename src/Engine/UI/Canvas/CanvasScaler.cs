using System.Numerics;

namespace Housewarm.Engine.UI;

public enum ScaleMode
{
    /// <summary>UI units are <see cref="CanvasScaler.scaleFactor"/> pixels each, whatever the window.</summary>
    ConstantPixelSize,

    /// <summary>The UI is laid out for the reference resolution and scaled to the window.</summary>
    ScaleWithScreenSize,
}

public enum ScreenMatchMode
{
    /// <summary>Blend between matching the width and the height by <see cref="CanvasScaler.matchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,

    /// <summary>Scale down until the whole reference area fits (more room along one axis).</summary>
    Expand,

    /// <summary>Scale up until the reference area fills the window (some of it falls outside).</summary>
    Shrink,
}

/// <summary>
/// Sets its root canvas's scale each frame from the window size, so a screen laid out for the reference
/// resolution fills any window. The master canvas's scale is also the gestures' UI scale, so drags
/// mean the same at every window size.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;

    public float scaleFactor { get; set; } = 1f;

    public Vector2 referenceResolution { get; set; } = new(1280f, 720f);

    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 matches the width, 1 the height; blended on a logarithmic scale in between.</summary>
    public float matchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>The scale for a window of <paramref name="screen"/> pixels; called by the UI system every frame.</summary>
    public float ComputeScale(Vector2 screen)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize || referenceResolution.X <= 0 || referenceResolution.Y <= 0 || screen.X <= 0 || screen.Y <= 0)
        {
            return scaleFactor > 0 ? scaleFactor : 1f;
        }

        var w = screen.X / referenceResolution.X;
        var h = screen.Y / referenceResolution.Y;
        return screenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(w, h),
            ScreenMatchMode.Shrink => MathF.Max(w, h),
            _ => MathF.Pow(2f, float.Lerp(MathF.Log2(w), MathF.Log2(h), Math.Clamp(matchWidthOrHeight, 0f, 1f))),
        };
    }
}
