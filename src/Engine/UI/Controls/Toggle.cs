namespace Housewarm.Engine.UI;

/// <summary>
/// An on/off control. Clicking flips it; in a <see cref="ToggleGroup"/> turning one on turns the others off,
/// and a group that does not allow switching off keeps one on. <see cref="graphic"/> (the check mark) shows
/// while it is on. <see cref="onValueChanged"/> runs only when the value really changes.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    public UIEvent<bool> onValueChanged { get; private set; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowGraphic();
        }
    }

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            if (_group == value)
            {
                return;
            }

            _group?.UnregisterToggle(this);
            _group = value;
            if (value is not null && isActiveAndEnabled)
            {
                value.RegisterToggle(this);
            }
        }
    }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    /// <summary>Sets the value without calling the listeners (for screens restoring a saved choice).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        eventData.Use();
        Flip();
    }

    public virtual void OnSubmit(BaseEventData eventData)
    {
        eventData.Use();
        FlashPressed();
        Flip();
    }

    internal void Set(bool value, bool notify)
    {
        var old = _isOn;
        _isOn = value;
        if (_group is { isActiveAndEnabled: true } g && isActiveAndEnabled)
        {
            if (_isOn || (!g.allowSwitchOff && !g.AnyTogglesOn()))
            {
                _isOn = true;
                g.NotifyToggleOn(this, notify);
            }
        }

        ShowGraphic();
        if (notify && old != _isOn)
        {
            onValueChanged.Invoke(_isOn);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _group?.RegisterToggle(this);
        ShowGraphic();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _group?.UnregisterToggle(this);
    }

    internal override void ResetEngineState()
    {
        base.ResetEngineState();
        onValueChanged = new UIEvent<bool>();
    }

    private void Flip()
    {
        if (IsInteractable() && isActiveAndEnabled)
        {
            isOn = !_isOn;
        }
    }

    private void ShowGraphic()
    {
        if (_graphic is { IsAlive: true } g)
        {
            g.enabled = _isOn;
        }
    }
}
