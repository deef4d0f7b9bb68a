using Housewarm.Engine.Logging;

namespace Housewarm.Engine;

/// <summary>
/// Scenes by build index, each built by a registered builder. One scene is active at a time;
/// loading another destroys the active scene's objects, except those moved to the scene that
/// survives loads by <see cref="DontDestroyOnLoad"/>.
/// </summary>
public sealed class SceneManager
{
    private readonly GameEngine _engine;
    private readonly Dictionary<int, SceneDefinition> _definitions = [];
    private readonly Queue<AsyncOperation> _loads = new();

    internal SceneManager(GameEngine engine)
    {
        _engine = engine;
        Persistent = new Scene(engine, "DontDestroyOnLoad", -1);
        ActiveScene = new Scene(engine, "Untitled", -1);
    }

    /// <summary>The scene new root objects go to.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The scene of objects that survive loads.</summary>
    public Scene Persistent { get; }

    public IEnumerable<Scene> LoadedScenes => [ActiveScene, Persistent];

    public int sceneCountInBuildSettings => _definitions.Count;

    /// <summary>Raised after a scene was activated and its objects built.</summary>
    public event Action<Scene>? sceneLoaded;

    /// <summary>Registers how the scene at <paramref name="buildIndex"/> is built.</summary>
    public void Register(int buildIndex, string name, Action<Scene> build) => _definitions[buildIndex] = new SceneDefinition(name, build);

    public bool HasScene(int buildIndex) => _definitions.ContainsKey(buildIndex);

    /// <summary>Starts loading; the scene is read on the next frame and activated once allowed.</summary>
    public AsyncOperation LoadSceneAsync(int buildIndex)
    {
        if (!_definitions.ContainsKey(buildIndex))
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene is registered at build index {buildIndex}.");
        }

        var op = new AsyncOperation(buildIndex);
        _loads.Enqueue(op);
        return op;
    }

    /// <summary>Loads and activates at once, for start-up and tools.</summary>
    public void LoadScene(int buildIndex)
    {
        var op = LoadSceneAsync(buildIndex);
        while (!op.isDone)
        {
            Process();
        }
    }

    /// <summary>Moves a root object (and its children) to the scene that survives loads.</summary>
    public void DontDestroyOnLoad(GameObject obj)
    {
        var root = obj.transform.root.gameObject;
        if (root.scene == Persistent)
        {
            return;
        }

        root.scene?.RemoveRoot(root);
        Persistent.AddRoot(root);
        root.OnHierarchyChanged(Persistent);
    }

    /// <summary>Advances the loads in the queue; called by the frame loop before updates.</summary>
    internal void Process()
    {
        while (_loads.Count > 0)
        {
            var op = _loads.Peek();
            if (!op.IsRead)
            {
                op.IsRead = true;
                op.progress = 0.9f;
                return; // Reading takes this frame; activation comes no earlier than the next one.
            }

            if (!op.allowSceneActivation)
            {
                return;
            }

            _loads.Dequeue();
            Activate(op);
        }
    }

    private void Activate(AsyncOperation op)
    {
        var definition = _definitions[op.BuildIndex];
        var old = ActiveScene;
        foreach (var root in old.GetRootGameObjects().ToArray())
        {
            _engine.DestroyImmediate(root);
        }

        old.isLoaded = false;
        var scene = new Scene(_engine, definition.Name, op.BuildIndex);
        ActiveScene = scene;
        try
        {
            definition.Build(scene);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"Building scene '{definition.Name}'");
        }

        Log.Info($"Scene loaded: {scene}");
        sceneLoaded?.Invoke(scene);
        op.Complete();
    }

    private sealed record SceneDefinition(string Name, Action<Scene> Build);
}
