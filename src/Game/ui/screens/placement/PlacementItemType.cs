namespace Housewarm.Game.ui.screens;

/// <summary>Where an item tile's piece stands, relative to the room being furnished.</summary>
public enum PlacementItemType
{
    NoPlaced = 0,
    PlacedThisRoom = 1,
    PlacedOtherRoom = 2,
}
