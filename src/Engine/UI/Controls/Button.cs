namespace Housewarm.Engine.UI;

/// <summary>
/// A control that does something when clicked (pressed and released on it without dragging), or when Enter
/// is pressed while it has the focus. A default button (<see cref="isDefault"/>) also answers Enter when
/// nothing else does, within the top-most open popup.
/// </summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    /// <summary>Called on every click; a cloned button starts with no listeners.</summary>
    public UIEvent onClick { get; private set; } = new();

    /// <summary>Pressed by Enter when no focused control takes it (the "OK" of a dialog).</summary>
    public bool isDefault { get; set; }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        eventData.Use();
        Press();
    }

    public virtual void OnSubmit(BaseEventData eventData)
    {
        eventData.Use();
        if (IsInteractable() && isActiveAndEnabled)
        {
            FlashPressed();
            Press();
        }
    }

    /// <summary>Runs the click listeners if the button can be used; what a click does, for code that presses it (the tutorial does).</summary>
    public void Press()
    {
        if (IsInteractable() && isActiveAndEnabled)
        {
            onClick.Invoke();
        }
    }

    internal override void ResetEngineState()
    {
        base.ResetEngineState();
        onClick = new UIEvent();
    }
}
