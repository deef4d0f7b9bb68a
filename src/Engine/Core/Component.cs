using Housewarm.Engine.Logging;

namespace Housewarm.Engine;

/// <summary>
/// A piece of behaviour or data attached to a <see cref="GameObject"/>.
/// Lifecycle, in order: <see cref="Awake"/> (once, at once inside AddComponent or Instantiate when the
/// object is active in a scene, else at its first activation), <see cref="OnEnable"/> (each time it becomes
/// active and enabled), then for behaviours Start before the first Update, Update, LateUpdate;
/// <see cref="OnDisable"/> (each time it stops being active and enabled) and <see cref="OnDestroy"/>
/// (once, only if Awake ran). Destroy is deferred to the end of the frame; DestroyImmediate is not.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _awoken;
    private bool _enabledNotified;
    private bool _destroyed;
    private GameEngine? _registeredWith;

    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform transform => gameObject.transform;

    /// <summary>False once the component or its object has been destroyed. Never compare with null to test this.</summary>
    public bool IsAlive => !_destroyed && _gameObject is not null && _gameObject.IsAlive;

    /// <summary>The engine the object lives in; null for templates outside any scene.</summary>
    public GameEngine? Engine => _gameObject?.Engine;

    public string name => gameObject.name;

    internal bool IsAwoken => _awoken;

    internal bool IsEnabledNotified => _enabledNotified;

    /// <summary>Whether this component wants updates; behaviours can switch it off.</summary>
    internal virtual bool EnabledFlag => true;

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    public T AddComponent<T>()
        where T : Component, new() => gameObject.AddComponent<T>();

    /// <summary>Called once, right after the component first finds itself active in a scene.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called each time the component stops being active and enabled, and before destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once when the component or its object is destroyed, if Awake ran.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Registers with the engine's per-frame lists; behaviours override.</summary>
    internal virtual void Register(GameEngine engine)
    {
    }

    internal virtual void Unregister(GameEngine engine)
    {
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>Brings the lifecycle up to date with the object's activity and the enabled flag.</summary>
    internal void RefreshState()
    {
        var owner = _gameObject;
        if (_destroyed || owner is null)
        {
            return;
        }

        var engine = owner.Engine;
        var active = engine is not null && owner.activeInHierarchy;
        if (active && !_awoken)
        {
            _awoken = true;
            Invoke(Awake, nameof(Awake));
            if (_destroyed || !owner.IsAlive)
            {
                return;
            }

            active = owner.activeInHierarchy;
        }

        var shouldEnable = active && EnabledFlag;
        if (shouldEnable && !_enabledNotified)
        {
            _enabledNotified = true;
            _registeredWith = engine!;
            Register(engine!);
            // Called directly, not through Invoke: a method group makes a new delegate each time, and pieces
            // are shown and hidden every frame while a ghost is dragged.
            try
            {
                OnEnable();
            }
            catch (Exception ex)
            {
                Fail(ex, nameof(OnEnable));
            }
        }
        else if (!shouldEnable && _enabledNotified)
        {
            NotifyDisabled();
        }
    }

    /// <summary>Disables (if enabled) and marks destroyed; OnDestroy follows in <see cref="FinishDestroy"/>.</summary>
    internal void BeginDestroy()
    {
        if (_destroyed)
        {
            return;
        }

        if (_enabledNotified)
        {
            NotifyDisabled();
        }
    }

    private void NotifyDisabled()
    {
        // Unregister from the engine we joined: a move under a template has already cut the object loose.
        _enabledNotified = false;
        var engine = _registeredWith;
        _registeredWith = null;
        if (engine is not null)
        {
            Unregister(engine);
        }

        try
        {
            OnDisable();
        }
        catch (Exception ex)
        {
            Fail(ex, nameof(OnDisable));
        }
    }

    internal void FinishDestroy()
    {
        if (_destroyed)
        {
            return;
        }

        _destroyed = true;
        if (_awoken)
        {
            Invoke(OnDestroy, nameof(OnDestroy));
        }

        OnDetached();
    }

    /// <summary>Called after destruction so subclasses can drop engine-side state (routines, timers).</summary>
    internal virtual void OnDetached()
    {
    }

    /// <summary>A fresh copy for Instantiate: same fields, no lifecycle state, not attached.</summary>
    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy._awoken = false;
        copy._enabledNotified = false;
        copy._destroyed = false;
        copy._registeredWith = null;
        copy.ResetEngineState();
        return copy;
    }

    internal virtual void ResetEngineState()
    {
    }

    // A failing callback aborts only itself; the frame and the other objects go on.
    private protected void Invoke(Action callback, string what)
    {
        try
        {
            callback();
        }
        catch (Exception ex)
        {
            Fail(ex, what);
        }
    }

    private protected void Fail(Exception ex, string what) => Log.Exception(ex, $"{GetType().Name}.{what} on '{_gameObject?.name}'");
}
