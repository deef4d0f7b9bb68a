using Housewarm.Engine.BehaviourTrees;
using Housewarm.Engine.Tweens;

namespace Housewarm.Game.role;

/// <summary>Turning on arrival to the facing the target asks for (the furniture's or the store spot's), in 0.2 seconds.</summary>
public sealed class RotateToTarget : RoleBaseAction
{
    [NonSerialized]
    private Tween? _tween;

    protected override void OnStart()
    {
        base.OnStart();
        var dir = Ctrl.GetTargetDir();
        _tween = FurnitureUse.IsNone(dir) ? null : Ctrl.RotateTo(dir);
    }

    protected override TaskState OnUpdate()
    {
        if (_tween is null)
        {
            return TaskState.Failure;
        }

        if (_tween.IsActive && !_tween.IsComplete)
        {
            return TaskState.Running;
        }

        Ctrl.SetTargetDir(framework.Config.DefaultVector3);
        return TaskState.Success;
    }

    protected override void OnEnd() => _tween = null;
}
