/*
 * Checks which graphic the pointer hits and which objects receive the hover, press, click, drag
 * and wheel events that follow. Some tests ask the event system directly with Raycast after a
 * step; others script the mouse and read a journal. Every recorder made by Recorder writes
 * "name:event" to that one shared list, so the order across objects can be tested. Take hands over
 * the entries and empties the list, so each check sees only what happened since the last one.
 */
using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

public sealed class PointerRoutingTests : IDisposable
{
    private readonly UiRig _rig = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Two images of the same size cover the centre on separate canvases, so only sorting order,
    /// the group's blocking flag and the raycast target flag decide. When the upper one does not
    /// catch the pointer, the hit passes to the one beneath.
    /// </summary>
    [Theory]
    [InlineData("top canvas wins", 5, true, true, "high")]
    [InlineData("lower sorting order loses", -1, true, true, "low")]
    [InlineData("a group that lets the pointer through", 5, false, true, "low")]
    [InlineData("a graphic that is not a raycast target", 5, true, false, "low")]
    public void The_top_most_graphic_that_catches_the_pointer_is_hit(string name, int highOrder, bool blocks, bool target, string expected)
    {
        var low = _rig.Canvas("A", 0);
        var high = _rig.Canvas("B", highOrder);
        UiRig.Image(low.transform, "low", new Vector2(300, 300));
        var top = UiRig.Image(high.transform, "high", new Vector2(300, 300));
        top.raycastTarget = target;
        high.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = blocks;
        _rig.Step();

        var hit = _rig.Events.Raycast(new Vector2(640, 360));

        Assert.True(expected == hit.gameObject?.name, $"{name}: hit {hit.gameObject?.name}");
    }

    /// <summary>
    /// With its own order of 10 the nested canvas beats B's 5. Without the override it sorts with
    /// its parent A at 0 and falls behind B. Switched off, it catches nothing, even though the
    /// override is set again.
    /// </summary>
    [Fact]
    public void A_nested_canvas_that_sorts_on_its_own_rises_above_other_canvases()
    {
        var a = _rig.Canvas("A", 0);
        var b = _rig.Canvas("B", 5);
        UiRig.Image(b.transform, "middle", new Vector2(300, 300));
        var nested = UiRig.Element(a.transform, "popup", new Vector2(300, 300));
        var canvas = nested.gameObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = 10;
        UiRig.Image(nested, "front", new Vector2(300, 300));
        _rig.Step();

        Assert.Equal("front", _rig.Events.Raycast(new Vector2(640, 360)).gameObject?.name);

        canvas.overrideSorting = false;
        _rig.Step();
        Assert.Equal("middle", _rig.Events.Raycast(new Vector2(640, 360)).gameObject?.name);

        canvas.overrideSorting = true;
        canvas.enabled = false;
        _rig.Step();
        Assert.Equal("middle", _rig.Events.Raycast(new Vector2(640, 360)).gameObject?.name);
    }

    [Fact]
    public void A_mask_clips_hits_to_its_rectangle()
    {
        var canvas = _rig.Canvas();
        UiRig.Image(canvas.transform, "behind", new Vector2(600, 600));
        var viewport = UiRig.Image(canvas.transform, "viewport", new Vector2(200, 100));
        viewport.gameObject.AddComponent<RectMask2D>();
        // The viewport itself must not catch the pointer, or it could stand in for the item or the
        // image behind.
        viewport.raycastTarget = false;
        UiRig.Image(viewport.transform, "item", new Vector2(200, 400));
        _rig.Step();

        Assert.Equal("item", _rig.Events.Raycast(new Vector2(640, 360)).gameObject?.name);
        // The item is 400 high and still covers this point, 120 px from the centre, but the mask
        // reaches only 50 px each way, so the hit falls through.
        Assert.Equal("behind", _rig.Events.Raycast(new Vector2(640, 360 - 120)).gameObject?.name);
    }

    /// <summary>
    /// The button spans x 590 to 690 and y 310 to 410. Its corner at (690, 410) still counts as
    /// inside and one pixel further does not. The ghost is centred on (940, 360) but is no raycast
    /// target.
    /// </summary>
    [Fact]
    public void Over_ui_is_true_on_a_catching_graphic_and_the_gestures_ask_the_same()
    {
        var canvas = _rig.Canvas();
        UiRig.Image(canvas.transform, "button", new Vector2(100, 100));
        var ghost = UiRig.Image(canvas.transform, "ghost", new Vector2(100, 100), new Vector2(300, 0));
        ghost.raycastTarget = false;
        _rig.Step();

        var gestures = FingerGestures.For(_rig.Engine);
        Assert.True(_rig.Events.IsPointerOverGameObject(new Vector2(640, 360)));
        Assert.True(gestures.IsOverGui(new Vector2(690, 410)));
        Assert.False(gestures.IsOverGui(new Vector2(691, 360)));
        Assert.False(gestures.IsOverGui(new Vector2(940, 360)));

        _rig.Script.MoveTo(new Vector2(640, 360));
        _rig.Step();
        // Without an argument the call uses the current pointer position, so the mouse has to be
        // moved and a frame stepped first.
        Assert.True(_rig.Events.IsPointerOverGameObject());
    }

    [Fact]
    public void Hover_press_and_release_on_the_same_target_make_a_click()
    {
        var button = Recorder(_rig.Canvas().transform, "button");
        _rig.Step();

        _rig.Script.MoveTo(new Vector2(640, 360));
        _rig.Step();
        Assert.Equal(["button:enter"], Take());

        _rig.Script.Press().Hold(2).Release();
        _rig.Play();
        Assert.Equal(["button:down", "button:up", "button:click"], Take());

        _rig.Script.MoveTo(new Vector2(100, 100));
        _rig.Step();
        Assert.Equal(["button:exit"], Take());
        Assert.NotNull(button);
    }

