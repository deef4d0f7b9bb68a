namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// One running instance of a tree asset, with its own nodes and blackboard. A <see cref="BehaviourTreeRunner"/>
/// starts, pauses, stops and ticks it; tests may do so by hand. States: stopped (the next start begins at the
/// root), running, paused (ticks are skipped and every node keeps its place). Stopping and restarting
/// interrupt the running tasks at once, even from inside a task's own hook; the rest of that tick is skipped.
/// </summary>
public sealed class BehaviourTree
{
    // Summed frame times land a hair short of a whole second; deadlines allow for it.
    internal const double TimeTolerance = 1e-6;

    private readonly BehaviourNode[] _nodes;
    private bool _started;
    private bool _awake;
    private bool _ticking;

    internal BehaviourTree(string source, BehaviourNode root, BehaviourNode[] nodes, Blackboard variables, Random random)
    {
        Source = source;
        Root = root;
        _nodes = nodes;
        Variables = variables;
        Random = random;
    }

    /// <summary>The asset this instance was built from, as its definition names it.</summary>
    public string Source { get; }

    public BehaviourNode Root { get; }

    /// <summary>Every node, root first, depth first in asset order.</summary>
    public IReadOnlyList<BehaviourNode> Nodes => _nodes;

    public Blackboard Variables { get; }

    /// <summary>The injected randomness for random selectors and for tasks.</summary>
    public Random Random { get; }

    /// <summary>The object whose runner ticks this tree; null when ticked by hand.</summary>
    public GameObject? Owner { get; internal set; }

    /// <summary>Scaled game seconds at the current (or last) tick.</summary>
    public double Time { get; private set; }

    /// <summary>Scaled seconds since the previous tick: what a moving task moves by.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Started and not paused: ticks do something.</summary>
    public bool IsRunning => _started && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>When the root finishes, start it again on the next tick instead of stopping.</summary>
    public bool RestartWhenComplete { get; set; }

    /// <summary>How the last run of the root ended; Inactive until one has.</summary>
    public TaskState LastResult { get; private set; }

    /// <summary>
    /// Raised when a run ends: with Success or Failure when the root finished, with Inactive when the tree was
    /// stopped (or restarted) before it did.
    /// </summary>
    public event Action<BehaviourTree, TaskState>? Ended;

    /// <summary>True once the tree's clock has reached <paramref name="deadline"/>; tasks time themselves with it.</summary>
    public bool Reached(double deadline) => Time >= deadline - TimeTolerance;

    /// <summary>Starts a stopped tree from the root (on its next tick) or resumes a paused one.</summary>
    public void Start()
    {
        if (_started)
        {
            IsPaused = false;
            return;
        }

        _started = true;
        IsPaused = false;
        if (!_awake)
        {
            _awake = true;
            Root.Awaken();
        }
    }

    /// <summary>Skips ticks, keeping every node where it is, until <see cref="Start"/>; a stopped tree stays stopped.</summary>
    public void Pause() => IsPaused = _started;

    /// <summary>Interrupts the running tasks (OnAbort, then OnEnd) and stops; a later start begins at the root.</summary>
    public void Stop()
    {
        if (!_started)
        {
            return;
        }

        _started = false;
        IsPaused = false;
        Root.Abort();
        Ended?.Invoke(this, TaskState.Inactive);
    }

    /// <summary>Stops, then starts from the root.</summary>
    public void Restart()
    {
        Stop();
        Start();
    }

    /// <summary>
    /// Runs one step of the tree at game time <paramref name="time"/>, <paramref name="deltaTime"/> seconds after
    /// the last. Does nothing unless running. Returns the root's answer (Inactive when nothing ran or the tree was
    /// stopped during the tick).
    /// </summary>
    public TaskState Tick(double time, float deltaTime)
    {
        if (_ticking)
        {
            throw new InvalidOperationException($"{this} is already ticking; a task cannot tick its own tree.");
        }

        Time = time;
        DeltaTime = deltaTime;
        if (!IsRunning)
        {
            return TaskState.Inactive;
        }

        TaskState result;
        _ticking = true;
        try
        {
            result = Root.Run();
        }
        finally
        {
            _ticking = false;
        }

        if (result is TaskState.Success or TaskState.Failure)
        {
            Complete(result);
        }

        return result;
    }

    /// <summary>The first node with this name, for tools and tests; null when there is none.</summary>
    public BehaviourNode? FindNode(string name) => Array.Find(_nodes, n => n.Name == name);

    public override string ToString() => Owner is null ? $"Behaviour tree \"{Source}\"" : $"Behaviour tree \"{Source}\" on \"{Owner.name}\"";

    private void Complete(TaskState result)
    {
        LastResult = result;
        if (!RestartWhenComplete)
        {
            _started = false;
            IsPaused = false;
        }

        Ended?.Invoke(this, result);
    }
}
