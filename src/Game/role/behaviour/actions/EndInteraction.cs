using System.Numerics;
using Housewarm.Engine.BehaviourTrees;
using Housewarm.Engine.Tweens;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.role;

/// <summary>
/// Getting off the furniture: the piece is free at once; the role climbs down to the walk-to point, facing
/// away from the piece, with the "XIA" animation when the piece has transitions, else in one step and a turn.
/// </summary>
public sealed class EndInteraction : RoleBaseAction
{
    [NonSerialized]
    private InteractionInfo? _info;

    [NonSerialized]
    private bool _isTransition;

    [NonSerialized]
    private Vector3 _endPos;

    [NonSerialized]
    private Vector3 _endEuler;

    protected override void OnStart()
    {
        base.OnStart();
        _info = Ctrl.CurInteractionInfo;
        _isTransition = false;
        if (_info is null)
        {
            return;
        }

        // Free and forgotten at once: a stop during the climb down must not free the point again after another role took it.
        FurnitureUse.Release(_info);
        Ctrl.CurInteractionInfo = null;
        (_endPos, _endEuler) = FurnitureUse.StandPoint(_info);
        var role = Ctrl.RoleController;
        if (_info.PlacedObj.ConfigItem.isNeedTransAni == 1)
        {
            _isTransition = true;
            role.PlayOnceAni(Config.RoleFinishInteractAniName);
            var length = role.GetAniLength(Config.RoleFinishInteractAniName);
            role.MoveTo(_endPos, length);
            role.RotateTo(_endEuler, length);
        }
        else
        {
            role.transform.position = _endPos;
            Ctrl.RotateTo(_endEuler);
        }
    }

    protected override TaskState OnUpdate()
    {
        if (_info is null)
        {
            return TaskState.Failure;
        }

        var role = Ctrl.RoleController;
        if (_isTransition && !role.IsCurAniFinished())
        {
            return TaskState.Running;
        }

        role.RemoveAllProps();
        role.PlayAni(Config.RoleIdleAniName);
        return TaskState.Success;
    }

    /// <summary>Cut short while climbing down: the role lands on the stand point at once and lets the piece go.</summary>
    protected override void OnAbort()
    {
        if (_info is null)
        {
            return;
        }

        var role = Ctrl.RoleController;
        role.transform.KillTweens();
        role.transform.position = _endPos;
        Ctrl.RotateTo(_endEuler);
        role.RemoveAllProps();
    }

    protected override void OnEnd() => _info = null;
}
