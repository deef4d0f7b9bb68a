using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

public sealed partial class Room
{
    // Normals from ray hits are compared as the engine compares vectors: equal within a hair.
    private const float NormalToleranceSquared = 9.99999944E-11f;

    /// <summary>
    /// Called while a wall piece is dragged: the wall grid under a touch on one of this room's walls, or null
    /// for a touch on the floor or outside the room's extent. A wall's visible face looks into the room, so a
    /// face looking along +X is the low-x (left) wall.
    /// </summary>
    public Grid<GridObject>? GetGridByClickPos(Vector3 clickPos, Vector3 normal)
    {
        if (SameDirection(normal, Vector3.UnitY)
            || clickPos.X < _minX || clickPos.X > _maxX || clickPos.Z < _minZ || clickPos.Z > _maxZ)
        {
            return null;
        }

        GridType? type = null;
        if (SameDirection(normal, Vector3.UnitX))
        {
            type = GridType.OnYZLeft;
        }
        else if (SameDirection(normal, -Vector3.UnitX))
        {
            type = GridType.OnYZRight;
        }
        else if (SameDirection(normal, Vector3.UnitZ))
        {
            type = GridType.OnXYDown;
        }
        else if (SameDirection(normal, -Vector3.UnitZ))
        {
            type = GridType.OnXYUp;
        }

        return type is { } found ? _wallGrids.Find(g => g.GridType == found) : null;
    }

    /// <summary>
    /// Called while ground pieces and carpets are dragged: slides the origin so the footprint ends flush with
    /// the room's edge. A footprint larger than the room keeps its origin on the room's origin edge.
    /// </summary>
    public void CorrectIdx(ref Vector2Int originPosIdx, IReadOnlyList<Vector2Int> placedPosIdxList)
    {
        if (placedPosIdxList.Count == 0)
        {
            return;
        }

        Global.GetMinAndMaxPlacedPoxIdx(placedPosIdxList, out var min, out var max);
        originPosIdx.x = CorrectAxis(originPosIdx.x, min.x, max.x, OriginPosIdx.x, MaxPosIdx.x);
        originPosIdx.y = CorrectAxis(originPosIdx.y, min.y, max.y, OriginPosIdx.y, MaxPosIdx.y);
    }

    private static int CorrectAxis(int origin, int min, int max, int roomMin, int roomMax)
    {
        if (min < roomMin)
        {
            return roomMin;
        }

        return max > roomMax ? origin + (roomMax - max) : origin;
    }

    private static bool SameDirection(Vector3 a, Vector3 b) => (a - b).LengthSquared() < NormalToleranceSquared;
}
