using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Tweens;

/// <summary>
/// Drives one engine's tweens in the tween phase of every frame, in creation order. Tweens created during
/// the pass (from callbacks) first move on the next frame; killed ones leave holes that are closed after the
/// pass. A tween whose callback throws is logged and killed; the others go on. Tweens inside a sequence are
/// driven by their sequence, not from here.
/// </summary>
public sealed class TweenRunner : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    private TweenRunner(GameEngine engine)
    {
        Engine = engine;
    }

    public GameEngine Engine { get; }

    /// <summary>Live tweens driven from here (sequences count once, with their tweens inside).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens)
            {
                n += IsRoot(t) ? 1 : 0;
            }

            return n;
        }
    }

    /// <summary>The engine's runner, created and put in the tween phase on first use.</summary>
    public static TweenRunner For(GameEngine engine) => engine.Service(static e =>
    {
        var runner = new TweenRunner(e);
        e.AddSystem(FramePhase.Tweens, runner);
        return runner;
    });

    /// <summary>The tween phase of the frame.</summary>
    public void Run(GameEngine engine)
    {
        var scaled = engine.Time.deltaTime;
        var unscaled = engine.Time.unscaledDeltaTime;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (!IsRoot(tween))
            {
                continue;
            }

            try
            {
                tween.Advance(tween.IsUnscaled ? unscaled : scaled);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"Tween on '{tween.Target}'");
                Retire(tween);
            }
        }

        Compact();
    }

    /// <summary>
    /// Kills the tweens driven from here whose target is <paramref name="target"/>, or, for a scene object,
    /// one of its components; with <paramref name="complete"/> they jump to their end first. Returns how many.
    /// </summary>
    public int KillAll(object target, bool complete = false)
    {
        var killed = 0;
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsRoot(tween) && Owns(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Takes in a newly created tween; it starts moving on the runner's next pass.</summary>
    internal T Add<T>(T tween, object? target)
        where T : Tween
    {
        tween.Attach(this, target);
        _tweens.Add(tween);
        return tween;
    }

    // Kills a tween whose callback threw, so the fault is not repeated every frame; OnKill still fires.
    private static void Retire(Tween tween)
    {
        try
        {
            tween.KillNow();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"Killing the tween on '{tween.Target}'");
        }
    }

    private static bool IsRoot(Tween tween) => tween.IsActive && tween.Parent is null;

    private static bool Owns(object? owner, object target) =>
        ReferenceEquals(owner, target) || (owner is Component c && target is GameObject obj && ReferenceEquals(c.gameObject, obj));

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (IsRoot(tween))
            {
                _tweens[kept++] = tween;
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
