/*
 * Sets up a source on an AudioRig, plays it, steps the engine and reads the volume and pan that
 * reached the recording backend. LastMix is keyed by the name of the voice and keeps only the
 * newest mix, so a value needed later must be copied before the next step. xUnit builds the class
 * anew for each test, which gives each one a fresh rig and a mixer with all groups at full gain.
 * Most sources come from LinearSource, which routes them through the Sound group and fades them
 * out over 10 units.
 */
using System.Numerics;
using Housewarm.Engine.Audio;

namespace Housewarm.Engine.Tests.Audio;

/// <summary>What the audio system pushes to the backend each frame: mixer × source × distance, and the pan.</summary>
public class AudioMixTests
{
    private readonly AudioRig _rig = new();
    private readonly AudioMixer _mixer = new("Game");
    private readonly AudioMixerGroup _sound;

    public AudioMixTests()
    {
        _sound = _mixer.AddGroup("Sound");
        // SetFloat only reaches volumes exposed under a name. For an unknown name it returns false
        // and changes nothing, so without this line the decibel cases would run at full gain.
        _mixer.ExposeVolume("SoundVolume", _sound);
        _mixer.ExposeVolume("MasterVolume", _mixer.master);
    }

    /// <summary>
    /// The last case traced: -6.0206 dB is a gain of 0.5, the source volume is 0.5 and distance 5
    /// of 10 leaves 0.5, which makes 0.125. The blend mixes between 1 and the distance gain, so
    /// half a blend at distance 10 gives 0.5 although the distance gain is 0.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float> Cases => new()
    {
        // what, SoundVolume dB, source volume, spatial blend, distance along +X, expected volume
        { "flat at full volume", 0f, 1f, 0f, 0f, 1f },
        { "the source's own volume", 0f, 0.4f, 0f, 0f, 0.4f },
        { "the group at -6 dB", -6.0206f, 1f, 0f, 0f, 0.5f },
        { "the group switched off", -100f, 1f, 0f, 0f, 0f },
        { "positioned inside the fade", 0f, 1f, 1f, 5f, 0.5f },
        { "positioned beyond its maximum", 0f, 1f, 1f, 25f, 0f },
        { "flat ignores distance", 0f, 1f, 0f, 25f, 1f },
        { "half blend meets halfway", 0f, 1f, 0.5f, 10f, 0.5f },
        { "all factors multiply", -6.0206f, 0.5f, 1f, 5f, 0.125f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_pushed_volume_is_mixer_times_source_times_distance(string what, float groupDb, float volume, float blend, float x, float expected)
    {
        _mixer.SetFloat("SoundVolume", groupDb);
        var source = LinearSource(new Vector3(x, 0, 0));
        source.volume = volume;
        source.spatialBlend = blend;
        source.Play();

        _rig.Step();

        // The tolerance absorbs the rounding of -6.0206 dB, and Assert.True is used because it can
        // name the failing case.
        Assert.True(Math.Abs(expected - _rig.Backend.LastMix["source"].Volume) < 1e-4f, $"{what}: {_rig.Backend.LastMix["source"].Volume}");
    }

    [Fact]
    public void A_mixer_change_reaches_a_playing_voice_on_the_next_frame()
    {
        var source = LinearSource(Vector3.Zero);
        source.Play();
        _rig.Step();

        _mixer.SetFloat("SoundVolume", -100f);
        _rig.Step();

        // Silence through the mixer changes only the volume; the source goes on playing and keeps
        // its time.
        Assert.Equal(0f, _rig.Backend.LastMix["source"].Volume);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void The_mix_is_pushed_before_the_voice_starts_so_a_far_sound_never_starts_loud()
    {
        var source = LinearSource(new Vector3(30, 0, 0));
        source.spatialBlend = 1f;

        source.Play();

        // There is no step between Play and this read, so the mix must have been pushed by Play
        // itself. At 30 units the source is beyond its maximum of 10, hence 0.
        Assert.Equal(0f, _rig.Backend.LastMix["source"].Volume);
    }

    /// <summary>
    /// A fully positioned sound pans by the sideways part of its direction times 0.7, whatever its
    /// distance: x = -10 gives -0.7, and straight ahead gives 0. The blend then mixes the 2-D pan
    /// with that value. In the last case halfway between 1 and -0.7 is 0.15.
    /// </summary>
    [Theory]
    // source at (x, 0, z), spatial blend, 2-D pan, expected pan
    [InlineData(1f, 0f, 1f, 0f, 0.7f)]
    [InlineData(-10f, 0f, 1f, 0f, -0.7f)]
    [InlineData(0f, 10f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0.5f, 0f, 0.35f)]
    [InlineData(1f, 0f, 0f, 0.5f, 0.5f)]
    [InlineData(-1f, 0f, 0.5f, 1f, 0.15f)]
    public void Positioned_sounds_pan_toward_their_side_of_the_listener(float x, float z, float blend, float panStereo, float expected)
    {
        var source = LinearSource(new Vector3(x, 0, z));
        // Keeps the sources at distance 10 inside the fade; with the 10 set by LinearSource their
        // gain would be zero.
        source.maxDistance = 100f;
        source.spatialBlend = blend;
        source.panStereo = panStereo;
        source.Play();

        _rig.Step();

        Assert.Equal(expected, _rig.Backend.LastMix["source"].Pan, 1e-4f);
    }

    [Fact]
    public void The_listener_turning_moves_the_sound_to_the_other_ear()
    {
        var source = LinearSource(new Vector3(5, 0, 0));
        source.spatialBlend = 1f;
        // After half a turn about Y the listener faces -Z, so a source at +X lies on its left.
        _rig.Listener!.transform.localEulerAngles = new Vector3(0, 180, 0);
        source.Play();

        _rig.Step();

        Assert.Equal(-0.7f, _rig.Backend.LastMix["source"].Pan, 1e-4f);
    }

    [Fact]
    public void Master_volume_and_mute_scale_everything()
    {
        var source = LinearSource(Vector3.Zero);
        source.Play();
        _rig.System.masterVolume = 0.25f;
        _rig.Step();
        // Copied now because the next step overwrites the mix of this voice.
        var quiet = _rig.Backend.LastMix["source"].Volume;

        source.mute = true;
        _rig.Step();

        Assert.Equal(0.25f, quiet, 1e-5f);
        Assert.Equal(0f, _rig.Backend.LastMix["source"].Volume);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Without_a_listener_positioned_sounds_play_unattenuated()
    {
        // Needs its own rig, since the shared one has a listener. This source has no mixer group
        // and lies 1000 units away, so any attenuation or pan would show.
        var rig = new AudioRig(withListener: false);
        var source = rig.Source(AudioRig.Clip(5), new Vector3(1000, 0, 0));
        source.spatialBlend = 1f;
        source.Play();

        rig.Step();

        Assert.Equal((1f, 0f), (rig.Backend.LastMix["source"].Volume, rig.Backend.LastMix["source"].Pan));
    }

    [Fact]
    public void Swapping_the_backend_moves_playing_and_paused_voices_at_their_time()
    {
        var playing = _rig.Source(AudioRig.Clip(10), name: "playing");
        var paused = _rig.Source(AudioRig.Clip(10), name: "paused");
        var idle = _rig.Source(AudioRig.Clip(10));
        playing.Play();
        paused.Play();
        _rig.Step(30);
        paused.Pause();
        var next = new RecordingBackend();

        _rig.System.Backend = next;

        // The idle source kept the default name "source", so this shows that a voice is released
        // from the old backend even if it was not playing.
        Assert.Contains("Release source", _rig.Backend.Calls);
        // Thirty frames of 1/60 s put both voices at 0.5. The paused one is first played at its
        // time and then paused on the new backend, so that a later resume has a voice to continue.
        // The idle source causes no call.
        Assert.Equal(["Play playing at 0.5", "Play paused at 0.5", "Pause paused"], next.Calls);
        Assert.False(idle.isPlaying);
    }

    /// <summary>
    /// With a minimum of 0 and a maximum of 10 the distance gain is 1 - distance / 10. It counts
    /// only once the caller raises spatialBlend.
    /// </summary>
    private AudioSource LinearSource(Vector3 at)
    {
        var source = _rig.Source(AudioRig.Clip(5), at);
        source.outputAudioMixerGroup = _sound;
        source.rolloffMode = AudioRolloffMode.Linear;
        source.minDistance = 0f;
        source.maxDistance = 10f;
        return source;
    }
}
