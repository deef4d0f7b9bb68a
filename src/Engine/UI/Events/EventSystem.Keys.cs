using Housewarm.Engine.Input;

namespace Housewarm.Engine.UI;

public sealed partial class EventSystem
{
    private readonly List<Func<bool>> _backHandlers = [];

    /// <summary>
    /// Where Enter looks for a default button while a popup or drawer is open: only below this object.
    /// The view kit points it at the top-most open popup; null searches everything drawn.
    /// </summary>
    public Func<Transform?>? modalRoot { get; set; }

    /// <summary>
    /// Adds an answer to Esc ("go back"). Handlers are asked newest first until one returns true; the view kit's
    /// closes the top popup or drawer. Dispose the result to remove it.
    /// </summary>
    public IDisposable AddBackHandler(Func<bool> handler)
    {
        _backHandlers.Add(handler);
        return new Registration(() => _backHandlers.Remove(handler));
    }

    /// <summary>Asks the back handlers to go back, as Esc does; true when one did.</summary>
    public bool RequestBack()
    {
        for (var i = _backHandlers.Count - 1; i >= 0; i--)
        {
            if (_backHandlers[i]())
            {
                return true;
            }
        }

        return false;
    }

    private void ProcessKeys(InputState input)
    {
        if (input.GetKeyDown(Key.Enter))
        {
            Submit();
        }

        if (input.GetKeyDown(Key.Escape))
        {
            var selected = currentSelectedGameObject;
            _keyData.Reset();
            if (!ExecuteEvents.Execute(selected, _keyData, EventCalls.Cancel) || !_keyData.used)
            {
                RequestBack();
            }
        }
    }

    // Enter goes to the focused control, or else to the default button of the top-most open window.
    private void Submit()
    {
        var selected = currentSelectedGameObject;
        _keyData.Reset();
        if (ExecuteEvents.Execute(selected, _keyData, EventCalls.Submit))
        {
            return;
        }

        var root = modalRoot?.Invoke();
        var order = UiSystem.For(_engine).DrawOrder;
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var go = order[i].Graphic.gameObject;
            if (go.GetComponent<Button>() is { isDefault: true } button && button.IsInteractable() && button.isActiveAndEnabled
                && (root is null || go.transform.IsChildOf(root)))
            {
                _keyData.Reset();
                button.OnSubmit(_keyData);
                return;
            }
        }
    }

    private sealed class Registration(Action remove) : IDisposable
    {
        private Action? _remove = remove;

        public void Dispose()
        {
            _remove?.Invoke();
            _remove = null;
        }
    }
}
