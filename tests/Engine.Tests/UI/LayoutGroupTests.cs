/*
 * Checks where layout groups place and size their children, and how content size fitters grow a
 * parent. Group builds a parent with the wanted layout group and a row of plain children; the test
 * then sets options and calls UpdateCanvases, which runs the layout without stepping a frame. Box
 * turns the result into rectangles measured from the parent's top left, so expected values can be
 * worked out by hand from padding, spacing and sizes. Options must be set before UpdateCanvases,
 * since the boxes are read straight after it.
 */
using System.Numerics;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly UiRig _rig = new();
    private readonly Canvas _canvas;

    public LayoutGroupTests()
    {
        _canvas = _rig.Canvas();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Each top is the previous top plus height plus spacing: 20, then 20 + 50 + 5 = 75, then 75 +
    /// 60 + 5 = 140. The width is 300 less 10 on either side.
    /// </summary>
    [Fact]
    public void A_vertical_group_stacks_children_from_the_top_with_padding_and_spacing()
    {
        var (parent, children) = Group<VerticalLayoutGroup>(new Vector2(300, 400), 50, 60, 70);
        var group = parent.GetComponent<VerticalLayoutGroup>()!;
        group.padding = new RectOffset(10, 10, 20, 20);
        group.spacing = 5;
        group.childControlHeight = false;
        // With expansion on, the spare height would be shared out among the children and move the
        // lower ones down.
        group.childForceExpandHeight = false;

        _rig.Ui.UpdateCanvases();

        Assert.Equal([(10f, 20f, 280f, 50f), (10f, 75f, 280f, 60f), (10f, 140f, 280f, 70f)], children.Select(c => Box(parent, c)));
    }

    /// <summary>
    /// Both children ask for 100 and the gap takes 10, which leaves 290 of 500. The second child
    /// alone is flexible, so it gets all of that and becomes 390 wide, starting at 110.
    /// </summary>
    [Fact]
    public void Flexible_space_goes_to_the_flexible_child_and_preferred_sizes_are_kept()
    {
        var (parent, children) = Group<HorizontalLayoutGroup>(new Vector2(500, 100), 0, 0);
        var group = parent.GetComponent<HorizontalLayoutGroup>()!;
        group.spacing = 10;
        group.childForceExpandWidth = false;
        Prefer(children[0], width: 100);
        Prefer(children[1], width: 100, flexible: 1);

        _rig.Ui.UpdateCanvases();

        Assert.Equal((0f, 0f, 100f, 100f), Box(parent, children[0]));
        Assert.Equal((110f, 0f, 390f, 100f), Box(parent, children[1]));
    }

    /// <summary>
    /// The two children and their gap form a block 210 wide and 50 high, so 290 by 50 is left free
    /// in the 500 by 100 parent. Upper left uses none of it, middle centre half (145, 25), and
    /// lower right all.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 145f, 25f)]
    [InlineData(TextAnchor.LowerRight, 290f, 50f)]
    public void Children_of_fixed_size_are_aligned_as_a_block(TextAnchor alignment, float x, float y)
    {
        var (parent, children) = Group<HorizontalLayoutGroup>(new Vector2(500, 100), 50, 50);
        var group = parent.GetComponent<HorizontalLayoutGroup>()!;
        group.spacing = 10;
        group.childAlignment = alignment;
        group.childControlWidth = group.childControlHeight = false;
        group.childForceExpandWidth = group.childForceExpandHeight = false;
        foreach (var c in children)
        {
            // Replaces the helper's 30 px width; with child control off, the group keeps this
            // size.
            c.sizeDelta = new Vector2(100, 50);
        }

        _rig.Ui.UpdateCanvases();

        Assert.Equal((x, y, 100f, 50f), Box(parent, children[0]));
        Assert.Equal((x + 110, y, 100f, 50f), Box(parent, children[1]));
    }

    /// <summary>
    /// Seven children in three columns need three rows. A column step is 100 + 10 and a row step 50
    /// + 10, so child 2 starts at x 5 + 220 = 225, and child 6 opens the third row at y 5 + 120 =
    /// 125. The parent starts only 10 high, so its final 180 comes from the fitter.
    /// </summary>
    [Fact]
    public void A_grid_fills_rows_and_a_fitter_grows_the_content_to_its_rows()
    {
        var (parent, children) = Group<GridLayoutGroup>(new Vector2(400, 10), 0, 0, 0, 0, 0, 0, 0);
        var grid = parent.GetComponent<GridLayoutGroup>()!;
        grid.cellSize = new Vector2(100, 50);
        grid.spacing = new Vector2(10, 10);
        grid.padding = new RectOffset(5, 5, 5, 5);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        parent.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        _rig.Ui.UpdateCanvases();

        Assert.Equal(5 + (3 * 50) + (2 * 10) + 5, parent.rect.height, 3);
        Assert.Equal((5f, 5f, 100f, 50f), Box(parent, children[0]));
        Assert.Equal((225f, 5f, 100f, 50f), Box(parent, children[2]));
        Assert.Equal((5f, 65f, 100f, 50f), Box(parent, children[3]));
        Assert.Equal((5f, 125f, 100f, 50f), Box(parent, children[6]));
    }

    /// <summary>
    /// Three cells and two gaps take 340 of the 350 px; a fourth would need 460, so child 3 starts
    /// the second row.
    /// </summary>
    [Fact]
    public void A_flexible_grid_puts_as_many_columns_as_fit()
    {
        var (parent, children) = Group<GridLayoutGroup>(new Vector2(350, 300), 0, 0, 0, 0, 0);
        var grid = parent.GetComponent<GridLayoutGroup>()!;
        grid.cellSize = new Vector2(100, 100);
        grid.spacing = new Vector2(20, 20);

        _rig.Ui.UpdateCanvases();

        Assert.Equal((240f, 0f, 100f, 100f), Box(parent, children[2]));
        Assert.Equal((0f, 120f, 100f, 100f), Box(parent, children[3]));
    }

    /// <summary>
    /// Height depends on width here: the group has to give each text its 200 px before the text can
    /// tell how many lines it wraps to. At 10 px a character, the short text takes 90 px and one
    /// line; the long one takes 340 px and two lines of 20. The fitter then sets the list to 20 +
    /// 40.
    /// </summary>
    [Fact]
    public void Wrapped_texts_set_their_own_heights_and_the_list_grows_to_hold_them()
    {
        var list = UiRig.Element(_canvas.transform, "list", new Vector2(200, 10));
        var group = list.gameObject.AddComponent<VerticalLayoutGroup>();
        group.childForceExpandHeight = false;
        list.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var shortText = UiRig.Label(list, "short", "aaaa bbbb");
        var longText = UiRig.Label(list, "long", "aaaa bbbb cccc dddd eeee ffff gggg");

        _rig.Ui.UpdateCanvases();

        Assert.Equal(20, shortText.rectTransform.rect.height, 3);
        Assert.Equal(40, longText.rectTransform.rect.height, 3);
        Assert.Equal(200, longText.rectTransform.rect.width, 3);
        Assert.Equal(60, list.rect.height, 3);
    }

    /// <summary>
    /// The third child lands at the very top, so neither of the others leaves a gap. The ignored
    /// one must also keep the position it was given by hand.
    /// </summary>
    [Fact]
    public void Inactive_children_and_those_that_ignore_layout_take_no_place()
    {
        var (parent, children) = Group<VerticalLayoutGroup>(new Vector2(300, 400), 50, 50, 50);
        var group = parent.GetComponent<VerticalLayoutGroup>()!;
        group.childControlHeight = group.childForceExpandHeight = false;
        children[0].gameObject.SetActive(false);
        children[1].gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        children[1].anchoredPosition = new Vector2(7, 7);

        _rig.Ui.UpdateCanvases();

        Assert.Equal((0f, 0f, 300f, 50f), Box(parent, children[2]));
        Assert.Equal(new Vector2(7, 7), children[1].anchoredPosition);
    }

    /// <summary>
    /// Makes one child per entry in heights, each 30 wide, so the number of values sets the number
    /// of children. Tests that let the group or grid choose the sizes pass zeros.
    /// </summary>
    private (RectTransform Parent, List<RectTransform> Children) Group<T>(Vector2 size, params float[] heights)
        where T : LayoutGroup, new()
    {
        var parent = UiRig.Element(_canvas.transform, typeof(T).Name, size);
        parent.gameObject.AddComponent<T>();
        var children = heights.Select((h, i) => UiRig.Element(parent, $"child{i}", new Vector2(30, h))).ToList();
        return (parent, children);
    }

    /// <summary>
    /// Leaving flexible at -1 gives the child no share of the spare space.
    /// </summary>
    private static void Prefer(RectTransform child, float width, float flexible = -1)
    {
        var e = child.gameObject.AddComponent<LayoutElement>();
        e.preferredWidth = width;
        e.flexibleWidth = flexible;
    }

    // A child's box from its parent's top left, y down, as layout groups count.
    private static (float X, float Y, float W, float H) Box(RectTransform parent, RectTransform child)
    {
        // Top edges are subtracted parent minus child because world y points up while the result
        // counts down. Rounding to two decimals lets the tuples be compared exactly despite float
        // error.
        var p = parent.WorldBounds();
        var c = child.WorldBounds();
        return (MathF.Round(c.xMin - p.xMin, 2), MathF.Round(p.yMax - c.yMax, 2), MathF.Round(c.width, 2), MathF.Round(c.height, 2));
    }
}
