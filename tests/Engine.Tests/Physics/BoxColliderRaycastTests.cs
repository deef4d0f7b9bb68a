/*
 * Checks where a ray meets a box collider and what the hit reports: point, outward normal,
 * distance and collider. Each test builds its own PhysicsScene, places boxes with scene.Box, casts
 * through scene.Hit or scene.Misses, and compares the outcome with values worked out by hand. Two
 * data tables feed the theories, one for the faces of an unturned box and one for turned and
 * scaled boxes. The remaining tests take the special cases: shear, a start inside, zero thickness,
 * zero scale, later changes to the box, and world bounds.
 */
using System.Numerics;

namespace Housewarm.Engine.Tests.Physics;

public class BoxColliderRaycastTests
{
    /// <summary>
    /// Sine and cosine of 45°. As H² = 0.5, a unit box turned 45° about Y has its +X+Z face on the
    /// plane x + z = 0.5 / H = H, so a ray at z = 0.2 meets it at x = H − 0.2, about 0.507.
    /// </summary>
    private static readonly float H = MathF.Sqrt(0.5f);

    // A 2 × 4 × 6 box at (1, 2, 3): each face hit head-on from 10 units out.
    public static TheoryData<string, Vector3, Vector3, Vector3, Vector3> Faces => new()
    {
        { "+X", new Vector3(12, 2.5f, 3), -Vector3.UnitX, new Vector3(2, 2.5f, 3), Vector3.UnitX },
        { "-X", new Vector3(-10, 2, 3.5f), Vector3.UnitX, new Vector3(0, 2, 3.5f), -Vector3.UnitX },
        { "+Y", new Vector3(1.5f, 14, 3), -Vector3.UnitY, new Vector3(1.5f, 4, 3), Vector3.UnitY },
        { "-Y", new Vector3(1, -10, 4), Vector3.UnitY, new Vector3(1, 0, 4), -Vector3.UnitY },
        { "+Z", new Vector3(0.5f, 1, 16), -Vector3.UnitZ, new Vector3(0.5f, 1, 6), Vector3.UnitZ },
        { "-Z", new Vector3(1, 3, -10), Vector3.UnitZ, new Vector3(1, 3, 0), -Vector3.UnitZ },
    };

    /// <summary>
    /// The box spans 0 to 2 in X, 0 to 4 in Y and 0 to 6 in Z, so the "+X" ray starts at x = 12 and
    /// must stop at x = 2. The rays run beside the face centres, so returning a face's centre as
    /// the hit point would fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faces))]
    public void Each_face_reports_its_point_outward_normal_and_distance(string face, Vector3 origin, Vector3 direction, Vector3 point, Vector3 normal)
    {
        using var scene = new PhysicsScene();
        var box = scene.Box("crate", new Vector3(1, 2, 3), new Vector3(2, 4, 6));

        var hit = scene.Hit(origin, direction);

        VectorAssert.Near(point, hit.point, what: face);
        VectorAssert.Near(normal, hit.normal, what: face);
        Assert.Equal(Vector3.Distance(origin, point), hit.distance, 4);
        Assert.Same(box, hit.collider);
        Assert.Same(box.transform, hit.transform);
        // A box has no triangles to name, so its hits carry −1, while mesh hits carry an index
        // from 0 up.
        Assert.Equal(-1, hit.triangleIndex);
    }

    public static TheoryData<string, Vector3, Vector3, Vector3, Vector3, Vector3, Vector3> Transformed => new()
    {
        // A unit box stretched to 4 along X, then turned a quarter about Y: it now runs along Z.
        { "stretched and turned: end", new Vector3(4, 1, 1), new Vector3(0, 90, 0), new Vector3(0, 0, 10), -Vector3.UnitZ, new Vector3(0, 0, 2), Vector3.UnitZ },
        { "stretched and turned: side", new Vector3(4, 1, 1), new Vector3(0, 90, 0), new Vector3(10, 0, 1), -Vector3.UnitX, new Vector3(0.5f, 0, 1), Vector3.UnitX },
        // Turned 45° about Y: the ray along −X at z = 0.2 meets the face whose normal leans to +X and +Z.
        { "turned 45", Vector3.One, new Vector3(0, 45, 0), new Vector3(10, 0, 0.2f), -Vector3.UnitX, new Vector3(H - 0.2f, 0, 0.2f), new Vector3(H, 0, H) },
        { "tipped over", new Vector3(1, 2, 1), new Vector3(0, 0, 90), new Vector3(0, 10, 0), -Vector3.UnitY, new Vector3(0, 0.5f, 0), Vector3.UnitY },
    };

    /// <summary>
    /// In "tipped over" the quarter turn about Z lays the 2-long Y axis along X, so the top stands
    /// at y = 0.5 rather than 1. Applying scale and turn in the wrong order would show up here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Transformed))]
    public void Rotated_and_scaled_boxes_are_hit_where_they_stand(string what, Vector3 scale, Vector3 euler, Vector3 origin, Vector3 direction, Vector3 point, Vector3 normal)
    {
        using var scene = new PhysicsScene();
        scene.Box("box", Vector3.Zero, euler: euler, scale: scale);

        var hit = scene.Hit(origin, direction);

        VectorAssert.Near(point, hit.point, what: what);
        VectorAssert.Near(normal, hit.normal, what: what);
        Assert.Equal(Vector3.Distance(origin, point), hit.distance, 4);
    }

