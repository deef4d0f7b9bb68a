namespace Housewarm.Engine.Tweens;

/// <summary>What <see cref="Tween.WaitForCompletion"/> returns: a routine yielding it resumes once the tween has completed or died.</summary>
internal sealed class TweenCompletionWait : YieldInstruction
{
    private readonly Tween _tween;

    public TweenCompletionWait(Tween tween)
    {
        _tween = tween;
    }

    internal override bool KeepWaiting(GameEngine engine) => _tween.IsActive && !_tween.IsComplete;
}
