using Housewarm.Engine.Audio;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Game.Tests.presentation;

/// <summary>Clips that are made in the background: start-up does not wait for them, the game does not miss them.</summary>
[Collection("Game")]
public sealed class AudioManagerLateClipTests : IDisposable
{
    private readonly PresentationWorld _world = new();
    private readonly FakeBackground _background = new();

    public AudioManagerLateClipTests()
    {
        GameContext.Resources.Register<BackgroundClips>(AudioAssets.BackgroundClipsPath, () => _background);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Creating_the_manager_starts_every_clip_and_waits_for_none()
    {
        AudioManager.GetInstance();

        Assert.Equal(Enum.GetValues<MusicName>().Length + Enum.GetValues<SoundName>().Length - 1, _background.Asked.Count);
        Assert.Empty(_background.Made);
    }

    [Fact]
    public void Music_asked_for_before_its_track_is_made_fades_in_once_it_is_ready()
    {
        var audio = AudioManager.GetInstance();
        audio.PlayBackgroundMusic();
        _world.Step(1);
        Assert.False(_world.MusicSource.isPlaying);
        Assert.True(audio.IsWaitingForMusic);
        Assert.Equal(MusicName.MainSence, audio.GetCurMusicName());

        _background.Finish(AudioAssets.MusicPath(MusicName.MainSence));
        _world.Step(0.2);
        Assert.True(_world.MusicSource.isPlaying);
        Assert.Equal(("MainSence", true), (_world.MusicSource.clip!.name, _world.MusicSource.loop));
        Assert.InRange(_world.MusicSource.volume, 0.05f, 0.3f);

        _world.Step(AudioManager.LateTrackFadeInSeconds + 0.1);
        Assert.Equal(1f, _world.MusicSource.volume);
        Assert.False(audio.IsWaitingForMusic);
    }

    [Fact]
    public void A_ready_track_asked_for_while_another_is_awaited_plays_at_once_and_the_late_one_never_starts()
    {
        var audio = AudioManager.GetInstance();
        _background.Finish(AudioAssets.MusicPath(MusicName.ChangeCostume));
        audio.PlayBackgroundMusic();

        audio.PlayMusic(MusicName.ChangeCostume, false, true);
        _background.Finish(AudioAssets.MusicPath(MusicName.MainSence));
        _world.Step(2);

        Assert.Equal(("ChangeCostume", 1f), (_world.MusicSource.clip!.name, _world.MusicSource.volume));
        Assert.Equal(MusicName.ChangeCostume, audio.GetCurMusicName());
    }

    [Fact]
    public void A_sound_played_before_the_background_made_it_is_loaded_at_once_and_plays()
    {
        var audio = AudioManager.GetInstance();

        var source = audio.ImmediatePlaySound(SoundName.OpenDoor, null, false, false)!;

        Assert.True(source.isPlaying);
        Assert.Equal("OpenDoor", source.clip!.name);
    }

    // Makes nothing until a test says a clip is done; the clips are the world's silent ones.
    private sealed class FakeBackground : BackgroundClips
    {
        public List<string> Asked { get; } = [];

        public HashSet<string> Made { get; } = [];

        public void Finish(string path) => Made.Add(path);

        public override bool Has(string path) => true;

        public override AudioClip? TryGet(string path)
        {
            if (!Asked.Contains(path))
            {
                Asked.Add(path);
            }

            return Made.Contains(path) ? GameContext.Resources.Load<AudioClip>(path) : null;
        }
    }
}
