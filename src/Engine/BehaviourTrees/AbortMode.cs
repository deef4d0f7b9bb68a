namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// Which running branches the conditionals of a sequence or selector may interrupt when their answer
/// changes. The conditionals are asked again on every tick while the branch they guard could be cut short.
/// </summary>
[Flags]
public enum AbortMode
{
    /// <summary>Conditionals are asked once, when the composite reaches them.</summary>
    None = 0,

    /// <summary>
    /// While a later child of this composite runs, a conditional it already passed that changes its answer
    /// interrupts that child, and the composite ends with the new answer.
    /// </summary>
    Self = 1,

    /// <summary>
    /// After this composite has finished and its parent has moved on to a later child, a conditional of this
    /// composite that turns from failure to success interrupts that later child, and the parent goes back to
    /// this composite.
    /// </summary>
    LowerPriority = 2,

    Both = Self | LowerPriority,
}
