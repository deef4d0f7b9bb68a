using System.Numerics;
using Housewarm.Engine.Input;

namespace Housewarm.Engine.Gestures;

/// <summary>
/// Fingers and their gestures, made from the mouse: each button for which <see cref="IsFingerButton"/> holds is a
/// finger (by default only the left one). Runs once per frame after time has advanced and before any
/// behaviour updates, and raises, per finger in button order:
/// press frame: <see cref="FingerDown"/>, <see cref="FingerUpdate"/>;
/// each frame while held: <see cref="FingerDragStart"/> (once, when it first moves past the threshold), <see cref="FingerUpdate"/>;
/// release frame: <see cref="FingerDragStart"/> (if the last move passed the threshold), <see cref="FingerUpdate"/>,
/// <see cref="FingerUp"/>, then <see cref="FingerTap"/> when it was quick and still.
/// The updates' screen deltas add up to the finger's whole movement. The wheel raises <see cref="Pinch"/>.
/// </summary>
public sealed class FingerGestures : IFrameSystem
{
    private readonly InputState _input;
    private readonly Finger[] _all = new Finger[MouseButton.Count];
    private readonly double[] _startTimes = new double[MouseButton.Count];
    private readonly bool[] _isFingerButton = new bool[MouseButton.Count];
    private readonly List<Finger> _fingers = [];
    private readonly HandlerList<Finger> _down = new("FingerDown");
    private readonly HandlerList<Finger> _update = new("FingerUpdate");
    private readonly HandlerList<Finger> _up = new("FingerUp");
    private readonly HandlerList<Finger> _tap = new("FingerTap");
    private readonly HandlerList<Finger> _dragStart = new("FingerDragStart");
    private readonly HandlerList<PinchGesture> _pinch = new("Pinch");
    private float _uiScale = 1f;

    private FingerGestures(InputState input)
    {
        _input = input;
        for (var i = 0; i < _all.Length; i++)
        {
            _all[i] = new Finger(i);
        }

        _isFingerButton[MouseButton.Left] = true;
    }

    public event Action<Finger> FingerDown { add => _down.Add(value); remove => _down.Remove(value); }

    /// <summary>Every frame a finger is down, from its press to its release frame.</summary>
    public event Action<Finger> FingerUpdate { add => _update.Add(value); remove => _update.Remove(value); }

    /// <summary>On release; <see cref="Finger.Age"/> is how long it was held.</summary>
    public event Action<Finger> FingerUp { add => _up.Add(value); remove => _up.Remove(value); }

    /// <summary>After the release of a press no longer than the tap time that never moved past the threshold.</summary>
    public event Action<Finger> FingerTap { add => _tap.Add(value); remove => _tap.Remove(value); }

    /// <summary>Once per press, on the frame the finger first moves past the threshold.</summary>
    public event Action<Finger> FingerDragStart { add => _dragStart.Add(value); remove => _dragStart.Remove(value); }

    /// <summary>On frames the wheel turned.</summary>
    public event Action<PinchGesture> Pinch { add => _pinch.Add(value); remove => _pinch.Remove(value); }

    public GestureSettings Settings { get; } = new();

    /// <summary>
    /// Tells whether a screen point (window pixels, top left origin) is on the user interface. The UI
    /// toolkit registers its hit test here; without one nothing is over the UI.
    /// </summary>
    public Func<Vector2, bool>? GuiHitTest { get; set; }

    /// <summary>Pixels per UI unit; the UI toolkit sets it when the window is resized. Values that are not positive count as 1.</summary>
    public float UiScale
    {
        get => _uiScale;
        set => _uiScale = value > 0f && float.IsFinite(value) ? value : 1f;
    }

    /// <summary>Fingers that are down, and those released this frame, in button order.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;

    /// <summary>This frame's zoom gesture; a zero delta when the wheel did not turn.</summary>
    public PinchGesture CurrentPinch { get; private set; }

    /// <summary>The engine's gestures, created on first use and run before behaviours update each frame.</summary>
    public static FingerGestures For(GameEngine engine) =>
        engine.Service(static e =>
        {
            var system = new FingerGestures(InputSystem.For(e).State);
            e.AddSystem(FramePhase.PreUpdate, system);
            return system;
        });

    /// <summary>Whether the mouse button <paramref name="button"/> makes a finger. A finger already down finishes if its button is turned off.</summary>
    public bool IsFingerButton(int button)
    {
        MouseButton.Check(button);
        return _isFingerButton[button];
    }

    public void SetFingerButton(int button, bool isFinger)
    {
        MouseButton.Check(button);
        _isFingerButton[button] = isFinger;
    }

    /// <summary>True when <paramref name="screenPosition"/> is on the user interface.</summary>
    public bool IsOverGui(Vector2 screenPosition) => GuiHitTest?.Invoke(screenPosition) ?? false;

    /// <summary>Called by the engine once per frame.</summary>
    public void Run(GameEngine engine)
    {
        var now = engine.Time.unscaledTimeAsDouble;
        _fingers.RemoveAll(static f => f.IsReleased);
        var position = _input.mousePosition;
        var threshold = Settings.MoveThreshold * _uiScale;
        for (var b = 0; b < MouseButton.Count; b++)
        {
            var finger = _all[b];
            var held = _isFingerButton[b] && _input.GetMouseButton(b);
            var tracked = _fingers.Contains(finger);
            if (!tracked && held)
            {
                _startTimes[b] = now;
                finger.Begin(position, IsOverGui(position), _uiScale);
                _fingers.Add(finger);
                _down.Raise(finger);
                _update.Raise(finger);
            }
            else if (tracked)
            {
                var age = (float)(now - _startTimes[b]);
                if (finger.Advance(position, held, age, IsOverGui(position), _uiScale, threshold))
                {
                    _dragStart.Raise(finger);
                }

                _update.Raise(finger);
                if (!held)
                {
                    _up.Raise(finger);
                    if (!finger.IsDragging && age <= Settings.TapMaxSeconds)
                    {
                        _tap.Raise(finger);
                    }
                }
            }
        }

        var wheel = _input.mouseScrollDelta.Y;
        CurrentPinch = wheel == 0f ? default : new PinchGesture(wheel, position, IsOverGui(position));
        if (wheel != 0f)
        {
            _pinch.Raise(CurrentPinch);
        }
    }
}
