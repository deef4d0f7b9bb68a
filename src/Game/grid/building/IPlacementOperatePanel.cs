namespace Housewarm.Game.grid;

/// <summary>
/// What the building system tells the placement screen while it is open: show the operation panel (turn,
/// confirm, cancel, remove) for an item, or hide it, and why the ghost cannot stand where it is.
/// </summary>
public interface IPlacementOperatePanel
{
    /// <summary>Called when a ghost is created or picked up (true, its item id) and when editing ends (false, 0).</summary>
    void ShowOperatePanel(bool bShow, int placedObjId);

    /// <summary>Called whenever the ghost settles; <see cref="GhostRedReason.None"/> when it can stand there.</summary>
    void ShowGhostReason(GhostRedReason reason);
}
