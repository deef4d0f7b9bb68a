using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Engine.Tests.BehaviourTrees;

/// <summary>
/// An action that runs for <see cref="Ticks"/> updates (for ever when negative), then answers the next letter of
/// <see cref="Results"/> (S or F, one letter per run, cycling). It counts its hooks and, when the blackboard
/// holds a "journal" list, writes "name.hook@frame" lines to it.
/// </summary>
public sealed class Probe : ActionTask
{
    public int Ticks = 1;
    public string Results = "S";

    [NonSerialized]
    public Action<Probe>? WhenUpdated;

    [NonSerialized]
    public int Awakes, Starts, Updates, Ends, Aborts, Runs;

    [NonSerialized]
    public float LastDelta;

    [NonSerialized]
    private int _ticked;

    [NonSerialized]
    private List<string>? _journal;

    protected override string? ValidateProperties() =>
        Results.Length > 0 && Results.All(c => c is 'S' or 'F') ? null : $"Results must be letters S and F, not \"{Results}\"";

    protected override void OnAwake()
    {
        Awakes++;
        Tree.Variables.TryGetVariable("journal", out _journal);
    }

    protected override void OnStart()
    {
        Starts++;
        _ticked = 0;
        Note("start");
    }

    protected override TaskState OnUpdate()
    {
        Updates++;
        LastDelta = Tree.DeltaTime;
        Note("update");
        WhenUpdated?.Invoke(this);
        if (Ticks >= 0 && ++_ticked >= Ticks)
        {
            return Results[Runs++ % Results.Length] == 'S' ? TaskState.Success : TaskState.Failure;
        }

        return TaskState.Running;
    }

    protected override void OnEnd()
    {
        Ends++;
        Note("end");
    }

    protected override void OnAbort()
    {
        Aborts++;
        Note("abort");
    }

    private void Note(string hook) => _journal?.Add($"{Name}.{hook}@{Tree.Owner?.Engine?.Time.frameCount}");
}

/// <summary>A conditional that succeeds while its bound bool is true.</summary>
public sealed class Flag : ConditionalTask
{
    public TreeVariable<bool> Value = new();

    [NonSerialized]
    public int Checks;

    protected override TaskState OnUpdate()
    {
        Checks++;
        return Value.Value ? TaskState.Success : TaskState.Failure;
    }
}

/// <summary>Runs for ever, flipping its bound bool every <see cref="Every"/> ticks.</summary>
public sealed class Toggle : ActionTask
{
    public TreeVariable<bool> Target = new();
    public int Every = 10;

    [NonSerialized]
    private int _ticks;

    protected override TaskState OnUpdate()
    {
        if (++_ticks % Every == 0)
        {
            Target.Value = !Target.Value;
        }

        return TaskState.Running;
    }
}

/// <summary>Writes <see cref="Value"/> to its bound int and succeeds.</summary>
public sealed class Setter : ActionTask
{
    public TreeVariable<int> Target = new();
    public int Value;

    protected override TaskState OnUpdate()
    {
        Target.Value = Value;
        return TaskState.Success;
    }
}

/// <summary>Answers a fixed result; its parameters are private readonly fields, as tasks usually keep them.</summary>
public sealed class Answer : ActionTask
{
    private readonly TaskState _answer = TaskState.Success;
    private readonly string _label = "none";

    public string Label => _label;

    protected override TaskState OnUpdate() => _answer;
}
