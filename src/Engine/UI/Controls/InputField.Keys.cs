/*
 * Turns a frame's keyboard input into edits and caret moves on the focused field. OnUpdateSelected
 * handles the Ctrl shortcuts first, then deletion and caret keys, then typed text, and Enter or
 * Esc last, so a submit sees the characters typed in the same frame. The caret keys work out a
 * target index in _text, and Move either stretches the selection from _anchor to it or collapses
 * the selection there.
 */
using Housewarm.Engine.Input;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.UI;

public sealed partial class InputField
{
    /// <summary>Reads the keyboard and the typed text each frame while the field has the focus; it uses the keys it reads.</summary>
    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!_focused || Engine is not { } engine)
        {
            return;
        }

        eventData.Use();
        var input = engine.Input();
        var shift = input.shift;
        var ctrl = input.control;
        if (ctrl && input.GetKeyDown(Key.A))
        {
            SelectAll();
        }
        else if (ctrl && input.GetKeyDown(Key.C))
        {
            Copy(input);
        }
        else if (ctrl && input.GetKeyDown(Key.X))
        {
            Copy(input);
            // The Backspace key calls the same method, so without the selection test Ctrl+X with
            // nothing selected would act as that key. A read-only field still copies.
            if (!readOnly && hasSelectedText)
            {
                Backspace();
            }
        }
        else if (ctrl && input.GetKeyRepeat(Key.V))
        {
            Insert(input.systemCopyBuffer);
        }

        if (input.GetKeyRepeat(Key.Backspace))
        {
            Backspace();
        }

        if (input.GetKeyRepeat(Key.Delete))
        {
            DeleteForward();
        }

        if (input.GetKeyRepeat(Key.LeftArrow))
        {
            // Ctrl wins over a selection. Otherwise a plain arrow drops the selection at its near
            // end without a further step: with anchor 1 and caret 4, Left goes to 1, while
            // Shift+Left steps back from 4 and keeps the anchor.
            Move(ctrl ? WordStart(_caret) : hasSelectedText && !shift ? Math.Min(_anchor, _caret) : PreviousBoundary(_caret), shift);
        }

        if (input.GetKeyRepeat(Key.RightArrow))
        {
            Move(ctrl ? WordEnd(_caret) : hasSelectedText && !shift ? Math.Max(_anchor, _caret) : NextBoundary(_caret), shift);
        }

        if (input.GetKeyDown(Key.Home))
        {
            Move(multiLine && !ctrl ? LineEdge(false) : 0, shift);
        }

        if (input.GetKeyDown(Key.End))
        {
            Move(multiLine && !ctrl ? LineEdge(true) : _text.Length, shift);
        }

        if (multiLine && input.GetKeyRepeat(Key.UpArrow))
        {
            Move(VerticalNeighbour(-1), shift);
        }

        if (multiLine && input.GetKeyRepeat(Key.DownArrow))
        {
            Move(VerticalNeighbour(1), shift);
        }

        // Ctrl and Alt are ruled out so that a shortcut's letter is not typed as well.
        if (!ctrl && !input.alt && input.inputString.Length > 0)
        {
            Insert(input.inputString);
        }

        if (input.GetKeyDown(Key.Enter))
        {
            if (lineType == LineType.MultiLineNewline && !shift)
            {
                Insert("\n");
            }
            else
            {
                // Listeners get the text before the field lets go of the keyboard, so onSubmit
                // comes ahead of onEndEdit. Shift+Enter reaches this branch even in a
                // MultiLineNewline field.
                onSubmit.Invoke(_text);
                DeactivateInputField();
            }
        }
        else if (input.GetKeyDown(Key.Escape))
        {
            // Esc gives up the edit: the text goes back to what it was when the field got the focus.
            SetText(_original, true);
            DeactivateInputField();
        }
    }

    /// <summary>
    /// With nothing selected the clipboard keeps what it held.
    /// </summary>
    private void Copy(InputState input)
    {
        if (hasSelectedText && contentType != ContentType.Password)
        {
            input.systemCopyBuffer = selectedText;
        }
    }

    private void Move(int to, bool extend)
    {
        if (extend)
        {
            SetSelection(_anchor, to);
        }
        else
        {
            SetSelection(to, to);
        }
    }

    // Words are runs of letters and digits; a Chinese character is a word of its own.
    private int WordStart(int index)
    {
        var i = index;
        while (i > 0 && !IsWordChar(_text[i - 1]))
        {
            i--;
        }

        // The loop above has skipped spaces and punctuation to the left. In "foo bar", index 7
        // gives 4, and index 4 steps over the space and gives 0.
        if (i > 0 && LineBreaking.IsCjk(_text[i - 1]))
        {
            return i - 1;
        }

        while (i > 0 && IsWordChar(_text[i - 1]) && !LineBreaking.IsCjk(_text[i - 1]))
        {
            i--;
        }

        return i;
    }

    private int WordEnd(int index)
    {
        var i = index;
        while (i < _text.Length && !IsWordChar(_text[i]))
        {
            i++;
        }

        if (i < _text.Length && LineBreaking.IsCjk(_text[i]))
        {
            return i + 1;
        }

        while (i < _text.Length && IsWordChar(_text[i]) && !LineBreaking.IsCjk(_text[i]))
        {
            i++;
        }

        return i;
    }

    /// <summary>
    /// IsCjk is asked here too, so the skipping loops stop at such a character even if
    /// IsLetterOrDigit rejects it, and the one-character test gets to see it.
    /// </summary>
    private static bool IsWordChar(char c) => char.IsLetterOrDigit(c) || LineBreaking.IsCjk(c);

    /// <summary>
    /// Finds the ends of the line between '\n' characters, not of a wrapped row. In "ab\ncd" with
    /// the caret at 4, the start is 3 and the end is 5.
    /// </summary>
    private int LineEdge(bool end)
    {
        if (end)
        {
            var next = _text.IndexOf('\n', _caret);
            return next < 0 ? _text.Length : next;
        }

        // The search starts left of the caret, so a '\n' right after the caret is not taken for
        // the start of its line. Caret 0 is answered apart because the start index would be -1.
        return _caret == 0 ? 0 : _text.LastIndexOf('\n', _caret - 1) + 1;
    }

    private int VerticalNeighbour(int direction)
    {
        var layout = _textComponent?.UpdateLayoutNow();
        if (layout is null)
        {
            return _caret;
        }

        var here = layout.CaretAt(_caret);
        var line = here.Line + direction;
        if (line < 0)
        {
            return 0;
        }

        if (line >= layout.Lines.Count)
        {
            return _text.Length;
        }

        var target = layout.Lines[line];
        // Aims at the middle of the target row's height, at the caret's present X, so the hit
        // falls inside that row and not on its border.
        return layout.IndexAt(new System.Numerics.Vector2(here.X, target.Top + (target.Height / 2)), _text.Length);
    }
}
