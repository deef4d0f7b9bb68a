namespace Housewarm.Engine.Tweens;

/// <summary>
/// A timeline of tweens, intervals and callbacks played as one tween. Build it in the frame it is created:
/// Append puts a tween after everything so far, Join alongside the last thing added, Insert at a time.
/// The tweens inside are driven by the sequence only (their own delay shifts them within it), and they read
/// their start values when the timeline reaches them. Loops and yoyo apply to the whole timeline; going
/// backward, callbacks fire again as the timeline passes them.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private double _lastAt;
    private double _timeline;

    // True when the timeline has just (re)started, so things placed at time 0 are reached again.
    private bool _fresh = true;

    internal Sequence()
        : base(0f, Ease.Linear)
    {
    }

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the same time as the last tween, interval or callback added.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAt, tween);

    /// <summary>Adds <paramref name="tween"/> starting <paramref name="atTime"/> seconds into the timeline.</summary>
    public Sequence Insert(float atTime, Tween tween) => Insert((double)atTime, tween);

    /// <summary>Lengthens the timeline by a pause of <paramref name="seconds"/>.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ThrowIfBuilt();
        if (float.IsNaN(seconds) || seconds < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "An interval cannot be negative.");
        }

        _lastAt = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Calls <paramref name="callback"/> when the timeline passes <paramref name="atTime"/> seconds.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfBuilt();
        CheckTime(atTime);
        Place(new Entry(atTime, null, callback));
        Duration = Math.Max(Duration, atTime);
        return this;
    }

    private Sequence Insert(double at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfBuilt();
        CheckTime((float)at);
        CheckChild(tween);
        tween.Parent = this;
        Place(new Entry(at, tween, null));
        Duration = Math.Max(Duration, (float)(at + tween.Delay + tween.FullDuration));
        return this;
    }

    private protected override void OnBegin()
    {
    }

    private protected override void Apply(float eased, int increments)
    {
        var to = Math.Clamp(eased * (double)Duration, 0, Duration);
        var from = _fresh ? -1 : _timeline;
        _fresh = false;
        _timeline = to;
        if (to >= from)
        {
            Forward(from, to);
        }
        else
        {
            Backward(from, to);
        }
    }

    private protected override void OnLoopBegin(int loop)
    {
        if (LoopType != LoopType.Yoyo)
        {
            RewindAll();
        }
    }

    private protected override void OnRewind() => RewindAll();

    private protected override void OnKilled()
    {
        foreach (var entry in _entries)
        {
            entry.Tween?.KillNow();
        }
    }

    private void Forward(double from, double to)
    {
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            var entry = _entries[i];
            if (entry.Callback is not null)
            {
                if (entry.At > from && entry.At <= to)
                {
                    entry.Callback();
                }

                continue;
            }

            var child = entry.Tween!;
            var start = entry.At + child.Delay;
            if (child.IsActive && to >= start && from <= start + child.FullDuration)
            {
                child.GoTo(to - start);
            }
        }
    }

    private void Backward(double from, double to)
    {
        for (var i = _entries.Count - 1; i >= 0 && IsActive; i--)
        {
            var entry = _entries[i];
            if (entry.Callback is not null)
            {
                if (entry.At >= to && entry.At < from)
                {
                    entry.Callback();
                }

                continue;
            }

            var child = entry.Tween!;
            var start = entry.At + child.Delay;
            if (!child.IsActive || !child.HasStarted || from < start || to >= start + child.FullDuration)
            {
                continue;
            }

            if (to > start)
            {
                child.GoTo(to - start);
            }
            else
            {
                child.Rewind();
            }
        }
    }

    // Latest first, so the earliest tween's start values are the ones left showing.
    private void RewindAll()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            _entries[i].Tween?.Rewind();
        }

        _timeline = 0;
        _fresh = true;
    }

    // Keeps entries in time order, ties in the order they were added, so one long step still fires them in order.
    private void Place(Entry entry)
    {
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].At > entry.At)
        {
            index--;
        }

        _entries.Insert(index, entry);
        _lastAt = entry.At;
    }

    private void CheckChild(Tween tween)
    {
        if (tween.Parent is not null)
        {
            throw new InvalidOperationException("The tween is already in a sequence.");
        }

        if (tween.HasStarted || !tween.IsActive)
        {
            throw new InvalidOperationException("Only a tween that has not started yet can go into a sequence.");
        }

        if (tween.Loops < 0)
        {
            throw new InvalidOperationException("A tween that loops for ever cannot go into a sequence: the sequence would never end.");
        }

        if (tween.Runner != Runner)
        {
            throw new InvalidOperationException("The tween runs on another engine.");
        }

        for (Tween? t = this; t is not null; t = t.Parent)
        {
            if (t == tween)
            {
                throw new InvalidOperationException("A sequence cannot contain itself.");
            }
        }
    }

    private void ThrowIfBuilt()
    {
        ThrowIfStarted("A sequence's contents");
        if (Parent is not null)
        {
            throw new InvalidOperationException("A sequence cannot change once it is inside another.");
        }
    }

    private static void CheckTime(float at)
    {
        if (float.IsNaN(at) || at < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(at), at, "A time in a sequence cannot be negative.");
        }
    }

    private readonly record struct Entry(double At, Tween? Tween, Action? Callback);
}
