/*
 * Steps a rig in frames of 1/60 s and compares a source's play state and time with the calls its
 * backend received. All tests but one use the RecordingBackend, which has no clock, so the times
 * come from the engine's own count. The list of calls grows from the rig's creation and is
 * compared whole, so an extra, missing or reordered call fails the test; mixes are not part of it.
 * Each test has its own rig.
 */
using Housewarm.Engine.Audio;
using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Tests.Audio;

/// <summary>Play state and time on the silent backend: what game logic reads back must not need a device.</summary>
public class AudioSourcePlaybackTests
{
    private readonly AudioRig _rig = new();

    [Fact]
    public void A_one_shot_plays_for_its_length_then_stops_and_rewinds()
    {
        var source = _rig.Source(AudioRig.Clip(0.5));
        source.Play();

        // The clip lasts 30 frames. Stopping at 29 and then going on to 31 keeps the checks clear
        // of frame 30, where rounding could decide either way.
        _rig.Step(29);
        Assert.True(source.isPlaying);
        Assert.Equal(29 / 60f, source.time, 1e-4f);

        _rig.Step(2);
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
        // Reaching the end sends the backend a Stop, just as a call to Stop would.
        Assert.Equal(["Play source at 0", "Stop source"], _rig.Backend.Calls);
    }

    [Fact]
    public void A_loop_wraps_its_time_and_never_stops_by_itself()
    {
        var source = _rig.Source(AudioRig.Clip(0.5));
        source.loop = true;
        source.Play();

        // 45 frames are 0.75 s, which wraps once around the 0.5 s clip to 0.25.
        _rig.Step(45);

        Assert.True(source.isPlaying);
        Assert.Equal(0.25f, source.time, 1e-4f);
        Assert.DoesNotContain("Stop source", _rig.Backend.Calls);
    }

    [Fact]
    public void Time_runs_at_the_pitch_and_in_real_time_whatever_the_time_scale()
    {
        var source = _rig.Source(AudioRig.Clip(10));
        source.pitch = 2f;
        // A time scale of 0 freezes scaled game time, so the audio clock must use the unscaled
        // delta: 0.5 s at pitch 2 gives 1 s.
        _rig.Engine.Time.timeScale = 0f;
        source.Play();

        _rig.Step(30);

        Assert.Equal(1f, source.time, 1e-4f);
    }

    /// <summary>
    /// The helper component calls Play from its Update, inside the first frame. That frame's delta
    /// passed before the sound began, so counting it would put the source 1/60 s ahead.
    /// </summary>
    [Fact]
    public void A_sound_started_during_a_frame_counts_its_time_from_the_next_frame()
    {
        var source = _rig.Source(AudioRig.Clip(10));
        source.gameObject.AddComponent<PlayOnFirstUpdate>();

        _rig.Step();
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);

