namespace Housewarm.Engine.UI;

/// <summary>
/// A container that sits over everything below it: popups and drawers. It has a dim "Overlay" behind its
/// content that takes every click meant for what is underneath (and closes it when
/// <see cref="closeOnOverlayClick"/>), and it joins the popup stack while shown, so Esc closes the top one
/// and Enter looks for a default button inside it.
/// </summary>
public abstract class UIModal : UIContainer
{
    [NonSerialized]
    private Image? _overlay;

    /// <summary>Closes when the dim area around the content is clicked.</summary>
    public bool closeOnOverlayClick { get; set; }

    /// <summary>Closes on Esc when it is the top-most open popup or drawer (otherwise Esc is swallowed).</summary>
    public bool closeOnBack { get; set; } = true;

    /// <summary>How dark the overlay gets when fully shown.</summary>
    public float overlayAlpha { get; set; } = UiPalette.Dim.a;

    /// <summary>The dim layer behind the content.</summary>
    public GameObject overlay => Overlay.gameObject;

    /// <summary>The part that animates: the first child that is not the overlay.</summary>
    public RectTransform? container { get; set; }

    /// <summary>Order in which modals were shown; the stack breaks sorting ties with it.</summary>
    internal long ShownAt { get; private set; }

    protected Image Overlay
    {
        get
        {
            if (_overlay is null || !_overlay.IsAlive)
            {
                _overlay = transform.Find("Overlay")?.GetComponent<Image>() ?? MakeOverlay();
            }

            return _overlay;
        }
    }

    protected RectTransform Content => container ?? FindContent();

    /// <summary>Called by the overlay when it is clicked.</summary>
    internal void OverlayClicked()
    {
        if (closeOnOverlayClick && IsVisible)
        {
            Hide();
        }
    }

    protected override void Awake()
    {
        _ = Overlay;
        base.Awake();
    }

    protected override void BeforeShow(bool fromHidden)
    {
        ShownAt = PopupStack.For(Engine!).Push(this);
    }

    protected override void BeforeHide() => PopupStack.For(Engine!).Remove(this);

    protected override void OnDisable()
    {
        if (Engine is { } engine)
        {
            PopupStack.For(engine).Remove(this);
        }
    }

    protected void SetOverlay(float t) => Overlay.color = UiPalette.Dim.WithAlpha(overlayAlpha * t);

    private Image MakeOverlay()
    {
        var rt = UiObjects.CreateChild(transform, "Overlay");
        rt.StretchToParent();
        rt.SetAsFirstSibling();
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = UiTheme.Default.White;
        image.color = UiPalette.Dim.WithAlpha(0f);
        rt.gameObject.AddComponent<UiOverlay>().Owner = this;
        return image;
    }

    private RectTransform FindContent()
    {
        foreach (var child in transform.Children)
        {
            if (child.gameObject.name != "Overlay" && child is RectTransform rt)
            {
                return rt;
            }
        }

        return rectTransform;
    }
}

/// <summary>The dim layer of a popup or drawer: it takes clicks so nothing below gets them, and tells its owner.</summary>
public sealed class UiOverlay : MonoBehaviour, IPointerClickHandler, IPointerDownHandler
{
    [NonSerialized]
    private UIModal? _owner;

    public UIModal? Owner
    {
        get => _owner ?? transform.parent?.gameObject.GetComponent<UIModal>();
        set => _owner = value;
    }

    public void OnPointerDown(PointerEventData eventData) => eventData.Use();

    public void OnPointerClick(PointerEventData eventData)
    {
        eventData.Use();
        Owner?.OverlayClicked();
    }
}
