/*
 * Exercises the larger view components: popups, drawers and the master canvas. Tests build popups
 * with the Popup helper, which writes each show and hide event to the shared _events list, so one
 * comparison checks both which events came and their order. Animations advance only when the rig
 * steps; at 60 frames a second, the frame counts in the tests set limits on their length. Input
 * goes through the script, and Play returns shortly after it ends, often while an animation is
 * still running.
 */
using System.Numerics;
using Housewarm.Engine.Input;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

public sealed class ViewKitTests : IDisposable
{
    private readonly UiRig _rig = new();
    private readonly Canvas _canvas;
    private readonly List<string> _events = [];

    public ViewKitTests()
    {
        _canvas = _rig.Canvas();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_popup_raises_start_at_once_and_finish_when_its_animation_ends_even_with_the_game_paused()
    {
        var popup = Popup("Shop", 10);
        // With the time scale at 0, the popup can finish only if its animation runs on unscaled
        // time; otherwise a paused game could never open or close one.
        _rig.Engine.Time.timeScale = 0f;

        popup.Show();
        Assert.Equal(["Shop:show-start"], _events);
        Assert.True(popup.IsShowing);
        Assert.True(popup.canvas.enabled);

        // Twelve frames are 0.2 s and must be too few, while 18 frames, or 0.3 s, must be enough.
        // Hiding below has to finish within 12.
        _rig.Step(12);
        Assert.DoesNotContain("Shop:show-finish", _events);
        _rig.Step(6);
        Assert.Equal(["Shop:show-start", "Shop:show-finish"], _events);
        Assert.Equal(1f, popup.canvasGroup.alpha, 3);
        Assert.Equal(Vector3.One, popup.container!.localScale);

        popup.Hide();
        // Raycasts stop as soon as hiding starts, before any frame is stepped, so a popup on its
        // way out takes no more clicks.
        Assert.False(popup.canvasGroup.blocksRaycasts);
        _rig.Step(12);
        Assert.Equal(["Shop:show-start", "Shop:show-finish", "Shop:hide-start", "Shop:hide-finish"], _events);
        Assert.False(popup.canvas.enabled);
        Assert.True(popup.IsHidden);
    }

    [Fact]
    public void Showing_a_shown_popup_does_nothing_and_hiding_mid_show_turns_it_round()
    {
        var popup = Popup("Tips", 10);

        popup.Show();
        _rig.Step(3);
        // The second Show comes mid-animation and must not raise show-start again. Hide then cuts
        // the show short, so show-finish is never raised, and the last Hide finds the popup
        // already hidden and adds nothing.
        popup.Show();
        popup.Hide();
        _rig.Step(20);
        popup.Hide();

        Assert.Equal(["Tips:show-start", "Tips:hide-start", "Tips:hide-finish"], _events);
    }

    [Fact]
    public void Esc_closes_the_top_popup_first_and_one_that_refuses_swallows_it()
    {
        // The sorting order decides which popup is on top: Upper at 2002 gets the first press and
        // Lower at 2001 the second.
        var lower = Popup("Lower", 2001);
        var upper = Popup("Upper", 2002);
        var locked = Popup("Locked", 5);
        locked.closeOnBack = false;
        lower.Show(true);
        upper.Show(true);

        PressEscape();
        // PressEscape returns after a frame or so, which is why the popup is still hiding here and
        // not yet hidden.
        Assert.True(upper.IsHiding);
        Assert.True(lower.IsVisible);

        PressEscape();
        Assert.False(lower.IsVisible);

        locked.Show(true);
        var back = 0;
        // The handler returns true, so it would accept the press if asked. A count of 0 shows that
        // the locked popup used up the press without closing.
        using var fallback = _rig.Events.AddBackHandler(() => ++back > 0);
        PressEscape();
        Assert.True(locked.IsVisible);
        Assert.Equal(0, back);
    }

    [Fact]
    public void The_overlay_stops_clicks_to_what_is_below_and_closes_the_popup_when_asked()
    {
        var below = UiRig.Image(_canvas.transform, "below", new Vector2(1280, 720)).gameObject.AddComponent<Button>();
        var clicks = 0;
        below.onClick.AddListener(() => clicks++);
        var popup = Popup("Dialog", 10);
        popup.Show(true);

        // The body covers x 440 to 840 and y 210 to 510, so a click at (20, 20) hits the overlay,
        // with the full-window button beneath it.
        _rig.Script.Click(new Vector2(20, 20));
        _rig.Play();
        Assert.Equal(0, clicks);
        Assert.True(popup.IsVisible);

        popup.closeOnOverlayClick = true;
        _rig.Script.Click(new Vector2(20, 20));
        // The 20 extra frames let the hide animation end. The click that closes the popup must not
        // also reach the button below; only the next one may.
        _rig.Play(20);
        Assert.True(popup.IsHidden);
        Assert.Equal(0, clicks);

        _rig.Script.Click(new Vector2(20, 20));
        _rig.Play();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Enter_presses_the_default_button_inside_the_top_popup_only()
    {
        var under = UiRig.Image(_canvas.transform, "under", new Vector2(100, 40), new Vector2(0, -300)).gameObject.AddComponent<Button>();
        // Both buttons are marked as default, so the popup on top is what has to decide between
        // them.
        under.isDefault = true;
        var popup = Popup("Confirm", 10);
        var ok = UiRig.Image(popup.container!, "ok", new Vector2(100, 40)).gameObject.AddComponent<Button>();
        ok.isDefault = true;
        var pressed = new List<string>();
        under.onClick.AddListener(() => pressed.Add("under"));
        ok.onClick.AddListener(() => pressed.Add("ok"));
        popup.Show(true);
        _rig.Step();

        _rig.Script.PressKey(Key.Enter);
        _rig.Play();

        Assert.Equal(["ok"], pressed);
    }

    [Fact]
    public void A_drawer_slides_in_from_its_edge_to_where_it_rests_and_back_out()
    {
        var root = UiRig.Element(_canvas.transform, "LvUpDrawer");
        root.StretchToParent();
        var drawer = root.gameObject.AddComponent<UIDrawer>();
        drawer.side = UIDrawer.Edge.Right;
        // The content is 300 wide and centred at 490, so its right edge is at 490 + 150 = 640, the
        // window's edge. The drawer must take this as its resting place and return to it after
        // sliding in.
        var content = UiRig.Image(root, "Content", new Vector2(300, 720), new Vector2(490, 0));
        drawer.container = content.rectTransform;
        drawer.OnCloseFinish.AddListener(() => _events.Add("closed"));

        drawer.Open();
        _rig.Step(1);
        Assert.True(content.rectTransform.anchoredPosition.X > 490, "starts off to the right");
        _rig.Step(20);
        Assert.True(drawer.IsOpened);
        Assert.Equal(490, content.rectTransform.anchoredPosition.X, 2);
        Assert.Equal(UiPalette.Dim.a, drawer.overlay.GetComponent<Image>()!.color.a, 3);

        drawer.Close();
        Assert.True(drawer.IsClosing);
        _rig.Step(20);
        Assert.True(drawer.IsClosed);
        Assert.Equal(["closed"], _events);
        // At rest the left edge is at x 980, so the content has to travel at least 300 to be fully
        // out of the 1280 window.
        Assert.True(content.rectTransform.WorldBounds().xMin >= 1280, "gone past the right edge");
    }

    [Fact]
    public void The_master_canvas_is_made_once_and_survives_scene_loads()
    {
        _rig.Engine.SceneManager.Register(1, "House", _ => { });
        var master = MasterCanvas.Create(_rig.Engine);

        // Loading the scene must leave the master canvas alive, and the second Create must return
        // the same one instead of making another.
        _rig.Engine.SceneManager.LoadScene(1);

        Assert.Same(master, MasterCanvas.Get(_rig.Engine));
        Assert.True(master.IsAlive);
        Assert.Same(master, MasterCanvas.Create(_rig.Engine));
        Assert.Equal("MasterCanvas", master.gameObject.name);
    }

    /// <summary>
    /// The popup has its canvas as soon as the component is added, so the order can be set at once.
    /// Listeners are attached before the caller can show it, which means that the very first
    /// show-start is recorded too.
    /// </summary>
    private UIPopup Popup(string name, int order)
    {
        var root = UiRig.Element(_canvas.transform, name);
        root.StretchToParent();
        var popup = root.gameObject.AddComponent<UIPopup>();
        popup.canvas.sortingOrder = order;
        var body = UiRig.Image(root, "Body", new Vector2(400, 300));
        popup.container = body.rectTransform;
        popup.OnShowStart.AddListener(() => _events.Add($"{name}:show-start"));
        popup.OnShowFinish.AddListener(() => _events.Add($"{name}:show-finish"));
        popup.OnHideStart.AddListener(() => _events.Add($"{name}:hide-start"));
        popup.OnHideFinish.AddListener(() => _events.Add($"{name}:hide-finish"));
        return popup;
    }

    private void PressEscape()
    {
        _rig.Script.PressKey(Key.Escape);
        _rig.Play();
    }
}
