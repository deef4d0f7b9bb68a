/*
 * Tests the roles manager through a FamilyWorld: saved roles are prepared first, LoadScene turns
 * them into live roles, and the assertions read RoleList and the main role. The later tests add a
 * display role, broadcast a time slot change, and check that the clock shares the same manager.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.role.family;

/// <summary>The roles manager: loading the family at the door, the main role, display roles, the work slot.</summary>
[Collection("Game")]
public sealed class RosterTests
{
    [Fact]
    public void Three_created_roles_appear_at_the_door_point_with_the_main_role_first()
    {
        using var world = new FamilyWorld().WithRoles(3);
        // The lead is chosen before LoadScene, as the roster is built there. Role 2 moves to the
        // head and the others keep their order: 2, 1, 3.
        Housewarm.Game.savedata.RoleSaveData.instance.SelectleadRole(2);

        world.LoadScene();

        Assert.Equal([2, 1, 3], world.Roles.RoleList.Select(r => r.mId));
        Assert.All(world.Roles.RoleList, r => Assert.Equal(world.Points.roleStartPos!.position, r.transform.position));
        Assert.Equal(2, world.Roles.GetMainRole()!.mId);
        Assert.True(world.Roles.RoleList[0].IsMainRole());
        Assert.False(world.Roles.RoleList[1].IsMainRole());
    }

    [Fact]
    public void A_display_role_is_not_in_the_roster_and_never_runs_a_tree()
    {
        using var world = new FamilyWorld().WithRoles(1);
        world.LoadScene();

        // The display role reuses id 1, the id of the roster's own role, so a lookup by id must
        // still return the roster's object.
        var display = world.Roles.CreateRole(1, RoleSceneType.ChangeCostume, null, System.Numerics.Vector3.Zero);

        Assert.Single(world.Roles.RoleList);
        Assert.NotSame(display, world.Roles.GetRoleById(1));
        Assert.False(display.BTController!.Runner!.IsRunning);
        // Changing the main role's scene type must not reach the display copy, although both carry
        // the same id.
        world.Roles.ChangeMainRoleSceneType(RoleSceneType.InStore);
        Assert.Equal(RoleSceneType.ChangeCostume, display.RoleSceneType);
    }

    /// <summary>
    /// The last row has no roles at all: the broadcast must pass without a main role and log
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, TimeSlotType.WorkTime, RoleWorkType.GoToWork, true)]
    [InlineData(1, TimeSlotType.OffWorkTime, RoleWorkType.Rest, false)]
    [InlineData(0, TimeSlotType.WorkTime, RoleWorkType.Rest, false)]
    public void Only_the_work_slot_sends_the_main_role_to_work(int roles, TimeSlotType slot, RoleWorkType expected, bool logged)
    {
        using var world = new FamilyWorld().WithRoles(roles);
        world.LoadScene();

        EventManager.OnChangeTimeSlot.BroadCastEvent(slot);

        if (roles > 0)
        {
            Assert.Equal(expected, world.Roles.GetMainRole()!.RoleWorkType);
        }
        else
        {
            Assert.Null(world.Roles.GetMainRole());
        }

        Assert.Equal(logged, world.Log.Contains(LogLevel.Info, "OnChangeTimeSlot 主人物工作状态：GoToWork"));
    }

    [Fact]
    public void The_clock_takes_the_main_roles_hours_from_the_roster()
    {
        using var world = new FamilyWorld().WithRoles(2);
        world.LoadScene();

        // The clock must hold this very manager, not a copy, so that it sees the current main
        // role.
        Assert.Same(world.Roles, TimeManager.GetInstance().MainRoles);
        Assert.Equal(1, TimeManager.GetInstance().MainRoles.GetMainRoleData()!.roleID);
    }
}
