/*
 * Drives the placement controls with scripted mouse input, from screen point to ghost, camera and
 * save. Each test makes a ghost, steps 30 frames so the camera is at rest, queues a drag or click,
 * and steps enough frames for it to play out. Screen points are taken after the camera has
 * settled, because they depend on where it stands.
 */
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
        // Fourteen frames leave room for the press, the ten moves and the release.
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
        // The camera moves 2 units against the finger, so the floor appears to follow it.
        Assert.True(Vector3.Distance(camera - new Vector3(2, 0, 0), w.Drag.transform.position) < 0.05f, $"{w.Drag.transform.position}");
    }

    [Fact]
    public void A_tap_on_empty_floor_places_the_ghost_and_a_tap_on_a_placed_piece_picks_it_up()
    {
        using var w = new BuildingWorld("[]");
        var sofa = w.NewGhost(10001);
        w.Step(30);

        // The tap only confirms: the sofa is placed where it stands, at (6, 5), and not under the
        // finger. That is why the next tap aims at (7, 5), its second cell.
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
        // Set after NewGhost, which itself switches to PlaceObject. The tap below would otherwise
        // place the ghost, so a ghost that is still there shows the finger was ignored.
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
            // The flag is static and would carry over into later tests.
            Global.IsClosingUI = false;
        }

        Assert.Same(sofa, w.Building.PlacedObjGhost);
    }

    // A sofa placed at (5, 5)..(6, 5) and the ghost sofa at (6, 5)..(7, 5) share a cell: the placed one meets a
    // ray there first, yet the finger reaches for the ghost.
    [Theory]
    [InlineData(6, 5, true)]
    [InlineData(7, 5, true)]
    [InlineData(5, 5, false)]
    [InlineData(4, 6, false)]
    public void A_finger_drags_the_ghost_exactly_where_it_meets_the_ghost_even_inside_a_placed_piece(int x, int y, bool under)
    {
        // Room-relative (3, 3) in room 1 is floor cell (5, 5).
        using var w = new BuildingWorld("""[{"RoomId":1,"PlaceObjId":10001,"OriginPosIdxX":3,"OriginPosIdxY":3,"Dir":0,"GridType":0}]""");
        var sofa = w.NewGhost(10001);
        w.Step(30);
        Assert.Equal(new Vector2Int(6, 5), sofa.OriginIdxPos);

        Assert.Equal(under, w.Building.IsGhostUnder(w.ScreenOf(x, y)));

        w.Script.Drag(w.ScreenOf(x, y), w.ScreenOf(3, 7), moveFrames: 10);
        w.Step(14);
        // The ghost must move in just those cases where the finger went down on it; (5, 5) belongs
        // to the placed sofa alone and (4, 6) is bare floor.
        Assert.Equal(under, sofa.OriginIdxPos != new Vector2Int(6, 5));
    }
}
