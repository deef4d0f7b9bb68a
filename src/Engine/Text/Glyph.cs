namespace Housewarm.Engine.Text;

/// <summary>
/// A glyph placed in the atlas: which page, where on it (pixels), and how it sits on the pen.
/// Whitespace has an advance and an empty rectangle. Code points the font lacks share the size's box glyph.
/// </summary>
public readonly record struct Glyph(int Page, int X, int Y, int Width, int Height, int BearingX, int Top, float Advance, bool Found)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}
