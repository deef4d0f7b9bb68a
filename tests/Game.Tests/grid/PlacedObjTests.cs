/*
 * Checks a placed piece from creation through editing: its footprint cells, room membership,
 * transform, art model, ghost material, interaction points and animation. Most tests build a piece
 * through PieceWorld.Make, which registers a model layout before calling PlacedObj.Create, then
 * change one property or call one method and read the result. Layout variations remove or damage
 * parts of the model to exercise the logging and repair done at creation. The world and the
 * registered models are reached through static state, so the class shares the "Game" collection,
 * whose tests don't run in parallel with each other.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Physics;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class PlacedObjTests : IDisposable
{
    private const int Sofa = 10001;
    private const int Door = 10003;
    private const int Picture = 10005;
    private const int Bed = 10006;

    private readonly PieceWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// From origin (4, 5), Down and Up end at (4 + 2 - 1, 5 + 3 - 1) = (5, 7). Left and Right swap
    /// the sides and end at (6, 6). The origin stays the lowest cell in each facing.
    /// </summary>
    [Theory]
    [InlineData(Dir.Down, 4, 5, 5, 7)]
    [InlineData(Dir.Up, 4, 5, 5, 7)]
    [InlineData(Dir.Left, 4, 5, 6, 6)]
    [InlineData(Dir.Right, 4, 5, 6, 6)]
    public void A_2x3_footprint_grows_from_its_origin_and_turns_sideways(Dir dir, int minX, int minY, int maxX, int maxY)
    {
        var bed = _world.Make(Bed, origin: new Vector2Int(4, 5), dir: dir);

        var cells = bed.GetGridPlacedPosList();

        var expected = new List<Vector2Int>();
        for (var x = minX; x <= maxX; x++)
        {
            for (var y = minY; y <= maxY; y++)
            {
                expected.Add(new Vector2Int(x, y));
            }
        }

        // The comparison is ordered: cells run by x first, then by y. GetSize below keeps the
        // unturned 2 × 3 whatever the facing.
        Assert.Equal(expected, cells);
        Assert.Equal(new Vector2Int(maxX, maxY), bed.GetMaxPosIdx());
        Assert.Equal(new Vector2Int(2, 3), bed.GetSize());
    }

    /// <summary>
    /// With a facing outside the four, the cell list is empty and the maximum falls back to zero
    /// instead of throwing.
    /// </summary>
    [Fact]
    public void An_unknown_facing_covers_nothing()
    {
        var bed = _world.Make(Bed, origin: new Vector2Int(4, 5));

        Assert.Empty(bed.GetGridPlacedPosList(new Vector2Int(4, 5), (Dir)7));
        bed.Dir = (Dir)7;
        Assert.Equal(Vector2Int.zero, bed.GetMaxPosIdx());
    }

    /// <summary>
    /// Each axis moves on its own. The bed covers (4, 5) to (5, 7), so a touch at x = 8 needs
    /// origin 8 - 1 = 7, one at y = 10 needs 10 - 2 = 8, and one below the origin becomes the new
    /// origin. A touch already covered moves nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 4, 5)]
    [InlineData(8, 6, 7, 5)]
    [InlineData(1, 6, 1, 5)]
    [InlineData(5, 10, 4, 8)]
    [InlineData(2, 2, 2, 2)]
    public void The_footprint_slides_the_least_to_cover_the_touched_cell(int clickX, int clickY, int ox, int oy)
    {
        var bed = _world.Make(Bed, origin: new Vector2Int(4, 5));

        bed.CorrectOriginPosIdxByClickPos(new Vector2Int(clickX, clickY));

        Assert.Equal(new Vector2Int(ox, oy), bed.OriginIdxPos);
    }

    /// <summary>
    /// The rooms span x 10 to 15 and 16 to 21, and the bed facing Left is three cells wide. Origin
    /// 12 covers 12 to 14, origin 14 crosses into 16, and origin 28 lies beyond both rooms.
    /// </summary>
    [Theory]
    [InlineData(12, 12, true)]
    [InlineData(14, 12, false)]
    [InlineData(28, 12, false)]
    public void A_footprint_across_a_room_boundary_or_off_the_grid_is_not_in_one_room(int ox, int oy, bool same)
    {
        var house = new TestHouse();
        house.AddRoom(10, 10, 6, 6);
        house.AddRoom(16, 10, 6, 6);
        var bed = _world.Make(Bed, origin: new Vector2Int(ox, oy), dir: Dir.Left);

        Assert.Equal(same, bed.IsInSameRoom(house.Total));
    }

    [Fact]
    public void Creating_places_and_turns_the_piece_and_resets_its_edit_memory()
    {
        var bed = _world.Make(Bed, origin: new Vector2Int(3, 4), worldPos: new Vector3(3, 0, 6), dir: Dir.Left);

        Assert.Equal(new Vector3(3, 0, 6), bed.transform.position);
        AssertRotation(new Vector3(0, 90, 0), bed.transform.rotation);
        Assert.Equal(PlacedType.None, bed.PlacedType);
        Assert.False(bed.IsRedGhost);
        Assert.Equal(0, bed.RoomId);
        Assert.Equal(Config.DefaultVector2Int, bed.LastCanPlacePosIdx);
        // The remembered position, facing and plane start equal to the values passed to Create, so
        // they are valid before the first edit.
        Assert.Equal((new Vector2Int(3, 4), Dir.Left, GridType.OnXZ), (bed.BeforeOperatePosIdx, bed.BeforeOperateDir, bed.BeforeOperateGridType));
        Assert.False(bed.IsUsing);
        var art = bed.transform.GetChild(0);
        Assert.False(art.Find(PlacedObj.FxName)!.gameObject.activeSelf);
        Assert.False(art.Find(PlacedObj.BottomFrameName)!.gameObject.activeSelf);
        Assert.Same(bed, bed.gameObject.GetComponent<PlacedObj>());
    }

    /// <summary>
    /// The bed's centre is half its 2 × 3 size. On the YZ planes the sideways offset moves from x
    /// to z, because those walls run along z, and the model turns 90 or 270 degrees to back onto
    /// them.
    /// </summary>
    public static TheoryData<int, GridType, Vector3, Vector3> ArtModelCases => new()
    {
        { Bed, GridType.OnXZ, new Vector3(1, 0, 1.5f), Vector3.Zero },
        { Picture, GridType.OnXYUp, new Vector3(0.5f, 0.1f, 0), new Vector3(0, 180, 0) },
        { Picture, GridType.OnXYDown, new Vector3(0.5f, 0.1f, 0), Vector3.Zero },
        { Picture, GridType.OnYZLeft, new Vector3(0, 0.1f, 0.5f), new Vector3(0, 90, 0) },
        { Picture, GridType.OnYZRight, new Vector3(0, 0.1f, 0.5f), new Vector3(0, 270, 0) },
        { Door, GridType.OnXYDown, new Vector3(1, 0, 0), Vector3.Zero },
        { Door, GridType.OnYZRight, new Vector3(0, 0, 1), new Vector3(0, 270, 0) },
    };

    [Theory]
    [MemberData(nameof(ArtModelCases))]
    public void The_art_model_centres_on_the_footprint_and_backs_onto_its_wall(int itemId, GridType type, Vector3 position, Vector3 euler)
    {
        var piece = _world.Make(itemId, gridType: type);

        var art = piece.transform.GetChild(0);
        Assert.Equal(position, art.localPosition);
        AssertRotation(euler, art.localRotation);
    }

    [Fact]
    public void Moving_to_another_wall_takes_its_plane_and_turn_and_the_same_wall_changes_nothing()
    {
        var picture = _world.Make(Picture, dir: Dir.Left, gridType: GridType.OnXYDown);
        var art = picture.transform.GetChild(0);
        // An impossible position serves as a marker: if it survives the first update, the same
        // plane skipped the recalculation; the second update must overwrite it.
        art.localPosition = new Vector3(9, 9, 9);

        picture.UpdateGridType(GridType.OnXYDown);
        Assert.Equal(new Vector3(9, 9, 9), art.localPosition);

        picture.UpdateGridType(GridType.OnYZLeft);
        Assert.Equal(GridType.OnYZLeft, picture.GridType);
        Assert.Equal(new Vector3(0, 0.1f, 0.5f), art.localPosition);
        // The facing is still Left, which on OnYZLeft is a turn of 90 about x, so the new plane
        // changes the axis as well as the art model.
        AssertRotation(new Vector3(90, 0, 0), picture.transform.rotation);
    }

    [Fact]
    public void Writing_the_facing_turns_the_piece_at_once()
    {
        var bed = _world.Make(Bed);

        bed.Dir = Dir.Up;

        AssertRotation(new Vector3(0, 180, 0), bed.transform.rotation);
    }

    [Fact]
    public void The_ghost_uniforms_follow_selection_and_redness_on_the_pieces_own_material()
    {
        var sofa = _world.Make(Sofa);
        // The pair reads (selected, not red): (1, 1) when selected, (1, 0) when selected and red,
        // and (0, 0) once placed.
        var material = ModelFixtures.ArtRenderer(sofa).sharedMaterial!;
        (float, float) Ghost() => (material.GetFloat(PlacedObj.XzId), material.GetFloat(PlacedObj.InOutId));

        Assert.NotSame(ModelFixtures.SharedLook, material);
        sofa.PlacedType = PlacedType.Selected;
        Assert.Equal((1f, 1f), Ghost());
        sofa.IsRedGhost = true;
        Assert.Equal((1f, 0f), Ghost());
        // Selecting again while red must not clear the red look, so the setter has to take both
        // states into account.
        sofa.PlacedType = PlacedType.Selected;
        Assert.Equal((1f, 0f), Ghost());
        sofa.IsRedGhost = false;
        Assert.Equal((1f, 1f), Ghost());
        sofa.PlacedType = PlacedType.Placed;
        Assert.Equal((0f, 0f), Ghost());
        Assert.Equal(0f, ModelFixtures.SharedLook.GetFloat(PlacedObj.XzId));
    }

    /// <summary>
    /// Each broken setup must give exactly one error, starting with the piece's name. A model
    /// without its art mesh also drops its fx, shadow and bottom frame.
    /// </summary>
    [Theory]
    [InlineData(ColliderSetup.Full, true, null)]
    [InlineData(ColliderSetup.Missing, true, "缺少MeshCollider组件")]
    [InlineData(ColliderSetup.WithoutMesh, true, "MeshCollider组件缺少对应网格")]
    [InlineData(ColliderSetup.Full, false, "缺少美术模型预制体")]
    public void A_missing_collider_or_collider_mesh_is_logged_and_repaired(ColliderSetup collider, bool hasMesh, string? error)
    {
        using var log = Log.Capture();

        var sofa = _world.Make(Sofa, PieceWorld.Layout(Sofa) with { Collider = collider, HasArtMesh = hasMesh, Fx = hasMesh, Shadow = hasMesh, BottomFrame = hasMesh });

        var errors = log.Messages(LogLevel.Error).ToList();
        if (error is null)
        {
            Assert.Empty(errors);
        }
        else
        {
            Assert.Equal(sofa.gameObject.name + error, Assert.Single(errors));
        }

        if (hasMesh)
        {
            var mesh = sofa.transform.GetChild(0).GetChild(0).gameObject;
            // After repair the collider uses the renderer's own mesh, whether the collider was
            // missing, had no mesh or was complete.
            Assert.Same(mesh.GetComponent<Housewarm.Engine.Rendering.MeshRenderer>()!.mesh, mesh.GetComponent<MeshCollider>()!.sharedMesh);
        }
    }

    [Fact]
    public void A_model_without_an_art_model_skips_the_model_steps()
    {
        using var log = Log.Capture();

        var sofa = _world.Make(Sofa, PieceWorld.Layout(Sofa) with { HasArt = false });

        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Equal(Vector3.Zero, sofa.GetModelCenterPos());
        // These calls have no assertion after them; they pass by not throwing when there is no art
        // model to act on.
        sofa.PlacedType = PlacedType.Selected;
        sofa.ShowFX(true);
        sofa.StopAni();
    }

    /// <summary>
    /// The pair count is the smaller of the two, so 3 targets and 2 interaction points give 2 pairs
    /// and a warning. If either side has none, there are no pairs and no warning.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, false)]
    [InlineData(3, null, 0, false)]
    [InlineData(0, 2, 0, false)]
    [InlineData(3, 2, 2, true)]
    public void Target_and_interaction_points_pair_by_index(int targets, int? interactions, int pairs, bool warned)
    {
        using var log = Log.Capture();
        var layout = PieceWorld.Layout(Bed) with
        {
            Targets = [.. Enumerable.Range(0, targets).Select(i => new Vector3(i, 0, -0.5f))],
            InteractionCount = interactions,
        };

        var bed = _world.Make(Bed, layout);

        Assert.Equal(pairs, bed.InteractionInfos.Count);
        for (var i = 0; i < pairs; i++)
        {
            var info = bed.InteractionInfos[i];
            Assert.Equal($"Target{i}", info.TargetPoint.name);
            Assert.Equal($"Interact{i}", info.InteractionPoint.name);
            Assert.Same(bed, info.PlacedObj);
            Assert.False(info.IsUsed);
        }

        Assert.Equal(warned, log.Messages(LogLevel.Warning).Any(m => m.Contains("TargetPoints", StringComparison.Ordinal)));
    }

    [Fact]
    public void Stopping_rests_the_model_in_the_first_pose_of_its_clip_and_playing_runs_it_again()
    {
        var sofa = _world.Make(Sofa, PieceWorld.Layout(Sofa) with { Animated = true });
        var animator = sofa.GetComponentInChildrenOf<Animator>();
        var mesh = sofa.transform.GetChild(0).GetChild(0);
        // A new piece starts with its animator off, so nothing moves until PlayAni.
        Assert.False(animator.enabled);

        sofa.PlayAni();
        Assert.True(animator.enabled);
        _world.Game.Step(0.5, 0.25);
        Assert.Equal(1f, mesh.localPosition.Y, 3);

        sofa.StopAni();

        Assert.False(animator.enabled);
        // Disabling the animator alone would leave the mesh at y = 1; StopAni must also put the
        // clip back to time 0 and apply that pose.
        Assert.Equal(0f, mesh.localPosition.Y, 3);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.Equal(ModelFixtures.SpinState, animator.GetCurrentAnimatorStateInfo(0).name);
    }

    [Fact]
    public void The_model_centre_is_the_art_models_world_position()
    {
        var bed = _world.Make(Bed, worldPos: new Vector3(4, 0, 5));

        // World position (4, 0, 5) plus the art offset (1, 0, 1.5) gives (5, 0, 6.5).
        Assert.Equal(new Vector3(5, 0, 6.5f), bed.GetModelCenterPos());
    }

    [Fact]
    public void A_missing_house_model_fails_with_its_path()
    {
        // Create is called directly because Make would register the model and hide the failure.
        var ex = Assert.Throws<InvalidOperationException>(() =>
            PlacedObj.Create(PieceWorld.Item(10007), Vector2Int.zero, Vector3.Zero, Dir.Down, GridType.OnXZ));

        Assert.Contains("Prefabs/PlacedObj/Wardrobe_01", ex.Message, StringComparison.Ordinal);
    }

    private static void AssertRotation(Vector3 euler, Quaternion actual)
    {
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared, with a small tolerance for rounding.
        var expected = Euler.ToQuaternion(euler);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {euler}, got {Euler.FromQuaternion(actual)}");
    }
}

/// <summary>
/// The null-forgiving operator checks nothing at run time, so a missing component shows up at the
/// caller's first use.
/// </summary>
internal static class PieceExtensions
{
    public static T GetComponentInChildrenOf<T>(this PlacedObj piece)
        where T : class => piece.gameObject.GetComponentInChildren<T>(true)!;
}
