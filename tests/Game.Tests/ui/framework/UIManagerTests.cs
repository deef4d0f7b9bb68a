/*
 * Checks how the manager opens, stacks, hides, keeps and destroys screens by name. ShowUI makes a
 * screen the first time and reuses it later; HideUI takes it off ShowingViews but keeps it, while
 * DestroyView forgets it, so the next opening makes a new one. Settle lets a show or hide run to
 * its end, which matters for the Finish calls and the sort orders, whereas the list and InShow can
 * be read straight after a call. Each test has its own UiWorld, disposed when it ends.
 */
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.ui.framework;

[Collection("Game")]
public sealed class UIManagerTests : IDisposable
{
    private readonly UiWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A number is the layer's base, 1000, 2000 or 3000, plus the place among all screens on show
    /// once they are sorted by layer. Opening PopA, MainView and Top gives places 1, 0 and 2, hence
    /// 2001, 1000 and 3002.
    /// </summary>
    public static TheoryData<string[], string[], (string, int)[]> Orders => new()
    {
        // Views first, then popups past the views, then top screens past both.
        { ["MainView", "PopA", "PopB"], [], [("MainView", 1000), ("PopA", 2001), ("PopB", 2002)] },
        { ["PopA", "MainView", "Top"], [], [("MainView", 1000), ("PopA", 2001), ("Top", 3002)] },

        // Closing alone keeps every number; the next open numbers what is left in showing order.
        { ["MainView", "PopA", "PopB"], ["-PopA"], [("MainView", 1000), ("PopA", 2001), ("PopB", 2002)] },
        { ["MainView", "PopA", "PopB"], ["-PopA", "PopC"], [("MainView", 1000), ("PopB", 2001), ("PopC", 2002)] },

        // Opening a screen already on show does not move it in front of later ones.
        { ["MainView", "PopA", "PopB"], ["PopA"], [("PopA", 2001), ("PopB", 2002)] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Sort_orders_follow_layer_then_showing_order(string[] opened, string[] then, (string, int)[] expected)
    {
        foreach (var name in opened)
        {
            _world.Manager.ShowUI(name);
        }

        _world.Settle();
        foreach (var step in then)
        {
            // A leading minus means hide, so "-PopA" hides PopA; a plain name is opened.
            if (step.StartsWith('-'))
            {
                _world.Manager.HideUI(step[1..]);
            }
            else
            {
                _world.Manager.ShowUI(step);
            }

            // Settling after each step lets its numbering take effect before the next step or the
            // checks.
            _world.Settle();
        }

        foreach (var (name, order) in expected)
        {
            var view = _world.Manager.GetView(name)!;
            Assert.Equal(order, view.SortOrder);
            // The number is held by the view and by its canvas, and the two must agree.
            Assert.Equal(order, view.SelfCanvas!.sortingOrder);
        }
    }

    [Fact]
    public void A_screen_is_made_once_initialised_at_once_and_reused_after_hiding()
    {
        _world.Manager.ShowUI("MainView");
        var view = _world.View<TestView>("MainView");
        // Both calls happen inside ShowUI, as no frame has run yet; FinishShow appears only after
        // Settle.
        Assert.Equal(["Init", "StartShow"], view.Calls);
        Assert.Equal("MainView", view.gameObject.name);
        Assert.Same(_world.Manager.GetCanvas(), view.transform.parent);

        _world.Settle();
        _world.Manager.HideUI("MainView");
        _world.Settle();
        _world.Manager.ShowUI("MainView");
        _world.Settle();

        Assert.Same(view, _world.Manager.GetView("MainView"));
        // Init stands once in the list although the screen was opened twice, so one-time setup
        // does not run again.
        Assert.Equal(["Init", "StartShow", "FinishShow", "StartHide", "FinishHide", "StartShow", "FinishShow"], view.Calls);
        Assert.Single(_world.Engine.FindObjectsOfType<TestView>());
    }

    [Fact]
    public void Showing_again_while_on_show_calls_show_again_without_reordering()
    {
        _world.Manager.ShowUI("PopA");
        _world.Manager.ShowUI("PopB");
        // PopA is still on show, so this counts as a second show call but must leave it ahead of
        // PopB in the list.
        _world.Manager.ShowUI("PopA");

        Assert.Equal(2, _world.View<TestPopup>("PopA").ShowCalls);
        Assert.Equal(["PopA", "PopB"], _world.Manager.ShowingViews.Select(v => v.name));
    }

    [Fact]
    public void Data_passed_once_is_seen_again_until_replaced_and_can_be_cleared()
    {
        _world.Manager.ShowUI("PopA", "first");
        Assert.Equal("first", _world.View<TestPopup>("PopA").SeenData);

        _world.Manager.HideUI("PopA");
        // Opened without data, so the value stored under this name by the first call must still be
        // found.
        _world.Manager.ShowUI("PopA");
        Assert.Equal("first", _world.View<TestPopup>("PopA").SeenData);

        _world.Manager.ShowUI("PopA", 2);
        Assert.Equal(2, _world.View<TestPopup>("PopA").SeenData);

        UIBase.ClearUIData("PopA");
        // An empty name must be accepted without an exception.
        UIBase.ClearUIData("");
        Assert.Null(UIBase.GetUIData("PopA"));
    }

    [Fact]
    public void InShow_needs_the_screen_cached_listed_and_shown()
    {
        Assert.False(_world.Manager.InShow("PopA"));
        _world.Manager.ShowUI("PopA");
        Assert.True(_world.Manager.InShow("PopA"));

        // Hiding itself takes it off the list at hide-start, as the manager's hide does.
        _world.View<TestPopup>("PopA").HideUI();
        Assert.False(_world.Manager.InShow("PopA"));
        Assert.Empty(_world.Manager.ShowingViews);
    }

    [Fact]
    public void Unknown_names_fail_to_open_and_are_ignored_when_hidden()
    {
        Assert.Throws<InvalidOperationException>(() => _world.Manager.ShowUI("Nope"));
        // The failed open must leave neither a kept view nor an entry in the showing list.
        Assert.Null(_world.Manager.GetView("Nope"));
        _world.Manager.HideUI("Nope");
        _world.Manager.DestroyView("Nope");
        Assert.Empty(_world.Manager.ShowingViews);
    }

    [Fact]
    public void Destroying_a_view_forgets_it_and_the_next_open_makes_a_new_one()
    {
        _world.Manager.ShowUI("PopA");
        var first = _world.View<TestPopup>("PopA");
        _world.Manager.DestroyView("PopA");
        // One frame passes before IsAlive is read, so that the destruction can complete.
        _world.Step();

        Assert.False(first.IsAlive);
        Assert.Null(_world.Manager.GetView("PopA"));
        Assert.Empty(_world.Manager.ShowingViews);
        // A destroyed screen left in the pool would go on receiving frame calls.
        Assert.DoesNotContain(first, UILoop.GetInstance().Pool);

        _world.Manager.ShowUI("PopA");
        Assert.NotSame(first, _world.Manager.GetView("PopA"));
    }

    [Fact]
    public void The_ui_camera_maps_canvas_pixels_to_the_viewport()
    {
        var camera = _world.Manager.UICamera!;
        var point = camera.WorldToViewportPoint(new System.Numerics.Vector3(320, 540, 0));

        // The expected values imply a canvas of 1280 by 720: 320 / 1280 = 0.25 and 540 / 720 =
        // 0.75, compared to three decimals.
        Assert.Equal(0.25f, point.X, 3);
        Assert.Equal(0.75f, point.Y, 3);
        // The camera must map points although it is not enabled.
        Assert.False(camera.enabled);
    }
}
