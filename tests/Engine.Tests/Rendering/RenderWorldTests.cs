/*
 * Checks that a render world's lists of renderers, lights and cameras follow the state of the
 * objects in one engine. Every test works on the engine in _engine, changes components or objects,
 * and then reads the result through World, which asks RenderWorld.Of again at each use. xUnit
 * builds a new instance of the class for each test case, so a case starts with an empty engine and
 * no registration leaks between cases.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Rendering;

public class RenderWorldTests
{
    private readonly GameEngine _engine = new(new ManualClock());

    private RenderWorld World => RenderWorld.Of(_engine);

    /// <summary>
    /// The action in a row receives the engine, the object and its renderer, and the bool says
    /// whether the renderer must still be listed afterwards. The frame-end row has to call Step,
    /// because Destroy is checked only after a frame has passed.
    /// </summary>
    public static TheoryData<string, Action<GameEngine, GameObject, MeshRenderer>, bool> Changes => new()
    {
        { "left alone", (_, _, _) => { }, true },
        { "renderer disabled", (_, _, r) => r.enabled = false, false },
        { "renderer disabled and enabled", (_, _, r) => { r.enabled = false; r.enabled = true; }, true },
        { "object deactivated", (_, o, _) => o.SetActive(false), false },
        { "parent deactivated", (e, o, _) => { var p = e.CreateObject("parent"); o.transform.SetParent(p.transform); p.SetActive(false); }, false },
        { "object destroyed at frame end", (e, o, _) => { e.Destroy(o); e.Step(0.1); }, false },
        { "object destroyed at once", (e, o, _) => e.DestroyImmediate(o), false },
        { "renderer destroyed", (e, _, r) => e.DestroyImmediate(r), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_renderer_is_listed_exactly_while_it_is_enabled_on_an_active_object(string change, Action<GameEngine, GameObject, MeshRenderer> act, bool listed)
    {
        var obj = _engine.CreateObject("piece");
        var renderer = obj.AddComponent<MeshRenderer>();

        act(_engine, obj, renderer);

        Assert.True(listed == World.Renderers.Contains(renderer), change);
    }

    [Fact]
    public void A_template_outside_any_scene_registers_nothing_until_instantiated_and_each_copy_registers_itself()
    {
        var mesh = Primitives.Box(Vector3.One);
        // Built with the plain constructor and no engine, so adding a renderer here must leave the
        // world empty.
        var template = new GameObject("chair");
        template.AddComponent<MeshRenderer>().mesh = mesh;
        Assert.Empty(World.Renderers);

        var first = _engine.Instantiate(template).GetComponent<MeshRenderer>()!;
        var second = _engine.Instantiate(template).GetComponent<MeshRenderer>()!;

        // Sorting by DrawOrder makes the comparison independent of list order and also shows that
        // the earlier copy has the lower DrawOrder.
        Assert.Equal([first, second], World.Renderers.OrderBy(r => r.DrawOrder));
        Assert.Same(mesh, second.mesh);
        _engine.DestroyImmediate(first.gameObject);
        Assert.Equal([second], World.Renderers);
    }

    [Fact]
    public void Leaving_from_the_middle_keeps_every_other_renderer_findable()
    {
        var renderers = Enumerable.Range(0, 6).Select(i => _engine.CreateObject($"r{i}").AddComponent<MeshRenderer>()).ToList();

        // Remove in an order that moves the swapped-in renderers around more than once.
        foreach (var index in new[] { 1, 5, 0, 3 })
        {
            // If the last entry fills each gap, the list goes 0 1 2 3 4 5, then 0 5 2 3 4, then 0
            // 4 2 3, then 3 4 2, then 2 4. Renderer 5 is thus removed from a slot it was moved
            // into.
            renderers[index].enabled = false;
        }

        Assert.Equal(new[] { renderers[2], renderers[4] }.ToHashSet(), World.Renderers.ToHashSet());
        // Removing the two survivors shows that their recorded places are still right after the
        // moves.
        renderers[4].enabled = false;
        renderers[2].enabled = false;
        Assert.Empty(World.Renderers);
    }

    [Fact]
    public void The_scene_is_lit_by_the_first_enabled_light_and_by_the_next_when_it_goes()
    {
        Assert.Null(World.MainLight);
        var sun = _engine.CreateObject("sun").AddComponent<DirectionalLight>();
        var lamp = _engine.CreateObject("lamp").AddComponent<DirectionalLight>();
        Assert.Same(sun, World.MainLight);

        sun.enabled = false;
        Assert.Same(lamp, World.MainLight);

        _engine.DestroyImmediate(lamp.gameObject);
        Assert.Null(World.MainLight);
    }

    [Fact]
    public void A_light_shines_along_its_objects_forward_axis()
    {
        var sun = _engine.CreateObject("sun");
        // A quarter turn about X tips the forward axis straight down. The distance check allows
        // for rounding in the rotation.
        sun.transform.localEulerAngles = new Vector3(90f, 0f, 0f);

        var direction = sun.AddComponent<DirectionalLight>().direction;

        Assert.True(Vector3.Distance(-Vector3.UnitY, direction) < 1e-5f, $"{direction}");
    }

    [Fact]
    public void Each_engine_has_its_own_world()
    {
        using var other = new GameEngine(new ManualClock());
        _engine.CreateObject("camera").AddComponent<Camera>();

        Assert.Single(World.Cameras);
        Assert.Empty(RenderWorld.Of(other).Cameras);
        // Repeated lookups must give the same instance, or World would lose registrations between
        // uses.
        Assert.Same(World, RenderWorld.Of(_engine));
    }
}
