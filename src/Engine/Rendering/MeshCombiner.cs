namespace Housewarm.Engine.Rendering;

/// <summary>
/// Merges many placed meshes into one, so static geometry (a room's walls and floor, its furniture while
/// nobody moves it, a character's body parts) costs one draw per material instead of one per piece.
/// Vertices come out in the space the transforms lead to: world space for renderers' matrices, so the
/// merged mesh belongs on an object at the origin without rotation or scale.
/// </summary>
public static class MeshCombiner
{
    /// <summary>
    /// Merges <paramref name="parts"/> in order. With <paramref name="mergeSubMeshes"/> everything becomes
    /// one sub-mesh drawn with the first part's material; without, each part keeps a sub-mesh of its own
    /// with its material. <paramref name="useMatrices"/> false ignores the parts' transforms.
    /// Throws when the result would exceed <see cref="Mesh.MaxVertices"/>.
    /// </summary>
    public static CombinedMesh Combine(IReadOnlyList<CombineInstance> parts, bool mergeSubMeshes = false, bool useMatrices = true, string name = "Combined")
    {
        CheckSize(parts, name);
        var builder = new MeshBuilder();
        var materials = new List<Material?>();
        for (var i = 0; i < parts.Count; i++)
        {
            if (i > 0 && !mergeSubMeshes)
            {
                builder.BeginSubMesh();
            }

            Append(builder, parts[i], useMatrices);
            if (!mergeSubMeshes || i == 0)
            {
                materials.Add(parts[i].material);
            }
        }

        return new CombinedMesh(builder.Build(name), materials);
    }

    /// <summary>
    /// Merges <paramref name="parts"/> into one sub-mesh per distinct look: parts whose materials draw alike
    /// (<see cref="Material.DrawsLike"/>) share a sub-mesh, in the order the looks first appear.
    /// </summary>
    public static CombinedMesh CombineByMaterial(IReadOnlyList<CombineInstance> parts, string name = "Combined")
    {
        CheckSize(parts, name);
        var groups = new List<(Material? Material, List<CombineInstance> Parts)>();
        foreach (var part in parts)
        {
            var group = groups.FindIndex(g => SameLook(g.Material, part.material));
            if (group < 0)
            {
                groups.Add((part.material, [part]));
            }
            else
            {
                groups[group].Parts.Add(part);
            }
        }

        var builder = new MeshBuilder();
        for (var g = 0; g < groups.Count; g++)
        {
            if (g > 0)
            {
                builder.BeginSubMesh();
            }

            foreach (var part in groups[g].Parts)
            {
                Append(builder, part, useMatrices: true);
            }
        }

        return new CombinedMesh(builder.Build(name), groups.Select(g => g.Material).ToList());
    }

    /// <summary>The vertices a part adds: all of its mesh's, or those its one sub-mesh uses.</summary>
    public static int VertexCountOf(CombineInstance part)
    {
        if (part.subMeshIndex < 0)
        {
            return part.mesh.vertexCount;
        }

        var used = new HashSet<int>();
        foreach (var index in part.mesh.GetTriangles(part.subMeshIndex))
        {
            used.Add(index);
        }

        return used.Count;
    }

    internal static bool SameLook(Material? a, Material? b) => a is null || b is null ? a == b : a.DrawsLike(b);

    private static void Append(MeshBuilder builder, CombineInstance part, bool useMatrices) =>
        builder.Append(part.mesh, useMatrices ? part.transform : System.Numerics.Matrix4x4.Identity, subMesh: part.subMeshIndex, uvRect: part.uvRect);

    private static void CheckSize(IReadOnlyList<CombineInstance> parts, string name)
    {
        var total = parts.Sum(p => (long)VertexCountOf(p));
        if (total > Mesh.MaxVertices)
        {
            throw new ArgumentException($"Merging {parts.Count} meshes into '{name}' gives {total} vertices; one mesh holds at most {Mesh.MaxVertices}. Merge fewer at a time.", nameof(parts));
        }
    }
}
