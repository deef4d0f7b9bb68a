/*
 * Checks costume icons by reading the texels of the finished sprites. One theory runs over the
 * rows of the costume table and tests framing, coverage and shading; another tells head parts from
 * clothes by counting texels at the faint head's alpha. Both load through one shared resource
 * manager. The tint tests need no resources and call the tint rule directly with made-up colours.
 */
using Housewarm.Content.Icons;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;
using Newtonsoft.Json.Linq;

namespace Housewarm.Content.Tests.Icons;

public class CostumeIconTests
{
    /// <summary>
    /// Built on first use and then shared by every theory case, so the content is set up once
    /// rather than once per icon.
    /// </summary>
    private static readonly Lazy<Engine.Resources.ResourceManager> Resources = new(ContentResources.Create);

    /// <summary>
    /// Reads the table file directly, without the resource manager. The rows become the theory's
    /// cases, so a row lacking its type throws here, before any case can run.
    /// </summary>
    public static TheoryData<string, RoleCostumeType, string> Costumes()
    {
        var table = File.ReadAllText(Path.Combine(ContentResources.Root, "Configs", "CostumeConfig.json"));
        var data = new TheoryData<string, RoleCostumeType, string>();
        foreach (var row in JArray.Parse(table))
        {
            data.Add((string)row["IconPath"]!, (RoleCostumeType)(int)row["Type"]!, (string)row["ModelPath"]!);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Costumes))]
    public void Every_costume_has_a_drawn_picture(string icon, RoleCostumeType type, string model)
    {
        var sprite = Resources.Value.Load<Sprite>(CostumeLook.IconFolder + icon);

        Assert.NotNull(sprite);
        // Writes the picture out only when the variable is set and not empty. It comes before the
        // texel checks so that an icon failing them can still be looked at.
        if (Environment.GetEnvironmentVariable("COSTUME_ICON_DUMP") is { Length: > 0 } dump)
        {
            Gallery.PngFile.Write(Path.Combine(dump, icon + ".png"), sprite.texture.width, sprite.texture.height, sprite.texture.Pixels);
        }
        // Each texel is four values with alpha at index 3, which the checks below rely on.
        var pixels = sprite.texture.Pixels.ToArray().Chunk(4).ToList();
        Assert.True(pixels[0][3] < 255, $"{icon} fills the cell to its corner"); // framed, at most the faint head behind
        var visible = pixels.Count(p => p[3] > 0);
        Assert.True(visible > pixels.Count / 20, $"{icon} shows only {visible} texels");
        // Framed: the picture's weight sits in the middle third of the cell, not off in a corner.
        var side = sprite.texture.width;
        // The index is kept with the texel because position follows from it: column is i % side,
        // row is i / side.
        var shown = pixels.Select((p, i) => (p, i)).Where(t => t.p[3] > 0).ToList();
        var (cx, cy) = (shown.Average(t => t.i % side), shown.Average(t => t.i / side));
        // In a cell 120 wide, both averages must lie between 40 and 80.
        Assert.True(Math.Abs(cx - (side / 2f)) < side / 6f && Math.Abs(cy - (side / 2f)) < side / 6f, $"{icon} is centred at ({cx:0}, {cy:0})");
        // Soft light gives a drawn part many shades; only an empty part ("no glasses") shows nothing but the head.
        var part = Resources.Value.Load<GameObject>(ChangeCostumeMgr.FolderOf(type) + model)!;
        // A part may carry a plain or a skinned mesh; the skinned one is read only when the plain
        // one gives no count.
        var empty = (part.GetComponent<MeshRenderer>()?.mesh?.vertexCount ?? part.GetComponent<SkinnedMeshRenderer>()!.sharedMesh!.mesh.vertexCount) == 0;
        // Counting only alpha 255 keeps the faint head out of the tally.
        var shades = pixels.Where(p => p[3] == 255).Select(p => (p[0], p[1], p[2])).Distinct().Count();
        Assert.True(empty ? shades == 0 : shades > 20, $"{icon} shows {shades} opaque shades");
    }

    [Theory]
    [InlineData("costume_hair_1", true)]
    [InlineData("costume_glass_1", true)]
    [InlineData("costume_glass_3", true)]
    [InlineData("costume_top_1", false)]
    [InlineData("costume_shoes_1", false)]
    public void Head_parts_sit_on_a_faint_head_and_clothes_stand_alone(string icon, bool onHead)
    {
        var pixels = Resources.Value.Load<Sprite>(CostumeLook.IconFolder + icon)!.texture.Pixels.ToArray().Chunk(4);
        // The alpha is matched within 3 steps to absorb rounding.
        var faint = pixels.Count(p => Math.Abs(p[3] - (CostumePictures.FaintHead * 255f)) < 3f);

        if (onHead)
        {
            Assert.True(faint > 500, $"{icon}: {faint} faint texels");
        }
        else
        {
            Assert.True(faint < 40, $"{icon}: {faint} faint texels");
        }
    }

    [Theory]
    [InlineData(SurfaceMask.Skin, 0.5f)]
    [InlineData(SurfaceMask.Hair, 1f)]
    [InlineData(SurfaceMask.Eyes, 0.25f)]
    public void Masked_vertices_take_their_tint_scaled_by_the_drawn_brightness(SurfaceMask mask, float brightness)
    {
        var tints = new IconTints(new Color(1f, 0f, 0f), new Color(0f, 1f, 0f), new Color(0f, 0f, 1f));

        // Green is the largest channel and equals the brightness. For skin at 0.5 the input (0.25,
        // 0.5, 0.1, 0.7) must become (0.5, 0, 0, 0.7): hue from the tint, alpha kept.
        var tinted = tints.Apply(mask, new Color(brightness * 0.5f, brightness, brightness * 0.2f, 0.7f));

        var expected = mask switch { SurfaceMask.Skin => new Color(brightness, 0f, 0f, 0.7f), SurfaceMask.Hair => new Color(0f, brightness, 0f, 0.7f), _ => new Color(0f, 0f, brightness, 0.7f) };
        Assert.Equal(expected, tinted);
    }

    [Fact]
    public void Unmasked_vertices_keep_their_colour()
    {
        var color = new Color(0.3f, 0.6f, 0.9f);

        Assert.Equal(color, CostumePictures.Tints.Apply(SurfaceMask.None, color));
        Assert.Equal(color, CostumePictures.Tints.Apply(SurfaceMask.Glow, color));
    }
}
