using Housewarm.Engine.Logging;

namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A leaf of the tree: the game's actions and conditionals. Hooks, in order:
/// <see cref="OnAwake"/> once per tree instance, when the tree first starts;
/// <see cref="OnStart"/> when the task is entered; <see cref="OnUpdate"/> on that tick and every tick after it
/// while it answers Running; <see cref="OnEnd"/> once for every OnStart, when it finished or was interrupted.
/// When a running task is interrupted (a conditional abort, the tree stopped or restarted) <see cref="OnAbort"/>
/// comes first, then OnEnd, so a task releases what it holds in one place or the other.
/// A hook that throws is logged; a throwing OnStart or OnUpdate makes the task fail.
/// </summary>
public abstract class TaskNode : BehaviourNode
{
    private enum Hook
    {
        Awake,
        Start,
        Update,
        End,
        Abort,
    }

    private bool _reportedBadResult;

    private protected TaskNode()
    {
    }

    /// <summary>Called once per tree instance, before any task starts: look up what the task needs for its whole life.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Called when the task is entered, just before its first OnUpdate.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Called on every tick the task runs; answers Running to be ticked again, or its result.</summary>
    protected abstract TaskState OnUpdate();

    /// <summary>Called when the task finished or was interrupted, once for every OnStart.</summary>
    protected virtual void OnEnd()
    {
    }

    /// <summary>Called when the running task is interrupted, before OnEnd: undo what only a finished run would undo.</summary>
    protected virtual void OnAbort()
    {
    }

    /// <summary>Whether a task of this kind may answer <paramref name="result"/>.</summary>
    private protected abstract bool Accepts(TaskState result);

    internal sealed override void Awaken() => Invoke(Hook.Awake);

    internal sealed override TaskState Run()
    {
        if (State != TaskState.Running)
        {
            State = TaskState.Running;
            if (Invoke(Hook.Start) == TaskState.Failure)
            {
                return Finish(TaskState.Failure);
            }

            if (State != TaskState.Running)
            {
                return TaskState.Inactive; // OnStart stopped the tree
            }
        }

        var result = Checked(Invoke(Hook.Update));
        if (State != TaskState.Running)
        {
            return TaskState.Inactive; // OnUpdate stopped or restarted the tree; its answer no longer counts
        }

        return result == TaskState.Running ? TaskState.Running : Finish(result);
    }

    internal sealed override void Abort()
    {
        if (State != TaskState.Running)
        {
            return;
        }

        State = TaskState.Inactive;
        Invoke(Hook.Abort);
        Invoke(Hook.End);
    }

    private TaskState Finish(TaskState result)
    {
        State = result;
        Invoke(Hook.End);
        return result;
    }

    private TaskState Checked(TaskState result)
    {
        if (Accepts(result))
        {
            return result;
        }

        if (!_reportedBadResult)
        {
            _reportedBadResult = true;
            Log.Error($"{Tree}: {this} answered {result}, which a {(IsCondition ? "conditional" : "task")} may not; counted as Failure.");
        }

        return TaskState.Failure;
    }

    // One try block for every hook: a delegate per call would allocate on every tick.
    private TaskState Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake:
                    OnAwake();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Update:
                    return OnUpdate();
                case Hook.End:
                    OnEnd();
                    break;
                default:
                    OnAbort();
                    break;
            }

            return TaskState.Success;
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Tree}: {this} On{hook}");
            return TaskState.Failure;
        }
    }
}
