using Housewarm.Engine;

namespace Housewarm.Game.framework;

/// <summary>
/// Loads level scenes and drives the per-scene managers of the loaded one. Idle: every frame the managers get
/// <see cref="ISceneSingleton.SceneUpdate"/> and <see cref="ISceneSingleton.SceneLateUpdate"/> in registration
/// order. Loading (<see cref="IsLoading"/>, from <see cref="LoadLevel"/> to the end of the completion step): the
/// list is emptied and refilled by the new scene's managers, the clock is stopped and the per-frame hooks skip.
/// </summary>
public sealed partial class LoadingManager : SingletonBase<LoadingManager>
{
    private readonly List<ISceneSingleton> _sceneLoadList = [];
    private bool _isUIComplete;
    private bool _isOpenGame;

    /// <summary>True from <see cref="LoadLevel"/> until the new scene's managers have been told it is loaded.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The per-scene managers of the current level, in registration order.</summary>
    public IReadOnlyList<ISceneSingleton> SceneManagers => _sceneLoadList;

    /// <summary>
    /// Where the loading routines run; they must outlive the scene they replace. The boot object by default,
    /// which survives every load.
    /// </summary>
    public MonoBehaviour? RoutineHost { get; set; }

    /// <summary>Called by the loading view once its bar has filled: one of the conditions the load waits for.</summary>
    public void OnUIComplete() => _isUIComplete = true;

    /// <summary>Called by each per-scene manager's creation step.</summary>
    public void AddMgr(ISceneSingleton value) => _sceneLoadList.Add(value);

    /// <summary>Every frame from the boot object: the per-scene managers' update, unless a load is in progress.</summary>
    public void SceneUpdate(float dt)
    {
        if (IsLoading)
        {
            return;
        }

        foreach (var mgr in _sceneLoadList.ToArray())
        {
            mgr.SceneUpdate(dt);
        }
    }

    /// <summary>Every frame after all updates, from the boot object: the managers' late update, unless loading.</summary>
    public void SceneLateUpdate(float dt)
    {
        if (IsLoading)
        {
            return;
        }

        foreach (var mgr in _sceneLoadList.ToArray())
        {
            mgr.SceneLateUpdate(dt);
        }
    }

    /// <summary>Tells every listed manager its scene is going away, then empties the list.</summary>
    public void SceneDestroy()
    {
        foreach (var mgr in _sceneLoadList.ToArray())
        {
            mgr.SceneDestroy();
        }

        _sceneLoadList.Clear();
    }

    /// <summary>Nothing to put back: a load empties the list itself.</summary>
    public void SceneReset()
    {
    }

    public override void Reset()
    {
    }

    /// <summary>Forgets the state of the last run, for tests that run several games in one process.</summary>
    internal void ResetForTests()
    {
        _sceneLoadList.Clear();
        _isUIComplete = false;
        _isOpenGame = false;
        IsLoading = false;
        RoutineHost = null;
    }

    protected override void Init()
    {
        _isUIComplete = false;
        _isOpenGame = false;
    }
}
