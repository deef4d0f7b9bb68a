/*
 * Checks the two kinds of search and the order of children. Transform.Find walks a path of direct
 * children and sees inactive ones, whereas the engine's Find also matches a bare name deeper in
 * the tree but passes over inactive objects. Both path theories search the same Tree and compare
 * results as full paths built by PathOf. The remaining tests cover search by component type and
 * sibling moves.
 */
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class FindTests
{
    /// <summary>
    /// Returns a live engine that the caller must dispose, which is why both users wrap it in a
    /// using block.
    /// </summary>
    private static (GameEngine Engine, GameObject Root) Tree()
    {
        var engine = NewEngine();
        var root = engine.CreateObject("UIRoot");
        var bg = new GameObject("bg", root.transform);
        _ = new GameObject("Text", bg.transform);
        var hidden = new GameObject("Hidden", root.transform);
        _ = new GameObject("Text", hidden.transform);
        hidden.SetActive(false);
        _ = new GameObject("bg", root.transform); // a second "bg": the first one wins
        return (engine, root);
    }

    [Theory]
    [InlineData("bg/Text", "UIRoot/bg/Text")]
    [InlineData("bg", "UIRoot/bg")]
    [InlineData("Hidden/Text", "UIRoot/Hidden/Text")] // child search sees inactive objects
    [InlineData("bg/Missing", null)]
    [InlineData("Text", null)] // not a direct child
    [InlineData("", "UIRoot")]
    public void Transform_find_follows_the_path(string path, string? expected)
    {
        var (engine, root) = Tree();
        using (engine)
        {
            var found = root.transform.Find(path);
            Assert.Equal(expected, found is null ? null : PathOf(found));
            // Both children named bg have the path UIRoot/bg, so only a reference check proves
            // that the first one was found.
            if (found is not null && path == "bg")
            {
                Assert.Same(root.transform.GetChild(0), found);
            }
        }
    }

    [Theory]
    [InlineData("Text", "UIRoot/bg/Text")]
    [InlineData("UIRoot/bg/Text", "UIRoot/bg/Text")]
    [InlineData("UIRoot/Hidden/Text", null)] // the engine-wide search sees only active objects
    [InlineData("Hidden", null)]
    [InlineData("Nope", null)]
    public void Engine_find_sees_active_objects(string path, string? expected)
    {
        var (engine, _) = Tree();
        using (engine)
        {
            var found = engine.Find(path);
            Assert.Equal(expected, found is null ? null : PathOf(found.transform));
        }
    }

    [Fact]
    public void Find_objects_of_type_respects_activity_and_survivors()
    {
        using var engine = NewEngine();
        var journal = new List<string>();
        engine.CreateObject("a").AddRecorder(journal);
        var b = engine.CreateObject("b");
        b.AddRecorder(journal);
        b.SetActive(false);
        var keeper = engine.CreateObject("keeper");
        keeper.AddRecorder(journal);
        engine.DontDestroyOnLoad(keeper);

        // The inactive b is left out unless asked for, and keeper is still found after
        // DontDestroyOnLoad.
        Assert.Equal(["a", "keeper"], engine.FindObjectsOfType<Recorder>().Select(r => r.name));
        Assert.Equal(["a", "b", "keeper"], engine.FindObjectsOfType<Recorder>(includeInactive: true).Select(r => r.name));
        Assert.Equal("a", engine.FindObjectOfType<Recorder>()!.name);
    }

    [Fact]
    public void Child_order_is_stable_and_sibling_index_moves_it()
    {
        using var engine = NewEngine();
        var root = engine.CreateObject("r");
        var names = new[] { "a", "b", "c", "d" };
        foreach (var n in names)
        {
            _ = new GameObject(n, root.transform);
        }

        // Starting from a, b, c, d, the first move gives d, a, b, c. Index 1 is then a, and
        // sending it last gives d, b, c, a.
        root.transform.GetChild(3).SetSiblingIndex(0);
        root.transform.GetChild(1).SetAsLastSibling();

        Assert.Equal(["d", "b", "c", "a"], root.transform.Children.Select(t => t.gameObject.name));
    }

    /// <summary>
    /// Climbs to the root first and appends names on the way back, so Text under bg becomes
    /// UIRoot/bg/Text.
    /// </summary>
    private static string PathOf(Transform t) => t.parent is null ? t.gameObject.name : PathOf(t.parent) + "/" + t.gameObject.name;
}
