/*
 * Checks which renderers a camera draws and in what order, and the order of the cameras
 * themselves. The tests fill a scene through AddCamera and AddRenderer, call Collect on one
 * DrawList and read the result through Drawn or Items. Cameras stay at the origin looking along
 * +Z, and renderers stand 5 units ahead unless placed elsewhere, so culling doesn't interfere
 * unless a test wants it to. Collect replaces the previous result, which the tests that collect
 * twice rely on.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Rendering;

public class DrawListTests
{
    /// <summary>
    /// One mesh shared by the tests; a unit cube reaches 0.5 from its position, which the culling
    /// distances below count on.
    /// </summary>
    private static readonly Mesh Cube = Primitives.Box(Vector3.One);
    private readonly GameEngine _engine = new(new ManualClock());
    private readonly DrawList _list = new();

    private RenderWorld World => RenderWorld.Of(_engine);

    [Fact]
    public void Renderers_draw_solid_queues_first_then_transparent_and_keep_their_order_within_a_queue()
    {
        // The four pieces share one position, so distance can't decide and the order of adding
        // shows within each queue.
        var camera = AddCamera("camera");
        var shadow = AddRenderer("shadow", RenderQueue.Transparent);
        var floor = AddRenderer("floor", RenderQueue.Geometry);
        var glass = AddRenderer("glass", RenderQueue.Transparent);
        var chair = AddRenderer("chair", RenderQueue.Geometry);

        _list.Collect(World, camera);

        Assert.Equal([floor, chair, shadow, glass], Drawn());
    }

    [Fact]
    public void A_camera_draws_only_the_layers_in_its_culling_mask()
    {
        var camera = AddCamera("camera");
        // The mask is a set of bits, one per layer: 1 << 5 lets layer 5 through and leaves out
        // layer 0.
        camera.cullingMask = 1 << 5;
        var ui = AddRenderer("ui", RenderQueue.Geometry, layer: 5);
        AddRenderer("world", RenderQueue.Geometry, layer: 0);

        _list.Collect(World, camera);

        Assert.Equal([ui], Drawn());
    }

    [Fact]
    public void Renderers_without_a_mesh_or_a_material_are_left_out()
    {
        var camera = AddCamera("camera");
        var whole = AddRenderer("whole", RenderQueue.Geometry);
        // AddRenderer sets both mesh and material, so each of these two pieces lacks exactly one.
        AddRenderer("no mesh", RenderQueue.Geometry).mesh = null;
        AddRenderer("no material", RenderQueue.Geometry).material = null;

        _list.Collect(World, camera);

        Assert.Equal([whole], Drawn());
    }

    [Fact]
    public void Cameras_draw_lowest_depth_first_and_equal_depths_in_the_order_they_were_enabled()
    {
        // Added out of depth order, with two equal depths: a sort that doesn't keep ties in order,
        // such as List.Sort, could swap first and second.
        var ui = AddCamera("ui", depth: 10);
        var main = AddCamera("main", depth: -1);
        var first = AddCamera("first", depth: 0);
        var second = AddCamera("second", depth: 0);

        Assert.Equal([main, first, second, ui], _list.SortCameras(World));
    }

    [Fact]
    public void Solid_draws_of_one_material_follow_each_other_whatever_order_the_pieces_came_in()
    {
        var camera = AddCamera("camera");
        var wood = new Material("wood", Color.white);
        var fabric = new Material("fabric", Color.white);
        // The materials alternate as the pieces are added. At equal distance the list groups them,
        // so that a material is not switched back and forth, and wood leads with the piece added
        // first.
        var table = AddRenderer("table", wood);
        var sofa = AddRenderer("sofa", fabric);
        var chair = AddRenderer("chair", wood);
        var cushion = AddRenderer("cushion", fabric);

        _list.Collect(World, camera);

        Assert.Equal([table, chair, sofa, cushion], Drawn());
    }

    [Fact]
    public void Solid_draws_go_nearest_first_by_how_far_they_reach_so_a_wide_ground_comes_after_what_stands_on_it()
    {
        var camera = AddCamera("camera");
        var far = AddRenderer("far chair", RenderQueue.Geometry, position: new Vector3(1, 0, 12));
        var ground = AddRenderer("ground", RenderQueue.Geometry, position: new Vector3(0, -1, 4));
        // Scaled to 40, the ground reaches z = 4 + 20 = 24, beyond the far chair at 12.5 and the
        // near one at 3.5. Sorted by centres it would come second, at 4, and be drawn before the
        // far chair that can cover it.
        ground.transform.localScale = new Vector3(40f, 0.1f, 40f);
        var near = AddRenderer("near chair", RenderQueue.Geometry, position: new Vector3(-1, 0, 3));
        // The nearest piece of the four, yet last, because the queue counts before the distance.
        var glass = AddRenderer("glass", RenderQueue.Transparent, position: new Vector3(0, 0, 2));

        _list.Collect(World, camera);

        Assert.Equal([near, far, ground, glass], Drawn());
    }

    [Fact]
    public void Transparent_draws_go_from_the_farthest_to_the_nearest()
    {
        // Blending needs what lies behind to be drawn already, so the order is the reverse of the
        // solid one: 12, 6, 3.
        var camera = AddCamera("camera");
        var near = AddRenderer("near", RenderQueue.Transparent, position: new Vector3(0, 0, 3));
        var far = AddRenderer("far", RenderQueue.Transparent, position: new Vector3(0, 0, 12));
        var middle = AddRenderer("middle", RenderQueue.Transparent, position: new Vector3(1, 0, 6));

        _list.Collect(World, camera);

        Assert.Equal([far, middle, near], Drawn());
    }

    /// <summary>
    /// At distance 5 the view is about 5.13 wide to each side. The cube at x = 5.6 begins at 5.1,
    /// so a sliver is visible although its centre is outside. The cube at the origin spans z −0.5
    /// to 0.5 and so crosses the near plane at 0.3.
    /// </summary>
    public static TheoryData<string, Vector3, bool> Placements => new()
    {
        // a unit cube placed here, seen by a camera at the origin looking along +Z (fov 60, 16:9, near 0.3, far 100)
        { "straight ahead", new Vector3(0, 0, 5), true },
        { "behind the camera", new Vector3(0, 0, -5), false },
        { "far off to the right", new Vector3(40, 0, 5), false },
        { "just over the right edge but touching it", new Vector3(5.6f, 0, 5), true },
        { "above the view", new Vector3(0, 30, 5), false },
        { "beyond the far plane", new Vector3(0, 0, 150), false },
        { "straddling the near plane", new Vector3(0, 0, 0), true },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Renderers_outside_the_view_are_culled_before_they_cost_a_draw(string where, Vector3 position, bool drawn)
    {
        var camera = AddCamera("camera");
        camera.farClipPlane = 100f;
        var piece = AddRenderer("piece", RenderQueue.Geometry, position: position);

        _list.Collect(World, camera);

        Assert.True(drawn == Drawn().Contains(piece), where);
        // The count covers the latest Collect and this scene has one piece, so it is 0 or 1.
        Assert.Equal(drawn ? 0 : 1, _list.Culled);

        // With culling off, the piece is drawn wherever it stands, which shows that its place
        // alone kept it out before.
        World.Settings.frustumCulling = false;
        _list.Collect(World, camera);
        Assert.Equal([piece], Drawn());
    }

    [Fact]
    public void Culling_follows_a_moved_piece()
    {
        var camera = AddCamera("camera");
        var piece = AddRenderer("piece", RenderQueue.Geometry, position: new Vector3(0, 0, 5));
        // Collecting once before the move gives the list a chance to keep the world bounds; the
        // second Collect must not use outdated ones.
        _list.Collect(World, camera);
        Assert.Equal([piece], Drawn());

        piece.transform.localPosition = new Vector3(0, 0, -5);
        _list.Collect(World, camera);

        Assert.Empty(Drawn());
    }

    [Fact]
    public void Each_sub_mesh_is_drawn_with_the_material_of_its_slot_and_empty_slots_are_left_out()
    {
        var camera = AddCamera("camera");
        var builder = new MeshBuilder();
        builder.Append(Cube, Matrix4x4.Identity);
        // Starts the next sub-mesh. The first needs no such call, so the three cubes become
        // sub-meshes 0, 1 and 2.
        builder.BeginSubMesh();
        builder.Append(Cube, Matrix4x4.CreateTranslation(0, 1, 0));
        builder.BeginSubMesh();
        builder.Append(Cube, Matrix4x4.CreateTranslation(0, 2, 0));
        var stack = builder.Build("stack");
        var wood = new Material("wood", Color.white);
        var glass = new Material("glass", Color.white) { renderQueue = RenderQueue.Transparent };
        var obj = _engine.CreateObject("shelf");
        obj.transform.localPosition = new Vector3(0, 0, 6);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.mesh = stack;
        // Slots match sub-meshes by index; the empty one in the middle must not shift glass to
        // sub-mesh 1.
        renderer.sharedMaterials = [wood, null, glass];

        _list.Collect(World, camera);

        Assert.Equal([(0, wood), (2, glass)], _list.Items.Select(d => (d.subMesh, d.material)));
    }

    [Fact]
    public void Collecting_a_steady_scene_again_allocates_nothing()
    {
        var camera = AddCamera("camera");
        for (var i = 0; i < 50; i++)
        {
            // Spreads the pieces over x 0 to 6 and z 5 to 12, with every third one transparent.
            // Even the outermost, at (6, 0, 5), touches the view: it begins at x = 5.5, and the
            // view is about 5.65 wide at its far face.
            AddRenderer($"piece {i}", i % 3 == 0 ? RenderQueue.Transparent : RenderQueue.Geometry, position: new Vector3(i % 7, 0, 5 + (i / 7)));
        }

        // A first round lets the lists grow to their size, so that just the steady frames are
        // measured.
        _list.Collect(World, camera);
        _list.SortCameras(World);
        Assert.Equal(0, AllocationProbe.SteadyBytes(() =>
        {
            for (var frame = 0; frame < 10; frame++)
            {
                _list.SortCameras(World);
                _list.Collect(World, camera);
            }
        }));
        // Makes sure the frames measured did real work: an empty list would allocate nothing
        // either.
        Assert.Equal(50, _list.Items.Count);
    }

    [Fact]
    public void Cameras_drawing_into_textures_come_before_those_drawing_to_the_window()
    {
        // Has the lowest depth of the four and still comes third: texture cameras go first, so
        // that their pictures are ready when a window camera shows them. Depth then orders each
        // group, 0 before 3 and −5 before 10.
        var main = AddCamera("main", depth: -5);
        var portrait = AddCamera("portrait", depth: 3);
        portrait.targetTexture = new RenderTexture(256, 256);
        var ui = AddCamera("ui", depth: 10);
        var icon = AddCamera("icon", depth: 0);
        icon.targetTexture = new RenderTexture(64, 64);

        Assert.Equal([icon, portrait, main, ui], _list.SortCameras(World));
    }

    /// <summary>
    /// A mask of −1 has all 32 bits set. C# uses just the low five bits of a shift count, so 1
    /// &lt;&lt; 32 is 1 and 1 &lt;&lt; −1 is 1 &lt;&lt; 31; without a range check, layers 32 and −1
    /// would count as seen.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true)]
    [InlineData(31, -1, true)]
    [InlineData(3, 1 << 3, true)]
    [InlineData(4, 1 << 3, false)]
    [InlineData(0, 0, false)]
    [InlineData(32, -1, false)]
    [InlineData(-1, -1, false)]
    public void A_camera_sees_a_layer_when_its_bit_is_in_the_mask(int layer, int mask, bool sees) =>
        Assert.Equal(sees, new Camera { cullingMask = mask }.Sees(layer));

    /// <summary>
    /// Copies the renderers into a new list, one entry per draw, so a renderer with several
    /// sub-meshes would appear several times.
    /// </summary>
    private List<MeshRenderer> Drawn() => [.. _list.Items.Select(d => d.renderer)];

    private Camera AddCamera(string name, float depth = 0f)
    {
        var camera = _engine.CreateObject(name).AddComponent<Camera>();
        camera.depth = depth;
        return camera;
    }

    /// <summary>
    /// Gives the piece a material of its own, so that grouping by material doesn't affect tests
    /// about queues or distance.
    /// </summary>
    private MeshRenderer AddRenderer(string name, int queue, int layer = 0, Vector3? position = null) =>
        AddRenderer(name, new Material(name, Color.white) { renderQueue = queue }, layer, position);

    private MeshRenderer AddRenderer(string name, Material material, int layer = 0, Vector3? position = null)
    {
        var obj = _engine.CreateObject(name);
        obj.layer = layer;
        // The default place is inside the view of a camera at the origin; at the origin itself,
        // pieces would straddle the near plane.
        obj.transform.localPosition = position ?? new Vector3(0, 0, 5);
        return obj.AddComponent<MeshRenderer>().Set(Cube, material);
    }
}
