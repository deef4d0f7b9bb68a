/*
 * Checks how a mixer's tree of groups turns exposed decibel values into gains, and how groups are
 * found, named and kept apart. The constructor puts Music and Sound under the master and UI under
 * Sound, then exposes a volume for all but UI, whose gain can therefore change only through its
 * parents. Each test gets a fresh mixer with all gains at 1.
 */
using Housewarm.Engine.Audio;

namespace Housewarm.Engine.Tests.Audio;

public class AudioMixerTests
{
    private readonly AudioMixer _mixer = new("Game");
    private readonly AudioMixerGroup _music;
    private readonly AudioMixerGroup _sound;
    private readonly AudioMixerGroup _ui;

    public AudioMixerTests()
    {
        _music = _mixer.AddGroup("Music");
        _sound = _mixer.AddGroup("Sound");
        _ui = _mixer.AddGroup("UI", _sound);
        _mixer.ExposeVolume("MasterVolume", _mixer.master);
        _mixer.ExposeVolume("MusicVolume", _music);
        _mixer.ExposeVolume("SoundVolume", _sound);
    }

    /// <summary>
    /// A group's gain is its own times that of its parents: UI follows Sound, and the master scales
    /// all three. -20 dB is 10^(-20/20) = 0.1, while -80 dB counts as silence.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Routing => new()
    {
        // parameter, dB, then the gain of Music, Sound and Sound/UI afterwards
        { "MusicVolume", -100f, 0f, 1f, 1f },
        { "MusicVolume", 0f, 1f, 1f, 1f },
        { "SoundVolume", -100f, 1f, 0f, 0f },
        { "SoundVolume", -6.0206f, 1f, 0.5f, 0.5f },
        { "MasterVolume", -20f, 0.1f, 0.1f, 0.1f },
        { "MasterVolume", -80f, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Routing))]
    public void An_exposed_volume_scales_its_group_and_everything_below_it(string parameter, float db, float music, float sound, float ui)
    {
        Assert.True(_mixer.SetFloat(parameter, db));

        Assert.Equal(music, _music.gain, 1e-4f);
        Assert.Equal(sound, _sound.gain, 1e-4f);
        Assert.Equal(ui, _ui.gain, 1e-4f);
    }

    [Fact]
    public void A_value_reads_back_as_set_even_below_silence()
    {
        // The value is stored as given and not raised to the -80 dB floor, which applies only to
        // the gain. A parameter that was not set reads 0 dB, which is a gain of 1.
        _mixer.SetFloat("MusicVolume", -100f);

        Assert.True(_mixer.GetFloat("MusicVolume", out var music));
        Assert.True(_mixer.GetFloat("SoundVolume", out var sound));
        Assert.Equal(-100f, music);
        Assert.Equal(0f, sound);
    }

    [Fact]
    public void An_unknown_parameter_is_refused_and_changes_nothing()
    {
        // The name differs from the exposed one only by a lower-case v, so the lookup is
        // case-sensitive.
        Assert.False(_mixer.SetFloat("Musicvolume", -100f));
        Assert.False(_mixer.GetFloat("Musicvolume", out _));
        Assert.All(_mixer.groups, g => Assert.Equal(1f, g.gain));
    }

    [Fact]
    public void A_nan_volume_is_refused()
    {
        // An unknown name returns false, but NaN throws, and the old gain stays in place.
        Assert.Throws<ArgumentException>(() => _mixer.SetFloat("MusicVolume", float.NaN));
        Assert.Equal(1f, _music.gain);
    }

    [Fact]
    public void Matching_groups_come_in_the_order_they_were_added()
    {
        // UI is found although its own name lacks "Sound", because the match is made on the path.
        Assert.Equal(["Master/Sound", "Master/Sound/UI"], _mixer.FindMatchingGroups("Sound").Select(g => g.path));
        Assert.Empty(_mixer.FindMatchingGroups("Voice"));
    }

    [Fact]
    public void Groups_are_unique_among_siblings_and_stay_in_their_mixer()
    {
        var other = new AudioMixer("Other");

        // Three refusals: a second Music under the master, a parent from another mixer, and
        // exposing a group that belongs to another mixer. The last line shows that the same name
        // is allowed under a different parent.
        Assert.Throws<ArgumentException>(() => _mixer.AddGroup("Music"));
        Assert.Throws<ArgumentException>(() => _mixer.AddGroup("Music", other.master));
        Assert.Throws<ArgumentException>(() => other.ExposeVolume("MusicVolume", _music));
        Assert.Equal("Master/Sound/Music", _mixer.AddGroup("Music", _sound).path);
    }
}
