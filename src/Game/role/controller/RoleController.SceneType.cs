/*
 * Moves the role between house and store and hides or restores it around furniture placement,
 * keeping work state, clothes, position and behaviour tree in step. ChangeRoleSceneType sends the
 * main role through EnterStore or LeaveStore, then restarts the tree once place, clothes and grid
 * are set. OnUpdateCurBuildMode acts only while RoleSceneType is Normal, and hands the return from
 * building to BackFromBuilding. Both return paths settle RoleWorkType first, because the later
 * branches read it.
 */
using Housewarm.Engine;
using Housewarm.Game.framework;

namespace Housewarm.Game.role;

// Where the role is: the house, the store (main role only) or a dressing screen; and the building modes.
public sealed partial class RoleController
{
    /// <summary>
    /// Called for every house role when the store opens (<see cref="RoleSceneType.InStore"/>) or closes
    /// (<see cref="RoleSceneType.Normal"/>). The others only pause and resume; the main role goes to the store
    /// and back, and coming back while the car waits puts it straight to work or straight home.
    /// </summary>
    public void ChangeRoleSceneType(RoleSceneType roleSceneType)
    {
        // These roles return before RoleSceneType is assigned, so a store visit leaves the value
        // that OnUpdateCurBuildMode tests unchanged for them.
        if (!IsMainRole())
        {
            if (roleSceneType == RoleSceneType.InStore)
            {
                _roleBtController?.PauseBehavior();
            }
            else if (roleSceneType == RoleSceneType.Normal)
            {
                _roleBtController?.ContinueBehavior();
            }

            return;
        }

        RoleSceneType = roleSceneType;
        switch (roleSceneType)
        {
            case RoleSceneType.Normal:
                LeaveStore();
                break;
            case RoleSceneType.InStore:
                EnterStore();
                break;
            default:
                break;
        }

        _roleBtController?.RestartBehavior();
    }

    private void LeaveStore()
    {
        TimeManager.GetInstance().IsPause = false;
        // A trip cut short by the store visit counts as completed. HideCar also kills the car's
        // move and timer, so its arrival callback cannot fire later.
        if (RoleWorkType == RoleWorkType.GoToWork)
        {
            RoleWorkType = RoleWorkType.Work;
            CarManager.GetInstance()?.carController?.HideCar();
        }
        else if (RoleWorkType == RoleWorkType.GoOffWork)
        {
            RoleWorkType = RoleWorkType.Rest;
            CarManager.GetInstance()?.carController?.HideCar();
        }

        // Read after the change above: GoToWork has become Work, so the role ends at
        // RoleGetInCarPos, suited and inactive; GoOffWork has become Rest, so it appears at
        // RoleStartPos in its own clothes.
        var atWork = RoleWorkType == RoleWorkType.Work;
        var point = PublicPointsManager.GetInstance()?.GetPublicPointByType(atWork ? PublicPointType.RoleGetInCarPos : PublicPointType.RoleStartPos);
        PlaceAt(point);
        if (atWork)
        {
            ChangeToProfessionSuit();
            IsPutOnProfessionSuit = true;
            gameObject.SetActive(false);
        }
        else
        {
            ChangeToSelfCostumes();
            IsPutOnProfessionSuit = false;
            SetActivated();
        }

        _roleBtController?.SetCurGrid(RoleWorld.House.GridTotal);
    }

    private void EnterStore()
    {
        TimeManager.GetInstance().IsPause = true;
        var store = RoleWorld.Store;
        PlaceAt(store?.RoleStartPos);
        _roleBtController?.SetCurGrid(store?.StoreGrid);
        ChangeToSelfCostumes();
        IsPutOnProfessionSuit = false;
        SetActivated();
    }

    /// <summary>
    /// Without a point the role stays where it stands, while the callers still change its clothes
    /// and grid.
    /// </summary>
    private void PlaceAt(Transform? point)
    {
        if (point is null)
        {
            return;
        }

        transform.position = point.position;
        transform.localRotation = point.localRotation;
    }

    // Placing furniture hides the family; finishing brings back whoever is at home.
    private void OnUpdateCurBuildMode(BuildMode buildMode)
    {
        if (RoleSceneType != RoleSceneType.Normal)
        {
            return;
        }

        // Emptying the last requested name lets PlayAni accept the same animation again afterwards
        // instead of ignoring it as a repeat.
        ClearAniWish();
        switch (buildMode)
        {
            case BuildMode.PlaceObject:
                gameObject.SetActive(false);
                _roleBtController?.StopBehavior();
                break;
            case BuildMode.Normal:
                BackFromBuilding();
                break;
            default:
                break;
        }
    }

    private void BackFromBuilding()
    {
        var startPoint = PublicPointsManager.GetInstance()?.GetPublicPointByType(PublicPointType.RoleStartPos);
        // Must come before the checks below: GoOffWork turns into Rest here and then takes the
        // Rest branch, which places and activates the role.
        if (RoleWorkType == RoleWorkType.GoOffWork)
        {
            RoleWorkType = RoleWorkType.Rest;
            ChangeToSelfCostumes();
            IsPutOnProfessionSuit = false;
            DoorManager.GetInstance()?.doorController?.PlayAni(Config.DoorCloseAniName, false);
        }

        // A role whose state is Work matches neither branch and stays hidden.
        if (RoleWorkType == RoleWorkType.GoToWork)
        {
            // Not yet in the suit, the role starts again from the start point; already suited, it
            // carries on from where it was hidden.
            if (!IsPutOnProfessionSuit && startPoint is not null)
            {
                transform.position = startPoint.position;
            }

            gameObject.SetActive(true);
            _roleBtController?.ContinueBehavior();
        }
        else if (RoleWorkType == RoleWorkType.Rest)
        {
            if (startPoint is not null)
            {
                transform.position = startPoint.position;
            }

            SetActivated();
        }
    }
}
