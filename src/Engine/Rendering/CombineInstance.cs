using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// One part to merge: <paramref name="mesh"/> placed by <paramref name="transform"/> (usually its renderer's
/// local-to-world matrix), drawn with <paramref name="material"/>. <paramref name="subMeshIndex"/> takes
/// one sub-mesh only (−1: all of them); <paramref name="uvRect"/> moves its texture coordinates into an
/// atlas cell while merging, leaving the source mesh untouched.
/// </summary>
public readonly record struct CombineInstance(Mesh mesh, Matrix4x4 transform, Material? material = null, int subMeshIndex = -1, AtlasRect? uvRect = null);

/// <summary>A merged mesh and the material of each of its sub-meshes, in order.</summary>
public sealed record CombinedMesh(Mesh mesh, IReadOnlyList<Material?> materials);
