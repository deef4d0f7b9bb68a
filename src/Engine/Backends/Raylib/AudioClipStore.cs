using System.Runtime.InteropServices;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Logging;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Device copies of clips, each made once: a raylib sound for short one-shots (every voice plays an
/// alias of it), and a WAV image in native memory for streams, which the music decoder reads in place.
/// A clip the device refuses is logged once and stays silent. Freed when the audio device closes.
/// </summary>
internal sealed unsafe class AudioClipStore : IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, NativeWav> _wavs = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<AudioClip> _refused = new(ReferenceEqualityComparer.Instance);

    /// <summary>The uploaded sound for <paramref name="clip"/>, uploading it on first use; false when the device refused it.</summary>
    public bool TryGetSound(AudioClip clip, out Sound sound)
    {
        if (_sounds.TryGetValue(clip, out sound))
        {
            return true;
        }

        if (_refused.Contains(clip))
        {
            return false;
        }

        sound = Upload(clip);
        if (!Rl.IsSoundValid(sound))
        {
            Refuse(clip, "as a sound");
            return false;
        }

        _sounds.Add(clip, sound);
        return true;
    }

    /// <summary>The clip as a WAV file in native memory, which must outlive every music stream reading it.</summary>
    public NativeWav GetWav(AudioClip clip)
    {
        if (!_wavs.TryGetValue(clip, out var wav))
        {
            var bytes = WavWriter.ToBytes(clip);
            var data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
            bytes.CopyTo(new Span<byte>(data, bytes.Length));
            wav = new NativeWav(data, bytes.Length);
            _wavs.Add(clip, wav);
        }

        return wav;
    }

    /// <summary>Logs once that the device could not take <paramref name="clip"/>; later plays of it stay silent.</summary>
    public void Refuse(AudioClip clip, string how)
    {
        if (_refused.Add(clip))
        {
            Log.Warning($"The audio device could not load '{clip.name}' {how}; it will not be heard.");
        }
    }

    public void Dispose()
    {
        foreach (var sound in _sounds.Values)
        {
            Rl.UnloadSound(sound);
        }

        foreach (var wav in _wavs.Values)
        {
            NativeMemory.Free(wav.Data);
        }

        _sounds.Clear();
        _wavs.Clear();
    }

    private static Sound Upload(AudioClip clip)
    {
        // LoadSoundFromWave converts and copies, so the samples only need pinning for the call.
        var wave = new Wave
        {
            SampleCount = (uint)clip.samples, // raylib 5.5 counts frames here, whatever the binding calls it
            SampleRate = (uint)clip.frequency,
            SampleSize = clip.isPcm16 ? 16u : 32u,
            Channels = (uint)clip.channels,
        };
        if (clip.Pcm16Samples is { } pcm)
        {
            fixed (short* data = pcm)
            {
                wave.Data = data;
                return Rl.LoadSoundFromWave(wave);
            }
        }

        fixed (float* data = clip.FloatSamples)
        {
            wave.Data = data;
            return Rl.LoadSoundFromWave(wave);
        }
    }

    /// <summary>A WAV file image in native memory.</summary>
    internal readonly struct NativeWav(byte* data, int length)
    {
        public byte* Data { get; } = data;

        public int Length { get; } = length;
    }
}
