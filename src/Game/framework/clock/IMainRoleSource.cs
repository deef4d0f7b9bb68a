using Housewarm.Game.savedata;

namespace Housewarm.Game.framework;

/// <summary>
/// Where the clock finds the main role, whose profession's hours decide the work and off-work slots.
/// The roles manager of the current house registers itself on <see cref="TimeManager.MainRoles"/> and
/// answers its main role's save entry; before that, and in a first game, there is none.
/// </summary>
public interface IMainRoleSource
{
    /// <summary>The main role's save entry, or null while no main role is in the house.</summary>
    SaveRoleData? GetMainRoleData();
}

/// <summary>No roles manager registered yet: no main role, so the slots stay as they are.</summary>
public sealed class NoMainRoleSource : IMainRoleSource
{
    public static readonly NoMainRoleSource Instance = new();

    private NoMainRoleSource()
    {
    }

    public SaveRoleData? GetMainRoleData() => null;
}
