using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.UI;

/// <summary>
/// The base of the view kit's containers (views, popups, drawers): a canvas of its own that is drawn only
/// while shown, a canvas group for fading, and show and hide animations on unscaled time. Each animation
/// raises its start event at once and its finish event when it ends; showing something already shown, or
/// hiding something hidden, does nothing. A container starts hidden. While hiding it no longer takes clicks.
/// </summary>
public abstract class UIContainer : MonoBehaviour
{
    [NonSerialized]
    private Tween? _animation;

    private bool _visible;
    private bool _animating;

    public UIEvent OnShowStart { get; private set; } = new();

    public UIEvent OnShowFinish { get; private set; } = new();

    public UIEvent OnHideStart { get; private set; } = new();

    public UIEvent OnHideFinish { get; private set; } = new();

    /// <summary>Seconds the show animation takes.</summary>
    public float showDuration { get; set; } = 0.25f;

    public float hideDuration { get; set; } = 0.18f;

    /// <summary>Switch the object off once hidden (it is otherwise only not drawn).</summary>
    public bool deactivateWhenHidden { get; set; }

    /// <summary>Shown or showing.</summary>
    public bool IsVisible => _visible;

    public bool IsShowing => _visible && _animating;

    public bool IsHiding => !_visible && _animating;

    /// <summary>Fully hidden: not drawn and not animating.</summary>
    public bool IsHidden => !_visible && !_animating;

    public Canvas canvas => GetComponent<Canvas>()!;

    public CanvasGroup canvasGroup => GetComponent<CanvasGroup>()!;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>Starts showing, with the animation unless <paramref name="instant"/>.</summary>
    public void Show(bool instant = false)
    {
        if (_visible)
        {
            return;
        }

        _animation?.Kill();
        var fromHidden = !_animating;
        gameObject.SetActive(true);
        _visible = true;
        _animating = true;
        canvas.enabled = true;
        canvasGroup.interactable = true;
        canvasGroup.blocksRaycasts = true;
        OnShowStart.Invoke();
        BeforeShow(fromHidden);
        if (instant || showDuration <= 0f || Engine is null)
        {
            SetShown(1f);
            FinishShow();
            return;
        }

        _animation = Animate(true, showDuration).SetUpdate(true).OnComplete(FinishShow);
    }

    /// <summary>Starts hiding, with the animation unless <paramref name="instant"/>.</summary>
    public void Hide(bool instant = false)
    {
        if (!_visible)
        {
            return;
        }

        _animation?.Kill();
        _visible = false;
        _animating = true;
        canvasGroup.blocksRaycasts = false;
        canvasGroup.interactable = false;
        OnHideStart.Invoke();
        BeforeHide();
        if (instant || hideDuration <= 0f || Engine is null)
        {
            SetShown(0f);
            FinishHide();
            return;
        }

        _animation = Animate(false, hideDuration).SetUpdate(true).OnComplete(FinishHide);
    }

    /// <summary>Puts the animated values at a point between hidden (0) and shown (1), without animating.</summary>
    protected abstract void SetShown(float t);

    /// <summary>The tween that takes the container to shown or hidden; the kit runs it on unscaled time.</summary>
    protected abstract Tween Animate(bool show, float duration);

    /// <summary>Called as showing starts; <paramref name="fromHidden"/> is false when a hide was still running and is turned round.</summary>
    protected virtual void BeforeShow(bool fromHidden)
    {
    }

    protected virtual void BeforeHide()
    {
    }

    protected override void Awake()
    {
        var c = GetComponent<Canvas>() ?? AddComponent<Canvas>();
        c.overrideSorting = true;
        if (GetComponent<CanvasGroup>() is null)
        {
            AddComponent<CanvasGroup>();
        }

        if (!_visible)
        {
            c.enabled = false;
            canvasGroup.blocksRaycasts = false;
            canvasGroup.alpha = 0f;
        }
    }

    internal override void ResetEngineState()
    {
        base.ResetEngineState();
        OnShowStart = new UIEvent();
        OnShowFinish = new UIEvent();
        OnHideStart = new UIEvent();
        OnHideFinish = new UIEvent();
    }

    private void FinishShow()
    {
        _animating = false;
        OnShowFinish.Invoke();
    }

    private void FinishHide()
    {
        _animating = false;
        canvas.enabled = false;
        OnHideFinish.Invoke();
        if (deactivateWhenHidden && !_visible)
        {
            gameObject.SetActive(false);
        }
    }
}
