/*
 * Switches the play state that Step reads, and calls the listeners when Step reports landings or a
 * finished play. After emission ends, a play stays alive while its remaining particles age out.
 */
namespace Housewarm.Engine.Particles;

/// <summary>Starting, stopping and the end-of-play notices of a <see cref="ParticleSystem"/>.</summary>
public sealed partial class ParticleSystem
{
    private void PlayThis()
    {
        if (_paused)
        {
            _paused = false;
            return;
        }

        if (_playing && _emitting)
        {
            return;
        }

        // Restarting while old particles are still dying keeps both them and the current
        // generator; a stopped system gets a new one.
        if (!_playing || _rng is null)
        {
            _rng = NewRandom();
        }

        _time = 0;
        _rateCarry = 0;
        _playing = true;
        _emitting = true;
    }

    private void StopThis(bool clear)
    {
        _emitting = false;
        _paused = false;
        if (clear)
        {
            // Ending the play here makes later Steps return early, so a clearing stop raises no
            // OnStopped.
            _count = 0;
            _playing = false;
        }
    }

    private void ResetPlayState()
    {
        _particles = [];
        _count = 0;
        _playing = false;
        _emitting = false;
        _paused = false;
        _time = 0;
        _rateCarry = 0;
        _rng = null;
        _mesh = null;
    }

    // Kept out of Step: a closure declared there would be allocated on every step, listeners or not.
    private void RaiseArrivals(int arrivals)
    {
        if (OnParticleArrived is not { } arrived)
        {
            return;
        }

        // Age counts arrivals only while homing is set, so it is non-null here.
        var point = homing!.WorldTarget;
        for (var i = 0; i < arrivals; i++)
        {
            Invoke(() => arrived(this, point), nameof(OnParticleArrived));
        }
    }

    private void RaiseStopped()
    {
        if (OnStopped is { } stopped)
        {
            Invoke(() => stopped(this), nameof(OnStopped));
        }
    }
}
