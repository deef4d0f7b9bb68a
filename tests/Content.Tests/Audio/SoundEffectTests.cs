/*
 * Builds each effect straight from the SoundEffect list, without a resource manager, and measures
 * its raw samples. One-shots and loops are held to opposite rules at their edges: a one-shot must
 * begin and end near zero, while a loop must keep its level across the join. Level, difference and
 * repeatability are checked for both, with Seam doing the loudness and join measurements.
 */
using Housewarm.Content.Sounds;

namespace Housewarm.Content.Tests.Audio;

/// <summary>The effects as heard: not clipped, not silent, clean at the edges, loops without a seam, the same every run.</summary>
public class SoundEffectTests
{
    public static TheoryData<string> OneShots => new(SoundEffect.All.Where(s => !s.Loops).Select(s => s.Name));

    public static TheoryData<string> Loops => new(SoundEffect.All.Where(s => s.Loops).Select(s => s.Name));

    public static TheoryData<string> All => new(SoundEffect.All.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(All))]
    public void No_sample_clips_and_every_sound_is_clearly_audible(string name)
    {
        var samples = Build(name);

        var peak = samples.Max(Math.Abs);
        // A peak above 1 would clip on conversion to integer samples. The RMS check is needed as
        // well, since a single spike could reach the peak in an otherwise silent clip.
        Assert.InRange(peak, 0.3f, 1f);
        Assert.True(Seam.Rms(samples, 0, samples.Length) > 0.02f, $"{name} is nearly silent");
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_starts_and_ends_on_silence_so_it_never_clicks(string name)
    {
        var samples = Build(name);

        Assert.True(Math.Abs(samples[0]) < 1e-3f, $"{name} starts at {samples[0]}");
        Assert.True(Math.Abs(samples[^1]) < 1e-3f, $"{name} ends at {samples[^1]}");
        // The last sample alone could sit at a zero crossing of a loud wave, so the last 64 are
        // checked for a real fade.
        var tail = samples.AsSpan(samples.Length - 64).ToArray().Max(Math.Abs);
        Assert.True(tail < 0.02f, $"{name} is cut off at {tail} instead of dying away");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_runs_from_its_end_into_its_start_without_a_jump_or_a_dip(string name)
    {
        var samples = Build(name);
        var (jump, step) = Seam.Measure(samples);
        // A two-hundredth of the loop, so 10 ms at each end of a two-second one.
        var window = samples.Length / 200;

        Assert.True(jump <= step * 3f, $"{name}: the seam jumps {jump}, samples around it step {step}");
        var start = Seam.Rms(samples, 0, window);
        var end = Seam.Rms(samples, samples.Length - window, window);
        var whole = Seam.Rms(samples, 0, samples.Length);
        // A ratio of 1 means the edge is as loud as the whole; below 0.5 would be heard as a dip
        // on each repeat.
        Assert.InRange(start / whole, 0.5f, 2f);
        Assert.InRange(end / whole, 0.5f, 2f);
    }

    [Fact]
    public void Every_sound_is_different_from_every_other()
    {
        var sounds = SoundEffect.All.Select(s => (s.Name, Samples: Build(s.Name))).ToList();

        foreach (var a in sounds)
        {
            // The ordinal comparison takes each pair once and never a sound with itself:
            // BuyCostume meets CarRun, but not the other way round.
            foreach (var b in sounds.Where(b => string.CompareOrdinal(a.Name, b.Name) < 0))
            {
                Assert.False(a.Samples.AsSpan().SequenceEqual(b.Samples), $"{a.Name} and {b.Name} are the same sound");
            }
        }
    }

    [Theory]
    [MemberData(nameof(All))]
    public void Building_a_sound_again_gives_the_same_samples(string name)
    {
        // Both sides are separate Build calls, so any noise in a sound must come from a fixed
        // seed.
        Assert.Equal(Build(name), Build(name));
    }

    /// <summary>
    /// Single throws if the name is missing or listed twice.
    /// </summary>
    private static float[] Build(string name) => SoundEffect.All.Single(s => s.Name == name).Build().Data;
}
