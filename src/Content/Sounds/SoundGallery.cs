using Housewarm.Engine.Audio;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Sounds;

/// <summary>Writes every sound and track as a WAV file, for listening to them outside the game (the gallery command).</summary>
public static class SoundGallery
{
    /// <summary>Writes "sound/NAME.wav" and "music/NAME.wav" under <paramref name="dir"/>; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string dir)
    {
        var written = new List<string>();
        foreach (var path in SoundAssets.Paths)
        {
            var clip = SoundAssets.Clip(path);
            var folder = Path.Combine(dir, path.StartsWith(AudioAssets.MusicFolder, StringComparison.Ordinal) ? "music" : "sound");
            Directory.CreateDirectory(folder);
            var file = Path.Combine(folder, clip.name + ".wav");
            WavWriter.WriteFile(clip, file);
            written.Add(file);
        }

        return written;
    }
}
