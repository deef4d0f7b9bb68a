/*
 * Pins down how curves of numbers, vectors and rotations are evaluated between, at and beyond
 * their keys, and which key lists the constructor refuses. Most cases compare Evaluate with values
 * worked out by hand, so a change in the slope rule or the easing shows up as a wrong number. The
 * linear and smooth tests share one set of three points, and the rotation tests share AssertTurn.
 */
using System.Numerics;
using Housewarm.Engine.Animation;

namespace Housewarm.Engine.Tests.Animation;

public class AnimationCurveTests
{
    // Keys (0, 0), (1, 10), (3, 4).
    private static readonly (float, float)[] Points = [(0f, 0f), (1f, 10f), (3f, 4f)];

    /// <summary>
    /// At time 2, halfway from 10 down to 4, the value is 7. The last argument of Assert.Equal is
    /// the number of decimals compared.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)] // before the first key: held
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 7f)]
    [InlineData(3f, 4f)]
    [InlineData(9f, 4f)] // after the last key: held
    public void A_linear_curve_runs_straight_between_its_keys(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(Points).Evaluate(time), 4);

    /// <summary>
    /// Halfway through a span, Hermite gives the mean of the end values plus an eighth of the span
    /// times (out slope - in slope). The first span gives 5 + 1/8 * (0 - 4/3), about 4.8333; the
    /// second gives 7 + 2/8 * (4/3 - 0), about 7.3333.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 4f)]
    [InlineData(-2f, 0f)]
    [InlineData(5f, 4f)]

    // (0,0)→(1,10): out slope 0 at the flat start, in slope (4 − 0) / 3 at the middle key; Hermite at u = ½.
    [InlineData(0.5f, 5f + (0.125f * 4f / 3f * -1f))]

    // (1,10)→(3,4): out slope 4/3 at the middle key, flat at the end; span 2, u = ½.
    [InlineData(2f, 7f + (0.125f * 2f * 4f / 3f))]
    public void A_smooth_curve_passes_through_its_keys_with_Hermite_slopes_between(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Smooth(Points).Evaluate(time), 4);

    /// <summary>
    /// Smoothstep is 3u² - 2u³: at 0.25 that is 0.1875 - 0.03125 = 0.15625, and 0.75 mirrors it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    [InlineData(1f, 1f)]
    public void Ease_in_out_follows_the_smoothstep_shape(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(time), 5);

    /// <summary>
    /// An infinite slope put through the Hermite formula would not give a finite value, so it has
    /// to be handled as a step. The comparison is exact: no blending just before the key, and the
    /// new value at the key's own time.
    /// </summary>
    [Fact]
    public void An_infinite_slope_holds_the_value_until_the_next_key()
    {
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 0f));

        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(0f, step.Evaluate(1f));
    }

    [Fact]
    public void Explicit_slopes_shape_the_curve()
    {
        // Leaving 0 with slope 4 and arriving flat at 1: at ½ the Hermite terms give ⅛·4 + ½·1.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(1f, 1f, 0f, 0f));

        // The sum is 1, so the steep start has already brought the curve to its end value at half
        // time.
        Assert.Equal((0.125f * 4f) + 0.5f, curve.Evaluate(0.5f), 5);
        Assert.Equal(1f, curve.duration);
    }

    [Fact]
    public void A_single_key_or_a_constant_is_flat()
    {
        Assert.Equal(3f, AnimationCurve.Constant(3f).Evaluate(-5f));
        Assert.Equal(3f, AnimationCurve.Constant(3f).Evaluate(50f));
    }

    /// <summary>
    /// Times must rise strictly, so equal times are refused as well. NaN needs its own case because
    /// every ordering comparison with it is false, and a check for "next &lt;= previous" would let
    /// it through.
    /// </summary>
    public static TheoryData<string, Keyframe[]> BadKeys => new()
    {
        { "no keys", [] },
        { "out of order", [new Keyframe(1f, 0f), new Keyframe(0f, 1f)] },
        { "two keys at one time", [new Keyframe(0.5f, 0f), new Keyframe(0.5f, 1f)] },
        { "a time that is not a number", [new Keyframe(0f, 0f), new Keyframe(float.NaN, 1f)] },
    };

    [Theory]
    [MemberData(nameof(BadKeys))]
    public void Keys_must_have_increasing_finite_times(string what, Keyframe[] keys)
    {
        var error = Assert.Throws<ArgumentException>(() => new AnimationCurve(keys));

        // Assert.True is used so that a failure prints which case it was.
        Assert.True(error.Message.Contains("key", StringComparison.Ordinal), what);
    }

    [Fact]
    public void A_vector_curve_moves_every_axis_together()
    {
        var curve = Vector3Curve.Linear((0f, Vector3.Zero), (2f, new Vector3(2f, -4f, 8f)));

        // Time 0.5 is a quarter of the 2-second span, so each axis has covered a quarter of its
        // way.
        Assert.Equal(new Vector3(0.5f, -1f, 2f), curve.Evaluate(0.5f));
        Assert.Equal(new Vector3(2f, -4f, 8f), curve.Evaluate(3f));
        Assert.Equal(2f, curve.duration);
    }

    /// <summary>
    /// Smooth eases the fraction before turning: at 0.25 it is 0.15625, giving 14.0625° where
    /// linear gives 22.5°. Both start and end at the same poses, and time 2 holds the last one.
    /// </summary>
    [Theory]
    [InlineData(CurveInterpolation.Linear, 0.5f, 45f)]
    [InlineData(CurveInterpolation.Linear, 0.25f, 22.5f)]
    [InlineData(CurveInterpolation.Smooth, 0.25f, 90f * 0.15625f)]
    [InlineData(CurveInterpolation.Smooth, 0.5f, 45f)]
    [InlineData(CurveInterpolation.Linear, 2f, 90f)]
    public void A_rotation_curve_turns_by_spherical_interpolation(CurveInterpolation interpolation, float time, float expectedYaw)
    {
        var curve = QuaternionCurve.FromEuler(interpolation, (0f, Vector3.Zero), (1f, new Vector3(0f, 90f, 0f)));

        AssertTurn(Euler.ToQuaternion(0f, expectedYaw, 0f), curve.Evaluate(time));
    }

    [Fact]
    public void A_rotation_curve_turns_the_short_way_round()
    {
        // From 350° to 10°: the midpoint is 0°, not 180°.
        var curve = QuaternionCurve.FromEuler(CurveInterpolation.Linear, (0f, new Vector3(0f, 350f, 0f)), (1f, new Vector3(0f, 10f, 0f)));

        AssertTurn(Quaternion.Identity, curve.Evaluate(0.5f));
    }

    // Compared by where they turn the forward axis and the right axis: robust where angles from a dot product are not.
    private static void AssertTurn(Quaternion expected, Quaternion actual)
    {
        // A quaternion and its negation are the same rotation, so comparing components could fail
        // on equal turns. Two axes are needed, as one alone would not notice an extra spin around
        // itself.
        foreach (var axis in new[] { Vector3.UnitZ, Vector3.UnitX })
        {
            var gap = Vector3.Distance(Vector3.Transform(axis, expected), Vector3.Transform(axis, actual));
            Assert.True(gap < 1e-4f, $"{axis} turned to within {gap} of where it should be");
        }
    }
}
