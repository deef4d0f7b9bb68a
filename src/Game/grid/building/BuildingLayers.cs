using Housewarm.Engine.Physics;

namespace Housewarm.Game.grid;

/// <summary>
/// The object layers of a house: furniture colliders on "PlacedObj", the floor and wallpaper colliders that
/// touches land on on "Mouse", and the house's ground (floors, garden) that the view's centre stays over on
/// "House". Registered once when a building system is created; the house scenes put their objects on them.
/// </summary>
public static class BuildingLayers
{
    public const int PlacedObj = 8;
    public const int Mouse = 9;
    public const int House = 10;

    public const string PlacedObjName = "PlacedObj";
    public const string MouseName = "Mouse";
    public const string HouseName = "House";

    /// <summary>The default touch mask: floors and walls only.</summary>
    public const int MouseMask = 1 << Mouse;

    /// <summary>Names the layers; harmless when they are already named.</summary>
    public static void Register()
    {
        LayerMask.Register(PlacedObj, PlacedObjName);
        LayerMask.Register(Mouse, MouseName);
        LayerMask.Register(House, HouseName);
    }
}
