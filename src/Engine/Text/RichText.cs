/*
 * Turns marked-up text into one styled entry per code point, each keeping the range of the source
 * string it came from. Parse walks the string and offers each '<' to TryTag, which either consumes
 * a whole tag and changes the current style, or returns false with the style untouched so that the
 * '<' is output as a character. The style lives in instance fields that Parse resets on entry, so
 * an instance can be reused but not shared by overlapping parses. Strip runs the same parse and
 * rebuilds the visible text from the source ranges.
 */
using System.Globalization;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Text;

/// <summary>
/// Reads text with markup: &lt;color=#RRGGBB[AA]&gt; or &lt;color=name&gt;, &lt;b&gt;, &lt;i&gt; and
/// &lt;size=N&gt;, each closed by its &lt;/…&gt;. Tags may nest. A tag it does not know, a malformed one, or a
/// closing tag with nothing open is shown as plain text, so nothing typed ever disappears. Tags never reach
/// the screen and never count as characters.
/// </summary>
public sealed class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Color.FromHex("#00FFFF"),
        ["black"] = Color.FromHex("#000000"),
        ["blue"] = Color.FromHex("#0000FF"),
        ["brown"] = Color.FromHex("#A52A2A"),
        ["cyan"] = Color.FromHex("#00FFFF"),
        ["darkblue"] = Color.FromHex("#0000A0"),
        ["fuchsia"] = Color.FromHex("#FF00FF"),
        ["green"] = Color.FromHex("#008000"),
        ["grey"] = Color.FromHex("#808080"),
        ["gray"] = Color.FromHex("#808080"),
        ["lightblue"] = Color.FromHex("#ADD8E6"),
        ["lime"] = Color.FromHex("#00FF00"),
        ["magenta"] = Color.FromHex("#FF00FF"),
        ["maroon"] = Color.FromHex("#800000"),
        ["navy"] = Color.FromHex("#000080"),
        ["olive"] = Color.FromHex("#808000"),
        ["orange"] = Color.FromHex("#FFA500"),
        ["purple"] = Color.FromHex("#800080"),
        ["red"] = Color.FromHex("#FF0000"),
        ["silver"] = Color.FromHex("#C0C0C0"),
        ["teal"] = Color.FromHex("#008080"),
        ["white"] = Color.FromHex("#FFFFFF"),
        ["yellow"] = Color.FromHex("#FFFF00"),
    };

    /// <summary>
    /// The last entry is the colour in force; empty means the base colour. Each kind of tag has its
    /// own state, so crossed tags such as &lt;b&gt;&lt;i&gt;&lt;/b&gt;&lt;/i&gt; also close
    /// properly.
    /// </summary>
    private readonly List<Color> _colors = [];
    private readonly List<float> _sizes = [];
    private int _bold;
    private int _italic;
    /// <summary>
    /// Floors for the two depths: in text that is bold from the start, a stray &lt;/b&gt; cannot
    /// switch the bold off and is shown as typed.
    /// </summary>
    private int _baseBold;
    private int _baseItalic;

    /// <summary>
    /// Appends the characters of <paramref name="text"/> to <paramref name="output"/> with their styles.
    /// Without <paramref name="rich"/> every character is plain text in the base style.
    /// </summary>
    public void Parse(string text, bool rich, float baseSize, Color baseColor, List<StyledChar> output, bool bold = false, bool italic = false)
    {
        // Tags left open by the previous text must not style this one.
        _colors.Clear();
        _sizes.Clear();
        _bold = _baseBold = bold ? 1 : 0;
        _italic = _baseItalic = italic ? 1 : 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<' && TryTag(text, i, baseColor.a, out var end))
            {
                // Lands on the '>', and the loop's own increment then steps past it.
                i = end;
                continue;
            }

            // Taken before CodepointAt, which moves i onto the second half of a surrogate pair;
            // the length below is then 2 instead of 1.
            var start = i;
            var cp = GlyphAtlas.CodepointAt(text, ref i);
            var color = _colors.Count > 0 ? _colors[^1] : baseColor;
            var size = _sizes.Count > 0 ? _sizes[^1] : baseSize;
            output.Add(new StyledChar(cp, start, i - start + 1, color, size, _bold > 0, _italic > 0));
        }
    }

    /// <summary>Text with every tag this reader knows taken out, as it would be shown.</summary>
    public static string Strip(string text)
    {
        var chars = new List<StyledChar>(text.Length);
        new RichText().Parse(text, true, 1f, Color.white, chars);
        var builder = new System.Text.StringBuilder(chars.Count);
        foreach (var c in chars)
        {
            // Copying the source range keeps a lone surrogate as it was, though its code point was
            // read as U+FFFD.
            builder.Append(text, c.Source, c.SourceLength);
        }

        return builder.ToString();
    }

    private bool TryTag(string text, int open, float baseAlpha, out int end)
    {
        // The nearest '>' may belong to a later tag. In "a < b <b>x" the first '<' yields " b <b",
        // which is refused, and the real <b> is then tried on its own.
        end = text.IndexOf('>', open + 1);
        if (end < 0)
        {
            return false;
        }

        var tag = text.AsSpan(open + 1, end - open - 1);
        switch (tag)
        {
            case "b":
                _bold++;
                return true;
            case "/b":
                return Close(ref _bold, _baseBold);
            case "i":
                _italic++;
                return true;
            case "/i":
                return Close(ref _italic, _baseItalic);
            case "/color":
                return Pop(_colors);
            case "/size":
                return Pop(_sizes);
        }

        if (tag.StartsWith("color="))
        {
            if (!TryColor(Unquote(tag[6..]), out var color))
            {
                return false;
            }

            // Scaled by the base alpha so tagged text fades with the rest: 0.5 on a base of 0.5
            // gives 0.25. An enclosing colour tag has no influence.
            _colors.Add(color with { a = color.a * baseAlpha });
            return true;
        }

        if (tag.StartsWith("size="))
        {
            var value = Unquote(tag[5..]);
            if (value.EndsWith("px"))
            {
                value = value[..^2];
            }

            // NaN passes the size <= 0 test and an overflowing number can parse as infinity, so
            // the finite check is needed too.
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) || size <= 0 || !float.IsFinite(size))
            {
                return false;
            }

            _sizes.Add(size);
            return true;
        }

        return false;
    }

    private static bool Close(ref int depth, int floor)
    {
        if (depth <= floor)
        {
            return false;
        }

        depth--;
        return true;
    }

    private static bool Pop<T>(List<T> stack)
    {
        if (stack.Count == 0)
        {
            return false;
        }

        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    /// <summary>
    /// Removes one matching pair of quotes; the length test keeps a lone quote from being sliced
    /// out of range.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#')
        {
            var digits = value[1..];
            // The parse only validates, its number being discarded; the length test refuses short
            // forms such as #FFF.
            if ((digits.Length == 6 || digits.Length == 8) && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
            {
                color = Color.FromHex(value.ToString());
                return true;
            }

            color = default;
            return false;
        }

        return Named.TryGetValue(value.ToString(), out color);
    }
}
