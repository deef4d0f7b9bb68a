using System.Numerics;

namespace Housewarm.Engine.Input;

/// <summary>
/// Input for tests and smoke journeys, written as a script. Each step takes one frame, in order; between
/// steps the mouse stays where it is and held buttons and keys stay held. When the script runs out, nothing
/// changes any more. A journey reads like what the player does:
/// <code>script.Click(new(640, 360)).Hold(10).Type("小明").PressKey(Key.Enter);</code>
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    /// <summary>Frames a click keeps the button held between press and release; quicker clicks get lost in real windows.</summary>
    public const int DefaultClickHold = 2;

    private readonly Queue<Action> _steps = new();
    private readonly bool[] _buttons = new bool[MouseButton.Count];
    private readonly HashSet<Key> _keys = [];
    private Vector2 _position;
    private Vector2 _wheel;
    private string _text = "";

    public int WindowWidth { get; set; } = 1280;

    public int WindowHeight { get; set; } = 720;

    public string ClipboardText { get; set; } = "";

    /// <summary>Frames still to play.</summary>
    public int StepsLeft => _steps.Count;

    public bool IsDone => _steps.Count == 0;

    /// <summary>True when the script has nothing left to play and holds no button or key down.</summary>
    public bool IsIdle => IsDone && _keys.Count == 0 && !Array.Exists(_buttons, static b => b);

    /// <summary>Moves the mouse to <paramref name="to"/> in a straight line over <paramref name="frames"/> frames.</summary>
    public ScriptedInputSource MoveTo(Vector2 to, int frames = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        Vector2? from = null;
        for (var i = 1; i <= frames; i++)
        {
            var t = (float)i / frames;
            _steps.Enqueue(() =>
            {
                from ??= _position;
                _position = t >= 1f ? to : Vector2.Lerp(from.Value, to, t);
            });
        }

        return this;
    }

    /// <summary>Presses a mouse button where the mouse is.</summary>
    public ScriptedInputSource Press(int button = MouseButton.Left) => SetButton(button, true, null);

    /// <summary>Moves the mouse to <paramref name="at"/> and presses in the same frame.</summary>
    public ScriptedInputSource Press(Vector2 at, int button = MouseButton.Left) => SetButton(button, true, at);

    public ScriptedInputSource Release(int button = MouseButton.Left) => SetButton(button, false, null);

    /// <summary>Moves the mouse to <paramref name="at"/> and releases in the same frame.</summary>
    public ScriptedInputSource Release(Vector2 at, int button = MouseButton.Left) => SetButton(button, false, at);

    /// <summary>Lets <paramref name="frames"/> frames pass with nothing changing; held buttons and keys stay held.</summary>
    public ScriptedInputSource Hold(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        for (var i = 0; i < frames; i++)
        {
            _steps.Enqueue(static () => { });
        }

        return this;
    }

    /// <summary>Press at <paramref name="at"/>, hold <paramref name="holdFrames"/> frames, release: 2 + holdFrames frames.</summary>
    public ScriptedInputSource Click(Vector2 at, int button = MouseButton.Left, int holdFrames = DefaultClickHold)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(holdFrames);
        return Press(at, button).Hold(holdFrames).Release(button);
    }

    /// <summary>Press at <paramref name="from"/>, move to <paramref name="to"/> over <paramref name="moveFrames"/> frames, release.</summary>
    public ScriptedInputSource Drag(Vector2 from, Vector2 to, int moveFrames, int button = MouseButton.Left)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(moveFrames, 1);
        return Press(from, button).MoveTo(to, moveFrames).Release(button);
    }

    /// <summary>Types <paramref name="text"/> in one frame, as an input method commits a whole word.</summary>
    public ScriptedInputSource Type(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        _steps.Enqueue(() => _text = text);
        return this;
    }

    public ScriptedInputSource KeyDown(Key key) => SetKey(key, true);

    public ScriptedInputSource KeyUp(Key key) => SetKey(key, false);

    /// <summary>Key down, held <paramref name="holdFrames"/> frames, key up.</summary>
    public ScriptedInputSource PressKey(Key key, int holdFrames = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(holdFrames);
        return KeyDown(key).Hold(holdFrames).KeyUp(key);
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> for one frame; positive is up.</summary>
    public ScriptedInputSource Wheel(float notches)
    {
        _steps.Enqueue(() => _wheel = new Vector2(0, notches));
        return this;
    }

    /// <summary>Plays the next step and reports the resulting state; called by the input system once per frame.</summary>
    public void Poll(InputFrame frame)
    {
        if (_steps.TryDequeue(out var step))
        {
            step();
        }

        frame.MousePosition = _position;
        frame.Wheel = _wheel;
        frame.WindowWidth = WindowWidth;
        frame.WindowHeight = WindowHeight;
        for (var b = 0; b < MouseButton.Count; b++)
        {
            frame.SetButton(b, _buttons[b]);
        }

        foreach (var key in _keys)
        {
            frame.AddHeldKey(key);
        }

        frame.AddText(_text);
        _wheel = default;
        _text = "";
    }

    private ScriptedInputSource SetButton(int button, bool down, Vector2? at)
    {
        MouseButton.Check(button);
        _steps.Enqueue(() =>
        {
            _position = at ?? _position;
            _buttons[button] = down;
        });
        return this;
    }

    private ScriptedInputSource SetKey(Key key, bool down)
    {
        if (key == Key.None || !Enum.IsDefined(key))
        {
            throw new ArgumentOutOfRangeException(nameof(key), key, "Not a key.");
        }

        _steps.Enqueue(() =>
        {
            if (down)
            {
                _keys.Add(key);
            }
            else
            {
                _keys.Remove(key);
            }
        });
        return this;
    }
}
