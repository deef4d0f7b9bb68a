using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Patterns;

/// <summary>
/// The colours a pattern is painted in: the ground it lies on, the accent of its main figures (grain,
/// stripes, dots, petals) and a detail colour for joints, grout, centres and outlines.
/// </summary>
public readonly record struct PatternColors(Color Base, Color Accent, Color Detail)
{
    /// <summary>Tone-on-tone colours from one: used when a model part names a pattern and a colour.</summary>
    public static PatternColors FromBase(Color color) => new(color, color.Scaled(0.84f), color.Scaled(0.7f));

    public static PatternColors Hex(string background, string accent, string detail) =>
        new(Color.FromHex(background), Color.FromHex(accent), Color.FromHex(detail));
}
