using Housewarm.Engine.Input;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Input;

/// <summary>An engine driven by a script at a fixed 60 frames per second.</summary>
internal sealed class InputRig : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public InputRig(IInputSource? source = null)
    {
        Engine = new GameEngine(new ManualClock());
        InputSystem.For(Engine).Source = source ?? Script;
    }

    public GameEngine Engine { get; }

    public ScriptedInputSource Script { get; } = new();

    public InputState Input => Engine.Input();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    /// <summary>Steps one frame per element and records <paramref name="read"/> after each.</summary>
    public List<T> Record<T>(int frames, Func<InputState, T> read)
    {
        var seen = new List<T>();
        for (var i = 0; i < frames; i++)
        {
            Step();
            seen.Add(read(Input));
        }

        return seen;
    }

    public void Dispose() => Engine.Dispose();
}

/// <summary>A source that plays raw frames as given, for what a script cannot express (sub-frame taps, repeats).</summary>
internal sealed class RawSource(params Action<InputFrame>[] frames) : IInputSource
{
    private int _next;

    public string ClipboardText { get; set; } = "";

    public void Poll(InputFrame frame)
    {
        if (_next < frames.Length)
        {
            frames[_next++](frame);
        }
    }
}
