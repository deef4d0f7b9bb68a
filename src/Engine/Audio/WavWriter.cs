using System.Buffers.Binary;

namespace Housewarm.Engine.Audio;

/// <summary>
/// Writes a clip as a 16-bit PCM WAV file: for reviewing the synthesised sounds, and as the in-memory
/// stream format the device backend hands to its music decoder.
/// </summary>
public static class WavWriter
{
    private const int HeaderSize = 44;

    /// <summary>The whole file in memory.</summary>
    public static byte[] ToBytes(AudioClip clip)
    {
        var values = clip.samples * clip.channels;
        var bytes = new byte[HeaderSize + (values * 2)];
        WriteHeader(bytes, clip, values * 2);
        var data = bytes.AsSpan(HeaderSize);
        if (clip.Pcm16Samples is { } pcm)
        {
            for (var i = 0; i < values; i++)
            {
                BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], pcm[i]);
            }
        }
        else
        {
            var floats = clip.FloatSamples!;
            for (var i = 0; i < values; i++)
            {
                BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], Pcm16.FromFloat(floats[i]));
            }
        }

        return bytes;
    }

    /// <summary>Writes the clip to <paramref name="path"/>, replacing any file there.</summary>
    public static void WriteFile(AudioClip clip, string path) => File.WriteAllBytes(path, ToBytes(clip));

    private static void WriteHeader(Span<byte> b, AudioClip clip, int dataBytes)
    {
        var blockAlign = clip.channels * 2;
        "RIFF"u8.CopyTo(b);
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], HeaderSize - 8 + dataBytes);
        "WAVE"u8.CopyTo(b[8..]);
        "fmt "u8.CopyTo(b[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1); // integer PCM
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], clip.frequency);
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], clip.frequency * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], dataBytes);
    }
}
