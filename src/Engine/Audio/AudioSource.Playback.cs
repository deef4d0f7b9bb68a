namespace Housewarm.Engine.Audio;

/// <summary>Play state and time: the part of the source that game logic reads back.</summary>
public sealed partial class AudioSource
{
    private PlayState _state;
    private double _time;
    private long _startFrame = -1;

    private enum PlayState
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>True from Play until Stop or the end of a one-shot; false while paused.</summary>
    public bool isPlaying => _state == PlayState.Playing;

    /// <summary>The position in the clip in seconds. Setting it while playing or paused seeks there; setting it while stopped picks where the next Play starts.</summary>
    public float time
    {
        get => (float)_time;
        set
        {
            var length = _clip?.lengthAsDouble ?? 0;
            _time = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, length);
            if (_state != PlayState.Stopped)
            {
                _system!.Backend.Seek(_voice, _time);
            }
        }
    }

    /// <summary>
    /// Plays the clip from the start, or from <see cref="time"/> when it was set while stopped. A source
    /// that is disabled, outside a scene or without a clip logs why and stays silent.
    /// </summary>
    public void Play()
    {
        if (_clip is null)
        {
            Warn("has no clip to play.");
            return;
        }

        if (!isActiveAndEnabled || _system is null)
        {
            Warn("cannot play while it is disabled.");
            return;
        }

        if (_state != PlayState.Stopped)
        {
            _system.Backend.Stop(_voice);
            _time = 0;
        }

        _state = PlayState.Playing;
        _startFrame = _system.FrameCount;
        _voice.Clip = _clip;
        _voice.Loop = _loop;
        _system.PushMix(this);
        _system.Backend.Play(_voice, _time);
    }

    /// <summary>Stops and rewinds; nothing happens when already stopped.</summary>
    public void Stop()
    {
        if (_state == PlayState.Stopped)
        {
            _time = 0;
            return;
        }

        _state = PlayState.Stopped;
        _time = 0;
        _system!.Backend.Stop(_voice);
    }

    /// <summary>Holds playback where it is; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause()
    {
        if (_state == PlayState.Playing)
        {
            _state = PlayState.Paused;
            _system!.Backend.Pause(_voice);
        }
    }

    public void UnPause()
    {
        if (_state == PlayState.Paused)
        {
            _state = PlayState.Playing;
            _startFrame = _system!.FrameCount;
            _system.Backend.Resume(_voice);
        }
    }

    /// <summary>True while the backend holds a playing or paused voice for this source.</summary>
    internal bool IsSounding => _state != PlayState.Stopped;

    internal bool IsPaused => _state == PlayState.Paused;

    /// <summary>
    /// Called by the audio system once per frame: moves time on by <paramref name="realDelta"/> × pitch,
    /// wrapping a loop and ending a one-shot. A source started this frame waits for the next, since none
    /// of this frame's time was spent playing it.
    /// </summary>
    internal void Advance(double realDelta, long frame)
    {
        if (_state != PlayState.Playing || frame == _startFrame)
        {
            return;
        }

        var length = _voice.Clip!.lengthAsDouble;
        _time += realDelta * _pitch;
        if (_time < length)
        {
            return;
        }

        if (_loop)
        {
            _time %= length;
            return;
        }

        Stop();
    }

    /// <summary>Starts the voice again where it is, after a change the backend cannot make on the fly.</summary>
    private void Restart()
    {
        var paused = _state == PlayState.Paused;
        var backend = _system!.Backend;
        backend.Stop(_voice);
        _voice.Loop = _loop;
        _system.PushMix(this);
        backend.Play(_voice, _time);
        if (paused)
        {
            backend.Pause(_voice);
        }
    }
}
