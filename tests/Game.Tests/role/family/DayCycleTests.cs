/*
 * Plays stretches of a simulated day with the real role tree and checks who is where, which
 * furniture points are held and when they are let go. Furnished builds the usual scene; each test
 * disposes its world through using, which resets the shared singletons. Tests mostly step until a
 * state is reached, then inspect it or interrupt it with a work type, scene type or build mode
 * change. The time limits are simulated seconds, not real ones.
 */
using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.role.family;

/// <summary>The role tree over a whole day on a fixed clock: home life, the commute, interruptions, held points.</summary>
[Collection("Game")]
public sealed class DayCycleTests
{
    /// <summary>
    /// Builds a loaded house with a bed that has one walk-to point and a sofa that has two.
    /// Furniture goes in before LoadScene, and the clock is reset and released last so the day
    /// starts running from a known time. The caller has to dispose the world.
    /// </summary>
    private static FamilyWorld Furnished(int roles)
    {
        var world = new FamilyWorld().WithRoles(roles);
        world.Place(FamilyWorld.Bed, 13, 13, new Vector3(-0.5f, 0, 0.5f));
        world.Place(FamilyWorld.Sofa, 11, 14, new Vector3(0.5f, 0, -0.5f), new Vector3(1.5f, 0, -0.5f));
        world.LoadScene();
        var clock = TimeManager.GetInstance();
        clock.ResetTime();
        clock.IsPause = false;
        return world;
    }

