namespace Housewarm.Game.framework;

// The numbers are stored in configuration tables and save records; never renumber them.

/// <summary>What the touch input of the house is doing: nothing, drawing rooms, or placing furniture.</summary>
public enum BuildMode
{
    Normal = 0,
    CreateRoom = 1,
    PlaceObject = 2,
}

/// <summary>Where an item goes. 1 to 4 sit on grids; floors and wallpapers cover a whole room.</summary>
public enum PlacedObjPosType
{
    OnGround = 1,
    Carpet = 2,
    OnWall = 3,
    DoorWindow = 4,
    Floor = 5,
    Wallpaper = 6,
}

/// <summary>Placement state of a piece of furniture.</summary>
public enum PlacedType
{
    None = 0,
    Selected = 1,
    Placed = 2,
}

/// <summary>Facing of a placed piece, turned in quarter steps.</summary>
public enum Dir
{
    Down = 0,
    Left = 1,
    Up = 2,
    Right = 3,
}

/// <summary>The sides of a piece's fake shadow.</summary>
public enum PlacedObjShadowDir
{
    Front = 0,
    Back = 1,
    Left = 2,
    Right = 3,
    Bottom = 4,
}

/// <summary>Whether one role or several at once can use a piece.</summary>
public enum PlacementInteractType
{
    Single = 0,
    Multi = 1,
}

/// <summary>The plane a grid lies in: the floor or one of the four walls.</summary>
public enum GridType
{
    OnXZ = 0,
    OnXYUp = 1,
    OnXYDown = 2,
    OnYZLeft = 3,
    OnYZRight = 4,
}

/// <summary>The placement screen's tabs.</summary>
public enum PlacementChooseType
{
    Furniture = 0,
    Wallpaper = 1,
    Floor = 2,
}
