/*
 * Covers who owns a tween and what ends it: the death of its owner, a bulk kill by object or
 * component, or nothing at all when another engine is stepped. The owner is the first argument of
 * Tweening.To, or the transform on which a shortcut such as TweenMove is called. Tests start
 * tweens, destroy or kill the owner, step the engine and then look at IsActive, the callback
 * journal and the values written. The last test places the tween phase between Update and
 * LateUpdate.
 */
using System.Numerics;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class OwnershipTests
{
    [Theory]
    [InlineData(false)] // destroyed at the end of a frame
    [InlineData(true)] // destroyed at once by another tween's callback, in the same pass
    public void A_tween_dies_with_its_target_without_touching_it(bool immediately)
    {
        using var f = new TweenFixture();
        using var log = Log.Capture();
        var t = f.NewTransform();
        var other = 0f;
        // Both delays are created before the move, so at frame 30 the delay's callback runs first.
        // DestroyImmediate then stops the move in that same pass, after 29 writes and with the
        // kill at 30. Destroy waits for the end of the frame, so the move still writes a 30th time
        // and is killed at 31.
        if (immediately)
        {
            Tweening.Delay(f.Engine, 0.5f, () => f.Engine.DestroyImmediate(t.gameObject));
        }
        else
        {
            Tweening.Delay(f.Engine, 0.5f, () => f.Engine.Destroy(t.gameObject));
        }

        // Counting inside the setter shows a write to a destroyed target even where the position
        // could no longer be read.
        var writes = 0;
        var move = Tweening.To(t, () => t.position, v => { writes++; t.position = v; }, Vector3.One, 1f)
            .OnKill(f.Note("kill")).OnComplete(f.Note("done"));
        Tweening.To(f.Engine, () => other, v => other = v, 1f, 1f);

        f.Step(60);
        Assert.False(move.IsActive);
        Assert.Equal(immediately ? 29 : 30, writes);
        Assert.Equal([$"kill@{(immediately ? 30 : 31)}"], f.Journal);
        Assert.Equal(1f, other); // the rest carry on
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_target_destroyed_by_a_loop_callback_stops_the_rest_of_a_long_frame()
    {
        using var f = new TweenFixture();
        var t = f.NewTransform();
        var steps = 0;
        // The target has to be checked again between loops of one frame. Otherwise the remaining
        // five loops would call back and write to a transform that is already gone.
        var move = t.TweenMoveX(1f, 0.05f).SetLoops(-1).OnKill(f.Note("kill")).OnStepComplete(() =>
        {
            steps++;
            f.Engine.DestroyImmediate(t.gameObject);
        });
        f.Engine.Step(0.3); // six loops' worth in one frame
        Assert.Equal(1, steps);
        Assert.False(move.IsActive);
        Assert.Equal(["kill@1"], f.Journal);
    }

    [Fact]
    public void A_tween_owned_by_a_component_dies_when_only_the_component_goes()
    {
        using var f = new TweenFixture();
        var obj = f.Engine.CreateObject("panel");
        var part = obj.AddComponent<Part>();
        var x = 0f;
        var tween = Tweening.To(part, () => x, v => x = v, 1f, 1f);
        f.Step(5);
        f.Engine.Destroy(part);
        // Two steps leave room for the removal at the end of one frame and the kill in the next.
        f.Step(2);
        Assert.False(tween.IsActive);
        Assert.True(obj.IsAlive);
    }

    [Fact]
    public void Kill_all_by_object_takes_its_own_and_its_components_tweens_only()
    {
        using var f = new TweenFixture();
        var a = f.NewTransform("a");
        var b = f.NewTransform("b");
        var moveA = a.TweenMove(Vector3.One, 1f);
        var scaleA = a.TweenScale(2f, 1f);
        var byObject = Tweening.To(a.gameObject, () => 0f, _ => { }, 1f, 1f);
        var moveB = b.TweenMove(Vector3.One, 1f);
        f.Step();

        // The move and the scale belong to the transform and the third tween to the object itself;
        // killing by object gathers both kinds and returns how many it ended.
        Assert.Equal(3, a.gameObject.KillTweens());
        Assert.False(moveA.IsActive || scaleA.IsActive || byObject.IsActive);
        Assert.True(moveB.IsActive);
    }

    [Fact]
    public void Kill_all_by_component_leaves_the_objects_other_tweens()
    {
        using var f = new TweenFixture();
        var a = f.NewTransform("a");
        var part = a.gameObject.AddComponent<Part>();
        var move = a.TweenMove(Vector3.One, 1f);
        var fade = Tweening.To(part, () => 0f, _ => { }, 1f, 1f);

        // No step has run yet, so this also shows that tweens which have not started can be
        // killed. The move belongs to the transform, a sibling component, and is left alone.
        Assert.Equal(1, part.KillTweens());
        Assert.True(move.IsActive);
        Assert.False(fade.IsActive);
    }

    [Fact]
    public void Kill_all_can_complete_the_tweens_first()
    {
        using var f = new TweenFixture();
        var a = f.NewTransform("a");
        a.TweenMove(new Vector3(4f, 0f, 0f), 1f).OnComplete(f.Note("done"));
        f.Step(10);
        // Completing first puts the position at its target and fires OnComplete before the tween
        // goes. The call comes after ten steps, so the note is stamped 11.
        TweenRunner.For(f.Engine).KillAll(a, complete: true);
        Assert.Equal(new Vector3(4f, 0f, 0f), a.position);
        Assert.Equal(["done@11"], f.Journal);
    }

    [Fact]
    public void Each_engine_has_its_own_runner_in_the_tween_phase()
    {
        using var one = new TweenFixture();
        using var two = new TweenFixture();
        // Asking twice for the same engine must give the same runner, or tweens would be spread
        // over several.
        Assert.Same(TweenRunner.For(one.Engine), TweenRunner.For(one.Engine));
        Assert.NotSame(TweenRunner.For(one.Engine), TweenRunner.For(two.Engine));

        var x = 0f;
        Tweening.To(one.Engine, () => x, v => x = v, 1f, 1f);
        two.Step(60);
        Assert.Equal(0f, x);
        one.Step(60);
        Assert.Equal(1f, x);
    }

    [Fact]
    public void Tweens_run_after_updates_and_before_late_updates()
    {
        using var f = new TweenFixture();
        var probe = f.Engine.CreateObject("probe").AddComponent<Probe>();
        // Set after AddComponent because the lambda needs the probe itself; until then Value
        // returns 0.
        probe.Value = () => probe.transform.position.X;
        // 0.1 s is six frames, so a linear move to 6 gains 1 in the first. Update must still see 0
        // and LateUpdate already 1.
        probe.transform.TweenMoveX(6f, 0.1f).SetEase(Ease.Linear);
        f.Step();
        Assert.Equal([0f], probe.InUpdate);
        Assert.Equal([1f], probe.InLateUpdate);
    }

    /// <summary>
    /// Has no behaviour; it only gives a tween an owner that can be removed apart from its object.
    /// </summary>
    private sealed class Part : MonoBehaviour
    {
    }

    /// <summary>
    /// Samples Value once in each phase, so the two lists show on which side of the tween pass a
    /// change fell.
    /// </summary>
    private sealed class Probe : MonoBehaviour
    {
        public Func<float> Value { get; set; } = () => 0f;

        public List<float> InUpdate { get; } = [];

        public List<float> InLateUpdate { get; } = [];

        protected override void Update() => InUpdate.Add(MathF.Round(Value(), 3));

        protected override void LateUpdate() => InLateUpdate.Add(MathF.Round(Value(), 3));
    }
}
