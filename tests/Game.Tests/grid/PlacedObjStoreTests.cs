/*
 * Checks the samples PlacedObj.CreateStorePlacement builds under a shelf. Tests register the
 * models they need, create a sample and inspect its parent, art child, shadow, material or log.
 * The world field is initialised before the constructor registers the fallback model, so that
 * model is ready for each test.
 */
using System.Numerics;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class PlacedObjStoreTests : IDisposable
{
    private readonly PieceWorld _world = new();

    public PlacedObjStoreTests()
    {
        ModelFixtures.Register(new ModelLayout(PlacedObj.StoreFallbackModel) { Shadow = false });
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_missing_store_model_is_logged_and_shown_as_the_plain_wall()
    {
        using var log = Log.Capture();
        var shelf = _world.Engine.CreateObject("Shelf").transform;

        // Wardrobe_01 is left unregistered here, which forces the fallback model; the sample must
        // still carry item 10007 rather than lose its identity.
        var sample = PlacedObj.CreateStorePlacement(PieceWorld.Item(10007), shelf);

        Assert.True(log.Contains(LogLevel.Info, "没有找到名字为Wardrobe_01的预制体"));
        Assert.StartsWith(PlacedObj.StoreFallbackModel, sample.gameObject.name, StringComparison.Ordinal);
        Assert.Same(shelf, sample.transform.parent);
        Assert.Equal(10007, sample.ConfigItem.id);
    }

    [Fact]
    public void Wall_samples_sit_halfway_up_a_three_cell_wall_and_ground_samples_hide_their_shadows()
    {
        ModelFixtures.Register(PieceWorld.Layout(10005));
        ModelFixtures.Register(PieceWorld.Layout(10006));
        var shelf = _world.Engine.CreateObject("Shelf").transform;

        var picture = PlacedObj.CreateStorePlacement(PieceWorld.Item(10005), shelf);
        var bed = PlacedObj.CreateStorePlacement(PieceWorld.Item(10006), shelf);

        // The lift goes on the art child, not the sample's root: y = 1 for the picture, zero for
        // the bed.
        Assert.Equal(new Vector3(0, 1, 0), picture.transform.GetChild(0).localPosition);
        Assert.Equal(Vector3.Zero, bed.transform.GetChild(0).localPosition);
        Assert.Empty(ModelFixtures.ShownShadows(bed));
        Assert.Empty(bed.InteractionInfos);
    }

    [Fact]
    public void A_ground_sample_without_a_shadow_is_logged()
    {
        ModelFixtures.Register(PieceWorld.Layout(10006) with { Shadow = false });
        using var log = Log.Capture();

        var bed = PlacedObj.CreateStorePlacement(PieceWorld.Item(10006), _world.Engine.CreateObject("Shelf").transform);

        // The missing shadow is reported as an error, yet the sample is still returned, and its
        // name starts the message.
        Assert.True(log.Contains(LogLevel.Error, bed.gameObject.name + "下面没有Shadow物体"));
    }

    [Theory]
    [InlineData(20002, "Goods_floor", "Texture/Floor/Floor_oak")]
    [InlineData(30002, "Goods_wallpaper", "Texture/Wallpaper/Wallpaper_stripes")]
    public void Floor_and_wallpaper_samples_show_the_items_texture_on_their_board(int itemId, string board, string texturePath)
    {
        var texture = new Texture2D("pattern", 2, 2);
        GameContext.Resources.Register(texturePath, () => texture);
        ModelFixtures.Register(new ModelLayout(board) { GoodsPlane = true, Shadow = false });

        var sample = PlacedObj.CreateStorePlacement(PieceWorld.Item(itemId), _world.Engine.CreateObject("Shelf").transform);

        var plane = sample.transform.GetChild(0).Find("goodsPlane")!.GetComponent<MeshRenderer>()!;
        Assert.Same(texture, plane.sharedMaterial!.mainTexture);
        // The texture has to land on a material of the sample's own. Writing it to the shared look
        // would repaint whatever else uses that material.
        Assert.Null(ModelFixtures.SharedLook.mainTexture);
    }
}
