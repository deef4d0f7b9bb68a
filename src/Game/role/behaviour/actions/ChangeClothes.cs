using Housewarm.Engine.BehaviourTrees;
using Housewarm.Game.framework;

namespace Housewarm.Game.role;

/// <summary>
/// Changing at the front door: the role plays its changing animation, then wears its profession suit (going
/// out, the door opening and closing behind it) or its own clothes (coming in, the door closing).
/// </summary>
public sealed class ChangeClothes : RoleBaseAction
{
    public bool _isGoOut = true;

    protected override void OnStart()
    {
        base.OnStart();
        Ctrl.PlayOnceAni(Config.RoleChangeSuitAniName);
        if (!_isGoOut)
        {
            FrontDoor()?.PlayAni(Config.DoorCloseAniName, false);
        }
    }

    protected override TaskState OnUpdate()
    {
        var role = Ctrl.RoleController;
        if (!role.IsCurAniFinished())
        {
            return TaskState.Running;
        }

        if (_isGoOut)
        {
            role.ChangeToProfessionSuit();
            role.IsPutOnProfessionSuit = true;
            FrontDoor()?.PlayAni(Config.DoorOpenAniName, true);
        }
        else
        {
            role.ChangeToSelfCostumes();
            role.IsPutOnProfessionSuit = false;
        }

        return TaskState.Success;
    }

    private static DoorController? FrontDoor() => DoorManager.GetInstance()?.doorController;
}
