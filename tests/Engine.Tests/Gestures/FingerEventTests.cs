/*
 * Checks how scripted mouse input turns into finger events (down, update, drag start, up, tap) and
 * wheel pinches. Each test builds an InputRig, subscribes to the gestures of its engine, queues a
 * script and steps the engine at 60 frames per second; handlers have to be attached before the
 * first step or they miss the press. A script takes one frame for a press, then its hold or move
 * frames, then one for the release, which fixes the step counts and the ages in sixtieths of a
 * second. Results come from a GestureJournal or from handlers local to the test.
 */
using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Input;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Tests.Input;

namespace Housewarm.Engine.Tests.Gestures;

public class FingerEventTests
{
    /// <summary>
    /// Lies right of x = 100, the edge of the UI in the tests that set GuiHitTest, so the mouse
    /// counts as off the UI here.
    /// </summary>
    private static readonly Vector2 Start = new(400, 300);

    /// <summary>
    /// Empties the journal after every step, so each line holds just that frame's events and a
    /// quiet frame gives an empty string. Script and journal carry on between calls, so a test can
    /// play a second part.
    /// </summary>
    private static List<string> Play(InputRig rig, GestureJournal journal, int frames)
    {
        var lines = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            rig.Step();
            lines.Add(journal.TakeFrame());
        }

