/*
 * Checks the static turning arithmetic of PlacedObj without building a game world or a piece: the
 * offset, angle and Euler rotation for a facing on a grid plane, and the step to the neighbouring
 * facing.
 */
using System.Numerics;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

public sealed class PlacedObjRotationTests
{
    private static readonly PlacedObjConfigItem Item2x3 = new() { id = 1, width = 2, height = 3, posType = PlacedObjPosType.OnGround };

    /// <summary>
    /// For the 2 × 3 item on the floor, Left shifts by (0, width) = (0, 2), Up by (width, height) =
    /// (2, 3) and Right by (height, 0) = (3, 0). OnXYDown and OnYZRight swap the Left and Right
    /// results. An undefined facing gives no shift.
    /// </summary>
    [Theory]
    [InlineData(Dir.Down, GridType.OnXZ, 0, 0)]
    [InlineData(Dir.Left, GridType.OnXZ, 0, 2)]
    [InlineData(Dir.Up, GridType.OnXZ, 2, 3)]
    [InlineData(Dir.Right, GridType.OnXZ, 3, 0)]
    [InlineData(Dir.Down, GridType.OnXYDown, 0, 0)]
    [InlineData(Dir.Left, GridType.OnXYDown, 3, 0)]
    [InlineData(Dir.Up, GridType.OnXYDown, 2, 3)]
    [InlineData(Dir.Right, GridType.OnXYDown, 0, 2)]
    [InlineData(Dir.Left, GridType.OnYZRight, 3, 0)]
    [InlineData(Dir.Right, GridType.OnYZLeft, 3, 0)]
    [InlineData(Dir.Left, GridType.OnXYUp, 0, 2)]
    [InlineData((Dir)4, GridType.OnXZ, 0, 0)]
    [InlineData((Dir)(-1), GridType.OnXYDown, 0, 0)]
    public void A_turned_model_shifts_to_cover_its_cells_again(Dir dir, GridType type, int x, int y)
    {
        Assert.Equal(new Vector2Int(x, y), PlacedObj.GetRotationOffset(dir, type, Item2x3));
    }

    /// <summary>
    /// Left is 90 and Right 270 except on OnXYUp and OnYZRight, where they swap. This pairing
    /// differs from the offsets, which swap on OnXYDown and OnYZRight.
    /// </summary>
    [Theory]
    [InlineData(Dir.Left, GridType.OnXYUp, 270)]
    [InlineData(Dir.Left, GridType.OnXYDown, 90)]
    [InlineData(Dir.Up, GridType.OnYZRight, 180)]
    [InlineData(Dir.Right, GridType.OnYZRight, 90)]
    [InlineData(Dir.Right, GridType.OnXZ, 270)]
    [InlineData(Dir.Right, GridType.OnYZLeft, 270)]
    [InlineData(Dir.Down, GridType.OnXYUp, 0)]
    [InlineData(Dir.Down, GridType.OnXZ, 0)]
    [InlineData((Dir)5, GridType.OnXYUp, 0)]
    public void The_far_walls_turn_the_other_way(Dir dir, GridType type, float angle)
    {
        Assert.Equal(angle, PlacedObj.GetRotationAngle(dir, type));
    }

    [Theory]
    [InlineData(GridType.OnXZ, 0, 90, 0)]
    [InlineData(GridType.OnXYDown, 0, 0, 90)]
    [InlineData(GridType.OnXYUp, 0, 0, 270)]
    [InlineData(GridType.OnYZLeft, 90, 0, 0)]
    [InlineData(GridType.OnYZRight, 270, 0, 0)]
    public void Pieces_turn_about_the_vertical_on_the_floor_and_within_the_plane_on_walls(GridType type, float x, float y, float z)
    {
        Assert.Equal(new Vector3(x, y, z), PlacedObj.GetRotation(type, Dir.Left));
    }

    /// <summary>
    /// Next and last undo each other round Down, Left, Up, Right; an undefined facing goes to Down
    /// both ways.
    /// </summary>
    [Theory]
    [InlineData(Dir.Down, Dir.Left, Dir.Right)]
    [InlineData(Dir.Left, Dir.Up, Dir.Down)]
    [InlineData(Dir.Up, Dir.Right, Dir.Left)]
    [InlineData(Dir.Right, Dir.Down, Dir.Up)]
    [InlineData((Dir)9, Dir.Down, Dir.Down)]
    public void Turning_runs_round_the_four_facings(Dir current, Dir next, Dir last)
    {
        Assert.Equal(next, PlacedObj.GetNextDir(current));
        Assert.Equal(last, PlacedObj.GetLastDir(current));
    }
}
