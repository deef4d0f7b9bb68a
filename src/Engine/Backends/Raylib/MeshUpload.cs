using Raylib_cs;
using EngineMesh = Housewarm.Engine.Rendering.Mesh;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Copies an engine mesh (or one of its sub-meshes, with only the vertices it uses) into raylib's layout
/// and uploads it. The CPU arrays come from raylib's own allocator because UnloadMesh frees them, and
/// DrawMesh needs the index pointer to stay set. The surface masks travel as the second texture coordinate.
/// </summary>
internal static unsafe class MeshUpload
{
    /// <summary>Uploads sub-mesh <paramref name="subMesh"/> of <paramref name="mesh"/>; the whole mesh when it has only one.</summary>
    public static RlMesh Upload(EngineMesh mesh, int subMesh)
    {
        var order = VertexOrder(mesh, subMesh, out var indices);
        var n = order?.Length ?? mesh.vertexCount;
        var gpu = new RlMesh { VertexCount = n, TriangleCount = indices.Length / 3 };
        gpu.Vertices = Alloc<float>(n * 3);
        if (mesh.normals.Length > 0)
        {
            gpu.Normals = Alloc<float>(n * 3);
        }

        if (mesh.colors.Length > 0)
        {
            gpu.Colors = Alloc<byte>(n * 4);
        }

        if (mesh.uv.Length > 0)
        {
            gpu.TexCoords = Alloc<float>(n * 2);
        }

        if (mesh.masks.Length > 0)
        {
            gpu.TexCoords2 = Alloc<float>(n * 2);
        }

        gpu.Indices = Alloc<ushort>(indices.Length);
        Fill(gpu, mesh, order);
        for (var i = 0; i < indices.Length; i++)
        {
            gpu.Indices[i] = (ushort)indices[i];
        }

        Rl.UploadMesh(ref gpu, false);
        return gpu;
    }

    /// <summary>
    /// Refreshes an uploaded whole mesh from <paramref name="mesh"/> without making a new GPU mesh, when
    /// nothing but the values changed (skinned characters move their vertices every frame). False when the
    /// layout differs and the mesh must be uploaded anew.
    /// </summary>
    public static bool TryUpdateInPlace(RlMesh gpu, EngineMesh mesh)
    {
        if (mesh.subMeshCount != 1 || gpu.VertexCount != mesh.vertexCount || gpu.TriangleCount != mesh.triangleCount ||
            (gpu.Normals != null) != (mesh.normals.Length > 0) || (gpu.Colors != null) != (mesh.colors.Length > 0) ||
            (gpu.TexCoords != null) != (mesh.uv.Length > 0) || (gpu.TexCoords2 != null) != (mesh.masks.Length > 0))
        {
            return false;
        }

        Fill(gpu, mesh, null);
        var n = mesh.vertexCount;
        Rl.UpdateMeshBuffer(gpu, 0, gpu.Vertices, n * 3 * sizeof(float), 0);
        if (gpu.TexCoords != null)
        {
            Rl.UpdateMeshBuffer(gpu, 1, gpu.TexCoords, n * 2 * sizeof(float), 0);
        }

        if (gpu.Normals != null)
        {
            Rl.UpdateMeshBuffer(gpu, 2, gpu.Normals, n * 3 * sizeof(float), 0);
        }

        if (gpu.Colors != null)
        {
            Rl.UpdateMeshBuffer(gpu, 3, gpu.Colors, n * 4, 0);
        }

        if (gpu.TexCoords2 != null)
        {
            Rl.UpdateMeshBuffer(gpu, 5, gpu.TexCoords2, n * 2 * sizeof(float), 0);
        }

        var triangles = mesh.triangles;
        for (var i = 0; i < triangles.Length; i++)
        {
            gpu.Indices[i] = (ushort)triangles[i];
        }

        Rlgl.UpdateVertexBufferElements(gpu.VboId[6], gpu.Indices, triangles.Length * sizeof(ushort), 0);
        return true;
    }

    // The engine vertices a sub-mesh uses, in first-use order, and its indices renumbered to match;
    // null order (identity) when the sub-mesh is the whole mesh.
    private static int[]? VertexOrder(EngineMesh mesh, int subMesh, out int[] indices)
    {
        var source = mesh.GetTriangles(subMesh);
        if (mesh.subMeshCount == 1 && source.Length == mesh.triangles.Length)
        {
            indices = source.ToArray();
            return null;
        }

        var remap = new int[mesh.vertexCount];
        Array.Fill(remap, -1);
        var order = new List<int>();
        indices = new int[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            var v = source[i];
            if (remap[v] < 0)
            {
                remap[v] = order.Count;
                order.Add(v);
            }

            indices[i] = remap[v];
        }

        return [.. order];
    }

    private static void Fill(RlMesh gpu, EngineMesh mesh, int[]? order)
    {
        var vertices = mesh.vertices;
        var normals = mesh.normals;
        var colors = mesh.colors;
        var uv = mesh.uv;
        var masks = mesh.masks;
        for (var i = 0; i < gpu.VertexCount; i++)
        {
            var v = order is null ? i : order[i];
            gpu.Vertices[(i * 3) + 0] = vertices[v].X;
            gpu.Vertices[(i * 3) + 1] = vertices[v].Y;
            gpu.Vertices[(i * 3) + 2] = vertices[v].Z;
            if (gpu.Normals != null)
            {
                gpu.Normals[(i * 3) + 0] = normals[v].X;
                gpu.Normals[(i * 3) + 1] = normals[v].Y;
                gpu.Normals[(i * 3) + 2] = normals[v].Z;
            }

            if (gpu.Colors != null)
            {
                var (r, g, b, a) = colors[v].ToBytes();
                gpu.Colors[(i * 4) + 0] = r;
                gpu.Colors[(i * 4) + 1] = g;
                gpu.Colors[(i * 4) + 2] = b;
                gpu.Colors[(i * 4) + 3] = a;
            }

            if (gpu.TexCoords != null)
            {
                gpu.TexCoords[(i * 2) + 0] = uv[v].X;
                gpu.TexCoords[(i * 2) + 1] = uv[v].Y;
            }

            if (gpu.TexCoords2 != null)
            {
                gpu.TexCoords2[(i * 2) + 0] = (float)masks[v];
                gpu.TexCoords2[(i * 2) + 1] = 0f;
            }
        }
    }

    private static T* Alloc<T>(int count)
        where T : unmanaged => (T*)Rl.MemAlloc((uint)(count * sizeof(T)));
}
