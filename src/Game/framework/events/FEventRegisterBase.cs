namespace Housewarm.Game.framework;

/// <summary>
/// The handler list of one event, shared by every arity. The list is copied on every change and never
/// changed in place, so a broadcast that holds the current array is unaffected by handlers added
/// or removed while it runs. Main thread only.
/// </summary>
public abstract class FEventRegisterBase
{
    // Handlers in subscription order; the same handler may appear several times.
    private Delegate[] _delegate = [];

    /// <summary>The handlers at this moment; later changes replace the array instead of touching it.</summary>
    protected Delegate[] Handlers => _delegate;

    /// <summary>How many entries the list holds, duplicates included.</summary>
    public int HandlerCount => _delegate.Length;

    protected void Add(Delegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _delegate = [.. _delegate, handler];
    }

    /// <summary>Removes every entry equal to the handler (same function on the same target).</summary>
    protected void Remove(Delegate handler)
    {
        if (Array.Exists(_delegate, d => d.Equals(handler)))
        {
            _delegate = Array.FindAll(_delegate, d => !d.Equals(handler));
        }
    }

    /// <summary>Drops every handler, as a new process starts with none.</summary>
    internal void ClearForTests() => _delegate = [];

    protected IRelease SubscribeHandler(Delegate handler)
    {
        Add(handler);
        return new HandlerRemover(this, handler);
    }

    /// <summary>What a subscription returns: releasing it removes the handler like <c>RemoveEventHandler</c>.</summary>
    public sealed class HandlerRemover : IRelease
    {
        private FEventRegisterBase? _soruce;
        private readonly Delegate _value;

        public HandlerRemover(FEventRegisterBase source, Delegate value)
        {
            _soruce = source;
            _value = value;
        }

        /// <summary>
        /// Removes the handler. Only the first call acts, so releasing twice cannot take out
        /// an equal handler that somebody subscribed again in between.
        /// </summary>
        public void Release()
        {
            _soruce?.Remove(_value);
            _soruce = null;
        }
    }
}

/// <summary>The subscription operations for handlers of one delegate type.</summary>
public abstract class FEventRegisterBase<THandler> : FEventRegisterBase
    where THandler : Delegate
{
    /// <summary>Appends the handler; subscribing it twice makes it run twice per broadcast.</summary>
    public void AddEventHandler(THandler handler) => Add(handler);

    /// <summary>Removes every entry equal to the handler; nothing happens when there is none.</summary>
    public void RemoveEventHandler(THandler handler) => Remove(handler);

    /// <summary>Appends the handler and returns the handle that removes it again.</summary>
    public IRelease Subscribe(THandler handler) => SubscribeHandler(handler);
}
