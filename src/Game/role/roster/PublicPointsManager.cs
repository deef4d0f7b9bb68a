using Housewarm.Engine;
using Housewarm.Game.framework;

namespace Housewarm.Game.role;

/// <summary>
/// The five fixed points of a house scene, set by the scene content: the family's door point, the main
/// role's spot at the car, and the work car's start, stop and end points.
/// </summary>
public sealed class PublicPointsManager : SceneMonoSingleton<PublicPointsManager>
{
    public Transform? roleStartPos;
    public Transform? roleGetInCarPos;
    public Transform? carStartPos;
    public Transform? carWaitPos;
    public Transform? carEndPos;

    /// <summary>The point of that type; null when the scene lacks it or for an unknown type.</summary>
    public Transform? GetPublicPointByType(PublicPointType pointType) => pointType switch
    {
        PublicPointType.RoleStartPos => roleStartPos,
        PublicPointType.RoleGetInCarPos => roleGetInCarPos,
        PublicPointType.CarStartPos => carStartPos,
        PublicPointType.CarWaitPos => carWaitPos,
        PublicPointType.CarEndPos => carEndPos,
        _ => null,
    };
}
