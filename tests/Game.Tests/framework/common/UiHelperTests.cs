/*
 * Checks the helpers in Global and Utils against values worked out by hand. Each test gets its own
 * UiWorld, which is disposed afterwards. Layout and text tests create their objects under that
 * world's canvas, while sprite and material tests first register a factory under the exact path
 * the helper is expected to ask for. The counting-text tests step the world frame by frame and
 * read the text back.
 */
using System.Globalization;
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.Tests.ui.framework;

namespace Housewarm.Game.Tests.framework.common;

/// <summary>The shared UI helpers on a headless game with a 1280×720 window.</summary>
[Collection("Game")]
public sealed class UiHelperTests : IDisposable
{
    private readonly UiWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The expected scale is the smaller of width/1624 and height/750, raised to 0.2 if it is
    /// lower. For 1280×720 the ratios are 0.788 and 0.96, so the width decides; for 200×100 they
    /// are 0.123 and 0.133, so the floor applies.
    /// </summary>
    [Theory]
    [InlineData(1624, 750, 1f)]
    [InlineData(1280, 720, 1280f / 1624f)]
    [InlineData(3248, 750, 1f)] // the height ratio is the smaller one
    [InlineData(812, 1500, 0.5f)]
    [InlineData(200, 100, 0.2f)] // never below 0.2
    public void GetScale_is_the_smaller_ratio_to_1624_by_750_and_at_least_a_fifth(int width, int height, float expected)
    {
        _world.Script.WindowWidth = width;
        _world.Script.WindowHeight = height;
        // The window size has to be in place before the first GetScale, because the value is kept
        // from then on.
        _world.Step();

        Assert.Equal(expected, Global.GetScale(), 5);
    }

    [Fact]
    public void GetScale_is_worked_out_once_and_kept_when_the_window_changes()
    {
        _world.Step();
        var first = Global.GetScale();

        // A width of 640 would give about 0.394 instead of 0.788, so equal values can only come
        // from the kept result.
        _world.Script.WindowWidth = 640;
        _world.Step();

        Assert.Equal(first, Global.GetScale());
    }

    /// <summary>
    /// The offset is (0.5 − pivot) × size ÷ 100 on each axis, as 100 UI units make one world unit
    /// here. With pivot (0.5, 0) and size 300×40, x stays put and y moves by 0.5 × 40 ÷ 100 = 0.2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 200f, 100f, 1f, 0.5f)] // pivot bottom-left: centre is half the size in
    [InlineData(0.5f, 0.5f, 200f, 100f, 0f, 0f)] // pivot at the centre: the position itself
    [InlineData(1f, 1f, 200f, 100f, -1f, -0.5f)]
    [InlineData(0.5f, 0f, 300f, 40f, 0f, 0.2f)]
    public void GetCenterPos_moves_from_the_pivot_to_the_centre_in_world_units(float px, float py, float w, float h, float dx, float dy)
    {
        var rect = UiObjects.CreateChild(Canvas, "Box");
        rect.pivot = new Vector2(px, py);
        rect.sizeDelta = new Vector2(w, h);
        // Read after pivot and size are set, so the expected offset starts from the final pivot
        // point.
        var position = rect.position;

        var centre = Global.GetCenterPos(rect);

        Assert.Equal(position.X + dx, centre.X, 4);
        Assert.Equal(position.Y + dy, centre.Y, 4);
    }

