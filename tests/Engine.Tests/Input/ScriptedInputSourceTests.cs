/*
 * Checks how ScriptedInputSource spreads its steps over frames and how it treats impossible
 * arguments. The first tests play a script through an InputRig and compare the pointer and button
 * per frame, while the last calls the script directly without playing it.
 */
using System.Numerics;
using Housewarm.Engine.Input;

namespace Housewarm.Engine.Tests.Input;

public class ScriptedInputSourceTests
{
    [Fact]
    public void Moves_glide_in_a_straight_line_one_step_per_frame()
    {
        using var rig = new InputRig();
        // The first move takes one frame. The second covers 40 units in four, so y reads 10, 20,
        // 30, 40, and the sixth recorded frame shows the pointer resting there.
        rig.Script.MoveTo(new Vector2(100, 0)).MoveTo(new Vector2(100, 40), frames: 4);

        var seen = rig.Record(6, i => i.mousePosition);

        Assert.Equal(
            [new(100, 0), new(100, 10), new(100, 20), new(100, 30), new(100, 40), new(100, 40)],
            seen);
    }

    [Fact]
    public void A_drag_presses_at_the_start_moves_held_and_releases_at_the_end()
    {
        using var rig = new InputRig();
        rig.Script.Drag(new Vector2(0, 0), new Vector2(30, 0), moveFrames: 3);
        // One press, three moves and one release make five steps. The button is still held on the
        // frame that reaches X = 30 and is let go on the next.
        Assert.Equal(5, rig.Script.StepsLeft);

        var seen = rig.Record(5, i => (i.mousePosition.X, i.GetMouseButton(0)));

        Assert.Equal([(0f, true), (10f, true), (20f, true), (30f, true), (30f, false)], seen);
        Assert.True(rig.Script.IsDone);
    }

    public static TheoryData<Action<ScriptedInputSource>> BadSteps => new()
    {
        s => s.MoveTo(Vector2.Zero, frames: 0),
        s => s.Hold(-1),
        s => s.Press(3),
        s => s.Release(-1),
        s => s.Click(Vector2.Zero, holdFrames: -1),
        s => s.Drag(Vector2.Zero, Vector2.One, moveFrames: 0),
        s => s.PressKey(Key.A, holdFrames: -1),
        s => s.Click(Vector2.Zero, button: 5),
        s => s.KeyDown(Key.None),
        s => s.KeyUp((Key)999),
        s => s.Type(null!),
    };

    [Theory]
    [MemberData(nameof(BadSteps))]
    public void Impossible_steps_are_refused_when_written_not_when_played(Action<ScriptedInputSource> write)
    {
        var script = new ScriptedInputSource();
        Assert.ThrowsAny<ArgumentException>(() => write(script));
        // A refused call must leave nothing queued, so a compound step such as Click may not add
        // its press before its other arguments are checked.
        Assert.True(script.IsDone);
    }
}
