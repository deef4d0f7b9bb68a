namespace Housewarm.Engine.Tweens;

/// <summary>
/// A tween of one value from where it is when the tween starts (or from a fixed value) to a target, written
/// through a setter every step. Relative: the target is added to the start value.
/// </summary>
public sealed class Tweener<T> : Tween
    where T : struct
{
    private readonly IValueMath<T> _math;
    private readonly Func<T>? _getter;
    private readonly Action<T> _setter;
    private readonly T _to;
    private T _change;

    internal Tweener(IValueMath<T> math, Func<T>? getter, T from, Action<T> setter, T to, float duration)
        : base(duration, DefaultEase)
    {
        _math = math;
        _getter = getter;
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        StartValue = from;
        _to = to;
    }

    /// <summary>The value the tween started from, read when it started.</summary>
    public T StartValue { get; private set; }

    /// <summary>The value the first loop ends on.</summary>
    public T EndValue { get; private set; }

    private protected override void OnBegin()
    {
        if (_getter is not null)
        {
            StartValue = _getter();
        }

        EndValue = IsRelative ? _math.Add(StartValue, _to) : _to;
        _change = _math.Change(StartValue, EndValue);
    }

    private protected override void Apply(float eased, int increments)
    {
        var from = increments == 0 ? StartValue : _math.Add(StartValue, _math.Repeat(_change, increments));
        var to = increments == 0 ? EndValue : _math.Add(from, _change);
        _setter(eased == 0f ? from : eased == 1f ? to : _math.Lerp(from, to, eased));
    }
}
