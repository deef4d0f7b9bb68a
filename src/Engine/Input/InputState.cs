using System.Numerics;

namespace Housewarm.Engine.Input;

/// <summary>
/// The mouse, keyboard and text of the current frame, as game code reads them. The input system updates
/// it once at the start of every frame; it does not change during the frame. "Down" and "Up" are true on
/// the one frame a button or key changed; the plain getters are true for as long as it is held.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _keys = new bool[InputFrame.KeyCount];
    private readonly bool[] _keysBefore = new bool[InputFrame.KeyCount];
    private readonly bool[] _keysPressed = new bool[InputFrame.KeyCount];
    private readonly bool[] _keysRepeated = new bool[InputFrame.KeyCount];
    private readonly bool[] _buttons = new bool[MouseButton.Count];
    private readonly bool[] _buttonsBefore = new bool[MouseButton.Count];
    private readonly Func<IInputSource?> _source;
    private string _clipboard = "";

    internal InputState(Func<IInputSource?> source)
    {
        _source = source;
    }

    /// <summary>Mouse position in window pixels, origin at the top left, y down.</summary>
    public Vector2 mousePosition { get; private set; }

    /// <summary>The same position with the origin at the bottom left, y up, for code that measures from the bottom.</summary>
    public Vector2 mousePositionBottomLeft => new(mousePosition.X, screenHeight - mousePosition.Y);

    /// <summary>Wheel movement this frame in notches; positive y is scrolling up.</summary>
    public Vector2 mouseScrollDelta { get; private set; }

    public int screenWidth { get; private set; }

    public int screenHeight { get; private set; }

    /// <summary>Text typed this frame (any script, CJK included); "" when none. Enter and Backspace are keys, not text.</summary>
    public string inputString { get; private set; } = "";

    /// <summary>True on a frame where any key or mouse button went down.</summary>
    public bool anyKeyDown { get; private set; }

    /// <summary>True while any key or mouse button is held.</summary>
    public bool anyKey { get; private set; }

    public bool shift => GetKey(Key.LeftShift) || GetKey(Key.RightShift);

    public bool control => GetKey(Key.LeftControl) || GetKey(Key.RightControl);

    public bool alt => GetKey(Key.LeftAlt) || GetKey(Key.RightAlt);

    /// <summary>The system clipboard through the current source; without one, a private buffer so copy and paste still pair up.</summary>
    public string systemCopyBuffer
    {
        get => _source() is { } source ? source.ClipboardText ?? "" : _clipboard;
        set
        {
            value ??= "";
            if (_source() is { } source)
            {
                source.ClipboardText = value;
            }
            else
            {
                _clipboard = value;
            }
        }
    }

    public bool GetMouseButton(int button)
    {
        MouseButton.Check(button);
        return _buttons[button];
    }

    public bool GetMouseButtonDown(int button)
    {
        MouseButton.Check(button);
        return _buttons[button] && !_buttonsBefore[button];
    }

    public bool GetMouseButtonUp(int button)
    {
        MouseButton.Check(button);
        return !_buttons[button] && _buttonsBefore[button];
    }

    public bool GetKey(Key key) => _keys[(int)key];

    public bool GetKeyDown(Key key) => _keysPressed[(int)key] || (_keys[(int)key] && !_keysBefore[(int)key]);

    public bool GetKeyUp(Key key) => !_keys[(int)key] && _keysBefore[(int)key];

    /// <summary>True when the key went down or the system repeated it this frame; text fields step the caret with it.</summary>
    public bool GetKeyRepeat(Key key) => GetKeyDown(key) || _keysRepeated[(int)key];

    /// <summary>Takes in one poll's frame; called by the input system at the start of every frame.</summary>
    internal void Apply(InputFrame frame)
    {
        Array.Copy(_keys, _keysBefore, _keys.Length);
        Array.Copy(_buttons, _buttonsBefore, _buttons.Length);
        var down = false;
        var held = false;
        for (var k = 1; k < _keys.Length; k++)
        {
            var key = (Key)k;
            _keysPressed[k] = frame.WasPressed(key);
            _keysRepeated[k] = frame.WasRepeated(key);
            // A key pressed and released between two polls counts as held for this one frame.
            _keys[k] = frame.IsHeld(key) || _keysPressed[k];
            down |= GetKeyDown(key);
            held |= _keys[k];
        }

        for (var b = 0; b < MouseButton.Count; b++)
        {
            _buttons[b] = frame.IsButtonDown(b);
            down |= _buttons[b] && !_buttonsBefore[b];
            held |= _buttons[b];
        }

        anyKeyDown = down;
        anyKey = held;
        mousePosition = frame.MousePosition;
        mouseScrollDelta = frame.Wheel;
        screenWidth = frame.WindowWidth;
        screenHeight = frame.WindowHeight;
        inputString = frame.Text.Length == 0 ? "" : frame.Text.ToString();
    }
}
