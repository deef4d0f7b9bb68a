/*
 * Checks which screens the frame loop calls, and what happens when a screen opens, hides or throws
 * in the middle of a pass. Screens are opened through the manager, OnNextUpdate plants an action
 * inside a popup's update, Step runs frames, and the popup's counters show the calls it received.
 * The drawer tests click at screen positions instead, to check when a touch closes it. xUnit
 * creates the class anew for each test, so no UiWorld is shared.
 */
using System.Numerics;
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.ui.framework;

[Collection("Game")]
public sealed class UILoopTests : IDisposable
{
    private readonly UiWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_shown_screen_gets_both_frame_calls_and_a_hidden_one_none()
    {
        _world.Manager.ShowUI("PopA");
        var popup = _world.View<TestPopup>("PopA");
        _world.Step(3);
        Assert.Equal((3, 3), (popup.Updates, popup.LateUpdates));

        _world.Manager.HideUI("PopA");
        _world.Step(3);
        Assert.Equal((3, 3), (popup.Updates, popup.LateUpdates));
    }

    [Fact]
    public void Hiding_itself_in_its_update_lets_the_pass_finish_and_ends_its_calls()
    {
        _world.Manager.ShowUI("PopA");
        _world.Manager.ShowUI("PopB");
        var a = _world.View<TestPopup>("PopA");
        var b = _world.View<TestPopup>("PopB");
        // An ordinary frame first, so both popups start from one update and one late update.
        _world.Step();
        a.OnNextUpdate = self => self.HideUI();

        _world.Step();
        Assert.Equal(2, a.Updates);
        Assert.Equal(2, b.Updates);
        // The hide came between the two calls of the same frame, so A got its second update but no
        // second late update.
        Assert.Equal(1, a.LateUpdates);

        _world.Step(2);
        Assert.Equal(2, a.Updates);
        // B goes on from 2 to 4 over the two frames, while A stays at 2.
        Assert.Equal(4, b.Updates);
        Assert.DoesNotContain(a, UILoop.GetInstance().Pool);
    }

    [Fact]
    public void A_screen_opened_during_the_pass_joins_from_the_next_frame()
    {
        _world.Manager.ShowUI("PopA");
        var a = _world.View<TestPopup>("PopA");
        _world.Step();
        a.OnNextUpdate = _ => _world.Manager.ShowUI("PopB");

        _world.Step();
        var b = _world.View<TestPopup>("PopB");
        // B now exists and is on show, but the pass that opened it must not call it.
        Assert.Equal(0, b.Updates);

        _world.Step();
        Assert.Equal(1, b.Updates);
    }

    [Fact]
    public void A_screen_opened_and_closed_in_one_pass_never_joins()
    {
        _world.Manager.ShowUI("PopA");
        _world.Step();
        _world.View<TestPopup>("PopA").OnNextUpdate = _ =>
        {
            _world.Manager.ShowUI("PopB");
            _world.Manager.HideUI("PopB");
        };

        // The waiting join must be dropped by the hide; several frames are run so that a late join
        // would show up.
        _world.Step(3);
        Assert.Equal(0, _world.View<TestPopup>("PopB").Updates);
        Assert.DoesNotContain(_world.View<TestPopup>("PopB"), UILoop.GetInstance().Pool);
    }

    [Fact]
    public void A_failing_screen_does_not_take_the_others_calls_with_it()
    {
        _world.Manager.ShowUI("PopA");
        _world.Manager.ShowUI("PopB");
        _world.Step();
        _world.View<TestPopup>("PopA").OnNextUpdate = _ => throw new InvalidOperationException("boom");

        using var log = Housewarm.Engine.Logging.Log.Capture();
        _world.Step();

        // B was opened after A, so its second update shows that the exception did not end the
        // pass.
        Assert.Equal(2, _world.View<TestPopup>("PopB").Updates);
        Assert.Contains(log.Entries, e => e.Message.Contains("boom", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(200f, 360f, true)] // the dim overlay on the left
    [InlineData(1100f, 360f, false)] // the drawer's own content on the right
    public void A_drawer_closes_on_a_touch_of_its_overlay_only(float x, float y, bool closes)
    {
        _world.Manager.ShowUI("Drawer");
        _world.Settle();
        _world.Script.Click(new Vector2(x, y));
        // These frames let a close finish, and in the content case they give a wrong close time to
        // show itself.
        _world.Step(10);

        Assert.Equal(!closes, _world.Manager.InShow("Drawer"));
    }

    [Fact]
    public void A_drawer_that_does_not_close_on_its_overlay_stays_open()
    {
        _world.Manager.ShowUI("Drawer");
        // The click below hits the same overlay point that closes the drawer in the test above, so
        // this flag makes the difference.
        _world.View<TestDrawer>("Drawer").IsOverlayClose = false;
        _world.Settle();
        _world.Script.Click(new Vector2(200, 360));
        _world.Step(10);

        Assert.True(_world.Manager.InShow("Drawer"));
    }
}
