/*
 * Checks what the engine's input object reports frame by frame when a scripted or hand-written
 * source feeds it. A test builds an InputRig, then queues steps on its Script or passes a
 * RawSource with one action per frame. Record or Step plays those frames, and the test compares
 * what rig.Input said during them. Flags folds held, down and up into one letter, so a whole run
 * reads as a short string. The later tests turn to the clipboard, to a missing source and to the
 * one InputSystem that belongs to an engine.
 */
using System.Numerics;
using Housewarm.Engine.Input;

namespace Housewarm.Engine.Tests.Input;

public class InputStateTests
{
    // Per frame: D = went down (and held), H = held, U = went up, - = nothing.
    private static string Flags(bool held, bool down, bool up) =>
        down ? (held ? "D" : "?") : up ? (held ? "?" : "U") : held ? "H" : "-";

    [Theory]
    [InlineData(0, "D U -")]
    [InlineData(2, "D H H U -")]
    [InlineData(5, "D H H H H H U -")]
    public void A_scripted_click_holds_the_button_between_press_and_release(int holdFrames, string expected)
    {
        using var rig = new InputRig();
        rig.Script.Click(new Vector2(10, 20), MouseButton.Left, holdFrames);
        // One letter stands for one frame, so the string also sets how long to run: "D U -" plays
        // three frames. The final "-" shows that the up edge lasts a single frame.
        var frames = expected.Split(' ').Length;

        // Flags gives "?" when down comes without held, or up comes with held. No expected string
        // contains it, so such a frame fails the test.
        var seen = rig.Record(frames, i => Flags(i.GetMouseButton(0), i.GetMouseButtonDown(0), i.GetMouseButtonUp(0)));

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Equal(new Vector2(10, 20), rig.Input.mousePosition);
    }

    [Fact]
    public void The_default_click_is_press_two_held_frames_release_and_leaves_other_buttons_alone()
    {
        using var rig = new InputRig();
        rig.Script.Click(new Vector2(1, 1));

        var left = rig.Record(5, i => Flags(i.GetMouseButton(0), i.GetMouseButtonDown(0), i.GetMouseButtonUp(0)));

        Assert.Equal("D H H U -", string.Join(' ', left));
        Assert.True(rig.Script.IsDone);
        // The click has played out, so these two steps fall on the next two frames: down on the
        // first, up on the second. The left button is read alongside to show that it stays
        // released.
        rig.Script.Press(MouseButton.Right).Release(MouseButton.Right);
        var right = rig.Record(2, i => (i.GetMouseButton(0), i.GetMouseButtonDown(1), i.GetMouseButtonUp(1)));
        Assert.Equal([(false, true, false), (false, false, true)], right);
    }

    /// <summary>
    /// In the raw column h adds a held key and p a pressed event. Held state alone makes the edges
    /// in "h - h -", while "hp h -" carries both signals on one frame and must still give a single
    /// D.
    /// </summary>
    [Theory]
    [InlineData("h h h - -", "D H H U -")]
    [InlineData("p - -", "D U -")] // pressed and released between two polls still makes one press
    [InlineData("hp h -", "D H U")]
    [InlineData("h - h -", "D U D U")]
    [InlineData("- -", "- -")]
    public void Key_edges_follow_the_polled_state(string raw, string expected)
    {
        var frames = raw.Split(' ').Select<string, Action<InputFrame>>(f => frame =>
        {
            if (f.Contains('h'))
            {
                frame.AddHeldKey(Key.A);
            }

            if (f.Contains('p'))
            {
                frame.AddPressedKey(Key.A);
            }
        }).ToArray();
        using var rig = new InputRig(new RawSource(frames));

        var seen = rig.Record(frames.Length, i => (Flags(i.GetKey(Key.A), i.GetKeyDown(Key.A), i.GetKeyUp(Key.A)), i.anyKeyDown));

        Assert.Equal(expected, string.Join(' ', seen.Select(s => s.Item1)));
        // anyKeyDown has to be true on exactly the D frames, so neither holding nor releasing the
        // key may raise it.
        Assert.Equal(seen.Select(s => s.Item1 == "D"), seen.Select(s => s.anyKeyDown));
        Assert.False(rig.Input.GetKey(Key.B));
    }

