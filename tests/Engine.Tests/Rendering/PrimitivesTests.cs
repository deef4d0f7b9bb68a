using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Rendering;

public class PrimitivesTests
{
    public static TheoryData<string, Mesh> Shapes => new()
    {
        { "box", Primitives.Box(new Vector3(2f, 1f, 3f)) },
        { "plane", Primitives.Plane(4f, 6f) },
        { "shadow", BlobShadow.Create(0.8f) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_winds_clockwise_towards_its_vertex_normals(string shape, Mesh mesh)
    {
        // The backend culls by winding; a reversed triangle would vanish from the screen.
        var v = mesh.vertices;
        var t = mesh.triangles;
        Assert.True(mesh.triangleCount > 0, shape);
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            for (var k = 0; k < 3; k++)
            {
                Assert.True(Vector3.Dot(face, mesh.normals[t[i + k]]) > 0f, $"{shape}: triangle {i / 3} faces away from its normals");
            }
        }
    }

    [Fact]
    public void A_box_has_a_flat_outward_face_on_each_side_and_spans_its_size()
    {
        var size = new Vector3(2f, 1f, 3f);
        var box = Primitives.Box(size, Color.FromHex("#F0A56E"));

        Assert.Equal(24, box.vertexCount);
        Assert.Equal(12, box.triangleCount);
        for (var i = 0; i < box.vertexCount; i++)
        {
            Assert.True(Vector3.Dot(box.vertices[i], box.normals[i]) > 0f, $"vertex {i} normal points inwards");
            Assert.Equal(size / 2f, Vector3.Abs(box.vertices[i]));
            Assert.Equal(Color.FromHex("#F0A56E"), box.colors[i]);
        }

        var faces = box.normals.ToArray().Distinct().ToList();
        Assert.Equal(6, faces.Count);
    }

    [Fact]
    public void A_plane_lies_flat_facing_up()
    {
        var plane = Primitives.Plane(4f, 6f);

        Assert.All(plane.normals.ToArray(), n => Assert.Equal(Vector3.UnitY, n));
        Assert.All(plane.vertices.ToArray(), p => Assert.Equal(new Vector3(2f, 0f, 3f), Vector3.Abs(p)));
    }

    [Fact]
    public void A_blob_shadow_is_solid_in_the_middle_and_fades_out_at_the_rim()
    {
        var shadow = BlobShadow.Create(0.8f, core: 0.5f);

        for (var i = 0; i < shadow.vertexCount; i++)
        {
            var distance = shadow.vertices[i].Length();
            Assert.Equal(0f, shadow.vertices[i].Y);
            Assert.True(distance <= 0.8f + 1e-5f);
            var expected = distance > 0.7f ? 0f : 1f;
            Assert.Equal(expected, shadow.colors[i].a);
        }
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-1f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(1f, 1f)]
    public void A_blob_shadow_needs_a_radius_and_a_core_inside_it(float radius, float core) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => BlobShadow.Create(radius, core));
}
