namespace Housewarm.Engine.BehaviourTrees;

/// <summary>Where a node of a behaviour tree stands.</summary>
public enum TaskState
{
    /// <summary>Not entered since the tree started, or interrupted.</summary>
    Inactive,

    /// <summary>Entered and still working; it is ticked again next time.</summary>
    Running,

    Success,

    Failure,
}
