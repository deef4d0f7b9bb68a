/*
 * Checks the meshes of filled, sliced and aspect-preserving images without drawing them. Filled
 * sets up an image, Triangles forces its mesh to be built and splits it into triangles, and Area
 * adds up what they cover. Positions are relative to the centre of the rectangle, so a 200-wide
 * image runs from -100 to 100. The distinct x positions show where a mesh is cut into columns.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>The triangles images make, checked by the area they cover and where their corners land.</summary>
public sealed class ImageMeshTests : IDisposable
{
    private readonly UiRig _rig = new();
    private readonly Canvas _canvas;
    private readonly Sprite _panel;

    public ImageMeshTests()
    {
        _canvas = _rig.Canvas();
        // The 40 × 40 sprite has a border of 10 on each side, which the sliced tests expect to
        // find again as columns 10 wide.
        _panel = Sprite.Create(new Texture2D("panel", 40, 40), 100f, new Vector4(10, 10, 10, 10));
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, 0f, 50f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 150f, 200f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, 0f, 200f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0f, 0f, 0f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 1f, 0f, 200f)]
    public void A_straight_fill_covers_its_share_from_its_origin(FillMethod method, int origin, float amount, float xFrom, float xTo)
    {
        var image = Filled(method, origin, amount, sprite: null);

        var tris = Triangles(image);

        Assert.Equal(200 * 100 * amount, Area(tris), 1);
        // With nothing filled there are no vertices and Min would throw, so the zero row checks
        // the area alone. The vertical row does not use its x values.
        if (amount > 0 && method == FillMethod.Horizontal)
        {
            // Adding 100 turns a position measured from the centre into a distance from the left
            // edge.
            Assert.Equal(xFrom, tris.SelectMany(t => t).Min(v => v.Position.X) + 100, 2);
            Assert.Equal(xTo, tris.SelectMany(t => t).Max(v => v.Position.X) + 100, 2);
        }
    }

    // The sweep is by angle, as a clock hand turns: eighths of a turn cover eighths of a square, and 36° from the
    // top covers the triangle up to the top edge, half of 50 × 50·tan 36°.
    [Theory]
    [InlineData(0.125f, FillOrigin.RadialTop, true, 1250f)]
    [InlineData(0.375f, FillOrigin.RadialBottom, true, 3750f)]
    [InlineData(0.5f, FillOrigin.RadialRight, false, 5000f)]
    [InlineData(0.875f, FillOrigin.RadialLeft, true, 8750f)]
    [InlineData(1f, FillOrigin.RadialTop, true, 10000f)]
    [InlineData(0.1f, FillOrigin.RadialTop, false, 908.18f)]
    public void A_radial_fill_covers_the_part_of_the_square_its_hand_swept(float amount, int origin, bool clockwise, float area)
    {
        // The size has to be square: in the default 200 × 100 rectangle, equal angles would not
        // cover equal eighths.
        var image = Filled(FillMethod.Radial360, origin, amount, sprite: null, size: new Vector2(100, 100));
        image.fillClockwise = clockwise;

        Assert.Equal(area, Area(Triangles(image)), 0);
    }

    [Fact]
    public void A_radial_fill_from_the_top_clockwise_first_covers_the_upper_right()
    {
        var image = Filled(FillMethod.Radial360, FillOrigin.RadialTop, 0.25f, sprite: null, size: new Vector2(100, 100));

        var points = Triangles(image).SelectMany(t => t).ToList();

        // A quarter turn from the top sweeps the part right of and above the centre, where both
        // coordinates are positive. The slack allows for rounding on the axes.
        Assert.All(points, p => Assert.True(p.Position.X >= -0.01f && p.Position.Y >= -0.01f, $"{p.Position}"));
    }

    [Fact]
    public void A_sliced_panel_keeps_its_corners_and_stretches_the_middle()
    {
        var image = UiRig.Image(_canvas.transform, "panel", new Vector2(300, 120));
        image.sprite = _panel;
        image.type = ImageType.Sliced;

        var xs = Triangles(image).SelectMany(t => t).Select(v => v.Position.X).Distinct().Order().ToList();

        // The outer columns stay 10 wide, from 150 to 140 on each side, and the middle takes the
        // rest. The full area below shows that the slices leave no gap.
        Assert.Equal([-150f, -140f, 140f, 150f], xs);
        Assert.Equal(300 * 120, Area(Triangles(image)), 1);
    }

    [Fact]
    public void A_sliced_panel_smaller_than_its_borders_shrinks_them_evenly()
    {
        var image = UiRig.Image(_canvas.transform, "chip", new Vector2(10, 30));
        image.sprite = _panel;
        image.type = ImageType.Sliced;

        var xs = Triangles(image).SelectMany(t => t).Select(v => v.Position.X).Distinct().Order().ToList();

        // Two borders of 10 do not fit in a width of 10, so each is halved to 5 and they meet at
        // 0, leaving no middle column.
        Assert.Equal([-5f, 0f, 5f], xs);
    }

    [Fact]
    public void A_filled_bar_with_a_sliced_sprite_keeps_its_round_start_and_is_cut_at_the_fill()
    {
        var image = Filled(FillMethod.Horizontal, FillOrigin.Left, 0.5f, _panel);

        var xs = Triangles(image).SelectMany(t => t).Select(v => v.Position.X).Distinct().Order().ToList();

        // The start column keeps its full 10, from -100 to -90, and is not squeezed to half. The
        // cut comes at half of 200, which is 0, before the end border is reached.
        Assert.Equal([-100f, -90f, 0f], xs);
    }

    [Fact]
    public void Preserving_the_aspect_centres_the_sprite_in_the_rectangle()
    {
        var image = UiRig.Image(_canvas.transform, "icon", new Vector2(200, 100));
        image.sprite = Sprite.Create(new Texture2D("square", 8, 8));
        image.preserveAspect = true;

        var xs = Triangles(image).SelectMany(t => t).Select(v => v.Position.X).ToList();

        // A square sprite in a 200 × 100 rectangle is limited by the height, so it is 100 wide and
        // spans -50 to 50.
        Assert.Equal(-50f, xs.Min(), 3);
        Assert.Equal(50f, xs.Max(), 3);
    }

    [Fact]
    public void A_colour_change_rebuilds_and_an_unchanged_image_is_not_rebuilt()
    {
        var image = UiRig.Image(_canvas.transform, "tint", new Vector2(50, 50));
        _rig.Step();
        // A copy is taken so that the comparison still holds the old values if the mesh refills
        // its list.
        var built = image.Mesh.Vertices.ToList();

        _rig.Step();
        Assert.Equal(built, image.Mesh.Vertices);
        image.color = UiPalette.Mint;
        _rig.Step();

        Assert.All(image.Mesh.Vertices, v => Assert.Equal(UiPalette.Mint, v.Color));
    }

    private Image Filled(FillMethod method, int origin, float amount, Sprite? sprite, Vector2? size = null)
    {
        // Without a sprite the image is a plain rectangle, which keeps the area sums simple.
        var image = UiRig.Image(_canvas.transform, "fill", size ?? new Vector2(200, 100));
        image.sprite = sprite;
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;
        return image;
    }

    /// <summary>
    /// Lays out the canvas first so the rectangle has its size, then marks the vertices dirty so
    /// that the geometry is built even if nothing changed. Vertices come three per triangle with no
    /// index list, so triangle i starts at 3 × i.
    /// </summary>
    private List<UiVertex[]> Triangles(Image image)
    {
        _rig.Ui.UpdateCanvases();
        image.SetVerticesDirty();
        image.UpdateGeometry(1f);
        var v = image.Mesh.Vertices;
        return Enumerable.Range(0, v.Count / 3).Select(i => new[] { v[3 * i], v[(3 * i) + 1], v[(3 * i) + 2] }).ToList();
    }

    /// <summary>
    /// Half the absolute cross product of two edges, so the winding does not matter. Overlapping
    /// triangles count twice, so an overlap shows up as too large a sum.
    /// </summary>
    private static float Area(List<UiVertex[]> triangles) => triangles.Sum(t =>
    {
        var a = t[0].Position;
        var b = t[1].Position;
        var c = t[2].Position;
        return MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
    });
}
