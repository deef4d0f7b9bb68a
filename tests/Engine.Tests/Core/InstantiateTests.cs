/*
 * Checks what Instantiate copies, what it shares and when the copy wakes. Template builds a
 * two-object tree whose Linker and Leaf components point at each other, at the child and at an
 * object outside the tree. The tests then compare those references on the copy with the ones on
 * the template. Linker.Awake records whether the tree was already complete when it ran, which ties
 * the copy step to the lifecycle. The last test reaches templates through a registered path
 * instead of an object.
 */
using System.Numerics;
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class InstantiateTests
{
    private sealed class Linker : MonoBehaviour
    {
        public GameObject? Inside;
        public Transform? InsideTransform;
        public Linker? Sibling;
        public GameObject? Outside;
        public List<GameObject> Items = [];
        public int[] Numbers = [1, 2, 3];
        /// <summary>
        /// Marked so that the copy skips it: the template holds "set" but the copy must come out
        /// null.
        /// </summary>
        [NonSerialized]
        public string? RuntimeOnly;
        public bool AwakeSawChild;

        /// <summary>
        /// True only if the child exists and the Sibling reference already points into this same
        /// tree, so a reference still aimed at the template would fail the parent check. The Linker
        /// on the child has neither a child nor a Sibling and stays false.
        /// </summary>
        protected override void Awake() => AwakeSawChild = transform.Find("child") is not null && Sibling is not null && Sibling.transform.parent == transform;
    }

    private sealed class Leaf : MonoBehaviour
    {
        public Linker? Back;
    }

    private static GameObject Template(GameObject outside)
    {
        // Created without a scene or parent, so the components added below do not wake and their
        // fields can be filled in first.
        var t = new GameObject("Piece");
        t.transform.localPosition = new Vector3(1, 2, 3);
        var child = new GameObject("child", t.transform);
        child.transform.localEulerAngles = new Vector3(0, 90, 0);
        var linker = t.AddComponent<Linker>();
        var leaf = child.AddComponent<Leaf>();
        var sibling = child.AddComponent<Linker>();
        leaf.Back = linker;
        linker.Inside = child;
        linker.InsideTransform = child.transform;
        linker.Sibling = sibling;
        linker.Outside = outside;
        // Mixes an inner and an outer object, so one list shows both remapping and keeping.
        linker.Items = [child, outside];
        linker.RuntimeOnly = "set";
        return t;
    }

    [Fact]
    public void References_inside_the_tree_point_at_the_copies_and_outside_ones_are_kept()
    {
        using var engine = NewEngine();
        var outside = engine.CreateObject("outside");
        var template = Template(outside);

        var copy = engine.Instantiate(template);
        var linker = copy.GetComponent<Linker>()!;
        var copyChild = copy.transform.Find("child")!.gameObject;

        Assert.Equal("Piece(Clone)", copy.name);
        Assert.Same(copyChild, linker.Inside);
        Assert.Same(copyChild.transform, linker.InsideTransform);
        Assert.Same(copyChild.GetComponent<Linker>(), linker.Sibling);
        Assert.Same(linker, copyChild.GetComponent<Leaf>()!.Back);
        Assert.Same(outside, linker.Outside);
        Assert.Equal([copyChild, outside], linker.Items);
        // Collections must be new instances, or a change to the copy's list or array would also
        // change the template.
        Assert.NotSame(template.GetComponent<Linker>()!.Items, linker.Items);
        Assert.NotSame(template.GetComponent<Linker>()!.Numbers, linker.Numbers);
        Assert.Null(linker.RuntimeOnly);
        Assert.True(linker.AwakeSawChild, "Awake must run after the whole copy is built and remapped");
        Assert.Equal(new Vector3(1, 2, 3), copy.transform.localPosition);
        Assert.Equal(90f, copyChild.transform.localEulerAngles.Y, 3);

        // The template itself is untouched and still asleep.
        Assert.Same(template.transform.Find("child")!.gameObject, template.GetComponent<Linker>()!.Inside);
        Assert.False(template.GetComponent<Linker>()!.AwakeSawChild);
    }

    [Fact]
    public void Copies_are_independent_of_each_other()
    {
        using var engine = NewEngine();
        var template = Template(engine.CreateObject("outside"));
        var a = engine.Instantiate(template);
        var b = engine.Instantiate(template);

        // Clearing one copy's list and destroying that copy must leave the other with both items
        // and a live child.
        a.GetComponent<Linker>()!.Items.Clear();
        engine.DestroyImmediate(a);

        Assert.Equal(2, b.GetComponent<Linker>()!.Items.Count);
        Assert.True(b.transform.Find("child")!.gameObject.IsAlive);
    }

    [Fact]
    public void Instantiate_under_a_parent_keeps_the_local_pose_and_inactive_copies_sleep()
    {
        using var engine = NewEngine();
        var parent = engine.CreateObject("parent");
        parent.transform.localPosition = new Vector3(10, 0, 0);
        var template = Template(parent);
        // The copy takes over the inactive flag, so Awake waits even though the parent is active.
        template.SetActive(false);

        var copy = engine.Instantiate(template, parent.transform);

        Assert.Same(parent.transform, copy.transform.parent);
        // The local position (1, 2, 3) is kept under a parent at (10, 0, 0), which gives x = 11 in
        // the world.
        Assert.Equal(new Vector3(11, 2, 3), copy.transform.position);
        Assert.False(copy.activeSelf);
        Assert.False(copy.GetComponent<Linker>()!.AwakeSawChild);
        copy.SetActive(true);
        Assert.True(copy.GetComponent<Linker>()!.AwakeSawChild);
    }

    [Fact]
    public void Templates_load_by_path_from_registered_factories_and_are_built_once()
    {
        using var engine = NewEngine();
        var builds = 0;
        engine.Resources.Register("Prefabs/Box", () =>
        {
            builds++;
            return new GameObject("Box");
        });

        var a = engine.Instantiate("Prefabs/Box");
        var b = engine.Instantiate("Prefabs/Box");
        // Capturing starts just before the unknown path is requested, which gives null and a
        // warning naming the path rather than an exception.
        using var log = Housewarm.Engine.Logging.Log.Capture();
        var missing = engine.Instantiate("Prefabs/Nothing");

        Assert.Equal(1, builds);
        Assert.NotSame(a, b);
        Assert.Equal("Box(Clone)", a!.name);
        Assert.Null(missing);
        Assert.True(log.Contains(Housewarm.Engine.Logging.LogLevel.Warning, "Prefabs/Nothing"));
    }
}
