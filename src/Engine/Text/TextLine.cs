using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Text;

/// <summary>
/// One laid-out character, in pixels from the top left of the text box (y down). <see cref="X"/> is the
/// pen position where the character starts; <see cref="GlyphScale"/> is above 1 only for sizes past the atlas's largest.
/// A bold character is drawn twice, the second time <see cref="BoldShift"/> pixels to the right.
/// </summary>
public readonly record struct LaidChar(
    int Codepoint,
    int Source,
    int SourceLength,
    int Line,
    float X,
    float Advance,
    Glyph Glyph,
    float GlyphScale,
    Color Color,
    bool Bold,
    bool Italic,
    float BoldShift)
{
    /// <summary>Whether anything is drawn for it (not whitespace, not a line break).</summary>
    public bool Visible => !Glyph.IsEmpty && Codepoint != '\n';
}

/// <summary>One line of laid-out text, in pixels: its characters, box and baseline.</summary>
public readonly record struct LaidLine(int First, int Count, float X, float Top, float Height, float Baseline, float Width);
