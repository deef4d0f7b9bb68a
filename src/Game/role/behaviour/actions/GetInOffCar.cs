using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Game.role;

/// <summary>
/// Waiting at the car spot until the work car has stopped there, then getting in (the role is hidden and at
/// work) or out (shown, facing as the spot does); either way the car then drives off.
/// </summary>
public sealed class GetInOffCar : RoleBaseAction
{
    public bool _isGetIn = true;

    protected override TaskState OnUpdate()
    {
        if (CarManager.GetInstance()?.carController is not { } car)
        {
            return TaskState.Failure;
        }

        if (!car.IsArrived)
        {
            return TaskState.Running;
        }

        var role = Ctrl.RoleController;
        if (_isGetIn)
        {
            role.gameObject.SetActive(false);
            role.RoleWorkType = framework.RoleWorkType.Work;
        }
        else
        {
            role.gameObject.SetActive(true);
            if (PublicPointsManager.GetInstance()?.GetPublicPointByType(PublicPointType.RoleGetInCarPos) is { } spot)
            {
                role.transform.localRotation = spot.localRotation;
            }
        }

        car.MoveToEndPoint();
        return TaskState.Success;
    }
}
