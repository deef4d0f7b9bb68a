namespace Housewarm.Engine.Audio;

/// <summary>
/// A sound made of PCM samples, interleaved by channel. Clips are built once (the game's are synthesised
/// when first loaded) and never change afterwards, so one clip can be shared by every source and engine.
/// Short effects keep float samples; long music keeps 16-bit samples at half the memory and is marked
/// <see cref="streamed"/> so the device feeds it in pieces instead of holding a second copy.
/// </summary>
public sealed class AudioClip
{
    public const int MinFrequency = 8000;
    public const int MaxFrequency = 192000;

    private readonly float[]? _floats;
    private readonly short[]? _pcm16;

    private AudioClip(string name, int channels, int frequency, bool streamed, float[]? floats, short[]? pcm16)
    {
        var count = floats?.Length ?? pcm16!.Length;
        if (string.IsNullOrWhiteSpace(name))
        {
            throw new ArgumentException("A clip needs a name.", nameof(name));
        }

        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), $"Clip '{name}': only mono and stereo are supported, not {channels} channels.");
        }

        if (frequency is < MinFrequency or > MaxFrequency)
        {
            throw new ArgumentOutOfRangeException(nameof(frequency), $"Clip '{name}': {frequency} Hz is outside {MinFrequency}–{MaxFrequency} Hz.");
        }

        if (count == 0 || count % channels != 0)
        {
            throw new ArgumentException($"Clip '{name}': {count} samples do not make whole frames of {channels} channels.", nameof(name));
        }

        this.name = name;
        this.channels = channels;
        this.frequency = frequency;
        this.streamed = streamed;
        _floats = floats;
        _pcm16 = pcm16;
        samples = count / channels;
    }

    public string name { get; }

    /// <summary>Sample frames per second.</summary>
    public int frequency { get; }

    public int channels { get; }

    /// <summary>The length in sample frames (one frame holds a sample per channel).</summary>
    public int samples { get; }

    /// <summary>The length in seconds.</summary>
    public float length => (float)lengthAsDouble;

    public double lengthAsDouble => (double)samples / frequency;

    /// <summary>True for long clips (music) that the device should stream rather than load whole.</summary>
    public bool streamed { get; }

    /// <summary>True when the samples are stored as 16-bit PCM rather than floats.</summary>
    public bool isPcm16 => _pcm16 is not null;

    /// <summary>Float samples as made; null for a 16-bit clip.</summary>
    internal float[]? FloatSamples => _floats;

    /// <summary>16-bit samples as made; null for a float clip.</summary>
    internal short[]? Pcm16Samples => _pcm16;

    /// <summary>Makes a clip from float samples in −1..1; NaN or infinite samples are refused.</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels, int frequency, bool streamed = false)
    {
        for (var i = 0; i < interleaved.Length; i++)
        {
            if (!float.IsFinite(interleaved[i]))
            {
                throw new ArgumentException($"Clip '{name}': sample {i} is {interleaved[i]}.", nameof(interleaved));
            }
        }

        return new AudioClip(name, channels, frequency, streamed, interleaved, null);
    }

    /// <summary>Makes a clip from signed 16-bit samples.</summary>
    public static AudioClip FromPcm16(string name, short[] interleaved, int channels, int frequency, bool streamed = false) =>
        new(name, channels, frequency, streamed, null, interleaved);

    /// <summary>
    /// A clip of silence <paramref name="frames"/> sample frames long. Called where a clip is needed for its
    /// length and play state alone (nothing can be heard), so the real one need not be made.
    /// </summary>
    public static AudioClip Silence(string name, int frames, int channels, int frequency, bool streamed = false) =>
        FromPcm16(name, new short[frames * channels], channels, frequency, streamed);

    /// <summary>
    /// Copies interleaved samples as floats starting at frame <paramref name="offsetSamples"/> into
    /// <paramref name="destination"/>; returns how many values were copied (fewer near the end).
    /// </summary>
    public int GetData(Span<float> destination, int offsetSamples)
    {
        var start = Math.Clamp(offsetSamples, 0, samples) * channels;
        var total = samples * channels;
        var count = Math.Min(destination.Length, total - start);
        if (_floats is not null)
        {
            _floats.AsSpan(start, count).CopyTo(destination);
        }
        else
        {
            var source = _pcm16.AsSpan(start, count);
            for (var i = 0; i < count; i++)
            {
                destination[i] = Pcm16.ToFloat(source[i]);
            }
        }

        return count;
    }

    public override string ToString() => $"{name} ({length:0.00} s, {channels} ch, {frequency} Hz)";
}
