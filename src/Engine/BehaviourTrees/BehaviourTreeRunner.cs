namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// Runs one behaviour tree instance for its object. <see cref="SetTree"/> builds the instance; the tree stays
/// stopped until <see cref="EnableBehavior"/>. While running it is ticked in Update, every frame or every
/// <see cref="TickInterval"/> seconds of game time, on the engine's scaled clock. While the object is inactive
/// nothing ticks and the tree keeps its place. Destroying the runner stops the tree, so running tasks release
/// what they hold. A copy made by Instantiate gets its own instance of the same asset, variables at their
/// declared values.
/// </summary>
public sealed class BehaviourTreeRunner : MonoBehaviour
{
    private TreeDefinition? _definition;
    private Random? _random;
    private float _tickInterval;
    private bool _restartWhenComplete;

    [NonSerialized]
    private BehaviourTree? _tree;

    // Since the last start, resume or reactivation: the first tick takes the frame's delta.
    [NonSerialized]
    private bool _ticked;

    [NonSerialized]
    private double _lastTick;

    /// <summary>The instance, or null before <see cref="SetTree"/>.</summary>
    public BehaviourTree? Tree => EnsureTree();

    /// <summary>Seconds of game time between ticks; 0 ticks every frame.</summary>
    public float TickInterval
    {
        get => _tickInterval;
        set => _tickInterval = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "A tick interval cannot be negative.");
    }

    /// <summary>When the root finishes, run it again from the start instead of stopping.</summary>
    public bool RestartWhenComplete
    {
        get => _restartWhenComplete;
        set
        {
            _restartWhenComplete = value;
            if (_tree is not null)
            {
                _tree.RestartWhenComplete = value;
            }
        }
    }

    /// <summary>Started and not paused.</summary>
    public bool IsRunning => _tree?.IsRunning ?? false;

    public bool IsPaused => _tree?.IsPaused ?? false;

    /// <summary>Raised when a run of the tree ends: Success or Failure when it finished, Inactive when it was stopped.</summary>
    public event Action<BehaviourTreeRunner, TaskState>? TreeEnded;

    /// <summary>Replaces the tree with a new instance of <paramref name="definition"/>, stopping the old one first.</summary>
    public void SetTree(TreeDefinition definition, Random random)
    {
        ArgumentNullException.ThrowIfNull(definition);
        ArgumentNullException.ThrowIfNull(random);
        _tree?.Stop();
        _definition = definition;
        _random = random;
        _tree = null;
        EnsureTree();
    }

    /// <summary>Starts a stopped tree from the root, or resumes a paused one where it was.</summary>
    public void EnableBehavior()
    {
        _ticked = false;
        RequireTree().Start();
    }

    /// <summary>
    /// With <paramref name="pause"/>, stops ticking and keeps every task where it is, to resume with
    /// <see cref="EnableBehavior"/>. Without, stops the tree: running tasks are aborted (OnAbort, then OnEnd)
    /// and the next start begins at the root.
    /// </summary>
    public void DisableBehavior(bool pause = false)
    {
        if (pause)
        {
            _tree?.Pause();
        }
        else
        {
            _tree?.Stop();
        }
    }

    /// <summary>Stops the tree (aborting what runs) and starts it again from the root.</summary>
    public void RestartBehavior()
    {
        _ticked = false;
        RequireTree().Restart();
    }

    public void SetVariable<T>(string name, T value) => RequireTree().Variables.SetVariable(name, value);

    public T GetVariable<T>(string name) => RequireTree().Variables.GetVariable<T>(name);

    protected override void Awake() => EnsureTree();

    protected override void OnDisable() => _ticked = false;

    protected override void Update()
    {
        var tree = _tree;
        if (tree is null || !tree.IsRunning)
        {
            return;
        }

        var time = Engine!.Time;
        var now = time.timeAsDouble;
        var delta = time.deltaTime;
        if (_tickInterval > 0f && _ticked)
        {
            if (now < _lastTick + _tickInterval - BehaviourTree.TimeTolerance)
            {
                return;
            }

            delta = (float)(now - _lastTick);
        }

        _ticked = true;
        _lastTick = now;
        tree.Tick(now, delta);
    }

    protected override void OnDestroy() => _tree?.Stop();

    private BehaviourTree RequireTree() =>
        EnsureTree() ?? throw new InvalidOperationException($"The behaviour tree runner on \"{name}\" has no tree; call SetTree first.");

    // A copy made by Instantiate arrives without an instance and builds its own here.
    private BehaviourTree? EnsureTree()
    {
        if (_tree is not null || _definition is null || _random is null)
        {
            return _tree;
        }

        _tree = _definition.Build(_random);
        _tree.Owner = gameObject;
        _tree.RestartWhenComplete = _restartWhenComplete;
        _tree.Ended += OnTreeEnded;
        return _tree;
    }

    private void OnTreeEnded(BehaviourTree tree, TaskState result) => TreeEnded?.Invoke(this, result);
}
