using Housewarm.Engine.BehaviourTrees;
using Housewarm.Game.framework;
using Housewarm.Game.ui;

namespace Housewarm.Game.role;

/// <summary>The main role has walked into the new house: the move is over, a new day starts and the main view comes back.</summary>
public sealed class FinishMoveHouse : RoleBaseAction
{
    protected override void OnStart()
    {
        base.OnStart();
        Global.IsMovingHouse = false;
        Ctrl.RoleController.RoleWorkType = RoleWorkType.Rest;
        var clock = TimeManager.GetInstance();
        clock.ResetTime();
        clock.IsPause = false;
        DoorManager.GetInstance()?.doorController?.PlayAni(Config.DoorCloseAniName, false);
        UIManager.GetInstance().ShowUI(UIConst.MainView);
    }

    protected override TaskState OnUpdate() => TaskState.Success;
}
