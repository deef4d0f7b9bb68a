/*
 * Checks ray hits on mesh colliders, from a single quad to a bumpy terrain. Small meshes from
 * Primitives are placed with scene.MeshOf and hit at positions worked out by hand, which settles
 * the rules on front and back faces, empty meshes and changed geometry. The terrain test instead
 * compares the collider with BruteForce, a plain loop over the triangles, for 400 random rays over
 * a mesh made by Terrain. Front faces are wound clockwise as seen from the side they face, and
 * both Terrain and BruteForce depend on that.
 */
using System.Numerics;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Physics;

public class MeshColliderRaycastTests
{
    [Fact]
    public void A_quad_is_hit_on_its_front_and_passed_through_from_behind()
    {
        using var scene = new PhysicsScene();
        var quad = scene.MeshOf("floor", Primitives.Plane(2, 2), Vector3.Zero);

        var hit = scene.Hit(new Vector3(0.5f, 3, -0.25f), -Vector3.UnitY);

        VectorAssert.Near(new Vector3(0.5f, 0, -0.25f), hit.point);
        VectorAssert.Near(Vector3.UnitY, hit.normal);
        Assert.Equal(3f, hit.distance, 4);
        // The quad is two triangles, and which of them holds the point depends on how it is split,
        // so either index will do.
        Assert.InRange(hit.triangleIndex, 0, 1);
        Assert.True(scene.Misses(new Vector3(0.5f, -3, 0), Vector3.UnitY), "the back of the quad");
        Assert.True(scene.Misses(new Vector3(1.5f, 3, 0), -Vector3.UnitY), "beside the quad");

        // The flag is changed after casts have already been made and must apply to the next one.
        // The normal then comes back as −Y, against the upward ray, rather than as the quad's own
        // +Y.
        quad.hitBackfaces = true;
        var fromBelow = scene.Hit(new Vector3(0.5f, -3, 0), Vector3.UnitY);
        VectorAssert.Near(-Vector3.UnitY, fromBelow.normal, what: "a back hit faces the ray");
    }

    public static TheoryData<string, Vector3, Vector3, Vector3> CubeRays => new()
    {
        { "top", new Vector3(0.2f, 5, 0.1f), -Vector3.UnitY, Vector3.UnitY },
        { "front", new Vector3(0.1f, 0.3f, -5), Vector3.UnitZ, -Vector3.UnitZ },
        { "side", new Vector3(-5, -0.2f, 0.3f), Vector3.UnitX, -Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(CubeRays))]
    public void A_cube_mesh_is_hit_on_its_nearest_face_with_that_faces_normal(string face, Vector3 origin, Vector3 direction, Vector3 normal)
    {
        using var scene = new PhysicsScene();
        scene.MeshOf("cube", Primitives.Box(Vector3.One), Vector3.Zero);

        // The ray's line crosses the cube twice, 4.5 and 5.5 from its start. The nearer crossing
        // must win, with the normal of that face.
        var hit = scene.Hit(origin, direction);

        VectorAssert.Near(normal, hit.normal, what: face);
        Assert.Equal(4.5f, hit.distance, 4);
    }

    [Fact]
    public void A_turned_and_scaled_mesh_is_hit_where_it_stands()
    {
        using var scene = new PhysicsScene();

        // A 1 × 1 × 1 cube stretched to 3 along its X, then turned a quarter about Y: it runs along Z to ±1.5.
        scene.MeshOf("bench", Primitives.Box(Vector3.One), new Vector3(0, 0, 4), euler: new Vector3(0, 90, 0), scale: new Vector3(3, 1, 1));

        // The bench is centred on z = 4 and reaches 1.5 beyond it, so its end stands at 5.5.
        var hit = scene.Hit(new Vector3(0, 0, 10), -Vector3.UnitZ);

        VectorAssert.Near(new Vector3(0, 0, 5.5f), hit.point);
        VectorAssert.Near(Vector3.UnitZ, hit.normal);
    }

    [Fact]
    public void A_ray_starting_inside_a_closed_mesh_does_not_hit_it_from_within()
    {
        using var scene = new PhysicsScene();
        scene.MeshOf("cube", Primitives.Box(new Vector3(4, 4, 4)), Vector3.Zero);

        // From the centre the wall at x = 2 is seen from behind, and back faces are passed through
        // unless hitBackfaces is set.
        Assert.True(scene.Misses(Vector3.Zero, Vector3.UnitX));
    }

    [Fact]
    public void Changing_the_mesh_geometry_is_picked_up_by_the_next_cast()
    {
        using var scene = new PhysicsScene();
        var mesh = Primitives.Plane(2, 2);
        scene.MeshOf("floor", mesh, Vector3.Zero);
        // This cast comes before the change on purpose: whatever the collider worked out from the
        // old shape, ±1 wide, must be dropped afterwards.
        Assert.True(scene.Misses(new Vector3(3, 5, 0), -Vector3.UnitY));

        var wider = Primitives.Plane(8, 2);
        // The geometry is replaced inside the same Mesh object and the collider is not told. The
        // plane now reaches x = ±4, so the ray at x = 3 hits.
        mesh.SetGeometry(wider.vertices, wider.triangles, wider.normals);

        Assert.Equal(5f, scene.Hit(new Vector3(3, 5, 0), -Vector3.UnitY).distance, 4);
    }

