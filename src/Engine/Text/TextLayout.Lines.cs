/*
 * Turns each character range picked by BreakLines into a LaidLine and its LaidChars, then fits the
 * finished lines to the box. AddLine runs once per line from top to bottom, reading _styled and
 * _advances by the same index and leaving the next line's top in _penY. Place follows the last
 * AddLine, since truncation and alignment need every line's size; it adds offsets to stored
 * positions, so it must run only once per layout.
 */
namespace Housewarm.Engine.Text;

public sealed partial class TextLayout
{
    /// <summary>
    /// The range excludes end; a line ended by a line break includes that character, with zero
    /// advance.
    /// </summary>
    private void AddLine(Font font, in TextSettings settings, float factor, int start, int end)
    {
        var metrics = font.Metrics;
        var lineHeight = 0f;
        var ascent = 0f;
        var pen = 0f;
        var width = 0f;
        var first = _chars.Count;
        var line = _lines.Count;
        for (var i = start; i < end; i++)
        {
            var c = _styled[i];
            var px = c.Size * factor * Scale;
            lineHeight = MathF.Max(lineHeight, metrics.LineHeightAt(px));
            ascent = MathF.Max(ascent, metrics.AscentAt(px));
            var raster = PixelSize(c.Size * factor);
            var glyph = c.Codepoint == '\n' ? default : font.Atlas.Get(c.Codepoint == '\t' ? ' ' : c.Codepoint, raster);
            var scale = px > GlyphAtlas.MaxPixelSize ? px / GlyphAtlas.MaxPixelSize : 1f;
            var boldShift = c.Bold ? BoldOffset(px) : 0f;
            _chars.Add(new LaidChar(c.Codepoint, c.Source, c.SourceLength, line, pen, _advances[i], glyph, scale, c.Color, c.Bold, c.Italic, boldShift));
            pen += _advances[i];
            // Trailing spaces move the pen but not the width, so alignment ignores them: advances
            // 10, 10 and a space of 5 give pen 25, width 20.
            if (!LineBreaking.IsSpace(c.Codepoint) && c.Codepoint != '\n')
            {
                width = pen;
            }
        }

        // An empty line, as after a final line break, has no characters to measure and takes its
        // height from the base font size.
        if (start == end || lineHeight == 0f)
        {
            var px = settings.FontSize * factor * Scale;
            lineHeight = MathF.Max(lineHeight, metrics.LineHeightAt(px));
            ascent = MathF.Max(ascent, metrics.AscentAt(px));
        }

        var height = lineHeight * settings.LineSpacing;
        _lines.Add(new LaidLine(first, _chars.Count - first, 0f, _penY, height, _penY + MathF.Round(ascent), width));
        _penY += height;
    }

    // Drops what does not fit when truncating, then aligns every line in the box on whole pixels.
    private void Place(in TextSettings settings)
    {
        if (settings.Truncate && settings.Height > 0)
        {
            var boxHeight = (settings.Height * Scale) + 0.5f;
            var keep = 1;
            while (keep < _lines.Count && _lines[keep].Top + _lines[keep].Height <= boxHeight)
            {
                keep++;
            }

            if (keep < _lines.Count)
            {
                // Fits needs this flag: once lines are dropped, the remaining height would pass at
                // too large a size.
                _truncated = true;
                // Characters go first, because the cut position is read from a line removed next.
                _chars.RemoveRange(_lines[keep].First, _chars.Count - _lines[keep].First);
                _lines.RemoveRange(keep, _lines.Count - keep);
            }
        }

        var contentWidth = 0f;
        var contentHeight = 0f;
        foreach (var l in _lines)
        {
            contentWidth = MathF.Max(contentWidth, l.Width);
            contentHeight = l.Top + l.Height;
        }

        ContentWidth = contentWidth;
        ContentHeight = contentHeight;
        // Without a set width, lines align against the widest one.
        var boxW = settings.Width > 0 ? settings.Width * Scale : contentWidth;
        var boxH = settings.Height > 0 ? settings.Height * Scale : contentHeight;
        var dy = MathF.Round((boxH - contentHeight) * settings.Alignment.Vertical());
        var h = settings.Alignment.Horizontal();
        for (var li = 0; li < _lines.Count; li++)
        {
            var l = _lines[li];
            var dx = MathF.Round((boxW - l.Width) * h);
            _lines[li] = l with { X = dx, Top = l.Top + dy, Baseline = l.Baseline + dy };
            for (var ci = l.First; ci < l.First + l.Count; ci++)
            {
                _chars[ci] = _chars[ci] with { X = _chars[ci].X + dx };
            }
        }
    }
}
