using Housewarm.Game.framework;

namespace Housewarm.Game.role;

/// <summary>Holds the house's front door, set by the scene; the door starts closed once the house has loaded.</summary>
public sealed class DoorManager : SceneMonoSingleton<DoorManager>
{
    public DoorController? doorController;

    public override void SceneLoadComplete() => doorController?.PlayAni(Config.DoorCloseAniName, true);
}
