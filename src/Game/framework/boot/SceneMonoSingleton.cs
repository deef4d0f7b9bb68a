using Housewarm.Engine;

namespace Housewarm.Game.framework;

/// <summary>
/// A manager placed in a level scene. It is never created on demand: <see cref="GetInstance"/> finds the one of
/// the loaded scene, or gives null while no scene with it is loaded. Its creation step registers it with
/// <see cref="LoadingManager"/> (through <see cref="Init"/>), which drives it as an <see cref="ISceneSingleton"/>.
/// Once its scene is replaced the stored instance no longer counts and the next call finds the new scene's.
/// </summary>
public abstract class SceneMonoSingleton<T> : MonoBehaviour, ISceneSingleton
    where T : SceneMonoSingleton<T>
{
    private static T? _instance;

    private static T? Stored => GameContext.IsLiveHere(_instance) ? _instance : null;

    /// <summary>The manager of the loaded level scene, or null when none is loaded.</summary>
    public static T? GetInstance()
    {
        if (Stored is { } stored)
        {
            return stored;
        }

        _instance = GameContext.HasEngine ? GameContext.Engine.FindObjectOfType<T>() : null;
        return _instance;
    }

    /// <summary>True while a live instance is stored.</summary>
    public static bool HasInstance() => Stored is not null;

    /// <summary>Forgets the stored instance so the next test starts clean.</summary>
    internal static void ResetForTests() => _instance = null;

    public virtual void SceneLoadComplete()
    {
    }

    public virtual void SceneUpdate(float dt)
    {
    }

    public virtual void SceneLateUpdate(float dt)
    {
    }

    /// <summary>Forgets this manager: its scene is going away.</summary>
    public virtual void SceneDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }

    /// <summary>One-time set-up; registers the manager for the scene's load and frames. Overrides call this base first.</summary>
    protected virtual void Init() => LoadingManager.instance.AddMgr(this);

    /// <summary>The creation step: a second manager of the type destroys its own object without initialising.</summary>
    protected sealed override void Awake()
    {
        var stored = Stored;
        if (stored is not null && stored.gameObject != gameObject)
        {
            Engine?.Destroy(gameObject);
            return;
        }

        _instance ??= (T)this;
        Init();
    }

    /// <summary>Forgets the instance when it is this one. Overrides must call this base.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }
}
