namespace Housewarm.Engine.UI;

/// <summary>
/// Clips everything below it to its rectangle (nested masks clip to their overlap), as scroll views need.
/// The graphic on the same object still draws unless <see cref="showMaskGraphic"/> is off; it still catches
/// the pointer either way, and pointer hits outside the mask are ignored for what it clips.
/// </summary>
public sealed class Mask : Behaviour
{
    public bool showMaskGraphic { get; set; } = true;

    public RectTransform rectTransform => (RectTransform)transform;
}

/// <summary>Clips everything below it to its rectangle, with no graphic of its own needed.</summary>
public sealed class RectMask2D : Behaviour
{
    public RectTransform rectTransform => (RectTransform)transform;
}
