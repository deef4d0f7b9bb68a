/*
 * Checks the easing curves first as plain functions of progress, then through a running tween. The
 * theories call Easing.Evaluate directly at the ends, the middle, points on separate pieces of a
 * curve and points out of range. The last test drives a tween through TweenFixture, whose steps
 * are 1/60 s each, so 30 steps are half of a one-second tween.
 */
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class EasingTests
{
    // Expected mid values worked out by hand from each curve's definition.
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void Each_ease_starts_at_0_ends_at_1_and_passes_its_midpoint(Ease ease, float atHalf)
    {
        // Both ends are compared exactly and only the middle gets a tolerance, so a curve that
        // stops at 0.9999999 fails.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    /// <summary>
    /// Together with the 0.5 row above, the bounce rows land on all four arcs of the curve; 0.2 is
    /// on the first, where 7.5625 × 0.2² = 0.3025.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutBack, 0.25f, -0.0998f)]
    [InlineData(Ease.InOutBack, 0.75f, 1.0998f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.OutBounce, 0.8f, 0.94f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.984531f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    public void Piecewise_curves_are_right_on_each_piece(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 3);

    [Fact]
    public void Out_back_overshoots_past_1_before_settling()
    {
        // The true peak is about 1.1 near t = 0.58, so samples 0.01 apart come close enough.
        var peak = Enumerable.Range(0, 101).Max(i => Easing.Evaluate(Ease.OutBack, i / 100f));
        Assert.InRange(peak, 1.09f, 1.11f);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    public void Progress_outside_0_to_1_is_clamped(float t, float expected)
    {
        // Walks the enum itself, so a newly added ease is covered here without a new row.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(expected, Easing.Evaluate(ease, t));
        }
    }

    [Fact]
    public void A_custom_curve_replaces_the_ease_and_may_end_anywhere()
    {
        using var f = new TweenFixture();
        var value = 0f;
        // The later SetEase wins: the sine gives 10 at half way, where OutBack would give about
        // 10.88, and the tween ends back at 0 instead of snapping to its target.
        Tweening.To(f.Engine, () => value, v => value = v, 10f, 1f)
            .SetEase(Ease.OutBack)
            .SetEase(t => MathF.Sin(t * MathF.PI)); // up and back down
        f.Step(30);
        Assert.Equal(10f, value, 3);
        f.Step(30);
        Assert.Equal(0f, value, 3);
    }
}
