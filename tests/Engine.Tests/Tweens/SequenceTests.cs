/*
 * Tests sequences, which place tweens, gaps and callbacks on one timeline and drive them as a
 * unit. Tests build a timeline with Append, Join, Insert and their interval and callback forms,
 * step a TweenFixture at 60 frames a second, then compare positions and the journal of name@frame
 * notes. Building has to be finished before the first step, since a started sequence refuses
 * changes and its inner tweens can't be controlled alone. Later tests cover looping, nesting,
 * killing, early completion and the tweens a sequence refuses.
 */
using System.Numerics;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class SequenceTests
{
    [Fact]
    public void Append_join_insert_intervals_and_callbacks_land_at_their_times_in_order()
    {
        using var f = new TweenFixture();
        var x = f.NewTransform("x");
        var y = f.NewTransform("y");
        var z = f.NewTransform("z");
        var seq = Tweening.Sequence(f.Engine).OnStart(f.Note("seq start")).OnComplete(f.Note("seq done"));
        // Append places A at 0 to 1 s and C at 1 to 1.5 s, and Join starts B together with A.
        // Insert uses an absolute time, so D runs from 0.25 to 0.75 s without moving the end. The
        // interval stretches the end to 2 s, where the appended callback sits.
        seq.Append(Named(f, x.TweenMoveX(1f, 1f).SetEase(Ease.Linear), "A"))
            .Join(Named(f, y.TweenMoveX(1f, 0.5f), "B"))
            .Append(Named(f, x.TweenMoveX(3f, 0.5f).SetEase(Ease.Linear), "C"))
            .Insert(0.25f, Named(f, z.TweenMoveX(1f, 0.5f), "D"))
            .AppendInterval(0.5f)
            .AppendCallback(f.Note("end"))
            .InsertCallback(0.5f, f.Note("half"));
        Assert.Equal(2f, seq.Duration);

        f.Step(45);
        Assert.Equal(0.75f, x.position.X, 3);
        Assert.Equal(1f, y.position.X);
        f.Step(30);
        Assert.Equal(2f, x.position.X, 3); // C went on from where A left x
        f.Step(45);
        // Order within a frame matters too: at frame 30 B finishes before the callback at the same
        // time, at 60 A finishes before C starts, and at 120 the last callback comes before the
        // sequence's own completion.
        Assert.Equal(
            ["seq start@1", "A start@1", "B start@1", "D start@15", "B done@30", "half@30", "D done@45",
             "A done@60", "C start@60", "C done@90", "end@120", "seq done@120"],
            f.Journal);
        Assert.Equal(3f, x.position.X);
    }

    [Fact]
    public void Tweens_inside_read_their_start_values_when_the_timeline_reaches_them()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        var first = t.TweenMoveX(1f, 0.5f);
        var second = t.TweenMoveX(2f, 0.5f);
        Tweening.Sequence(f.Engine).Append(first).Append(second);
        // One frame short of the 0.5 s boundary, so the second tween must not have read its start
        // value yet. Reading it at creation would give 0 and make x jump back when the tween
        // began.
        f.Step(29);
        Assert.False(second.HasStarted);
        f.Step(31);
        Assert.Equal(1f, second.StartValue);
        Assert.Equal(2f, t.position.X);
    }

    [Fact]
    public void A_sequence_nests_inside_another()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        var inner = Tweening.Sequence(f.Engine).OnComplete(f.Note("inner done"))
            .Append(t.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(t.TweenMoveX(2f, 0.5f).SetEase(Ease.Linear));
        // The inner sequence counts as one item of 1 s, so the outer lasts 0.5 + 1 = 1.5 s. The
        // inner one completes before the outer callback placed at its end.
        var outer = Tweening.Sequence(f.Engine).AppendInterval(0.5f).Append(inner).AppendCallback(f.Note("outer end"));
        Assert.Equal(1.5f, outer.Duration);

        var xs = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            f.Step(15);
            xs.Add(MathF.Round(t.position.X, 3));
        }

        f.Step(30);
        Assert.Equal([0f, 0f, 0.5f, 1f], xs);
        Assert.Equal(2f, t.position.X);
        Assert.Equal(["inner done@90", "outer end@90"], f.Journal);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_and_passes_its_callbacks_again()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        var seq = Tweening.Sequence(f.Engine)
            .Append(t.TweenMoveX(1f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, f.Note("half"))
            .SetLoops(2, LoopType.Yoyo).OnStepComplete(f.Note("step")).OnComplete(f.Note("done"));

        var xs = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            f.Step(30);
            xs.Add(MathF.Round(t.position.X, 3));
        }

        Assert.Equal([0.5f, 1f, 0.5f, 0f], xs);
        // On the way back the callback at 0.5 s is passed 30 frames after the turn, at frame 90.
        // The turn itself fires a step but no completion.
        Assert.Equal(["half@30", "step@60", "half@90", "step@120", "done@120"], f.Journal);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_restarting_sequence_puts_everything_back_at_each_loop()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        Tweening.Sequence(f.Engine)
            .Append(t.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(t.TweenMoveX(3f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(f.Note("end"))
            .SetLoops(2);
        // Frame 59 is 29/30 through the second tween: 1 + 2 × 29/30 = 2.933.
        f.Step(59);
        Assert.Equal(2.933f, t.position.X, 3);
        f.Step(); // the second loop begins on this very frame
        Assert.Equal(0f, t.position.X);
        f.Step(15);
        Assert.Equal(0.5f, t.position.X, 3);
        f.Step(45);
        Assert.Equal(3f, t.position.X);
        // The end callback still fires at frame 60, although the position shown in that frame
        // already belongs to the second loop.
        Assert.Equal(["end@60", "end@120"], f.Journal);
    }

    [Fact]
    public void An_unscaled_sequence_plays_while_the_game_is_paused()
    {
        using var f = new TweenFixture();
        var button = f.NewTransform("button");
        // With the time scale at 0, scaled time stands still; only the unscaled setting on the
        // sequence lets it and its inner tweens advance.
        f.Engine.Time.timeScale = 0f;
        var press = Tweening.Sequence(button)
            .Append(button.TweenScale(new Vector3(0.95f, 0.95f, 0f), 0.3f))
            .Append(button.TweenScale(1.1f, 0.2f))
            .Append(button.TweenScale(1f, 0.1f))
            .SetUpdate(unscaled: true);
        f.Step(18);
        Assert.Equal(new Vector3(0.95f, 0.95f, 0f), button.localScale);
        // StepUntil returns the frame number reached, not the steps it took: 18 + 12 + 6 = 36
        // frames from the start.
        Assert.Equal(36, f.StepUntil(() => !press.IsActive));
        Assert.Equal(Vector3.One, button.localScale);
    }

    [Fact]
    public void A_tweens_own_delay_shifts_it_within_the_sequence()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        // The delay becomes part of the tween's share of the timeline, 0.5 + 0.5 = 1 s, and
        // OnStart waits until the delay is over.
        var seq = Tweening.Sequence(f.Engine).Append(t.TweenMoveX(1f, 0.5f).SetDelay(0.5f).OnStart(f.Note("start")));
        Assert.Equal(1f, seq.Duration);
        Assert.Equal(60, f.StepUntil(() => !seq.IsActive));
        Assert.Equal(["start@30"], f.Journal);
    }

    [Fact]
    public void Killing_a_sequence_kills_what_it_drives()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        var move = t.TweenMoveX(1f, 1f).OnKill(f.Note("move killed"));
        var seq = Tweening.Sequence(t).Append(move).OnKill(f.Note("seq killed"));
        f.Step(10);
        // The sequence is owned by the transform, so killing by object finds it and takes the
        // inner tween along. The inner one reports its kill first.
        t.gameObject.KillTweens();
        Assert.False(move.IsActive);
        Assert.Equal(["move killed@11", "seq killed@11"], f.Journal);
        // Neither term can be negative, so a sum of 0 means that the runner is empty and the
        // sequence inactive.
        Assert.Equal(0, TweenRunner.For(f.Engine).Count + (seq.IsActive ? 1 : 0));
    }

    [Fact]
    public void A_tween_inside_whose_target_dies_drops_out_and_the_sequence_goes_on()
    {
        using var f = new TweenFixture();
        var doomed = f.NewTransform("doomed");
        var stays = f.NewTransform("stays");
        // The engine owns the sequence, so losing one target ends only that tween. The timeline
        // keeps its length and the callback still comes at frame 60.
        var seq = Tweening.Sequence(f.Engine)
            .Append(doomed.TweenMoveX(1f, 1f))
            .Join(stays.TweenMoveX(1f, 1f))
            .AppendCallback(f.Note("end"));
        f.Step(10);
        f.Engine.DestroyImmediate(doomed.gameObject);
        f.Step(60);
        Assert.Equal(["end@60"], f.Journal);
        Assert.Equal(1f, stays.position.X);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Tweens_that_cannot_go_into_a_sequence_are_refused()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        var running = t.TweenMoveX(1f, 1f);
        f.Step();
        var seq = Tweening.Sequence(f.Engine);
        Assert.Throws<InvalidOperationException>(() => seq.Append(running)); // already started
        // An endless tween has no finite length, so nothing could be placed after it.
        Assert.Throws<InvalidOperationException>(() => seq.Append(t.TweenMoveX(1f, 1f).SetLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => seq.Append(seq));

        var inside = t.TweenMoveY(1f, 1f);
        seq.Append(inside);
        Assert.Throws<InvalidOperationException>(() => Tweening.Sequence(f.Engine).Append(inside)); // already in one

        using var other = new TweenFixture();
        // Each engine steps its own tweens, so one sequence can't drive a tween from another
        // engine's clock.
        Assert.Throws<InvalidOperationException>(() => seq.Append(Tweening.Delay(other.Engine, 1f, () => { })));
    }

    [Fact]
    public void A_started_sequence_and_the_tweens_inside_it_cannot_be_changed_or_driven_alone()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        var inside = t.TweenMoveX(1f, 1f);
        var seq = Tweening.Sequence(f.Engine).Append(inside);
        var extra = t.TweenMoveY(1f, 1f);
        // One step starts the sequence; from here on its timeline is fixed. The extra tween is
        // created before it, so the refusal below is due to the sequence having started and not to
        // the tween.
        f.Step();
        Assert.Throws<InvalidOperationException>(() => seq.Append(extra));
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
        // Pausing, killing or completing the inner tween alone would put it out of step with the
        // timeline that drives it.
        Assert.Throws<InvalidOperationException>(inside.Pause);
        Assert.Throws<InvalidOperationException>(() => inside.Kill());
        Assert.Throws<InvalidOperationException>(inside.Complete);
        Assert.Equal(2, TweenRunner.For(f.Engine).Count); // the sequence and the extra; the one inside is the sequence's
    }

    [Fact]
    public void Completing_a_sequence_runs_everything_left_in_order()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        var seq = Tweening.Sequence(f.Engine)
            .Append(Named(f, t.TweenMoveX(1f, 1f), "A"))
            .AppendCallback(f.Note("mid"))
            .Append(Named(f, t.TweenMove(new Vector3(5f, 5f, 5f), 1f), "B"))
            .OnComplete(f.Note("seq done"));
        f.Step(10);
        seq.Complete();
        Assert.Equal(new Vector3(5f, 5f, 5f), t.position);
        // B was never reached in normal play, yet it still starts before it completes, and the
        // callback between the two keeps its place. All of it happens in the one call after frame
        // 10, hence the shared stamp 11.
        Assert.Equal(["A start@1", "A done@11", "mid@11", "B start@11", "B done@11", "seq done@11"], f.Journal);
    }

    /// <summary>
    /// Notes a tween's start and completion under one name. Being generic, it hands back the
    /// caller's own tween type, so the result can go straight into a sequence call.
    /// </summary>
    private static T Named<T>(TweenFixture f, T tween, string name)
        where T : Tween => tween.OnStart(f.Note(name + " start")).OnComplete(f.Note(name + " done"));
}
