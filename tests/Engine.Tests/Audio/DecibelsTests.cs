/*
 * Checks both directions of the decibel conversion, gain = 10^(dB / 20), and its limits of -80 dB,
 * which counts as silence, and +20 dB, a gain of 10.
 */
using Housewarm.Engine.Audio;

namespace Housewarm.Engine.Tests.Audio;

public class DecibelsTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(-79.9f, 0.000101f)]
    [InlineData(-80f, 0f)]
    [InlineData(-100f, 0f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(20f, 10f)]
    [InlineData(40f, 10f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void Decibels_become_gain_with_minus_80_and_below_silent(float db, float gain)
    {
        // The tolerance grows with gains above 1, so 10 is checked to 0.001.
        Assert.Equal(gain, Decibels.ToLinear(db), 1e-4f * Math.Max(1f, gain));
    }

    /// <summary>
    /// A gain of 100 would be 40 dB and is held at 20; 1e-6 would be -120 and is held at -80, where
    /// zero, negative and NaN gains also end.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.1f, -20f)]
    [InlineData(0f, -80f)]
    [InlineData(1e-6f, -80f)]
    [InlineData(100f, 20f)]
    [InlineData(-1f, -80f)]
    [InlineData(float.NaN, -80f)]
    public void Gain_becomes_decibels_within_the_mixer_range(float gain, float db)
    {
        Assert.Equal(db, Decibels.FromLinear(gain), 1e-3f);
    }
}
