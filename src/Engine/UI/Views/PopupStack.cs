
namespace Housewarm.Engine.UI;

/// <summary>
/// The popups and drawers on show, per engine. The top one is the one drawn on top (highest canvas order,
/// the newest on a tie): Esc closes it (or is swallowed by it when it cannot be closed that way) and Enter
/// looks for a default button only inside it.
/// </summary>
public sealed class PopupStack
{
    private readonly List<UIModal> _open = [];
    private long _counter;

    private PopupStack(EventSystem events)
    {
        events.AddBackHandler(Back, EventSystem.PopupPriority);
        events.modalRoot = () => Top?.transform;
    }

    public IReadOnlyList<UIModal> Open => _open;

    /// <summary>The open popup or drawer drawn on top, or null.</summary>
    public UIModal? Top
    {
        get
        {
            UIModal? top = null;
            foreach (var m in _open)
            {
                if (!m.IsAlive || !m.IsVisible)
                {
                    continue;
                }

                if (top is null || Order(m) > Order(top) || (Order(m) == Order(top) && m.ShownAt > top.ShownAt))
                {
                    top = m;
                }
            }

            return top;
        }
    }

    public static PopupStack For(GameEngine engine) => engine.Service(static e => new PopupStack(EventSystem.For(e)));

    internal long Push(UIModal modal)
    {
        if (!_open.Contains(modal))
        {
            _open.Add(modal);
        }

        return ++_counter;
    }

    internal void Remove(UIModal modal) => _open.Remove(modal);

    private static int Order(UIModal m) => m.canvas is { } c ? c.renderOrder : 0;

    private bool Back()
    {
        _open.RemoveAll(static m => !m.IsAlive);
        var top = Top;
        if (top is null)
        {
            return false;
        }

        if (top.closeOnBack)
        {
            top.Hide();
        }

        return true;
    }
}
