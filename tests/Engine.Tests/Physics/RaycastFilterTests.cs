/*
 * Places boxes along the Z axis, casts from the origin, and tells from the name or identity of the
 * collider hit which ones the cast could see. A box further back, usually a wall, shows whether a
 * nearer one was passed through or the cast found nothing at all. PhysicsWorld.Of gives access to
 * the engine's collider list and its trigger setting where a test needs them. The last tests turn
 * to the ray and hit values themselves: a missing direction, conversion from a pair, and reading
 * an empty hit.
 */
using System.Numerics;
using Housewarm.Engine.Physics;

namespace Housewarm.Engine.Tests.Physics;

/// <summary>Which colliders a cast may meet: layers, distance, activity, triggers; and the order of RaycastAll.</summary>
public class RaycastFilterTests
{
    private const int Furniture = 8;
    private const int Walls = 9;

    /// <summary>
    /// A null name means that no hit is expected. The mask holds one bit per layer, so 1 &lt;&lt; 9
    /// leaves the sofa on layer 8 unseen and lets the wall behind it be hit.
    /// </summary>
    public static TheoryData<string, int, string?> Masks => new()
    {
        { "everything", Housewarm.Engine.Physics.Physics.AllLayers, "sofa" },
        { "walls only: through the sofa", 1 << Walls, "wall" },
        { "furniture and walls", (1 << Furniture) | (1 << Walls), "sofa" },
        { "default only: the floor below is not in the ray's way", 1 << 0, null },
        { "nothing", 0, null },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void A_ray_meets_only_colliders_on_layers_in_its_mask(string what, int mask, string? expected)
    {
        using var scene = new PhysicsScene();
        scene.Box("sofa", new Vector3(0, 0, 3), layer: Furniture);
        scene.Box("wall", new Vector3(0, 0, 6), layer: Walls);
        scene.Box("floor", new Vector3(0, -5, 0), new Vector3(20, 1, 20));

        var hit = scene.Engine.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var h, layerMask: mask);

        Assert.True(hit == (expected is not null), what);
        if (expected is not null)
        {
            Assert.Equal(expected, h.gameObject.name);
        }
    }

    /// <summary>
    /// The sofa's near face is at 3 − 0.5 = 2.5, and a hit exactly at the maximum distance counts.
    /// Zero, negative and NaN lengths are accepted and give no hit.
    /// </summary>
    [Theory]
    [InlineData(2.4f, false)]
    [InlineData(2.5f, true)]
    [InlineData(999f, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    [InlineData(float.NaN, false)]
    public void A_ray_reaches_no_further_than_its_length(float maxDistance, bool hits)
    {
        using var scene = new PhysicsScene();
        scene.Box("sofa", new Vector3(0, 0, 3));

        Assert.Equal(hits, scene.Engine.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), maxDistance));
    }

    /// <summary>
    /// Ways to take a collider out of play, each run on a live engine. Destroy takes effect at the
    /// end of a frame, hence the Step in that row, while DestroyImmediate needs none. The template
    /// is made with new instead of through the engine, so moving the sofa under it takes the sofa
    /// out of the engine's scene.
    /// </summary>
    public static TheoryData<string, Action<GameEngine, BoxCollider>> Hidden => new()
    {
        { "object deactivated", (_, c) => c.gameObject.SetActive(false) },
        { "parent deactivated", (e, c) => { var p = e.CreateObject("room"); c.transform.SetParent(p.transform); p.SetActive(false); } },
        { "collider disabled", (_, c) => c.enabled = false },
        { "object destroyed at frame end", (e, c) => { e.Destroy(c.gameObject); e.Step(0.1); } },
        { "collider destroyed at once", (e, c) => e.DestroyImmediate(c) },
        { "moved under a template", (_, c) => c.transform.SetParent(new GameObject("template").transform) },
    };

