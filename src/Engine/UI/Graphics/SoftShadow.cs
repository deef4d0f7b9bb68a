using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// A soft drop shadow under its object's graphic: the theme's blurred rounded shape, nine-sliced over the
/// graphic's rectangle grown by <see cref="spread"/> and moved by <see cref="offset"/>. Drawn in the same batch
/// as the graphic when both come from the theme sheet.
/// </summary>
public sealed class SoftShadow : Behaviour, IMeshModifier
{
    [NonSerialized]
    private UiMesh? _scratch;

    /// <summary>The blurred shape; the theme's panel shadow when not set.</summary>
    public Sprite? sprite { get; set; }

    public Color color { get; set; } = UiPalette.Shadow;

    /// <summary>Where the shadow falls, in UI units (negative y is down).</summary>
    public Vector2 offset { get; set; } = new(0, -6);

    /// <summary>How far beyond the graphic the shadow's shape reaches; match the blur the sprite was painted with.</summary>
    public float spread { get; set; } = UiTheme.ShadowBlur;

    public void ModifyMesh(UiMesh mesh)
    {
        var s = sprite ?? UiTheme.Default.PanelShadow;
        var r = ((RectTransform)transform).rect;
        var grown = new Rect(r.x - spread + offset.X, r.y - spread + offset.Y, r.width + (2 * spread), r.height + (2 * spread));
        var scratch = _scratch ??= new UiMesh();
        scratch.Clear(s.texture);
        NineSlice.Add(scratch, s, grown, grown, color);
        mesh.Prepend(scratch);
    }
}
