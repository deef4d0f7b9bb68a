namespace Housewarm.Content.Models;

/// <summary>Where a model stands, which decides the space its parts live in and the children it gets.</summary>
public enum ModelKind
{
    /// <summary>Furniture on the floor: centred on its footprint, front towards −Z, on y = 0.</summary>
    Ground,

    /// <summary>A rug: like <see cref="Ground"/>, flat.</summary>
    Carpet,

    /// <summary>A wall fitting: back on z = 0, standing out towards +Z, bottom at y = 0.</summary>
    Wall,

    /// <summary>A door or window sitting in the wall opening.</summary>
    DoorWindow,

    /// <summary>A store sample of a floor or wallpaper, with a "goodsPlane" part showing the pattern.</summary>
    Goods,

    /// <summary>A hand prop, centred at the grip with its long axis up.</summary>
    Prop,
}
