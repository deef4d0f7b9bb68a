using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Particles;

/// <summary>
/// Makes, moves and draws many small particles: rain, snow, sparkles, puffs, flying coins. It plays when
/// its object becomes active (with <see cref="playOnAwake"/>) and stops, clearing its particles, when the
/// object goes inactive. Each LateUpdate it steps the particles by the frame's time and writes them as
/// camera-facing quads into a mesh of its own, drawn by the <see cref="MeshRenderer"/> on the same object.
/// Its random numbers come from <see cref="randomSeed"/> (or an injected <see cref="random"/>), so a play
/// of a system is the same every time.
/// </summary>
public sealed partial class ParticleSystem : MonoBehaviour
{
    private const float MinimumDuration = 0.05f;

    private float _duration = 5f;
    private int _maxParticles = 1000;

    [NonSerialized]
    private Mesh? _mesh;

    [NonSerialized]
    private ParticleMesh? _writer;

    /// <summary>Called with the world point each time a homing particle lands on its target.</summary>
    public event Action<ParticleSystem, Vector3>? OnParticleArrived;

    /// <summary>Called once a play is over: emission has ended (or was stopped) and the last particle is gone.</summary>
    public event Action<ParticleSystem>? OnStopped;

    /// <summary>Seconds one play emits for (at least 0.05); a looping system starts the next play straight after.</summary>
    public float duration
    {
        get => _duration;
        set => _duration = float.IsFinite(value) ? MathF.Max(MinimumDuration, value) : MinimumDuration;
    }

    public bool loop { get; set; } = true;

    /// <summary>Start playing whenever the object becomes active.</summary>
    public bool playOnAwake { get; set; } = true;

    public ParticleRange startLifetime { get; set; } = 5f;

    public ParticleRange startSpeed { get; set; } = 5f;

    public ParticleRange startSize { get; set; } = 1f;

    /// <summary>The turn of each particle in the view at birth, and its spin, in degrees and degrees per second.</summary>
    public ParticleRange startRotation { get; set; } = 0f;

    public ParticleRange rotationSpeed { get; set; } = 0f;

    public ColorRange startColor { get; set; } = Color.white;

    /// <summary>How much of the world's gravity (9.81 down) pulls the particles; negative makes them rise.</summary>
    public float gravityModifier { get; set; }

    public ParticleSimulationSpace simulationSpace { get; set; }

    /// <summary>Live particles are capped here; new ones beyond it are not made.</summary>
    public int maxParticles
    {
        get => _maxParticles;
        set => _maxParticles = Math.Max(0, value);
    }

    /// <summary>Step with real time, for effects over a paused game.</summary>
    public bool useUnscaledTime { get; set; }

    /// <summary>Seeds the random numbers at each fresh play when no <see cref="random"/> is given.</summary>
    public int randomSeed { get; set; }

    /// <summary>Random numbers to draw from instead of <see cref="randomSeed"/>; shared, not reseeded.</summary>
    public Random? random { get; set; }

    public EmissionModule emission { get; private set; } = new();

    public ShapeModule shape { get; private set; } = new();

    /// <summary>Extra velocity over each particle's life (0 to 1), in the simulation space; null for none.</summary>
    public Vector3Curve? velocityOverLifetime { get; set; }

    /// <summary>Multiplies the start colour over each particle's life; null for none.</summary>
    public Gradient? colorOverLifetime { get; set; }

    /// <summary>Multiplies the start size over each particle's life; null for none.</summary>
    public AnimationCurve? sizeOverLifetime { get; set; }

    public ParticleRenderMode renderMode { get; set; }

    /// <summary>A streak is this many sizes long, plus <see cref="velocityScale"/> times the particle's speed.</summary>
    public float lengthScale { get; set; } = 2f;

    public float velocityScale { get; set; }

    /// <summary>Sends the particles to a target (see <see cref="HomingModule"/>); null for free flight.</summary>
    public HomingModule? homing { get; set; }

    /// <summary>The camera quads turn to; null to use the main camera of the engine.</summary>
    public Camera? billboardCamera { get; set; }

    /// <summary>The material of the drawing renderer on this object.</summary>
    public Material? material
    {
        get => Renderer.material;
        set => Renderer.material = value;
    }

    /// <summary>What is drawn: the quads written at the last LateUpdate.</summary>
    public Mesh? particleMesh => _mesh;

    public bool isPlaying => _playing && !_paused;

    public bool isEmitting => _playing && _emitting;

    public bool isPaused => _paused;

    /// <summary>True when not playing at all: never started, finished, or stopped and cleared.</summary>
    public bool isStopped => !_playing;

    public int particleCount => _count;

    public ReadOnlySpan<Particle> particles => _particles.AsSpan(0, _count);

    /// <summary>Seconds into the current play.</summary>
    public float time => (float)_time;

    private MeshRenderer Renderer => GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();

    /// <summary>
    /// Starts a play from its beginning, or resumes a paused one. A system still showing the particles of
    /// a stopped play starts emitting again from time 0. With children, every system below does the same.
    /// </summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static s => s.PlayThis());

    /// <summary>Stops emitting; the live particles play out unless told to clear.</summary>
    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        var clear = stopBehavior == ParticleSystemStopBehavior.StopEmittingAndClear;
        ForEach(withChildren, clear ? static s => s.StopThis(true) : static s => s.StopThis(false));
    }

    /// <summary>Freezes the particles where they are until the next <see cref="Play"/>.</summary>
    public void Pause(bool withChildren = true) => ForEach(withChildren, static s => s._paused = s._playing);

    /// <summary>Removes every live particle; a play in progress goes on emitting.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static s => s._count = 0);

    /// <summary>Makes <paramref name="count"/> particles now, as a burst would; a stopped system then shows them until they die.</summary>
    public void Emit(int count)
    {
        _rng ??= NewRandom();
        EmitNew(count);
        _playing |= _count > 0;
    }

    /// <summary>Runs the system <paramref name="seconds"/> ahead at once, in small steps (rain already falling when shown).</summary>
    public void Simulate(float seconds)
    {
        for (var left = seconds; left > 0f; left -= SimulateStep)
        {
            Step(MathF.Min(left, SimulateStep));
        }
    }

    /// <summary>Makes the drawn mesh and gives it to the renderer on this object.</summary>
    protected override void Awake()
    {
        _mesh = new Mesh(name + " particles");
        Renderer.mesh = _mesh;
    }

    protected override void OnEnable()
    {
        if (playOnAwake)
        {
            PlayThis();
        }
    }

    protected override void OnDisable() => StopThis(true);

    /// <summary>Steps the particles by this frame's time, after the frame's movement, then writes their quads.</summary>
    protected override void LateUpdate()
    {
        var clock = Engine!.Time;
        Step(useUnscaledTime ? clock.unscaledDeltaTime : clock.deltaTime);
        WriteMesh();
    }

    internal override void ResetEngineState()
    {
        base.ResetEngineState();
        emission = emission.Copy();
        shape = shape.Copy();
        homing = homing?.Copy();
        ResetPlayState();
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }

        foreach (var system in gameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            action(system);
        }
    }

    private Random NewRandom() => random ?? new Random(randomSeed);

    private void WriteMesh()
    {
        if (_mesh is null)
        {
            return;
        }

        var view = BillboardView.In(transform, billboardCamera ?? BillboardView.MainCamera(Engine!, gameObject.layer));
        Matrix4x4? fromSimulation = simulationSpace == ParticleSimulationSpace.World ? transform.worldToLocalMatrix : null;
        (_writer ??= new ParticleMesh()).Write(this, particles, fromSimulation, view, _mesh);
    }
}
