/*
 * Exercises one RoleController by hand: animation requests, turning, and its reactions to store
 * visits and building mode. The constructor loads a world with two roles and stops both behaviour
 * trees, so only the test's own calls move or animate them. Requests are judged by what the
 * model's animator plays after a stepped frame, not by what was asked for. The first role is the
 * main one and the second serves as a comparison; Dispose clears the shared singletons between
 * tests.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Game.framework;
using Housewarm.Game.role;

namespace Housewarm.Game.Tests.role.family;

/// <summary>Animation requests, turning and the store reactions of one role, on the family fixture without furniture.</summary>
[Collection("Game")]
public sealed class RoleControllerTests : IDisposable
{
    /// <summary>
    /// Built before the constructor body runs, with the save record already holding two roles for
    /// LoadScene to use.
    /// </summary>
    private readonly FamilyWorld _world = new FamilyWorld().WithRoles(2);
    private readonly RoleController _role;

    public RoleControllerTests()
    {
        _world.LoadScene();
        _role = _world.Roles.RoleList[0];
        // The tree would request animations of its own; these tests drive the role by hand.
        foreach (var role in _world.Roles.RoleList)
        {
            role.BTController!.StopBehavior();
        }
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Reads the state name from the model's animator, so it can differ from the role's last
    /// request, which several tests rely on.
    /// </summary>
    private string Playing => _role.CostumeMgr!.FullyRole.GetComponent<Housewarm.Engine.Animation.Animator>()!.GetCurrentAnimatorStateInfo(0).name;

    private void Frame() => _world.Step(1 / 30.0);

    [Fact]
    public void A_repeated_looping_request_applies_once_and_applies_again_after_a_one_shot()
    {
        _role.PlayAni(Config.RoleWalkAniName);
        Frame();
        Assert.Equal("WALK", Playing);

        // Three requests within one frame: the last decides. The walk counts as new although WALK
        // was applied before, because other requests came in between.
        _role.PlayOnceAni(Config.RoleStartInteractAniName);
        _role.PlayAni(Config.RoleIdleAniName);
        _role.PlayAni(Config.RoleWalkAniName);
        Frame();
        Assert.Equal("WALK", Playing);

        // The same request again is ignored: whatever the model plays meanwhile stays.
        _role.CostumeMgr!.FullyRole.GetComponent<Housewarm.Engine.Animation.Animator>()!.Play("SIT", 0, 0f);
        _role.PlayAni(Config.RoleWalkAniName);
        Frame();
        Assert.Equal("SIT", Playing);
    }

    [Fact]
    public void A_finished_one_shot_falls_back_to_idle_even_after_a_looping_request_before_it()
    {
        _role.PlayAni(Config.RoleWalkAniName);
        _role.PlayOnceAni(Config.RoleFinishInteractAniName);
        // The one-shot wipes the looping request made just before it, so there is no walk to
        // return to and the role ends in idle.
        Assert.Equal(string.Empty, _role.WaitForPlayAniName);
        Assert.False(_role.IsCurAniFinished());

        _world.Step(0.6);

        Assert.Equal("STANDBY_1", Playing);
        Assert.True(_role.IsCurAniFinished());
    }

    [Fact]
    public void A_looping_request_is_dropped_while_the_model_is_hidden()
    {
        // Hides only the model, not the role. Showing it again must not bring the walk back, so
        // the request is lost and not kept for later.
        _role.CostumeMgr!.FullyRole.SetActive(false);
        _role.PlayAni(Config.RoleWalkAniName);
        Frame();
        _role.CostumeMgr.FullyRole.SetActive(true);
        Frame();

        Assert.Equal("STANDBY_1", Playing);
    }

    /// <summary>
    /// The two rows reach different log messages: one name has no animation at all, the other has a
    /// clip but no animator state. Either way WALK goes on playing.
    /// </summary>
    [Theory]
    [InlineData("NO_SUCH", " - 未找到Animation : NO_SUCH")]
    [InlineData(RoleSkeletonFixture.ClipOnly, " - 未找到Animator State : " + RoleSkeletonFixture.ClipOnly)]
    public void A_request_the_model_cannot_play_is_logged_and_the_current_animation_stays(string name, string message)
    {
        _role.PlayAni(Config.RoleWalkAniName);
        Frame();
        _role.PlayAni(name);
        Frame();

        Assert.Equal("WALK", Playing);
        Assert.Contains(_role.gameObject.name + message, _world.Errors);
    }

    [Fact]
    public void A_one_shot_the_model_lacks_counts_as_finished_so_nothing_waits_for_it()
    {
        // An unknown name has length 0 and counts as finished immediately; otherwise code waiting
        // for IsCurAniFinished would never continue.
        _role.PlayOnceAni("NO_SUCH_ONCE");
        Assert.True(_role.IsCurAniFinished());
        Assert.Equal(0f, _role.GetAniLength("NO_SUCH_ONCE"));
        Assert.Equal(0.5f, _role.GetAniLength(Config.RoleStartInteractAniName));
    }

    /// <summary>
    /// At 360 degrees a second, 0.1 s allows 36 degrees and 0.02 s allows 7.2. The first row needs
    /// just 10 and stops there. From 350 to 10 the short way crosses zero, giving 357.2; from 10 to
    /// 300 it is 70 degrees backwards, giving 10 - 36 = -26, or 334.
    /// </summary>
    [Theory]
    // Start yaw, target direction (degrees), frame, expected yaw.
    [InlineData(0f, 10f, 0.1f, 10f)]
    [InlineData(0f, 90f, 0.1f, 36f)]
    [InlineData(350f, 10f, 0.02f, 357.2f)]
    [InlineData(10f, 300f, 0.1f, 334f)]
    public void Turning_takes_the_shorter_way_at_360_degrees_a_second_and_never_overshoots(float from, float towards, float frame, float expected)
    {
        _role.transform.rotation = Euler.ToQuaternion(0, from, 0);
        var rad = towards * MathF.PI / 180f;
        // Yaw 0 faces along +Z, so a yaw becomes the direction (sin, 0, cos).
        var target = _role.transform.position + new Vector3(MathF.Sin(rad), 0, MathF.Cos(rad)) * 3;

        // Steps exactly one frame of the row's length first, so that this is the frame time when
        // RotationTo is called.
        _world.Step(frame, frame);
        _role.RotationTo(target);

        Assert.Equal(expected, Euler.FromQuaternion(_role.transform.rotation).Y, 2);
    }

    /// <summary>
    /// The rows lie on both sides of the 5 degree limit, and -6 shows that the limit holds for
    /// turns either way.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(6f, true)]
    [InlineData(-6f, true)]
    public void Only_a_direction_more_than_5_degrees_off_needs_a_turn(float degrees, bool needed)
    {
        _role.transform.rotation = Quaternion.Identity;
        var rad = degrees * MathF.PI / 180f;
        var target = _role.transform.position + new Vector3(MathF.Sin(rad), 0, MathF.Cos(rad));

        Assert.Equal(needed, _role.IsNeedRotation(_role.transform, target));
    }

    [Fact]
    public void Leaving_the_store_on_the_way_to_work_puts_the_main_role_straight_to_work()
    {
        _world.Roles.ChangeMainRoleSceneType(RoleSceneType.InStore);
        // Set while the role is in the store, so leaving finds a trip to work that was never
        // finished.
        _role.RoleWorkType = RoleWorkType.GoToWork;
        // Shown by hand, so the last check can tell that leaving the store hides the car.
        _world.Car.gameObject.SetActive(true);

        _world.Roles.ChangeMainRoleSceneType(RoleSceneType.Normal);

        Assert.Equal(RoleWorkType.Work, _role.RoleWorkType);
        Assert.False(_role.gameObject.activeSelf);
        Assert.True(_role.IsPutOnProfessionSuit);
        Assert.Equal(_world.Points.roleGetInCarPos!.position, _role.transform.position);
        Assert.False(_world.Car.gameObject.activeSelf);
    }

    [Fact]
    public void Only_the_main_role_changes_scene_type_and_grid()
    {
        var other = _world.Roles.RoleList[1];
        _world.Roles.ChangeMainRoleSceneType(RoleSceneType.InStore);

        Assert.Equal(RoleSceneType.InStore, _role.RoleSceneType);
        Assert.Equal(RoleSceneType.Normal, other.RoleSceneType);
        Assert.Null(_role.BTController!.CurGrid); // no store registered in this fixture
        Assert.Same(_world.House.Total, other.BTController!.CurGrid);
    }

    [Fact]
    public void Building_mode_hides_house_roles_and_keeps_a_role_at_work_hidden()
    {
        // Only the work type is set; the role itself is still visible. Building mode hides it, and
        // going back to Normal must show the other role but not this one.
        _role.RoleWorkType = RoleWorkType.Work;
        EventManager.OnUpdateCurBuildMode.BroadCastEvent(BuildMode.PlaceObject);
        EventManager.OnUpdateCurBuildMode.BroadCastEvent(BuildMode.Normal);

        Assert.False(_role.gameObject.activeSelf);
        Assert.True(_world.Roles.RoleList[1].gameObject.activeSelf);
    }

    [Fact]
    public void The_promotion_glow_comes_on_part_way_and_goes_off_near_the_end()
    {
        _role.PlayOnceAni(Config.RoleChangePickAniName);
        var body = _role.CostumeMgr!.SkinMaterial;
        // Samples at 0.7, 0.9 and 1.2 s: the glow comes on between the first two and is off again
        // by the third.
        _world.Step(0.7);
        Assert.Equal(0f, Glow());
        _world.Step(0.2);
        Assert.Equal(1f, Glow());
        _world.Step(0.3);
        Assert.Equal(0f, Glow());

        // A missing material reads as 0, so the check for 1 fails instead of the helper throwing.
        float Glow() => body is null ? 0f : body.GetFloat(Housewarm.Game.costume.CostumeShaderIds.LevelUpShaderId);
    }
}