    /// <summary>
    /// The number shown is the smaller of count and the length of the list in use. Toggles are used
    /// only when there are no item cells: 9 asked of 5 items shows 5, while 2 asked of 0 items and
    /// 4 toggles shows 2 toggles.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0, 3)] // the item cells, when there are any
    [InlineData(0, 5, 0, 0)]
    [InlineData(9, 5, 0, 5)] // more asked for than there are: all shown
    [InlineData(2, 0, 4, 2)] // no item cells: the toggles instead
    [InlineData(2, 0, 0, 0)]
    public void GetItemList_shows_the_first_cells_and_hides_the_rest(int count, int items, int toggles, int shown)
    {
        var itemCells = Cells<Image>("Item", items);
        var toggleCells = Cells<Toggle>("Toggle", toggles);
        var used = items > 0 ? itemCells.Cast<Component>().ToList() : toggleCells.Cast<Component>().ToList();

        var result = Global.GetItemList(count, itemCells, toggleCells);

        Assert.Equal(used.Take(shown).Select(c => c.transform), result);
        // Checks both halves at once: cells below the shown index must be active and the remaining
        // ones inactive.
        Assert.Equal(Enumerable.Range(0, used.Count).Select(i => i < shown), used.Select(c => c.gameObject.activeSelf));
    }

    [Fact]
    public void GetItemList_with_no_lists_at_all_shows_nothing() =>
        Assert.Empty(Global.GetItemList<Image>(3, null, null));

    [Fact]
    public void allChilds_hides_each_direct_child_and_returns_them_in_order()
    {
        var content = _world.Engine.CreateObject("Content");
        var children = Enumerable.Range(0, 3).Select(i => new GameObject($"c{i}", content.transform)).ToList();
        var grandchild = new GameObject("deep", children[0].transform);

        var result = Global.allChilds(content.transform);

        Assert.Equal(children.Select(c => c.transform), result);
        Assert.All(children, c => Assert.False(c.activeSelf));
        // activeSelf is an object's own flag, so the grandchild keeps true although its hidden
        // parent makes it invisible. Only direct children are switched off.
        Assert.True(grandchild.activeSelf);
        Assert.Empty(Global.allChilds(grandchild.transform));
    }

    /// <summary>
    /// The path is "Image/", the enum member's name, a slash and the sprite name, so renaming a
    /// member changes where its sprites are looked for. An unregistered path gives null.
    /// </summary>
    [Theory]
    [InlineData(ImgResType.PlacementIcon, "Sofa_1", "Image/PlacementIcon/Sofa_1")]
    [InlineData(ImgResType.Common, "coin", "Image/Common/coin")]
    [InlineData(ImgResType.MapIcon, "2", "Image/MapIcon/2")]
    public void GetResSprite_loads_from_the_folder_named_after_the_kind(ImgResType kind, string name, string path)
    {
        var sprite = Sprite.Create(new Texture2D(path, 4, 4));
        GameContext.Resources.Register(path, () => sprite);

        Assert.Same(sprite, Global.GetResSprite(kind, name));
        Assert.Null(Global.GetResSprite(kind, name + "_missing"));
    }

    /// <summary>
    /// The ring's file name is the enum member's numeric value, so renumbering Professional would
    /// load different rings.
    /// </summary>
    [Theory]
    [InlineData(Professional.It, "Image/ProfessCircle/1")]
    [InlineData(Professional.Star, "Image/ProfessCircle/4")]
    public void GetProfessCircel_loads_the_ring_by_the_professions_number(Professional type, string path)
    {
        var sprite = Sprite.Create(new Texture2D(path, 4, 4));
        GameContext.Resources.Register(path, () => sprite);

        Assert.Same(sprite, Global.GetProfessCircel(type));
    }

    [Fact]
    public void GreyBtnMat_is_loaded_once_from_its_path()
    {
        var made = 0;
        // The counter goes into the name, so a second load would produce "grey2" and a different
        // object.
        GameContext.Resources.Register(Global.GreyBtnMatPath, () => new Material("grey" + ++made, Color.white));

        Assert.Same(Global.GreyBtnMat, Global.GreyBtnMat);
        Assert.Equal("grey1", Global.GreyBtnMat!.name);
    }

