using Housewarm.Engine.Logging;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.presentation;

[Collection("Game")]
public sealed class AudioManagerMusicTests
{
    [Fact]
    public void The_background_music_loops_on_the_main_cameras_source_through_the_music_bus()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();

        audio.PlayBackgroundMusic();
        world.Step(PresentationWorld.ClipSeconds * 2.5);

        Assert.True(world.MusicSource.isPlaying);
        Assert.Equal(("MainSence", true), (world.MusicSource.clip!.name, world.MusicSource.loop));
        Assert.Equal(AudioAssets.MusicGroup, world.MusicSource.outputAudioMixerGroup!.name);
        Assert.Equal(MusicName.MainSence, audio.GetCurMusicName());
    }

    [Fact]
    public void Requesting_the_music_already_playing_does_not_restart_it()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();
        audio.PlayMusic(MusicName.ChangeCostume, false, true);
        world.Step(0.5);
        var played = world.MusicSource.time;

        audio.PlayMusic(MusicName.ChangeCostume, false, true);

        Assert.True(played > 0.3f);
        Assert.Equal(played, world.MusicSource.time);
    }

    [Fact]
    public void Another_track_replaces_the_playing_one_from_its_start()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();
        audio.PlayBackgroundMusic();
        world.Step(0.5);

        audio.PlayMusic(MusicName.ChangeCostume, false, true);

        Assert.Equal(("ChangeCostume", 0f), (world.MusicSource.clip!.name, world.MusicSource.time));
        Assert.Equal(MusicName.ChangeCostume, audio.GetCurMusicName());
    }

    [Fact]
    public void A_faded_change_lowers_the_old_track_to_silence_then_raises_the_new_one()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();
        audio.PlayBackgroundMusic();

        audio.PlayMusic(MusicName.ChangeFamily, true, true);
        world.Step(2.5);
        Assert.Equal("MainSence", world.MusicSource.clip!.name);
        Assert.InRange(world.MusicSource.volume, 0.4f, 0.6f);

        // 50 steps of 0.02 every 0.1 s down, then 50 up.
        world.Step(3);
        Assert.Equal("ChangeFamily", world.MusicSource.clip!.name);
        world.Step(5.5);
        Assert.Equal(1f, world.MusicSource.volume, 3);
        Assert.True(world.MusicSource.isPlaying);
    }

    [Fact]
    public void Without_a_main_camera_music_requests_are_ignored()
    {
        using var world = new PresentationWorld();
        world.MusicSource.gameObject.tag = "Untagged";

        AudioManager.GetInstance().PlayBackgroundMusic();

        Assert.False(world.MusicSource.isPlaying);
    }

    [Theory]
    [InlineData(true, true, 0f, 0f)]
    [InlineData(false, true, -100f, 0f)]
    [InlineData(true, false, 0f, -100f)]
    [InlineData(false, false, -100f, -100f)]
    public void The_stored_switches_are_applied_when_the_game_starts(bool music, bool sound, float musicDb, float soundDb)
    {
        using var world = new PresentationWorld();
        GlobalSaveData.instance.Data.Musicswitch = music;
        GlobalSaveData.instance.Data.SoundSwitch = sound;

        AudioManager.GetInstance();

        Assert.Equal((musicDb, soundDb), (world.MixerValue(AudioAssets.MusicVolume), world.MixerValue(AudioAssets.SoundVolume)));
    }

    [Theory]
    [InlineData(false, -100f)]
    [InlineData(true, 0f)]
    public void Each_switch_sets_its_own_volume_at_once_and_survives_a_restart(bool isOn, float db)
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();
        audio.SetMusicSetting(!isOn);

        audio.SetMusicSetting(isOn);
        audio.SetSoundSetting(!isOn);

        Assert.Equal(db, world.MixerValue(AudioAssets.MusicVolume));
        Assert.Equal(isOn ? -100f : 0f, world.MixerValue(AudioAssets.SoundVolume));
        Assert.Equal((isOn, !isOn), (GlobalSaveData.instance.Data.Musicswitch, GlobalSaveData.instance.Data.SoundSwitch));

        GlobalSaveData.instance.Save();
        using var next = new PresentationWorld(world.Game.Store);
        Assert.Equal(db, next.MixerValue(AudioAssets.MusicVolume));
    }

    [Fact]
    public void Without_a_mixer_the_switch_is_still_stored_and_the_gap_is_logged()
    {
        using var world = new PresentationWorld(withMixer: false);
        using var log = Log.Capture();

        AudioManager.GetInstance().SetMusicSetting(false);

        Assert.False(GlobalSaveData.instance.Data.Musicswitch);
        Assert.True(log.Contains(LogLevel.Warning, "MusicVolume"));
    }
}
