using Housewarm.Content.Sounds;
using Housewarm.Content.Sounds.Music;
using Housewarm.Content.Sounds.Synth;

namespace Housewarm.Content.Tests.Audio;

/// <summary>Each track mixed once as floats (before 16-bit rounding could hide clipping), shared by the music tests.</summary>
public sealed class RenderedMusic
{
    public RenderedMusic()
    {
        Tracks = MusicTrack.All.ToDictionary(t => t.Name, t => t.Build().Render(SoundAssets.MusicRate));
    }

    public IReadOnlyDictionary<string, Stereo> Tracks { get; }
}