    [Fact]
    public void A_mesh_collider_without_a_mesh_or_with_an_empty_one_hits_nothing()
    {
        using var scene = new PhysicsScene();
        scene.MeshOf("nothing", new Mesh("empty"), Vector3.Zero);
        // The second collider is never given a mesh at all; a cast has to get past it without
        // failing.
        scene.Engine.CreateObject("unset").AddComponent<MeshCollider>();

        Assert.True(scene.Misses(new Vector3(0, 5, 0), -Vector3.UnitY));
    }

    [Fact]
    public void The_tree_finds_the_same_nearest_triangle_as_testing_every_triangle()
    {
        // A bumpy 24 × 24 terrain of 1,152 triangles, cast at from random points above and around it.
        var mesh = Terrain(24);
        using var scene = new PhysicsScene();
        var collider = scene.MeshOf("terrain", mesh, new Vector3(0.5f, 0, -0.25f), euler: new Vector3(10, 30, 0), scale: new Vector3(1.5f, 1, 0.75f));
        // The fixed seed gives the same rays on each run under one runtime, so a mismatch can be
        // repeated.
        var random = new Random(7);
        var hits = 0;
        for (var i = 0; i < 400; i++)
        {
            var origin = new Vector3(Next(random, -20, 20), Next(random, 2, 12), Next(random, -20, 20));
            var target = new Vector3(Next(random, -12, 12), Next(random, -1, 1), Next(random, -12, 12));
            var ray = new Ray(origin, target - origin);

            var found = collider.Raycast(ray, out var hit);
            var expected = BruteForce(mesh, collider.transform.localToWorldMatrix, ray);

            // Agreement on misses matters as much as agreement on distance: a search that skips a
            // branch too early loses hits.
            Assert.Equal(expected.HasValue, found);
            if (found)
            {
                hits++;
                Assert.Equal(expected!.Value, hit.distance, 1e-3f);
            }
        }

        // Guards the test itself. If nearly all rays missed, both sides would agree without the
        // search having been tried.
        Assert.InRange(hits, 100, 400);
    }

    /// <summary>
    /// Stretches a random fraction linearly over the range: 0.5 between 2 and 12 gives 7.
    /// </summary>
    private static float Next(Random random, float min, float max) => min + ((float)random.NextDouble() * (max - min));

    /// <summary>
    /// Finds the nearest front-face hit by testing the triangles one after another in world space,
    /// and returns null when there is none. It shares no search code with the collider, which is
    /// what makes it a useful reference. A mirroring matrix would turn the computed normals round,
    /// so it suits only positive scales like the one used here.
    /// </summary>
    private static float? BruteForce(Mesh mesh, Matrix4x4 localToWorld, Ray ray)
    {
        float? best = null;
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var a = Vector3.Transform(v[t[i]], localToWorld);
            var b = Vector3.Transform(v[t[i + 1]], localToWorld);
            var c = Vector3.Transform(v[t[i + 2]], localToWorld);
            var n = Vector3.Cross(b - a, c - a);
            var d = Vector3.Dot(n, ray.direction);
            // Skips triangles facing away, and also edge-on or zero-area ones, where d is 0 and
            // the division below would fail.
            if (d >= 0)
            {
                continue; // back face
            }

            // The length of n cancels out: from 5 above a level triangle with a ray straight down,
            // n = (0, 2, 0) gives −10 / −2 = 5.
            var distance = Vector3.Dot(n, a - ray.origin) / d;
            var p = ray.GetPoint(distance);
            // The point is inside when it lies on the inner side of all three edges; >= counts a
            // point on an edge, so a ray along a shared edge is not lost between neighbours.
            var inside = Vector3.Dot(Vector3.Cross(b - a, p - a), n) >= 0 && Vector3.Dot(Vector3.Cross(c - b, p - b), n) >= 0 && Vector3.Dot(Vector3.Cross(a - c, p - c), n) >= 0;
            if (distance >= 0 && inside && (best is null || distance < best))
            {
                best = distance;
            }
        }

        return best;
    }

    /// <summary>
    /// Builds a wavy grid centred on the origin, with (cells + 1)² vertices and two triangles per
    /// cell: 24 cells give 625 vertices and 1,152 triangles. The vertex normals all point straight
    /// up and do not follow the slope, which is enough here because only distances are compared.
    /// </summary>
    private static Mesh Terrain(int cells)
    {
        var builder = new MeshBuilder();
        for (var z = 0; z <= cells; z++)
        {
            for (var x = 0; x <= cells; x++)
            {
                var height = MathF.Sin(x * 0.7f) * MathF.Cos(z * 0.4f);
                builder.AddVertex(new Vector3(x - (cells / 2f), height, z - (cells / 2f)), Vector3.UnitY, Color.white);
            }
        }

        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                // Vertices are stored row by row along X, so b is the vertex one step further in
                // Z. With 24 cells, x = 3 and z = 2 give a = 53 and b = 78, and the triangles (53,
                // 78, 79) and (53, 79, 54).
                var a = (z * (cells + 1)) + x;
                var b = a + cells + 1;

                // Clockwise seen from above: (x, z) → (x, z + 1) → (x + 1, z + 1).
                builder.AddTriangle(a, b, b + 1);
                builder.AddTriangle(a, b + 1, a + 1);
            }
        }

        return builder.Build("terrain");
    }
}
