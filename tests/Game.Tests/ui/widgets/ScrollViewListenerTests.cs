/*
 * Swipes across a ScrollViewListener and checks its index, the position of its content and the
 * pages it reports. The constructor sets up four items of one width and collects the reports in
 * _pages. A test swipes or sets an index, waits for the move to end where there is one, and reads
 * the result.
 */
using System.Numerics;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.ui.widgets;

/// <summary>The one-item swipe strip: which swipes move it, by how much, and what it reports.</summary>
[Collection("Game")]
public sealed class ScrollViewListenerTests : IDisposable
{
    private const float Width = 200;

    private readonly UiWorld _world = new();
    private readonly RectTransform _content;
    private readonly ScrollViewListener _listener;
    private readonly List<int> _pages = [];

    public ScrollViewListenerTests()
    {
        var area = UiWorld.HitArea(_world.Canvas, "Strip", new Vector2(Width, 200));
        _content = UiWorld.Element(area.transform, "Content", new Vector2(Width * 4, 200));
        _listener = area.gameObject.AddComponent<ScrollViewListener>();
        _listener.content = _content;
        _listener.SingleItemWidth = Width;
        // Takes the number of items and not the last index: after 4 the listener's MaxIndex is 3.
        _listener.SetMaxIndex(4);
        _listener.OnPageChange = _pages.Add;
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, -120f, 1, -Width)] // swipe left: the next item
    [InlineData(2, 120f, 1, Width)] // swipe right: the previous item
    [InlineData(0, 120f, 0, 0f)] // nothing before the first
    [InlineData(3, -120f, 3, 0f)] // nothing after the last
    [InlineData(1, -4f, 1, 0f)] // too slow to count as a swipe
    public void A_swipe_moves_one_item_at_most(int start, float dx, int index, float moved)
    {
        // Setting CurIndex does not move the strip, which still stands at 0. That is why the
        // expected position is a single width even from item 2.
        _listener.CurIndex = start;
        Swipe(dx);
        // Long enough for the move to finish; the page is reported only then.
        _world.StepSeconds(1.1);
        Assert.Equal(index, _listener.CurIndex);
        Assert.Equal(moved, _content.localPosition.X, 0.5f);
        // A swipe that moves nothing must not report a page either.
        Assert.Equal(moved == 0 ? [] : [index], _pages);
        // The recorded swipe speed must be back at zero, or it could count towards the next swipe.
        Assert.Equal(0f, _listener.maxDeltaX);
    }

    [Fact]
    public void A_second_swipe_during_the_move_is_ignored_and_the_page_is_reported_once_the_move_ends()
    {
        Swipe(-120);
        Assert.False(_listener.canMove);
        // If this swipe counted, the strip would end on item 2; the single report of 1 shows that
        // it was dropped and not queued.
        Swipe(-120);
        Assert.Empty(_pages);
        _world.StepSeconds(1.1);
        Assert.Equal([1], _pages);
        Assert.Equal((1, true), (_listener.CurIndex, _listener.canMove));
    }

    [Fact]
    public void Setting_an_index_moves_the_strip_there_and_reset_brings_it_back()
    {
        // SetCurIndex places the strip at once, without frames: item 2 lies at −2 × 200 = −400.
        // ResetPosition brings it back to 0 and leaves the highest index alone.
        _listener.SetCurIndex(2);
        Assert.Equal((2, -2 * Width), (_listener.CurIndex, _content.localPosition.X));
        _listener.ResetPosition();
        Assert.Equal(0f, _content.localPosition.X);
        Assert.Equal(3, _listener.MaxIndex);
    }

    // A quick horizontal swipe across the middle of the strip.
    private void Swipe(float dx)
    {
        // Start and end lie evenly about the centre: −120 goes from 60 to −60, inside the strip's
        // 200 units. Each distance gets the same duration, so a dx of −4 is a slow swipe.
        _world.Script.Drag(UiWorld.Screen(new Vector2(-dx / 2, 0)), UiWorld.Screen(new Vector2(dx / 2, 0)), 4);
        _world.Play(0);
    }
}
