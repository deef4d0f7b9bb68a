using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui;

/// <summary>
/// The root component of every screen template. Lifecycle: the instance is created by <see cref="UIManager"/>
/// and initialised at once (<see cref="OnPageInit"/>, once, from Awake); then, each time it is shown, the
/// view kit raises show-start (<see cref="OnPageStartShow"/>, the screen joins <see cref="UILoop"/>) and
/// show-finished (<see cref="OnPageFinishShow"/>); each time it is hidden, hide-start (it leaves the showing
/// list and the loop, <see cref="OnPageStartHide"/>) and hide-finished (<see cref="OnPageFinishHide"/>).
/// While on show it gets <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/> every frame.
/// </summary>
public abstract partial class UIBase : UIFEventAutoRelease
{
    private const string CloneSuffix = "(Clone)";

    /// <summary>The band the screen is drawn in; each template sets its own.</summary>
    public UILayerDepth m_ViewDepth = UILayerDepth.POPUP;

    /// <summary>Set once <see cref="OnPageInit"/> has run.</summary>
    public bool IsInit;

    private int m_SortOrder;
    private Canvas? m_SelfCanvas;
    private bool m_IsShow;

    public UILayerDepth ViewDepth => m_ViewDepth;

    /// <summary>The drawing order; writing it also orders the screen's own canvas.</summary>
    public int SortOrder
    {
        get => m_SortOrder;
        set
        {
            m_SortOrder = value;
            if (SelfCanvas is { } canvas)
            {
                canvas.sortingOrder = value;
            }
        }
    }

    /// <summary>The canvas on the template's root, which the screen is drawn and ordered by.</summary>
    public Canvas? SelfCanvas
    {
        get => m_SelfCanvas ??= GetComponent<Canvas>();
        internal set => m_SelfCanvas = value;
    }

    /// <summary>True from <see cref="ShowUI"/> until <see cref="HideUI"/>.</summary>
    public bool InShow => m_IsShow;

    /// <summary>Called to show the screen; the view bases start the kit's show animation.</summary>
    public virtual void ShowUI() => m_IsShow = true;

    /// <summary>Called to hide the screen; the view bases start the kit's hide animation.</summary>
    public virtual void HideUI() => m_IsShow = false;

    /// <summary>Called by <see cref="UIManager.ResetAllUI"/> to put the screen back to its first state.</summary>
    public virtual void ResetUI()
    {
    }

    /// <summary>Once, when the screen object is created. Overrides call the base first, then subscribe and wire buttons.</summary>
    public virtual void OnPageInit() => IsInit = true;

    /// <summary>When the show animation has ended.</summary>
    public virtual void OnPageFinishShow()
    {
    }

    /// <summary>When showing starts, after the screen joined the per-frame loop.</summary>
    public virtual void OnPageStartShow()
    {
    }

    /// <summary>When the hide animation has ended.</summary>
    public virtual void OnPageFinishHide()
    {
    }

    /// <summary>When hiding starts, after the screen left the showing list and the per-frame loop.</summary>
    public virtual void OnPageStartHide()
    {
    }

    /// <summary>Every frame while on show, from <see cref="UILoop"/>.</summary>
    public virtual void OnUpdate()
    {
    }

    /// <summary>Every frame after all per-frame updates while on show, from <see cref="UILoop"/>.</summary>
    public virtual void OnLateUpdate()
    {
    }

    /// <summary>The screen's instance is initialised the moment it is created, before whoever created it goes on.</summary>
    protected override void Awake()
    {
        // Screens go by their screen name (their data is keyed by it); the copy's suffix is not part of it.
        if (gameObject.name.EndsWith(CloneSuffix, StringComparison.Ordinal))
        {
            gameObject.name = gameObject.name[..^CloneSuffix.Length];
        }

        OnPageInit();
    }

    /// <summary>Show-start of the kit: join the per-frame loop, then the screen's own start.</summary>
    protected void ShowStartCallBack()
    {
        UILoop.GetInstance().AddToLoop(this);
        OnPageStartShow();
    }

    protected void ShowFinishCallBack() => OnPageFinishShow();

    /// <summary>Hide-start of the kit: leave the showing list and the per-frame loop, then the screen's own start.</summary>
    protected void HideStartCallBack()
    {
        if (UIManager.HasInstance())
        {
            UIManager.GetInstance().RemoveFormShowing(this);
        }

        if (UILoop.HasInstance())
        {
            UILoop.GetInstance().RemoveFromLoop(this);
        }

        OnPageStartHide();
    }

    protected void HideFinishCallBack() => OnPageFinishHide();
}