        return lines;
    }

    [Fact]
    public void A_click_reports_down_updates_up_and_tap_frame_by_frame()
    {
        using var rig = new InputRig();
        var journal = new GestureJournal(FingerGestures.For(rig.Engine));
        rig.Script.Click(Start);

        var lines = Play(rig, journal, 5);

        // A default click spans four frames: the press, two held frames and the release. Update is
        // raised in all four, and the tap follows the up.
        Assert.Equal(["down,update", "update", "update", "update,up,tap", ""], lines);
        // The press frame has age 0, so a release in the fourth frame comes at 3/60 s.
        Assert.Equal(3 / 60f, journal.LastUpAge, 4);
        Assert.Empty(FingerGestures.For(rig.Engine).Fingers);
    }

    [Fact]
    public void A_drag_starts_dragging_once_past_the_threshold_and_does_not_tap()
    {
        using var rig = new InputRig();
        var journal = new GestureJournal(FingerGestures.For(rig.Engine));
        rig.Script.Drag(Start, Start + new Vector2(30, 0), moveFrames: 3); // 10, 20, 30 px: the threshold is 10

        var lines = Play(rig, journal, 5);

        // The first move lands exactly on 10 px and starts nothing; the second, at 20 px, does,
        // and the drag is reported ahead of that frame's update.
        Assert.Equal(["down,update", "update", "drag,update", "update", "update,up"], lines);
    }

    [Fact]
    public void Only_the_left_button_is_a_finger_unless_others_are_made_fingers()
    {
        using var rig = new InputRig();
        var gestures = FingerGestures.For(rig.Engine);
        var journal = new GestureJournal(gestures);
        rig.Script.Click(Start, MouseButton.Right, holdFrames: 0);
        Assert.Equal(["", ""], Play(rig, journal, 2));

        // From here a right press is a finger too. The journal appends any index but 0, so its
        // events read as down1, update1 and so on.
        gestures.SetFingerButton(MouseButton.Right, true);
        rig.Script.Click(Start, MouseButton.Right, holdFrames: 0);
        Assert.Equal(["down1,update1", "update1,up1,tap1"], Play(rig, journal, 2));
    }

    // Thresholds at their defaults: a tap lasts at most 0.5 s and moves at most 10 UI units.
    // The press frame is age 0; each further frame adds 1/60 s.
    [Theory]
    [InlineData(28, 0f, 1f, true)] // released at 29/60 s
    [InlineData(30, 0f, 1f, false)] // released at 31/60 s
    [InlineData(2, 10f, 1f, true)] // exactly on the distance threshold still taps
    [InlineData(2, 10.5f, 1f, false)]
    [InlineData(2, 19f, 2f, true)] // at a UI scale of 2 the threshold is 20 pixels
    [InlineData(2, 21f, 2f, false)]
    public void A_tap_is_a_short_press_with_little_movement(int heldFrames, float movePixels, float uiScale, bool taps)
    {
        using var rig = new InputRig();
        var gestures = FingerGestures.For(rig.Engine);
        gestures.UiScale = uiScale;
        var journal = new GestureJournal(gestures);
        rig.Script.Press(Start).MoveTo(Start + new Vector2(0, movePixels), heldFrames).Release();

        // One press frame, the held frames and one release frame: 28 held frames need 30 steps.
        rig.Step(heldFrames + 2);

        Assert.Equal(taps ? 1 : 0, journal.Taps);
        // A press can fail to tap without becoming a drag: held for 31/60 s on the spot it is too
        // long but has not moved, so both counts stay 0.
        Assert.Equal(taps ? 0 : movePixels > 0 ? 1 : 0, journal.DragStarts);
        Assert.Equal((heldFrames + 1) / 60f, journal.LastUpAge, 4);
    }

    [Fact]
    public void A_finger_that_moves_away_and_back_does_not_tap()
    {
        using var rig = new InputRig();
        var journal = new GestureJournal(FingerGestures.For(rig.Engine));
        // The release is back at the press position, so the net movement is 0. The 40 px excursion
        // has already started a drag, and returning does not undo it.
        rig.Script.Press(Start).MoveTo(Start + new Vector2(40, 0)).MoveTo(Start).Release();

        rig.Step(4);

        Assert.Equal((0, 1), (journal.Taps, journal.DragStarts));
    }

    [Fact]
    public void Held_time_is_real_time_even_while_game_time_is_stopped()
    {
        using var rig = new InputRig();
        rig.Engine.Time.timeScale = 0f;
        var journal = new GestureJournal(FingerGestures.For(rig.Engine));
        // An age built from scaled time would stay at 0 here, and this long press would wrongly
        // count as a tap.
        rig.Script.Press(Start).Hold(40).Release();

        rig.Step(42);

        Assert.Equal(0, journal.Taps); // held 41/60 s of real time: too long, even with the game clock stopped
        Assert.Equal(41 / 60f, journal.LastUpAge, 4);
    }

    [Fact]
    public void Update_deltas_add_up_to_the_whole_movement_including_the_release_frame()
    {
        using var rig = new InputRig();
        var gestures = FingerGestures.For(rig.Engine);
        gestures.UiScale = 2f;
        var screen = Vector2.Zero;
        var scaled = Vector2.Zero;
        Vector2 total = default, scaledTotal = default;
        gestures.FingerUpdate += f =>
        {
            // The release frame moves too, from (-40, 60) to (-55, 90) relative to the press.
            // Without an update for that step the sum would fall short of the total.
            screen += f.ScreenDelta;
            scaled += f.ScaledDelta;
        };
        gestures.FingerUp += f => (total, scaledTotal) = (f.TotalDelta, f.ScaledTotalDelta);
        var end = Start + new Vector2(-55, 90);
        rig.Script.Press(Start).MoveTo(Start + new Vector2(13, 7), 3).Hold(2).MoveTo(Start + new Vector2(-40, 60), 5)
            .Release(end);

        // 1 press + 3 moves + 2 held + 5 moves + 1 release = 12 frames.
        rig.Step(12);

        Assert.Equal(end - Start, total);
        Assert.Equal(total, screen);
        Assert.Equal(total / 2f, scaledTotal);
        Assert.True(Vector2.Distance(scaledTotal, scaled) < 1e-4f);
    }

    [Theory]
    [InlineData(50f, 60f, true, true)] // pressed on the UI, still on it
    [InlineData(50f, 300f, true, false)] // pressed on the UI, dragged off it
    [InlineData(300f, 50f, false, true)] // pressed on the house, dragged onto the UI
    [InlineData(300f, 310f, false, false)]
    public void Fingers_know_whether_they_started_on_the_ui_and_whether_they_are_on_it(float startX, float endX, bool started, bool isOver)
    {
        using var rig = new InputRig();
        var gestures = FingerGestures.For(rig.Engine);
        gestures.GuiHitTest = p => p.X < 100;
        (bool Started, bool Over, bool Accepted, bool AcceptedAll)? up = null;
        var skipUi = new FingerFilter();
        var all = new FingerFilter { IgnoreStartedOverGui = false };
        // Read inside the handler, while the finger is at its release position. If no up is
        // raised, the variable stays null and the comparison fails.
        gestures.FingerUp += f => up = (f.StartedOverGui, f.IsOverGui, skipUi.Accepts(f), all.Accepts(f));
        rig.Script.Drag(new Vector2(startX, 200), new Vector2(endX, 200), moveFrames: 3);

        rig.Step(5);

        // The default filter goes by where the press began: 300 to 50 is accepted although it ends
        // on the UI, 50 to 300 is refused.
        Assert.Equal((started, isOver, !started, true), up);
    }

    [Theory]
    [InlineData(0, null, 2)]
    [InlineData(1, null, 0)] // two fingers down, one required: none count
    [InlineData(2, null, 2)]
    [InlineData(0, MouseButton.Right, 1)]
    public void A_filter_picks_fingers_by_button_and_count(int requiredCount, int? button, int expected)
    {
        using var rig = new InputRig();
        var gestures = FingerGestures.For(rig.Engine);
        gestures.SetFingerButton(MouseButton.Right, true);
        // Each press takes its own frame, so both fingers are down after two steps.
        rig.Script.Press(Start).Press(MouseButton.Right);
        rig.Step(2);

        var picked = new List<Finger>();
        // A required count of 0 demands nothing. Any other count must match the number of fingers
        // down, and a mismatch empties the whole result instead of trimming it.
        new FingerFilter { RequiredFingerCount = requiredCount, RequiredButton = button }.GetFingers(gestures.Fingers, picked);

        Assert.Equal(expected, picked.Count);
        Assert.All(picked, f => Assert.True(button is null || f.Index == button));
    }

    [Fact]
    public void The_wheel_is_a_pinch_of_its_frame_and_knows_the_ui_under_the_mouse()
    {
        using var rig = new InputRig();
        var gestures = FingerGestures.For(rig.Engine);
        gestures.GuiHitTest = p => p.X < 100;
        var journal = new GestureJournal(gestures);
        rig.Script.MoveTo(new Vector2(50, 50)).Wheel(2).MoveTo(Start).Wheel(-1);

        var lines = Play(rig, journal, 4);
        Assert.Equal(["", "pinch2", "", "pinch-1"], lines);
        Assert.Equal(new PinchGesture(-1, Start, false), gestures.CurrentPinch);
        rig.Step();
        // A frame without wheel movement resets the delta, so code polling CurrentPinch does not
        // see one turn twice.
        Assert.Equal(0f, gestures.CurrentPinch.Delta);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_hear_the_event()
    {
        using var rig = new InputRig();
        using var log = Log.Capture();
        var gestures = FingerGestures.For(rig.Engine);
        var heard = 0;
        // Subscribed ahead of the counter: a plain multicast call would stop at this exception and
        // never reach it.
        gestures.FingerDown += _ => throw new InvalidOperationException("broken handler");
        gestures.FingerDown += _ => heard++;
        rig.Script.Click(Start);

        rig.Step(4);

        Assert.Equal(1, heard);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("broken handler"));
    }

    [Fact]
    public void A_handler_may_unsubscribe_itself_while_the_event_is_raised()
    {
        using var rig = new InputRig();
        var gestures = FingerGestures.For(rig.Engine);
        var once = 0;
        var always = 0;
        void Once(Finger f)
        {
            once++;
            gestures.FingerUpdate -= Once;
        }

        gestures.FingerUpdate += Once;
        gestures.FingerUpdate += _ => always++;
        rig.Script.Click(Start);

        rig.Step(4);

        // The second handler still gets the update during which the first removed itself, hence 4
        // calls for the four frames of a click.
        Assert.Equal((1, 4), (once, always));
    }
}
