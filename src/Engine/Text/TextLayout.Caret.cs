using System.Numerics;

namespace Housewarm.Engine.Text;

/// <summary>Where a caret goes between laid-out characters, for text fields. Positions are source string indices.</summary>
public readonly record struct CaretPlace(float X, float Top, float Height, int Line);

public sealed partial class TextLayout
{
    /// <summary>The caret before the character at <paramref name="sourceIndex"/> (or after the last one).</summary>
    public CaretPlace CaretAt(int sourceIndex)
    {
        if (_lines.Count == 0)
        {
            return new CaretPlace(0, 0, 0, 0);
        }

        for (var i = 0; i < _chars.Count; i++)
        {
            var c = _chars[i];
            if (c.Source >= sourceIndex)
            {
                var line = _lines[c.Line];
                return new CaretPlace(c.X, line.Top, line.Height, c.Line);
            }
        }

        // After everything: at the end of the last line (a trailing line break leaves an empty line below).
        var last = _lines[^1];
        if (last.Count == 0 || _chars.Count == 0)
        {
            return new CaretPlace(last.X, last.Top, last.Height, _lines.Count - 1);
        }

        var end = _chars[last.First + last.Count - 1];
        return new CaretPlace(end.X + end.Advance, last.Top, last.Height, _lines.Count - 1);
    }

    /// <summary>The source index of the character boundary nearest to <paramref name="point"/> (pixels, y down).</summary>
    public int IndexAt(Vector2 point, int sourceLength)
    {
        if (_lines.Count == 0)
        {
            return 0;
        }

        var lineIndex = _lines.Count - 1;
        for (var i = 0; i < _lines.Count; i++)
        {
            if (point.Y < _lines[i].Top + _lines[i].Height)
            {
                lineIndex = i;
                break;
            }
        }

        var line = _lines[lineIndex];
        for (var ci = line.First; ci < line.First + line.Count; ci++)
        {
            var c = _chars[ci];
            if (c.Codepoint == '\n' || point.X < c.X + (c.Advance / 2))
            {
                return c.Source;
            }
        }

        // Past the line's end: before the space it wrapped at, or the next line's first character, or the end.
        var next = line.First + line.Count;
        if (next >= _chars.Count)
        {
            return sourceLength;
        }

        var last = _chars[next - 1];
        return line.Count > 0 && LineBreaking.IsSpace(last.Codepoint) ? last.Source : _chars[next].Source;
    }
}
