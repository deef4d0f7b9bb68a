namespace Housewarm.Engine.Rendering;

/// <summary>
/// Places rectangles on a fixed-size page in rows ("shelves"): each one goes on the first shelf that is tall
/// enough and has room, or opens a new shelf below. Used for glyph pages, the theme sheet and texture atlases:
/// their rectangles come in similar heights, so little space is lost, and placing one costs a walk over the shelves.
/// </summary>
internal sealed class ShelfPacker
{
    private readonly List<Shelf> _shelves = [];
    private readonly int _width;
    private readonly int _height;
    private readonly int _padding;
    private int _nextTop;

    public ShelfPacker(int width, int height, int padding)
    {
        _width = width;
        _height = height;
        _padding = padding;
        _nextTop = padding;
    }

    /// <summary>Finds room for a <paramref name="w"/> × <paramref name="h"/> rectangle; false when the page is full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        var needW = w + _padding;
        var needH = h + _padding;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            // A shelf much taller than the rectangle would waste its height: leave it to taller ones.
            if (needH <= shelf.Height && needH * 2 > shelf.Height && shelf.Used + needW <= _width)
            {
                x = shelf.Used;
                y = shelf.Top;
                _shelves[i] = shelf with { Used = shelf.Used + needW };
                return true;
            }
        }

        if (_nextTop + needH > _height || _padding + needW > _width)
        {
            x = y = 0;
            return false;
        }

        _shelves.Add(new Shelf(_nextTop, needH, _padding + needW));
        x = _padding;
        y = _nextTop;
        _nextTop += needH;
        return true;
    }

    /// <summary>
    /// Places all <paramref name="sizes"/>, tallest first, on a <paramref name="square"/>² page. True when all fit;
    /// <paramref name="cells"/> holds each one's top-left corner in input order, <paramref name="leftOver"/> the
    /// indices that found no room.
    /// </summary>
    public static bool TryPlace(IReadOnlyList<(int W, int H)> sizes, int square, int padding, out (int X, int Y)[] cells, out List<int> leftOver)
    {
        cells = new (int X, int Y)[sizes.Count];
        leftOver = [];
        var packer = new ShelfPacker(square, square, padding);
        foreach (var i in Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].H).ThenByDescending(i => sizes[i].W))
        {
            if (packer.TryPlace(sizes[i].W, sizes[i].H, out var x, out var y))
            {
                cells[i] = (x, y);
            }
            else
            {
                leftOver.Add(i);
            }
        }

        return leftOver.Count == 0;
    }

    private readonly record struct Shelf(int Top, int Height, int Used);
}
