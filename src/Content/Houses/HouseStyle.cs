using Housewarm.Game.framework;

namespace Housewarm.Content.Houses;

/// <summary>
/// What sets each house apart beyond its rooms: its wall and trim colours, the pillar and stair cells where only
/// carpets may lie, and where the camera first stands. Room layouts come from the initial room data.
/// </summary>
internal sealed record HouseStyle(string Wall, string Trim, string Cap, Vector2Int[] Pillars, (Vector2Int At, int Width, int Depth)[] Stairs)
{
    private static readonly HouseStyle[] Styles =
    [
        // A small cottage: cream plaster, no pillars.
        new("#F2E8DA", "#D9C2A5", "#E8D9C4", [], []),
        // A family house: a soft sage, one pillar in the living room.
        new("#E3EAD8", "#B8C4A4", "#D6DFC8", [new(9, 11)], []),
        // A town house: warm peach, stairs up from the hall and a pillar.
        new("#F4DFCF", "#D4AE92", "#ECD2BE", [new(15, 9)], [(new Vector2Int(13, 15), 2, 3)]),
        // A villa: pale lilac, two pillars and a wide stair.
        new("#E6E0F0", "#BDB1D3", "#DAD2E8", [new(7, 7), new(19, 15)], [(new Vector2Int(15, 21), 3, 3)]),
    ];

    public static HouseStyle Of(MapId mapId) => Styles[(int)mapId - 1];

    /// <summary>Every blocked cell: the pillars and each stair's cells.</summary>
    public List<Vector2Int> BlockedCells()
    {
        var cells = new List<Vector2Int>(Pillars);
        foreach (var (at, width, depth) in Stairs)
        {
            for (var x = 0; x < width; x++)
            {
                for (var y = 0; y < depth; y++)
                {
                    cells.Add(at + new Vector2Int(x, y));
                }
            }
        }

        return cells;
    }
}
