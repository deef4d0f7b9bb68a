/*
 * Sets up a horizontal ScrollRect with a PageView and checks how pages are counted, chosen and
 * reached. Fill adds the pages, widens the content and calls Init, so each test starts with it.
 * Positions are normalised: 0 is the first page and 1 the last. Some tests ask for a page
 * directly, while one sends a real drag and waits for the glide to end.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.ui.widgets;

/// <summary>The paged scroll view: page positions, which page a drag settles on, the glide, the dots and jumps.</summary>
[Collection("Game")]
public sealed class PageViewTests : IDisposable
{
    private const float PageWidth = 300;

    private readonly UiWorld _world = new();
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;
    private readonly PageView _pages;

    public PageViewTests()
    {
        var view = UiWorld.HitArea(_world.Canvas, "Pages", new Vector2(PageWidth, 200));
        view.gameObject.AddComponent<RectMask2D>();
        _content = UiWorld.Element(view.transform, "Content", new Vector2(PageWidth, 200));
        // Anchors and pivot sit on the left edge, so the content starts at the left of the view
        // and grows to the right as pages are added.
        _content.anchorMin = _content.anchorMax = _content.pivot = new Vector2(0, 0.5f);
        _scroll = view.gameObject.AddComponent<ScrollRect>();
        _scroll.content = _content;
        _scroll.viewport = view.rectTransform;
        _scroll.vertical = false;
        // Without inertia the scroll view does not drift on by itself after a drag, so the
        // movement that follows comes from the PageView.
        _scroll.inertia = false;
        // Added last, when the ScrollRect is already on the object and has its content and
        // viewport.
        _pages = view.gameObject.AddComponent<PageView>();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Page i of n lies at i / (n − 1), so five pages are 0.25 apart. A single page would divide by
    /// zero; it gets the same two positions as two pages.
    /// </summary>
    public static TheoryData<int, float[]> Positions => new()
    {
        { 1, [0f, 1f] },
        { 2, [0f, 1f] },
        { 3, [0f, 0.5f, 1f] },
        { 5, [0f, 0.25f, 0.5f, 0.75f, 1f] },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Each_page_gets_an_even_share_of_the_scroll_range(int pages, float[] expected)
    {
        Fill(pages);
        Assert.Equal(expected, _pages.posList);
        Assert.Equal(0, _pages.currentPageIndex);
    }

    [Fact]
    public void Inactive_children_are_not_pages()
    {
        Fill(4);
        _content.GetChild(3).gameObject.SetActive(false);
        // Fill has already counted four pages, so Init is called again after one was hidden.
        _pages.Init();
        Assert.Equal(3, _pages.TotalPageNum);
    }

    /// <summary>
    /// The drag is carried on by twice its length: end + (end − start) × 2, kept within 0 to 1 and
    /// matched with 0, 0.5 and 1. The last row gives 1.2 + 0.4 = 1.6, hence 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 2)] // 0.3 + 0.3 × 2 = 0.9, nearest to 1
    [InlineData(0.25f, 0.3f, 1)] // 0.3 + 0.05 × 2 = 0.4, nearest to 0.5
    [InlineData(0.5f, 0.45f, 1)] // a small drag back stays: 0.35
    [InlineData(0.5f, 0.3f, 0)] // a flick back: 0.3 − 0.4 = −0.1, clamped to 0
    [InlineData(0.25f, 0.25f, 0)] // halfway between 0 and 0.5: the lower page
    [InlineData(1f, 1.2f, 2)] // past the end: clamped to 1
    public void A_drag_settles_on_the_page_nearest_to_where_the_flick_would_carry(float start, float end, int page)
    {
        Fill(3);
        // NearestPage takes the end first and the start second, the reverse of the order in the
        // rows.
        Assert.Equal(page, _pages.NearestPage(end, start));
    }

    [Fact]
    public void A_real_drag_snaps_to_the_page_it_was_flicked_toward()
    {
        Fill(3);
        // The drag goes 80 units left. Three pages leave 600 units to scroll, so it ends near
        // 0.13; carried on by twice that it reaches about 0.4, nearest to 0.5.
        _world.Script.Drag(UiWorld.Screen(new Vector2(60, 0)), UiWorld.Screen(new Vector2(-20, 0)), 10);
        _world.Play(0);
        Assert.Equal(1, _pages.currentPageIndex);
        Assert.True(_pages.IsSnapping);

        _world.StepSeconds(0.5);
        Assert.False(_pages.IsSnapping);
        Assert.Equal(0.5f, _scroll.horizontalNormalizedPosition, 0.01f);
    }

    [Fact]
    public void PageTo_a_missing_page_warns_and_changes_nothing()
    {
        Fill(3);
        // Starts from page 1, so a wrong jump to either end would show in the index and in the
        // position.
        _pages.PageTo(1);
        using var log = Log.Capture();
        _pages.PageTo(5);
        _pages.PageTo(-1);
        Assert.Equal(2, log.Messages(LogLevel.Warning).Count(m => m == "页码不存在"));
        Assert.Equal(1, _pages.currentPageIndex);
        Assert.Equal(0.5f, _scroll.horizontalNormalizedPosition, 0.01f);
    }

    [Theory]
    [InlineData(-1, 2, 1f)]
    [InlineData(3, 0, 0f)]
    [InlineData(1, 1, 0.5f)]
    public void Moving_past_either_end_wraps_round(int asked, int page, float target)
    {
        Fill(3);
        _pages.SetIndexMove(asked);
        Assert.Equal(page, _pages.currentPageIndex);
        // The target is checked and not the position, because SetIndexMove glides there and no
        // frame has run yet.
        Assert.Equal(target, _pages.TargetHorizontal);
    }

    /// <summary>
    /// The first row has too few dots, so more must be made from the template; the second has too
    /// many, so the surplus must go out of sight.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 2)]
    public void The_dots_follow_the_page_count_and_mark_the_current_page(int dotsBefore, int pages)
    {
        var panel = UiWorld.Element(_world.Canvas, "Dots", new Vector2(100, 20));
        var dot = Dot(_world.Canvas, "DotTemplate");
        for (var i = 0; i < dotsBefore; i++)
        {
            Dot(panel, $"Dot{i}");
        }

        // The panel and the template must be set before Fill, because the Init call inside it
        // counts the pages.
        _pages.pointsPanel = panel;
        _pages.pointItem = dot;
        Fill(pages);
        // Going to the last page forces the mark to leave the first dot.
        _pages.PageTo(pages - 1);

        var dots = panel.Children.Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal(pages, dots.Count);
        Assert.Equal(Enumerable.Range(0, pages).Select(i => i == pages - 1), dots.Select(d => d.GetChild(0).gameObject.activeSelf));
    }

    private static GameObject Dot(Transform parent, string name)
    {
        var dot = UiWorld.Element(parent, name, new Vector2(16, 16));
        UiWorld.Element(dot, "Mark", new Vector2(10, 10));
        return dot.gameObject;
    }

    /// <summary>
    /// For use once in a test, as it adds pages without removing earlier ones. Three pages make the
    /// content 900 wide, with centres at 150, 450 and 750. The step before Init lets the new
    /// elements settle first.
    /// </summary>
    private void Fill(int pages)
    {
        _content.sizeDelta = new Vector2(PageWidth * pages, 200);
        for (var i = 0; i < pages; i++)
        {
            UiWorld.Element(_content, $"Page{i}", new Vector2(PageWidth, 200), new Vector2(PageWidth * (i + 0.5f), 0));
        }

        _world.Step();
        _pages.Init();
        _world.Step();
    }
}
