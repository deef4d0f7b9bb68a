using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Animation;

/// <summary>
/// A mesh in its bind pose with the bones that move it: per vertex up to four weighted bones, and per
/// bone its bind pose (the matrix from the mesh's space into the bone's space at bind time). Shared by
/// every character built from it. Weights are checked and normalised here, once, rather than per frame.
/// </summary>
public sealed class SkinnedMesh
{
    private readonly BoneWeight[] _weights;
    private readonly Matrix4x4[] _bindposes;
    private readonly string[] _boneNames;

    /// <summary>
    /// <paramref name="boneNames"/> name the bones in index order, so a renderer can find them in a
    /// skeleton by name (the parts of a costume share one skeleton).
    /// </summary>
    public SkinnedMesh(Mesh mesh, ReadOnlySpan<BoneWeight> weights, ReadOnlySpan<Matrix4x4> bindposes, ReadOnlySpan<string> boneNames = default)
    {
        if (weights.Length != mesh.vertexCount)
        {
            throw new ArgumentException($"Skinned mesh '{mesh.name}' has {weights.Length} bone weights for {mesh.vertexCount} vertices.", nameof(weights));
        }

        if (boneNames.Length != 0 && boneNames.Length != bindposes.Length)
        {
            throw new ArgumentException($"Skinned mesh '{mesh.name}' names {boneNames.Length} bones but has {bindposes.Length} bind poses.", nameof(boneNames));
        }

        this.mesh = mesh;
        _bindposes = bindposes.ToArray();
        _boneNames = boneNames.ToArray();
        _weights = new BoneWeight[weights.Length];
        for (var v = 0; v < weights.Length; v++)
        {
            _weights[v] = Checked(weights[v], v);
        }
    }

    /// <summary>The bind-pose geometry, also the source of triangles, colours and texture coordinates.</summary>
    public Mesh mesh { get; }

    public ReadOnlySpan<BoneWeight> boneWeights => _weights;

    public ReadOnlySpan<Matrix4x4> bindposes => _bindposes;

    /// <summary>Bone names in index order; empty when the mesh was made without them.</summary>
    public ReadOnlySpan<string> boneNames => _boneNames;

    public int boneCount => _bindposes.Length;

    /// <summary>
    /// The bind poses of <paramref name="bones"/> as they stand now, for a mesh modelled in the space of
    /// <paramref name="meshSpace"/> (the object the renderer sits on).
    /// </summary>
    public static Matrix4x4[] BindPoses(Transform meshSpace, IReadOnlyList<Transform> bones)
    {
        var poses = new Matrix4x4[bones.Count];
        var toWorld = meshSpace.localToWorldMatrix;
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = toWorld * bones[i].worldToLocalMatrix;
        }

        return poses;
    }

    private BoneWeight Checked(BoneWeight w, int vertex)
    {
        CheckBone(w.boneIndex0, w.weight0, vertex);
        CheckBone(w.boneIndex1, w.weight1, vertex);
        CheckBone(w.boneIndex2, w.weight2, vertex);
        CheckBone(w.boneIndex3, w.weight3, vertex);
        if (!(w.TotalWeight > 0f))
        {
            throw new ArgumentException($"Vertex {vertex} of skinned mesh '{mesh.name}' has no bone weight.");
        }

        return w.Normalized();
    }

    private void CheckBone(int bone, float weight, int vertex)
    {
        if (weight < 0f || !float.IsFinite(weight))
        {
            throw new ArgumentException($"Vertex {vertex} of skinned mesh '{mesh.name}' has a bone weight of {weight}.");
        }

        if (weight > 0f && (uint)bone >= (uint)_bindposes.Length)
        {
            throw new ArgumentException($"Vertex {vertex} of skinned mesh '{mesh.name}' uses bone {bone}, but it has {_bindposes.Length} bones.");
        }
    }
}
