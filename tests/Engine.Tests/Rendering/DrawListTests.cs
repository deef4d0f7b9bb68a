using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Rendering;

public class DrawListTests
{
    private static readonly Mesh Cube = Primitives.Box(Vector3.One);
    private readonly GameEngine _engine = new(new ManualClock());
    private readonly DrawList _list = new();

    private RenderWorld World => RenderWorld.Of(_engine);

    [Fact]
    public void Renderers_draw_solid_queues_first_then_transparent_and_keep_their_order_within_a_queue()
    {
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
        AddRenderer("no mesh", RenderQueue.Geometry).mesh = null;
        AddRenderer("no material", RenderQueue.Geometry).material = null;

        _list.Collect(World, camera);

        Assert.Equal([whole], Drawn());
    }

    [Fact]
    public void Cameras_draw_lowest_depth_first_and_equal_depths_in_the_order_they_were_enabled()
    {
        var ui = AddCamera("ui", depth: 10);
        var main = AddCamera("main", depth: -1);
        var first = AddCamera("first", depth: 0);
        var second = AddCamera("second", depth: 0);

        Assert.Equal([main, first, second, ui], _list.SortCameras(World));
    }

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

    private List<MeshRenderer> Drawn() => [.. _list.Items.Select(d => d.renderer)];

    private Camera AddCamera(string name, float depth = 0f)
    {
        var camera = _engine.CreateObject(name).AddComponent<Camera>();
        camera.depth = depth;
        return camera;
    }

    private MeshRenderer AddRenderer(string name, int queue, int layer = 0)
    {
        var obj = _engine.CreateObject(name);
        obj.layer = layer;
        return obj.AddComponent<MeshRenderer>().Set(Cube, new Material(name, Color.white) { renderQueue = queue });
    }
}
