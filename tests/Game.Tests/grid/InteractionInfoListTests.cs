/*
 * Checks that UpdateInteractionInfos refills an existing list in place with the usable points of
 * the given pieces, dropping stale entries and keeping claims across rebuilds.
 */
using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class InteractionInfoListTests : IDisposable
{
    private readonly PieceWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Rebuilding_lists_each_pieces_usable_points_in_piece_order_and_keeps_claims()
    {
        var house = new TestHouse();
        house.AddRoom(10, 10, 6, 6);
        PlacedObj Piece(int id, int x) => _world.Make(id,
            PieceWorld.Layout(id) with { Targets = [new Vector3(0.5f, 0, -0.5f), new Vector3(-5, 0, 0)], InteractionCount = 2 },
            origin: new Vector2Int(x, 12), worldPos: house.Total.GetWorldPosition(x, 12));
        var sofa = Piece(10001, 11);
        var bed = Piece(10006, 13);
        // The list starts with a stale entry: the bed's second target lies 5 units left of x 13,
        // at x 8, outside the room that starts at x 10. The rebuild must drop it.
        var list = new List<InteractionInfo> { bed.InteractionInfos[1] };

        InteractionInfoList.UpdateInteractionInfos(list, [bed, sofa], house.Total);
        list[0].IsUsed = true;
        InteractionInfoList.UpdateInteractionInfos(list, [bed, sofa], house.Total);

        // The bed comes first because it is first in the piece list, although the sofa was made
        // earlier.
        Assert.Equal([bed.InteractionInfos[0], sofa.InteractionInfos[0]], list);
        Assert.True(bed.InteractionInfos[0].IsUsed);
    }
}
