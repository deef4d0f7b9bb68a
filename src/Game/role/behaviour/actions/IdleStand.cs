/*
 * Fixes a deadline on the tree's clock at start, then stays Running until Tree.Reached accepts it.
 */
using Housewarm.Engine.BehaviourTrees;
using Housewarm.Game.framework;

namespace Housewarm.Game.role;

/// <summary>Standing about for 5, 6 or 7 seconds of game time, playing an idle animation.</summary>
public sealed class IdleStand : RoleBaseAction
{
    public string IdleAniName = string.Empty;

    [NonSerialized]
    private double _until;

    protected override void OnStart()
    {
        base.OnStart();
        // Started at time 10 with a draw of 6, it ends at 16.
        _until = Tree.Time + RoleTiming.UseSeconds(Tree.Random);
        // The fallback is stored in the field, so later starts reuse it.
        if (string.IsNullOrEmpty(IdleAniName))
        {
            IdleAniName = Config.RoleIdleAniName;
        }

        Ctrl.PlayAni(IdleAniName);
    }

    protected override TaskState OnUpdate() => Tree.Reached(_until) ? TaskState.Success : TaskState.Running;

    protected override void OnEnd() => _until = 0;
}
