/*
 * Checks the draw list made from a canvas: positions, clip rectangles, colours and how graphics
 * are grouped into batches. Each test places elements on the shared canvas, then most call Build,
 * which steps the rig before collecting the list, so layout and meshes are up to date. Elements
 * are centred in a 1280 × 720 window unless placed otherwise, and the expected numbers follow from
 * that. A quad counts as two triangles, or six vertices.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>What the window's UI pass is handed: window pixels from the top left, final colours, batches and scissors.</summary>
public sealed class DrawListTests : IDisposable
{
    private readonly UiRig _rig = new();
    private readonly Canvas _canvas;

    /// <summary>
    /// Runs before each test, as xUnit makes a new instance for every one, so a draw list holds
    /// only what that test added.
    /// </summary>
    public DrawListTests()
    {
        _canvas = _rig.Canvas();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Vertices_are_in_window_pixels_from_the_top_left()
    {
        var image = UiRig.Image(_canvas.transform, "box", new Vector2(100, 50));
        // Layout counts y upwards, so -20 from the top left means 20 pixels down. In the draw list
        // the box spans 20 to 70.
        image.rectTransform.At(RectLayout.TopLeft, new Vector2(10, -20), new Vector2(100, 50));

        var v = Build().Vertices.ToArray();

        Assert.Equal(10f, v.Min(p => p.X), 3);
        Assert.Equal(110f, v.Max(p => p.X), 3);
        Assert.Equal(20f, v.Min(p => p.Y), 3);
        Assert.Equal(70f, v.Max(p => p.Y), 3);
    }

    [Fact]
    public void Nested_masks_clip_to_their_overlap()
    {
        var outer = UiRig.Element(_canvas.transform, "outer", new Vector2(400, 200));
        outer.gameObject.AddComponent<RectMask2D>();
        var inner = UiRig.Element(outer, "inner", new Vector2(200, 400), new Vector2(150, 0));
        inner.gameObject.AddComponent<RectMask2D>();
        UiRig.Image(inner, "content", new Vector2(1000, 1000));

        // The outer mask covers x 440 to 840 and y 260 to 460, the inner x 690 to 890 and y 160 to
        // 560. They share x 690 to 840 and y 260 to 460, which is 150 × 200. The content is larger
        // than both, so it does not limit the result.
        var batch = Assert.Single(Build().Batches);

        Assert.True(batch.Clipped);
        Assert.Equal((690, 260, 150, 200), (batch.ClipX, batch.ClipY, batch.ClipWidth, batch.ClipHeight));
    }

    [Fact]
    public void Canvas_groups_multiply_their_alpha_and_tints_multiply_colours()
    {
        var group = UiRig.Element(_canvas.transform, "group");
        group.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var inner = UiRig.Element(group, "inner");
        inner.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var image = UiRig.Image(inner, "faded");
        image.color = new Color(1f, 1f, 1f, 0.8f);
        image.tint = new Color(0.5f, 1f, 1f);

        var v = Build().Vertices[0];

        // Alpha is 0.5 × 0.5 × 0.8 = 0.2, and 0.2 × 255 = 51. Red is 0.5 × 255 = 127.5, rounded to
        // 128.
        Assert.Equal(51, v.A);
        Assert.Equal(128, v.R);
        Assert.Equal(255, v.G);
    }

    [Fact]
    public void Fully_faded_and_hidden_mask_graphics_are_not_drawn_but_their_children_are()
    {
        var faded = UiRig.Image(_canvas.transform, "faded");
        faded.gameObject.AddComponent<CanvasGroup>().alpha = 0f;
        var mask = UiRig.Image(_canvas.transform, "mask", new Vector2(300, 300));
        mask.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        UiRig.Image(mask.transform, "child", new Vector2(50, 50));

        var list = Build();

        // Two triangles are the child's single quad, so neither the faded image nor the mask adds
        // any.
        Assert.Equal(2, list.TriangleCount);
        // The point is 140 right of the centre: inside the mask, which reaches 150, but outside
        // the child, which reaches 25. Only the mask itself can catch it.
        Assert.True(_rig.Events.IsPointerOverGameObject(new Vector2(640 + 140, 360)), "a hidden mask graphic still catches the pointer");
    }

    [Fact]
    public void Consecutive_graphics_with_the_same_texture_and_material_share_a_batch()
    {
        var sheet = UiTheme.Default;
        for (var i = 0; i < 5; i++)
        {
            var image = UiRig.Image(_canvas.transform, $"panel{i}");
            image.sprite = sheet.Panel;
        }

        UiRig.Image(_canvas.transform, "grey").sprite = sheet.Panel;
        // A different material in the middle breaks the run. The last image uses the default
        // material again but cannot join the first batch, since that would draw it before the grey
        // one.
        _canvas.transform.Find("grey")!.GetComponent<Image>()!.material = UiMaterial.Grey;
        UiRig.Image(_canvas.transform, "after").sprite = sheet.Circle;

        var batches = Build().Batches;

        Assert.Equal([UiMaterialKind.Default, UiMaterialKind.Grey, UiMaterialKind.Default], batches.Select(b => b.Material));
        // Five panels of two triangles with three vertices each.
        Assert.Equal(5 * 2 * 3, batches[0].Count);
    }

    [Fact]
    public void Glyph_quads_land_on_whole_pixels_even_when_their_box_does_not()
    {
        // The odd size and the fractional offset put the box's edges between pixels, so glyphs
        // that merely followed the box would fail.
        var label = UiRig.Label(_canvas.transform, "label", "小家 ab", new Vector2(201, 41));
        label.rectTransform.anchoredPosition = new Vector2(0.3f, 0.45f);

        var v = Build().Vertices.ToArray();

        // Assert.All passes on an empty list, so this makes sure there are glyphs to check.
        Assert.NotEmpty(v);
        Assert.All(v, p => Assert.True(MathF.Abs(p.X - MathF.Round(p.X)) < 1e-3f && MathF.Abs(p.Y - MathF.Round(p.Y)) < 1e-3f, $"({p.X}, {p.Y})"));
    }

    [Fact]
    public void A_text_draws_one_quad_per_visible_character_from_the_atlas()
    {
        var label = UiRig.Label(_canvas.transform, "name", "你好，小家 Hi");

        var batch = Assert.Single(Build().Batches);

        // Seven of the eight characters are visible, as the space draws nothing, and each quad has
        // six vertices.
        Assert.Equal(7 * 6, batch.Count);
        Assert.Same(label.fontInUse!.Atlas.Pages[0].Texture, batch.Texture);
    }

    [Fact]
    public void A_field_text_shows_tags_as_typed()
    {
        var label = UiRig.Label(_canvas.transform, "typed", "<b>");
        label.supportRichText = false;

        // With rich text off, the three characters of the tag are drawn as three glyphs.
        Assert.Equal(3 * 6, Build().Batches.Sum(b => b.Count));
    }

    [Fact]
    public void Preferred_sizes_follow_the_text_and_its_wrapping()
    {
        var label = UiRig.Label(_canvas.transform, "wrap", "aaaa bbbb cccc", new Vector2(100, 20));
        _rig.Ui.UpdateCanvases();

        // The preferred width is that of the unwrapped line, even though the box is only 100 wide.
        // At that width the text wraps to two lines of 20; with overflow allowed it is one line,
        // and the height falls to 20.
        Assert.Equal(130, label.preferredWidth, 2);
        Assert.Equal(40, label.preferredHeight, 2);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal(20, label.preferredHeight, 2);
    }

    private UiDrawList Build()
    {
        _rig.Step();
        return _rig.Ui.BuildDrawList();
    }
}
