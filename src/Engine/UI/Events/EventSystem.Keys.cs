using Housewarm.Engine.Input;

namespace Housewarm.Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>The priority of the popup stack's back handler.</summary>
    public const int PopupPriority = 100;

    private readonly List<(Func<bool> Handler, int Priority)> _backHandlers = [];

    /// <summary>
    /// Where Enter looks for a default button while a popup or drawer is open: only below this object.
    /// The view kit points it at the top-most open popup; null searches everything drawn.
    /// </summary>
    public Func<Transform?>? modalRoot { get; set; }

    /// <summary>
    /// Adds an answer to Esc ("go back"). Handlers are asked by priority, highest first, and the newest first among
    /// equals, until one returns true. The view kit's (closing the top popup or drawer) has
    /// <see cref="PopupPriority"/>, so open popups close before anything else goes back. Dispose the result to remove it.
    /// </summary>
    public IDisposable AddBackHandler(Func<bool> handler, int priority = 0)
    {
        var entry = (handler, priority);
        var at = _backHandlers.FindIndex(e => e.Priority > priority);
        _backHandlers.Insert(at < 0 ? _backHandlers.Count : at, entry);
        return new Registration(() => _backHandlers.Remove(entry));
    }

    /// <summary>Asks the back handlers to go back, as Esc does; true when one did.</summary>
    public bool RequestBack()
    {
        for (var i = _backHandlers.Count - 1; i >= 0; i--)
        {
            if (_backHandlers[i].Handler())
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
