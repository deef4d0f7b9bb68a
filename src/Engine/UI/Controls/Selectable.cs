using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

public enum Transition
{
    None,
    ColorTint,
    SpriteSwap,
}

/// <summary>
/// The base of every control: interactable or not (also through parent canvas groups), and the look of its
/// state (normal, hovered, pressed, focused, disabled) by tinting its target graphic, swapping its sprite
/// and, when disabled, drawing it with <see cref="disabledMaterial"/>. Presses and releases it takes are
/// used, so they go no further up the hierarchy.
/// </summary>
public class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private bool _interactable = true;
    private Sprite? _normalSprite;
    private bool _normalSpriteKnown;
    private SelectionState _shown = (SelectionState)(-1);
    private Color _fadeFrom = Color.white;
    private Color _fadeTo = Color.white;
    private float _fadeTime = -1f;
    private float _pressedFlash;

    public bool interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    public Transition transition { get; set; } = Transition.ColorTint;

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    public SpriteState spriteState { get; set; }

    /// <summary>The material the target graphic draws with while disabled (the grey one for locked looks), or null.</summary>
    public UiMaterial? disabledMaterial { get; set; }

    public Graphic? targetGraphic { get; set; }

    public RectTransform rectTransform => (RectTransform)transform;

    public Image? image => targetGraphic as Image;

    public bool isPointerInside { get; private set; }

    public bool isPointerDown { get; private set; }

    public bool hasSelection { get; private set; }

    /// <summary>Whether a press also gives this control the keyboard focus (text fields do; buttons keep it off so Enter still finds the default button).</summary>
    protected virtual bool selectOnPress => false;

    public SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : isPointerDown && isPointerInside ? SelectionState.Pressed
        : _pressedFlash > 0 ? SelectionState.Pressed
        : hasSelection ? SelectionState.Selected
        : isPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>Interactable itself and allowed by every canvas group above it.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(transform);

    /// <summary>Gives this control the keyboard focus.</summary>
    public void Select()
    {
        if (Engine is { } engine)
        {
            EventSystem.For(engine).SetSelectedGameObject(gameObject);
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        eventData.Use();
        if (!IsInteractable())
        {
            return;
        }

        isPointerDown = true;
        if (selectOnPress)
        {
            Select();
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        eventData.Use();
        isPointerDown = false;
    }

    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;

    public virtual void OnSelect(BaseEventData eventData) => hasSelection = true;

    public virtual void OnDeselect(BaseEventData eventData) => hasSelection = false;

    /// <summary>Shows the pressed look for a moment, as when Enter presses a button.</summary>
    protected void FlashPressed() => _pressedFlash = 0.12f;

    protected override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => _shown = (SelectionState)(-1);

    protected override void OnDisable()
    {
        isPointerDown = isPointerInside = false;
        if (targetGraphic is { } g && transition == Transition.ColorTint)
        {
            g.tint = Color.white;
        }
    }

    /// <summary>Follows the state each frame (a canvas group can disable the control at any time) and runs the tint fade.</summary>
    protected override void Update()
    {
        var dt = Engine!.Time.unscaledDeltaTime;
        if (_pressedFlash > 0)
        {
            _pressedFlash -= dt;
        }

        var state = currentSelectionState;
        if (state != _shown)
        {
            Show(state, _shown == (SelectionState)(-1));
            _shown = state;
        }

        if (_fadeTime >= 0f && targetGraphic is { } g)
        {
            _fadeTime += dt;
            var t = colors.fadeDuration <= 0 ? 1f : Math.Clamp(_fadeTime / colors.fadeDuration, 0f, 1f);
            g.tint = Lerp(_fadeFrom, _fadeTo, t);
            if (t >= 1f)
            {
                _fadeTime = -1f;
            }
        }
    }

    private void Show(SelectionState state, bool instant)
    {
        var g = targetGraphic;
        if (g is null || !g.IsAlive)
        {
            return;
        }

        if (!_normalSpriteKnown && g is Image img)
        {
            _normalSprite = img.sprite;
            _normalSpriteKnown = true;
        }

        if (disabledMaterial is not null)
        {
            // The whole control goes grey (face, icon and label), and comes back when usable again.
            foreach (var graphic in gameObject.GetComponentsInChildren<Graphic>(true))
            {
                if (state == SelectionState.Disabled)
                {
                    graphic.material = disabledMaterial;
                }
                else if (graphic.material == disabledMaterial)
                {
                    graphic.material = null;
                }
            }
        }
        switch (transition)
        {
            case Transition.ColorTint:
                var c = ColorFor(state);
                var target = new Color(c.r * colors.colorMultiplier, c.g * colors.colorMultiplier, c.b * colors.colorMultiplier, c.a);
                _fadeFrom = instant ? target : g.tint;
                _fadeTo = target;
                _fadeTime = 0f;
                break;
            case Transition.SpriteSwap when g is Image image:
                image.sprite = SpriteFor(state) ?? _normalSprite;
                break;
        }
    }

    private Color ColorFor(SelectionState state) => state switch
    {
        SelectionState.Highlighted => colors.highlightedColor,
        SelectionState.Pressed => colors.pressedColor,
        SelectionState.Selected => colors.selectedColor,
        SelectionState.Disabled => colors.disabledColor,
        _ => colors.normalColor,
    };

    private Sprite? SpriteFor(SelectionState state) => state switch
    {
        SelectionState.Highlighted => spriteState.highlightedSprite,
        SelectionState.Pressed => spriteState.pressedSprite,
        SelectionState.Selected => spriteState.selectedSprite,
        SelectionState.Disabled => spriteState.disabledSprite,
        _ => null,
    };

    private static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.r, b.r, t), float.Lerp(a.g, b.g, t), float.Lerp(a.b, b.b, t), float.Lerp(a.a, b.a, t));
}
