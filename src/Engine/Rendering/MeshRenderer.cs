namespace Housewarm.Engine.Rendering;

/// <summary>
/// Draws <see cref="mesh"/> with <see cref="material"/> at its object's transform. It joins its engine's
/// <see cref="RenderWorld"/> when enabled on an active object and leaves it when disabled, deactivated
/// or destroyed. Mesh and material are shared, not copied, when the object is instantiated.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    public Mesh? mesh { get; set; }

    public Material? material { get; set; }

    /// <summary>Where this renderer sits in the world's list; -1 while not registered.</summary>
    internal int ListIndex { get; set; } = -1;

    /// <summary>When it registered: keeps draw order stable among renderers of the same queue.</summary>
    internal long DrawOrder { get; set; }

    /// <summary>True when enabled on an active object with both a mesh and a material.</summary>
    public bool CanDraw => isActiveAndEnabled && mesh is not null && material is not null;

    /// <summary>Sets mesh and material together, as scene builders do; returns this renderer.</summary>
    public MeshRenderer Set(Mesh mesh, Material material)
    {
        this.mesh = mesh;
        this.material = material;
        return this;
    }

    internal override void Register(GameEngine engine) => RenderWorld.Of(engine).Add(this);

    internal override void Unregister(GameEngine engine) => RenderWorld.Of(engine).Remove(this);

    internal override void ResetEngineState() => ListIndex = -1;
}
