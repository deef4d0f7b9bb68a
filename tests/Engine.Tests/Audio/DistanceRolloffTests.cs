/*
 * Checks the gain that each roll-off mode gives for a distance, and which custom curves are
 * refused. DistanceRolloff.Gain is called directly with numbers, without an engine or a source.
 * The custom cases read the shared Soft curve; the other modes ignore it.
 */
using Housewarm.Engine.Audio;

namespace Housewarm.Engine.Tests.Audio;

public class DistanceRolloffTests
{
    /// <summary>
    /// Points are pairs of distance as a fraction of the maximum, and gain, joined by straight
    /// lines. Distance 2.5 of 10 is 0.25, halfway between 1 and 0.25, which gives 0.625.
    /// </summary>
    private static readonly RolloffCurve Soft = new((0f, 1f), (0.5f, 0.25f), (1f, 0f));

    /// <summary>
    /// Linear fades between minimum and maximum: (10 - 6) / (10 - 2) = 0.5. Logarithmic is minimum
    /// / distance, so 2 / 8 = 0.25, and it stops falling at the maximum. A minimum of 0 makes it
    /// silent at any distance above 0 but full at 0 itself. NaN and negative distances count as
    /// being at the listener.
    /// </summary>
    [Theory]
    // mode, distance, min, max, gain
    [InlineData(AudioRolloffMode.Linear, 0f, 2f, 10f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 2f, 2f, 10f, 1f)]
    [InlineData(AudioRolloffMode.Linear, 6f, 2f, 10f, 0.5f)]
    [InlineData(AudioRolloffMode.Linear, 9f, 2f, 10f, 0.125f)]
    [InlineData(AudioRolloffMode.Linear, 10f, 2f, 10f, 0f)]
    [InlineData(AudioRolloffMode.Linear, 50f, 2f, 10f, 0f)]
    [InlineData(AudioRolloffMode.Linear, 3f, 2f, 1f, 0f)] // a maximum below the minimum is a hard edge
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 2f, 10f, 1f)]
    [InlineData(AudioRolloffMode.Logarithmic, 4f, 2f, 10f, 0.5f)]
    [InlineData(AudioRolloffMode.Logarithmic, 8f, 2f, 10f, 0.25f)]
    [InlineData(AudioRolloffMode.Logarithmic, 10f, 2f, 10f, 0.2f)]
    [InlineData(AudioRolloffMode.Logarithmic, 40f, 2f, 10f, 0.2f)] // held beyond the maximum
    [InlineData(AudioRolloffMode.Logarithmic, 5f, 0f, 10f, 0f)]
    [InlineData(AudioRolloffMode.Logarithmic, 0f, 0f, 0f, 1f)]
    [InlineData(AudioRolloffMode.Custom, 0f, 2f, 10f, 1f)]
    [InlineData(AudioRolloffMode.Custom, 2.5f, 2f, 10f, 0.625f)] // the custom curve ignores the minimum
    [InlineData(AudioRolloffMode.Custom, 5f, 2f, 10f, 0.25f)]
    [InlineData(AudioRolloffMode.Custom, 7.5f, 2f, 10f, 0.125f)]
    [InlineData(AudioRolloffMode.Custom, 10f, 2f, 10f, 0f)]
    [InlineData(AudioRolloffMode.Custom, 30f, 2f, 10f, 0f)]
    [InlineData(AudioRolloffMode.Custom, 1f, 0f, 0f, 0f)]
    [InlineData(AudioRolloffMode.Linear, float.NaN, 2f, 10f, 1f)]
    [InlineData(AudioRolloffMode.Linear, -3f, 2f, 10f, 1f)]
    public void Gain_by_distance_follows_the_roll_off(AudioRolloffMode mode, float distance, float min, float max, float gain)
    {
        Assert.Equal(gain, DistanceRolloff.Gain(mode, distance, min, max, Soft), 1e-5f);
    }

    [Fact]
    public void Without_its_own_curve_the_custom_mode_fades_linearly_to_the_maximum()
    {
        // With no curve given, the gain is 1 - 5 / 20.
        Assert.Equal(0.75f, DistanceRolloff.Gain(AudioRolloffMode.Custom, 5f, 0f, 20f), 1e-5f);
    }

    /// <summary>
    /// The cases are, in order: distances that go backwards, a distance above 1, a gain above 1,
    /// and no points at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.2f }, new[] { 1f, 0f })]
    [InlineData(new[] { 0f, 1.5f }, new[] { 1f, 0f })]
    [InlineData(new[] { 0f, 1f }, new[] { 1f, 2f })]
    [InlineData(new float[0], new float[0])]
    public void A_curve_with_points_out_of_order_or_range_is_refused(float[] ts, float[] gains)
    {
        // Attribute arguments cannot hold tuples, so the points arrive as two arrays and are
        // paired here.
        var keys = ts.Zip(gains, (t, g) => (t, g)).ToArray();

        Assert.ThrowsAny<ArgumentException>(() => new RolloffCurve(keys));
    }
}
