using System.Numerics;
using System.Text;

namespace Housewarm.Engine.Input;

/// <summary>
/// One poll's raw input, filled by an <see cref="IInputSource"/> and read by <see cref="InputState"/>.
/// The input system clears it before every poll, so a source writes everything it knows each time.
/// </summary>
public sealed class InputFrame
{
    /// <summary>How many <see cref="Key"/> values there are; arrays indexed by key use it.</summary>
    public static readonly int KeyCount = Enum.GetValues<Key>().Max(k => (int)k) + 1;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly bool[] _repeated = new bool[KeyCount];
    private readonly bool[] _buttons = new bool[MouseButton.Count];
    private readonly StringBuilder _text = new();

    /// <summary>Mouse position in window pixels, origin at the top left.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Wheel movement since the last poll in notches; positive y scrolls up (away from the player).</summary>
    public Vector2 Wheel { get; set; }

    public int WindowWidth { get; set; }

    public int WindowHeight { get; set; }

    /// <summary>Text typed since the last poll, control characters already dropped.</summary>
    public StringBuilder Text => _text;

    public void SetButton(int button, bool down)
    {
        MouseButton.Check(button);
        _buttons[button] = down;
    }

    public bool IsButtonDown(int button)
    {
        MouseButton.Check(button);
        return _buttons[button];
    }

    /// <summary>Marks a key as held at poll time. Several native keys may map to one key (both Enters).</summary>
    public void AddHeldKey(Key key) => _held[(int)key] = key != Key.None;

    /// <summary>
    /// Marks a key that went down since the last poll, even if it is already up again: a tap shorter than a
    /// frame still counts as one press.
    /// </summary>
    public void AddPressedKey(Key key) => _pressed[(int)key] = key != Key.None;

    /// <summary>Marks a key the system auto-repeated since the last poll (held Backspace in a text field).</summary>
    public void AddRepeatedKey(Key key) => _repeated[(int)key] = key != Key.None;

    public bool IsHeld(Key key) => _held[(int)key];

    public bool WasPressed(Key key) => _pressed[(int)key];

    public bool WasRepeated(Key key) => _repeated[(int)key];

    /// <summary>
    /// Adds one typed Unicode code point. Control characters (Enter, Tab, Backspace arrive as keys) and
    /// values that are not code points are dropped, so a field never receives them as text.
    /// </summary>
    public void AddCharacter(int codePoint)
    {
        if (!Rune.IsValid(codePoint) || Rune.IsControl(new Rune(codePoint)))
        {
            return;
        }

        Span<char> units = stackalloc char[2];
        var length = new Rune(codePoint).EncodeToUtf16(units);
        _text.Append(units[..length]);
    }

    /// <summary>Adds typed text one code point at a time, with the same filtering as <see cref="AddCharacter"/>.</summary>
    public void AddText(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                AddCharacter(char.ConvertToUtf32(text[i], text[i + 1]));
                i++;
            }
            else
            {
                AddCharacter(text[i]);
            }
        }
    }

    /// <summary>Forgets everything; called by the input system right before each poll.</summary>
    public void Clear()
    {
        Array.Clear(_held);
        Array.Clear(_pressed);
        Array.Clear(_repeated);
        Array.Clear(_buttons);
        _text.Clear();
        MousePosition = default;
        Wheel = default;
        WindowWidth = 0;
        WindowHeight = 0;
    }
}
