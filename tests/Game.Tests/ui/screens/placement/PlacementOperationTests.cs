/*
 * Checks how the placement screen behaves while a piece is being edited. Each test gets its own
 * PlacementWorld, opens the view, then either calls the view directly or goes through the house's
 * building system, and reads back widgets, the ghost and the saved pieces. Time passes only
 * through House.Step, in frames of 1/60 s, so the timed tests count frames. The last test needs no
 * screen: it compares the red-ghost reasons with the text table on disk.
 */
using System.Text.Json;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.placement;

/// <summary>The operation panel: which panels show, the edited piece's kit line and comfort, the turn buttons and the tap guard.</summary>
[Collection("Game")]
public sealed class PlacementOperationTests : IDisposable
{
    private readonly PlacementWorld _world = new();

    /// <summary>
    /// The field initializer has already built the house when this body runs, so the ids go into
    /// that world's save. They decide the kit counts below: 10001 alone gives 1/2, and 10005 with
    /// 10006 gives 2/3.
    /// </summary>
    public PlacementOperationTests() => PlacementWorld.Own([10001, 10005, 10006, 10003]);

    public void Dispose()
    {
        // This flag is static and stays up for 0.3 s after a panel swap. A test that ends sooner
        // would hand it on to the next one.
        Global.IsClosingUI = false;
        _world.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Editing_shows_the_operation_and_camera_panels_and_browsing_the_select_and_top_panels(bool editing)
    {
        var view = _world.Open();
        // Shows the opposite state first, so the checks can't pass merely because the panels
        // started out that way.
        view.ShowOperatePanel(!editing, 10001);

        view.ShowOperatePanel(editing, 10001);

        Assert.Equal(editing, view.operationPanel!.activeSelf);
        Assert.Equal(editing, view.cameraPanel!.activeSelf);
        Assert.Equal(!editing, view.selectPanel!.activeSelf);
        Assert.Equal(!editing, view.topPanel!.activeSelf);
    }

    [Theory]
    [InlineData(10001, "套件：沙发套 1/2", "1")] // one of the sofa kit's two owned; 1.005 rounds to two places
    [InlineData(10006, "套件：卧室套 2/3", "3.3")] // the kit's floor is not owned
    [InlineData(10003, "", "0")] // the door is in no kit: no line, not the last piece's
    public void The_panel_shows_the_pieces_kit_progress_and_comfort(int id, string kit, string comfort)
    {
        var view = _world.Open();
        view.ShowOperatePanel(true, 10005); // an earlier piece's line first

        view.ShowOperatePanel(true, id);

        Assert.Equal((kit, comfort), (view.txtKit!.text, view.txtComfortValue!.text));
    }

    [Fact]
    public void No_piece_leaves_the_lines_as_they_are()
    {
        var view = _world.Open();
        view.UpdateCurOperateItemInfo(10001);

        // Id 0 stands for no piece, as when the panel closes. The sofa's lines must survive it.
        view.UpdateCurOperateItemInfo(0);

        Assert.Equal(("套件：沙发套 1/2", "1"), (view.txtKit!.text, view.txtComfortValue!.text));
    }

    [Fact]
    public void Taps_on_the_house_are_ignored_for_three_tenths_of_a_second_after_the_panels_swap()
    {
        var view = _world.Open();
        view.ShowOperatePanel(true, 10001);
        _world.House.Step(12); // 0.2 s
        view.ShowOperatePanel(false, 0); // the second swap starts the wait again

        // By now 0.45 s have passed since the first swap but 0.25 s since the second. A wait that
        // had not restarted would have ended at 0.3 s.
        _world.House.Step(15); // 0.25 s
        Assert.True(Global.IsClosingUI);
        _world.House.Step(6); // 0.35 s
        Assert.False(Global.IsClosingUI);
    }

    [Fact]
    public void A_tap_on_empty_floor_just_after_the_panel_opens_leaves_the_ghost_and_a_later_one_places_it()
    {
        var view = _world.Open();
        var house = _world.House;
        // The building needs the panel before NewGhost, which opens it and so starts the tap
        // guard.
        house.Building.PlacementPanel = view;
        house.NewGhost(10006); // opens the operation panel

        house.Step(3);
        house.Script.Click(house.ScreenOf(3, 3));
        house.Step(4); // 0.12 s after the panel opened
        Assert.NotNull(house.Building.PlacedObjGhost);
        Assert.True(view.operationPanel!.activeSelf);

        // The second tap comes 27 frames, or 0.45 s, after the panel opened, past the 0.3 s guard.
        house.Step(20);
        house.Script.Click(house.ScreenOf(3, 3));
        house.Step(4);
        Assert.Null(house.Building.PlacedObjGhost);
        Assert.Equal([10006], house.Saved.Select(s => s.PlaceObjId));
    }

    [Theory]
    [InlineData(true, Dir.Left)]
    [InlineData(false, Dir.Right)]
    public void The_turn_buttons_turn_the_ghost_from_down_to_left_or_right(bool left, Dir dir)
    {
        var view = _world.Open();
        var sofa = _world.House.NewGhost(10001);
        Assert.Equal(Dir.Down, sofa.Dir);

        if (left)
        {
            view.OnRotatePlacedObjLeft();
        }
        else
        {
            view.OnRotatePlacedObjRight();
        }

        Assert.Equal(dir, sofa.Dir);
    }

    [Fact]
    public void Cancelling_a_picked_up_piece_puts_it_back_as_it_stood_and_shows_the_lists_again()
    {
        var view = _world.Open();
        _world.House.NewGhost(10006);
        _world.House.Building.CheckConfirmPlacedObj();
        var before = _world.House.Saved.Single();
        _world.House.Building.FindPlacedObj(10006);
        view.ShowOperatePanel(true, 10006);
        // Turns the held piece away from Down, so finding Dir.Down in the save afterwards shows
        // that cancelling dropped the turn.
        view.OnRotatePlacedObjLeft();

        view.OnCancelOperation();

        Assert.Null(_world.House.Building.PlacedObjGhost);
        Assert.True(view.selectPanel!.activeSelf);
        var after = _world.House.Saved.Single();
        Assert.Equal((before.RoomId, before.OriginPosIdxX, before.OriginPosIdxY, Dir.Down), (after.RoomId, after.OriginPosIdxX, after.OriginPosIdxY, after.Dir));
    }

    [Fact]
    public void Every_red_reason_has_its_own_line_in_the_shipped_text_table_and_none_has_no_line()
    {
        using var table = JsonDocument.Parse(File.ReadAllText(ShippedTextTable()));
        var keys = table.RootElement.EnumerateArray().Select(row => row.GetProperty("id").GetString()).ToHashSet();
        // Taken from the enum itself, so a newly added reason fails here until it has a key and a
        // row in the table.
        var reasons = Enum.GetValues<GhostRedReason>().Where(r => r != GhostRedReason.None).ToList();

        Assert.Null(GhostHint.KeyOf(GhostRedReason.None));
        Assert.All(reasons, r => Assert.Contains(GhostHint.KeyOf(r), keys));
        // Two reasons sharing one key would make the distinct count smaller than the number of
        // reasons.
        Assert.Equal(reasons.Count, reasons.Select(GhostHint.KeyOf).Distinct().Count());
    }

    // The game's text table, found from the test binaries up to the repository.
    private static string ShippedTextTable()
    {
        // Parent is null above the drive root, which ends the climb and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "src", "Content", "Resources", "Configs", "TextConfig.json");
            if (File.Exists(path))
            {
                return path;
            }
        }

        throw new FileNotFoundException("TextConfig.json not found above " + AppContext.BaseDirectory);
    }
}
