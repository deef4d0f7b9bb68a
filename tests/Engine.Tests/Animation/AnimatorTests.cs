/*
 * Runs an Animator inside a stepped engine and checks its playback clock, its poses and its place
 * in the frame. Nearly every test follows one path: build an AnimatorRig, call Play, step frames
 * of 1/60 s, then read the state info or the head's local transform. Play changes the state at
 * once, but bones move only in the animation pass of a step or in a direct call to Update. That
 * pass lies between the components' Update and LateUpdate, and the order matters to code that
 * reads bones. The tolerance comparer at the end absorbs rounding that builds up over many small
 * steps.
 */
using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Tests.Animation;

public class AnimatorTests
{
    [Theory]
    [InlineData("WALK", 30, 1f, 0.25f)]
    [InlineData("WALK", 120, 1f, 1f)]
    [InlineData("WALK", 150, 1f, 1.25f)] // loops go on counting
    [InlineData("WALK", 300, 1f, 2.5f)]
    [InlineData("PICK", 30, 1f, 0.5f)]
    [InlineData("PICK", 60, 1f, 1f)]
    [InlineData("PICK", 90, 1f, 1f)] // a one-shot stops at its end
    [InlineData("WALK", 30, 2f, 0.5f)] // the animator's speed
    [InlineData("PICK", 45, 2f, 1f)]
    [InlineData("SLOW", 120, 1f, 0.5f)] // the state's speed
    [InlineData("SLOW", 120, 2f, 1f)] // both
    [InlineData("WALK", 60, 0f, 0f)]
    public void Normalised_time_counts_plays_of_the_clip(string state, int frames, float speed, float expected)
    {
        // Expected time is frames / 60 × animator speed × state speed / clip length. WALK for 150
        // frames gives 2.5 s / 2 s = 1.25; SLOW for 120 frames at speed 2 gives 2 × 2 × 0.5 / 2 =
        // 1. One-shots are clamped to 1.
        using var rig = new AnimatorRig();
        rig.Animator.speed = speed;
        rig.Animator.Play(state, 0, 0f);

        rig.Steps(frames);

        Assert.True(rig.State.IsName(state));
        Assert.Equal(expected, rig.State.normalizedTime, 3);
    }

    [Theory]
    [InlineData(30, 0.5f)]
    [InlineData(90, 0f)]
    public void A_one_shot_played_backwards_stops_at_its_start(int frames, float expected)
    {
        using var rig = new AnimatorRig();
        // A backwards state has to be started at 1, because from 0 it would have nothing left to
        // play. Thirty frames take off 0.5; ninety would reach -0.5 and are clamped to 0.
        rig.Animator.Play("REWIND", 0, 1f);

        rig.Steps(frames);

        Assert.Equal(expected, rig.State.normalizedTime, 3);
        Assert.Equal(new Vector3(0f, expected, 0f), rig.Head.localPosition, new Vector3Comparer(1e-3f));
    }

    [Theory]
    [InlineData("WALK", 30, 0.5f, 0f, 0f)]
    [InlineData("WALK", 150, 0.5f, 0f, 0f)] // a quarter into the second loop
    [InlineData("PICK", 45, 0f, 0.75f, 0f)]
    [InlineData("PICK", 200, 0f, 1f, 0f)] // held on the last frame
    [InlineData("STANDBY_1", 15, 0f, 0f, 0.25f)]
    public void The_pose_follows_the_clip_at_the_states_time(string state, int frames, float x, float y, float z)
    {
        using var rig = new AnimatorRig();
        rig.Animator.Play(state, 0, 0f);

        rig.Steps(frames);

        // For loops the pose uses the fraction of the normalised time: 150 frames of WALK is 1.25
        // plays, so the clip is sampled at 0.25 × 2 s = 0.5 s, where x is 0.5.
        Assert.Equal(new Vector3(x, y, z), rig.Head.localPosition, new Vector3Comparer(1e-3f));
    }

