/*
 * Checks how MeshBuilder.SortTopFirst reorders triangles by height. The tests append flat tiles or
 * boxes at known heights, sort, build, and read the order back from the finished mesh. The private
 * helpers turn the index and vertex arrays into one value per triangle, in drawing order, so an
 * expected sequence can be written as a plain list.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Rendering;

public class MeshBuilderOrderTests
{
    private static readonly Mesh Tile = Primitives.Plane(1f, 1f);

    [Fact]
    public void Ground_sorted_top_first_lays_each_layer_before_what_it_lies_on_and_keeps_equals_in_order()
    {
        var builder = new MeshBuilder();
        // The x translation equals the loop index, so a tile can still be recognised after
        // sorting. Tiles 1 and 3 share height 0.3, which makes an unstable sort visible.
        var heights = new[] { -0.2f, 0.3f, 0f, 0.3f, 0.1f };
        for (var i = 0; i < heights.Length; i++)
        {
            builder.Append(Tile, Matrix4x4.CreateTranslation(i, heights[i], 0f));
        }

        builder.SortTopFirst();
        var mesh = builder.Build("ground");

        // Each tile is two triangles, told apart by where it lies; the two at 0.3 stay in the order they were added.
        Assert.Equal([(0.3f, 1), (0.3f, 1), (0.3f, 3), (0.3f, 3), (0.1f, 4), (0.1f, 4), (0f, 2), (0f, 2), (-0.2f, 0), (-0.2f, 0)], Tiles(mesh));
    }

    [Fact]
    public void Sorting_reorders_only_the_sub_mesh_being_built()
    {
        var builder = new MeshBuilder();
        builder.Append(Tile, Matrix4x4.CreateTranslation(0f, -1f, 0f));
        builder.Append(Tile, Matrix4x4.CreateTranslation(0f, 1f, 0f));
        builder.BeginSubMesh();
        builder.Append(Tile, Matrix4x4.CreateTranslation(0f, -1f, 0f));
        builder.Append(Tile, Matrix4x4.CreateTranslation(0f, 1f, 0f));

        builder.SortTopFirst();
        var mesh = builder.Build("two looks");

        // The first sub-mesh stays low then high, as appended; the second, still open when the
        // sort ran, turns to high then low.
        Assert.Equal([-1f, -1f, 1f, 1f, 1f, 1f, -1f, -1f], Heights(mesh));
        Assert.Equal(2, mesh.subMeshCount);
    }

    [Fact]
    public void Sorting_keeps_every_triangle_with_its_own_corners()
    {
        var builder = new MeshBuilder();
        builder.Append(Primitives.Box(Vector3.One), Matrix4x4.Identity);
        builder.Append(Primitives.Box(Vector3.One), Matrix4x4.CreateTranslation(0f, 2f, 0f));
        var before = Triangles(builder.Build("before"));

        // Sorting and building again works on the same builder, so this relies on Build leaving
        // its contents in place.
        builder.SortTopFirst();
        var after = Triangles(builder.Build("after"));

        // Ordering both lists removes the triangle order from the comparison. A triangle that
        // picked up another's corner, or had its corners rotated, would give a different string.
        Assert.Equal(before.Order(), after.Order());
    }

    // Each triangle's height and the tile it belongs to (the whole part of its centre's x).
    private static (float, int)[] Tiles(Mesh mesh)
    {
        var v = mesh.vertices.ToArray();
        var t = mesh.triangles.ToArray();
        // Half of a unit tile has its centre a sixth off the tile's middle, so tile 3 gives about
        // 2.83 or 3.17 and both round to 3. Tiles are flat, so the first corner's height is
        // enough.
        return [.. Enumerable.Range(0, t.Length / 3).Select(i => (v[t[3 * i]].Y, (int)MathF.Round((v[t[3 * i]].X + v[t[(3 * i) + 1]].X + v[t[(3 * i) + 2]].X) / 3f)))];
    }

    private static float[] Heights(Mesh mesh)
    {
        var v = mesh.vertices.ToArray();
        var t = mesh.triangles.ToArray();
        return [.. Enumerable.Range(0, t.Length / 3).Select(i => MathF.Max(v[t[3 * i]].Y, MathF.Max(v[t[(3 * i) + 1]].Y, v[t[(3 * i) + 2]].Y)))];
    }

    private static string[] Triangles(Mesh mesh)
    {
        var v = mesh.vertices.ToArray();
        var t = mesh.triangles.ToArray();
        return [.. Enumerable.Range(0, t.Length / 3).Select(i => $"{v[t[3 * i]]} {v[t[(3 * i) + 1]]} {v[t[(3 * i) + 2]]}")];
    }
}
