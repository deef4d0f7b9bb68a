namespace Housewarm.Engine;

/// <summary>
/// A named object in a scene, carrying a transform and components. An object made with only a name
/// belongs to no scene: it is a template (nothing in it runs) until it is instantiated or parented into one.
/// Destroyed objects report it through <see cref="IsAlive"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private bool _destroyed;
    private Scene? _scene;
    private List<IDisposable>? _onDestroy;

    /// <summary>A template object outside any scene.</summary>
    public GameObject(string name)
        : this(new Transform(), name)
    {
    }

    /// <summary>A new root object of <paramref name="scene"/>; its components wake at once.</summary>
    public GameObject(string name, Scene scene)
        : this(name)
    {
        _scene = scene;
        scene.AddRoot(this);
        UpdateActivity();
    }

    /// <summary>A new child of <paramref name="parent"/>, in the parent's scene.</summary>
    public GameObject(string name, Transform parent)
        : this(name)
    {
        transform.SetParent(parent, false);
    }

    private GameObject(Transform transform, string name)
    {
        this.name = name;
        this.transform = transform;
        transform.Attach(this);
        _components.Add(transform);
    }

    /// <summary>An object whose transform is of a derived kind (a rect transform for UI), outside any scene.</summary>
    public static GameObject Create<TTransform>(string name)
        where TTransform : Transform, new() => new(new TTransform(), name);

    public string name { get; set; }

    public string tag { get; set; } = "Untagged";

    /// <summary>The layer (0 to 31) cameras and ray casts filter by.</summary>
    public int layer { get; set; }

    public Transform transform { get; }

    public Scene? scene => _scene;

    public GameEngine? Engine => _scene?.Engine;

    public bool activeSelf => _activeSelf;

    /// <summary>Active itself and all its ancestors, and in a scene.</summary>
    public bool activeInHierarchy => _activeInHierarchy;

    public bool IsAlive => !_destroyed;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Switches this object on or off; the children follow unless switched off themselves.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value)
        {
            return;
        }

        _activeSelf = value;
        UpdateActivity();
    }

    public T AddComponent<T>()
        where T : Component, new() => (T)AttachComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || typeof(Transform).IsAssignableFrom(type))
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        }

        return AttachComponent((Component)Activator.CreateInstance(type)!);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T found && c.IsAlive)
            {
                return found;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T found && c.IsAlive)
            {
                results.Add(found);
            }
        }
    }

    /// <summary>The first <typeparamref name="T"/> on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (includeInactive || _activeInHierarchy || _scene is null)
        {
            var own = GetComponent<T>();
            if (own is not null)
            {
                return own;
            }
        }

        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A bare copy of this object's own settings (no components or children), outside any scene.</summary>
    internal GameObject CloneShell()
    {
        var t = (Transform)Activator.CreateInstance(transform.GetType())!;
        return new GameObject(t, name) { tag = tag, layer = layer, _activeSelf = _activeSelf };
    }

    public override string ToString() => $"{name} ({(IsAlive ? "alive" : "destroyed")})";

    internal void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && _scene is not null && !_activeInHierarchy)
        {
            return;
        }

        GetComponents(list);
        foreach (var child in transform.Children)
        {
            child.gameObject.CollectInChildren(list, includeInactive);
        }
    }

    internal Component AttachComponent(Component component)
    {
        if (_destroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to destroyed object '{name}'.");
        }

        component.Attach(this);
        _components.Add(component);
        component.RefreshState();
        return component;
    }

    /// <summary>Adds a cloned component without waking it; Instantiate wakes the whole copy at once.</summary>
    internal void AttachComponentRaw(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal int RootIndex() => _scene?.RootIndexOf(this) ?? 0;

    internal void SetRootIndex(int index) => _scene?.MoveRoot(this, index);

    /// <summary>Called after a parent change: adopt the new scene and bring the lifecycle up to date.</summary>
    internal void OnHierarchyChanged(Scene? newScene)
    {
        SetSceneRecursive(newScene);
        UpdateActivity();
    }

    internal void SetSceneRaw(Scene? scene) => _scene = scene;

    /// <summary>Recomputes activity for this subtree, then runs Awake/OnEnable/OnDisable where it changed.</summary>
    internal void UpdateActivity()
    {
        var parentActive = transform.parent is null ? _scene is not null : transform.parent.gameObject._activeInHierarchy;
        var nowActive = !_destroyed && _activeSelf && parentActive;
        var wasActive = _activeInHierarchy;
        _activeInHierarchy = nowActive;

        // Components of this object first, then each child, in order; callbacks may change the lists.
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshState();
        }

        if (wasActive && !nowActive)
        {
            for (var i = 0; i < _components.Count; i++)
            {
                if (_components[i] is MonoBehaviour b)
                {
                    b.OnObjectDeactivated();
                }
            }
        }

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].gameObject.UpdateActivity();
        }
    }

    /// <summary>Runs OnDisable for the subtree and marks it gone; <see cref="FinishDestroy"/> then runs OnDestroy.</summary>
    internal void BeginDestroy()
    {
        if (_destroyed)
        {
            return;
        }

        foreach (var c in _components.ToArray())
        {
            c.BeginDestroy();
            if (c is MonoBehaviour b)
            {
                b.OnObjectDeactivated();
            }
        }

        foreach (var child in transform.Children.ToArray())
        {
            child.gameObject.BeginDestroy();
        }

        _activeInHierarchy = false;
        _destroyed = true;
    }

    internal void FinishDestroy()
    {
        foreach (var c in _components.ToArray())
        {
            c.FinishDestroy();
        }

        foreach (var child in transform.Children.ToArray())
        {
            child.gameObject.FinishDestroy();
        }

        if (_onDestroy is not null)
        {
            foreach (var d in _onDestroy)
            {
                d.Dispose();
            }

            _onDestroy = null;
        }
    }

    /// <summary>Disposes <paramref name="resource"/> (a timer, a subscription) when this object is destroyed.</summary>
    public void DisposeOnDestroy(IDisposable resource)
    {
        if (_destroyed)
        {
            resource.Dispose();
            return;
        }

        (_onDestroy ??= []).Add(resource);
    }

    private void SetSceneRecursive(Scene? scene)
    {
        _scene = scene;
        foreach (var child in transform.Children)
        {
            child.gameObject.SetSceneRecursive(scene);
        }
    }
}