    [Fact]
    public void An_animator_starts_in_the_first_state_and_Play_switches_at_once()
    {
        using var rig = new AnimatorRig();
        // No step has run yet, so having a controller is enough to put the animator in its first
        // added state.
        Assert.True(rig.State.IsName("STANDBY_1"));
        Assert.True(rig.State.loop);

        rig.Animator.Play("PICK", 0, 0f);

        // There is no step between Play and these checks: name, loop flag, length and clip all
        // have to change within the call.
        Assert.True(rig.State.IsName("PICK"));
        Assert.False(rig.State.IsName("STANDBY_1"));
        Assert.False(rig.State.loop);
        Assert.Equal(1f, rig.State.length);
        Assert.Same(rig.Pick, rig.State.clip);
    }

    [Fact]
    public void Playing_the_same_state_without_a_time_keeps_its_time_and_another_starts_from_zero()
    {
        using var rig = new AnimatorRig();
        rig.Animator.Play("WALK");
        rig.Steps(30);

        // Repeating Play without a time must not restart the clip, so callers may ask for the same
        // state every frame. Thirty frames are 0.5 s of 2 s, hence 0.25.
        rig.Animator.Play("WALK");
        Assert.Equal(0.25f, rig.State.normalizedTime, 3);

        rig.Animator.Play("WALK", 0, 0f);
        Assert.Equal(0f, rig.State.normalizedTime);

        rig.Steps(30);
        rig.Animator.Play("PICK");
        // PICK does not inherit the 0.25 that WALK had reached.
        Assert.Equal(0f, rig.State.normalizedTime);

        rig.Animator.Play("WALK", 0, 0.75f);
        Assert.Equal(0.75f, rig.State.normalizedTime);
    }

    [Fact]
    public void A_one_shot_asked_to_start_past_its_end_is_finished_at_once()
    {
        using var rig = new AnimatorRig();

        rig.Animator.Play("PICK", 0, 3f);

        // The start time is clamped inside Play, before any step, so 3 reads back as 1.
        Assert.Equal(1f, rig.State.normalizedTime);
    }

    [Fact]
    public void Unknown_states_and_other_layers_are_logged_and_change_nothing()
    {
        using var rig = new AnimatorRig();
        rig.Animator.Play("WALK", 0, 0.5f);
        // Capture starts after the valid Play, so the two warnings counted below belong to the
        // unknown state and the unknown layer.
        using var log = Log.Capture();

        rig.Animator.Play("DANCE");
        rig.Animator.Play("PICK", 1);

        Assert.True(rig.State.IsName("WALK"));
        Assert.Equal(0.5f, rig.State.normalizedTime);
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.False(rig.Animator.HasState(0, "DANCE"));
        Assert.True(rig.Animator.HasState(0, "PICK"));
        Assert.False(rig.Animator.HasState(1, "PICK"));
        // Asking for the state of a layer that does not exist must not answer with layer 0's
        // state.
        Assert.False(rig.Animator.GetCurrentAnimatorStateInfo(1).IsName("WALK"));
    }

    public static TheoryData<string, Action<AnimatorRig>> Stopped => new()
    {
        { "animator disabled", r => r.Animator.enabled = false },
        { "object deactivated", r => r.Role.SetActive(false) },
    };

    [Theory]
    [MemberData(nameof(Stopped))]
    public void A_stopped_animator_neither_advances_nor_poses(string what, Action<AnimatorRig> stop)
    {
        using var rig = new AnimatorRig();
        rig.Animator.Play("WALK", 0, 0f);
        rig.Steps(30);
        stop(rig);
        // WALK can never put the head here, so a single pose written after the stop would show up
        // below.
        rig.Head.localPosition = new Vector3(9f, 9f, 9f);

        rig.Steps(30);

        Assert.Equal(0.25f, rig.State.normalizedTime, 3);
        // The comparison is exact because the position must be untouched; Assert.True is used so
        // that the failing case is named.
        Assert.True(new Vector3(9f, 9f, 9f) == rig.Head.localPosition, what);
    }

