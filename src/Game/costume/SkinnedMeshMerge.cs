using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;

namespace Housewarm.Game.costume;

/// <summary>
/// Joins skinned part meshes into one: vertices appended part after part (their own transforms not
/// applied: every part is modelled in the skeleton's space), each part's bone indices moved past the
/// bones of the parts before it, and the bind poses concatenated the same way. With one run the whole
/// body draws as one sub-mesh; otherwise every source sub-mesh keeps a run of its own.
/// </summary>
public static class SkinnedMeshMerge
{
    /// <summary>
    /// Merges <paramref name="parts"/> in order. <paramref name="uvRects"/>, when given, holds one atlas
    /// rect per source sub-mesh in order (part by part), and the merged coordinates of each sub-mesh's
    /// vertices are mapped into its rect; the sources keep theirs.
    /// </summary>
    public static SkinnedMesh Merge(IReadOnlyList<SkinnedMesh> parts, bool oneRun, IReadOnlyList<AtlasRect>? uvRects, string name)
    {
        var total = parts.Sum(p => p.mesh.vertexCount);
        if (total > Mesh.MaxVertices)
        {
            throw new ArgumentException($"Merging {parts.Count} skinned parts into '{name}' gives {total} vertices; one mesh holds at most {Mesh.MaxVertices}.", nameof(parts));
        }

        var vertices = new List<Vector3>(total);
        var normals = new List<Vector3>(total);
        var colors = new List<Color>(total);
        var uv = new List<Vector2>(total);
        var masks = new List<SurfaceMask>(total);
        var weights = new List<BoneWeight>(total);
        var triangles = new List<int>();
        var runs = new List<SubMesh>();
        var bindposes = new List<Matrix4x4>();
        var entry = 0;
        foreach (var part in parts)
        {
            var mesh = part.mesh;
            var first = vertices.Count;
            var boneBase = bindposes.Count;
            var partUv = mesh.uv.Length == mesh.vertexCount ? mesh.uv.ToArray() : new Vector2[mesh.vertexCount];
            for (var k = 0; k < mesh.subMeshCount; k++, entry++)
            {
                var start = triangles.Count;
                var mapped = new bool[mesh.vertexCount];
                foreach (var index in mesh.GetTriangles(k))
                {
                    triangles.Add(first + index);
                    if (uvRects is not null && !mapped[index])
                    {
                        mapped[index] = true;
                        partUv[index] = uvRects[entry].Map(mesh.uv.Length == 0 ? default : mesh.uv[index]);
                    }
                }

                runs.Add(new SubMesh(start, triangles.Count - start));
            }

            for (var v = 0; v < mesh.vertexCount; v++)
            {
                vertices.Add(mesh.vertices[v]);
                normals.Add(mesh.normals.IsEmpty ? Vector3.UnitY : mesh.normals[v]);
                colors.Add(mesh.colors.IsEmpty ? Color.white : mesh.colors[v]);
                uv.Add(partUv[v]);
                masks.Add(mesh.masks.IsEmpty ? SurfaceMask.None : mesh.masks[v]);
                var w = part.boneWeights[v];
                weights.Add(w with { boneIndex0 = w.boneIndex0 + boneBase, boneIndex1 = w.boneIndex1 + boneBase, boneIndex2 = w.boneIndex2 + boneBase, boneIndex3 = w.boneIndex3 + boneBase });
            }

            foreach (var pose in part.bindposes)
            {
                bindposes.Add(pose);
            }
        }

        var merged = new Mesh(name);
        SubMesh[] subMeshes = oneRun ? [] : [.. runs];
        merged.SetGeometry([.. vertices], [.. triangles], [.. normals], [.. colors], [.. uv], [.. masks], subMeshes);
        var boneNames = parts.SelectMany(p => p.boneNames.ToArray()).ToArray();
        return new SkinnedMesh(merged, [.. weights], [.. bindposes], boneNames.Length == bindposes.Count ? boneNames : []);
    }
}
