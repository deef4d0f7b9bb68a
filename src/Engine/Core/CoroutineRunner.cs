using System.Collections;
using Housewarm.Engine.Logging;

namespace Housewarm.Engine;

/// <summary>
/// Resumes routines in the frame loop: waiting ones after the updates, end-of-frame ones after drawing.
/// A routine that throws is logged and stopped; the others go on.
/// </summary>
internal sealed class CoroutineRunner
{
    private readonly GameEngine _engine;
    private readonly List<Coroutine> _running = [];
    private List<Coroutine> _endOfFrame = [];
    private List<Coroutine> _endOfFrameNow = [];

    public CoroutineRunner(GameEngine engine)
    {
        _engine = engine;
    }

    public int Count => _running.Count;

    /// <summary>Runs a new routine up to its first yield, at once.</summary>
    public void Start(Coroutine co)
    {
        _running.Add(co);
        Step(co);
    }

    /// <summary>The routine phase of the frame: resumes each routine whose wait is over.</summary>
    public void Update()
    {
        var count = _running.Count;
        var frame = _engine.Time.frameCount;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            if (!co.IsDone && co.Kind != WaitKind.EndOfFrame && frame > co.ResumeFrame && Ready(co))
            {
                Step(co);
            }
        }

        _running.RemoveAll(static c => c.IsDone);
    }

    /// <summary>The last phase of the frame, after drawing.</summary>
    public void EndOfFrame()
    {
        if (_endOfFrame.Count == 0)
        {
            return;
        }

        (_endOfFrameNow, _endOfFrame) = (_endOfFrame, _endOfFrameNow);
        foreach (var co in _endOfFrameNow)
        {
            if (!co.IsDone)
            {
                Step(co);
            }
        }

        _endOfFrameNow.Clear();
    }

    // Frame deltas rarely sum to a deadline exactly; a microsecond of slack keeps a 1 s wait at 60 frames, not 61.
    private const double Slack = 1e-6;

    private bool Ready(Coroutine co) => co.Kind switch
    {
        WaitKind.ScaledTime => _engine.Time.timeAsDouble + Slack >= co.ResumeTime,
        WaitKind.RealTime => _engine.Time.unscaledTimeAsDouble + Slack >= co.ResumeTime,
        WaitKind.Instruction => !co.Instruction!.KeepWaiting(_engine),
        _ => true,
    };

    private void Step(Coroutine co)
    {
        while (!co.IsDone && co.Stack.Count > 0)
        {
            var top = co.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"Routine on '{co.Host.gameObject.name}'");
                co.Stop();
                return;
            }

            if (co.IsDone)
            {
                return; // stopped from inside itself
            }

            if (!more)
            {
                co.Stack.Pop();
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                co.Stack.Push(nested);
                continue;
            }

            Wait(co, top.Current);
            return;
        }

        if (!co.IsDone)
        {
            co.Stop();
        }
    }

    private void Wait(Coroutine co, object? yielded)
    {
        var time = _engine.Time;
        co.ResumeFrame = time.frameCount;
        co.Instruction = null;
        switch (yielded)
        {
            case WaitForEndOfFrame:
                co.Kind = WaitKind.EndOfFrame;
                _endOfFrame.Add(co);
                break;
            case WaitForSeconds s:
                co.Kind = WaitKind.ScaledTime;
                co.ResumeTime = time.timeAsDouble + s.seconds;
                break;
            case WaitForSecondsRealtime r:
                co.Kind = WaitKind.RealTime;
                co.ResumeTime = time.unscaledTimeAsDouble + r.seconds;
                break;
            case YieldInstruction instruction:
                co.Kind = WaitKind.Instruction;
                co.Instruction = instruction;
                break;
            default:
                co.Kind = WaitKind.NextFrame;
                break;
        }
    }
}
