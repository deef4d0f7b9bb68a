/*
 * Checks that running tweens cost no managed memory per frame, since steady allocation would bring
 * on garbage collections during play. Both tests fill a fixture with endless tweens, step it until
 * the first-use work is done, and then measure stretches of 100 frames.
 */
using System.Numerics;
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class AllocationTests
{
    [Fact]
    public void Two_hundred_running_tweens_allocate_nothing_per_frame()
    {
        using var f = new TweenFixture();
        var values = new float[50];
        // Fifty objects with four tweens each make the 200 counted below.
        for (var i = 0; i < 50; i++)
        {
            var t = f.NewTransform("o" + i, new Vector3(i, 0f, 0f));
            t.TweenMove(new Vector3(i, 5f, 0f), 1f + (i * 0.01f)).SetLoops(-1, LoopType.Yoyo);
            t.TweenLocalRotate(new Vector3(0f, 90f, 0f), 0.7f).SetLoops(-1, LoopType.Incremental).SetEase(Ease.OutBack);
            t.TweenScale(2f, 0.3f).SetLoops(-1, LoopType.Restart).SetUpdate(unscaled: true).OnStepComplete(() => { });
            // Copied because the lambdas would otherwise share i, which ends at 50, past the end
            // of the array.
            var index = i;
            Tweening.Number(t, 0f, 100f, 0.45f, v => values[index] = v).SetLoops(-1).OnUpdate(() => { });
        }

        Assert.Equal(200, TweenRunner.For(f.Engine).Count);
        f.Step(10);
        Assert.Equal(0, AllocationProbe.SteadyBytes(() => f.Step(100)));
        Assert.Equal(200, TweenRunner.For(f.Engine).Count);
    }

    [Fact]
    public void Sequences_and_paths_allocate_nothing_per_frame_once_started()
    {
        using var f = new TweenFixture();
        for (var i = 0; i < 20; i++)
        {
            var t = f.NewTransform("o" + i);
            Tweening.Sequence(t)
                .Append(t.TweenMoveX(3f, 0.4f))
                .Join(t.TweenScale(1.5f, 0.2f))
                .AppendCallback(() => { })
                .Append(t.TweenPath([new Vector3(1f, 0f, 1f), new Vector3(2f, 1f, 0f), Vector3.Zero], 0.6f).SetLookAhead(0.02f))
                .SetLoops(-1, LoopType.Yoyo);
        }

        // A pass lasts 0.4 + 0.6 = 1 s, as the joined scale runs alongside the move, so a yoyo
        // cycle is 120 frames.
        f.Step(250); // two whole yoyo cycles: every tween has run forwards and backwards
        Assert.Equal(0, AllocationProbe.SteadyBytes(() => f.Step(100)));
    }
}
