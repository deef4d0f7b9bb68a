/*
 * Covers the variables of a behaviour tree: binding them to task fields, change events, separation
 * between instances, type checks and creation on first write. Most tests load the same small JSON
 * tree, and only the binding test steps it; the others work on the variables directly, so no task
 * changes a value behind their back. The last test uses a blackboard with no tree at all.
 */
using System.Numerics;
using Housewarm.Engine.BehaviourTrees;

namespace Housewarm.Engine.Tests.BehaviourTrees;

public class BlackboardTests
{
    /// <summary>
    /// Both setters write Value into Target. "shared" has Target bound to "count", while "own" has
    /// the literal 2 there and so holds a private variable.
    /// </summary>
    private const string Counting = """
        {
          "variables": { "count": { "type": "int", "value": 3 }, "target": { "type": "Vector3", "value": { "X": -1, "Y": -1, "Z": -1 } } },
          "root": { "type": "Sequence", "children": [
            { "type": "Setter", "name": "shared", "properties": { "Value": 8 }, "bind": { "Target": "count" } },
            { "type": "Setter", "name": "own", "properties": { "Value": 5, "Target": 2 } } ] }
        }
        """;

    [Fact]
    public void Bound_fields_write_the_shared_variable_and_unbound_ones_keep_their_own()
    {
        // The tree is enabled but has not ticked yet, so the assertions before the step still see
        // the declared values 3 and -1.
        using var f = TreeFixture.Running(Counting);
        var changes = new List<string>();
        f.Tree.Variables.VariableChanged += v => changes.Add($"{v.Name}={v.BoxedValue}");
        Assert.Equal(3, f.Runner.GetVariable<int>("count"));
        Assert.Equal(new Vector3(-1f), f.Runner.GetVariable<Vector3>("target"));
        var own = ((Setter)f.Tree.FindNode("own")!).Target;
        Assert.Equal((2, false), (own.Value, own.IsShared));

        f.Step(1);

        Assert.Equal(8, f.Runner.GetVariable<int>("count"));
        // Binding puts the blackboard's own variable object into the field, not a copy, which is
        // why the setter's write shows up as "count".
        Assert.Same(f.Tree.Variables.Find("count"), ((Setter)f.Tree.FindNode("shared")!).Target);
        Assert.Equal(5, own.Value);
        // Both setters ran in that one frame, yet only the shared write is reported; "own" went
        // from 2 to 5 without a blackboard event.
        Assert.Equal(["count=8"], changes);
    }

    [Fact]
    public void Setting_the_same_value_raises_no_change_and_a_new_one_raises_one()
    {
        using var f = new TreeFixture(Counting);
        var variable = (TreeVariable<int>)f.Tree.Variables.Find("count")!;
        var seen = 0;
        variable.Changed += _ => seen++;

        // 3 is the declared value, so this write changes nothing and must stay silent.
        f.Runner.SetVariable("count", 3);
        Assert.Equal(0, seen);
        f.Runner.SetVariable("count", 4);
        // Writing through the variable itself follows the same rule as SetVariable: 4 is already
        // there, so the count stays at one.
        variable.Value = 4;
        Assert.Equal(1, seen);
    }

    [Fact]
    public void Each_instance_of_one_asset_has_its_own_variables_and_tasks()
    {
        // One parsed definition is built twice. Equal seeds leave the instances nothing to differ
        // by except their own state.
        var definition = TreeDefinition.Parse(Counting, "Tests/Tree", TreeFixture.NewRegistry());
        var a = definition.Build(new Random(1));
        var b = definition.Build(new Random(1));
        a.Variables.SetVariable("count", 100);

        Assert.Equal(3, b.Variables.GetVariable<int>("count"));
        // No node object is shared, while the paths match in the same order, so the two trees have
        // equal shape but separate tasks.
        Assert.Empty(a.Nodes.Intersect(b.Nodes));
        Assert.Equal(a.Nodes.Select(n => n.Path), b.Nodes.Select(n => n.Path));
    }

    /// <summary>
    /// Each row holds the misuse, the exact exception type and a part of the message. The null row
    /// names its type argument because a bare null gives the compiler nothing to infer from. The
    /// last row shows that a boxed double is refused, not rounded to an int.
    /// </summary>
    public static TheoryData<Action<Blackboard>, Type, string> Misuse => new()
    {
        { b => b.SetVariable("count", "three"), typeof(InvalidOperationException), "\"count\" holds Int32; it cannot take a String" },
        { b => b.SetVariable<object?>("count", null), typeof(InvalidOperationException), "\"count\" holds Int32; it cannot take null" },
        { b => b.GetVariable<int>("missing"), typeof(KeyNotFoundException), "no variable \"missing\"" },
        { b => b.GetVariable<string>("count"), typeof(InvalidCastException), "\"count\" holds a Int32, not a String" },
        { b => b.Find("count")!.BoxedValue = 2.5, typeof(InvalidCastException), "\"count\" holds Int32; it cannot take a Double" },
    };

    [Theory]
    [MemberData(nameof(Misuse))]
    public void A_variable_keeps_its_type_and_misuse_says_which_variable(Action<Blackboard> misuse, Type exception, string message)
    {
        using var f = new TreeFixture(Counting);
        var ex = Assert.Throws(exception, () => misuse(f.Tree.Variables));

        Assert.Contains(message, ex.Message, StringComparison.Ordinal);
        // A refused write must leave the old value in place.
        Assert.Equal(3, f.Tree.Variables.GetVariable<int>("count"));
    }

    [Fact]
    public void Object_variables_take_any_reference_and_undeclared_names_are_created()
    {
        var board = new Blackboard();
        board.Add(new TreeVariable<object?>("ctrl", null));
        var owner = new GameObject("role");

        board.SetVariable("ctrl", owner);
        // "speed" was never added, so this write creates it with the type of the argument, float.
        board.SetVariable("speed", 1.5f);

        Assert.Same(owner, board.GetVariable<GameObject>("ctrl"));
        Assert.Same(owner, board.GetVariable<object>("ctrl"));
        Assert.True(board.TryGetVariable<float>("speed", out var speed));
        Assert.Equal(1.5f, speed);
        // Asking for the wrong type returns false here, where GetVariable throws
        // InvalidCastException.
        Assert.False(board.TryGetVariable<string>("speed", out _));
        Assert.Equal(["ctrl", "speed"], board.Names.Order());
    }
}
