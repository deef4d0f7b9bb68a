/*
 * Checks that StaticBatch merges the renderers under a room into one per material look and layer,
 * and can hand the originals back. BuildRoom makes the pieces, Build replaces their renderers in
 * the world with merged ones, and Release and Rebuild undo and repeat that. The tests read the
 * outcome from the batch, from World and, through CollectDraws, from the draw list a camera would
 * produce.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Rendering;

public sealed class StaticBatchTests : IDisposable
{
    /// <summary>
    /// A unit box has 12 triangles and reaches 0.5 from its centre; the expected counts and bounds
    /// below follow from that.
    /// </summary>
    private static readonly Mesh Cube = Primitives.Box(Vector3.One);
    private readonly GameEngine _engine = new(new ManualClock());
    private readonly Material _wood = new("wood", Color.FromHex("#C89B6D"));
    private readonly Material _fabric = new("fabric", Color.FromHex("#E8A0A0"));
    private readonly Material _shadow = ShadowMaterials.Create("shadow", 0.35f);

    private RenderWorld World => RenderWorld.Of(_engine);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_room_of_many_pieces_draws_once_per_look_and_layer()
    {
        var room = BuildRoom(pieces: 12);

        var batch = StaticBatch.Build(room);

        // Twelve pieces with three renderers each give 36 sources, and wood, fabric and shadow
        // leave three merged renderers.
        Assert.Equal(36, batch.SourceCount);
        Assert.Equal(3, batch.Renderers.Count);
        Assert.Equal(3, World.Renderers.Count);
        var draws = CollectDraws();
        Assert.Equal(3, draws.Count);
        Assert.Equal(12 * 12, draws.Single(d => d.material == _wood).renderer.mesh!.triangleCount);
    }

    [Fact]
    public void Pieces_on_another_layer_stay_apart_so_culling_masks_still_apply()
    {
        var room = BuildRoom(pieces: 2);
        // Only the piece itself changes layer, not its cushion or shadow. Wood therefore splits in
        // two while fabric and shadow stay whole, which makes four.
        room.GetChild(0).gameObject.layer = 8;

        var batch = StaticBatch.Build(room);

        Assert.Equal(4, batch.Renderers.Count);
        Assert.Single(batch.Renderers, r => r.gameObject.layer == 8);
    }

    [Fact]
    public void The_merged_mesh_sits_where_the_pieces_stood()
    {
        var room = BuildRoom(pieces: 3);
        room.localPosition = new Vector3(100, 0, 0);

        var batch = StaticBatch.Build(room);

        var wood = batch.Renderers.Single(r => r.sharedMaterial == _wood);
        // The merged object has no transform of its own, so its vertices must already be in world
        // space. The first piece stands at x = 100, which puts the left edge at 99.5.
        Assert.Equal(Matrix4x4.Identity, wood.transform.localToWorldMatrix);
        Assert.InRange(wood.bounds.min.X, 99.4f, 99.6f);
    }

    [Fact]
    public void Releasing_gives_the_pieces_back_and_rebuilding_follows_a_move()
    {
        var room = BuildRoom(pieces: 4);
        var batch = StaticBatch.Build(room);

        batch.Release();
        Assert.Equal(12, World.Renderers.Count);
        Assert.Empty(batch.Renderers);

        room.GetChild(0).localPosition = new Vector3(0, 0, 50);
        // The merged mesh is made again from current positions: a piece at z = 50 reaches 50.5.
        batch.Rebuild();
        var wood = batch.Renderers.Single(r => r.sharedMaterial == _wood);
        Assert.InRange(wood.bounds.max.Z, 50.4f, 50.6f);
        Assert.Equal(3, World.Renderers.Count);
    }

    [Fact]
    public void Weather_set_on_the_shared_material_reaches_the_merged_room()
    {
        var batch = StaticBatch.Build(BuildRoom(pieces: 2));

        // Set after the build, so the value arrives only if the merged renderer does not hold a
        // copy taken at build time.
        _wood.SetFloat("_RainL", 1f);

        Assert.Equal(1f, batch.Renderers.Single(r => r.sharedMaterial!.name == "wood").sharedMaterial!.GetFloat("_RainL"));
    }

    private Transform BuildRoom(int pieces)
    {
        var room = _engine.CreateObject("room").transform;
        for (var i = 0; i < pieces; i++)
        {
            var piece = new GameObject($"piece {i}", room);
            piece.transform.localPosition = new Vector3(i * 1.5f, 0, 5);
            piece.AddComponent<MeshRenderer>().Set(Cube, _wood);
            // Each cushion gets its own copy of the fabric, so merging them requires comparing
            // materials by content and not by reference.
            new GameObject("cushion", piece.transform).AddComponent<MeshRenderer>().Set(Cube, new Material(_fabric));
            new GameObject("Shadow", piece.transform).AddComponent<MeshRenderer>().Set(BlobShadow.Create(0.6f), _shadow);
        }

        return room;
    }

    private List<DrawItem> CollectDraws()
    {
        var camera = _engine.CreateObject("camera").AddComponent<Camera>();
        // Twelve pieces span x = 0 to 16.5 at z = 5, so the camera looks down near the middle of
        // the row.
        camera.transform.localPosition = new Vector3(8, 10, -10);
        camera.transform.LookAt(new Vector3(8, 0, 5));
        var list = new DrawList();
        list.Collect(World, camera);
        return [.. list.Items];
    }
}