    [Fact]
    public void The_main_role_commutes_while_the_others_stay_home_and_nothing_logs_an_error()
    {
        using var world = Furnished(3);
        var main = world.Roles.GetMainRole()!;
        var others = world.Roles.RoleList.Where(r => r != main).ToArray();
        var usedFurniture = false;
        var clock = TimeManager.GetInstance();

        world.StepUntil(() => main.RoleWorkType == RoleWorkType.Work, 160, what: "the main role at work");
        // The hours 9 and 17 come from the fixture's ProfessionActionConfig row; the role must be
        // at work before the clock leaves 9.
        Assert.Equal(9, clock.Hour);
        Assert.False(main.gameObject.activeSelf);
        Assert.True(main.IsPutOnProfessionSuit);

        world.StepUntil(() =>
        {
            // The predicate runs before each frame, so it doubles as a watch over the working day:
            // furniture use is remembered even if it ends later, and a housemate leaving Rest
            // fails at once.
            usedFurniture |= world.Pieces.Any(p => p.IsUsing);
            Assert.All(others, r => Assert.Equal(RoleWorkType.Rest, r.RoleWorkType));
            return main.RoleWorkType == RoleWorkType.GoOffWork;
        }, 300, what: "the car bringing the main role home");
        Assert.Equal(17, clock.Hour);
        Assert.True(main.gameObject.activeSelf);
        Assert.Equal(Config.DoorOpenAniName, world.Door.CurAniName);

        world.StepUntil(() => main.RoleWorkType == RoleWorkType.Rest, 30, what: "the main role home and changed");
        Assert.False(main.IsPutOnProfessionSuit);
        Assert.Equal(Config.DoorCloseAniName, world.Door.CurAniName);
        Assert.True(usedFurniture);
        Assert.All(others, r => Assert.True(r.gameObject.activeSelf));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Work_hours_interrupt_the_main_role_on_furniture_and_free_the_piece()
    {
        using var world = Furnished(1);
        var main = world.Roles.GetMainRole()!;
        var clock = TimeManager.GetInstance();
        // Hour 8 is the last before work starts. The animation name must be that of the bed or the
        // sofa, so the role is really using the piece and not still walking to it.
        world.StepUntil(() => clock.Hour == 8 && main.BTController!.CurInteractionInfo is { IsUsed: true } && main.WaitForPlayAniName is "SLEEP" or "SIT", 120, what: "the role using a piece shortly before work");
        // Kept in a local because the controller's own reference is null after the interruption.
        var used = main.BTController!.CurInteractionInfo!;

        // Set directly instead of waiting for nine o'clock; one frame has to be enough to free the
        // piece.
        main.RoleWorkType = RoleWorkType.GoToWork;
        world.Step(1 / 30.0);

        Assert.False(used.IsUsed);
        Assert.False(used.PlacedObj.IsUsing);
        Assert.Null(main.BTController.CurInteractionInfo);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Entering_the_store_frees_the_main_roles_point_and_pauses_the_others_on_theirs()
    {
        using var world = Furnished(2);
        var main = world.Roles.GetMainRole()!;
        var other = world.Roles.RoleList[1];
        world.StepUntil(() => main.BTController!.CurInteractionInfo is not null && other.BTController!.CurInteractionInfo is not null, 120, what: "both roles holding points");
        // Both points are fetched before the switch, as the main role drops its reference during
        // it.
        var mainPoint = main.BTController!.CurInteractionInfo!;
        var otherPoint = other.BTController!.CurInteractionInfo!;

        world.Roles.ChangeMainRoleSceneType(RoleSceneType.InStore);

        Assert.False(mainPoint.IsUsed);
        Assert.Null(main.BTController.CurInteractionInfo);
        // The other role's tree is paused, not stopped, so it keeps its point and can go on from
        // there.
        Assert.True(otherPoint.IsUsed);
        Assert.True(other.BTController.Runner!.IsPaused);
        Assert.True(TimeManager.GetInstance().IsPause);
        var frozen = other.transform.position;
        world.Step(2);
        Assert.Equal(frozen, other.transform.position);

        world.Roles.ChangeMainRoleSceneType(RoleSceneType.Normal);
        Assert.False(other.BTController.Runner.IsPaused);
        Assert.Equal(world.Points.roleStartPos!.position, main.transform.position);
        Assert.False(TimeManager.GetInstance().IsPause);
    }

    [Fact]
    public void Placing_furniture_hides_the_family_and_frees_every_point()
    {
        using var world = Furnished(2);
        world.StepUntil(() => world.Roles.RoleList.Any(r => r.BTController!.CurInteractionInfo is not null), 60, what: "a role holding a point");

        // The checks follow without a step, so hiding the roles and freeing the points must be
        // complete when the broadcast returns.
        EventManager.OnUpdateCurBuildMode.BroadCastEvent(BuildMode.PlaceObject);

        Assert.All(world.Roles.RoleList, r => Assert.False(r.gameObject.activeSelf));
        Assert.All(world.RoleHouse.InteractionInfosList, p => Assert.False(p.IsUsed));
        Assert.All(world.Pieces, p => Assert.False(p.IsUsing));

        EventManager.OnUpdateCurBuildMode.BroadCastEvent(BuildMode.Normal);
        Assert.All(world.Roles.RoleList, r =>
        {
            Assert.True(r.gameObject.activeSelf);
            Assert.Equal(world.Points.roleStartPos!.position, r.transform.position);
            // After building, the roles start over from the start point with a running tree
            // instead of returning to what they were doing.
            Assert.True(r.BTController!.Runner!.IsRunning);
        });
    }

    [Fact]
    public void Two_roles_never_share_a_single_user_piece_over_a_long_afternoon()
    {
        using var world = new FamilyWorld().WithRoles(4);
        // Two walk-to points lead to one bed, so two roles could each hold a point of their own.
        // Holders are therefore counted by piece; a role without a point yields null and is not
        // counted.
        world.Place(FamilyWorld.Bed, 13, 13, new Vector3(-0.5f, 0, 0.5f), new Vector3(2.5f, 0, 0.5f));
        world.LoadScene();
        var bed = world.Pieces[0];
        world.StepUntil(() =>
        {
            var holders = world.Roles.RoleList.Count(r => r.BTController!.CurInteractionInfo?.PlacedObj == bed);
            Assert.True(holders <= 1, $"{holders} roles hold the bed at once");
            // Never done, so the check repeats for the full 90 s, about 2700 frames, and
            // limitIsSuccess turns reaching the limit into a pass.
            return false;
        }, 90, what: "never", limitIsSuccess: true);
        Assert.Empty(world.Errors);
    }
}
