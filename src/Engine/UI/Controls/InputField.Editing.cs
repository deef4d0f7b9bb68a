/*
 * Edits the field's text and its selection, which runs between _anchor and _caret as UTF-16
 * indices, in either order. Insert, Backspace and DeleteForward work out a range and hand it to
 * Replace, which splices the text, collapses the selection and raises onValueChanged. SetText
 * instead filters a whole new value through Clean. Insert and Clean both put their code points to
 * Allowed, while Snap and the two boundary methods keep indices out of the middle of a surrogate
 * pair.
 */
using System.Text;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.UI;

public sealed partial class InputField
{
    /// <summary>Types <paramref name="input"/> at the caret, replacing the selection; what the rules refuse is left out.</summary>
    public void Insert(string input)
    {
        if (readOnly || !IsInteractable())
        {
            return;
        }

        var start = Math.Min(_anchor, _caret);
        var end = Math.Max(_anchor, _caret);
        // Selected characters are about to go, so they free their room: with a limit of 10, 8
        // characters and 3 of them selected, 5 may come in. A limit of 0 or less means no limit.
        var room = characterLimit > 0 ? characterLimit - (CountCharacters(_text) - CountCharacters(_text[start..end])) : int.MaxValue;
        var accepted = new StringBuilder();
        var prefix = _text[..start];
        // Leaves the selection out, so a decimal point being replaced does not block a new one.
        var kept = prefix + _text[end..];
        for (var i = 0; i < input.Length && room > 0; i++)
        {
            var cpStart = i;
            // Moves i to the last UTF-16 unit of the code point, so a pair is copied whole and
            // uses one unit of room.
            var cp = GlyphAtlas.CodepointAt(input, ref i);
            var piece = input.AsSpan(cpStart, i - cpStart + 1);
            if (!Allowed(cp, prefix.Length + accepted.Length, kept, accepted))
            {
                continue;
            }

            accepted.Append(piece);
            room--;
        }

        // With a selection, refused input still goes on to Replace and deletes the selected text.
        if (accepted.Length == 0 && start == end)
        {
            return;
        }

        Replace(start, end, accepted.ToString());
    }

    /// <summary>Deletes the selection, or the character before the caret.</summary>
    public void Backspace()
    {
        if (readOnly || !IsInteractable())
        {
            return;
        }

        if (hasSelectedText)
        {
            Replace(Math.Min(_anchor, _caret), Math.Max(_anchor, _caret), "");
        }
        else if (_caret > 0)
        {
            Replace(PreviousBoundary(_caret), _caret, "");
        }
    }

    /// <summary>Deletes the selection, or the character after the caret.</summary>
    public void DeleteForward()
    {
        if (readOnly || !IsInteractable())
        {
            return;
        }

        if (hasSelectedText)
        {
            Replace(Math.Min(_anchor, _caret), Math.Max(_anchor, _caret), "");
        }
        else if (_caret < _text.Length)
        {
            Replace(_caret, NextBoundary(_caret), "");
        }
    }

    public void SelectAll() => SetSelection(0, _text.Length);

    /// <summary>Places the selection from <paramref name="anchor"/> to <paramref name="caret"/>, kept on whole characters.</summary>
    public void SetSelection(int anchor, int caret)
    {
        _anchor = Snap(anchor);
        _caret = Snap(caret);
        RestartBlink();
        Show();
    }

    /// <summary>Counts characters as the player sees them: a surrogate pair is one.</summary>
    public static int CountCharacters(string s)
    {
        var n = 0;
        for (var i = 0; i < s.Length; i++)
        {
            // A low surrogate is skipped only straight after a high one; an unpaired one counts as
            // a character.
            if (!char.IsLowSurrogate(s[i]) || i == 0 || !char.IsHighSurrogate(s[i - 1]))
            {
                n++;
            }
        }

        return n;
    }

    private void SetText(string? value, bool notify)
    {
        var clean = Clean(value ?? "");
        var changed = clean != _text;
        _text = clean;
        _caret = Math.Min(_caret, _text.Length);
        _anchor = Math.Min(_anchor, _text.Length);
        // The new text may hold a pair where the old index fell, so clamping to the length is not
        // enough.
        _caret = Snap(_caret);
        _anchor = Snap(_anchor);
        Show();
        if (changed && notify)
        {
            onValueChanged.Invoke(_text);
        }
    }

    // The text as the rules allow it: no control characters, the limit, the content type.
    private string Clean(string value)
    {
        var result = new StringBuilder(value.Length);
        var count = 0;
        for (var i = 0; i < value.Length; i++)
        {
            var start = i;
            var cp = GlyphAtlas.CodepointAt(value, ref i);
            // Tested before the character is judged, and only accepted ones count, so refused
            // characters use up none of the limit.
            if (characterLimit > 0 && count >= characterLimit)
            {
                break;
            }

            // The result so far serves as the accepted text, so "1.2.3" in a decimal field becomes
            // "1.23".
            if (Allowed(cp, result.Length, "", result))
            {
                result.Append(value, start, i - start + 1);
                count++;
            }
        }

        return result.ToString();
    }

    // "others" is the text the character joins (for the one-decimal-point rule), "position" where it lands.
    private bool Allowed(int cp, int position, string others, StringBuilder accepted)
    {
        // Must come before the control-character test, which would refuse a newline as below 0x20.
        if (cp == '\n')
        {
            return multiLine;
        }

        if (cp < 0x20 || (cp >= 0x7F && cp <= 0x9F) || cp == 0xFFFD || (cp >= 0xD800 && cp <= 0xDFFF))
        {
            return false;
        }

        return contentType switch
        {
            ContentType.IntegerNumber => char.IsAsciiDigit((char)cp) || (cp == '-' && position == 0),
            ContentType.DecimalNumber => char.IsAsciiDigit((char)cp) || (cp == '-' && position == 0)
                || (cp == '.' && !others.Contains('.') && !accepted.ToString().Contains('.')),
            _ => true,
        };
    }

    private void Replace(int start, int end, string with)
    {
        _text = string.Concat(_text.AsSpan(0, start), with, _text.AsSpan(end));
        _caret = _anchor = start + with.Length;
        RestartBlink();
        Show();
        // Raised last, so listeners see the new text and caret; unlike SetText, it fires even if
        // the text comes out the same.
        onValueChanged.Invoke(_text);
    }

    private int Snap(int index)
    {
        index = Math.Clamp(index, 0, _text.Length);
        // Steps back to the pair's start: in "a😀b", index 2 becomes 1.
        return index > 0 && index < _text.Length && char.IsLowSurrogate(_text[index]) && char.IsHighSurrogate(_text[index - 1]) ? index - 1 : index;
    }

    /// <summary>
    /// In "a😀b", index 3 goes to 1; index 0 stays at 0.
    /// </summary>
    private int PreviousBoundary(int index) =>
        index >= 2 && char.IsLowSurrogate(_text[index - 1]) && char.IsHighSurrogate(_text[index - 2]) ? index - 2 : Math.Max(0, index - 1);

    private int NextBoundary(int index) =>
        index + 1 < _text.Length && char.IsHighSurrogate(_text[index]) && char.IsLowSurrogate(_text[index + 1]) ? index + 2 : Math.Min(_text.Length, index + 1);
}