    /// <summary>
    /// The release happens over b, but the up event goes to a, where the press began. A click needs
    /// both on the same target, so neither gets one.
    /// </summary>
    [Fact]
    public void Releasing_somewhere_else_is_no_click()
    {
        var canvas = _rig.Canvas();
        Recorder(canvas.transform, "a");
        Recorder(canvas.transform, "b", new Vector2(300, 0));
        _rig.Step();

        _rig.Script.Press(new Vector2(640, 360)).Hold(1).MoveTo(new Vector2(940, 360)).Release();
        _rig.Play();

        var events = Take();
        Assert.Equal(["a:enter", "a:down", "a:exit", "b:enter"], events.Take(4));
        Assert.Contains("a:up", events);
        Assert.DoesNotContain("a:click", events);
        Assert.DoesNotContain("b:click", events);
    }

    /// <summary>
    /// The button takes the press but has no drag handling, so the drag goes up to the list around
    /// it. Entering also reaches the list, although the pointer is over the item.
    /// </summary>
    [Fact]
    public void A_drag_goes_to_the_drag_handler_and_cancels_the_click()
    {
        var canvas = _rig.Canvas();
        var list = Recorder(canvas.transform, "list", size: new Vector2(400, 400));
        var item = UiRig.Image(list.transform, "item").gameObject.AddComponent<Button>();
        item.onClick.AddListener(() => _journal.Add("item:click"));
        _rig.Step();

        _rig.Script.Press(new Vector2(640, 360)).Hold(1).MoveTo(new Vector2(640, 380), 4);
        _rig.Play();
        // Checked before the release is scripted: the button must lose its pressed state when the
        // drag begins, not when the mouse comes up.
        Assert.False(item.isPointerDown, "the item let go when the drag began");
        _rig.Script.Release();
        _rig.Play();

        var events = Take();
        Assert.Equal(["list:enter", "list:begin"], events.Take(2));
        Assert.Contains("list:end", events);
        Assert.DoesNotContain("item:click", events);
        // Four moves of 5 px are made, but not all need count as drags, since the first ones may
        // go into passing the threshold.
        Assert.True(events.Count(e => e == "list:drag") >= 2);
    }

    /// <summary>
    /// The pointer ends about 5.4 px from where it was pressed, which must not start a drag; the
    /// drag test above moves 20 px.
    /// </summary>
    [Fact]
    public void A_small_wobble_under_the_threshold_still_clicks()
    {
        var canvas = _rig.Canvas();
        Recorder(canvas.transform, "list", size: new Vector2(400, 400));
        _rig.Step();

        _rig.Script.Press(new Vector2(640, 360)).MoveTo(new Vector2(645, 362), 2).Release();
        _rig.Play();

        var events = Take();
        Assert.Contains("list:click", events);
        Assert.DoesNotContain("list:begin", events);
    }

    /// <summary>
    /// The child is always asked first, and the parent hears the click only if the child leaves it
    /// unused. The second click, at 790, lands on a plain image with no handler, so it goes
    /// straight to the parent whatever the child's setting.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "child:click" })]
    [InlineData(false, new[] { "child:click", "parent:click" })]
    public void A_click_bubbles_up_until_a_handler_uses_it(bool childUses, string[] expected)
    {
        var canvas = _rig.Canvas();
        var parent = Recorder(canvas.transform, "parent", size: new Vector2(400, 400));
        var child = Recorder(parent.transform, "child");
        child.Uses = childUses;
        var plain = UiRig.Image(parent.transform, "plain", new Vector2(50, 50), new Vector2(150, 0));
        _rig.Step();

        _rig.Script.Click(new Vector2(640, 360));
        _rig.Play();
        Assert.Equal(expected, Take().Where(e => e.EndsWith(":click", StringComparison.Ordinal)));

        _rig.Script.Click(new Vector2(790, 360));
        _rig.Play();
        Assert.Equal(["parent:click"], Take().Where(e => e.EndsWith(":click", StringComparison.Ordinal)));
        Assert.NotNull(plain);
    }

    [Fact]
    public void The_wheel_scrolls_what_is_under_the_pointer()
    {
        var canvas = _rig.Canvas();
        Recorder(canvas.transform, "list");
        _rig.Step();

        _rig.Script.MoveTo(new Vector2(640, 360)).Wheel(1).MoveTo(new Vector2(10, 10)).Wheel(-1);
        _rig.Play();

        // Only the first wheel turn happens over the list; the second is made at (10, 10), outside
        // it.
        Assert.Equal(1, Take().Count(e => e == "list:scroll"));
    }

    /// <summary>
    /// The image gives the recorder something for the pointer to hit; without a size it is 100 ×
    /// 100.
    /// </summary>
    private EventRecorder Recorder(Transform parent, string name, Vector2? position = null, Vector2? size = null)
    {
        var image = UiRig.Image(parent, name, size ?? new Vector2(100, 100), position);
        var recorder = image.gameObject.AddComponent<EventRecorder>();
        recorder.Journal = _journal;
        return recorder;
    }

    private List<string> Take()
    {
        // Copied before clearing, as returning the journal itself would give the caller an emptied
        // list.
        var copy = _journal.ToList();
        _journal.Clear();
        return copy;
    }
}