    [Fact]
    public void At_a_time_scale_of_zero_the_state_stands_still_and_holds_its_pose()
    {
        using var rig = new AnimatorRig();
        rig.Animator.Play("WALK", 0, 0f);
        rig.Steps(30);
        rig.Engine.Time.timeScale = 0f;
        // Unlike a disabled animator, one at time scale zero still poses each frame, so this
        // position is overwritten with the clip's value at 0.25, which is x = 0.5.
        rig.Head.localPosition = new Vector3(9f, 9f, 9f);

        rig.Steps(30);

        Assert.Equal(0.25f, rig.State.normalizedTime, 3);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), rig.Head.localPosition, new Vector3Comparer(1e-3f));
    }

    [Fact]
    public void A_re_enabled_animator_carries_on_from_where_it_stopped()
    {
        using var rig = new AnimatorRig();
        rig.Animator.Play("WALK", 0, 0f);
        rig.Steps(30);
        rig.Animator.enabled = false;
        rig.Steps(30);

        rig.Animator.enabled = true;
        rig.Steps(30);

        // Only the enabled frames count: 30 + 30 make 1 s of a 2 s clip. The 30 frames spent
        // disabled are not caught up.
        Assert.Equal(0.5f, rig.State.normalizedTime, 3);
    }

    [Fact]
    public void An_unscaled_animator_plays_on_while_game_time_stands_still()
    {
        using var rig = new AnimatorRig();
        // In this mode the clock ignores timeScale, so 30 frames still advance the 2 s clip by a
        // quarter.
        rig.Animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        rig.Animator.Play("WALK", 0, 0f);
        rig.Engine.Time.timeScale = 0f;

        rig.Steps(30);

        Assert.Equal(0.25f, rig.State.normalizedTime, 3);
    }

    [Fact]
    public void Update_of_zero_poses_at_once_without_advancing_even_when_disabled()
    {
        using var rig = new AnimatorRig();
        rig.Animator.enabled = false;
        rig.Animator.Play("WALK", 0, 0.25f);
        // Play has set the time to 0.25, but the head stays at the origin until something
        // evaluates the pose.
        Assert.Equal(Vector3.Zero, rig.Head.localPosition);

        rig.Animator.Update(0f);

        Assert.Equal(new Vector3(0.5f, 0f, 0f), rig.Head.localPosition, new Vector3Comparer(1e-4f));
        Assert.Equal(0.25f, rig.State.normalizedTime);

        // A direct Update takes seconds and works while the component is disabled: 0.5 s of a 2 s
        // clip adds 0.25.
        rig.Animator.Update(0.5f);
        Assert.Equal(0.5f, rig.State.normalizedTime, 4);
    }

    [Fact]
    public void LateUpdate_sees_the_pose_of_this_frame()
    {
        using var rig = new AnimatorRig();
        var probe = rig.Role.AddComponent<PoseProbe>();
        probe.Head = rig.Head;
        rig.Animator.Play("WALK", 0, 0f);

        rig.Steps(31); // the probe starts on the second frame

        Assert.Equal(rig.Head.localPosition.X, probe.SeenInLateUpdate);
        // Update runs before the animation pass and sees the previous frame's head, LateUpdate
        // runs after it. With x growing by 1/60 per frame, the two readings must differ.
        Assert.True(probe.SeenInUpdate < probe.SeenInLateUpdate);
    }

    [Fact]
    public void A_curve_whose_path_is_missing_is_logged_once_and_the_others_still_play()
    {
        using var rig = new AnimatorRig();
        // The rig has no "Bip/Arm", so that track cannot bind. The empty path on the rotation
        // curve means the animator's own object.
        var clip = new AnimationClip("wave", isLooping: true)
            .SetPositionCurve("Bip/Arm", Vector3Curve.Constant(Vector3.One))
            .SetScaleCurve("Bip/Spine/Head", Vector3Curve.Linear((0f, Vector3.One), (1f, new Vector3(3f))))
            .SetRotationCurve("", QuaternionCurve.FromEuler(CurveInterpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(0f, 90f, 0f))));
        rig.Controller.AddState("WAVE", clip);
        using var log = Log.Capture();

        rig.Animator.Play("WAVE", 0, 0f);
        rig.Steps(30);

        // Thirty frames must give one warning, not thirty. The other two tracks are half way:
        // scale 1 to 3 gives 2, and 90° gives 45°.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Bip/Arm"));
        Assert.Equal(new Vector3(2f), rig.Head.localScale, new Vector3Comparer(1e-3f));
        Assert.Equal(45f, rig.Role.transform.localEulerAngles.Y, 1);
    }

    [Fact]
    public void A_float_curve_drives_its_setter_and_setting_it_again_replaces_it()
    {
        using var rig = new AnimatorRig();
        var glow = 0f;
        // Both curves share the path "Bip" and the name "_LevelUp", so the second replaces the
        // first and its setter. Had the first survived, it would set glow to -1; the second also
        // gives -1 if handed the wrong object.
        var clip = new AnimationClip("glow", length: 1f)
            .SetFloatCurve("Bip", "_LevelUp", (_, v) => glow = -1f, AnimationCurve.Constant(5f))
            .SetFloatCurve("Bip", "_LevelUp", (o, v) => glow = o.name == "Bip" ? v : -1f, AnimationCurve.Linear((0f, 0f), (1f, 1f)));
        rig.Controller.AddState("GLOW", clip);

        rig.Animator.Play("GLOW", 0, 0f);
        rig.Steps(45);

        Assert.Equal(0.75f, glow, 3);
        Assert.Single(clip.tracks);
    }

    [Fact]
    public void A_copied_character_animates_its_own_bones()
    {
        using var rig = new AnimatorRig();
        rig.Animator.Play("WALK", 0, 0f);

        // The copy is made while the original already plays. Its tracks must bind to paths below
        // its own root, or PICK would move the original's head.
        var copy = rig.Engine.Instantiate(rig.Role);
        var copyHead = copy.transform.Find("Bip/Spine/Head")!;
        copy.GetComponent<Animator>()!.Play("PICK", 0, 0f);
        rig.Steps(30);

        Assert.Equal(new Vector3(0.5f, 0f, 0f), rig.Head.localPosition, new Vector3Comparer(1e-3f));
        Assert.Equal(new Vector3(0f, 0.5f, 0f), copyHead.localPosition, new Vector3Comparer(1e-3f));
    }

    [Fact]
    public void Destroying_an_animator_while_the_animation_pass_runs_leaves_the_others_playing()
    {
        using var rig = new AnimatorRig();
        var other = rig.Engine.Instantiate(rig.Role);
        var otherAnimator = other.GetComponent<Animator>()!;
        // The setter destroys its own character from within the animation pass, so the set of
        // animators shrinks while it is being walked.
        var clip = new AnimationClip("vanish", length: 1f)
            .SetFloatCurve("", "gone", (o, _) => rig.Engine.DestroyImmediate(o), AnimationCurve.Constant(0f));
        rig.Controller.AddState("VANISH", clip);
        rig.Animator.Play("VANISH", 0, 0f);
        otherAnimator.Play("WALK", 0, 0f);

        rig.Steps(30);

        Assert.False(rig.Role.IsAlive);
        // A full 0.25 shows that the survivor missed no frame, not even the one in which the other
        // was destroyed.
        Assert.Equal(0.25f, otherAnimator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.Equal(1, AnimationWorld.Of(rig.Engine).Count);
    }

    private sealed class PoseProbe : MonoBehaviour
    {
        public Transform Head = null!;
        public float SeenInUpdate;
        public float SeenInLateUpdate;

        protected override void Update() => SeenInUpdate = Head.localPosition.X;

        protected override void LateUpdate() => SeenInLateUpdate = Head.localPosition.X;
    }
}

/// <summary>
/// Compares by straight-line distance and not per component, so the tolerance is a radius around
/// the expected point. SkinningTests uses it too.
/// </summary>
internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    /// <summary>
    /// Vectors that count as equal may differ in their bits, so a hash of the components would
    /// break the equality contract; a constant keeps it.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
