namespace Housewarm.Engine.Rendering;

/// <summary>
/// Draws <see cref="mesh"/> at its object's transform, sub-mesh i with material i. It joins its engine's
/// <see cref="RenderWorld"/> when enabled on an active object and leaves it when disabled, deactivated
/// or destroyed. Mesh and shared materials are shared, not copied, when the object is instantiated.
/// <see cref="material"/> gives this renderer its own copy on first use, so per-object looks (the
/// placement ghost, a character's colours) never leak into other objects; <see cref="sharedMaterial"/>
/// reaches the material shared with the others.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    private Material?[] _materials = [];
    private bool _ownsFirst;
    private int _boundsTransformVersion = -1;
    private int _boundsMeshVersion = -1;
    private Mesh? _boundsMesh;
    private Bounds _worldBounds;

    public Mesh? mesh { get; set; }

    /// <summary>The first material as shared with other renderers; setting it replaces the first slot.</summary>
    public Material? sharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            SetSlot(0, value);
            _ownsFirst = false;
        }
    }

    /// <summary>
    /// This renderer's own first material: the first read copies the shared one, later reads return the
    /// copy. Setting it makes the given material this renderer's own.
    /// </summary>
    public Material? material
    {
        get
        {
            if (!_ownsFirst && sharedMaterial is { } shared)
            {
                SetSlot(0, new Material(shared) { name = shared.name + " (Instance)" });
                _ownsFirst = true;
            }

            return sharedMaterial;
        }

        set
        {
            SetSlot(0, value);
            _ownsFirst = value is not null;
        }
    }

    /// <summary>A copy of the material list, one per sub-mesh; setting it replaces them all.</summary>
    public Material?[] sharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set
        {
            _materials = (Material?[])value.Clone();
            _ownsFirst = false;
        }
    }

    /// <summary>The number of material slots.</summary>
    public int materialCount => _materials.Length;

    /// <summary>Where this renderer sits in the world's list; -1 while not registered.</summary>
    internal int ListIndex { get; set; } = -1;

    /// <summary>When it registered: keeps draw order stable among renderers of the same queue.</summary>
    internal long DrawOrder { get; set; }

    /// <summary>True when enabled on an active object with a mesh and a first material.</summary>
    public bool CanDraw => isActiveAndEnabled && mesh is not null && sharedMaterial is not null;

    /// <summary>The world box around the mesh as placed now; recomputed only when the object or the mesh moved.</summary>
    public Bounds bounds
    {
        get
        {
            if (mesh is not { } m)
            {
                return new Bounds(transform.position, default);
            }

            var t = transform;
            if (_boundsTransformVersion != t.Version || _boundsMeshVersion != m.Version || !ReferenceEquals(_boundsMesh, m))
            {
                _worldBounds = m.bounds.Transform(t.localToWorldMatrix);
                _boundsTransformVersion = t.Version;
                _boundsMeshVersion = m.Version;
                _boundsMesh = m;
            }

            return _worldBounds;
        }
    }

    /// <summary>The material drawing sub-mesh <paramref name="subMesh"/>, or null when that slot is empty.</summary>
    public Material? GetSharedMaterial(int subMesh) => subMesh < _materials.Length ? _materials[subMesh] : null;

    /// <summary>Sets mesh and shared material together, as scene builders do; returns this renderer.</summary>
    public MeshRenderer Set(Mesh mesh, Material material)
    {
        this.mesh = mesh;
        sharedMaterial = material;
        return this;
    }

    /// <summary>Sets a mesh with one material per sub-mesh; returns this renderer.</summary>
    public MeshRenderer Set(Mesh mesh, params Material[] materials)
    {
        this.mesh = mesh;
        sharedMaterials = materials;
        return this;
    }

    internal override void Register(GameEngine engine) => RenderWorld.Of(engine).Add(this);

    internal override void Unregister(GameEngine engine) => RenderWorld.Of(engine).Remove(this);

    internal override void ResetEngineState()
    {
        // A clone shares the materials but not the list, and makes its own copy on its first read.
        ListIndex = -1;
        _materials = (Material?[])_materials.Clone();
        _ownsFirst = false;
        _boundsTransformVersion = -1;
        _boundsMesh = null;
    }

    private void SetSlot(int index, Material? value)
    {
        if (index >= _materials.Length)
        {
            if (value is null)
            {
                return;
            }

            Array.Resize(ref _materials, index + 1);
        }

        _materials[index] = value;
    }
}
