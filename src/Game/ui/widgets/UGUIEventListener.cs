using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>
/// Relays pointer events of an element to plain handlers, for templates that want them without a control:
/// clicks (at most one per 0.1 s of game time), enter, exit, select, and either press/release or, with
/// <see cref="OpenLongPress"/>, a repeating press while held.
/// </summary>
public sealed class UGUIEventListener : MonoBehaviour,
    IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IUpdateSelectedHandler
{
    /// <summary>Game seconds after an accepted click during which further clicks are ignored.</summary>
    public const float ClickCooldown = 0.1f;

    public Action<GameObject>? onClick;
    public Action<GameObject>? onEnter;
    public Action<GameObject>? onExit;
    public Action<GameObject>? onSelect;
    public Action<GameObject>? onUpdateSelect;
    public Action<GameObject, bool>? onPress;
    public Action<GameObject, bool>? onPressDown;
    public Action<GameObject, bool>? onPressUp;

    /// <summary>Template: a held press repeats <see cref="onPress"/> instead of reporting down and up.</summary>
    public bool OpenLongPress;

    /// <summary>Template: seconds between repeats.</summary>
    public float interval = 0.5f;

    /// <summary>Template: seconds of holding before the repeats start.</summary>
    public float longPressDelay = 1;

    private bool isTouchDown;
    private float touchBegin;
    private float lastInvokeTime;
    private float buttonCD = float.NegativeInfinity;

    /// <summary>The listener on <paramref name="element"/>, added when it has none.</summary>
    public static UGUIEventListener Get(GameObject element) =>
        element.GetComponent<UGUIEventListener>() ?? element.AddComponent<UGUIEventListener>();

    /// <summary>Gives <paramref name="element"/> the keyboard focus.</summary>
    public static void SetSelected(GameObject element)
    {
        if (element.Engine is { } engine)
        {
            EventSystem.For(engine).SetSelectedGameObject(element);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        var now = Engine!.Time.time;
        if (now - buttonCD < ClickCooldown)
        {
            return;
        }

        buttonCD = now;
        onClick?.Invoke(gameObject);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (OpenLongPress)
        {
            touchBegin = Engine!.Time.time;
            lastInvokeTime = touchBegin;
            isTouchDown = true;
            return;
        }

        onPress?.Invoke(gameObject, true);
        onPressDown?.Invoke(gameObject, true);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (OpenLongPress)
        {
            isTouchDown = false;
            return;
        }

        onPress?.Invoke(gameObject, false);
        onPressUp?.Invoke(gameObject, false);
    }

    public void OnPointerEnter(PointerEventData eventData) => onEnter?.Invoke(gameObject);

    public void OnPointerExit(PointerEventData eventData)
    {
        if (OpenLongPress)
        {
            isTouchDown = false;
        }

        onExit?.Invoke(gameObject);
    }

    public void OnSelect(BaseEventData eventData) => onSelect?.Invoke(gameObject);

    public void OnUpdateSelected(BaseEventData eventData) => onUpdateSelect?.Invoke(gameObject);

    protected override void Update()
    {
        if (!OpenLongPress || !isTouchDown)
        {
            return;
        }

        var now = Engine!.Time.time;
        if (now - touchBegin > longPressDelay && now - lastInvokeTime > interval)
        {
            lastInvokeTime = now;
            onPress?.Invoke(gameObject, false);
        }
    }
}
