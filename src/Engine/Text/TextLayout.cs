using System.Runtime.InteropServices;

namespace Housewarm.Engine.Text;

/// <summary>
/// Lays a string out into lines of placed glyphs, headless: rich-text styles, line breaks (spaces for Latin,
/// between any two characters for CJK), alignment, line spacing, truncation and best fit. A text element keeps
/// one and lays out again only when its text, style or box changed, so an unchanged frame costs nothing.
/// Results are in pixels from the box's top left, y down.
/// </summary>
public sealed partial class TextLayout
{
    private readonly RichText _parser = new();
    private readonly List<StyledChar> _styled = [];
    private readonly List<LaidChar> _chars = [];
    private readonly List<LaidLine> _lines = [];
    private readonly List<int> _codepoints = [];
    private readonly List<int> _sizes = [];
    private readonly List<float> _advances = [];
    private Font? _font;
    private bool _truncated;
    private float _penY;

    public IReadOnlyList<LaidChar> Chars => _chars;

    public IReadOnlyList<LaidLine> Lines => _lines;

    /// <summary>The widest line, in pixels.</summary>
    public float ContentWidth { get; private set; }

    /// <summary>All lines together, in pixels.</summary>
    public float ContentHeight { get; private set; }

    /// <summary>The UI-unit size the text was laid out at (differs from the asked size with best fit).</summary>
    public float FontSizeUsed { get; private set; }

    /// <summary>The pixels per unit the layout was made for.</summary>
    public float Scale { get; private set; } = 1f;

    public Font? Font => _font;

    /// <summary>Lays out <paramref name="text"/>; called when the text or its settings changed.</summary>
    public void Layout(string text, in TextSettings settings)
    {
        _font = settings.Font;
        Scale = settings.Scale > 0 ? settings.Scale : 1f;
        _styled.Clear();
        _parser.Parse(text ?? "", settings.RichText, settings.FontSize, settings.Color, _styled, settings.Bold, settings.Italic);
        if (!settings.BestFit || settings.Height <= 0)
        {
            Run(settings, settings.FontSize);
            return;
        }

        // The largest whole size from MinSize to MaxSize that fits the box.
        var low = (int)MathF.Ceiling(Math.Min(settings.MinSize, settings.MaxSize));
        var high = (int)MathF.Floor(Math.Max(settings.MinSize, settings.MaxSize));
        var best = Math.Max(1, low);
        while (low <= high)
        {
            var mid = (low + high) / 2;
            Run(settings, mid);
            if (Fits(settings))
            {
                best = mid;
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }

        Run(settings, best);
    }

    private bool Fits(in TextSettings settings)
    {
        var fitsHeight = ContentHeight <= (settings.Height * Scale) + 0.5f;
        var fitsWidth = settings.Wrap || settings.Width <= 0 || ContentWidth <= (settings.Width * Scale) + 0.5f;
        return fitsHeight && fitsWidth && !_truncated;
    }

    private void Run(in TextSettings settings, float size)
    {
        var font = settings.Font;
        var factor = settings.FontSize > 0 ? size / settings.FontSize : 1f;
        FontSizeUsed = size;
        _chars.Clear();
        _lines.Clear();
        _truncated = false;
        _penY = 0f;
        PrepareGlyphs(font, factor);

        var maxWidth = settings.Wrap && settings.Width > 0 ? settings.Width * Scale : float.PositiveInfinity;
        BreakLines(font, settings, factor, maxWidth);
        Place(settings);
    }

    // Every glyph the text needs, rasterised together per pixel size before anything is measured.
    private void PrepareGlyphs(Font font, float factor)
    {
        _sizes.Clear();
        foreach (var c in CollectionsMarshal.AsSpan(_styled))
        {
            var px = PixelSize(c.Size * factor);
            if (!_sizes.Contains(px))
            {
                _sizes.Add(px);
            }
        }

        foreach (var px in _sizes)
        {
            _codepoints.Clear();
            foreach (var c in CollectionsMarshal.AsSpan(_styled))
            {
                if (PixelSize(c.Size * factor) == px && c.Codepoint != '\n')
                {
                    _codepoints.Add(c.Codepoint == '\t' ? ' ' : c.Codepoint);
                }
            }

            font.Atlas.Ensure(CollectionsMarshal.AsSpan(_codepoints), px);
        }

        _advances.Clear();
        foreach (var c in CollectionsMarshal.AsSpan(_styled))
        {
            _advances.Add(c.Codepoint == '\n' ? 0f : Advance(font, c, factor));
        }
    }

    private float Advance(Font font, in StyledChar c, float factor)
    {
        var px = c.Size * factor * Scale;
        var raster = PixelSize(c.Size * factor);
        var glyph = font.Atlas.Get(c.Codepoint == '\t' ? ' ' : c.Codepoint, raster);
        var advance = glyph.Advance * (px > GlyphAtlas.MaxPixelSize ? px / GlyphAtlas.MaxPixelSize : 1f);
        if (c.Codepoint == '\t')
        {
            advance *= 4;
        }

        return advance + (c.Bold ? BoldOffset(px) : 0f);
    }

    /// <summary>How far a faux-bold glyph is drawn a second time to the right, in pixels.</summary>
    public static float BoldOffset(float pixelSize) => MathF.Max(1f, MathF.Round(pixelSize / 24f));

    private int PixelSize(float unitSize) => GlyphAtlas.ClampSize((int)MathF.Round(unitSize * Scale));

    private void BreakLines(Font font, in TextSettings settings, float factor, float maxWidth)
    {
        var n = _styled.Count;
        var lineStart = 0;
        while (true)
        {
            var x = 0f;
            var lastBreak = -1;
            var end = n;
            var hardBreak = false;
            for (var i = lineStart; i < n; i++)
            {
                var cp = _styled[i].Codepoint;
                if (cp == '\n')
                {
                    end = i;
                    hardBreak = true;
                    break;
                }

                if (i > lineStart && LineBreaking.CanBreakBetween(_styled[i - 1].Codepoint, cp))
                {
                    lastBreak = i;
                }

                if (x + _advances[i] > maxWidth + 0.01f && i > lineStart && !LineBreaking.IsSpace(cp))
                {
                    end = lastBreak > lineStart ? lastBreak : i;
                    break;
                }

                x += _advances[i];
            }

            AddLine(font, settings, factor, lineStart, hardBreak ? end + 1 : end);
            if (hardBreak)
            {
                lineStart = end + 1;
                if (lineStart == n)
                {
                    AddLine(font, settings, factor, n, n);
                    return;
                }

                continue;
            }

            if (end >= n)
            {
                return;
            }

            lineStart = end;
        }
    }
}
