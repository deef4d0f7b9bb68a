/*
 * Pins down the timing between a one-shot reaching its end and a script noticing it. A small
 * FallBackToIdle component polls the state info in Update, which runs before the animation pass,
 * so it reacts one frame after the clip ends. The tests step a 1 s clip at 60 frames a second up
 * to and over that boundary, and check that loops never trigger the fallback.
 */
using Housewarm.Engine.Animation;

namespace Housewarm.Engine.Tests.Animation;

/// <summary>
/// Characters poll the state info each Update and fall back to idle once a one-shot is over; these are
/// the rules that polling relies on.
/// </summary>
public class OneShotFallbackTests
{
    [Fact]
    public void A_finished_one_shot_is_seen_as_finished_and_idle_follows_on_the_next_frame()
    {
        using var rig = new AnimatorRig();
        var controller = rig.Role.AddComponent<FallBackToIdle>();
        rig.Animator.Play("PICK", 0, 0f);

        // After 59 of 60 frames the time is about 0.983, just short of finished.
        rig.Steps(59);
        Assert.True(rig.State.IsName("PICK"));
        Assert.False(FallBackToIdle.IsFinished(rig.State));

        rig.Steps(1);
        Assert.True(rig.State.IsName("PICK"));
        Assert.True(FallBackToIdle.IsFinished(rig.State));

        // Frame 60 brought the time to 1 after that frame's Update had run, so the fallback comes
        // in frame 61. The finished state therefore stays visible for one frame.
        rig.Steps(1);
        Assert.True(rig.State.IsName("STANDBY_1"));
        Assert.Equal(1, controller.Fallbacks);
    }

    [Fact]
    public void A_looping_state_is_never_finished_however_long_it_plays()
    {
        using var rig = new AnimatorRig();
        var controller = rig.Role.AddComponent<FallBackToIdle>();
        rig.Animator.Play("WALK", 0, 0f);

        rig.Steps(400);

        Assert.True(rig.State.IsName("WALK"));
        // 400 frames of a 2 s loop are about 3.33 plays.
        Assert.True(rig.State.normalizedTime > 3f);
        Assert.Equal(0, controller.Fallbacks);
    }

    [Fact]
    public void Waiting_for_a_point_in_a_one_shot_sees_it_pass()
    {
        using var rig = new AnimatorRig();
        rig.Animator.Play("PICK", 0, 0f);
        var frames = 0;

        while (rig.State.IsName("PICK") && rig.State.normalizedTime < 0.65f)
        {
            rig.Steps(1);
            frames++;
        }

        Assert.Equal(39, frames); // 0.65 s of a 1 s clip at 60 frames a second
    }

    private sealed class FallBackToIdle : MonoBehaviour
    {
        public int Fallbacks;

        /// <summary>
        /// The loop test is needed because a looping state's normalised time also passes 1 and goes
        /// on counting.
        /// </summary>
        public static bool IsFinished(AnimatorStateInfo info) => !info.loop && info.normalizedTime >= 1f;

        protected override void Update()
        {
            var animator = GetComponent<Animator>()!;
            if (IsFinished(animator.GetCurrentAnimatorStateInfo(0)))
            {
                animator.Play("STANDBY_1");
                Fallbacks++;
            }
        }
    }
}
