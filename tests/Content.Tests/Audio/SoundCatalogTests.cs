/*
 * Loads sounds, music, the mixer and the fade curve by resource path, as the game does, and checks
 * the form of each. Every test starts with a new ResourceManager filled by SoundAssets.Register;
 * some fill a second one to tell what is shared between managers from what is not. The second
 * class covers the background source, which may have no clip ready when first asked.
 */
using Housewarm.Content.Sounds;
using Housewarm.Engine.Audio;
using Housewarm.Engine.Resources;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Tests.Audio;

/// <summary>Every sound and track the game asks for by name is there, in the form it needs.</summary>
public class SoundCatalogTests
{
    // Written out here, in the game's order, so a renamed or dropped sound fails rather than vanishing.
    private static readonly string[] GameSoundNames =
    [
        "Defult", "ShopGoods", "CloseDoor", "OpenDoor", "ClickButton", "CarRun", "CarStop", "Inspire", "Promotion",
        "GetFurniture", "GetReward", "BuyCostume", "PageOut", "PageHide", "MaxLevel", "Rain", "Snow",
    ];

    public static TheoryData<string> SoundNames => new(GameSoundNames);

    /// <summary>
    /// Each name is also the last part of the path, so the spelling must match exactly: "MainSence"
    /// loads from Audio/Music/MainSence.
    /// </summary>
    public static TheoryData<string> MusicNames => new() { "MainSence", "ChangeCostume", "ChangeFamily" };

    private readonly ResourceManager _resources = new();

    public SoundCatalogTests()
    {
        SoundAssets.Register(_resources);
    }

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void Every_sound_name_loads_a_mono_clip_of_its_own_name(string name)
    {
        var clip = _resources.Load<AudioClip>("Audio/Sound/" + name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.name);
        Assert.Equal(1, clip.channels);
        Assert.False(clip.streamed);
        // The range rules out an empty clip at one end and a runaway length at the other.
        Assert.InRange(clip.length, 0.05f, 12f);
    }

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void A_sounds_silence_lasts_exactly_as_long_as_the_sound_in_the_same_form(string name)
    {
        var clip = _resources.Load<AudioClip>("Audio/Sound/" + name)!;

        // The silent clip must match in name, length and format, so that it can take the sound's
        // place without changing any timing.
        var silence = SoundAssets.Silence("Audio/Sound/" + name);

        Assert.Equal((clip.name, clip.samples, clip.channels, clip.frequency, clip.streamed), (silence.name, silence.samples, silence.channels, silence.frequency, silence.streamed));
        // One float per sample is enough because these clips are mono; stereo would need twice as
        // many.
        var samples = new float[silence.samples];
        silence.GetData(samples, 0);
        // IndexOfAnyExcept gives -1 when no element differs from zero.
        Assert.Equal(-1, samples.AsSpan().IndexOfAnyExcept(0f));
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void Every_music_name_loads_a_streamed_stereo_track_of_at_least_a_minute(string name)
    {
        var clip = _resources.Load<AudioClip>("Audio/Music/" + name);

        Assert.NotNull(clip);
        Assert.Equal(name, clip.name);
        Assert.Equal(2, clip.channels);
        Assert.True(clip.streamed);
        Assert.True(clip.length >= 60f, $"{name} lasts {clip.length} s");
    }

    [Fact]
    public void The_catalog_lists_each_sound_name_once_in_the_game_order()
    {
        // The sequences are compared in order, so a missing, extra, repeated or moved name fails.
        Assert.Equal(GameSoundNames, SoundEffect.All.Select(s => s.Name));
        Assert.Equal(["Rain", "Snow"], SoundEffect.All.Where(s => s.Loops).Select(s => s.Name));
    }

    [Fact]
    public void A_clip_is_made_once_and_shared()
    {
        var other = new ResourceManager();
        SoundAssets.Register(other);

        // The two managers were filled separately, so getting the same instance means clips are
        // kept outside either of them.
        Assert.Same(_resources.Load<AudioClip>("Audio/Sound/ClickButton"), other.Load<AudioClip>("Audio/Sound/ClickButton"));
    }

    [Fact]
    public void The_mixer_routes_music_and_sound_through_their_exposed_volumes()
    {
        var mixer = _resources.Load<AudioMixer>(AudioAssets.MixerPath)!;
        var sound = mixer.FindMatchingGroups("Sound")[0];
        var music = mixer.FindMatchingGroups("Music")[0];

        // The volumes are in decibels: -100 comes out as gain 0 and 0 as gain 1. Music is muted
        // first while sound stays full, then the two swap, which proves that neither setting
        // touches the other group.
        Assert.True(mixer.SetFloat("MusicVolume", -100f));
        Assert.Equal((0f, 1f), (music.gain, sound.gain));
        Assert.True(mixer.SetFloat("SoundVolume", -100f));
        Assert.True(mixer.SetFloat("MusicVolume", 0f));
        Assert.Equal((1f, 0f), (music.gain, sound.gain));
        // Changing the two groups must leave the master volume at 0 dB.
        Assert.True(mixer.GetFloat("MasterVolume", out var master));
        Assert.Equal(0f, master);
        Assert.Equal("Master/Sound", sound.path);
    }

    /// <summary>
    /// Clips are shared but a mixer holds settings that change, so each Register call has to supply
    /// a new one.
    /// </summary>
    [Fact]
    public void Each_engine_gets_its_own_mixer_so_one_run_muting_music_leaves_another_alone()
    {
        var other = new ResourceManager();
        SoundAssets.Register(other);

        Assert.NotSame(_resources.Load<AudioMixer>(AudioAssets.MixerPath), other.Load<AudioMixer>(AudioAssets.MixerPath));
    }

    [Fact]
    public void The_positioned_fade_is_full_near_and_silent_at_the_maximum()
    {
        var curve = _resources.Load<RolloffCurve>(AudioAssets.RolloffPath)!;

        // The curve is still full at 0.1, partly faded at the midpoint and exactly zero at 1, so
        // nothing is heard from the limit on.
        Assert.Equal(1f, curve.Evaluate(0.1f));
        Assert.InRange(curve.Evaluate(0.5f), 0.2f, 0.8f);
        Assert.Equal(0f, curve.Evaluate(1f));
    }
}

/// <summary>The clips as the audio manager takes them: made in the background, never waited for.</summary>
public class BackgroundClipTests
{
    /// <summary>
    /// One row is a short effect and the other a music track, so both kinds go through the
    /// background source.
    /// </summary>
    [Theory]
    [InlineData("Audio/Sound/PageOut")]
    [InlineData("Audio/Music/ChangeFamily")]
    public void A_clip_asked_for_in_the_background_is_the_same_clip_a_plain_load_gives(string path)
    {
        var resources = new ResourceManager();
        SoundAssets.Register(resources);
        var background = AudioAssets.Background(resources)!;
        // The result is dropped because the clip may not be ready yet; asking is what matters. The
        // plain load that follows must join that request rather than make a second clip, and
        // afterwards TryGet has to return the same instance.
        _ = background.TryGet(path);

        var loaded = resources.Load<AudioClip>(path);

        Assert.True(background.Has(path));
        Assert.Same(loaded, background.TryGet(path));
    }

    [Fact]
    public void A_path_without_a_clip_is_not_offered()
    {
        // An unknown path gives false or null instead of an exception, for sounds and music alike.
        Assert.False(SoundAssets.Background.Has("Audio/Sound/Nothing"));
        Assert.Null(SoundAssets.Background.TryGet("Audio/Music/Nothing"));
    }
}
