/*
 * Drives small UI components through a scripted mouse and checks what reaches their callbacks or
 * transforms. Each test builds its elements on the canvas of a fresh UiWorld, queues input on the
 * script, then steps frames, because queued input has no effect until the world is stepped. Play
 * runs until the script has finished, while StepSeconds runs a fixed time and so suits a button
 * that is still held.
 */
using System.Numerics;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.ui.widgets;

/// <summary>The event relay's click guard and long press, scroll-to-item's stop at the end, and the portrait drag seam.</summary>
[Collection("Game")]
public sealed class SmallWidgetTests : IDisposable
{
    private readonly UiWorld _world = new();

    /// <summary>
    /// The portrait receiver is static and outlives the test's world, so it is put back here;
    /// otherwise a later test would drag into this test's recorder.
    /// </summary>
    public void Dispose()
    {
        DragRotate.Portraits = NoPortraitDrag.Instance;
        _world.Dispose();
    }

    [Fact]
    public void The_relay_takes_one_click_per_tenth_of_a_second()
    {
        var area = UiWorld.HitArea(_world.Canvas, "Area", new Vector2(100, 100));
        var listener = UGUIEventListener.Get(area.gameObject);
        Assert.Same(listener, UGUIEventListener.Get(area.gameObject));
        var clicks = 0;
        listener.onClick = _ => clicks++;
        var at = UiWorld.Screen(Vector2.Zero);
        // The second click follows the first within a few frames and is dropped. Holding for 8
        // frames, about 0.13 s at 60 frames per second, outlasts the guard, so the third click
        // counts and the total is 2.
        _world.Script.Click(at, holdFrames: 1).Click(at, holdFrames: 1).Hold(8).Click(at, holdFrames: 1);
        _world.Play();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void With_long_press_the_relay_repeats_after_the_delay_at_its_interval()
    {
        var area = UiWorld.HitArea(_world.Canvas, "Area", new Vector2(100, 100));
        var listener = UGUIEventListener.Get(area.gameObject);
        listener.OpenLongPress = true;
        var presses = new List<bool>();
        // The list records the flag passed with each call, so the checks below cover both the
        // number of repeats and their value, which is false.
        listener.onPress = (_, down) => presses.Add(down);
        _world.Script.Press(UiWorld.Screen(Vector2.Zero));
        _world.StepSeconds(0.9);
        Assert.Empty(presses);
        _world.StepSeconds(0.3);
        Assert.Equal([false], presses);
        _world.StepSeconds(0.9);
        Assert.Equal([false, false, false], presses);
        _world.Script.Release();
        _world.StepSeconds(1);
        Assert.Equal(3, presses.Count);
    }

    [Theory]
    [InlineData(2, 10, 200f)] // item 2 of 10 rows of 90 + 10
    [InlineData(9, 10, 690f)] // the last rows: stop where the list ends (1000 − 300 − 10)
    [InlineData(3, 2, 0f)] // a list shorter than the view never moves up
    public void Scroll_to_item_stops_at_the_end_of_the_list(int idx, int rows, float y)
    {
        var view = UiWorld.Element(_world.Canvas, "View", new Vector2(300, 300));
        var content = UiWorld.Element(view, "Content", new Vector2(300, 1000));
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 10;
        for (var i = 0; i < rows; i++)
        {
            UiWorld.Element(content, $"Row{i}", new Vector2(300, 90));
        }

        var scroller = view.gameObject.AddComponent<ScrollToItem>();
        (scroller.m_content, scroller.m_view, scroller.m_cellY) = (content, view, 90);
        // Rows are 100 apart, so item 2 lands at 200. Ten rows end at 10 × 90 + 9 × 10 = 990,
        // which limits the offset to 690. With two rows the content rect is still 1000 high, so
        // the expected 0 requires a limit taken from the rows, not from that rect.
        scroller.ScrollToIdxVertical(idx);
        _world.StepSeconds(0.6);
        Assert.Equal(y, content.localPosition.Y, 0.5f);
    }

    [Fact]
    public void Dragging_a_portrait_passes_the_sideways_movement_on()
    {
        var turns = new TurnRecorder();
        DragRotate.Portraits = turns;
        UiWorld.HitArea(_world.Canvas, "Portrait", new Vector2(300, 300)).gameObject.AddComponent<DragRotate>();
        _world.Script.Drag(UiWorld.Screen(new Vector2(-50, 0)), UiWorld.Screen(new Vector2(50, 20)), 5);
        _world.Play();
        // The pointer travels 100 pixels sideways and 20 up. The lower bound tolerates up to 40
        // pixels that are not passed on.
        Assert.InRange(turns.Total, 60f, 100f);
    }

    private sealed class TurnRecorder : IPortraitDrag
    {
        public float Total { get; private set; }

        public void Drag(float deltaX) => Total += deltaX;
    }
}
