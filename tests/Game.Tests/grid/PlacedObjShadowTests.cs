/*
 * Checks which sides of a piece's shadow stay active when its footprint meets the edges of a room.
 * Each case builds a fresh world, passes ShowShadow a room and cells, then reads back the active
 * shadow children.
 */
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class PlacedObjShadowTests : IDisposable
{
    private const int Sofa = 10001;
    private readonly PieceWorld _world = new();
    private readonly Room _room = new TestHouse().AddRoom(10, 10, 6, 6);

    public void Dispose() => _world.Dispose();

    [Theory]
    // Footprint min and max in the 6 × 6 room at (10, 10), facing, shown sides in child order.
    [InlineData(10, 14, 11, 15, Dir.Up, new[] { "Front", "Right" })]
    [InlineData(10, 14, 11, 15, Dir.Down, new[] { "Back", "Left" })]
    [InlineData(12, 10, 13, 10, Dir.Down, new[] { "Front" })]
    [InlineData(12, 10, 13, 10, Dir.Left, new[] { "Right" })]
    [InlineData(15, 12, 15, 13, Dir.Right, new[] { "Front" })]
    [InlineData(15, 12, 15, 13, Dir.Left, new[] { "Back" })]
    [InlineData(12, 15, 13, 15, Dir.Right, new[] { "Right" })]
    [InlineData(12, 12, 13, 13, Dir.Down, new string[0])]
    [InlineData(10, 10, 15, 15, Dir.Down, new[] { "Front", "Back", "Left", "Right" })]
    [InlineData(9, 12, 10, 12, Dir.Down, new[] { "Left" })]
    public void Shadows_show_on_the_sides_facing_the_room_edges_the_footprint_touches(int minX, int minY, int maxX, int maxY, Dir dir, string[] shown)
    {
        // The sofa keeps its default origin, since ShowShadow works from the cells it is handed.
        var sofa = _world.Make(Sofa, dir: dir);
        foreach (var side in ModelFixtures.Shadow(sofa).transform.Children)
        {
            // Every side starts active, so a side missing from the result was switched off by
            // ShowShadow itself.
            side.gameObject.SetActive(true);
        }

        sofa.ShowShadow(_room, [new Vector2Int(minX, minY), new Vector2Int(maxX, maxY)]);

        Assert.Equal(shown, ModelFixtures.ShownShadows(sofa));
    }

    [Fact]
    public void Only_ground_pieces_with_a_shadow_change_their_shadows()
    {
        // A ground piece facing Down at (10, 10) would keep just Front and Left, so four remaining
        // sides prove the carpet was skipped. The bare piece passes by not throwing.
        var carpet = _world.Make(10002);
        var bare = _world.Make(10007, PieceWorld.Layout(10007) with { Shadow = false });

        carpet.ShowShadow(_room, [new Vector2Int(10, 10)]);
        bare.ShowShadow(_room, [new Vector2Int(10, 10)]);

        Assert.Equal(["Front", "Back", "Left", "Right"], ModelFixtures.ShownShadows(carpet));
    }
}