        _rig.Step();
        Assert.Equal(1 / 60f, source.time, 1e-5f);
    }

    [Fact]
    public void Pause_holds_the_time_and_UnPause_goes_on_from_it()
    {
        var source = _rig.Source(AudioRig.Clip(10));
        source.Play();
        _rig.Step(30);

        source.Pause();
        // The 60 paused frames add nothing: the time is still 0.5, and another 30 frames bring it
        // to 1.
        _rig.Step(60);
        Assert.False(source.isPlaying);
        Assert.Equal(0.5f, source.time, 1e-4f);

        source.UnPause();
        _rig.Step(30);
        Assert.True(source.isPlaying);
        Assert.Equal(1f, source.time, 1e-4f);
        Assert.Equal(["Play source at 0", "Pause source", "Resume source"], _rig.Backend.Calls);
    }

    [Fact]
    public void Play_while_playing_or_paused_starts_again_from_the_beginning()
    {
        var source = _rig.Source(AudioRig.Clip(10));
        source.Play();
        _rig.Step(30);
        source.Pause();

        // Play on a paused source does not resume it. The old playback is stopped first, then a
        // new one starts at 0; only UnPause goes on from the held time.
        source.Play();

        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
        Assert.Equal(["Play source at 0", "Pause source", "Stop source", "Play source at 0"], _rig.Backend.Calls);
    }

    [Fact]
    public void Time_set_while_stopped_is_where_play_starts_and_time_set_while_playing_seeks()
    {
        var source = _rig.Source(AudioRig.Clip(10));
        // While stopped, the time is only stored, so the backend hears of it as the offset of
        // Play.
        source.time = 4f;
        source.Play();
        // Beyond the end of the 10 s clip the time is clamped to its length, and the seek carries
        // the clamped value.
        source.time = 99f;

        Assert.Equal(10f, source.time);
        Assert.Equal(["Play source at 4", "Seek source to 10"], _rig.Backend.Calls);
    }

    [Fact]
    public void Stop_rewinds_and_a_second_stop_does_nothing()
    {
        var source = _rig.Source(AudioRig.Clip(10));
        source.Play();
        _rig.Step(10);

        source.Stop();
        // The source is already stopped, so this must not add a second Stop to the calls.
        source.Stop();

        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
        Assert.Equal(["Play source at 0", "Stop source"], _rig.Backend.Calls);
    }

    [Fact]
    public void Changing_the_clip_stops_the_old_one()
    {
        var source = _rig.Source(AudioRig.Clip(10));
        source.Play();

        // The new clip does not start by itself; the source is left stopped until Play is called.
        source.clip = AudioRig.Clip(3, "other");

        Assert.False(source.isPlaying);
        Assert.Equal(["Play source at 0", "Stop source"], _rig.Backend.Calls);
    }

    [Fact]
    public void Turning_looping_on_mid_play_keeps_the_time_and_tells_the_backend()
    {
        var source = _rig.Source(AudioRig.Clip(1));
        source.Play();
        _rig.Step(30);

        // The backend learns of the change through a stop and a new play from the current 0.5 s.
        // The next 45 frames lead to 1.25 s, which wraps to 0.25 in the 1 s clip.
        source.loop = true;
        _rig.Step(45);

        Assert.True(source.isPlaying);
        Assert.Equal(0.25f, source.time, 1e-4f);
        Assert.Equal(["Play source at 0", "Stop source", "Play source at 0.5"], _rig.Backend.Calls);
    }

    [Fact]
    public void Play_on_awake_plays_when_enabled_and_disabling_stops()
    {
        var source = _rig.Source(AudioRig.Clip(10), playOnAwake: true);
        Assert.True(source.isPlaying);

        source.enabled = false;
        Assert.False(source.isPlaying);

        // Play on awake needs both the component enabled and its object active. Enabling the
        // component on an inactive object starts nothing; activating the object afterwards does.
        source.gameObject.SetActive(false);
        source.enabled = true;
        Assert.False(source.isPlaying);

        source.gameObject.SetActive(true);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_disabled_source_or_one_without_a_clip_stays_silent_and_says_why()
    {
        using var log = Log.Capture();
        var silent = _rig.Source();
        var disabled = _rig.Source(AudioRig.Clip(1));
        disabled.enabled = false;

        // Both calls are refused with a warning instead of an exception, and before anything
        // reaches the backend.
        silent.Play();
        disabled.Play();

        Assert.False(silent.isPlaying);
        Assert.False(disabled.isPlaying);
        Assert.True(log.Contains(LogLevel.Warning, "has no clip to play"));
        Assert.True(log.Contains(LogLevel.Warning, "cannot play while it is disabled"));
        Assert.Empty(_rig.Backend.Calls);
    }

    [Fact]
    public void Destroying_a_source_stops_it_and_frees_its_voice()
    {
        var source = _rig.Source(AudioRig.Clip(10));
        source.Play();

        _rig.Engine.Destroy(source.gameObject);
        // One more step gives the engine a frame in which to finish the removal. Stop must come
        // before Release, while the backend still holds the voice.
        _rig.Step();

        Assert.Equal(["Play source at 0", "Stop source", "Release source"], _rig.Backend.Calls);
        Assert.Empty(_rig.System.Sources);
    }

    [Fact]
    public void An_instantiated_copy_plays_on_its_own()
    {
        var source = _rig.Source(AudioRig.Clip(10));
        source.Play();
        _rig.Step(30);

        // The copy takes over the settings, with play on awake off, but not the play state or the
        // time of 0.5. It is registered as a source of its own.
        var copy = _rig.Engine.Instantiate(source.gameObject).GetComponent<AudioSource>()!;

        Assert.False(copy.isPlaying);
        Assert.Equal(0f, copy.time);
        Assert.True(source.isPlaying);
        Assert.Equal(2, _rig.System.Sources.Count);
    }

    [Fact]
    public void The_silent_backend_keeps_the_same_play_state_and_time()
    {
        var rig = new AudioRig();
        // Assigning null selects the silent backend; the ! only quiets the nullable check.
        rig.System.Backend = null!;
        var source = rig.Source(AudioRig.Clip(0.5));
        source.Play();

        rig.Step(15);
        // Both values are copied here because the next step carries the 0.5 s clip past its end.
        var midway = (source.isPlaying, source.time);
        rig.Step(30);

        Assert.IsType<SilentAudioBackend>(rig.System.Backend);
        Assert.False(rig.System.Backend.IsAudible);
        Assert.Equal((true, 0.25f), (midway.isPlaying, MathF.Round(midway.time, 4)));
        Assert.False(source.isPlaying);
    }

    private sealed class PlayOnFirstUpdate : MonoBehaviour
    {
        protected override void Update()
        {
            // The frame check limits this to the first frame; without it a source that had stopped
            // would be started again on a later Update. The pattern also skips an object without a
            // source.
            if (GetComponent<AudioSource>() is { isPlaying: false } source && Engine!.Time.frameCount == 1)
            {
                source.Play();
            }
        }
    }
}
