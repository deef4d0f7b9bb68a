/*
 * Checks the debug labels a grid puts into the active scene when showDebugText is true: one per
 * cell, placed mid-cell, turned to suit the plane, with text that follows the cell. The grid is
 * not asked for its labels; Labels finds them among the scene's root objects by name.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class GridDebugTextTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test gets its own world and
    /// the label counts are not mixed up with those of another test.
    /// </summary>
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each row holds the plane, the label's offset from the grid origin and its Euler angles in
    /// degrees. The offset is index times cell size plus half a cell: 2 × 2 + 1 = 5 along x and 1 ×
    /// 2 + 1 = 3 along y.
    /// </summary>
    public static TheoryData<GridType, Vector3, Vector3> Planes => new()
    {
        { GridType.OnXZ, new Vector3(5, 0, 3), new Vector3(90, 0, 0) },
        { GridType.OnXYUp, new Vector3(5, 3, 0), Vector3.Zero },
        { GridType.OnXYDown, new Vector3(5, 3, 0), new Vector3(0, 180, 0) },
        { GridType.OnYZLeft, new Vector3(0, 3, 5), new Vector3(0, -90, 0) },
        { GridType.OnYZRight, new Vector3(0, 3, 5), new Vector3(0, 90, 0) },
    };

    /// <summary>The label of cell (2, 1) of a grid with 2-unit cells, from the origin (1, 0, 1).</summary>
    [Theory]
    [MemberData(nameof(Planes))]
    public void Each_cell_gets_a_label_in_the_middle_of_the_cell_facing_out_of_the_plane(GridType type, Vector3 offset, Vector3 euler)
    {
        var origin = new Vector3(1, 0, 1);
        _ = new Grid<GridObject>(3, 2, 2, origin, 0, type, (g, x, y) => new GridObject(g, x, y), showDebugText: true);

        var labels = Labels();
        Assert.Equal(6, labels.Count);
        var label = labels.Single(l => l.text == "2,1\nFalse");
        Assert.Equal(origin + offset, label.transform.position);
        var expected = Euler.ToQuaternion(euler);
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.True(Math.Abs(Quaternion.Dot(expected, label.transform.rotation)) > 0.9999f);
        Assert.Equal(new Vector3(0.13f), label.transform.localScale);
        Assert.Equal((14, 5000), (label.fontSize, label.sortingOrder));
    }

    [Fact]
    public void A_label_follows_changes_of_its_cell()
    {
        var grid = new Grid<GridObject>(2, 2, 1, Vector3.Zero, 0, GridType.OnXZ, (g, x, y) => new GridObject(g, x, y), showDebugText: true);

        grid.GetCellValue(1, 0)!.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.DoorWindow, Config.DoorPrefabName));

        // Sorting by text keeps the check independent of the order of the scene's root objects.
        Assert.Equal(["0,0\nFalse", "0,1\nFalse", "1,0\nDoor", "1,1\nFalse"], Labels().Select(l => l.text).Order());
    }

    [Fact]
    public void Grids_in_play_make_no_labels()
    {
        _ = Grids.Make(3, 3);
        Assert.Empty(Labels());
    }

    private List<GridDebugText> Labels() =>
        _world.Engine.SceneManager.ActiveScene.GetRootGameObjects()
            .Where(o => o.name == GridDebugText.ObjectName)
            .Select(o => o.GetComponent<GridDebugText>()!)
            .ToList();
}
