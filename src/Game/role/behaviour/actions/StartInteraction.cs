using Housewarm.Engine;
using Housewarm.Engine.BehaviourTrees;
using Housewarm.Engine.Tweens;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.role;

/// <summary>
/// Using the furniture for 5 to 7 seconds: the role gets on (with the "SHANG" animation when the piece has
/// transitions, else in one step), then the piece plays its animation and effect while the role plays the
/// piece's own animation, with hand props when that animation has some.
/// </summary>
public sealed class StartInteraction : RoleBaseAction
{
    [NonSerialized]
    private InteractionInfo? _info;

    [NonSerialized]
    private int _duration;

    [NonSerialized]
    private double _startTime;

    [NonSerialized]
    private bool _isTransition;

    protected override void OnStart()
    {
        base.OnStart();
        _duration = RoleTiming.UseSeconds(Tree.Random);
        _info = Ctrl.CurInteractionInfo;
        _isTransition = false;
        if (_info is null)
        {
            return;
        }

        var point = _info.InteractionPoint.transform;
        var endPos = point.position;
        var endEuler = Euler.FromQuaternion(point.rotation);
        var role = Ctrl.RoleController;
        if (_info.PlacedObj.ConfigItem.isNeedTransAni == 1)
        {
            _isTransition = true;
            var length = role.GetAniLength(Config.RoleStartInteractAniName);
            role.MoveTo(endPos, length);
            role.RotateTo(endEuler, length);
            role.PlayOnceAni(Config.RoleStartInteractAniName);
        }
        else
        {
            role.transform.position = endPos;
            Ctrl.RotateTo(endEuler);
            StartInteract();
        }

        _info.IsUsed = true;
    }

    protected override TaskState OnUpdate()
    {
        if (_info is null)
        {
            return TaskState.Failure;
        }

        if (_isTransition)
        {
            if (Ctrl.RoleController.IsCurAniFinished())
            {
                _isTransition = false;
                StartInteract();
            }

            return TaskState.Running;
        }

        return Tree.Reached(_startTime + _duration) ? TaskState.Success : TaskState.Running;
    }

    protected override void OnEnd()
    {
        _duration = 0;
        _startTime = 0;
        _isTransition = false;
        _info = null;
    }

    /// <summary>Cut short (work, the store, building): the role is put back beside the piece, facing away, and the piece is free.</summary>
    protected override void OnAbort()
    {
        if (_info is null)
        {
            return;
        }

        var role = Ctrl.RoleController;
        var (pos, euler) = FurnitureUse.StandPoint(_info);
        role.transform.KillTweens();
        role.transform.position = pos;
        Ctrl.RotateTo(euler);
        role.RemoveAllProps();
        if (ReferenceEquals(Ctrl.CurInteractionInfo, _info))
        {
            Ctrl.ReleaseHeldPoint();
        }
        else
        {
            FurnitureUse.Release(_info);
        }
    }

    // The use proper: the piece comes alive and the role plays the piece's animation.
    private void StartInteract()
    {
        var piece = _info!.PlacedObj;
        piece.PlayAni();
        piece.ShowFX(true);
        var aniName = piece.ConfigItem.interactionAniName;
        if (!string.IsNullOrEmpty(aniName))
        {
            var role = Ctrl.RoleController;
            role.PlayAni(aniName);
            if (InteractAniPropConfig.InteractAniPropConfigsDic.TryGetValue(aniName, out var props))
            {
                role.AddInteractProp(props.GetInteractAniPropInfos());
            }
        }

        _startTime = Tree.Time;
    }
}
