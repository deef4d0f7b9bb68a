using System.Collections;

namespace Housewarm.Engine;

/// <summary>
/// A scripted behaviour. After Awake and OnEnable (see <see cref="Component"/>), <see cref="Start"/> runs once
/// before the first <see cref="Update"/>; Update and <see cref="LateUpdate"/> run every frame while active and
/// enabled. An object created during a frame gets its Start and first Update on the next frame.
/// Routines started here belong to this behaviour: they stop when its object is deactivated or destroyed.
/// </summary>
public abstract class MonoBehaviour : Behaviour
{
    private int[] _slots = NewSlots();
    private readonly HookMask _hooks;
    private List<Coroutine>? _routines;

    protected MonoBehaviour()
    {
        _hooks = HookTable.For(GetType());
    }

    /// <summary>This behaviour's index in each of the engine's hook lists, -1 when absent.</summary>
    internal int[] Slots => _slots;

    internal bool Started { get; set; }

    internal bool StartQueued { get; set; }

    internal HookMask Hooks => _hooks;

    /// <summary>Called once before the first Update, on the frame after the behaviour became enabled.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every frame while active and enabled.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called every frame after all updates, routines and tweens.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called with true when the application goes to the background (focus lost, minimised, closing), false when it returns.</summary>
    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Called once when the application is about to quit, after the pause notification.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    /// <summary>Starts a routine; it runs at once up to its first yield.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        var engine = Engine ?? throw new InvalidOperationException($"'{name}' is not in a scene, so it cannot run routines.");
        if (!gameObject.activeInHierarchy)
        {
            throw new InvalidOperationException($"Routine couldn't be started because '{name}' is inactive.");
        }

        var coroutine = new Coroutine(this, routine);
        (_routines ??= []).Add(coroutine);
        engine.Coroutines.Start(coroutine);
        return coroutine;
    }

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null && coroutine.Host == this)
        {
            coroutine.Stop();
        }
    }

    public void StopAllCoroutines()
    {
        if (_routines is null)
        {
            return;
        }

        var routines = _routines;
        _routines = null;
        foreach (var routine in routines)
        {
            routine.Finish();
        }
    }

    internal void ForgetRoutine(Coroutine routine) => _routines?.Remove(routine);

    internal void CallStart() => Invoke(Start, nameof(Start));

    // Per-frame calls catch inline: a delegate per call would allocate every frame.
    internal void CallUpdate()
    {
        try
        {
            Update();
        }
        catch (Exception ex)
        {
            Fail(ex, nameof(Update));
        }
    }

    internal void CallLateUpdate()
    {
        try
        {
            LateUpdate();
        }
        catch (Exception ex)
        {
            Fail(ex, nameof(LateUpdate));
        }
    }

    internal void CallPause(bool paused) => Invoke(() => OnApplicationPause(paused), nameof(OnApplicationPause));

    internal void CallQuit() => Invoke(OnApplicationQuit, nameof(OnApplicationQuit));

    internal override void Register(GameEngine engine) => engine.Behaviours.Add(this);

    internal override void Unregister(GameEngine engine) => engine.Behaviours.Remove(this);

    /// <summary>Routines stop when the object goes inactive, as they would with the object gone.</summary>
    internal void OnObjectDeactivated() => StopAllCoroutines();

    internal override void OnDetached() => StopAllCoroutines();

    internal override void ResetEngineState()
    {
        // A clone gets its own slots and none of the original's routines.
        _slots = NewSlots();
        _routines = null;
        Started = false;
        StartQueued = false;
    }

    private static int[] NewSlots() => [-1, -1, -1, -1];
}
