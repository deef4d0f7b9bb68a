using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

// The cells a piece covers, and how it turns and slides under the finger.
public sealed partial class PlacedObj
{
    public List<Vector2Int> GetGridPlacedPosList() => GetGridPlacedPosList(_originIdxPos, _dir);

    /// <summary>
    /// The cells the piece covers at <paramref name="originPos"/> facing <paramref name="dir"/>: width × height
    /// facing down or up, height × width turned sideways, always from the origin towards +x and +y.
    /// An unknown facing covers nothing.
    /// </summary>
    public List<Vector2Int> GetGridPlacedPosList(Vector2Int originPos, Dir dir)
    {
        var list = new List<Vector2Int>();
        if (!TryGetTurnedSize(dir, out var along, out var across))
        {
            return list;
        }

        for (var i = 0; i < along; i++)
        {
            for (var j = 0; j < across; j++)
            {
                list.Add(originPos + new Vector2Int(i, j));
            }
        }

        return list;
    }

    /// <summary>The footprint's far corner at the current origin and facing; (0, 0) for an unknown facing.</summary>
    public Vector2Int GetMaxPosIdx() =>
        TryGetTurnedSize(_dir, out var along, out var across)
            ? _originIdxPos + new Vector2Int(along - 1, across - 1)
            : Vector2Int.zero;

    /// <summary>The configured (width, height), whatever the facing.</summary>
    public Vector2Int GetSize() => new(ConfigItem.width, ConfigItem.height);

    /// <summary>True when every footprint cell on <paramref name="grid"/> is in the same room; trivially for fewer than two cells.</summary>
    public bool IsInSameRoom(Grid<GridObject> grid)
    {
        var cells = GetGridPlacedPosList();
        if (cells.Count < 2)
        {
            return true;
        }

        var first = grid.GetCellValue(cells[0]);
        foreach (var posIdx in cells)
        {
            if (first is null || grid.GetCellValue(posIdx) is not { } cell || cell.RoomId != first.RoomId)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Called while the ghost follows the finger onto a cell it does not cover: slides the origin by the least
    /// amount that makes the footprint cover <paramref name="clickIdxPos"/>.
    /// </summary>
    public void CorrectOriginPosIdxByClickPos(Vector2Int clickIdxPos)
    {
        var max = GetMaxPosIdx();
        _originIdxPos.x += Slide(clickIdxPos.x, _originIdxPos.x, max.x);
        _originIdxPos.y += Slide(clickIdxPos.y, _originIdxPos.y, max.y);
    }

    /// <summary>The rotate-left button's turn: Down, Left, Up, Right, Down; an unknown facing gives Down.</summary>
    public static Dir GetNextDir(Dir curDir) => curDir switch
    {
        Dir.Down => Dir.Left,
        Dir.Left => Dir.Up,
        Dir.Up => Dir.Right,
        _ => Dir.Down,
    };

    /// <summary>The rotate-right button's turn, the reverse of <see cref="GetNextDir"/>; an unknown facing gives Down.</summary>
    public static Dir GetLastDir(Dir curDir) => curDir switch
    {
        Dir.Down => Dir.Right,
        Dir.Right => Dir.Up,
        Dir.Up => Dir.Left,
        _ => Dir.Down,
    };

    private static int Slide(int click, int min, int max) => click < min ? click - min : click > max ? click - max : 0;

    // Cells along x (outer) and along y (inner) for a facing.
    private bool TryGetTurnedSize(Dir dir, out int along, out int across)
    {
        var (w, h) = (ConfigItem.width, ConfigItem.height);
        (along, across) = dir switch
        {
            Dir.Down or Dir.Up => (w, h),
            Dir.Left or Dir.Right => (h, w),
            _ => (0, 0),
        };
        return dir is >= Dir.Down and <= Dir.Right;
    }
}
