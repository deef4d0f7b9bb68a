using Housewarm.Engine;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;

namespace Housewarm.Game.role;

/// <summary>
/// The removal van after a move: it stands at the house with the luggage, unloads for a moment, lets the
/// main role out towards the open door and drives away. Active only while the family moves in.
/// </summary>
public sealed class MoveHouseCarController : VehicleDrive
{
    // The luggage is unloaded for this long before the van leaves.
    private const double UnloadSeconds = 1.8;

    public GameObject? luggage;
    public ParticleSystem? luggageParticle;

    /// <summary>At the house's car stop, wheels turning, nothing pending.</summary>
    public void ResetPos() => ResetTo(PointOf(PublicPointType.CarWaitPos));

    /// <summary>The arrival at the new house: the van with its luggage, then the main role walks in and the van drives off.</summary>
    public void StartMoveHouse()
    {
        gameObject.SetActive(true);
        ResetPos();
        // A fresh throw each arrival, even if an earlier one was cut short.
        luggageParticle?.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        luggageParticle?.Play();
        luggage?.SetActive(true);
        _soundDisposable = Timers.After(Engine!, TimeSpan.FromSeconds(UnloadSeconds), Unloaded, gameObject);
    }

    /// <summary>A hidden van leaves nothing flying behind it, wherever the effect hangs.</summary>
    private protected override void OnHidden() => luggageParticle?.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);

    private void Unloaded()
    {
        _soundDisposable = null;
        luggage?.SetActive(false);
        // Nothing more comes out once the van is leaving; what is in the air still lands.
        luggageParticle?.Stop();
        MoveToEndPoint();
        if (RolesManager.GetInstance()?.GetMainRole() is { } main)
        {
            main.RoleWorkType = RoleWorkType.MoveHouse;
            main.SetActivated();
        }

        DoorManager.GetInstance()?.doorController?.PlayAni(Config.DoorOpenAniName, false);
    }
}
