using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Text;

/// <summary>
/// How to lay a string out: font, size and box in UI units, the pixels per unit the canvas draws at
/// (glyphs are rasterised at the final pixel size, so text stays crisp at any window size), and the
/// alignment, wrapping and spacing rules.
/// </summary>
public struct TextSettings
{
    public TextSettings(Font font)
    {
        Font = font;
    }

    public Font Font { get; set; }

    public float FontSize { get; set; } = 24f;

    /// <summary>Pixels per UI unit; the canvas scale.</summary>
    public float Scale { get; set; } = 1f;

    public Color Color { get; set; } = Color.black;

    public bool RichText { get; set; } = true;

    /// <summary>The whole text bold (tags can still make parts bold).</summary>
    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Line height multiplier; 1 is the font's own line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Wrap at <see cref="Width"/>; otherwise lines run on past it.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Leave out lines that end below <see cref="Height"/> (the first line always stays).</summary>
    public bool Truncate { get; set; }

    /// <summary>The box in UI units; 0 for no limit.</summary>
    public float Width { get; set; }

    public float Height { get; set; }

    /// <summary>Shrink the size (down to <see cref="MinSize"/>) until the text fits its box; grows up to <see cref="MaxSize"/>.</summary>
    public bool BestFit { get; set; }

    public float MinSize { get; set; } = 10f;

    public float MaxSize { get; set; } = 40f;
}
