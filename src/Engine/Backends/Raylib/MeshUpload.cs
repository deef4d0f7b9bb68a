using EngineMesh = Housewarm.Engine.Rendering.Mesh;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Copies an engine mesh into raylib's layout and uploads it. The CPU arrays come from raylib's own
/// allocator because UnloadMesh frees them, and DrawMesh needs the index pointer to stay set.
/// </summary>
internal static unsafe class MeshUpload
{
    public static RlMesh Upload(EngineMesh mesh)
    {
        var n = mesh.vertexCount;
        var gpu = new RlMesh { VertexCount = n, TriangleCount = mesh.triangleCount };
        gpu.Vertices = Alloc<float>(n * 3);
        var vertices = mesh.vertices;
        for (var i = 0; i < n; i++)
        {
            gpu.Vertices[(i * 3) + 0] = vertices[i].X;
            gpu.Vertices[(i * 3) + 1] = vertices[i].Y;
            gpu.Vertices[(i * 3) + 2] = vertices[i].Z;
        }

        if (mesh.normals.Length == n)
        {
            var normals = mesh.normals;
            gpu.Normals = Alloc<float>(n * 3);
            for (var i = 0; i < n; i++)
            {
                gpu.Normals[(i * 3) + 0] = normals[i].X;
                gpu.Normals[(i * 3) + 1] = normals[i].Y;
                gpu.Normals[(i * 3) + 2] = normals[i].Z;
            }
        }

        if (mesh.colors.Length == n)
        {
            var colors = mesh.colors;
            gpu.Colors = Alloc<byte>(n * 4);
            for (var i = 0; i < n; i++)
            {
                var (r, g, b, a) = colors[i].ToBytes();
                gpu.Colors[(i * 4) + 0] = r;
                gpu.Colors[(i * 4) + 1] = g;
                gpu.Colors[(i * 4) + 2] = b;
                gpu.Colors[(i * 4) + 3] = a;
            }
        }

        if (mesh.uv.Length == n)
        {
            var uv = mesh.uv;
            gpu.TexCoords = Alloc<float>(n * 2);
            for (var i = 0; i < n; i++)
            {
                gpu.TexCoords[(i * 2) + 0] = uv[i].X;
                gpu.TexCoords[(i * 2) + 1] = uv[i].Y;
            }
        }

        var triangles = mesh.triangles;
        gpu.Indices = Alloc<ushort>(triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
        {
            gpu.Indices[i] = (ushort)triangles[i];
        }

        Rl.UploadMesh(ref gpu, false);
        return gpu;
    }

    private static T* Alloc<T>(int count)
        where T : unmanaged => (T*)Rl.MemAlloc((uint)(count * sizeof(T)));
}
