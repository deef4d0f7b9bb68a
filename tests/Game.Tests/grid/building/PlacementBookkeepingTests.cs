/*
 * Checks that placing, picking up, cancelling and deleting furniture keep the placed list, the
 * save entries, the occupied cells, the task count and the comfort value in step. Each test builds
 * a BuildingWorld, takes an unplaced piece from NewGhost and drives it through the building
 * system: CheckConfirmPlacedObj ends the ghost state and CheckClickSelectPlacedObj enters it
 * again. The save and task records are static singletons, so the class belongs to the "Game"
 * collection, whose tests xUnit does not run in parallel with each other.
 */
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.grid.building;

[Collection("Game")]
public class PlacementBookkeepingTests
{
    private const int Bed = 10006;

    [Fact]
    public void Confirming_places_the_ghost_saves_it_room_relative_counts_it_and_adds_its_comfort()
    {
        using var w = new BuildingWorld("[]");
        var panel = new RecordingPanel();
        w.Building.PlacementPanel = panel;
        var broadcasts = 0;
        var subscription = EventManager.OnUpdateAllPlacementItemType.Subscribe(() => broadcasts++);
        // Taken before the ghost exists, so the later comparison covers both creating and
        // confirming the piece: neither may change the money.
        var money = GlobalSaveData.instance.Data.money;

        var ghost = w.NewGhost(Bed);
        Assert.Equal((true, Bed), panel.Last);
        w.Building.CheckConfirmPlacedObj();

        Assert.Null(w.Building.PlacedObjGhost);
        Assert.Same(ghost, Assert.Single(w.Building.PlacedObjsList));
        Assert.Equal((PlacedType.Placed, 1), (ghost.PlacedType, ghost.RoomId));
        var saved = Assert.Single(w.Saved);
        // Room 1's middle cell (6, 5) is (4, 3) in the room.
        Assert.Equal((1, Bed, 4, 3, Dir.Down, GridType.OnXZ), (saved.RoomId, saved.PlaceObjId, saved.OriginPosIdxX, saved.OriginPosIdxY, saved.Dir, saved.GridType));
        // The origin is (6, 5), so an occupied (7, 7) shows that the footprint is marked beyond
        // the origin cell.
        Assert.True(w.Total.GetCellValue(7, 7)!.IsPlaced);
        Assert.Equal(1, TaskSaveData.instance.GetConditionNum(TaskConditionType.PutFurniture));
        Assert.Equal(3.3f, GlobalSaveData.instance.Data.ComfortValue, 3);
        Assert.Equal(money, GlobalSaveData.instance.Data.money);
        Assert.Equal((false, 0), panel.Last);
        Assert.False(w.Drag.IsStop);
        // The event is static and outlives the world, so the handler is detached before the test
        // ends. One placement must give exactly one broadcast.
        subscription.Release();
        Assert.Equal(1, broadcasts);
    }

    [Fact]
    public void Picking_a_piece_up_releases_it_and_cancelling_puts_everything_back()
    {
        using var w = new BuildingWorld("[]");
        var bed = w.NewGhost(Bed);
        // One turn takes the bed from Dir.Down to Dir.Left, which gives the cancel below a
        // direction other than the starting one to restore.
        w.Building.CheckRotatePlacedObj(true);
        w.Building.CheckConfirmPlacedObj();
        var where = bed.OriginIdxPos;

        w.Building.CheckClickSelectPlacedObj(bed.transform);
        Assert.Same(bed, w.Building.PlacedObjGhost);
        Assert.Empty(w.Saved);
        Assert.Empty(w.Building.PlacedObjsList);
        Assert.Equal(0, TaskSaveData.instance.GetConditionNum(TaskConditionType.PutFurniture));
        Assert.Equal(0f, GlobalSaveData.instance.Data.ComfortValue, 3);
        Assert.False(w.Total.GetCellValue(where)!.IsPlaced);

        // Cell and direction are both changed while the piece is held, so ResetToBeforeOperate has
        // to restore each of them as well as the save entry, the task count and the comfort.
        w.Building.UpdatePlacedObjGhostPos(new System.Numerics.Vector3(2.5f, 0, 2.5f), System.Numerics.Vector3.UnitY);
        w.Building.CheckRotatePlacedObj(true);
        w.Building.ResetToBeforeOperate();

        Assert.Null(w.Building.PlacedObjGhost);
        Assert.Equal((where, Dir.Left), (bed.OriginIdxPos, bed.Dir));
        Assert.Single(w.Saved);
        Assert.Equal(1, TaskSaveData.instance.GetConditionNum(TaskConditionType.PutFurniture));
        Assert.Equal(3.3f, GlobalSaveData.instance.Data.ComfortValue, 3);
        Assert.True(w.Total.GetCellValue(where)!.IsPlaced);
    }

