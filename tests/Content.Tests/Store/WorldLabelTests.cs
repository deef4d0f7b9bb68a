/*
 * Tests the mesh that WorldLabel builds from its text: quad count, size, position and the split by
 * atlas page. The Label helper creates a label in a headless engine and rebuilds it at once, so a
 * test can read the mesh without running a frame. Labels of one engine draw on the same font
 * atlas, which the two-page test uses by making its labels in a fixed order. One further test
 * compares the icon folder of the popups with that of the content.
 */
using Housewarm.Content.Icons;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using Housewarm.Game.economy.store;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Tests.Store;

/// <summary>The store's world text with the shipped font: glyph quads centred on the label, sized by its line height.</summary>
[Collection("Game")]
public sealed class WorldLabelTests : IDisposable
{
    private readonly GameEngine _engine = new(new ManualClock(), ContentResources.Create());

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("17000", 0.3f)]
    [InlineData("84.99", 0.5f)]
    [InlineData("敬请期待", 0.2f)]
    public void A_label_draws_one_quad_per_character_centred_on_its_object(string text, float lineHeight)
    {
        var label = Label(text, lineHeight);

        var mesh = label.GetComponent<MeshRenderer>()!.mesh!;
        // A quad is two triangles, so "17000" must give 10.
        Assert.Equal(text.Length * 2, mesh.triangleCount);
        var bounds = mesh.bounds;
        // The tolerances scale with the line height: at 0.3 the centre may be off by less than
        // 0.06, and the glyphs may be 0.09 to 0.33 high.
        Assert.True(MathF.Abs(bounds.center.X) < lineHeight * 0.2f, $"centre {bounds.center}");
        Assert.InRange(bounds.size.Y, lineHeight * 0.3f, lineHeight * 1.1f);
        Assert.True(label.GetComponent<MeshRenderer>()!.enabled);
        Assert.True(label.GetComponent<MeshRenderer>()!.sharedMaterial!.IsTransparent);
    }

    [Fact]
    public void Changing_the_text_rebuilds_the_mesh_at_the_end_of_the_frame_and_a_longer_price_is_wider()
    {
        var label = Label("9", 0.3f);
        var narrow = label.Width;

        // Setting the text does not stand in for a rebuild; the frame stepped next brings the mesh
        // up to date. The old width is therefore read before this line.
        label.text = "99999";
        _engine.Step(1 / 60.0);

        Assert.Equal(10, label.GetComponent<MeshRenderer>()!.mesh!.triangleCount);
        Assert.True(label.Width > narrow * 3f);
    }

    [Fact]
    public void A_price_whose_digits_lie_on_two_atlas_pages_draws_every_digit_each_from_its_own_page()
    {
        // Capturing starts before the first label is made, so a warning raised while the atlas
        // grows is caught as well.
        using var log = Log.Capture();
        var atlas = UiSystem.For(_engine).DefaultFont!.Atlas;
        // Puts the 7 on the atlas before the filler. The later "70" then finds its 7 on the old
        // page while its 0 needs the new one; in another order both digits could share a page.
        var first = Label("7", 0.3f);

        // Enough other glyphs to fill the page the 7 is on, so the next digit opens a new one.
        var filler = new string([.. Enumerable.Range(0x4E00, 1500).Select(c => (char)c)]);
        Label(filler, 0.3f);
        var price = Label("70", 0.3f);

        var renderer = price.GetComponent<MeshRenderer>()!;
        var mesh = renderer.mesh!;
        Assert.True(atlas.Pages.Count > 1, "the filler did not open a second page");
        Assert.Equal(4, mesh.triangleCount);
        // One submesh per page used. Submesh 0 must have the texture of the first label's 7, and
        // submesh 1 a different one.
        Assert.Equal(2, mesh.subMeshCount);
        Assert.Equal(first.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture, renderer.GetSharedMaterial(0)!.mainTexture);
        Assert.NotEqual(renderer.GetSharedMaterial(0)!.mainTexture, renderer.GetSharedMaterial(1)!.mainTexture);
        Assert.DoesNotContain(log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_popups_find_the_placement_icons_where_the_content_registers_them() =>
        Assert.Equal(PlacementIcons.Folder, GoodsInfoPopup.IconFolder);

    private WorldLabel Label(string text, float lineHeight)
    {
        var label = _engine.CreateObject("Label").AddComponent<WorldLabel>();
        label.lineHeight = lineHeight;
        label.text = text;
        // Builds the mesh right away instead of at the end of a frame, after text and line height
        // are both set.
        label.Rebuild();
        return label;
    }
}
