using System.Numerics;
using Housewarm.Engine.Input;
using Housewarm.Game.ui;

namespace Housewarm.Reliability.Support;

/// <summary>
/// One thing a player sets out to do across a few screens (go shopping, furnish a room), written as a list of
/// steps: each step waits until what it needs is on screen, then queues input on the script. A step that waits
/// longer than its time-out gives the errand up, and the player goes back to random play from wherever it is.
/// </summary>
internal sealed class Errand
{
    private readonly IEnumerator<Until> _steps;
    private Until? _waiting;
    private int _waited;

    public Errand(string name, IEnumerable<Until> steps)
    {
        Name = name;
        _steps = steps.GetEnumerator();
    }

    public string Name { get; }

    /// <summary>True while the screen named <paramref name="view"/> is open; for the steps' conditions.</summary>
    public static bool Showing(string view) => UIManager.GetInstance().InShow(view);

    /// <summary>A step's tap: a quick press, then the short pause a player takes to see what it did.</summary>
    public static void Tap(ScriptedInputSource script, Vector2 at, Random random) => script.Click(at).Hold(random.Next(5, 15));

    /// <summary>What the errand was waiting for when it gave up; null while it runs or once it is done.</summary>
    public string? GaveUpOn { get; private set; }

    /// <summary>
    /// Called by the player on each frame when its script has played everything queued: runs the next step
    /// once its condition holds. False when the errand is over, finished or given up.
    /// </summary>
    public bool Advance()
    {
        if (_waiting is null && !Next())
        {
            return false;
        }

        var step = _waiting!.Value;
        if (step.Holds())
        {
            return Next();
        }

        if (++_waited > step.TimeoutFrames)
        {
            GaveUpOn = step.What;
            return false;
        }

        return true;
    }

    private bool Next()
    {
        _waited = 0;
        if (!_steps.MoveNext())
        {
            _waiting = null;
            return false;
        }

        _waiting = _steps.Current;
        return true;
    }
}

/// <summary>A step's wait: what it needs (for the figures), when that holds, and how many idle frames it waits at most.</summary>
internal readonly record struct Until(string What, Func<bool> Holds, int TimeoutFrames = Until.DefaultTimeout)
{
    /// <summary>Ten seconds of frames: long enough for a camera glide or a popup's show animation.</summary>
    public const int DefaultTimeout = 600;

    /// <summary>A step that goes on at once: the errand does its input and moves on.</summary>
    public static Until Now(string what) => new(what, static () => true);
}

