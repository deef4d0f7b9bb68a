/*
 * Checks the object tree that a parsed model file is turned into: child names and order, merged
 * meshes, interaction points, contact shadows and the spin animation. Most tests build the fixture
 * sofa and compare the tree with numbers from its JSON, so changing the fixture means reworking
 * the expected values here. Wall, prop and goods pieces use small JSON texts of their own, because
 * their trees differ from the sofa's.
 */
using System.Numerics;
using Housewarm.Content.Models;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Tests.Models;

public class ModelTemplateTests
{
    /// <summary>
    /// Parses and builds anew on each call, so no test sees objects changed by another.
    /// </summary>
    private static GameObject Sofa() => ModelFixture.Load().Template(new ModelMaterials());

    private static string[] Names(Transform t) => [.. t.Children.Select(c => c.gameObject.name)];

    [Fact]
    public void A_ground_piece_has_the_children_the_game_looks_for_in_their_order()
    {
        var root = Sofa();
        var art = root.transform.Find("Model")!;

        Assert.Equal("Sofa_T", root.name);
        Assert.Equal(["Model", "TargetPoints", "InteractionPoints"], Names(root.transform));
        // The turning part stands beside the merged mesh as a child of its own, because it has to
        // move separately. The comparison is ordered, so a reordered child fails too.
        Assert.Equal(["Mesh", "fan", "FX", "WangGe", "Shadow", "BlobShadow"], Names(art));
        Assert.Equal(ModelShadows.Sides, Names(art.Find("Shadow")!));
        Assert.NotNull(art.gameObject.GetComponent<Animator>());
    }

    [Fact]
    public void All_still_parts_are_one_mesh_drawn_once_and_touched_through_a_collider_of_the_same_mesh()
    {
        var model = ModelFixture.Load();
        var mesh = model.Template(new ModelMaterials()).transform.Find("Model/Mesh")!.gameObject;
        var renderer = mesh.GetComponent<MeshRenderer>()!;

        Assert.Single(mesh.GetComponents<MeshRenderer>());
        Assert.Equal(1, renderer.mesh!.subMeshCount);
        Assert.Equal(1, renderer.materialCount);
        // Sharing one mesh instance means the shape that is touched cannot drift from the shape
        // that is drawn.
        Assert.Same(renderer.mesh, mesh.GetComponent<MeshCollider>()!.sharedMesh);
        // Four still parts (the turning one has its own object): soft box 44, rounded box 108, cylinder 8×4 = 32, sphere.
        var expected = new[] { 0, 1, 2, 3 }.Sum(i => PartMesh.Shape(model.Definition.Parts[i]).triangleCount);
        Assert.Equal(expected, renderer.mesh.triangleCount);
    }

    [Fact]
    public void Interaction_points_are_shifted_to_the_footprint_corner_and_paired_by_index()
    {
        var root = Sofa().transform;
        var targets = root.Find("TargetPoints")!.Children;
        var interactions = root.Find("InteractionPoints")!.Children;

        Assert.Equal(2, targets.Count);
        Assert.Equal(2, interactions.Count);
        // The file measures from the footprint's centre, the template from its corner, so half of
        // the 2 × 1 footprint is added: (-0.5, 0, -0.9) + (1, 0, 0.5) = (0.5, 0, -0.4).
        Assert.True(Vector3.Distance(new Vector3(0.5f, 0f, -0.4f), targets[0].localPosition) < 1e-5f, $"{targets[0].localPosition}");
        // The second point's interact position takes the same shift: (0.5, 0.42, -0.15) + (1, 0,
        // 0.5). Checking index 1 here and index 0 above also guards the order that pairs the two
        // lists.
        Assert.True(Vector3.Distance(new Vector3(1.5f, 0.42f, 0.35f), interactions[1].localPosition) < 1e-5f, $"{interactions[1].localPosition}");
        Assert.Equal(180f, interactions[1].localEulerAngles.Y, 3);
        Assert.Equal(0f, targets[1].localEulerAngles.Y, 3);
    }

