namespace Housewarm.Game.role;

/// <summary>The fixed points of a house scene that the family and the cars use.</summary>
public enum PublicPointType
{
    RoleStartPos = 0,
    RoleGetInCarPos = 1,
    CarStartPos = 2,
    CarWaitPos = 3,
    CarEndPos = 4,
}
