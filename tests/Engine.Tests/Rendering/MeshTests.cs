/*
 * Checks the rules Mesh keeps about its geometry: input is validated before anything changes,
 * arrays are copied in, and each accepted change raises Version. Most tests build a small mesh
 * through SetGeometry, apply one more operation and read the public state back. Others cover
 * sub-mesh ranges, the mask that MeshBuilder stamps on vertices, and recalculated normals. The
 * triangle array is static and shared, so no test may write to it.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Rendering;

public class MeshTests
{
    private static readonly Vector3[] Triangle = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];

    /// <summary>
    /// Pairs a fragment of the expected message with the call that must fail. Each call runs on a
    /// mesh that already holds the three-vertex triangle, which is what SetVertices and SetUVs are
    /// measured against. Of the sub-mesh cases, (0, 6) runs past the three indices and (1, 2)
    /// neither starts on a triangle nor spans a whole one.
    /// </summary>
    public static TheoryData<string, Action<Mesh>> BrokenGeometry => new()
    {
        { "not a multiple of 3", m => m.SetGeometry(Triangle, [0, 1]) },
        { "uses vertex 3", m => m.SetGeometry(Triangle, [0, 1, 3]) },
        { "uses vertex -1", m => m.SetGeometry(Triangle, [0, -1, 2]) },
        { "2 normals for 3 vertices", m => m.SetGeometry(Triangle, [0, 1, 2], normals: new Vector3[2]) },
        { "4 colors for 3 vertices", m => m.SetGeometry(Triangle, [0, 1, 2], colors: new Color[4]) },
        { "1 uv for 3 vertices", m => m.SetGeometry(Triangle, [0, 1, 2], uv: new Vector2[1]) },
        { "at most 65535", m => m.SetGeometry(new Vector3[Mesh.MaxVertices + 1], []) },
        { "2 masks for 3 vertices", m => m.SetGeometry(Triangle, [0, 1, 2], masks: new SurfaceMask[2]) },
        { "does not fit whole triangles", m => m.SetGeometry(Triangle, [0, 1, 2], subMeshes: [new SubMesh(0, 6)]) },
        { "does not fit whole triangles", m => m.SetGeometry(Triangle, [0, 1, 2], subMeshes: [new SubMesh(1, 2)]) },
        { "3 vertices, not 2 positions", m => m.SetVertices(new Vector3[2]) },
        { "3 vertices, not 4 uv", m => m.SetUVs(new Vector2[4]) },
    };

    [Theory]
    [MemberData(nameof(BrokenGeometry))]
    public void Inconsistent_geometry_is_refused_and_the_old_geometry_kept(string expected, Action<Mesh> set)
    {
        var mesh = new Mesh("piece");
        mesh.SetGeometry(Triangle, [0, 1, 2]);

        // Assert.Throws accepts exactly ArgumentException, so a derived type such as
        // ArgumentOutOfRangeException would fail here.
        var error = Assert.Throws<ArgumentException>(() => set(mesh));

        Assert.Contains(expected, error.Message);
        Assert.Contains("piece", error.Message);
        // The valid SetGeometry above made the version 1. Still finding 1 shows that the refused
        // call changed nothing the backend would have to upload.
        Assert.Equal(1, mesh.Version);
        Assert.Equal(3, mesh.vertexCount);
    }

    [Fact]
    public void Geometry_is_copied_so_later_edits_to_the_source_arrays_do_not_leak_in()
    {
        // Cloned because the test overwrites an element, and writing to the shared static array
        // would spoil the other tests.
        var vertices = (Vector3[])Triangle.Clone();
        var mesh = new Mesh("piece");
        mesh.SetGeometry(vertices, [0, 1, 2]);

        vertices[0] = new Vector3(9, 9, 9);

        Assert.Equal(Vector3.Zero, mesh.vertices[0]);
    }

    [Fact]
    public void Every_change_of_geometry_bumps_the_version_the_backend_uploads_by()
    {
        var mesh = new Mesh("piece");
        mesh.SetGeometry(Triangle, [0, 1, 2]);
        var first = mesh.Version;
        // The same data is set again on purpose: the version rises with each call, without
        // comparing contents.
        mesh.SetGeometry(Triangle, [0, 1, 2]);
        var second = mesh.Version;
        mesh.RecalculateNormals();

        Assert.True(second > first);
        Assert.True(mesh.Version > second);
    }

    [Fact]
    public void Sub_meshes_split_the_triangles_into_runs_and_a_mesh_without_any_has_one_run_of_all()
    {
        Vector3[] square = [Vector3.Zero, Vector3.UnitY, Vector3.One, Vector3.UnitX];
        var mesh = new Mesh("two materials");
        mesh.SetGeometry(square, [0, 1, 2, 0, 2, 3], subMeshes: [new SubMesh(0, 3), new SubMesh(3, 3)]);
        var plain = new Mesh("one material");
        plain.SetGeometry(square, [0, 1, 2, 0, 2, 3]);

        Assert.Equal(2, mesh.subMeshCount);
        // A SubMesh is a start and a count in the index list, so (3, 3) is the second half. The
        // returned indices still refer to the whole vertex array.
        Assert.Equal([0, 2, 3], mesh.GetTriangles(1).ToArray());
        Assert.Equal(new SubMesh(0, 6), plain.GetSubMesh(0));
        Assert.Equal(1, plain.subMeshCount);
    }

    [Fact]
    public void Moving_the_vertices_keeps_the_triangles_updates_the_bounds_and_bumps_the_version()
    {
        var mesh = Primitives.Box(Vector3.One);
        var version = mesh.Version;
        var moved = mesh.vertices.ToArray().Select(v => v * 2f).ToArray();

        mesh.SetVertices(moved);

        Assert.True(mesh.Version > version);
        Assert.Equal(new Vector3(2f), mesh.bounds.size);
        Assert.Equal(12, mesh.triangleCount);
        // SetVertices does not recompute normals; the old ones stay. A caller that bends the shape
        // rather than scaling it evenly has to refresh them, for instance with RecalculateNormals.
        Assert.Equal(Primitives.Box(Vector3.One).normals.ToArray(), mesh.normals.ToArray());
    }

    [Fact]
    public void The_builders_mask_marks_the_vertices_added_under_it()
    {
        var builder = new MeshBuilder();
        builder.AddQuad(Vector3.Zero, Vector3.UnitY, Vector3.One, Vector3.UnitX, Color.white);
        // Applies only from here on: the quad's vertices 0 to 3 keep None and the box starts at 4
        // with Hair. The mask passed to AddVertex wins over the builder's.
        builder.Mask = SurfaceMask.Hair;
        builder.Append(Primitives.Box(Vector3.One), Matrix4x4.Identity);
        builder.AddVertex(Vector3.Zero, Vector3.UnitY, Color.white, mask: SurfaceMask.Eyes);

        var mesh = builder.Build("head");

        Assert.Equal(SurfaceMask.None, mesh.masks[0]);
        Assert.Equal(SurfaceMask.Hair, mesh.masks[4]);
        Assert.Equal(SurfaceMask.Eyes, mesh.masks[^1]);
    }

    [Fact]
    public void Recalculated_normals_follow_the_winding_and_average_shared_vertices()
    {
        // Two triangles folded along the edge 0-1: one faces -Z, the other +X.
        Vector3[] vertices = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ];
        var mesh = new Mesh("fold");
        mesh.SetGeometry(vertices, [0, 1, 2, 0, 3, 1]);

        mesh.RecalculateNormals();

        AssertNear(-Vector3.UnitZ, mesh.normals[2]);
        AssertNear(Vector3.UnitX, mesh.normals[3]);
        // Vertex 0 belongs to both triangles, so its normal is (0, 0, -1) + (1, 0, 0) brought to
        // unit length, about (0.71, 0, -0.71). The triangles have equal area, so weighting by area
        // would not change it.
        AssertNear(Vector3.Normalize(new Vector3(1, 0, -1)), mesh.normals[0]);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");
}
