using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Animation;

/// <summary>
/// Draws a <see cref="SkinnedMesh"/> bent by its <see cref="bones"/>. Each LateUpdate (after the animators
/// posed the bones) it skins the bind pose on the CPU into a mesh of its own, in this object's local space,
/// and hands that to the <see cref="MeshRenderer"/> on the same object, which draws it like any other mesh.
/// Frames in which no bone and not this object moved skip the work.
/// </summary>
public sealed class SkinnedMeshRenderer : MonoBehaviour
{
    private SkinnedMesh? _skin;
    private Transform?[] _bones = [];

    // Per-copy buffers: a copied renderer starts with none and sizes its own (see ResetEngineState).

    [NonSerialized]
    private Mesh? _output;

    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private Skinning.Affine[] _matrices = [];
    private int[] _seenVersions = [];

    [NonSerialized]
    private bool _posed;

    /// <summary>The skinned mesh; setting another one rebuilds the buffers at the next skinning.</summary>
    public SkinnedMesh? sharedMesh
    {
        get => _skin;
        set
        {
            _skin = value;
            _posed = false;
        }
    }

    /// <summary>
    /// The transforms that move the mesh, in the mesh's bone order; a copied character gets its own bones.
    /// Assign a new array to change them: edits inside the array are not noticed.
    /// </summary>
    public Transform?[] bones
    {
        get => _bones;
        set
        {
            _bones = value;
            _posed = false;
        }
    }

    /// <summary>The material of the drawing renderer on this object.</summary>
    public Material? material
    {
        get => Renderer.material;
        set => Renderer.material = value;
    }

    /// <summary>What is drawn: the skinned geometry of the last skinning, or null before the first.</summary>
    public Mesh? skinnedMesh => _output;

    /// <summary>The skinned vertex positions of the last skinning, in this object's local space.</summary>
    public ReadOnlySpan<Vector3> skinnedVertices => _positions;

    private MeshRenderer Renderer => GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();

    /// <summary>
    /// Skins the mesh into this renderer's buffers now, allocation-free once they exist. Returns false when
    /// nothing moved since the last skinning (or there is no mesh), so the drawn mesh can stay as it is.
    /// </summary>
    public bool Skin()
    {
        var skin = _skin;
        if (skin is null)
        {
            return false;
        }

        var mesh = skin.mesh;
        if (_positions.Length != mesh.vertexCount || _matrices.Length != skin.boneCount)
        {
            _positions = new Vector3[mesh.vertexCount];
            _normals = new Vector3[mesh.normals.Length];
            _matrices = new Skinning.Affine[skin.boneCount];
            _seenVersions = new int[skin.boneCount + 1];
            _posed = false;
        }

        if (_posed && !Moved())
        {
            return false;
        }

        Remember();
        _posed = true;
        Matrix4x4.Invert(transform.localToWorldMatrix, out var worldToMesh);
        Skinning.SkinMatrices(skin.bindposes, _bones, worldToMesh, _matrices);
        Skinning.Deform(mesh.vertices, mesh.normals, skin.boneWeights, _matrices, _positions, _normals);
        return true;
    }

    /// <summary>Makes this renderer's own output mesh, posed at once so the first frame does not draw nothing.</summary>
    protected override void Awake()
    {
        _output = new Mesh((_skin?.mesh.name ?? name) + " (skinned)");
        Renderer.mesh = _output;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (Skin() && _output is not null && _skin is not null)
        {
            // Topology, colours and UVs never change: after the first frame only the posed vertices move, in place.
            var source = _skin.mesh;
            if (_output.vertexCount == source.vertexCount && _output.triangleCount == source.triangleCount)
            {
                _output.SetVertices(_positions, _normals);
            }
            else
            {
                var subMeshes = new SubMesh[source.subMeshCount];
                for (var i = 0; i < subMeshes.Length; i++)
                {
                    subMeshes[i] = source.GetSubMesh(i);
                }

                // Masks carry the skin, hair and eye tints and sub-meshes the parts' materials: both must survive posing.
                _output.SetGeometry(_positions, source.triangles, _normals, source.colors, source.uv, source.masks, subMeshes);
            }
        }
    }

    internal override void ResetEngineState()
    {
        base.ResetEngineState();
        _output = null;
        _positions = [];
        _normals = [];
        _matrices = [];
        _seenVersions = [];
        _posed = false;
    }

    // Bone transforms and this object's own: their versions change whenever they or a parent move.
    private bool Moved()
    {
        if (_seenVersions[^1] != transform.Version)
        {
            return true;
        }

        var bones = _bones;
        for (var b = 0; b < _seenVersions.Length - 1; b++)
        {
            if (b < bones.Length && bones[b] is { } bone && bone.Version != _seenVersions[b])
            {
                return true;
            }
        }

        return false;
    }

    private void Remember()
    {
        var bones = _bones;
        for (var b = 0; b < _seenVersions.Length - 1; b++)
        {
            _seenVersions[b] = b < bones.Length && bones[b] is { } bone ? bone.Version : 0;
        }

        _seenVersions[^1] = transform.Version;
    }
}