    [Theory]
    [MemberData(nameof(Hidden))]
    public void Colliders_of_inactive_disabled_or_destroyed_objects_are_passed_through(string what, Action<GameEngine, BoxCollider> hide)
    {
        using var scene = new PhysicsScene();
        var sofa = scene.Box("sofa", new Vector3(0, 0, 3));
        var wall = scene.Box("wall", new Vector3(0, 0, 6));

        hide(scene.Engine, sofa);

        // Hitting the wall, rather than merely not hitting the sofa, shows that the cast went on
        // past it.
        Assert.True(scene.Engine.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit), what);
        Assert.Same(wall, hit.collider);
        // The collider must also have left the world's list, not just be skipped during the cast.
        Assert.DoesNotContain(sofa, PhysicsWorld.Of(scene.Engine).Colliders);
    }

    [Fact]
    public void A_collider_that_comes_back_is_hit_again()
    {
        using var scene = new PhysicsScene();
        var sofa = scene.Box("sofa", new Vector3(0, 0, 3));
        // Deactivating takes the collider off the world's list, so activating it again has to put
        // it back.
        sofa.gameObject.SetActive(false);
        sofa.gameObject.SetActive(true);

        Assert.Same(sofa, scene.Hit(Vector3.Zero, Vector3.UnitZ).collider);
    }

    [Fact]
    public void Each_copy_of_a_template_is_a_collider_of_its_own()
    {
        using var scene = new PhysicsScene();
        var template = new GameObject("chair");
        template.AddComponent<BoxCollider>().size = new Vector3(1, 2, 1);

        var first = scene.Engine.Instantiate(template, new Vector3(0, 0, 3), Quaternion.Identity);
        var second = scene.Engine.Instantiate(template, new Vector3(0, 0, 6), Quaternion.Identity);

        Assert.Same(first, scene.Hit(Vector3.Zero, Vector3.UnitZ).gameObject);
        // Destroying the first copy must remove only that copy's collider; the second, behind it,
        // is then the nearest.
        scene.Engine.DestroyImmediate(first);
        Assert.Same(second, scene.Hit(Vector3.Zero, Vector3.UnitZ).gameObject);
    }

    /// <summary>
    /// UseGlobal follows the world's queriesHitTriggers, whereas Ignore and Collide override it.
    /// The last two rows set the world to the opposite of the cast to prove that.
    /// </summary>
    [Theory]
    [InlineData(QueryTriggerInteraction.UseGlobal, true, "zone")]
    [InlineData(QueryTriggerInteraction.UseGlobal, false, "wall")]
    [InlineData(QueryTriggerInteraction.Ignore, true, "wall")]
    [InlineData(QueryTriggerInteraction.Collide, false, "zone")]
    public void Triggers_are_hit_as_the_cast_and_the_world_ask(QueryTriggerInteraction triggers, bool worldHitsTriggers, string expected)
    {
        using var scene = new PhysicsScene();
        scene.Box("zone", new Vector3(0, 0, 3)).isTrigger = true;
        scene.Box("wall", new Vector3(0, 0, 6));
        PhysicsWorld.Of(scene.Engine).queriesHitTriggers = worldHitsTriggers;

        Assert.True(scene.Engine.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit, triggers: triggers));
        Assert.Equal(expected, hit.gameObject.name);
    }

    /// <summary>
    /// The boxes are created out of order, so the result cannot be sorted by chance. Near faces lie
    /// at 1.5, 3.5, 4.5 and 8.5, which is why a length of 8 drops "far" and one of 6 still keeps
    /// "middle".
    /// </summary>
    [Fact]
    public void RaycastAll_lists_every_collider_on_the_ray_nearest_first_within_mask_and_length()
    {
        using var scene = new PhysicsScene();
        scene.Box("far", new Vector3(0, 0, 9));
        scene.Box("near", new Vector3(0, 0, 2));
        scene.Box("other layer", new Vector3(0, 0, 4), layer: Walls);
        scene.Box("middle", new Vector3(0, 0, 5));
        scene.Box("aside", new Vector3(3, 0, 5));
        scene.Box("behind", new Vector3(0, 0, -4));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(["near", "other layer", "middle", "far"], scene.Engine.RaycastAll(ray).Select(h => h.gameObject.name));
        Assert.Equal(["near", "middle"], scene.Engine.RaycastAll(ray, 8f, ~(1 << Walls)).Select(h => h.gameObject.name));

        // The list starts with a leftover entry that must be gone afterwards. The returned number
        // is the count of hits, and mask 1 admits layer 0 only.
        var reused = new List<RaycastHit> { default };
        Assert.Equal(2, scene.Engine.RaycastAll(ray, reused, 6f, 1));
        Assert.Equal(["near", "middle"], reused.Select(h => h.gameObject.name));
    }

    /// <summary>
    /// Neither a zero nor a NaN vector can be scaled to unit length. The start lies inside one box
    /// with another close by, and even so nothing may be reported.
    /// </summary>
    [Fact]
    public void A_ray_without_a_direction_hits_nothing()
    {
        using var scene = new PhysicsScene();
        scene.Box("around", Vector3.Zero, new Vector3(10, 10, 10));
        scene.Box("here", new Vector3(0, 0, 0.2f));

        Assert.False(scene.Engine.Raycast(new Ray(new Vector3(0, 0, -1), Vector3.Zero)));
        Assert.Empty(scene.Engine.RaycastAll(new Ray(new Vector3(0, 0, -1), new Vector3(float.NaN, 0, 0))));
    }

    [Fact]
    public void A_camera_ray_pair_converts_to_a_unit_ray()
    {
        // The pair converts implicitly and its direction is normalised: (0, −4, 3) has length 5.
        // GetPoint(5) therefore covers the whole vector and lands on (1, −2, 6).
        Ray ray = (new Vector3(1, 2, 3), new Vector3(0, -4, 3));

        Assert.Equal(new Vector3(0, -0.8f, 0.6f), ray.direction);
        VectorAssert.Near(new Vector3(1, -2, 6), ray.GetPoint(5));
    }

    [Fact]
    public void Reading_the_collider_of_an_empty_hit_fails_loudly()
    {
        using var scene = new PhysicsScene();
        Assert.False(scene.Engine.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));

        // A miss leaves the hit empty, and reading its transform throws instead of returning null.
        Assert.Throws<InvalidOperationException>(() => hit.transform);
    }
}
