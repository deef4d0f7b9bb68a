
namespace Housewarm.Engine.Animation;

/// <summary>
/// The enabled animators of one engine, stepped once per frame in the engine's animation phase (after
/// Update and the routines, before LateUpdate), so LateUpdate sees this frame's pose. Animators may be
/// enabled, disabled or destroyed by what a curve drives while the pass runs.
/// </summary>
internal sealed class AnimationWorld : IFrameSystem
{
    private readonly List<Animator?> _animators = [];
    private int _holes;
    private bool _walking;

    public int Count => _animators.Count - _holes;

    /// <summary>The animation pass of <paramref name="engine"/>, joined to its frame on first use.</summary>
    public static AnimationWorld Of(GameEngine engine) => engine.Service(static e =>
    {
        var world = new AnimationWorld();
        e.AddSystem(FramePhase.Tweens, world);
        return world;
    });

    public void Add(Animator animator)
    {
        animator.WorldIndex = _animators.Count;
        _animators.Add(animator);
    }

    public void Remove(Animator animator)
    {
        var index = animator.WorldIndex;
        if (index < 0 || index >= _animators.Count || _animators[index] != animator)
        {
            return;
        }

        _animators[index] = null;
        animator.WorldIndex = -1;
        _holes++;
        if (!_walking)
        {
            Compact();
        }
    }

    public void Run(GameEngine engine)
    {
        _walking = true;
        try
        {
            var count = _animators.Count;
            for (var i = 0; i < count; i++)
            {
                _animators[i]?.Tick(engine.Time);
            }
        }
        finally
        {
            _walking = false;
            if (_holes > 0)
            {
                Compact();
            }
        }
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _animators.Count; read++)
        {
            var a = _animators[read];
            if (a is null)
            {
                continue;
            }

            a.WorldIndex = write;
            _animators[write++] = a;
        }

        _animators.RemoveRange(write, _animators.Count - write);
        _holes = 0;
    }
}
