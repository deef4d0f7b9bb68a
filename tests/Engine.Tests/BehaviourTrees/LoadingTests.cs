/*
 * Writes behaviour tree assets as JSON into a temporary folder and loads them through a
 * ResourceManager, TreeDefinition.Load and Build, or through Parse where no file is needed. A
 * sound asset is checked for structure, field values and variables, then for how it answers a
 * tick. A table of broken assets checks that load errors name the file, the place and the reason.
 * Task types come from a TaskRegistry, so a node type used in the JSON must be built in or
 * registered before loading.
 */
using Housewarm.Engine.BehaviourTrees;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Tests.IO;

namespace Housewarm.Engine.Tests.BehaviourTrees;

public sealed class LoadingTests : IDisposable
{
    /// <summary>
    /// Shared by the two tests that load a sound asset. Only goToWork has an "abort", so rest shows
    /// the default, and RoleBTCtrl has no "value", so it shows what an unset object variable holds.
    /// The properties "_answer" and "_label" target private readonly fields of Answer.
    /// </summary>
    private const string Role = """
        {
          "variables": {
            "work": { "type": "bool" },
            "TargetPos": { "type": "Vector3", "value": { "X": -1, "Y": -1, "Z": -1 } },
            "RoleBTCtrl": { "type": "object" }
          },
          "root": { "type": "Repeater", "name": "day", "child": {
            "type": "Selector", "children": [
              { "type": "Sequence", "name": "goToWork", "abort": "LowerPriority", "children": [
                { "type": "Flag", "bind": { "Value": "work" } },
                { "type": "Answer", "name": "leave", "properties": { "_answer": "Failure", "_label": "door" } } ] },
              { "type": "Sequence", "name": "rest", "children": [
                { "type": "Probe", "name": "use", "properties": { "Ticks": 3, "Results": "SF" } },
                { "type": "Wait", "properties": { "Seconds": 0.5 } } ] } ] } }
        }
        """;

    /// <summary>
    /// The initializer runs before the constructor body, which already needs the folder. xUnit
    /// creates a new instance of this class for each test case, so assets written by one case stay
    /// out of the next.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly ResourceManager _resources;

