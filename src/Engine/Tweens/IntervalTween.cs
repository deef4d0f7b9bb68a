namespace Housewarm.Engine.Tweens;

/// <summary>A tween that changes nothing: it just takes time, for <see cref="Tweening.Delay"/>.</summary>
internal sealed class IntervalTween : Tween
{
    public IntervalTween(float seconds)
        : base(seconds, Ease.Linear)
    {
    }

    private protected override void OnBegin()
    {
    }

    private protected override void Apply(float eased, int increments)
    {
    }
}
