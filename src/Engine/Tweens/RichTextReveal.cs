using System.Text;

namespace Housewarm.Engine.Tweens;

/// <summary>
/// The partial strings of a rich text revealed character by character. Markup tags (color, b, i, size) take
/// no room and are never cut; every partial string closes the tags still open at its end, so a renderer
/// always receives well-formed markup. A '&lt;' that starts no known tag is ordinary text.
/// </summary>
internal sealed class RichTextReveal
{
    private static readonly string[] TagNames = ["color", "size", "b", "i"];

    private readonly string _text;

    // For the first n visible characters: where they end in the text, and the closing tags owed there.
    private readonly List<int> _ends = [];
    private readonly List<string> _closers = [];

    public RichTextReveal(string text)
    {
        _text = text;
        var open = new List<string>();
        var closers = "";
        var i = 0;
        while (i < text.Length)
        {
            if (TryReadTag(text, i, out var name, out var closing, out var length))
            {
                if (!closing)
                {
                    open.Add(name);
                }
                else if (open.LastIndexOf(name) is var at and >= 0)
                {
                    open.RemoveAt(at);
                }

                closers = Closers(open);
                i += length;
                continue;
            }

            i += char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
            _ends.Add(i);
            _closers.Add(closers);
        }
    }

    /// <summary>How many characters the text shows once the tags are taken out.</summary>
    public int VisibleCount => _ends.Count;

    /// <summary>The text showing its first <paramref name="count"/> visible characters; the whole text at the end.</summary>
    public string Prefix(int count)
    {
        if (count <= 0)
        {
            return "";
        }

        if (count >= VisibleCount)
        {
            return _text;
        }

        return string.Concat(_text.AsSpan(0, _ends[count - 1]), _closers[count - 1]);
    }

    private static bool TryReadTag(string text, int at, out string name, out bool closing, out int length)
    {
        name = "";
        closing = false;
        length = 0;
        if (text[at] != '<')
        {
            return false;
        }

        var end = text.IndexOf('>', at + 1);
        if (end < 0)
        {
            return false;
        }

        var body = text.AsSpan(at + 1, end - at - 1);
        closing = body.StartsWith("/");
        if (closing)
        {
            body = body[1..];
        }

        foreach (var candidate in TagNames)
        {
            // Opening tags may carry a value (<color=#ff0000>, <size=30>); closing tags never do.
            if (body.SequenceEqual(candidate) || (!closing && body.StartsWith(candidate + "=") && body.Length > candidate.Length + 1))
            {
                name = candidate;
                length = end - at + 1;
                return true;
            }
        }

        return false;
    }

    private static string Closers(List<string> open)
    {
        if (open.Count == 0)
        {
            return "";
        }

        var sb = new StringBuilder();
        for (var i = open.Count - 1; i >= 0; i--)
        {
            sb.Append("</").Append(open[i]).Append('>');
        }

        return sb.ToString();
    }
}