    public LoadingTests()
    {
        // File.WriteAllText does not create missing directories, so the subfolder has to be there
        // before a test writes an asset into it.
        Directory.CreateDirectory(_folder.File("BehaviourTrees"));
        _resources = new ResourceManager(new FileResourceProvider(_folder.Path));
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_tree_asset_loads_from_resources_with_its_structure_properties_and_variables()
    {
        // The file is written with its ".json" extension, but Load takes the path relative to the
        // provider's folder without it. That shorter form is also what Source reports.
        File.WriteAllText(_folder.File("BehaviourTrees", "Role.json"), Role);
        var tree = TreeDefinition.Load(_resources, "BehaviourTrees/Role", TreeFixture.NewRegistry()).Build(new Random(1));

        Assert.Equal("BehaviourTrees/Role", tree.Source);
        // Nodes are listed parent first, then each child's whole subtree in order. That puts the
        // Selector at index 1 and the unnamed Wait at index 7, and the checks below rely on those
        // positions.
        Assert.Equal(
            ["root", "root/child", "root/child/children[0]", "root/child/children[0]/children[0]", "root/child/children[0]/children[1]",
             "root/child/children[1]", "root/child/children[1]/children[0]", "root/child/children[1]/children[1]"],
            tree.Nodes.Select(n => n.Path));
        Assert.Equal(["Repeater", "Selector", "Sequence", "Flag", "Answer", "Sequence", "Probe", "Wait"], tree.Nodes.Select(n => n.GetType().Name));
        // The "abort" key ends up as the composite's AbortMode; a Sequence without the key gets
        // None.
        Assert.Equal(AbortMode.LowerPriority, ((OrderedComposite)tree.FindNode("goToWork")!).AbortMode);
        Assert.Equal(AbortMode.None, ((OrderedComposite)tree.FindNode("rest")!).AbortMode);
        // Climbs from use to rest and from there to the Selector, which proves that parent links
        // point at the same instances as the node list.
        Assert.Same(tree.Nodes[1], tree.FindNode("use")!.Parent!.Parent);
        Assert.Equal("door", ((Answer)tree.FindNode("leave")!).Label);
        var use = (Probe)tree.FindNode("use")!;
        // Both values differ from Probe's defaults of 1 and "S", so a property that was silently
        // ignored would show here.
        Assert.Equal((3, "SF"), (use.Ticks, use.Results));
        Assert.Equal(0.5f, ((Wait)tree.Nodes[7]).Seconds);
        Assert.Equal(["work", "TargetPos", "RoleBTCtrl"], tree.Variables.Names);
        // The one-argument constructor fills all three components, matching the X, Y and Z of -1
        // in the asset.
        Assert.Equal(new System.Numerics.Vector3(-1f), tree.Variables.GetVariable<System.Numerics.Vector3>("TargetPos"));
        Assert.Null(tree.Variables.GetVariable<object?>("RoleBTCtrl"));
    }

    [Fact]
    public void A_loaded_tree_answers_with_its_parameters()
    {
        File.WriteAllText(_folder.File("BehaviourTrees", "Role.json"), Role);
        var tree = TreeDefinition.Load(_resources, "BehaviourTrees/Role", TreeFixture.NewRegistry()).Build(new Random(1));
        // The variable must be true before the tick, or Flag fails and leave is not reached. With
        // it set, Flag succeeds and leave answers Failure, so goToWork fails and the Selector goes
        // on to rest within the same tick. There use needs three updates and has had one, so it is
        // still Running.
        tree.Variables.SetVariable("work", true);
        tree.Start();
        tree.Tick(0.1, 0.1f);

        Assert.Equal(TaskState.Failure, tree.FindNode("leave")!.State);
        Assert.Equal(TaskState.Running, tree.FindNode("use")!.State);
    }

    /// <summary>
    /// Each row holds the JSON, a fragment that locates the error and a fragment that gives the
    /// reason. Nodes are located by path with zero-based indexes, then type and name in
    /// parentheses: the root's second child is root/children[1]. The parentheses are absent where
    /// no type can be read, as for a null child. Rows starting with Broken\": expect the text right
    /// after the source name, with no node in between. In the last row the input is 31 characters
    /// long including its trailing space, so position 31 is its end.
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { """{ "root": { "type": "Sequence", "children": [ { "type": "Probe" }, { "type": "Jump" } ] } }""",
            "node root/children[1] (Jump)", "unknown node type \"Jump\"" },
        { """{ "root": { "type": "Repeater", "name": "day" } }""",
            "node root (Repeater \"day\")", "the Repeater has no \"child\"" },
        { """{ "root": { "type": "Selector", "children": [ { "type": "Probe" }, null ] } }""",
            "node root/children[1]", "the node is missing" },
        { """{ "root": { "type": "Selector", "name": "day", "children": [] } }""",
            "node root (Selector \"day\")", "\"children\" list of a Selector is empty" },
        { """{ "root": { "type": "Sequence" } }""",
            "node root (Sequence)", "needs a \"children\" list" },
        { """{ "root": { "type": "Sequence", "children": [ { "type": "Selector", "abort": "Sideways", "children": [ { "type": "Probe" } ] } ] } }""",
            "node root/children[0] (Selector)", "unknown abort type \"Sideways\"; use None, Self, LowerPriority or Both" },
        { """{ "root": { "type": "Sequence", "children": [ { "type": "Selector", "abort": 2, "children": [ { "type": "Probe" } ] } ] } }""",
            "node root/children[0] (Selector)", "unknown abort type 2" },
        { """{ "root": { "type": "Probe", "abort": "Self" } }""",
            "node root (Probe)", "only a Sequence, Selector or RandomSelector takes \"abort\"" },
        { """{ "root": { "type": "Parallel", "abort": "Self", "children": [ { "type": "Probe" } ] } }""",
            "node root (Parallel)", "takes \"abort\"" },
        { """{ "root": { "type": "Probe", "children": [ { "type": "Probe" } ] } }""",
            "node root (Probe)", "a task has no \"children\"" },
        { """{ "root": { "type": "Inverter", "children": [ { "type": "Probe" } ] } }""",
            "node root (Inverter)", "exactly one \"child\"" },
        { """{ "root": { "type": "Sequence", "children": [ { "type": "Wait", "name": "nap" } ] } }""",
            "node root/children[0] (Wait \"nap\")", "the required property \"Seconds\" is not set" },
        { """{ "root": { "type": "Probe", "properties": { "Tics": 3 } } }""",
            "node root (Probe)", "Probe has no field \"Tics\"; it has Ticks, Results" },
        { """{ "root": { "type": "Probe", "properties": { "Ticks": "many" } } }""",
            "node root (Probe)", "property \"Ticks\": \"many\" is not a Int32" },
        { """{ "root": { "type": "Answer", "properties": { "_answer": "Maybe" } } }""",
            "node root (Answer)", "property \"_answer\": \"Maybe\" is not a TaskState" },
        { """{ "root": { "type": "Answer", "properties": { "_answer": 9 } } }""",
            "node root (Answer)", "9 is not a TaskState; use one of Inactive, Running, Success, Failure" },
        { """{ "root": { "type": "Probe", "properties": { "Results": "SX" } } }""",
            "node root (Probe)", "Results must be letters S and F, not \"SX\"" },
        { """{ "root": { "type": "Repeater", "properties": { "Count": -2 }, "child": { "type": "Probe" } } }""",
            "node root (Repeater)", "Count must be 0 (for ever) or more, not -2" },
        { """{ "root": { "type": "Flag", "bind": { "Value": "work" } } }""",
            "node root (Flag)", "field \"Value\" is bound to \"work\", which \"variables\" does not declare" },
        { """{ "variables": { "work": { "type": "int" } }, "root": { "type": "Flag", "bind": { "Value": "work" } } }""",
            "node root (Flag)", "field \"Value\" holds a Boolean but variable \"work\" is a int" },
        { """{ "variables": { "work": { "type": "bool" } }, "root": { "type": "Probe", "bind": { "Ticks": "work" } } }""",
            "node root (Probe)", "field \"Ticks\" is a Int32, not a TreeVariable, so it cannot be bound" },
        { """{ "variables": { "work": { "type": "bool" } }, "root": { "type": "Flag", "properties": { "Value": true }, "bind": { "Value": "work" } } }""",
            "node root (Flag)", "both set in \"properties\" and bound in \"bind\"" },
        { """{ "root": { "type": "Sequence", "chidren": [ { "type": "Probe" } ] } }""",
            "node root (Sequence)", "unknown key \"chidren\"" },
        { """{ "root": { "name": "lost" } }""",
            "node root", "the node has no \"type\"" },
        { """{ "root": { "type": "Sequence", "children": [ "Probe" ] } }""",
            "node root/children[0]", "a node is a JSON object, not \"Probe\"" },
        { """{ "variables": { "spot": { "type": "Vector5" } }, "root": { "type": "Probe" } }""",
            "variable \"spot\"", "unknown variable type \"Vector5\"; use one of bool, int" },
        { """{ "variables": { "count": { "type": "int", "value": "lots" } }, "root": { "type": "Probe" } }""",
            "variable \"count\"", "\"lots\" is not a Int32" },
        { """{ "variables": { "count": { "type": "int" } } }""",
            "Broken\": there is no \"root\" node", "" },
        { """[ { "type": "Probe" } ]""",
            "Broken\": Cannot read BehaviourTrees/Broken at line 1, position 1", "requires a JSON object" },
        { """{ "root": { "type": "Probe", } """,
            "Broken\": Cannot read BehaviourTrees/Broken at line 1, position 31", "Unexpected end" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_asset_fails_to_load_naming_the_file_and_the_node(string json, string where, string reason)
    {
        File.WriteAllText(_folder.File("BehaviourTrees", "Broken.json"), json);

        // The lambda loads but does not build, so each fault has to surface while the definition
        // is being read. That includes faults found by a task's own ValidateProperties, such as
        // Results set to "SX".
        var ex = Assert.Throws<TreeDefinitionException>(() => TreeDefinition.Load(_resources, "BehaviourTrees/Broken", TreeFixture.NewRegistry()));

        // The prefix and SourceName tie the error to the asset, while matching the two fragments
        // separately leaves the wording between them free to change.
        Assert.StartsWith("Behaviour tree \"BehaviourTrees/Broken\"", ex.Message, StringComparison.Ordinal);
        Assert.Contains(where, ex.Message, StringComparison.Ordinal);
        Assert.Contains(reason, ex.Message, StringComparison.Ordinal);
        Assert.Equal("BehaviourTrees/Broken", ex.SourceName);
    }

    [Fact]
    public void A_missing_asset_fails_naming_its_path()
    {
        // No file of this name is written, so the provider finds nothing. The message is compared
        // whole, because no node or position follows the source name.
        var ex = Assert.Throws<TreeDefinitionException>(() => TreeDefinition.Load(_resources, "BehaviourTrees/Nowhere", TreeFixture.NewRegistry()));

        Assert.Equal("Behaviour tree \"BehaviourTrees/Nowhere\": there is no such resource", ex.Message);
    }

    [Fact]
    public void Game_tasks_register_under_their_class_name_or_a_name_of_their_own_but_never_twice()
    {
        // A bare registry is used because NewRegistry would already hold Probe under its class
        // name, and the last check needs that name to be unknown.
        var registry = new TaskRegistry();
        registry.Register<Probe>("Use");
        var tree = TreeDefinition.Parse("""{ "root": { "type": "Use" } }""", "Tests/Tree", registry).Build(new Random(1));

        Assert.IsType<Probe>(tree.Root);
        // The JSON gives no "name", so the node falls back to the type name used in the asset,
        // "Use", and not to the class name Probe.
        Assert.Equal("Use", tree.Root.Name);
        // The name is taken even though the class differs, and the message shows in parentheses
        // which class holds it.
        var ex = Assert.Throws<InvalidOperationException>(() => registry.Register<Answer>("Use"));
        Assert.Contains("\"Use\" is already registered (Probe)", ex.Message, StringComparison.Ordinal);
        // Sequence was not registered above, so this refusal shows that a new registry already
        // holds the built-in node under its class name.
        Assert.Throws<InvalidOperationException>(() => registry.Register<Sequence>());
        // Registering under a chosen name replaces the class name and does not add to it, so
        // "Probe" is an unknown type here.
        Assert.Throws<TreeDefinitionException>(() => TreeDefinition.Parse("""{ "root": { "type": "Probe" } }""", "Tests/Tree", registry));
    }
}
