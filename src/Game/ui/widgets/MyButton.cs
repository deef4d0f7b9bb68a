using System.Numerics;
using Housewarm.Engine.Tweens;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>
/// The game's button: a squash-and-bounce on every click, and while it is held a repeat of
/// <see cref="OnLongPress"/> that starts after <see cref="longPressTime"/> and speeds up the longer the
/// finger stays (every 0.3 s, every 0.1 s from 2 s, every 0.07 s from 3 s). Timing runs on real time, so a
/// stopped game clock does not stop the repeat.
/// </summary>
public class MyButton : Button
{
    /// <summary>Repeat interval at the start of a hold.</summary>
    public const float StartWaitTime = 0.3f;

    /// <summary>Called at every repeat while the button is held; set by the screens that step values (counts, colours).</summary>
    public Action? OnLongPress { get; set; }

    /// <summary>A pointer is down on the button.</summary>
    public new bool isPointerDown;

    /// <summary>Real seconds the pointer has been down.</summary>
    public float pointDownTime;

    /// <summary>Hold time before the repeat begins.</summary>
    public float longPressTime = 0.3f;

    /// <summary>Interval between repeats; it shrinks during a long hold.</summary>
    public float waitTime = StartWaitTime;

    /// <summary>Real seconds since the last repeat.</summary>
    public float executionTime;

    private Tween? t;
    private bool _clickWired;

    /// <summary>The press animation currently playing, if any.</summary>
    public Tween? PressTween => t;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        isPointerDown = true;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        ResetButton();
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        base.OnPointerExit(eventData);
        ResetButton();
    }

    /// <summary>Back to the pace of a fresh press; called on release and when the pointer leaves.</summary>
    public void ResetButton()
    {
        isPointerDown = false;
        executionTime = 0;
        pointDownTime = 0;
        waitTime = StartWaitTime;
    }

    /// <summary>The first activation hooks the press animation onto the click, once.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_clickWired)
        {
            _clickWired = true;
            onClick.AddListener(PlayPressAnimation);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetButton();
    }

    protected override void Update()
    {
        base.Update();
        if (!isPointerDown || !IsInteractable())
        {
            return;
        }

        var dt = Engine!.Time.unscaledDeltaTime;
        pointDownTime += dt;
        if (pointDownTime < longPressTime)
        {
            return;
        }

        executionTime += dt;
        if (executionTime >= waitTime && OnLongPress is { } repeat)
        {
            repeat();
            executionTime = 0;
            PlayLongClickAnimation();
        }

        if (pointDownTime >= 3f)
        {
            waitTime = 0.07f;
        }
        else if (pointDownTime >= 2f)
        {
            waitTime = 0.1f;
        }
    }

    // Squash, overshoot, settle. z stays 1: a flat z would make the element's matrix singular and the
    // pointer could no longer hit it while the animation runs.
    private void PlayPressAnimation()
    {
        t?.Kill();
        var sequence = Tweening.Sequence(this).SetUpdate(true);
        sequence.Append(transform.TweenScale(new Vector3(0.95f, 0.95f, 1f), 0.3f));
        sequence.Append(transform.TweenScale(new Vector3(1.1f, 1.1f, 1f), 0.2f));
        sequence.Append(transform.TweenScale(Vector3.One, 0.1f));
        t = sequence;
    }

    // A short tick at every repeat, so a held button visibly keeps working.
    private void PlayLongClickAnimation()
    {
        t?.Kill();
        var sequence = Tweening.Sequence(this).SetUpdate(true);
        sequence.Append(transform.TweenScale(new Vector3(0.93f, 0.93f, 1f), Math.Min(0.04f, waitTime / 2)));
        sequence.Append(transform.TweenScale(Vector3.One, Math.Min(0.04f, waitTime / 2)));
        t = sequence;
    }
}
