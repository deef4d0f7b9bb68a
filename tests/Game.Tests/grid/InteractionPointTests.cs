/*
 * Checks which of a piece's interaction points GetEffectiveInteractionInfo offers: the point's
 * floor cell must be free of furniture and belong to the piece's room. The constructor lays two
 * adjoining rooms, the tests place a piece with chosen targets, and the result is worked out from
 * the floor grid at each call. Target names tell which points survived.
 */
using System.Numerics;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class InteractionPointTests : IDisposable
{
    private const int Bed = 10006;
    private readonly PieceWorld _world = new();
    private readonly TestHouse _house = new();

    public InteractionPointTests()
    {
        // Room 1 covers x 10 to 15 and room 2 x 16 to 21, both with y 10 to 15, so the two share a
        // border at x 16.
        _house.AddRoom(10, 10, 6, 6);
        _house.AddRoom(16, 10, 6, 6);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A bed at floor cell (12, 12) facing down whose targets lie at these root-space points.</summary>
    private PlacedObj BedWithTargets(params Vector3[] targets) =>
        _world.Make(Bed, PieceWorld.Layout(Bed) with { Targets = targets, InteractionCount = targets.Length },
            origin: new Vector2Int(12, 12), worldPos: _house.Total.GetWorldPosition(12, 12));

    [Fact]
    public void A_point_on_furniture_is_dropped_until_the_furniture_leaves()
    {
        // With the bed at (12, 12) the targets fall at x 11.5 and 14.5, in cells (11, 12) and (14,
        // 12). The wardrobe goes onto the second.
        var bed = BedWithTargets(new Vector3(-0.5f, 0, 0.5f), new Vector3(2.5f, 0, 0.5f));
        var wardrobe = new TestPlacedObj(PlacedObjPosType.OnGround);
        var cell = _house.Total.GetCellValue(14, 12)!;
        cell.SetPlacedObj(wardrobe);

        Assert.Equal(["Target0"], bed.GetEffectiveInteractionInfo(_house.Total).Select(i => i.TargetPoint.name));

        cell.ClearPlacedObj(PlacedObjPosType.OnGround);
        // The bed itself has not been touched, so the point returns purely because the call reads
        // the cell again.
        Assert.Equal(2, bed.GetEffectiveInteractionInfo(_house.Total).Count);
    }

    [Fact]
    public void A_carpet_does_not_block_a_point()
    {
        var bed = BedWithTargets(new Vector3(-0.5f, 0, 0.5f));
        _house.Total.GetCellValue(11, 12)!.SetPlacedObj(new TestPlacedObj(PlacedObjPosType.Carpet));

        Assert.Single(bed.GetEffectiveInteractionInfo(_house.Total));
    }

    [Theory]
    // Behind the wall into the next room, outside every room, off the grid.
    [InlineData(4.5f, 0.5f)]
    [InlineData(0.5f, -3.5f)]
    [InlineData(-20f, 0.5f)]
    public void Points_outside_the_pieces_own_room_are_never_offered(float x, float z)
    {
        // From x 12, 4.5 leads to cell 16 in room 2; from z 12, -3.5 leads to 8.5, below the room;
        // -20 leads to x -8, off the grid. The second target is valid and shows that only the bad
        // point is dropped.
        var bed = BedWithTargets(new Vector3(x, 0, z), new Vector3(-0.5f, 0, 0.5f));

        Assert.Equal(["Target1"], bed.GetEffectiveInteractionInfo(_house.Total).Select(i => i.TargetPoint.name));
    }

    [Fact]
    public void A_wall_piece_compares_with_its_own_room()
    {
        var picture = _world.Make(10005, PieceWorld.Layout(10005) with { Targets = [Vector3.Zero], InteractionCount = 1 },
            origin: new Vector2Int(1, 1), worldPos: new Vector3(18.5f, 0, 13.5f), gridType: GridType.OnXYDown);
        // The origin (1, 1) is an index on the wall grid and says nothing about the floor, so the
        // room comes from RoomId. The target at (18.5, 13.5) lies in room 2.
        picture.RoomId = 2;

        Assert.Single(picture.GetEffectiveInteractionInfo(_house.Total));
        picture.RoomId = 1;
        Assert.Empty(picture.GetEffectiveInteractionInfo(_house.Total));
    }
}
