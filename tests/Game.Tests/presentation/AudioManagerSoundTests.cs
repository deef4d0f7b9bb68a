using System.Numerics;
using Housewarm.Game.presentation;

namespace Housewarm.Game.Tests.presentation;

[Collection("Game")]
public sealed class AudioManagerSoundTests
{
    [Fact]
    public void Simultaneous_sounds_grow_the_pool_with_numbered_sources_that_are_reused_once_finished()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();

        var first = audio.ImmediatePlaySound(SoundName.GetReward, null, false, false)!;
        var second = audio.ImmediatePlaySound(SoundName.GetReward, null, false, false)!;
        var third = audio.ImmediatePlaySound(SoundName.ClickButton, null, false, false)!;

        Assert.Equal(["soundSource_0", "soundSource_1", "soundSource_2"], new[] { first.name, second.name, third.name });
        Assert.All([first, second, third], s => Assert.True(s.isPlaying));
        Assert.Equal(0, audio.PooledSourceCount);

        world.Step(PresentationWorld.ClipSeconds + 0.5);

        Assert.Equal(3, audio.PooledSourceCount);
        Assert.Empty(audio.GetSoundSources(SoundName.GetReward));
        var reused = audio.ImmediatePlaySound(SoundName.ShopGoods, null, false, false)!;
        Assert.Contains(reused, new[] { first, second, third });
        Assert.Equal(3, audio.transform.childCount);
    }

    public static TheoryData<Vector3, bool> DoorDistances => new()
    {
        { new Vector3(0.5f, 0, 0), false },
        { new Vector3(1.49f, 0, 0), false },
        // Height does not count: a door upstairs right above is still "here".
        { new Vector3(0, 6, 1f), false },
        { new Vector3(1.5f, 0, 0), true },
        { new Vector3(3, 0, 4), true },
    };

    [Theory]
    [MemberData(nameof(DoorDistances))]
    public void A_second_door_sound_plays_only_beyond_the_sounds_minimum_distance(Vector3 secondDoor, bool plays)
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();
        var doorA = world.Engine.CreateObject("DoorA").transform;
        var doorB = world.Engine.CreateObject("DoorB").transform;
        doorB.position = secondDoor;

        Assert.NotNull(audio.ImmediatePlaySound(SoundName.OpenDoor, doorA, false, true));
        var second = audio.ImmediatePlaySound(SoundName.OpenDoor, doorB, false, true);

        Assert.Equal(plays, second is not null);
        Assert.Equal(plays ? 2 : 1, audio.GetSoundSources(SoundName.OpenDoor).Count);
    }

    [Fact]
    public void Once_the_first_door_sound_has_finished_the_same_spot_plays_again()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();
        var door = world.Engine.CreateObject("Door").transform;
        audio.ImmediatePlaySound(SoundName.OpenDoor, door, false, true);

        world.Step(PresentationWorld.ClipSeconds + 0.5);

        Assert.NotNull(audio.ImmediatePlaySound(SoundName.OpenDoor, door, false, true));
    }

    [Fact]
    public void A_sound_without_a_minimum_distance_stacks_in_one_place()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();

        Assert.NotNull(audio.ImmediatePlaySound(SoundName.GetReward, audio.transform, false, true));
        Assert.NotNull(audio.ImmediatePlaySound(SoundName.GetReward, audio.transform, false, true));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void A_prepared_source_takes_the_sounds_settings_and_the_targets_position(bool isTriggerDistance, float blend)
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();
        var car = world.Engine.CreateObject("Car").transform;
        car.position = new Vector3(4, 0, -2);

        var source = audio.PreLoadSound(SoundName.CarRun, car, true, isTriggerDistance)!;

        Assert.False(source.isPlaying);
        Assert.Equal("CarRun", source.clip!.name);
        Assert.Equal((true, blend, car.position), (source.loop, source.spatialBlend, source.transform.position));
        Assert.Equal(audio.SoundList.Single(s => s.Name == SoundName.CarRun).MaxDistance, source.maxDistance);
        Assert.Equal(AudioAssets.SoundGroup, source.outputAudioMixerGroup!.name);
    }

    [Fact]
    public void A_looping_sound_keeps_playing_until_stopped_and_each_stop_reaches_the_loop_still_playing()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();

        var firstRain = audio.ImmediatePlaySound(SoundName.Rain, null, true, true)!;
        world.Step(PresentationWorld.ClipSeconds * 3);
        Assert.True(firstRain.isPlaying);

        audio.StopSound(SoundName.Rain);
        Assert.False(firstRain.isPlaying);

        // The next day's rain: its stop must silence it, not the loop that already ended.
        var secondRain = audio.ImmediatePlaySound(SoundName.Rain, null, true, true)!;
        audio.StopSound(SoundName.Rain);

        Assert.False(secondRain.isPlaying);
        Assert.Empty(audio.GetSoundSources(SoundName.Rain));
        Assert.Equal(1, audio.transform.childCount);
    }

    [Fact]
    public void Stopping_a_sound_that_is_not_playing_does_nothing()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();

        audio.StopSound(SoundName.Rain);

        Assert.Equal(0, audio.transform.childCount);
    }

    [Fact]
    public void A_one_shot_stopped_early_and_handed_to_another_sound_is_not_taken_back_by_its_old_play()
    {
        using var world = new PresentationWorld();
        var audio = AudioManager.GetInstance();
        var reward = audio.ImmediatePlaySound(SoundName.GetReward, null, false, false)!;
        audio.StopSound(SoundName.GetReward);

        // The same source, prepared for a later start: it must stay with the door.
        var door = audio.PreLoadSound(SoundName.OpenDoor, null, false, true)!;
        world.Step(PresentationWorld.ClipSeconds);

        Assert.Same(reward, door);
        Assert.Same(door, Assert.Single(audio.GetSoundSources(SoundName.OpenDoor)));
        Assert.Equal(0, audio.PooledSourceCount);
    }
}
