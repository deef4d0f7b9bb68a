using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Game.role;

/// <summary>
/// A choice among candidates: on start the role lets go of any point it holds, gathers the candidates and draws
/// one at random; the task succeeds when the draw was taken. One draw only, so an unusable draw fails the task.
/// </summary>
public abstract class RoleChoiceAction<T> : RoleBaseAction
    where T : class
{
    [NonSerialized]
    private readonly List<T> _candidates = [];

    [NonSerialized]
    private bool _chosen;

    protected sealed override void OnStart()
    {
        base.OnStart();
        _chosen = false;
        Ctrl.ReleaseHeldPoint();
        Gather(_candidates);
        if (_candidates.Count > 0)
        {
            _chosen = Take(_candidates[Tree.Random.Next(_candidates.Count)]);
        }
    }

    /// <summary>Called at start: adds every candidate; none when the role has nowhere to choose.</summary>
    protected abstract void Gather(List<T> candidates);

    /// <summary>Called with the drawn candidate: sets the role's target; false when the draw cannot be used.</summary>
    protected abstract bool Take(T chosen);

    protected override TaskState OnUpdate() => _chosen ? TaskState.Success : TaskState.Failure;

    protected override void OnEnd() => _candidates.Clear();

    protected override void OnAbort() => _candidates.Clear();
}
