using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.grid.building;

[Collection("Game")]
public class FingerTouchTests
{
    [Fact]
    public void A_finger_that_goes_down_on_the_ghost_drags_it_and_not_the_camera()
    {
        using var w = new BuildingWorld("[]");
        var sofa = w.NewGhost(10001); // (6, 5)..(7, 5)
        w.Step(30);
        var camera = w.Drag.transform.position;

        w.Script.Drag(w.ScreenOf(6, 5), w.ScreenOf(3, 3), moveFrames: 10);
        w.Step(14);

        Assert.Equal(new Vector2Int(3, 3), sofa.OriginIdxPos);
        Assert.Equal(camera, w.Drag.transform.position);
        Assert.Same(sofa, w.Building.PlacedObjGhost); // a drag places nothing
    }

    [Fact]
    public void A_finger_that_goes_down_elsewhere_pans_the_camera_and_leaves_the_ghost()
    {
        using var w = new BuildingWorld("[]");
        var sofa = w.NewGhost(10001);
        w.Step(30);
        var camera = w.Drag.transform.position;

        w.Script.Drag(w.ScreenOf(3, 3), w.ScreenOf(5, 3), moveFrames: 10);
        w.Step(14);

        Assert.Equal(new Vector2Int(6, 5), sofa.OriginIdxPos);
        Assert.True(Vector3.Distance(camera - new Vector3(2, 0, 0), w.Drag.transform.position) < 0.05f, $"{w.Drag.transform.position}");
    }

    [Fact]
    public void A_tap_on_empty_floor_places_the_ghost_and_a_tap_on_a_placed_piece_picks_it_up()
    {
        using var w = new BuildingWorld("[]");
        var sofa = w.NewGhost(10001);
        w.Step(30);

        w.Script.Click(w.ScreenOf(3, 3));
        w.Step(4);
        Assert.Null(w.Building.PlacedObjGhost);
        Assert.Single(w.Saved);

        w.Script.Click(w.ScreenOf(7, 5));
        w.Step(4);
        Assert.Same(sofa, w.Building.PlacedObjGhost);
        Assert.Empty(w.Saved);
    }

    [Theory]
    [InlineData(BuildMode.Normal, false, false)]
    [InlineData(BuildMode.PlaceObject, true, false)]
    [InlineData(BuildMode.PlaceObject, false, true)]
    public void Fingers_are_ignored_outside_placement_over_the_interface_and_while_the_panel_swaps(BuildMode mode, bool overUi, bool closingUi)
    {
        using var w = new BuildingWorld("[]");
        var sofa = w.NewGhost(10001);
        w.Step(30);
        w.Building.BuildMode = mode;
        w.Gestures.GuiHitTest = _ => overUi;
        Global.IsClosingUI = closingUi;
        try
        {
            w.Script.Click(w.ScreenOf(3, 3));
            w.Step(4);
        }
        finally
        {
            Global.IsClosingUI = false;
        }

        Assert.Same(sofa, w.Building.PlacedObjGhost);
    }
}
