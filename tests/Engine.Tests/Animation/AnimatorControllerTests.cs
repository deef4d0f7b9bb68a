/*
 * Checks the data side of animation: how a controller registers named states over clips and looks
 * clips up, and how a clip settles its length. Most tests build a controller or clip by hand, with
 * no engine running. The last two need a live Animator, so they take an AnimatorRig, change or
 * extend its controller, play a state, step frames and read the result through the rig's State.
 */
using Housewarm.Engine.Animation;

namespace Housewarm.Engine.Tests.Animation;

public class AnimatorControllerTests
{
    [Fact]
    public void Clips_are_found_by_name_with_their_lengths_and_a_missing_one_has_length_zero()
    {
        var walk = new AnimationClip("WALK", isLooping: true, length: 1.2f);
        var sit = new AnimationClip("SIT", length: 2f);
        var controller = new AnimatorController("role");
        controller.AddState("WALK", walk);
        controller.AddState("WALK_FAST", walk, speed: 2f);
        controller.AddState("SHANG", sit);

        // Three states share two clips, and the list holds each clip once, in the order first
        // added. Lookup goes by the clip's own name: "SIT" is found although its state is called
        // "SHANG".
        Assert.Equal([walk, sit], controller.animationClips);
        Assert.Same(sit, controller.FindClip("SIT"));
        Assert.Equal(1.2f, controller.GetClipLength("WALK"));
        Assert.Equal(0f, controller.GetClipLength("FLY"));
        Assert.Null(controller.FindClip("FLY"));
        Assert.Same(controller.states[0], controller.defaultState);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_state_loops_as_its_clip_does_unless_told_otherwise(bool? loop, bool expected)
    {
        var controller = new AnimatorController("role");

        var state = controller.AddState("IDLE", new AnimationClip("idle", isLooping: true), loop: loop);

        // A null loop falls back to the clip's isLooping, which is true here; an explicit value
        // wins over it.
        Assert.Equal(expected, state.loop);
    }

    [Fact]
    public void State_names_are_unique_and_speeds_finite()
    {
        var controller = new AnimatorController("role");
        var clip = new AnimationClip("idle");
        controller.AddState("IDLE", clip);

        // Assert.Throws demands the exact exception type, so a duplicate name must raise
        // ArgumentException itself and not a subclass.
        Assert.Throws<ArgumentException>(() => controller.AddState("IDLE", clip));
        Assert.Throws<ArgumentOutOfRangeException>(() => controller.AddState("FAST", clip, speed: float.PositiveInfinity));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("broken", length: -1f));
    }

    [Fact]
    public void A_clip_lasts_until_its_last_key_unless_given_a_length()
    {
        var clip = new AnimationClip("bob", isLooping: true)
            .SetPositionCurve("Head", Vector3CurveOfLength(0.8f))
            .SetScaleCurve("Head", Vector3CurveOfLength(1.5f));

        // The length is the latest key over all curves, so 1.5 beats 0.8 whichever was set last.
        // An explicit length of 3 stands although its curve ends at 1.
        Assert.Equal(1.5f, clip.length);
        Assert.Equal(3f, new AnimationClip("held", length: 3f).SetPositionCurve("Head", Vector3CurveOfLength(1f)).length);
        Assert.Equal(0f, new AnimationClip("empty").length);
    }

    [Fact]
    public void An_animator_without_a_controller_reports_an_empty_state()
    {
        using var rig = new AnimatorRig();
        rig.Animator.runtimeAnimatorController = null;

        rig.Animator.Play("WALK");
        rig.Steps(2);

        Assert.Equal("", rig.State.name);
        Assert.False(rig.State.loop);
        Assert.Equal(0f, rig.State.normalizedTime);
    }

    [Fact]
    public void A_one_shot_of_no_length_is_over_at_its_first_step()
    {
        using var rig = new AnimatorRig();
        rig.Controller.AddState("BLINK", new AnimationClip("blink"));

        rig.Animator.Play("BLINK", 0, 0f);
        rig.Steps(1);

        // With a length of zero, elapsed time cannot be divided by the length, so the state must
        // jump straight to 1; otherwise code polling for the end would wait forever.
        Assert.Equal(1f, rig.State.normalizedTime);
    }

    private static Vector3Curve Vector3CurveOfLength(float seconds) =>
        Vector3Curve.Linear((0f, System.Numerics.Vector3.Zero), (seconds, System.Numerics.Vector3.One));
}
