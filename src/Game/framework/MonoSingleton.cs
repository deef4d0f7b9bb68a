using Housewarm.Engine;

namespace Housewarm.Game.framework;

/// <summary>
/// An application-wide manager that lives as a component on a scene object. <see cref="GetInstance"/>
/// finds one in the loaded scenes or creates one, named after the class, under the "BootObj" holder
/// that survives scene loads. Lifecycle: Awake (the creation step below) runs <see cref="Init"/> once,
/// then the usual OnEnable, Start, Update, LateUpdate, OnDisable and OnDestroy of a behaviour.
/// A second component of the same type on another object destroys its own object without initialising.
/// </summary>
public abstract class MonoSingleton<T> : MonoBehaviour
    where T : MonoSingleton<T>
{
    /// <summary>Name of the holder object that parents every manager created on demand.</summary>
    public const string BootObjName = "BootObj";

    private static T? _instance;

    // A destroyed manager (its scene was replaced, for one) no longer counts as the instance.
    private static T? Stored => GameContext.IsLiveHere(_instance) ? _instance : null;

    /// <summary>The manager: the stored one, else the first in the loaded scenes, else a new one under "BootObj".</summary>
    public static T GetInstance()
    {
        if (Stored is { } stored)
        {
            return stored;
        }

        var engine = GameContext.Engine;
        _instance = engine.FindObjectOfType<T>();
        if (_instance is null)
        {
            var obj = engine.CreateObject(typeof(T).Name);
            var created = obj.AddComponent(typeof(T));
            _instance ??= (T)created;
            var boot = engine.Find(BootObjName) ?? CreateBootObj(engine);
            obj.transform.SetParent(boot.transform, false);
        }

        return _instance;
    }

    /// <summary>True while a live instance is stored.</summary>
    public static bool HasInstance() => Stored is not null;

    /// <summary>Destroys the stored manager's object, if any, and forgets it.</summary>
    public static void DestroyInstance()
    {
        var stored = Stored;
        _instance = null;
        if (stored is not null)
        {
            stored.Engine?.Destroy(stored.gameObject);
        }
    }

    /// <summary>Same as <see cref="DestroyInstance"/>.</summary>
    public static void ClearDestroy() => DestroyInstance();

    /// <summary>Forgets this manager and destroys its object.</summary>
    public void DestroySelf()
    {
        _instance = null;
        Engine?.Destroy(gameObject);
    }

    /// <summary>Forgets the stored instance so the next test starts with a new engine and a new manager.</summary>
    internal static void ResetForTests() => _instance = null;

    /// <summary>One-time set-up of the manager, from its creation step.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>The creation step; managers put their set-up in <see cref="Init"/> instead.</summary>
    protected sealed override void Awake()
    {
        var stored = Stored;
        if (stored is not null && stored.gameObject != gameObject)
        {
            Engine?.Destroy(gameObject);
            return;
        }

        if (stored is null)
        {
            _instance = (T)this;
        }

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

    private static GameObject CreateBootObj(GameEngine engine)
    {
        var boot = engine.CreateObject(BootObjName);
        engine.DontDestroyOnLoad(boot);
        return boot;
    }
}
