/*
 * Tests the role carousel on stands built in code, without a scene asset. Carousel makes one stand
 * per Direction, fills in its RolePos data and hands the stands to a RoleSwitchController. The
 * order tests need only GetArrowList, while the turning test also loads a family, so that
 * InitRoles has roles to place. The stands are read back through GetDirection and GetChildRole.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Game.role;

namespace Housewarm.Game.Tests.role.family;

/// <summary>The role carousel: stand order per role count, turning, the front role, the open slot's silhouette.</summary>
[Collection("Game")]
public sealed class RoleSwitchTests
{
    /// <summary>
    /// Fields are filled by hand after AddComponent, so each lookup is built explicitly afterwards:
    /// BuildPosDic once a stand has its direction and PosList, BuildRoleDic once the controller has
    /// the stand list.
    /// </summary>
    private static RoleSwitchController Carousel(FamilyWorld world)
    {
        var holder = world.Engine.CreateObject("RoleSwitch");
        var stands = new List<Transform>();
        foreach (var dir in Enum.GetValues<Direction>())
        {
            var stand = new GameObject(dir.ToString(), holder.transform);
            // Spacing the stands along x gives each its own position, so a position check can tell
            // one stand from another.
            stand.transform.position = new Vector3((int)dir * 2, 0, 0);
            var pos = stand.AddComponent<RolePos>();
            pos.mPosEnum = dir;
            pos.RoleRotatio = new Vector3(0, (int)dir * 90, 0);
            pos.PosList = [.. new[] { 2, 3, 4 }.Select(n => new PostionInfo { roleNum = n })];
            pos.BuildPosDic();
            stands.Add(stand.transform);
        }

        var controller = holder.AddComponent<RoleSwitchController>();
        controller.allRolePosList = stands;
        controller.BuildRoleDic();
        return controller;
    }

    /// <summary>
    /// Three roles leave the back stand out. Two roles use only front and back, so both arrows give
    /// the same order.
    /// </summary>
    [Theory]
    [InlineData(4, ArrowDir.arrowRight, "front,left,back,right")]
    [InlineData(4, ArrowDir.arrowLeft, "front,right,back,left")]
    [InlineData(3, ArrowDir.arrowRight, "front,left,right")]
    [InlineData(3, ArrowDir.arrowLeft, "front,right,left")]
    [InlineData(2, ArrowDir.arrowRight, "front,back")]
    [InlineData(2, ArrowDir.arrowLeft, "front,back")]
    public void Stand_order_follows_the_role_count_and_arrow(int count, ArrowDir dir, string order)
    {
        using var world = new FamilyWorld();
        var carousel = Carousel(world);

        Assert.Equal(order, string.Join(",", carousel.GetArrowList(dir, count).Select(t => t.gameObject.name)));
    }

    [Fact]
    public void Another_role_count_is_logged_and_gives_no_stands()
    {
        using var world = new FamilyWorld();
        Assert.Empty(Carousel(world).GetArrowList(ArrowDir.arrowRight, 5));
        Assert.Contains("与规定数量不匹配", world.Errors);
    }

    [Fact]
    public void With_four_roles_a_right_turn_moves_each_role_one_stand_on_and_the_front_follows()
    {
        // WithRoles supplies three roles; the fourth comes from an enabled record put into the
        // save before LoadScene.
        using var world = new FamilyWorld().WithRoles(3);
        var slot = Housewarm.Game.savedata.RoleSaveData.instance.CreateNewRole();
        slot.isEnable = true;
        Housewarm.Game.savedata.RoleSaveData.instance.Data.RoleSaveDic[slot.roleID] = slot;
        world.LoadScene();
        var carousel = Carousel(world);

        carousel.InitRoles();
        Assert.Equal(1, carousel.GetFrontRole()!.mId);
        var before = Enum.GetValues<Direction>().ToDictionary(d => d, d => carousel.GetDirection(d).gameObject.GetComponent<RolePos>()!.GetChildRole()!.mId);

        carousel.RightRotate();
        // Time has to pass before the result is read, because the turn plays over frames.
        world.Step(0.6);

        int On(Direction d) => carousel.GetDirection(d).gameObject.GetComponent<RolePos>()!.GetChildRole()!.mId;
        // The moves follow the right-arrow order front, left, back, right, and the role on the
        // right wraps round to the front.
        Assert.Equal(before[Direction.front], On(Direction.left));
        Assert.Equal(before[Direction.left], On(Direction.back));
        Assert.Equal(before[Direction.back], On(Direction.right));
        Assert.Equal(before[Direction.right], On(Direction.front));
        Assert.Equal(before[Direction.right], carousel.GetFrontRole()!.mId);
        // The role must stand exactly on its new stand, not merely be parented to it.
        Assert.Equal(carousel.GetDirection(Direction.left).position, carousel.GetDirection(Direction.left).GetChild(0).position);
        Assert.Equal(4, world.Roles.RoleList.Count + 1); // display roles never join the roster
    }
}
