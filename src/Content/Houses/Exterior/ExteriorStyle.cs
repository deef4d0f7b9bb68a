using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Showcase.ShowcasePalette;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>How a plot is closed off from its neighbours.</summary>
public enum FenceKind
{
    Picket,
    Hedge,
    PostAndRail,
    StoneWall,
}

/// <summary>The garden's bigger feature beside the house.</summary>
public enum GardenFeature
{
    None,
    Pond,
    Pool,
}

/// <summary>
/// The character of each house's outside, from the first small cottage to the villa: how much garden
/// lies around the rooms, what closes it off, what grows in it and what it adds.
/// </summary>
public sealed record ExteriorStyle(
    int MapId,
    float SideMargin,
    float BackMargin,
    float FrontYard,
    FenceKind Fence,
    GardenFeature Feature,
    bool Terrace,
    Color FenceColor,
    Color PathColor,
    int TreeCount,
    int BushCount)
{
    /// <summary>The style of house <paramref name="mapId"/> (1 to 4); a higher id gets the villa's.</summary>
    public static ExteriorStyle For(int mapId) => mapId switch
    {
        <= 1 => new(1, 4f, 4f, 5f, FenceKind.Picket, GardenFeature.None, false, P.Cream, Color.FromHex("#D8CBB8"), 6, 10),
        2 => new(2, 4f, 4.5f, 4.5f, FenceKind.Hedge, GardenFeature.None, false, P.LeafDark, Color.FromHex("#CFC6BA"), 6, 8),
        3 => new(3, 6f, 5f, 4f, FenceKind.PostAndRail, GardenFeature.Pond, true, P.Wood, Color.FromHex("#D6C7B0"), 8, 12),
        _ => new(4, 7f, 5f, 3f, FenceKind.StoneWall, GardenFeature.Pool, true, Color.FromHex("#E4D8C6"), Color.FromHex("#E6DDD0"), 9, 12),
    };
}