    /// <summary>
    /// With no hex given, null is passed as the colour and the label is expected to be white.
    /// </summary>
    [Theory]
    [InlineData(null, 1f, 1f, 1f)]
    [InlineData("#FF0000", 1f, 0f, 0f)]
    public void CreateWorldText_puts_a_labelled_World_Text_under_its_parent(string? hex, float r, float g, float b)
    {
        var parent = _world.Engine.CreateObject("Grid");
        Color? color = hex is null ? null : Color.FromHex(hex);

        var label = Utils.CreateWorldText("3,4", parent.transform, new Vector3(1, 2, 3), 20, color, TextAnchor.LowerLeft, TextAlignment.Right, 7);

        Assert.Equal("World_Text", label.gameObject.name);
        Assert.Same(parent.transform, label.transform.parent);
        Assert.Equal(new Vector3(1, 2, 3), label.transform.localPosition);
        Assert.Equal(("3,4", 20, TextAnchor.LowerLeft, TextAlignment.Right, 7), (label.text, label.fontSize, label.anchor, label.alignment, label.sortingOrder));
        Assert.Equal((r, g, b), (label.color.r, label.color.g, label.color.b));
    }

    // A counting amount keeps the shape it has at rest on every frame: whole, grouped in the player's culture.
    [Theory]
    [InlineData(5000f, 4860f, "en-US")]
    [InlineData(999.6f, 1500.25f, "en-US")]
    [InlineData(0f, 1234567.8f, "de-DE")]
    [InlineData(20f, -3.4f, "zh-CN")]
    public void IncreaseAnimInit_writes_every_step_as_the_amount_at_rest(float from, float to, string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        // The culture belongs to the running thread, so the finally block puts the old one back
        // even when an assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var text = UiObjects.CreateChild(Canvas, "Money").gameObject.AddComponent<Text>();
            // Decimal points are not allowed by this style, so a step showing a fraction makes
            // Parse throw and the test fail.
            var style = NumberStyles.AllowThousands | NumberStyles.AllowLeadingSign;
            Utils.IncreaseAnimInit(from, to, text);
            // 45 frames are 0.75 s, just past the 0.7 s animation, so the text must have reached
            // the target after the loop.
            for (var frame = 0; frame < 45; frame++)
            {
                _world.Step();
                var shown = float.Parse(text.text, style, CultureInfo.CurrentCulture);
                // Parsing tolerates odd grouping, so the number is formatted again and must give
                // the same text.
                Assert.Equal(Utils.GetFormatBigNum(shown), text.text);
                // The limits are rounded because the text is whole: counting from 999.6 to 1500.25
                // may show 1000 up to 1500. Min and Max let the same check cover counting down.
                Assert.InRange(shown, MathF.Round(MathF.Min(from, to)), MathF.Round(MathF.Max(from, to)));
            }

            Assert.Equal(Utils.GetFormatBigNum(to), text.text);
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void IncreaseAnimInit_counts_the_text_to_the_target_in_0_7_seconds()
    {
        var text = UiObjects.CreateChild(Canvas, "Money").gameObject.AddComponent<Text>();

        var tween = Utils.IncreaseAnimInit(100f, 200f, text);
        _world.Step(21); // 0.35 s
        var halfway = float.Parse(text.text, CultureInfo.InvariantCulture);
        // 21 + 22 frames make about 0.717 s, the first few hundredths after the end.
        _world.Step(22);

        // Only demands a value strictly between the ends, so the easing curve is left open.
        Assert.InRange(halfway, 101f, 199f);
        Assert.Equal("200", text.text);
        Assert.True(tween.IsComplete || !tween.IsActive);
    }

    private Transform Canvas => _world.Manager.GetCanvas()!;

    /// <summary>
    /// The cells are created in index order with names such as Item0 and Item1, and the shown and
    /// hidden checks rely on that order.
    /// </summary>
    private List<T> Cells<T>(string name, int count)
        where T : Component, new() =>
        [.. Enumerable.Range(0, count).Select(i => UiObjects.CreateChild(Canvas, name + i).gameObject.AddComponent<T>())];
}
