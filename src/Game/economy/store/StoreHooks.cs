using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role;

namespace Housewarm.Game.economy.store;

/// <summary>
/// The parts of the game the store calls that live elsewhere: the detail popup a tapped sample opens (the
/// store screens register it) and the family, whose main role walks into the store and back (the roles
/// manager registers it). Until they register, the calls are logged and nothing else happens.
/// </summary>
public static class StoreHooks
{
    public static IGoodsDetailScreen Screens => GoodsDetailScreen.Current;

    public static IStoreRoles Roles { get; set; } = FamilyStoreRoles.Instance;

    internal static void ResetForTests() => Roles = FamilyStoreRoles.Instance;
}

/// <summary>The family's side of entering and leaving the store.</summary>
public interface IStoreRoles
{
    /// <summary>
    /// <see cref="RoleSceneType.InStore"/> when the store opens (the clock stops, the main role appears in the
    /// store), <see cref="RoleSceneType.Normal"/> when it closes (back home, the clock runs again).
    /// </summary>
    void ChangeMainRoleSceneType(RoleSceneType roleSceneType);
}

/// <summary>The family of the loaded house: every role hears of it, the main role walks in and out.</summary>
public sealed class FamilyStoreRoles : IStoreRoles
{
    public static readonly FamilyStoreRoles Instance = new();

    private FamilyStoreRoles()
    {
    }

    public void ChangeMainRoleSceneType(RoleSceneType roleSceneType)
    {
        if (RolesManager.GetInstance() is { } roles)
        {
            roles.ChangeMainRoleSceneType(roleSceneType);
        }
        else
        {
            Log.Info($"No roles manager in this scene: the main role does not change to {roleSceneType}");
        }
    }
}
