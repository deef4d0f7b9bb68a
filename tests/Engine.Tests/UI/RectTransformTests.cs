/*
 * Checks how a RectTransform turns anchors, pivot, anchored position and size delta into a
 * rectangle, and how that rectangle responds to resizing, offsets, edge insets, reparenting and
 * cloning. Tests take a parent and child from Pair, change the child's layout, and mostly read the
 * result through InParent, which measures from the parent's bottom left with y up. Near then
 * compares it within a small tolerance. No test steps a frame, so the layout has to be right as
 * soon as it is read.
 */
using System.Numerics;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

public sealed class RectTransformTests : IDisposable
{
    private readonly UiRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Each size is the anchor span plus sizeDelta, and each lower edge is the anchor point plus
    /// the anchored position minus pivot × size. With stretched anchors, the anchor point lies
    /// between them at the pivot's fraction. For "right column" the height is 600 − 100 = 500, x is
    /// 800 − 10 − 120 = 670 and y is 300 − 0.5 × 500 = 50.
    /// </summary>
    public static TheoryData<string, float, float, float[], float[]> Cases => new()
    {
        // name, parent width, parent height, [anchorMin.xy, anchorMax.xy, pivot.xy, anchoredPosition.xy, sizeDelta.xy], expected [x, y, w, h] from the parent's bottom left
        { "stretched fills", 800, 600, [0, 0, 1, 1, .5f, .5f, 0, 0, 0, 0], [0, 0, 800, 600] },
        { "stretched fills a larger parent", 1024, 768, [0, 0, 1, 1, .5f, .5f, 0, 0, 0, 0], [0, 0, 1024, 768] },
        { "centred and offset", 800, 600, [.5f, .5f, .5f, .5f, .5f, .5f, 10, -20, 100, 50], [360, 255, 100, 50] },
        { "pinned top left", 800, 600, [0, 1, 0, 1, 0, 1, 20, -30, 200, 100], [20, 470, 200, 100] },
        { "pinned top left follows the top", 1920, 1080, [0, 1, 0, 1, 0, 1, 20, -30, 200, 100], [20, 950, 200, 100] },
        { "bottom bar with margins", 800, 600, [0, 0, 1, 0, .5f, 0, 0, 10, -40, 80], [20, 10, 760, 80] },
        { "bottom bar with margins, wider", 1280, 720, [0, 0, 1, 0, .5f, 0, 0, 10, -40, 80], [20, 10, 1240, 80] },
        { "right column", 800, 600, [1, 0, 1, 1, 1, .5f, -10, 0, 120, -100], [670, 50, 120, 500] },
        { "pivot at a corner of a centred box", 800, 600, [.5f, .5f, .5f, .5f, 1, 1, 0, 0, 100, 100], [300, 200, 100, 100] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_position_and_size_resolve_against_the_parent(string name, float width, float height, float[] layout, float[] expected)
    {
        var (parent, child) = Pair(width, height);
        child.anchorMin = new Vector2(layout[0], layout[1]);
        child.anchorMax = new Vector2(layout[2], layout[3]);
        child.pivot = new Vector2(layout[4], layout[5]);
        child.anchoredPosition = new Vector2(layout[6], layout[7]);
        child.sizeDelta = new Vector2(layout[8], layout[9]);

        var r = InParent(parent, child);

        Assert.True(Near(r, expected), $"{name}: {r} instead of [{string.Join(", ", expected)}]");
    }

    /// <summary>
    /// The child's width must track the parent with no call on the child: 800 − 40 = 760, then 1000
    /// − 40 = 960. The stretched grandchild shows that the change passes through two levels, giving
    /// 500 − 40 = 460.
    /// </summary>
    [Fact]
    public void A_child_follows_when_the_parent_is_resized_later()
    {
        var (parent, child) = Pair(800, 600);
        child.anchorMin = new Vector2(0, 0);
        child.anchorMax = new Vector2(1, 0);
        child.sizeDelta = new Vector2(-40, 80);
        Assert.Equal(760, child.rect.width, 3);

        parent.sizeDelta = new Vector2(1000, 600);

        Assert.Equal(960, child.rect.width, 3);
        var grandchild = UiRig.Element(child, "grandchild");
        grandchild.StretchToParent();
        parent.sizeDelta = new Vector2(500, 600);
        Assert.Equal(460, grandchild.rect.width, 3);
    }

    /// <summary>
    /// Offsets run from the anchors to the rectangle's corners, so negative offsetMax values move
    /// inwards: the width is 800 − 10 − 30 = 760 and the height 600 − 20 − 40 = 540. Reading
    /// offsetMin back after setting offsetMax proves that the second setter left the first corner
    /// alone.
    /// </summary>
    [Fact]
    public void Offsets_move_the_edges_and_keep_the_other_edge()
    {
        var (parent, child) = Pair(800, 600);
        child.StretchToParent();

        child.offsetMin = new Vector2(10, 20);
        child.offsetMax = new Vector2(-30, -40);

        Assert.True(Near(InParent(parent, child), [10, 20, 760, 540]));
        Assert.Equal(new Vector2(10, 20), child.offsetMin);
        Assert.Equal(new Vector2(-30, -40), child.offsetMax);
    }

    /// <summary>
    /// Only the edge's own axis is pinned; the other stays stretched over the full 800 or 600.
    /// Right gives x = 800 − 15 − 40 = 745, and Top gives y = 600 − 15 − 40 = 545. The axis
    /// argument only labels the failure message.
    /// </summary>
    [Theory]
    [InlineData(RectEdge.Left, 15, 0, 40, 15, 0, 40, 600)]
    [InlineData(RectEdge.Right, 15, 0, 40, 745, 0, 40, 600)]
    [InlineData(RectEdge.Top, 15, 1, 40, 0, 545, 800, 40)]
    [InlineData(RectEdge.Bottom, 15, 1, 40, 0, 15, 800, 40)]
    public void Inset_from_an_edge_pins_the_rectangle_to_that_edge(RectEdge edge, float inset, int axis, float size, float x, float y, float w, float h)
    {
        var (parent, child) = Pair(800, 600);
        child.StretchToParent();
        // An off-centre pivot shows that the inset is measured to the rectangle's edge, not to its
        // pivot.
        child.pivot = new Vector2(0.3f, 0.7f);

        child.SetInsetAndSizeFromParentEdge(edge, inset, size);

        Assert.True(Near(InParent(parent, child), [x, y, w, h]), $"{edge} on axis {axis}: {InParent(parent, child)}");
    }

    [Fact]
    public void Placing_by_local_position_moves_the_anchored_position()
    {
        var (_, child) = Pair(800, 600);
        // With the anchors at the bottom left and the parent's pivot also there, both positions
        // share one origin, so the numbers must match exactly.
        child.anchorMin = child.anchorMax = new Vector2(0, 0);
        child.pivot = new Vector2(0, 0);

        child.localPosition = new Vector3(50, 60, 0);

        Assert.Equal(new Vector2(50, 60), child.anchoredPosition);
    }

    [Fact]
    public void Reparenting_with_world_position_kept_stays_in_place()
    {
        var (parent, child) = Pair(800, 600);
        child.anchoredPosition = new Vector2(100, 50);
        var other = UiRig.Element(parent, "other", new Vector2(200, 200), new Vector2(-200, 0));
        var before = child.WorldBounds();

        child.SetParent(other, true);

        Assert.Equal(before, child.WorldBounds());
        // The new parent's centre lies 200 to the left of the old one's, so staying in place needs
        // x = 100 + 200 = 300.
        Assert.Equal(new Vector2(300, 50), child.anchoredPosition);
    }

    [Fact]
    public void A_cloned_element_keeps_its_layout()
    {
        var (parent, child) = Pair(800, 600);
        child.anchorMin = new Vector2(0, 1);
        child.anchorMax = new Vector2(0, 1);
        child.pivot = new Vector2(0, 1);
        child.anchoredPosition = new Vector2(20, -30);
        child.sizeDelta = new Vector2(200, 100);

        var copy = (RectTransform)_rig.Engine.Instantiate(child.gameObject, parent).transform;

        Assert.True(Near(InParent(parent, copy), [20, 470, 200, 100]));
    }

    /// <summary>
    /// The parent's pivot is at its bottom left, and its size comes from sizeDelta, which tests
    /// change again to resize it. The child starts as a 100 × 100 element at the parent's centre.
    /// </summary>
    private (RectTransform Parent, RectTransform Child) Pair(float width, float height)
    {
        var parentObject = UiObjects.CreateRoot(_rig.Engine, "parent");
        var parent = (RectTransform)parentObject.transform;
        parent.pivot = Vector2.Zero;
        parent.sizeDelta = new Vector2(width, height);
        return (parent, UiRig.Element(parent, "child"));
    }

    /// <summary>
    /// localPosition places the child's pivot relative to the parent's pivot, and each rect is
    /// relative to its own pivot, so adding one offset and subtracting the other gives corner to
    /// corner. For "centred and offset", x is 410 − 50 − 0 = 360.
    /// </summary>
    private static Rect InParent(RectTransform parent, RectTransform child)
    {
        var r = child.rect;
        var p = child.localPosition;
        return new Rect(p.X + r.x - parent.rect.x, p.Y + r.y - parent.rect.y, r.width, r.height);
    }

    private static bool Near(Rect r, float[] e) =>
        MathF.Abs(r.x - e[0]) < 0.01f && MathF.Abs(r.y - e[1]) < 0.01f && MathF.Abs(r.width - e[2]) < 0.01f && MathF.Abs(r.height - e[3]) < 0.01f;
}
