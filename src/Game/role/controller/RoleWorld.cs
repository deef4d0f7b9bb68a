using Housewarm.Engine;
using Housewarm.Game.grid;

namespace Housewarm.Game.role;

/// <summary>The house as the family sees it: the floor grid they walk on and the furniture points they may use.</summary>
public interface IRoleHouse
{
    /// <summary>The house's total floor grid; null before the house is built.</summary>
    Grid<GridObject>? GridTotal { get; }

    /// <summary>The usable interaction points of every placed piece, rebuilt by the building system.</summary>
    IReadOnlyList<InteractionInfo> InteractionInfosList { get; }
}

/// <summary>The store as the main role sees it while the player shops: where it enters, the spots it visits, its grid.</summary>
public interface IRoleStore
{
    /// <summary>Where the main role is put when it enters the store; its local rotation is the facing.</summary>
    Transform? RoleStartPos { get; }

    /// <summary>The spots the role wanders between; position and rotation of each.</summary>
    IReadOnlyList<Transform> InteractPoses { get; }

    /// <summary>The store's ground grid.</summary>
    Grid<GridObject>? StoreGrid { get; }
}

/// <summary>
/// Where the roles find the house and the store. The building system and the store register themselves
/// here when they are set up; until then there is no house grid and no store, and the roles' searches
/// find nothing.
/// </summary>
public static class RoleWorld
{
    public static IRoleHouse House { get; set; } = NoRoleHouse.Instance;

    public static IRoleStore? Store { get; set; }

    /// <summary>Forgets the registrations, as a new run starts with none.</summary>
    internal static void ResetForTests()
    {
        House = NoRoleHouse.Instance;
        Store = null;
    }
}

/// <summary>No house registered: no grid and no furniture.</summary>
public sealed class NoRoleHouse : IRoleHouse
{
    public static readonly NoRoleHouse Instance = new();

    private NoRoleHouse()
    {
    }

    public Grid<GridObject>? GridTotal => null;

    public IReadOnlyList<InteractionInfo> InteractionInfosList => [];
}
