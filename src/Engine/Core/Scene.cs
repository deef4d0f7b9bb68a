/*
 * Keeps an ordered list of root objects without duplicates, edited as objects change parent,
 * sibling order or scene.
 */
namespace Housewarm.Engine;

/// <summary>A set of root objects loaded together. Build index -1 marks the scene of objects that survive loads.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    internal Scene(GameEngine engine, string name, int buildIndex)
    {
        Engine = engine;
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public GameEngine Engine { get; }

    public string name { get; }

    public int buildIndex { get; }

    public bool isLoaded { get; internal set; } = true;

    public int rootCount => _roots.Count;

    /// <summary>
    /// Returns the live list, so a caller that adds or removes roots while looping must copy it
    /// first, as SceneManager.Activate does.
    /// </summary>
    public IReadOnlyList<GameObject> GetRootGameObjects() => _roots;

    public override string ToString() => $"{name} ({buildIndex})";

    internal void AddRoot(GameObject root)
    {
        if (!_roots.Contains(root))
        {
            _roots.Add(root);
        }
    }

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);

    internal int RootIndexOf(GameObject root) => _roots.IndexOf(root);

    internal void MoveRoot(GameObject root, int index)
    {
        _roots.Remove(root);
        // The count is read after the removal: with three roots, int.MaxValue clamps to 2, which
        // appends the root last.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }
}
