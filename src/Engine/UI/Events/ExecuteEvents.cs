using Housewarm.Engine.Logging;

namespace Housewarm.Engine.UI;

/// <summary>
/// Sends events to handler components. <see cref="Execute"/> calls every handler on one object;
/// <see cref="ExecuteHierarchy"/> starts at an object and moves up its parents, stopping after the first
/// object whose handlers used the event. A handler that throws is logged and the others still run.
/// </summary>
public static class ExecuteEvents
{
    /// <summary>Calls every enabled <typeparamref name="T"/> on <paramref name="target"/>; true when there was one.</summary>
    public static bool Execute<T, TData>(GameObject? target, TData data, Action<T, TData> call)
        where T : class, IEventSystemHandler
        where TData : BaseEventData
    {
        if (target is null || !target.IsAlive)
        {
            return false;
        }

        var found = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && IsListening(components[i]))
            {
                found = true;
                try
                {
                    call(handler, data);
                }
                catch (Exception ex)
                {
                    Log.Exception(ex, $"{typeof(T).Name} on '{target.name}'");
                }
            }
        }

        return found;
    }

    /// <summary>
    /// Sends the event from <paramref name="start"/> up the hierarchy until it is used. Returns the first object
    /// that had a handler (the one that "took" the event), or null.
    /// </summary>
    public static GameObject? ExecuteHierarchy<T, TData>(GameObject? start, TData data, Action<T, TData> call)
        where T : class, IEventSystemHandler
        where TData : BaseEventData
    {
        GameObject? first = null;
        for (var t = start?.transform; t is not null; t = t.parent)
        {
            if (Execute(t.gameObject, data, call))
            {
                first ??= t.gameObject;
                if (data.used)
                {
                    break;
                }
            }
        }

        return first;
    }

    /// <summary>The nearest object from <paramref name="start"/> up with an enabled <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? start)
        where T : class, IEventSystemHandler
    {
        for (var t = start?.transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && IsListening(components[i]))
                {
                    return t.gameObject;
                }
            }
        }

        return null;
    }

    private static bool IsListening(Component c) => c.IsAlive && (c is not Behaviour b || b.isActiveAndEnabled);
}
