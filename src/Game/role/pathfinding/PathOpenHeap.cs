namespace Housewarm.Game.role.pathfinding;

/// <summary>
/// The open set of the fast search: a binary min-heap of cell numbers ordered by (FCost, order of first
/// insertion). That order is exactly the plain list's choice (cheapest first, the earliest added among
/// equals), because a cell enters the open set once and keeps its place while its cost drops.
/// </summary>
internal sealed class PathOpenHeap
{
    private const int NotInHeap = -1;

    private int[] _items = [];
    private long[] _keys = [];
    private int[] _slot = [];
    private int _count;

    public int Count => _count;

    /// <summary>Called before a search: room for every cell of the grid. Grows only, so a grid's searches allocate nothing.</summary>
    public void EnsureCapacity(int cellCount)
    {
        if (_slot.Length >= cellCount)
        {
            return;
        }

        _items = new int[cellCount];
        _keys = new long[cellCount];
        _slot = new int[cellCount];
        Array.Fill(_slot, NotInHeap);
        _count = 0;
    }

    public void Clear()
    {
        for (var i = 0; i < _count; i++)
        {
            _slot[_items[i]] = NotInHeap;
        }

        _count = 0;
    }

    public bool Contains(int cell) => _slot[cell] != NotInHeap;

    /// <summary>Adds a cell first found; <paramref name="order"/> counts insertions within the search.</summary>
    public void Push(int cell, int fCost, int order)
    {
        _keys[cell] = ((long)fCost << 32) | (uint)order;
        _items[_count] = cell;
        _slot[cell] = _count;
        SiftUp(_count++);
    }

    /// <summary>A cheaper route to a cell already in the set: its cost drops, its insertion order stays.</summary>
    public void DecreaseCost(int cell, int fCost)
    {
        _keys[cell] = ((long)fCost << 32) | (_keys[cell] & uint.MaxValue);
        SiftUp(_slot[cell]);
    }

    /// <summary>Removes and returns the cell with the smallest key.</summary>
    public int Pop()
    {
        var top = _items[0];
        _slot[top] = NotInHeap;
        if (--_count > 0)
        {
            Place(_items[_count], 0);
            SiftDown(0);
        }

        return top;
    }

    private void SiftUp(int slot)
    {
        var cell = _items[slot];
        var key = _keys[cell];
        while (slot > 0)
        {
            var parent = (slot - 1) >> 1;
            if (_keys[_items[parent]] <= key)
            {
                break;
            }

            Place(_items[parent], slot);
            slot = parent;
        }

        Place(cell, slot);
    }

    private void SiftDown(int slot)
    {
        var cell = _items[slot];
        var key = _keys[cell];
        while (true)
        {
            var child = (2 * slot) + 1;
            if (child >= _count)
            {
                break;
            }

            if (child + 1 < _count && _keys[_items[child + 1]] < _keys[_items[child]])
            {
                child++;
            }

            if (_keys[_items[child]] >= key)
            {
                break;
            }

            Place(_items[child], slot);
            slot = child;
        }

        Place(cell, slot);
    }

    private void Place(int cell, int slot)
    {
        _items[slot] = cell;
        _slot[cell] = slot;
    }
}
