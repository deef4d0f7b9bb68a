namespace Housewarm.Engine.Rendering;

/// <summary>
/// Places rectangles in a square on shelves: tallest first, left to right, a new shelf above when a row is
/// full. Simple and predictable, and tight for the similar-sized textures of a model's parts.
/// </summary>
internal static class ShelfPacker
{
    /// <summary>
    /// True when all <paramref name="sizes"/> fit a <paramref name="square"/>² area with
    /// <paramref name="padding"/> pixels between neighbours; <paramref name="cells"/> holds each one's
    /// top-left corner (input order), <paramref name="leftOver"/> the indices that found no room.
    /// </summary>
    public static bool TryPlace(IReadOnlyList<(int W, int H)> sizes, int square, int padding, out (int X, int Y)[] cells, out List<int> leftOver)
    {
        cells = new (int X, int Y)[sizes.Count];
        leftOver = [];
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].H).ThenByDescending(i => sizes[i].W).ToList();
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            if (w > square || h > square)
            {
                leftOver.Add(i);
                continue;
            }

            if (x > 0 && x + w > square)
            {
                y += shelf + padding;
                x = 0;
                shelf = 0;
            }

            if (y + h > square)
            {
                leftOver.Add(i);
                continue;
            }

            cells[i] = (x, y);
            x += w + padding;
            shelf = Math.Max(shelf, h);
        }

        return leftOver.Count == 0;
    }
}
