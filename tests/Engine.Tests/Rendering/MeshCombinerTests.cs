/*
 * Checks how MeshCombiner joins placed meshes into one. Each test wraps meshes in CombineInstance
 * values, each with a matrix and a material, calls Combine or CombineByMaterial, and compares the
 * merged mesh and material list with values worked out by hand. The parts' vertices are expected
 * in the order the parts were given, so the tests find the second part from vertex 24 on, after
 * the cube's 24.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Rendering;

public class MeshCombinerTests
{
    private static readonly Mesh Cube = Primitives.Box(Vector3.One);
    private static readonly Material Wood = new("wood", Color.FromHex("#C89B6D"));
    private static readonly Material Fabric = new("fabric", Color.FromHex("#E8A0A0"));

    [Fact]
    public void Parts_are_moved_into_world_space_with_their_normals_turned()
    {
        // Numerics applies the left matrix first: the cube is stretched to 2 along x, the quarter
        // turn lays that length along z, and then it moves to x = 10.
        var placed = Matrix4x4.CreateScale(2f, 1f, 1f) * Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(10, 0, 0);

        var merged = MeshCombiner.Combine([new CombineInstance(Cube, Matrix4x4.Identity, Wood), new CombineInstance(Cube, placed, Wood)]).mesh;

        Assert.Equal((48, 24), (merged.vertexCount, merged.triangleCount));
        for (var i = 0; i < 24; i++)
        {
            Assert.Equal(Cube.vertices[i], merged.vertices[i]);
            AssertNear(Vector3.Transform(Cube.vertices[i], placed), merged.vertices[24 + i]);
            // Scaling changes the length of these axis-aligned normals but not their direction, so
            // normalising gives the expected unit normal.
            AssertNear(Vector3.Normalize(Vector3.TransformNormal(Cube.normals[i], placed)), merged.normals[24 + i]);
        }

        // The first cube supplies the minimum x of -0.5. The placed one supplies x up to 10 + 0.5
        // and z from -1 to 1. Rounding removes the residue of the float quarter turn, so exact
        // equality can be used.
        Assert.Equal(Bounds.FromMinMax(new Vector3(-0.5f, -0.5f, -1f), new Vector3(10.5f, 0.5f, 1f)), Round(merged.bounds));
    }

    [Theory]
    [InlineData(false, 3, new[] { 12, 12, 12 })]
    [InlineData(true, 1, new[] { 36 })]
    public void Each_part_keeps_a_sub_mesh_unless_they_are_merged_into_one(bool mergeSubMeshes, int subMeshes, int[] triangles)
    {
        CombineInstance[] parts = [new(Cube, Matrix4x4.Identity, Wood), new(Cube, Matrix4x4.CreateTranslation(1, 0, 0), Fabric), new(Cube, Matrix4x4.CreateTranslation(2, 0, 0), Wood)];

        var merged = MeshCombiner.Combine(parts, mergeSubMeshes);

        Assert.Equal(subMeshes, merged.mesh.subMeshCount);
        Assert.Equal(triangles, Enumerable.Range(0, subMeshes).Select(s => merged.mesh.GetSubMesh(s).triangleCount));
        // Combine does not group: Wood is listed twice when each part keeps its sub-mesh. Merged
        // into one, the list holds a single Wood even though a Fabric part went in.
        Assert.Equal(mergeSubMeshes ? [Wood] : [Wood, Fabric, Wood], merged.materials);
    }

    [Fact]
    public void Grouping_by_material_gives_one_sub_mesh_per_look_in_the_order_looks_appear()
    {
        // A second object with the same content as Wood. It must land in Wood's group, so matching
        // materials by reference would give three sub-meshes and fail.
        var woodCopy = new Material(Wood);
        CombineInstance[] parts = [new(Cube, Matrix4x4.Identity, Fabric), new(Cube, Matrix4x4.CreateTranslation(1, 0, 0), Wood), new(Cube, Matrix4x4.CreateTranslation(2, 0, 0), woodCopy), new(Cube, Matrix4x4.CreateTranslation(3, 0, 0), Fabric)];

        var merged = MeshCombiner.CombineByMaterial(parts);

        Assert.Equal([Fabric, Wood], merged.materials);
        Assert.Equal(24, merged.mesh.GetSubMesh(0).triangleCount);
        Assert.Equal(24, merged.mesh.GetSubMesh(1).triangleCount);
        // The indices point into the whole mesh's vertices. The fabric cubes sit at x = 0 and x =
        // 3, so a range of -0.5 to 3.5 shows that both joined sub-mesh 0 although they were not
        // neighbours in the input.
        var fabricVertices = merged.mesh.GetTriangles(0).ToArray().Select(i => merged.mesh.vertices[i].X).ToList();
        Assert.Equal((-0.5f, 3.5f), (fabricVertices.Min(), fabricVertices.Max()));
    }

    [Fact]
    public void A_mirroring_placement_flips_the_winding_so_faces_still_face_out()
    {
        // A negative scale on one axis mirrors the cube, which reverses the turn of its triangles
        // while the normals still point outwards. Without swapping two corners of each triangle,
        // the cross product below would point against the normal.
        var merged = MeshCombiner.Combine([new CombineInstance(Cube, Matrix4x4.CreateScale(-1f, 1f, 1f), Wood)]).mesh;

        var v = merged.vertices;
        var t = merged.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(Vector3.Dot(face, merged.normals[t[i]]) > 0f, $"triangle {i / 3} faces in");
        }
    }

    [Fact]
    public void Taking_one_sub_mesh_takes_only_the_vertices_it_uses_and_can_move_it_into_an_atlas_cell()
    {
        // The cube fills vertices 0 to 23 and sub-mesh 0; the quad becomes vertices 24 to 27 in
        // sub-mesh 1. Taking sub-mesh 1 must therefore leave 4 vertices, not 28, with the indices
        // renumbered to match.
        var builder = new MeshBuilder();
        builder.Append(Cube, Matrix4x4.Identity);
        builder.BeginSubMesh();
        builder.AddQuad(Vector3.Zero, Vector3.UnitY, new Vector3(1, 1, 0), Vector3.UnitX, Color.white);
        var part = builder.Build("part");
        var cell = new AtlasRect(0.5f, 0.5f, 0.25f, 0.25f);

        var merged = MeshCombiner.Combine([new CombineInstance(part, Matrix4x4.Identity, Wood, subMeshIndex: 1, uvRect: cell)]).mesh;

        Assert.Equal((4, 2), (merged.vertexCount, merged.triangleCount));
        // Each coordinate becomes the cell's corner plus the old value times the cell's size: (0,
        // 1) gives (0.5, 0.5 + 1 · 0.25) = (0.5, 0.75).
        Assert.Equal([new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.75f), new Vector2(0.75f, 0.75f), new Vector2(0.75f, 0.5f)], merged.uv.ToArray());
        // The source mesh must keep its full 0 to 1 coordinates; only the merged result is moved
        // into the cell.
        Assert.Equal(part.uv[24..].ToArray(), new[] { Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX });
    }

    [Fact]
    public void Surface_masks_and_vertex_colours_survive_the_merge()
    {
        var builder = new MeshBuilder { Mask = SurfaceMask.Glow };
        builder.Append(Primitives.Box(Vector3.One, Color.FromHex("#FFE9A8")), Matrix4x4.Identity);
        var pane = builder.Build("pane");

        var merged = MeshCombiner.Combine([new CombineInstance(Cube, Matrix4x4.Identity, Wood), new CombineInstance(pane, Matrix4x4.Identity, Wood)], mergeSubMeshes: true).mesh;

        // The plain cube comes first with its 24 vertices, so the pane starts at 24, and index 30
        // below is the pane's seventh vertex.
        Assert.All(merged.masks[..24].ToArray(), m => Assert.Equal(SurfaceMask.None, m));
        Assert.All(merged.masks[24..].ToArray(), m => Assert.Equal(SurfaceMask.Glow, m));
        Assert.Equal(Color.FromHex("#FFE9A8"), merged.colors[30]);
    }

    [Fact]
    public void Merging_more_than_one_mesh_can_hold_is_refused_with_the_count()
    {
        var big = Primitives.Sphere(1f, segments: 64, rings: 64);
        // At roughly 64 · 64 vertices each, twenty spheres come to about 80,000, past the 65535
        // limit the message has to name.
        var parts = Enumerable.Range(0, 20).Select(i => new CombineInstance(big, Matrix4x4.CreateTranslation(i, 0, 0), Wood)).ToList();

        var error = Assert.Throws<ArgumentException>(() => MeshCombiner.Combine(parts, name: "too big"));

        Assert.Contains("too big", error.Message);
        Assert.Contains("65535", error.Message);
    }

    private static Bounds Round(Bounds b) => Bounds.FromMinMax(Round(b.min), Round(b.max));

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));

    /// <summary>
    /// The tolerance absorbs float error from the sine, cosine and matrix products, which is larger
    /// than one rounding step at coordinates near 10.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