    [Fact]
    public void In_an_older_house_placing_and_picking_up_leave_comfort_alone()
    {
        using var w = new BuildingWorld("[]", _ => GlobalSaveData.instance.Data.UnlockedMapMaxId = 2);
        var bed = w.NewGhost(Bed);
        w.Building.CheckConfirmPlacedObj();
        Assert.Equal(0f, GlobalSaveData.instance.Data.ComfortValue);

        // The pick-up is checked too, because subtracting comfort that was never added would leave
        // a negative value.
        w.Building.CheckClickSelectPlacedObj(bed.transform);
        Assert.Equal(0f, GlobalSaveData.instance.Data.ComfortValue);
        Assert.Empty(w.Saved);
    }

    [Fact]
    public void A_new_piece_that_never_had_room_is_removed_on_confirmation_and_nothing_is_saved()
    {
        // Blocks x 2 to 9 and y 2 to 7, the starting cell (6, 5) included, so the ghost is red
        // from creation and has no earlier valid cell to return to.
        using var w = new BuildingWorld("[]", b => b.inEffectivePosList = [.. AllCells(2, 2, 8, 6)]);
        var ghost = w.NewGhost(Bed);
        Assert.True(ghost.IsRedGhost);
        Assert.Equal(GhostRedReason.BlockedCell, w.Building.GhostRedReason);

        w.Building.CheckConfirmPlacedObj();
        w.Step();

        Assert.False(ghost.IsAlive);
        Assert.Null(w.Building.PlacedObjGhost);
        Assert.Empty(w.Saved);
        Assert.Empty(w.Building.PlacedObjsList);
    }

    [Fact]
    public void A_red_ghost_confirmed_goes_back_to_its_last_valid_cell_and_is_placed_there()
    {
        // At (4, 5) the sofa covers (4, 5) and (5, 5) and is valid; at (3, 5) it covers the
        // blocked cell and turns red. Confirming returns it to x 4, saved as 4 - 2 = 2 because
        // room 1 starts at column 2.
        using var w = new BuildingWorld("[]", b => b.inEffectivePosList = [new Vector2Int(3, 5)]);
        var panel = new RecordingPanel();
        w.Building.PlacementPanel = panel;
        var sofa = w.NewGhost(10001); // 2 × 1 at (6, 5)
        w.Building.UpdatePlacedObjGhostPos(new System.Numerics.Vector3(4.5f, 0, 5.5f), System.Numerics.Vector3.UnitY);
        w.Building.UpdatePlacedObjGhost();
        Assert.False(sofa.IsRedGhost);
        w.Building.UpdatePlacedObjGhostPos(new System.Numerics.Vector3(3.5f, 0, 5.5f), System.Numerics.Vector3.UnitY);
        w.Building.UpdatePlacedObjGhost();
        Assert.True(sofa.IsRedGhost);
        Assert.Equal(GhostRedReason.BlockedCell, panel.Reasons[^1]);

        w.Building.CheckConfirmPlacedObj();

        Assert.Equal(new Vector2Int(4, 5), sofa.OriginIdxPos);
        Assert.Equal(PlacedType.Placed, sofa.PlacedType);
        Assert.Equal(2, Assert.Single(w.Saved).OriginPosIdxX);
    }

    [Fact]
    public void Removing_a_picked_up_piece_keeps_it_out_of_the_house_and_the_save()
    {
        using var w = new BuildingWorld("[]");
        var sofa = w.NewGhost(10001);
        w.Building.CheckConfirmPlacedObj();
        w.Building.CheckClickSelectPlacedObj(sofa.transform);

        // The pick-up has already released the save entry, so deleting must not bring it back,
        // while the item id has to stay among the owned ones.
        w.Building.CheckDeletePlacedObj();
        w.Step();

        Assert.False(sofa.IsAlive);
        Assert.Empty(w.Saved);
        Assert.Empty(w.Building.PlacedObjsList);
        Assert.Contains(10001, GlobalSaveData.instance.Data.OwnedPlacementIds);
    }

    /// <summary>
    /// Width and height are counts, so the last cell is (ox + width - 1, oy + height - 1), and a
    /// count of 0 gives no cells.
    /// </summary>
    internal static IEnumerable<Vector2Int> AllCells(int ox, int oy, int width, int height) =>
        from x in Enumerable.Range(ox, width) from y in Enumerable.Range(oy, height) select new Vector2Int(x, y);
}

/// <summary>Records what the building system tells the placement screen.</summary>
internal sealed class RecordingPanel : IPlacementOperatePanel
{
    /// <summary>
    /// Starts as (false, 0), the same as a hidden panel, so a test should see it shown before it
    /// asserts that it was hidden.
    /// </summary>
    public (bool Show, int Id) Last { get; private set; }

    public List<GhostRedReason> Reasons { get; } = [];

    public void ShowOperatePanel(bool bShow, int placedObjId) => Last = (bShow, placedObjId);

    public void ShowGhostReason(GhostRedReason reason) => Reasons.Add(reason);
}
