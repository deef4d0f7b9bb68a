/*
 * Drags the player's camera over the house floor with scripted mouse input and checks where the
 * view ends up, during the drag and in the drift after release. Each test builds a CameraRig,
 * changes the camera's settings before Init where needed, queues a gesture and steps enough frames
 * to play it. Results are read from the transform, from the floor point under the screen or the
 * view centre, and from _remainingDelta, the movement still to be carried out.
 */
using System.Numerics;
using Housewarm.Engine.Input;

namespace Housewarm.Game.Tests.presentation.camera;

/// <summary>
/// The camera keeps its following flag in a static field, so tests in this collection must not run
/// side by side.
/// </summary>
[Collection("Game")]
public class MyDragCameraPanTests
{
    private static readonly Vector2 C = CameraRig.Centre;

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(120f, 0f)]
    [InlineData(-80f, 60f)]
    [InlineData(0f, -90f)]
    public void A_left_button_drag_keeps_the_grabbed_floor_under_the_finger(float dx, float dy)
    {
        using var rig = new CameraRig();
        var to = C + new Vector2(dx, dy);
        // Taken before the camera moves. The floor point under the press must later lie under the
        // point of release, whatever the direction of the drag.
        var grabbed = rig.FloorUnder(C);

        rig.Script.Drag(C, to, moveFrames: 8);
        rig.Step(12);

        Near(grabbed, rig.FloorUnder(to));
        Assert.Equal(CameraRig.Start.Y, rig.T.position.Y, 4); // panning never changes the height
    }

    [Fact]
    public void Only_the_left_button_drags()
    {
        using var rig = new CameraRig();
        rig.Script.Drag(C, C + new Vector2(150f, 40f), moveFrames: 8, MouseButton.Right);
        rig.Step(12);

        Assert.Equal(CameraRig.Start, rig.T.position);
    }

    [Theory]
    [InlineData(650f, 300f, false)] // pressed on the bottom bar, dragged up onto the house
    [InlineData(300f, 650f, true)] // pressed on the house: the drag goes on over the bar
    [InlineData(300f, 200f, true)]
    public void A_drag_that_starts_over_the_interface_moves_nothing(float fromY, float toY, bool moves)
    {
        using var rig = new CameraRig();
        // Screen y grows downwards, so the strip below 600 plays the bottom bar. Only the place of
        // the press decides, as the second case shows by ending at 650.
        rig.Gestures.GuiHitTest = p => p.Y > 600f;
        rig.Script.Drag(new Vector2(640f, fromY), new Vector2(700f, toY), moveFrames: 6);
        rig.Step(10);

        Assert.Equal(moves, rig.T.position != CameraRig.Start);
    }

    [Theory]
    [InlineData(-2000f, 0f, 0)] // the floor dragged far left: the view goes right, to x = +5
    [InlineData(2000f, 0f, 0)]
    [InlineData(0f, 1500f, 2)] // the floor dragged down the screen: the view goes back (−z)
    [InlineData(0f, -1500f, 2)]
    public void Dragging_the_view_off_the_house_stops_it_at_the_edge_though_the_lawn_goes_on(float dx, float dy, int axis)
    {
        using var rig = new CameraRig(c => c.Dampening = 10f);
        rig.Script.Drag(C, C + new Vector2(dx, dy), moveFrames: 300); // slow enough that one refused frame is a short step
        rig.Step(400);

        var focus = rig.Focus;
        // The camera's layer mask holds only the house's layer, so the lawn doesn't count as
        // ground to move over. A refused step can leave the view a little short of 5, and the
        // floor's thickness lets it look 0.02 past.
        Assert.InRange(MathF.Abs(focus[axis]), CameraRig.HouseHalf - 0.5f, CameraRig.HouseHalf + CameraRig.Thickness); // at the edge, not beyond
        // Maps axis 0 to 2 and 2 to 0, which picks the other horizontal axis.
        Assert.Equal(0f, focus[2 - axis], 3); // the other axis untouched
        Assert.Equal(Vector3.Zero, rig.Drag._remainingDelta);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void After_release_the_view_drifts_by_the_inertia_slowing_every_frame_then_rests(float inertia)
    {
        using var rig = new CameraRig(c =>
        {
            c.Dampening = 5f;
            c.Inertia = inertia;
        });
        rig.Script.Press(C).MoveTo(C + new Vector2(60f, 0f), 3).Release();
        // Press, three moves and release take five frames, so the position read next is the one at
        // release.
        rig.Step(5);
        var atRelease = rig.T.position.X;

        var steps = new List<float>();
        var last = atRelease;
        // The frame cap keeps a drift that doesn't end from hanging the test; the assertion after
        // the loop then fails instead.
        for (var frame = 0; frame < 2000 && rig.Drag._remainingDelta != Vector3.Zero; frame++)
        {
            rig.Step();
            steps.Add(MathF.Abs(rig.T.position.X - last));
            last = rig.T.position.X;
        }

        Assert.Equal(Vector3.Zero, rig.Drag._remainingDelta);
        for (var i = 1; i < steps.Count; i++)
        {
            // The small slack absorbs float rounding between two nearly equal steps.
            Assert.True(steps[i] <= steps[i - 1] + 1e-6f, $"frame {i} drifted {steps[i]} after {steps[i - 1]}");
        }

        var resting = rig.T.position;
        rig.Step(30);
        Assert.Equal(resting, rig.T.position);
        // Coming to rest inside the house shows that the drift ran out by itself and wasn't cut
        // off at the edge.
        Assert.True(MathF.Abs(resting.X) < CameraRig.HouseHalf);
    }

    [Fact]
    public void More_inertia_drifts_farther_after_the_same_drag()
    {
        // Each run disposes its rig before the next is built, so the rigs don't overlap on the
        // shared static state.
        var travelled = new[] { 0f, 0.5f, 0.9f }.Select(inertia =>
        {
            using var rig = new CameraRig(c =>
            {
                c.Dampening = 5f;
                c.Inertia = inertia;
            });
            rig.Script.Press(C).MoveTo(C + new Vector2(40f, 0f), 3).Release();
            rig.Step(600);
            return MathF.Abs(rig.T.position.X);
        }).ToArray();

        Assert.True(travelled[0] < travelled[1] && travelled[1] < travelled[2], string.Join(", ", travelled));
    }

    [Fact]
    public void A_drift_towards_the_edge_ends_there()
    {
        using var rig = new CameraRig(c =>
        {
            c.Dampening = 3f;
            c.Inertia = 0.95f;
        });
        // Dragging the floor left moves the view right, and the high inertia carries it on towards
        // the edge at x = 5.
        rig.Script.Press(C).MoveTo(C - new Vector2(250f, 0f), 3).Release(); // a flick towards +x
        rig.Step(600);

        Assert.InRange(rig.Focus.X, CameraRig.HouseHalf - 0.5f, CameraRig.HouseHalf + CameraRig.Thickness);
        Assert.Equal(Vector3.Zero, rig.Drag._remainingDelta);
    }

    [Fact]
    public void While_stopped_drags_do_nothing_but_a_held_turn_still_turns()
    {
        using var rig = new CameraRig();
        rig.Drag.IsStop = true;
        rig.Drag.RotateCameraLoop(isRight: false);
        var focus = rig.Focus;
        rig.Script.Drag(C, C + new Vector2(200f, 0f), moveFrames: 10);
        rig.Step(12);

        // Twelve frames at 1.5 degrees make 18, so the turn runs at full speed while the drag is
        // ignored.
        Assert.Equal(12 * 1.5f, rig.Drag._curTotalRotationAngle, 3);
        Near(focus, rig.Focus); // turned round the middle of the view, not moved off it

        rig.Drag.IsStop = false;
        rig.Drag.StopRotateCameraLoop();
        // Read after the turn, so the drag is also checked with the camera no longer facing along
        // z.
        var grabbed = rig.FloorUnder(C);
        rig.Script.Drag(C, C + new Vector2(100f, 0f), moveFrames: 5);
        rig.Step(8);
        Near(grabbed, rig.FloorUnder(C + new Vector2(100f, 0f)));
    }

    [Fact]
    public void Stop_move_ends_the_drift_at_once()
    {
        using var rig = new CameraRig(c =>
        {
            c.Dampening = 5f;
            c.Inertia = 0.9f;
        });
        rig.Script.Press(C).MoveTo(C + new Vector2(60f, 0f), 3).Release();
        rig.Step(5);
        rig.Drag.StopMove();
        // Read straight after StopMove with no frame between, so even one leftover step of drift
        // would break the exact comparison.
        var stopped = rig.T.position;

        rig.Step(30);

        Assert.Equal(stopped, rig.T.position);
    }
}
