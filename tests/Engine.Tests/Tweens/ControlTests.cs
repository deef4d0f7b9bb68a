/*
 * Checks what outside control does to a tween: killing, completing, pausing, restarting, waiting
 * in a coroutine, and callbacks that interfere or throw. The fixture steps 60 frames to the
 * second, and its journal stores a noted callback as name@frame, which pins down order as well as
 * timing. A callback during a step carries that step's number, while one caused by the test
 * between steps carries the next, so a kill after 30 steps reads kill@31.
 */
using System.Collections;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class ControlTests
{
    /// <summary>
    /// Half way through the tween x is 5, which a plain kill leaves; both completing forms jump to
    /// 10 and report step, done and kill in that order.
    /// </summary>
    public static TheoryData<string, float, string[]> Endings => new()
    {
        { "kill", 5f, ["start@1", "kill@31"] },
        { "kill+complete", 10f, ["start@1", "step@31", "done@31", "kill@31"] },
        { "complete", 10f, ["start@1", "step@31", "done@31", "kill@31"] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Killing_leaves_the_value_and_skips_completion_while_completing_jumps_to_the_end(string how, float value, string[] journal)
    {
        using var f = new TweenFixture();
        var x = 0f;
        var tween = Tweening.To(f.Engine, () => x, v => x = v, 10f, 1f).SetEase(Ease.Linear);
        Watch(tween, f);
        f.Step(30);

        switch (how)
        {
            case "kill": tween.Kill(); break;
            case "kill+complete": tween.Kill(complete: true); break;
            default: tween.Complete(); break;
        }

        // The extra second shows that a dead tween neither moves the value nor calls back again.
        f.Step(60);
        Assert.Equal(value, x, 3);
        Assert.Equal(journal, f.Journal);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Completing_during_the_delay_starts_the_tween_first()
    {
        using var f = new TweenFixture();
        var x = 2f;
        // The delay is 300 frames, so after 3 the tween has yet to start; completing it still runs
        // start first.
        var tween = Tweening.To(f.Engine, () => x, v => x = v, 10f, 1f).SetDelay(5f);
        Watch(tween, f);
        f.Step(3);
        tween.Complete();
        Assert.Equal(10f, x);
        Assert.Equal(["start@4", "step@4", "done@4", "kill@4"], f.Journal);
    }

    [Fact]
    public void Paused_tweens_hold_still_and_play_on_from_where_they_were()
    {
        using var f = new TweenFixture();
        var x = 0f;
        var tween = Tweening.To(f.Engine, () => x, v => x = v, 1f, 1f).SetEase(Ease.Linear);
        f.Step(30);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        f.Step(100);
        Assert.Equal(0.5f, x, 3);
        tween.Play();
        var resumedAt = f.FrameNumber;
        // Thirty of the 60 frames were played before the pause, so thirty are left.
        Assert.Equal(resumedAt + 30, f.StepUntil(() => !tween.IsActive));
        Assert.Equal(1f, x);
    }

    [Fact]
    public void A_kept_tween_restarts_from_its_start_values_without_starting_again()
    {
        using var f = new TweenFixture();
        var x = 0f;
        // Without this the tween would be killed on completing at frame 30, and there would be
        // nothing left to restart.
        var tween = Tweening.To(f.Engine, () => x, v => x = v, 10f, 0.5f).SetEase(Ease.Linear).SetAutoKill(false);
        Watch(tween, f);
        f.Step(40);
        Assert.True(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.Equal(1f, tween.ElapsedPercentage());

        x = 99f; // restarting does not read the start again
        tween.Restart();
        // Restart writes the start value at once, before another frame is stepped.
        Assert.Equal(0f, x);
        Assert.Equal(0f, tween.ElapsedPercentage());
        f.Step(15);
        Assert.Equal(5f, x, 3);
        Assert.Equal(0.5f, tween.ElapsedPercentage(), 3);
        f.Step(15);
        // Restarted after frame 40, it ends 30 frames later; start is not repeated, and kill is
        // absent as the tween lives on.
        Assert.Equal(["start@1", "step@30", "done@30", "step@70", "done@70"], f.Journal);
    }

    [Fact]
    public void Elapsed_percentage_counts_all_loops_or_only_the_current_one()
    {
        using var f = new TweenFixture();
        var x = 0f;
        var tween = Tweening.To(f.Engine, () => x, v => x = v, 1f, 1f).SetLoops(4);
        // 90 frames are 1.5 s of the 4 s total, which is 0.375, and reach the middle of the second
        // loop.
        f.Step(90);
        Assert.Equal(0.375f, tween.ElapsedPercentage(), 3);
        Assert.Equal(0.5f, tween.ElapsedPercentage(includeLoops: false), 3);
    }

    /// <summary>
    /// A tween that ends in frame 60 wakes the routine in 61; a kill between frames 20 and 21 wakes
    /// it in 21.
    /// </summary>
    [Theory]
    [InlineData(false, 61)]
    [InlineData(true, 21)] // killed on frame 20
    public void A_routine_waits_for_completion_or_death(bool kill, int resumedOnFrame)
    {
        using var f = new TweenFixture();
        var host = f.Engine.CreateObject("host").AddComponent<Host>();
        var x = 0f;
        var tween = Tweening.To(f.Engine, () => x, v => x = v, 1f, 1f);
        var resumed = -1;
        host.StartCoroutine(WaitFor(tween, () => resumed = f.FrameNumber + 1)); // during the frame being stepped
        f.Step(20);
        if (kill)
        {
            tween.Kill();
        }

        f.Step(60);
        Assert.Equal(resumedOnFrame, resumed);
    }

    [Fact]
    public void Callbacks_may_kill_and_create_tweens_during_the_pass()
    {
        using var f = new TweenFixture();
        float a = 0f, b = 0f, c = 0f;
        Tween? later = null;
        Tweening.To(f.Engine, () => a, v => a = v, 1f, 0.5f).OnComplete(() =>
        {
            later!.Kill(); // a tween further down the list
            Tweening.To(f.Engine, () => b, v => b = v, 1f, 1f).SetEase(Ease.Linear).OnStart(f.Note("b starts"));
        });
        // Created after the first, so its turn comes later in the pass and the kill reaches it
        // before its 30th update.
        later = Tweening.To(f.Engine, () => c, v => c = v, 1f, 1f).SetEase(Ease.Linear);

        f.Step(30);
        Assert.Equal(29f / 60f, c, 3); // killed on frame 30 before its turn came
        f.Step(10);
        Assert.Equal(29f / 60f, c, 3);
        Assert.Equal(["b starts@31"], f.Journal);
        // b was created in frame 30 but first moves in 31, so frames 31 to 40 give it ten steps.
        Assert.Equal(10f / 60f, b, 3);
        Assert.Equal(1, TweenRunner.For(f.Engine).Count);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_kills_only_its_own_tween()
    {
        using var f = new TweenFixture();
        using var log = Log.Capture();
        float a = 0f, b = 0f;
        var bad = Tweening.To(f.Engine, () => a, v => a = v, 1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"))
            .OnKill(f.Note("bad killed"));
        var good = Tweening.To(f.Engine, () => b, v => b = v, 1f, 1f).SetEase(Ease.Linear);
        f.Step(30);
        Assert.False(bad.IsActive);
        Assert.Equal(["bad killed@1"], f.Journal);
        Assert.True(good.IsActive);
        Assert.Equal(0.5f, b, 3);
        // One entry for 30 frames, as the tween dies at its first throw.
        Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sequence_whose_callback_throws_takes_the_tweens_inside_down_with_it()
    {
        using var f = new TweenFixture();
        using var log = Log.Capture();
        var x = 0f;
        var inside = Tweening.To(f.Engine, () => x, v => x = v, 1f, 1f).OnKill(f.Note("inside killed"));
        // The callback sits at 0.5 s, frame 30, while the inner tween still has half its way to
        // go.
        var seq = Tweening.Sequence(f.Engine).Append(inside).InsertCallback(0.5f, () => throw new InvalidOperationException("boom"));
        f.Step(40);
        Assert.False(seq.IsActive);
        Assert.False(inside.IsActive);
        Assert.Equal(["inside killed@30"], f.Journal);
        Assert.Single(log.Messages(LogLevel.Error));
    }

    private static void Watch(Tween tween, TweenFixture f) => tween
        .OnStart(f.Note("start")).OnStepComplete(f.Note("step")).OnComplete(f.Note("done")).OnKill(f.Note("kill"));

    private static IEnumerator WaitFor(Tween tween, Action resumed)
    {
        yield return tween.WaitForCompletion();
        resumed();
    }

    /// <summary>
    /// Empty because the test needs just a component that can run a coroutine.
    /// </summary>
    private sealed class Host : MonoBehaviour
    {
    }
}
