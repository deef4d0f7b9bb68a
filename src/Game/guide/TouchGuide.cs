using System.Collections;
using System.Numerics;

namespace Housewarm.Game.guide;

/// <summary>
/// A step that points the finger at something the player must tap and ends on that tap, after doing the
/// target's own action (<see cref="trigger"/>). Taps count only once the finger has arrived; a UI target's
/// tap must land within its range, any tap counts for the other kinds.
/// </summary>
public abstract class TouchGuide : GuideBase
{
    protected const string ConfigError = "新手引导配置错误:";

    public TouchTargetType targetType;
    public Vector2 targetScreenPos;
    public float targetTouchRange;
    public bool isFingerMoveEnd;
    public Vector2 fingerOffset;

    protected TouchGuide()
        : base(GuideType.Touch)
    {
    }

    /// <summary>Reached by every kind once its target's screen point is known: the finger glides there and the step becomes active.</summary>
    protected IEnumerator CommonStart()
    {
        isFingerMoveEnd = false;
        GuideUtil.ShowFinger(targetScreenPos, fingerOffset, () => isFingerMoveEnd = true);
        IsActive = true;
        yield break;
    }

    public override void Input(Vector2 touchPosition)
    {
        if (!isFingerMoveEnd || !Counts(touchPosition))
        {
            return;
        }

        trigger();
        NextStep();
    }

    public override void Finish()
    {
        base.Finish();
        GuideUtil.HideFinger();
    }

    /// <summary>The kind's own action on a counting tap.</summary>
    protected virtual void trigger()
    {
    }

    private bool Counts(Vector2 touchPosition) => targetType switch
    {
        TouchTargetType.UI => Vector2.Distance(touchPosition, targetScreenPos) < targetTouchRange,
        TouchTargetType.TapObject or TouchTargetType.Piece or TouchTargetType.StoreItem => true,
        _ => false,
    };
}
