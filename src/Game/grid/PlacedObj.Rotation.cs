using System.Numerics;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

// How a piece turns on each grid, and the shift that keeps a turned model on its footprint.
public sealed partial class PlacedObj
{
    /// <summary>
    /// The turn in degrees for a facing. The far walls (OnYZRight, OnXYUp) are seen from the other side,
    /// so their turns run the other way.
    /// </summary>
    public static float GetRotationAngle(Dir dir, GridType gridType)
    {
        if (dir is < Dir.Left or > Dir.Right)
        {
            return 0;
        }

        var quarter = 90f * (int)dir;
        return gridType is GridType.OnYZRight or GridType.OnXYUp ? 360 - quarter : quarter;
    }

    /// <summary>The Euler rotation in degrees: within the wall's plane on walls, about the vertical on the floor.</summary>
    public static Vector3 GetRotation(GridType gridType, Dir dir)
    {
        var a = GetRotationAngle(dir, gridType);
        return gridType switch
        {
            GridType.OnXYUp or GridType.OnXYDown => new Vector3(0, 0, a),
            GridType.OnYZLeft or GridType.OnYZRight => new Vector3(a, 0, 0),
            _ => new Vector3(0, a, 0),
        };
    }

    /// <summary>
    /// The shift in cells (grid index axes) of a turned piece. The model's pivot sits at the footprint's corner,
    /// so a turned model must move to cover the same cells again; on the OnYZRight and OnXYDown walls Left and
    /// Right trade shifts. An unknown facing gives no shift.
    /// </summary>
    public static Vector2Int GetRotationOffset(Dir dir, GridType gridType, PlacedObjConfigItem configItem)
    {
        if (dir is < Dir.Down or > Dir.Right)
        {
            return Vector2Int.zero;
        }

        var k = gridType is GridType.OnYZRight or GridType.OnXYDown ? (int)dir + 4 : (int)dir;
        var (w, h) = (configItem.width, configItem.height);
        return k switch
        {
            1 or 7 => new Vector2Int(0, w),
            2 or 6 => new Vector2Int(w, h),
            3 or 5 => new Vector2Int(h, 0),
            _ => Vector2Int.zero,
        };
    }
}
