/*
 * Advances a play by one time step: Step ages and moves the live particles, emits new ones along
 * the play's timeline, then raises the notices. Live particles fill the first _count slots of
 * _particles, in no lasting order. Emission needs _rng, which starting a play or calling Emit
 * creates beforehand.
 */
using System.Numerics;

namespace Housewarm.Engine.Particles;

/// <summary>The play state, emission and motion of a <see cref="ParticleSystem"/>.</summary>
public sealed partial class ParticleSystem
{
    private const float SimulateStep = 1f / 30f;
    private static readonly Vector3 WorldGravity = new(0f, -9.81f, 0f);

    private Particle[] _particles = [];
    private int _count;
    private bool _playing;
    private bool _emitting;
    private bool _paused;
    private double _time;
    /// <summary>
    /// The fraction of a particle still owed by the steady rate, carried from step to step.
    /// </summary>
    private double _rateCarry;
    private Random? _rng;

    /// <summary>One step of <paramref name="dt"/> seconds: age and move the live particles, emit new ones, end the play when done.</summary>
    private void Step(float dt)
    {
        // Written as a negation so that a NaN dt is rejected along with zero and negative ones.
        if (!_playing || _paused || !(dt > 0f))
        {
            return;
        }

        // Ageing comes first, so deaths free room under the cap and new particles are not aged in
        // the step that makes them.
        var arrivals = Age(dt);
        if (_emitting)
        {
            EmitOver(dt);
        }

        var finished = !_emitting && _count == 0;
        if (finished)
        {
            // Cleared before the notices, so a listener that calls Play starts a fresh play.
            _playing = false;
        }

        if (arrivals > 0)
        {
            RaiseArrivals(arrivals);
        }

        if (finished)
        {
            RaiseStopped();
        }
    }

    // Returns how many homing particles landed this step.
    private int Age(float dt)
    {
        var toSimulation = simulationSpace == ParticleSimulationSpace.Local;
        var gravity = gravityModifier == 0f ? Vector3.Zero : WorldGravity * gravityModifier;
        if (toSimulation && gravity != Vector3.Zero)
        {
            // Local particles are stored in the object's space, so world gravity is turned into it
            // on each step.
            gravity = transform.InverseTransformDirection(gravity);
        }

        var target = Vector3.Zero;
        if (homing is not null)
        {
            target = toSimulation ? transform.InverseTransformPoint(homing.WorldTarget) : homing.WorldTarget;
        }

        var arrivals = 0;
        for (var i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                arrivals += homing is null ? 0 : 1;
                // The last live particle fills the gap and i stays put, so the moved one is aged
                // next.
                _particles[i] = _particles[--_count];
                continue;
            }

            if (homing is not null)
            {
                (p.position, p.velocity) = HomingModule.Along(p.origin, p.startVelocity, target, p.lifetime, p.age / p.lifetime);
            }
            else
            {
                p.velocity += gravity * dt;
                // This velocity shifts the position only; it is never added to p.velocity, so it
                // does not build up.
                var extra = velocityOverLifetime?.Evaluate(p.age / p.lifetime) ?? Vector3.Zero;
                p.position += (p.velocity + extra) * dt;
            }

            p.rotation += p.angularVelocity * dt;
            i++;
        }

        return arrivals;
    }

    // Walks the play's timeline through this step, wrapping at the end of a looping play.
    private void EmitOver(float dt)
    {
        var remaining = (double)dt;
        while (_emitting && remaining > 0)
        {
            var start = _time;
            // The step is cut at the end of the play: with duration 5, time 4.9 and dt 0.3, a
            // looping system covers 4.9 to 5, then 0 to 0.2.
            var end = Math.Min(start + remaining, _duration);
            _rateCarry += emission.rateOverTime * (end - start);
            // At 14 per second and steps of 1/30 s the carry goes 0.47, 0.93, 1.4; the third step
            // emits one and keeps 0.4. The small addition stops rounding from delaying a particle
            // that is due.
            var steady = (int)Math.Floor(_rateCarry + 1e-6);
            if (steady > 0)
            {
                _rateCarry -= steady;
                EmitNew(steady);
            }

            foreach (var burst in emission.bursts)
            {
                for (var c = 0; c < Math.Max(1, burst.cycles); c++)
                {
                    var at = burst.time + (c * burst.interval);
                    // The start is included and the end is not, so a burst on a step boundary
                    // fires once, and one at time 0 fires in the first step.
                    if (at >= start && at < end)
                    {
                        EmitNew(burst.count);
                    }
                }
            }

            remaining -= end - start;
            _time = end;
            if (_time >= _duration)
            {
                if (loop)
                {
                    _time = 0;
                }
                else
                {
                    _emitting = false;
                }
            }
        }
    }

    private void EmitNew(int count)
    {
        // Negative when maxParticles was lowered below the live count; nothing is emitted then.
        var room = _maxParticles - _count;
        count = Math.Min(count, room);
        if (count <= 0)
        {
            return;
        }

        if (_particles.Length < _count + count)
        {
            // Doubling keeps reallocations rare, and the cap still leaves enough space because
            // count was already cut to the room left.
            Array.Resize(ref _particles, Math.Min(_maxParticles, Math.Max(_count + count, _particles.Length * 2)));
        }

        var rng = _rng!;
        var world = simulationSpace == ParticleSimulationSpace.World;
        for (var i = 0; i < count; i++)
        {
            shape.Emit(rng, out var point, out var direction);
            var velocity = direction * startSpeed.Pick(rng);
            // World particles are converted once, at birth, so moving the object later leaves them
            // behind.
            if (world)
            {
                point = transform.TransformPoint(point);
                velocity = transform.TransformDirection(velocity);
            }

            // The order of these picks decides which random number each value gets, so reordering
            // them changes how a seeded play looks. The lifetime floor keeps age / lifetime from
            // dividing by zero.
            _particles[_count++] = new Particle
            {
                position = point,
                origin = point,
                velocity = velocity,
                startVelocity = velocity,
                lifetime = MathF.Max(1e-3f, startLifetime.Pick(rng)),
                startSize = startSize.Pick(rng),
                startColor = startColor.Pick(rng),
                rotation = startRotation.Pick(rng),
                angularVelocity = rotationSpeed.Pick(rng),
            };
        }
    }
}
