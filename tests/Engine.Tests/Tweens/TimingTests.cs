/*
 * Pins down when tweens start, advance, finish and call back, by counting frames. Tests that run a
 * tween step a TweenFixture, which advances the engine 1/60 s per frame, so seconds times 60 gives
 * the frame to expect. Callbacks made by Note journal the frame they ran in, which checks order
 * and timing together. The last tests cover settings and targets that must be refused with an
 * exception.
 */
using System.Numerics;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class TimingTests
{
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 30)]
    [InlineData(2f, 120)]
    public void A_move_lands_exactly_on_its_target_on_its_last_frame(float duration, int lastFrame)
    {
        using var f = new TweenFixture();
        var t = f.NewTransform(position: new Vector3(0.1f, 0.2f, 0.3f));
        // Components such as 0.1 and 3.3 have no exact binary form, so start plus difference could
        // miss the target by a rounding error. The exact comparison below demands the target
        // itself on the last frame.
        var target = new Vector3(3.3f, -7.7f, 0.9f);
        var move = t.TweenMove(target, duration).SetEase(Ease.InOutSine).OnComplete(f.Note("done"));

        f.Step(lastFrame - 1);
        Assert.NotEqual(target, t.position);
        Assert.True(move.IsPlaying);
        f.Step();
        Assert.Equal(target, t.position);
        // Note adds one to FrameNumber because callbacks run inside Engine.Step, before the
        // fixture counts that frame.
        Assert.Equal([$"done@{lastFrame}"], f.Journal);
        Assert.False(move.IsActive);
    }

    [Fact]
    public void Linear_progress_follows_frame_time()
    {
        using var f = new TweenFixture();
        var value = 0f;
        // Sixty units in 60 frames is one unit per frame, so the value equals the number of frames
        // stepped.
        Tweening.To(f.Engine, () => value, v => value = v, 60f, 1f).SetEase(Ease.Linear);
        f.Step(15);
        Assert.Equal(15f, value, 3);
        f.Step(15);
        Assert.Equal(30f, value, 3);
    }

    [Fact]
    public void A_delay_holds_the_start_and_the_start_value_is_read_when_it_ends()
    {
        using var f = new TweenFixture();
        var value = 5f;
        var tween = Tweening.To(f.Engine, () => value, v => value = v, 10f, 1f)
            .SetDelay(0.5f).SetEase(Ease.Linear).OnStart(f.Note("start")).OnComplete(f.Note("done"));

        // The delay lasts 0.5 s, or 30 frames. Frames 1 to 29 (10 + 19) only wait, and frame 30
        // reads the start value, 7. Thirty frames later the tween is halfway, 7 + (10 - 7) / 2 =
        // 8.5, and it ends on frame 30 + 60 = 90.
        f.Step(10);
        value = 7f; // changed during the delay: the tween starts from here
        f.Step(19);
        Assert.Equal(7f, value);
        Assert.False(tween.HasStarted);
        f.Step();
        Assert.Equal(7f, tween.StartValue);
        f.Step(30);
        Assert.Equal(8.5f, value, 3);
        f.Step(30);
        Assert.Equal(["start@30", "done@90"], f.Journal);
        Assert.Equal(10f, value);
    }

    [Theory]
    [InlineData(false, 0f, 0.5f)] // scaled: frozen while time stands still
    [InlineData(true, 0f, 1f)] // unscaled: unaffected
    [InlineData(false, 2f, 1f)] // double speed: done in half the frames
    [InlineData(false, 0.5f, 0.75f)]
    public void Time_scale_drives_scaled_tweens_only(bool unscaled, float timeScale, float expected)
    {
        using var f = new TweenFixture();
        var value = 0f;
        Tweening.To(f.Engine, () => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled);
        // The first half second runs at normal speed and gives 0.5. The second adds 0.5 times the
        // scale, so 0.5 gives 0.75 and 2 reaches the end at 1.
        f.Step(30);
        f.Engine.Time.timeScale = timeScale;
        f.Step(30);
        Assert.Equal(expected, value, 3);
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 7f)]
    public void Relative_targets_are_offsets_from_the_start(bool relative, float expected)
    {
        using var f = new TweenFixture();
        var t = f.NewTransform(position: new Vector3(3f, 1f, 0f));
        // From x = 3, a target of 4 is the end itself when absolute, and 3 + 4 = 7 when relative.
        t.TweenMoveX(4f, 0.5f).SetRelative(relative);
        f.Step(30);
        Assert.Equal(new Vector3(expected, 1f, 0f), t.position);
    }

    [Fact]
    public void A_number_counts_from_its_own_start_whatever_the_setter_did()
    {
        using var f = new TweenFixture();
        var seen = new List<float>();
        // The setter only appends to a list, so there is no value to read back and progress must
        // come from the given 100 and 200. In 0.1 s there are 6 frames, the first at 100 + 100 / 6
        // = 116.667.
        Tweening.Number(f.Engine, 100f, 200f, 0.1f, seen.Add).SetEase(Ease.Linear);
        f.Step(6);
        Assert.Equal(6, seen.Count);
        Assert.Equal(116.667f, seen[0], 2);
        Assert.Equal(200f, seen[^1]);
    }

    [Fact]
    public void A_zero_length_tween_completes_on_the_first_frame()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        t.TweenMove(Vector3.One, 0f).OnComplete(f.Note("done"));
        // Even a zero duration needs one step before the target is written and the callback runs.
        f.Step();
        Assert.Equal(Vector3.One, t.position);
        Assert.Equal(["done@1"], f.Journal);
    }

    [Fact]
    public void A_delayed_call_fires_once_after_its_time()
    {
        using var f = new TweenFixture();
        var calls = 0;
        Tweening.Delay(f.Engine, 0.25f, () => calls++);
        // 0.25 s is 15 frames. The 60 frames after it would reveal a repeated call.
        Assert.Equal(15, f.StepUntil(() => calls > 0));
        f.Step(60);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Negative_durations_delays_and_loop_counts_are_refused()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMove(Vector3.One, -1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMove(Vector3.One, 1f).SetDelay(-0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMove(Vector3.One, 1f).SetLoops(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.TweenMove(Vector3.One, 1f).SetLoops(-2));
    }

    [Fact]
    public void Shaping_settings_are_refused_once_the_tween_has_started()
    {
        using var f = new TweenFixture();
        var move = f.NewTransform().TweenMove(Vector3.One, 1f);
        // With no delay, a single step starts the tween, and its one-second length keeps it
        // running while the setters are tried.
        f.Step();
        Assert.Throws<InvalidOperationException>(() => move.SetDelay(1f));
        Assert.Throws<InvalidOperationException>(() => move.SetLoops(2));
        Assert.Throws<InvalidOperationException>(() => move.SetRelative());
    }

    [Fact]
    public void A_tween_for_an_object_outside_any_scene_is_refused()
    {
        // Built directly instead of through Engine.CreateObject, so it belongs to no scene. The
        // message must name the object so that a caller can find it.
        var template = new GameObject("template");
        var ex = Assert.Throws<InvalidOperationException>(() => template.transform.TweenMove(Vector3.One, 1f));
        Assert.Contains("template", ex.Message, StringComparison.Ordinal);
    }
}
