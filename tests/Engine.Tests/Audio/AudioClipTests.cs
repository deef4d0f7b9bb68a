/*
 * Follows sound data from raw samples into a clip, then out again as floats, 16-bit PCM and WAV
 * bytes, and checks the pan value handed to a raylib voice. Clips are built in memory from float
 * or 16-bit arrays, so the results are plain arithmetic on known samples. The tests share no state
 * and can run in any order.
 */
using System.Buffers.Binary;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Backends.Raylib;

namespace Housewarm.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_clip_knows_its_frames_and_length_from_interleaved_samples()
    {
        var clip = AudioClip.FromSamples("stereo", new float[44100 * 2 * 3], 2, 44100);

        Assert.Equal((44100 * 3, 3f, 2), (clip.samples, clip.length, clip.channels));
    }

    /// <summary>
    /// The cases hold factories rather than clips, so the exception is raised inside the assertion
    /// and not while the data is being listed.
    /// </summary>
    public static TheoryData<string, Func<AudioClip>> Broken => new()
    {
        { "no name", () => AudioClip.FromSamples(" ", new float[8], 1, 8000) },
        { "no samples", () => AudioClip.FromSamples("a", [], 1, 8000) },
        { "half a stereo frame", () => AudioClip.FromSamples("a", new float[3], 2, 8000) },
        { "three channels", () => AudioClip.FromSamples("a", new float[6], 3, 8000) },
        { "a rate too low", () => AudioClip.FromSamples("a", new float[8], 1, 4000) },
        { "a NaN sample", () => AudioClip.FromSamples("a", [0f, float.NaN], 1, 8000) },
        { "an infinite sample", () => AudioClip.FromSamples("a", [float.PositiveInfinity], 1, 8000) },
        { "16-bit half frame", () => AudioClip.FromPcm16("a", new short[5], 2, 8000) },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_clip_that_could_not_play_is_refused_when_made(string what, Func<AudioClip> make)
    {
        // ThrowsAny also accepts types derived from ArgumentException, so a case may throw a more
        // specific one.
        var ex = Assert.ThrowsAny<ArgumentException>(make);
        Assert.False(string.IsNullOrEmpty(ex.Message), what);
    }

    [Fact]
    public void GetData_reads_16_bit_clips_as_floats_and_stops_at_the_end()
    {
        var clip = AudioClip.FromPcm16("pcm", [0, 16384, -32768, 32767], 1, 8000);
        var buffer = new float[4];

        // Reading starts at sample 1 of 4, so three samples remain for a buffer of four. Each is
        // divided by 32768: 16384 gives 0.5 and -32768 gives exactly -1. The last slot of the
        // buffer stays 0.
        var read = clip.GetData(buffer, 1);

        Assert.Equal(3, read);
        Assert.Equal([0.5f, -1f, 32767 / 32768f, 0f], buffer);
    }

    /// <summary>
    /// In-range samples are scaled by 32767, so -1 gives -32767 and 0.5 gives 16383.5, rounded to
    /// 16384. The clamp comes after scaling and uses the full 16-bit range, which is why only -1.5
    /// reaches -32768.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(1.5f, 32767)]
    [InlineData(-1.5f, -32768)]
    [InlineData(0.5f, 16384)]
    public void Float_samples_round_to_16_bits_and_clamp_at_full_scale(float sample, short expected)
    {
        Assert.Equal(expected, Pcm16.FromFloat(sample));
    }

    [Fact]
    public void A_wav_file_carries_the_format_and_the_samples()
    {
        var clip = AudioClip.FromSamples("wav", [0f, 0.5f, -0.5f, 1f], 2, 22050);

        var bytes = WavWriter.ToBytes(clip);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out the 8 bytes of the tag and the size field itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        // Bytes per second are the rate times 2 channels times 2 bytes per sample.
        Assert.Equal(22050 * 4, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        // The data size counts bytes: 4 samples of 2 bytes each. The samples follow at byte 44.
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        var samples = Enumerable.Range(0, 4).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + (i * 2))));
        Assert.Equal(new short[] { 0, 16384, -16384, 32767 }, samples);
    }

    /// <summary>
    /// The device scale runs from 1 at the left to 0 at the right, so the pan is mapped as (1 -
    /// pan) / 2: -1 gives 1 and 0 gives 0.5. A pan of 5 would give -2 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(5f, 0f)]
    public void The_device_pan_puts_our_left_where_raylib_puts_its_left(float pan, float device)
    {
        Assert.Equal(device, AudioDeviceVoice.DevicePan(pan));
    }
}
