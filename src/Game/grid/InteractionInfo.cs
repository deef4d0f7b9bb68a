using Housewarm.Engine;

namespace Housewarm.Game.grid;

/// <summary>
/// One place where a character uses a piece: the point it walks to (position and facing) and the point it is
/// put while using the piece. Made once with its piece; characters claim and free it through <see cref="IsUsed"/>.
/// </summary>
public sealed class InteractionInfo(GameObject targetPoint, GameObject interactionPoint, PlacedObj placedObj)
{
    public GameObject TargetPoint { get; } = targetPoint;

    public GameObject InteractionPoint { get; } = interactionPoint;

    /// <summary>A character has claimed this point; rebuilding the house's point list keeps it.</summary>
    public bool IsUsed { get; set; }

    public PlacedObj PlacedObj { get; } = placedObj;
}
