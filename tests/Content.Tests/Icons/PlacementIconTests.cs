/*
 * Checks the icons of placeable pieces in two ways: one drawn directly from the fixture sofa's
 * template, and others loaded by path from the full content resources. The first covers size,
 * coverage and shading, the second registration and reuse of the sprite.
 */
using Housewarm.Content.Icons;
using Housewarm.Content.Tests.Models;
using Housewarm.Content.Models;
using Housewarm.Engine.UI;

namespace Housewarm.Content.Tests.Icons;

public class PlacementIconTests
{
    [Fact]
    public void An_icon_shows_the_piece_lit_and_shaded_on_a_transparent_background()
    {
        var sprite = PlacementIcons.Draw("Sofa_T", IconPictures.Of(ModelFixture.Load().Template(new ModelMaterials())));
        var pixels = sprite.texture.Pixels.ToArray();
        var opaque = pixels.Chunk(4).Where(p => p[3] == 255).ToList();

        Assert.Equal((PlacementIcons.Size, PlacementIcons.Size), (sprite.texture.width, sprite.texture.height));
        Assert.Equal(0, pixels[3]); // the top-left corner stays clear
        // Between a tenth and nine tenths of the cell must be opaque, which rules out both a
        // nearly blank icon and one that fills its background.
        Assert.InRange(opaque.Count, PlacementIcons.Size * PlacementIcons.Size / 10, PlacementIcons.Size * PlacementIcons.Size * 9 / 10);
        // Soft light gives many shades, not one flat silhouette.
        Assert.True(opaque.Select(p => (p[0], p[1], p[2])).Distinct().Count() > 50);
    }

    [Fact]
    public void Icons_are_registered_where_the_screens_load_them_and_drawn_once()
    {
        var resources = ContentResources.Create();

        var door = resources.Load<Sprite>(PlacementIcons.Folder + "Building_door");
        var floor = resources.Load<Sprite>(PlacementIcons.Folder + "Floor_06");

        Assert.NotNull(door);
        // The same instance on a second load shows that the sprite is kept, not redrawn.
        Assert.Same(door, resources.Load<Sprite>(PlacementIcons.Folder + "Building_door"));
        Assert.Contains(floor!.texture.Pixels.ToArray().Chunk(4), p => p[3] == 255 && p[2] > p[0] + 40); // the blue of the check
    }
}