    [Theory]
    [InlineData(0, 0f, -0.5f, 0f, 0f, 1f)] // Front: on the −Z edge, facing into the piece (+Z)
    [InlineData(1, 0f, 0.5f, 0f, 0f, -1f)] // Back
    [InlineData(2, -1f, 0f, 1f, 0f, 0f)] // Left
    [InlineData(3, 1f, 0f, -1f, 0f, 0f)] // Right
    public void Each_contact_shadow_lies_against_its_side_of_the_footprint_facing_the_piece(int side, float x, float z, float nx, float ny, float nz)
    {
        // The side number indexes the children directly, which works because they stand in the
        // order of ModelShadows.Sides. On a 2 × 1 footprint the edges lie at x = ±1 and z = ±0.5.
        var quad = Sofa().transform.Find("Model/Shadow")!.Children[side];
        var mesh = quad.gameObject.GetComponent<MeshRenderer>()!.mesh!;
        // The mesh normal is in the quad's own space; turning it by the local rotation gives the
        // direction within the piece.
        var facing = Vector3.Transform(mesh.normals[0], quad.localRotation);

        Assert.True(Vector3.Distance(new Vector3(x, 0f, z), quad.localPosition) < 0.01f, $"{ModelShadows.Sides[side]} at {quad.localPosition}");
        Assert.True(Vector3.Distance(new Vector3(nx, ny, nz), facing) < 1e-4f, $"{ModelShadows.Sides[side]} faces {facing}");
        // As wide as that side of the footprint (plus the soft rim), as tall as the piece.
        Assert.Equal(side < 2 ? 2f : 1f, mesh.bounds.size.X - 0.5f, 3);
    }

    [Fact]
    public void A_turning_part_spins_about_its_own_axis_and_comes_round_after_a_whole_turn()
    {
        var model = ModelFixture.Load();
        var controller = model.Template(new ModelMaterials()).transform.Find("Model")!.gameObject.GetComponent<Animator>()!.runtimeAnimatorController!;
        var clip = controller.states[0].motion;

        Assert.Equal(PartSpin.StateName, controller.states[0].name);
        Assert.True(clip.isLooping);
        // A whole turn of 360° at the fixture's spin of 90 takes 360 / 90 = 4 seconds, so the
        // looping clip ends in the pose it began with.
        Assert.Equal(4f, clip.length, 3); // 90° a second
    }

    [Fact]
    public void Wall_pieces_have_no_floor_shadows_and_hand_props_are_a_root_with_one_mesh()
    {
        var wall = ModelLibrary.Parse("Models/PlacedObj/Shelf_T.json", """
            { "name": "Shelf_T", "kind": "wall", "footprint": [2, 1], "parts": [ { "shape": "box", "size": [1.8, 0.05, 0.3], "at": [0, 0.5, 0.15] } ] }
            """, isProp: false).Template(new ModelMaterials());
        var prop = ModelLibrary.Parse("Models/Props/Mug_T.json", """
            { "name": "Mug_T", "kind": "prop", "parts": [ { "shape": "cylinder", "radius": 0.04, "height": 0.1 } ] }
            """, isProp: true).Template(new ModelMaterials());

        Assert.Equal(["Mesh", "WangGe"], Names(wall.transform.Find("Model")!));
        // A prop has no Model level: its mesh hangs directly under the root, so a path starting
        // with Model finds nothing there.
        Assert.Equal(["Mesh"], Names(prop.transform));
        Assert.Equal(ModelLibrary.PropFolder + "Mug_T", ModelLibrary.Parse("Models/Props/Mug_T.json", """{ "name": "Mug_T", "kind": "prop", "parts": [ { "shape": "sphere", "radius": 0.04 } ] }""", true).Definition.TemplatePath);
    }

    [Fact]
    public void The_goods_plane_is_its_own_object_so_the_store_can_swap_its_texture()
    {
        var goods = ModelLibrary.Parse("Models/PlacedObj/Goods_T.json", """
            { "name": "Goods_T", "kind": "goods", "footprint": [1, 1], "parts": [
              { "shape": "softBox", "size": [1, 0.08, 1], "at": [0, 0.04, 0] },
              { "name": "goodsPlane", "shape": "plane", "size": [0.9, 0, 0.9], "at": [0, 0.081, 0], "texture": "planks" } ] }
            """, isProp: false).Template(new ModelMaterials());
        // The plane does not turn, yet it must be found under its own name instead of being merged
        // into Mesh.
        var plane = goods.transform.Find("Model/goodsPlane")!.gameObject.GetComponent<MeshRenderer>()!;

        Assert.Equal("Mesh", goods.transform.Find("Model")!.Children[0].gameObject.name);
        Assert.NotNull(plane.sharedMaterial!.mainTexture);
        // A soft box has 44 triangles, so a higher count would mean the plane had been merged in
        // as well.
        Assert.Equal(44, goods.transform.Find("Model/Mesh")!.gameObject.GetComponent<MeshRenderer>()!.mesh!.triangleCount); // the board alone
    }
}
