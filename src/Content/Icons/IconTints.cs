using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Icons;

/// <summary>
/// The skin, hair and eye colours a character part's masked vertices take in an icon, as the character
/// shader gives them: the tint times the brightest channel of the drawn colour, so shading detail survives.
/// </summary>
public readonly record struct IconTints(Color Skin, Color Hair, Color Eyes)
{
    /// <summary>The tint for <paramref name="mask"/> applied to <paramref name="color"/>; other masks keep it.</summary>
    public Color Apply(SurfaceMask mask, Color color)
    {
        var tint = mask switch
        {
            SurfaceMask.Skin => Skin,
            SurfaceMask.Hair => Hair,
            SurfaceMask.Eyes => Eyes,
            _ => (Color?)null,
        };
        if (tint is not { } t)
        {
            return color;
        }

        var detail = MathF.Max(color.r, MathF.Max(color.g, color.b));
        return new Color(t.r * detail, t.g * detail, t.b * detail, color.a);
    }
}
