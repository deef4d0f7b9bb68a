namespace Housewarm.Game.framework;

/// <summary>The list cells kept ready by <see cref="ObjectPoolManager"/>; the numbers index its pools.</summary>
public enum ObjectPoolType
{
    PlacementViewPageItem = 0,
    PlacementViewPlacementItem = 1,
    ProfessionViewPartyItem = 2,
    ProfessionViewFurnitureItem = 3,
    TotalCount = 4,
}
