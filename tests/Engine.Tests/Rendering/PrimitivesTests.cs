/*
 * Checks the generated shapes for what rendering needs: winding that agrees with the normals,
 * closed surfaces, exact size, low triangle counts and refusal of impossible sizes. Two tables
 * feed the general tests: Shapes holds open and closed meshes for the winding check, and Solids
 * holds closed ones with the box they must fill. The remaining tests look at one shape each and
 * compare its vertices, normals or alpha with values derived from its dimensions.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Rendering;

public class PrimitivesTests
{
    /// <summary>
    /// Built anew on each read, by which time the static outlines declared below are set. As a
    /// property with an initialiser it would run before them and see null. Open sheets such as the
    /// plane and the shadows belong here and not in Solids, because their borders would count as
    /// holes.
    /// </summary>
    public static TheoryData<string, Mesh> Shapes => new()
    {
        { "box", Primitives.Box(new Vector3(2f, 1f, 3f)) },
        { "plane", Primitives.Plane(4f, 6f) },
        { "shadow", BlobShadow.Create(0.8f) },
        { "rounded box", Primitives.RoundedBox(new Vector3(2f, 1f, 3f), 0.2f) },
        { "rounded box, 3 steps", Primitives.RoundedBox(new Vector3(1f, 1f, 1f), 0.5f, segments: 3) },
        { "soft box", Primitives.SoftBox(new Vector3(2f, 0.5f, 1f), 0.1f) },
        { "cylinder", Primitives.Cylinder(0.5f, 2f) },
        { "cone", Primitives.Cylinder(0.5f, 1f, topRadius: 0f) },
        { "lamp shade", Primitives.Cylinder(0.4f, 0.5f, topRadius: 0.25f, segments: 10) },
        { "sphere", Primitives.Sphere(0.7f) },
        { "capsule", Primitives.Capsule(0.3f, 1.6f) },
        { "contact shadow", ContactShadow.Create(1.2f, 0.8f) },
        { "torus", Primitives.Torus(0.4f, 0.08f) },
        { "L-shaped extrusion", Primitives.Extrusion(LShape, 0.2f) },
        { "lathe outline", Primitives.Lathe(Vase, 10) },
        { "square extrusion", Primitives.Extrusion([new(-1f, -0.5f), new(1f, -0.5f), new(1f, 0.5f), new(-1f, 0.5f)], 0.4f) },
        { "clockwise extrusion", Primitives.Extrusion(LShape.Reverse().ToArray(), 0.3f) },
        { "cone helper", Primitives.Cone(0.5f, 1f) },
    };

    // A concave outline (an L), counter-clockwise, 2 wide and 2 tall around the origin.
    private static readonly Vector2[] LShape = [new(-1f, -1f), new(1f, -1f), new(1f, 0f), new(0f, 0f), new(0f, 1f), new(-1f, 1f)];

    // A vase: open foot off the axis, a belly, a sharp lip, closed by the lathe's caps.
    private static readonly Vector2[] Vase = [new(0.2f, -0.5f), new(0.35f, -0.2f), new(0.3f, 0.2f), new(0.15f, 0.4f), new(0.2f, 0.5f)];

    /// <summary>
    /// Sizes follow from the arguments: the torus is 2 · (0.4 + 0.1) = 1 wide and 2 · 0.1 = 0.2
    /// high, the capsule's 1.6 includes its round ends, and the vase is twice its widest radius,
    /// 0.7. Segment counts are multiples of four so that vertices fall on both the x and z axes;
    /// otherwise the bounds would miss the full diameter.
    /// </summary>
    public static TheoryData<string, Mesh, Vector3> Solids => new()
    {
        // closed shapes and the size of the box they fill
        { "box", Primitives.Box(new Vector3(2f, 1f, 3f)), new Vector3(2f, 1f, 3f) },
        { "rounded box", Primitives.RoundedBox(new Vector3(2f, 1f, 3f), 0.2f), new Vector3(2f, 1f, 3f) },
        { "rounded box, rounding clamped to the thinnest side", Primitives.RoundedBox(new Vector3(2f, 0.4f, 1f), 5f, segments: 2), new Vector3(2f, 0.4f, 1f) },
        { "soft box", Primitives.SoftBox(new Vector3(2f, 0.5f, 1f), 0.1f), new Vector3(2f, 0.5f, 1f) },
        { "soft box, bevel clamped", Primitives.SoftBox(new Vector3(0.3f, 0.3f, 1f), 2f), new Vector3(0.3f, 0.3f, 1f) },
        { "cylinder", Primitives.Cylinder(0.5f, 2f, segments: 16), new Vector3(1f, 2f, 1f) },
        { "cone", Primitives.Cylinder(0.5f, 1f, topRadius: 0f, segments: 16), new Vector3(1f, 1f, 1f) },
        { "sphere", Primitives.Sphere(0.7f, segments: 16, rings: 8), new Vector3(1.4f, 1.4f, 1.4f) },
        { "capsule", Primitives.Capsule(0.3f, 1.6f, segments: 16), new Vector3(0.6f, 1.6f, 0.6f) },
        { "cone helper", Primitives.Cone(0.5f, 1f, segments: 16), new Vector3(1f, 1f, 1f) },
        { "torus", Primitives.Torus(0.4f, 0.1f, segments: 16, sides: 8), new Vector3(1f, 0.2f, 1f) },
        { "square extrusion", Primitives.Extrusion([new(-1f, -0.5f), new(1f, -0.5f), new(1f, 0.5f), new(-1f, 0.5f)], 0.4f), new Vector3(2f, 1f, 0.4f) },
        { "concave extrusion, wound clockwise", Primitives.Extrusion(LShape.Reverse().ToArray(), 0.3f), new Vector3(2f, 2f, 0.3f) },
        { "lathe outline with caps", Primitives.Lathe(Vase, 12), new Vector3(0.7f, 1f, 0.7f) },
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void Closed_shapes_have_no_holes_or_flipped_faces_and_fill_their_size(string shape, Mesh mesh, Vector3 size)
    {
        // Every edge is walked once each way: once by each of the two triangles that share it.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                // Edges are keyed by position, not index, because hard edges repeat a point with
                // different normals. The modulo closes the triangle: corner 2 leads back to corner
                // 0.
                var edge = (Snap(v[t[i + k]]), Snap(v[t[i + ((k + 1) % 3)]]));
                // An edge whose ends snap to one point is its own reverse, so it could not be
                // paired with a neighbour.
                if (edge.Item1 != edge.Item2)
                {
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            }
        }

        foreach (var ((a, b), count) in edges)
        {
            // A hole leaves the way back at 0. A flipped triangle walks its edges in the same
            // direction as its neighbours, giving a count of 2.
            Assert.True(count == 1 && edges.GetValueOrDefault((b, a)) == 1, $"{shape}: edge {a}→{b} is walked {count} times and back {edges.GetValueOrDefault((b, a))} times");
        }

        Assert.True(Vector3.Distance(size, mesh.bounds.size) < 1e-3f, $"{shape}: spans {mesh.bounds.size}, not {size}");
        Assert.True(Vector3.Distance(Vector3.Zero, mesh.bounds.center) < 1e-3f, $"{shape}: centred at {mesh.bounds.center}");
    }

    /// <summary>
    /// The torus has 12 · 8 = 96 quads of two triangles, 192. Both outlines have six corners, so
    /// the concave one costs no more than the hexagon: 2 · 4 for the caps plus 2 · 6 for the sides
    /// is 20.
    /// </summary>
    [Theory]
    [InlineData("torus 12 × 8", 192)]
    [InlineData("hexagon extrusion", 20)]
    [InlineData("L extrusion", 20)]
    public void New_shapes_stay_low_poly(string shape, int triangles)
    {
        Vector2[] hexagon = [.. Enumerable.Range(0, 6).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 3f), MathF.Sin(i * MathF.PI / 3f)))];
        var mesh = shape switch
        {
            "torus 12 × 8" => Primitives.Torus(0.5f, 0.1f, segments: 12, sides: 8),
            "hexagon extrusion" => Primitives.Extrusion(hexagon, 0.1f),
            _ => Primitives.Extrusion(LShape, 0.1f),
        };

        // Extrusion: (n − 2) triangles per cap, two per side.
        Assert.Equal(triangles, mesh.triangleCount);
    }

    [Fact]
    public void An_extrusion_smooths_gentle_corners_and_keeps_sharp_ones()
    {
        // Holds sixteen points, so the outline turns only 22.5 degrees at each corner and must be
        // smoothed; the square turns 90 degrees and must stay sharp.
        Vector2[] octagon = [.. Enumerable.Range(0, 16).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 8f), MathF.Sin(i * MathF.PI / 8f)))];
        var round = Primitives.Extrusion(octagon, 0.2f);
        var square = Primitives.Extrusion([new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)], 0.2f);

        // On a 16-gon every side vertex normal points straight out from the centre; a square's stay on its faces.
        for (var i = 0; i < round.vertexCount; i++)
        {
            // Picks the side vertices, since the caps' normals point along z.
            if (round.normals[i].Z == 0f)
            {
                var outward = Vector3.Normalize(round.vertices[i] with { Z = 0f });
                // An unsmoothed side normal would be half a step off, 11.25 degrees, with a dot
                // product of about 0.981, so this limit tells the two apart.
                Assert.True(Vector3.Dot(outward, round.normals[i]) > 0.999f, $"vertex {i}: {round.normals[i]} is not radial");
            }
        }

        // Four sides and two caps. Smoothing a corner would add diagonal normals and raise the
        // count.
        Assert.Equal(6, square.normals.ToArray().Distinct().Count());
    }

    [Fact]
    public void Outlines_that_cannot_make_a_solid_are_refused()
    {
        // The first and third edges cross at (0.5, 0.5), so there is no single inside to fill. The
        // cases below are three points on one line, a lathe profile that crosses its axis, and a
        // torus whose tube is thicker than its ring.
        Vector2[] bowTie = [new(0f, 0f), new(1f, 1f), new(1f, 0f), new(0f, 1f)];

        Assert.Throws<ArgumentOutOfRangeException>(() => Primitives.Extrusion(bowTie, 0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Primitives.Extrusion([new(0f, 0f), new(1f, 0f), new(2f, 0f)], 0.1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Primitives.Lathe([new Vector2(-0.1f, 0f), new Vector2(0.2f, 1f)], 8));
        Assert.Throws<ArgumentOutOfRangeException>(() => Primitives.Torus(0.1f, 0.2f));
    }

    [Fact]
    public void A_soft_box_costs_44_triangles_on_24_vertices()
    {
        var box = Primitives.SoftBox(Vector3.One, 0.1f);

        // Three vertices at each of 8 corners make 24. Six faces and twelve bevelled edges take
        // two triangles each and the eight corners one: 12 + 24 + 8 = 44.
        Assert.Equal((24, 44), (box.vertexCount, box.triangleCount));
    }

    /// <summary>
    /// The counts match a grid of (2 · segments + 1) squared quads per face: 9 · 2 · 6 = 108 for
    /// one segment and 25 · 2 · 6 = 300 for two.
    /// </summary>
    [Theory]
    [InlineData(1, 108)]
    [InlineData(2, 300)]
    public void A_rounded_box_stays_low_poly(int segments, int triangles) =>
        Assert.Equal(triangles, Primitives.RoundedBox(Vector3.One, 0.1f, segments: segments).triangleCount);

    [Fact]
    public void Rounded_edges_bend_their_normals_while_the_flat_middle_of_a_face_stays_flat()
    {
        var box = Primitives.RoundedBox(new Vector3(2f, 2f, 2f), 0.25f);

        for (var i = 0; i < box.vertexCount; i++)
        {
            var p = box.vertices[i];
            // The top lies at half the height, 1, and its flat part ends 0.25 before the sides, at
            // 0.75. The tolerance includes the vertices on that border, which must also point
            // straight up.
            var onFlatTop = MathF.Abs(p.Y - 1f) < 1e-5f && MathF.Abs(p.X) <= 0.75f + 1e-5f && MathF.Abs(p.Z) <= 0.75f + 1e-5f;
            if (onFlatTop)
            {
                Assert.Equal(Vector3.UnitY, box.normals[i]);
            }
        }

        // Without this, a box with no rounding at all would pass the loop above.
        Assert.Contains(box.normals.ToArray(), n => n.Y > 0.1f && n.Y < 0.99f);
    }

    /// <summary>
    /// Covers a zero, a negative and a NaN size. NaN compares false with everything, so a check
    /// written as "size &lt;= 0" would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, -1f)]
    [InlineData(float.NaN, 1f)]
    public void Shapes_refuse_sizes_that_are_not_positive(float radius, float height)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Primitives.Capsule(radius, height));
        Assert.Throws<ArgumentOutOfRangeException>(() => Primitives.RoundedBox(new Vector3(radius, height, 1f), 0.1f));
    }

    [Fact]
    public void A_contact_shadow_is_darkest_where_the_piece_meets_the_floor_and_fades_to_nothing_at_its_rim()
    {
        var shadow = ContactShadow.Create(1.2f, 0.8f, spread: 0.2f);

        for (var i = 0; i < shadow.vertexCount; i++)
        {
            var p = shadow.vertices[i];
            Assert.Equal(-Vector3.UnitZ, shadow.normals[i]);
            var inside = MathF.Abs(p.X) <= 0.6f + 1e-5f;
            // The piece is 1.2 wide and 0.8 high. Vertex (0.6, 0) gives 1, (0.6, 0.8) gives 0.45,
            // and both (0.6, 1) and (0.8, 0) lie on the rim and give 0.
            var expected = !inside || p.Y > 0.8f + 1e-5f ? 0f : p.Y == 0f ? 1f : 0.45f;
            Assert.Equal(expected, shadow.colors[i].a);
        }

        Assert.Equal(Bounds.FromMinMax(new Vector3(-0.8f, 0f, 0f), new Vector3(0.8f, 1f, 0f)), shadow.bounds);
    }

    /// <summary>
    /// Rounding lets corners computed along different routes share one dictionary key. Adding 0f
    /// turns -0 into 0, so a point also prints the same way in messages.
    /// </summary>
    private static Vector3 Snap(Vector3 p) => new(MathF.Round(p.X, 4) + 0f, MathF.Round(p.Y, 4) + 0f, MathF.Round(p.Z, 4) + 0f);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_winds_clockwise_towards_its_vertex_normals(string shape, Mesh mesh)
    {
        // The backend culls by winding; a reversed triangle would vanish from the screen.
        var v = mesh.vertices;
        var t = mesh.triangles;
        // An empty mesh would otherwise pass, as the loop would have nothing to check.
        Assert.True(mesh.triangleCount > 0, shape);
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            for (var k = 0; k < 3; k++)
            {
                // Each corner is tested because smooth shapes give the corners different normals.
                // A triangle without area has a zero cross product and fails too.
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
            // Three different side lengths make swapped axes show up: each vertex must be at (±1,
            // ±0.5, ±1.5).
            Assert.Equal(size / 2f, Vector3.Abs(box.vertices[i]));
            Assert.Equal(Color.FromHex("#F0A56E"), box.colors[i]);
        }

        var faces = box.normals.ToArray().Distinct().ToList();
        // With 24 vertices this means four per face, none shared across an edge, which keeps the
        // faces flat shaded.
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
            // No vertex is half transparent: each is fully solid or, at the rim of 0.8, fully
            // clear. The visible fade comes from blending between them, and 0.7 merely separates
            // the two groups.
            var expected = distance > 0.7f ? 0f : 1f;
            Assert.Equal(expected, shadow.colors[i].a);
        }
    }

    /// <summary>
    /// With radius 1, both ends of the core's range are refused: 0 and the radius itself.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-1f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(1f, 1f)]
    public void A_blob_shadow_needs_a_radius_and_a_core_inside_it(float radius, float core) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => BlobShadow.Create(radius, core));
}
