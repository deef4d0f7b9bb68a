/*
 * Pins down what a looping tween shows and which callbacks it fires at loop boundaries, in long
 * frames and when completed early. Each test builds its own TweenFixture, starts a tween on a
 * local variable or a transform, and steps the engine by hand. f.Step counts frames of 1/60 s,
 * while f.Engine.Step takes seconds and can cross several loops at once. The fixture's journal
 * records each noted callback as name@frame.
 */
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class LoopTests
{
    // A linear 0 → 10 tween of 0.5 s (30 frames), three loops; values every 15 frames, up to the end at 90.
    public static TheoryData<LoopType, float[]> Boundaries => new()
    {
        { LoopType.Restart, [5f, 0f, 5f, 0f, 5f, 10f] },
        { LoopType.Yoyo, [5f, 10f, 5f, 0f, 5f, 10f] },
        { LoopType.Incremental, [5f, 10f, 15f, 20f, 25f, 30f] },
    };

    /// <summary>
    /// On a boundary the value already belongs to the next loop, so Restart shows 0 at frames 30
    /// and 60, but the last boundary keeps the end value. Yoyo also ends at 10, because its third
    /// loop runs forward.
    /// </summary>
    [Theory]
    [MemberData(nameof(Boundaries))]
    public void Loops_restart_go_back_and_forth_or_add_up_at_their_boundaries(LoopType type, float[] every15Frames)
    {
        using var f = new TweenFixture();
        var value = 0f;
        Tweening.To(f.Engine, () => value, v => value = v, 10f, 0.5f).SetEase(Ease.Linear).SetLoops(3, type)
            .OnStepComplete(f.Note("step")).OnComplete(f.Note("done"));

        var seen = new List<float>();
        for (var i = 0; i < every15Frames.Length; i++)
        {
            f.Step(15);
            seen.Add(MathF.Round(value, 3));
        }

        Assert.Equal(every15Frames, seen);
        Assert.Equal(["step@30", "step@60", "step@90", "done@90"], f.Journal);
    }

    [Fact]
    public void The_way_back_of_a_yoyo_retraces_the_eased_way_out()
    {
        using var f = new TweenFixture();
        var value = 0f;
        Tweening.To(f.Engine, () => value, v => value = v, 1f, 1f).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
        f.Step(15);
        // OutQuad at a quarter of the way is 1 - 0.75² = 0.4375. Easing the way back afresh would
        // give 0.0625 at the matching frame, so the two can't be confused.
        var out15 = value;
        f.Step(90);
        Assert.Equal(out15, value, 5); // 15 frames before the end of the way back
    }

    [Fact]
    public void One_long_frame_fires_a_step_for_every_loop_it_crosses()
    {
        using var f = new TweenFixture();
        var value = 0f;
        var steps = 0;
        Tweening.To(f.Engine, () => value, v => value = v, 10f, 0.05f).SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Incremental).OnStepComplete(() => steps++);
        // 0.3 s holds six loops of 0.05 s, and each adds 10, hence 60.
        f.Engine.Step(0.3);
        Assert.Equal(6, steps);
        Assert.Equal(60f, value, 3);
    }

    [Fact]
    public void An_endless_tween_runs_until_killed_and_completing_it_ends_the_current_loop()
    {
        using var f = new TweenFixture();
        var value = 0f;
        var tween = Tweening.To(f.Engine, () => value, v => value = v, 10f, 1f).SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo).OnComplete(f.Note("done"));
        f.Step((60 * 21) + 30); // half way into loop 21, an odd one, which plays backward
        Assert.True(tween.IsPlaying);
        Assert.Equal(5f, value, 2);

        // An endless tween has no last loop, so Complete goes to the end of the current one. That
        // loop runs backward, so it ends at 0. A callback fired between steps is stamped with the
        // coming frame, hence the + 1.
        tween.Complete();
        Assert.Equal(0f, value);
        Assert.Equal([$"done@{f.FrameNumber + 1}"], f.Journal);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Incremental_rotations_keep_turning()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        // Each loop takes 15 frames and adds 90 degrees, so 45 frames give 270 instead of
        // returning to 90.
        t.TweenLocalRotate(new System.Numerics.Vector3(0f, 90f, 0f), 0.25f).SetLoops(3, LoopType.Incremental);
        f.Step(45);
        Assert.Equal(270f, t.localEulerAngles.Y, 2);
    }
}