    [Fact]
    public void Scripted_keys_press_hold_and_release_and_modifiers_read_either_side()
    {
        using var rig = new InputRig();
        // Shift goes down on frame 1, Enter takes frames 2 to 4 (press, one hold, release), and
        // shift goes up on frame 5. The four recorded frames therefore all see shift, and the
        // extra Step below plays its release.
        rig.Script.KeyDown(Key.RightShift).PressKey(Key.Enter, holdFrames: 1).KeyUp(Key.RightShift);

        var seen = rig.Record(4, i => (i.shift, Flags(i.GetKey(Key.Enter), i.GetKeyDown(Key.Enter), i.GetKeyUp(Key.Enter))));

        Assert.Equal([(true, "-"), (true, "D"), (true, "H"), (true, "U")], seen);
        rig.Step();
        Assert.False(rig.Input.shift);
        Assert.True(rig.Input.GetKeyUp(Key.RightShift));
    }

    [Fact]
    public void Repeats_count_with_the_first_press_only_while_the_system_repeats()
    {
        // Frame 1 counts as the first press, frame 3 because the source reports a repeat. Frames 2
        // and 4 are plain holding and must read false.
        using var rig = new InputRig(new RawSource(
            f => f.AddHeldKey(Key.Backspace),
            f => f.AddHeldKey(Key.Backspace),
            f =>
            {
                f.AddHeldKey(Key.Backspace);
                f.AddRepeatedKey(Key.Backspace);
            },
            f => f.AddHeldKey(Key.Backspace)));

        var seen = rig.Record(4, i => i.GetKeyRepeat(Key.Backspace));

        Assert.Equal([true, false, true, false], seen);
    }

    [Fact]
    public void A_mouse_press_is_any_key_down_and_holding_is_any_key()
    {
        using var rig = new InputRig();
        rig.Script.Click(new Vector2(5, 5), MouseButton.Middle, holdFrames: 1);

        // The four frames are press, hold, release and idle. anyKey is already false on the
        // release frame.
        var seen = rig.Record(4, i => (i.anyKeyDown, i.anyKey));

        Assert.Equal([(true, true), (false, true), (false, false), (false, false)], seen);
    }

    [Fact]
    public void The_wheel_and_position_belong_to_their_frame_and_the_bottom_left_helper_flips_y()
    {
        using var rig = new InputRig();
        rig.Script.WindowHeight = 720;
        // The move and the wheel are separate steps, so the first frame has a new position and no
        // scroll. The third frame has no step left, which shows that the scroll of -2 is not
        // carried over.
        rig.Script.MoveTo(new Vector2(100, 20)).Wheel(-2);

        rig.Step();
        // The flip uses the window height: 720 - 20 = 700, with x unchanged.
        Assert.Equal(new Vector2(100, 700), rig.Input.mousePositionBottomLeft);
        Assert.Equal(Vector2.Zero, rig.Input.mouseScrollDelta);
        rig.Step();
        Assert.Equal(new Vector2(0, -2), rig.Input.mouseScrollDelta);
        rig.Step();
        Assert.Equal(Vector2.Zero, rig.Input.mouseScrollDelta);
        Assert.Equal((1280, 720), (rig.Input.screenWidth, rig.Input.screenHeight));
    }

    [Fact]
    public void Without_a_source_nothing_is_pressed_and_the_clipboard_still_pairs_copy_and_paste()
    {
        using var rig = new InputRig();
        // Taking the source away after the rig is built means the next Step has nothing to poll.
        // Keys must read as up, text as empty, and the clipboard must keep its own copy.
        InputSystem.For(rig.Engine).Source = null;
        rig.Step();

        Assert.False(rig.Input.anyKey);
        Assert.Equal("", rig.Input.inputString);
        rig.Input.systemCopyBuffer = "沙发";
        Assert.Equal("沙发", rig.Input.systemCopyBuffer);
        // Storing null is accepted and reads back as an empty string.
        rig.Input.systemCopyBuffer = null!;
        Assert.Equal("", rig.Input.systemCopyBuffer);
    }

    [Fact]
    public void The_clipboard_goes_through_the_source()
    {
        using var rig = new InputRig();
        rig.Input.systemCopyBuffer = "小明";
        Assert.Equal("小明", rig.Script.ClipboardText);
        rig.Script.ClipboardText = "家";
        Assert.Equal("家", rig.Input.systemCopyBuffer);
    }

    [Fact]
    public void Each_engine_has_one_input_system_polled_once_per_frame()
    {
        using var a = new InputRig();
        using var b = new InputRig();
        Assert.Same(InputSystem.For(a.Engine), InputSystem.For(a.Engine));
        Assert.NotSame(InputSystem.For(a.Engine), InputSystem.For(b.Engine));

        // Each Type is a step of its own, so one Step must deliver "x" and leave one step waiting.
        a.Script.Type("x").Type("y");
        a.Step();
        Assert.Equal("x", a.Input.inputString); // a second registration would have consumed "y" too
        Assert.Equal(1, a.Script.StepsLeft);
    }
}
