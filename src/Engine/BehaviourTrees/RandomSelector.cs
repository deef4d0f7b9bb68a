namespace Housewarm.Engine.BehaviourTrees;

/// <summary>
/// A selector that tries its children in a fresh random order each time it is entered, drawn from the tree's
/// injected <see cref="BehaviourTree.Random"/> so a seeded run repeats exactly.
/// </summary>
public sealed class RandomSelector : OrderedComposite
{
    [NonSerialized]
    private int[] _order = [];

    private protected override TaskState ContinueResult => TaskState.Failure;

    private protected override void OnChildrenSet()
    {
        base.OnChildrenSet();
        _order = new int[ChildNodes.Length];
    }

    private protected override int ChildIndexAt(int position) => _order[position];

    private protected override void OnBegin()
    {
        for (var i = 0; i < _order.Length; i++)
        {
            _order[i] = i;
        }

        var random = Tree.Random;
        for (var i = _order.Length - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (_order[i], _order[j]) = (_order[j], _order[i]);
        }
    }
}
