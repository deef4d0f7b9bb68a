using Housewarm.Engine.Timing;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Game.role;

/// <summary>
/// The work car: drives up to the house when the work hours begin and when they end, waits there until the
/// main role has got in or out, then drives off. It hides while furniture is placed and carries on afterwards.
/// Lifecycle: Awake subscribes to the time slots and the build mode; OnDestroy unsubscribes.
/// </summary>
public sealed class CarController : VehicleDrive
{
    // The braking is heard this long before the car stops.
    private const float BrakeLeadSeconds = 4f;

    /// <summary>The car stands at the house, ready for the role to get in or out.</summary>
    public bool IsArrived { get; set; }

    /// <summary>Back to the start of its approach, wheels turning, nothing pending.</summary>
    public void ResetPos() => ResetTo(PointOf(PublicPointType.CarStartPos));

    /// <summary>Drives off from the house; the car is no longer there to get into.</summary>
    public override void MoveToEndPoint()
    {
        IsArrived = false;
        base.MoveToEndPoint();
    }

    /// <summary>Either slot change sends the car to the house: to fetch the main role or to bring it home.</summary>
    public void OnChangeTimeSlot(TimeSlotType timeSlotType)
    {
        gameObject.SetActive(true);
        MoveToGetInOffPoint();
    }

    /// <summary>Placing furniture hides the car and freezes its move; finishing shows it where it was and lets it carry on.</summary>
    public void OnUpdateCurBuildMode(BuildMode buildMode)
    {
        switch (buildMode)
        {
            case BuildMode.Normal:
                gameObject.SetActive(true);
                _tween?.Play();
                break;
            case BuildMode.PlaceObject:
                gameObject.SetActive(false);
                _tween?.Pause();
                break;
            default:
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        EventManager.OnChangeTimeSlot.AddEventHandler(OnChangeTimeSlot);
        EventManager.OnUpdateCurBuildMode.AddEventHandler(OnUpdateCurBuildMode);
    }

    protected override void OnDestroy()
    {
        EventManager.OnChangeTimeSlot.RemoveEventHandler(OnChangeTimeSlot);
        EventManager.OnUpdateCurBuildMode.RemoveEventHandler(OnUpdateCurBuildMode);
    }

    private void MoveToGetInOffPoint()
    {
        IsArrived = false;
        ResetPos();
        if (PointOf(PublicPointType.CarWaitPos) is not { } wait)
        {
            return;
        }

        var seconds = System.Numerics.Vector3.Distance(transform.position, wait.position) / moveSpeed;
        _soundDisposable = Timers.After(Engine!, TimeSpan.FromSeconds(Math.Max(0f, seconds - BrakeLeadSeconds)),
            () => VehicleSounds.PlayAt(SoundName.CarStop, transform), gameObject);
        DriveTo(wait.position, OnArrived);
    }

    // At the house: on the way home the main role steps out and the front door opens for it.
    private void OnArrived()
    {
        IsArrived = true;
        SetAnimating(false);
        if (TimeManager.GetInstance().TimeSlotType != TimeSlotType.OffWorkTime || RolesManager.GetInstance()?.GetMainRole() is not { } main)
        {
            return;
        }

        main.RoleWorkType = RoleWorkType.GoOffWork;
        main.SetActivated();
        DoorManager.GetInstance()?.doorController?.PlayAni(Config.DoorOpenAniName, false);
    }
}
