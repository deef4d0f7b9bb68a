/*
 * Checks how MergeMesh joins the wall segments under a holder into one mesh on the holder itself,
 * with a matching collider, and then hides the sources. Segment creates the children, MergeMeshes
 * combines the active ones, and RecreateWallMeshes swaps a door in for the segment at its position
 * and merges again. Vertex counts, in multiples of one unit box, show which pieces went into the
 * result.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class MergeMeshTests : IDisposable
{
    private readonly PieceWorld _world = new();
    private readonly Material _wall = new("Wall", Color.white);
    private readonly Material _trim = new("Trim", Color.black);
    private readonly GameObject _holder;

    public MergeMeshTests()
    {
        _holder = _world.Engine.CreateObject("WallParent");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Merging_a_holder_without_active_children_changes_nothing()
    {
        var hidden = Segment("hidden", new Vector3(2, 0, 0), _wall);
        // Inactive children do not count as sources, so the holder has nothing to merge and must
        // not gain a renderer or collider.
        hidden.SetActive(false);

        MergeMesh.Of(_holder).MergeMeshes(true);

        Assert.Null(_holder.GetComponent<MeshRenderer>());
        Assert.Null(_holder.GetComponent<MeshCollider>());
        Assert.False(hidden.activeSelf);
    }

    [Fact]
    public void Merging_puts_every_active_child_mesh_in_world_space_into_one_mesh_with_one_material_and_collider()
    {
        var a = Segment("a", new Vector3(2, 0, 0), _wall);
        var b = Segment("b", new Vector3(6, 0, 4), _trim);
        var nested = new GameObject("nested", b.transform);
        nested.AddComponent<MeshRenderer>().Set(Primitives.Box(Vector3.One), _trim);
        // The offset is local to b, so the box stands at (6, 2, 4) in the world. It checks that
        // the merge goes below direct children and applies the parent's transform.
        nested.transform.localPosition = new Vector3(0, 2, 0);

        MergeMesh.Of(_holder).MergeMeshes(true);

        var renderer = _holder.GetComponent<MeshRenderer>()!;
        var mesh = renderer.mesh!;
        Assert.Equal(3 * Primitives.Box(Vector3.One).vertexCount, mesh.vertexCount);
        Assert.Equal(1, mesh.subMeshCount);
        // With one shared material, the merged mesh takes that of the first segment, so b's trim
        // is lost.
        Assert.Same(_wall, renderer.sharedMaterial);
        Assert.Equal(1, renderer.materialCount);
        // Each unit box reaches 0.5 from its centre. The minimum comes from a at (2, 0, 0); the
        // maximum combines b and the nested box, which stands at x 6, y 2, z 4.
        Assert.Equal(new Vector3(1.5f, -0.5f, -0.5f), mesh.bounds.min);
        Assert.Equal(new Vector3(6.5f, 2.5f, 4.5f), mesh.bounds.max);
        var collider = _holder.GetComponent<MeshCollider>()!;
        Assert.Same(mesh, collider.sharedMesh);
        // The ray at height 2 can only meet the nested box, whose near face is at z 4 - 0.5 = 3.5,
        // so the hit proves that box is in the collider too.
        Assert.True(collider.Raycast(new Ray(new Vector3(6, 2, -5), Vector3.UnitZ), out var hit));
        Assert.Equal(3.5f, hit.point.Z, 3);
        // Sources are hidden rather than destroyed, because a later rebuild needs them. The holder
        // stays active since it now shows the wall.
        Assert.False(a.activeSelf);
        Assert.False(b.activeSelf);
        Assert.True(_holder.activeSelf);
    }

    [Fact]
    public void Merging_with_separate_materials_keeps_one_sub_mesh_per_renderer()
    {
        Segment("a", new Vector3(2, 0, 0), _wall);
        Segment("b", new Vector3(4, 0, 0), _trim);

        MergeMesh.Of(_holder).MergeMeshes(false);

        var renderer = _holder.GetComponent<MeshRenderer>()!;
        Assert.Equal(2, renderer.mesh!.subMeshCount);
        // Materials follow the order of the children, so each sub-mesh keeps its own look.
        Assert.Equal([_wall, _trim], renderer.sharedMaterials);
    }

    [Fact]
    public void Setting_a_door_replaces_the_segment_at_its_position_and_merges_it_in()
    {
        Segment("left", new Vector3(2, 0, 0), _wall);
        var replaced = Segment("middle", new Vector3(4, 0, 0), _wall);
        var merger = MergeMesh.Of(_holder);
        // This first merge hides both segments, so the rebuild below has to find the one to
        // replace, and bring back the other, while they are inactive.
        merger.MergeMeshes(true);
        var door = _world.Make(10003, worldPos: new Vector3(4, 0, 0), gridType: GridType.OnXYDown);

        merger.RecreateWallMeshes(door);

        Assert.False(replaced.IsAlive);
        Assert.Same(_holder.transform, door.transform.parent);
        Assert.Equal(new Vector3(4, 0, 0), door.transform.position);
        Assert.Equal(2, _holder.transform.childCount);
        Assert.All(_holder.transform.Children, c => Assert.False(c.gameObject.activeSelf));
        // Two boxes are the left segment and the door: the replaced segment is gone, and the old
        // merged mesh is not counted in again.
        Assert.Equal(2 * Primitives.Box(Vector3.One).vertexCount, _holder.GetComponent<MeshRenderer>()!.mesh!.vertexCount);
    }

    [Fact]
    public void A_door_matching_no_segment_is_still_merged_in()
    {
        var segment = Segment("left", new Vector3(2, 0, 0), _wall);
        var door = _world.Make(10003, worldPos: new Vector3(7, 0, 0), gridType: GridType.OnXYDown);

        // No segment stands at x 7, so nothing is removed and the door is simply added to the
        // existing wall.
        MergeMesh.Of(_holder).RecreateWallMeshes(door);

        Assert.True(segment.IsAlive);
        Assert.Equal(2 * Primitives.Box(Vector3.One).vertexCount, _holder.GetComponent<MeshRenderer>()!.mesh!.vertexCount);
    }

    /// <summary>
    /// The position is set in world space. The order of calls gives the order of the children,
    /// which decides the material of a merge.
    /// </summary>
    private GameObject Segment(string name, Vector3 position, Material material)
    {
        var segment = new GameObject(name, _holder.transform);
        segment.transform.position = position;
        segment.AddComponent<MeshRenderer>().Set(Primitives.Box(Vector3.One), material);
        return segment;
    }
}
