namespace Housewarm.Engine.Tweens;

/// <summary>
/// Who a new tween belongs to: a scene object or component (the tween dies with it and runs on its engine),
/// or just an engine for a tween that belongs to nobody. Converts implicitly from all three.
/// </summary>
public readonly struct TweenOwner
{
    private readonly GameEngine? _engine;

    private TweenOwner(GameEngine? engine, object? target)
    {
        _engine = engine;
        Target = target;
    }

    /// <summary>The object whose death kills the tween; null for an engine-wide tween.</summary>
    public object? Target { get; }

    public static implicit operator TweenOwner(GameEngine engine) => new(engine ?? throw new ArgumentNullException(nameof(engine)), null);

    public static implicit operator TweenOwner(GameObject obj) => new(null, obj ?? throw new ArgumentNullException(nameof(obj)));

    public static implicit operator TweenOwner(Component component) => new(null, component ?? throw new ArgumentNullException(nameof(component)));

    /// <summary>Hands a newly made tween to the owner's engine; called by every builder.</summary>
    internal T Launch<T>(T tween)
        where T : Tween => TweenRunner.For(ResolveEngine()).Add(tween, Target);

    private GameEngine ResolveEngine()
    {
        var engine = _engine ?? Target switch
        {
            GameObject obj => obj.Engine,
            Component component => component.Engine,
            _ => null,
        };
        return engine ?? throw new InvalidOperationException($"'{Describe()}' is not in a scene, so it cannot run tweens.");
    }

    private string Describe() => Target switch
    {
        GameObject obj => obj.name,
        Component component => component.name,
        _ => "nothing",
    };
}