    [Fact]
    public void A_box_sheared_by_an_unevenly_scaled_parent_reports_the_true_surface_normal()
    {
        // Turned 45° under a parent stretched twice along X, the box becomes a rhombus with vertices at
        // (±√2, 0) and (0, ±√½) in XZ. Its +X+Z side has the normal (1, 2)/√5 and lies √0.4 from the centre;
        // carrying the normal by the plain matrix would give (2, 1)/√5 instead.
        using var scene = new PhysicsScene();
        var parent = scene.Engine.CreateObject("stretched");
        parent.transform.localScale = new Vector3(2, 1, 1);
        var box = scene.Box("box", Vector3.Zero, euler: new Vector3(0, 45, 0));
        // Passing false keeps the box's local turn, so the parent's stretch acts on the already
        // turned box and shears it.
        box.transform.SetParent(parent.transform, false);
        var normal = Vector3.Normalize(new Vector3(1, 0, 2));

        // The ray runs towards the centre along the side's own normal, so √0.4, about 0.632, comes
        // straight off the 10 and leaves 9.368.
        var hit = scene.Hit(normal * 10, -normal);

        VectorAssert.Near(normal, hit.normal);
        Assert.Equal(10 - MathF.Sqrt(0.4f), hit.distance, 4);
    }

    [Fact]
    public void A_ray_starting_inside_a_box_passes_out_of_it_and_hits_what_lies_beyond()
    {
        using var scene = new PhysicsScene();
        scene.Box("room air", Vector3.Zero, new Vector3(4, 4, 4));
        var wall = scene.Box("wall", new Vector3(0, 0, 5));

        // The start lies inside "room air", which spans ±2, so its far side at z = 2 must not
        // count. The wall's near face is at 5 − 0.5 = 4.5.
        var hit = scene.Hit(Vector3.Zero, Vector3.UnitZ);

        Assert.Same(wall, hit.collider);
        Assert.Equal(4.5f, hit.distance, 4);
        Assert.True(scene.Misses(Vector3.Zero, -Vector3.UnitZ));
    }

    [Fact]
    public void A_flat_floor_box_of_zero_height_is_hit_from_above()
    {
        using var scene = new PhysicsScene();
        scene.Box("floor", Vector3.Zero, new Vector3(10, 0, 10));

        // With no height the top and bottom planes coincide, so the ray enters and leaves the box
        // at the same distance; that must still count as a hit. The slanted ray comes down at (2,
        // 0, 2.5), well within ±5.
        var hit = scene.Hit(new Vector3(1, 5, 2), Vector3.Normalize(new Vector3(0.2f, -1, 0.1f)));

        Assert.Equal(0f, hit.point.Y, 5);
        VectorAssert.Near(Vector3.UnitY, hit.normal);
    }

    [Fact]
    public void Moving_or_resizing_a_box_moves_where_rays_hit_it()
    {
        using var scene = new PhysicsScene();
        var box = scene.Box("box", Vector3.Zero);
        // The near face moves with each change, from 0.5 to 3.5, then 5.5, then 6.5, and the
        // distance from z = 10 shrinks to match. Casting between the changes shows that a cast
        // does not go on using an earlier pose or size.
        Assert.Equal(9.5f, scene.Hit(new Vector3(0, 0, 10), -Vector3.UnitZ).distance, 4);

        box.transform.position = new Vector3(0, 0, 3);
        Assert.Equal(6.5f, scene.Hit(new Vector3(0, 0, 10), -Vector3.UnitZ).distance, 4);

        box.size = new Vector3(1, 1, 5);
        Assert.Equal(4.5f, scene.Hit(new Vector3(0, 0, 10), -Vector3.UnitZ).distance, 4);

        box.center = new Vector3(0, 0, 1);
        Assert.Equal(3.5f, scene.Hit(new Vector3(0, 0, 10), -Vector3.UnitZ).distance, 4);
        Assert.Equal(new Vector3(0, 0, 4), box.bounds.center);
    }

    [Fact]
    public void A_box_squashed_to_zero_scale_cannot_be_hit()
    {
        using var scene = new PhysicsScene();
        // A zero scale flattens the transform on all axes and leaves it without an inverse, unlike
        // the zero height above, which is set through the collider's size while the scale stays 1.
        // The result must be a plain miss.
        scene.Box("gone", Vector3.Zero, scale: Vector3.Zero);

        Assert.True(scene.Misses(new Vector3(0, 0, 10), -Vector3.UnitZ));
    }

    [Fact]
    public void World_bounds_enclose_a_turned_box()
    {
        using var scene = new PhysicsScene();
        var box = scene.Box("box", new Vector3(1, 0, 0), new Vector3(2, 2, 2), euler: new Vector3(0, 45, 0));

        var bounds = box.bounds;

        VectorAssert.Near(new Vector3(1, 0, 0), bounds.center);
        // A square of side 2 turned 45° is as wide as its diagonal, 2√2 or about 2.83, in X and Z;
        // the height along the turning axis stays 2.
        VectorAssert.Near(new Vector3(2 * MathF.Sqrt(2), 2, 2 * MathF.Sqrt(2)), bounds.size);
    }
}
