using System.Numerics;

namespace Housewarm.Engine.Tests.Tweens;

/// <summary>An engine stepped in fixed 60 fps frames, with a journal for callback order.</summary>
internal sealed class TweenFixture : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public TweenFixture()
    {
        Engine = new GameEngine(new Housewarm.Engine.Timing.ManualClock());
    }

    public GameEngine Engine { get; }

    public List<string> Journal { get; } = [];

    /// <summary>The number of frames stepped so far.</summary>
    public int FrameNumber { get; private set; }

    public Transform NewTransform(string name = "obj", Vector3 position = default)
    {
        var t = Engine.CreateObject(name).transform;
        t.position = position;
        return t;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
            FrameNumber++;
        }
    }

    /// <summary>Steps until <paramref name="done"/> holds and returns that frame's number, or -1 after <paramref name="limit"/> frames.</summary>
    public int StepUntil(Func<bool> done, int limit = 2000)
    {
        for (var i = 0; i < limit; i++)
        {
            Step();
            if (done())
            {
                return FrameNumber;
            }
        }

        return -1;
    }

    /// <summary>A callback that writes "<paramref name="what"/>@frame" into the journal.</summary>
    public Action Note(string what) => () => Journal.Add($"{what}@{FrameNumber + 1}");

    public void Dispose() => Engine.Dispose();
}
