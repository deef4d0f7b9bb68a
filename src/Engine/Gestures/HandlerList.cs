using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Gestures;

/// <summary>
/// Subscribers of one gesture event. Raising allocates nothing (it fires every frame while a finger is
/// down), a handler may subscribe or unsubscribe during the raise (the change applies from the next
/// raise), and a handler that throws is logged without keeping the others from hearing the event.
/// </summary>
internal sealed class HandlerList<T>
{
    private readonly string _name;
    private Action<T>[] _handlers = [];

    public HandlerList(string name)
    {
        _name = name;
    }

    public int Count => _handlers.Length;

    public void Add(Action<T>? handler)
    {
        if (handler is not null)
        {
            _handlers = [.. _handlers, handler];
        }
    }

    /// <summary>Removes the last subscription of <paramref name="handler"/>, as removing from a delegate does.</summary>
    public void Remove(Action<T>? handler)
    {
        var i = handler is null ? -1 : Array.LastIndexOf(_handlers, handler);
        if (i >= 0)
        {
            _handlers = [.. _handlers[..i], .. _handlers[(i + 1)..]];
        }
    }

    public void Raise(T value)
    {
        var handlers = _handlers;
        foreach (var handler in handlers)
        {
            try
            {
                handler(value);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, _name);
            }
        }
    }
}
