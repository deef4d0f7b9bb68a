namespace Housewarm.Game.grid;

/// <summary>The house's list of usable interaction points, which character behaviour searches for a piece to use.</summary>
public static class InteractionInfoList
{
    /// <summary>
    /// Rebuilds <paramref name="interactionInfosList"/> from scratch: each placed piece's usable points, in piece
    /// order. Called at level start and after every confirmation and pick-up; the points' claims survive it.
    /// </summary>
    public static void UpdateInteractionInfos(List<InteractionInfo> interactionInfosList, IReadOnlyList<PlacedObj> placedObjsList, Grid<GridObject> gridTotal)
    {
        interactionInfosList.Clear();
        foreach (var placed in placedObjsList)
        {
            interactionInfosList.AddRange(placed.GetEffectiveInteractionInfo(gridTotal));
        }
    }
}
