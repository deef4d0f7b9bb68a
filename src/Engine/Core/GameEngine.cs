using Housewarm.Engine.Resources;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine;

/// <summary>
/// One running world: its clock, scenes, objects, routines, timers and resources. The window (or a test,
/// or a headless tool) calls <see cref="Frame"/> or <see cref="Step"/> once per frame. A frame runs:
/// input → time → timers → scene loads → Start and Update → routines → tweens → LateUpdate → render →
/// end-of-frame routines → deferred destroys.
/// </summary>
public sealed partial class GameEngine : IDisposable
{
    private readonly List<IFrameSystem>[] _systems = [[], [], [], []];
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<GameObject> _pendingObjects = [];
    private readonly List<Component> _pendingComponents = [];
    private double _lastReal = double.NaN;

    public GameEngine(IClock clock, ResourceManager? resources = null)
    {
        Clock = clock;
        Resources = resources ?? new ResourceManager();
        Behaviours = new BehaviourRegistry();
        Coroutines = new CoroutineRunner(this);
        Application = new ApplicationLifecycle(Behaviours);
        SceneManager = new SceneManager(this);
    }

    public IClock Clock { get; }

    public GameTime Time { get; } = new();

    public GameScheduler Scheduler { get; } = new();

    public SceneManager SceneManager { get; }

    public ResourceManager Resources { get; }

    public ApplicationLifecycle Application { get; }

    /// <summary>True when no window draws this engine (tests, tools, <c>--headless</c>).</summary>
    public bool IsHeadless { get; set; } = true;

    internal BehaviourRegistry Behaviours { get; }

    internal CoroutineRunner Coroutines { get; }

    /// <summary>Behaviours currently receiving Update, for diagnostics.</summary>
    public int UpdatingBehaviourCount => Behaviours.UpdateCount;

    public void AddSystem(FramePhase phase, IFrameSystem system) => _systems[(int)phase].Add(system);

    /// <summary>
    /// The engine's one <typeparamref name="T"/> (its input, its render world, its tweens…), made by
    /// <paramref name="create"/> on first use. Per-engine services live and die with the engine, so tests
    /// that run several engines at once never share one.
    /// </summary>
    public T Service<T>(Func<GameEngine, T> create)
        where T : class
    {
        if (_services.TryGetValue(typeof(T), out var existing))
        {
            return (T)existing;
        }

        var made = create(this);
        _services[typeof(T)] = made;
        return made;
    }

    public void RemoveSystem(FramePhase phase, IFrameSystem system) => _systems[(int)phase].Remove(system);

    /// <summary>Runs one frame, timed by the engine's clock.</summary>
    public void Frame()
    {
        var now = Clock.RealSeconds;
        var delta = double.IsNaN(_lastReal) ? 0 : now - _lastReal;
        _lastReal = now;
        Step(delta);
    }

    /// <summary>Runs one frame that lasted <paramref name="realDelta"/> seconds; tests step with fixed deltas.</summary>
    public void Step(double realDelta)
    {
        RunSystems(FramePhase.Input);
        Time.Advance(realDelta);
        Scheduler.AdvanceTo(Time.timeAsDouble, Time.unscaledTimeAsDouble);
        SceneManager.Process();
        RunSystems(FramePhase.PreUpdate);
        Behaviours.RunStarts();
        Behaviours.RunUpdates();
        Coroutines.Update();
        RunSystems(FramePhase.Tweens);
        Behaviours.RunLateUpdates();
        RunSystems(FramePhase.Render);
        Coroutines.EndOfFrame();
        FlushDestroys();
    }

    /// <summary>Creates a root object in the active scene.</summary>
    public GameObject CreateObject(string name) => new(name, SceneManager.ActiveScene);

    /// <summary>Destroys the object at the end of this frame; it keeps working until then.</summary>
    public void Destroy(GameObject? obj)
    {
        if (obj is not null && obj.IsAlive && !_pendingObjects.Contains(obj))
        {
            _pendingObjects.Add(obj);
        }
    }

    /// <summary>Removes the component at the end of this frame.</summary>
    public void Destroy(Component? component)
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("A transform cannot be destroyed on its own; destroy its object.");
        }

        if (component is not null && component.IsAlive && !_pendingComponents.Contains(component))
        {
            _pendingComponents.Add(component);
        }
    }

    /// <summary>Destroys the object and its children now: OnDisable then OnDestroy, and it leaves its parent.</summary>
    public void DestroyImmediate(GameObject? obj)
    {
        if (obj is null || !obj.IsAlive)
        {
            return;
        }

        obj.BeginDestroy();
        var t = obj.transform;
        if (t.parent is null)
        {
            obj.scene?.RemoveRoot(obj);
        }
        else
        {
            t.parent.RemoveChildRaw(t);
            t.ClearParentRaw();
        }

        obj.FinishDestroy();
    }

    public void DestroyImmediate(Component? component)
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("A transform cannot be destroyed on its own; destroy its object.");
        }

        if (component is null || !component.IsAlive)
        {
            return;
        }

        component.BeginDestroy();
        component.FinishDestroy();
        component.gameObject.RemoveComponent(component);
    }

    /// <summary>Moves a root object to the scene that survives loads.</summary>
    public void DontDestroyOnLoad(GameObject obj) => SceneManager.DontDestroyOnLoad(obj);

    public void Dispose() => Application.Dispose();

    private void RunSystems(FramePhase phase)
    {
        var list = _systems[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Run(this);
        }
    }

    private void FlushDestroys()
    {
        // Destroying may request more destroys (OnDestroy of a parent destroying others): loop until quiet.
        while (_pendingComponents.Count > 0 || _pendingObjects.Count > 0)
        {
            if (_pendingComponents.Count > 0)
            {
                var components = _pendingComponents.ToArray();
                _pendingComponents.Clear();
                foreach (var c in components)
                {
                    DestroyImmediate(c);
                }
            }

            if (_pendingObjects.Count > 0)
            {
                var objects = _pendingObjects.ToArray();
                _pendingObjects.Clear();
                foreach (var o in objects)
                {
                    DestroyImmediate(o);
                }
            }
        }
    }
}
