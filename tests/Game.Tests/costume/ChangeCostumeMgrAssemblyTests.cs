/*
 * Checks how ChangeCostumeMgr puts a role together: the skinned parts (head, top, bottom, shoes)
 * merge into one mesh on the role, while face, eyes, hair and glasses hang as separate objects
 * under the face node. Each test creates a GameWorld, lets CostumeModelFixture register its
 * models, and only then dresses a role, because dressing loads the models by path. Vertex counts
 * differ between most parts, so totals and slices of the merged arrays show which part went where.
 * Later tests change costumes on a finished role and compare objects, materials and colours with
 * those from before.
 */
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.Tests.savedata;
using F = Housewarm.Game.Tests.costume.CostumeModelFixture;

namespace Housewarm.Game.Tests.costume;

/// <summary>
/// The tests share one collection, so xUnit does not run them in parallel while they use game-wide
/// singletons.
/// </summary>
[Collection("Game")]
public sealed class ChangeCostumeMgrAssemblyTests
{
    /// <summary>
    /// The sums follow the merge order head, top, bottom, shoes: 5 + 6 + 4 + 7 = 22 vertices for
    /// the first outfit and 5 + 9 + 4 + 8 = 26 for the second.
    /// </summary>
    [Theory]
    [InlineData("TOP_1", "SHOES_1", 5 + 6 + 4 + 7)]
    [InlineData("TOP_2", "SHOES_2", 5 + 9 + 4 + 8)]
    public void The_body_is_one_skinned_mesh_of_every_skinned_part_with_one_material_and_one_atlas(string top, string shoes, int vertices)
    {
        using var world = new GameWorld();
        F.Register(world);

        var dress = F.Dress(top, shoes);

        var body = Assert.Single(dress.FullyRole.GetComponents<SkinnedMeshRenderer>());
        var drawn = Assert.Single(dress.FullyRole.GetComponents<MeshRenderer>());
        Assert.Equal(vertices, body.sharedMesh!.mesh.vertexCount);
        Assert.Equal(1, body.sharedMesh.mesh.subMeshCount);
        Assert.Equal(1, drawn.materialCount);
        // The parts bring four 16 by 16 textures, and the single material must draw from one 512
        // by 512 atlas that replaces them.
        var atlas = Assert.IsType<Texture2D>(drawn.sharedMaterial!.mainTexture);
        Assert.Equal((512, 512), (atlas.width, atlas.height));
        Assert.Equal(CombineSkinnedMeshMgr.DefaultShaderName, drawn.sharedMaterial.shader.name);
        Assert.Same(drawn.sharedMaterial, dress.SkinMaterial);
    }

    [Fact]
    public void Every_vertex_follows_the_skeleton_bone_its_part_named()
    {
        using var world = new GameWorld();
        F.Register(world);

        var dress = F.Dress();

        var body = dress.FullyRole.GetComponent<SkinnedMeshRenderer>()!;
        // Expands to 22 bone names, one per vertex in merge order: 5 head, 6 left hand, 4 head, 7
        // foot.
        var expected = new[] { (5, F.HeadBone), (6, F.LeftHandBone), (4, F.HeadBone), (7, F.FootBone) }.SelectMany(p => Enumerable.Repeat(p.Item2, p.Item1)).ToList();
        var weights = body.sharedMesh!.boneWeights.ToArray();
        // In its own mesh each part uses bone index 0, so merging has to renumber the indices.
        // Comparing names through body.bones catches an index that still points at another part's
        // bone.
        Assert.Equal(expected, weights.Select(w => body.bones[w.boneIndex0]!.name));
        Assert.All(weights, w => Assert.Equal(1f, w.weight0));
        // The bones must belong to this role's own skeleton, or the body would not follow its
        // animation.
        Assert.All(body.bones, b => Assert.True(b!.IsChildOf(dress.FullyRole.transform)));
    }

    [Fact]
    public void Merging_maps_each_part_into_its_own_atlas_cell_and_leaves_the_shared_part_meshes_as_they_were()
    {
        using var world = new GameWorld();
        F.Register(world);
        // The part's mesh is fetched and its UVs copied before dressing, so a merge that wrote its
        // atlas coordinates back into the loaded mesh would show up below.
        var top = world.Engine.Resources.Load<GameObject>(ChangeCostumeMgr.TopPathName + "TOP_1")!.GetComponent<SkinnedMeshRenderer>()!.sharedMesh!.mesh;
        var before = top.uv.ToArray();

        var dress = F.Dress();

        Assert.Equal(before, top.uv.ToArray());
        var merged = dress.FullyRole.GetComponent<SkinnedMeshRenderer>()!.sharedMesh!.mesh.uv.ToArray();
        // The head's 5 vertices come first and the top's 6 follow, hence the ranges 0 to 4 and 5
        // to 10.
        var headCell = merged[..5];
        var topCell = merged[5..11];
        Assert.All(merged, uv => Assert.InRange(uv.X, 0f, 1f));
        // Two cells are apart if their X ranges do not overlap or if they lie in different rows.
        // One Y per cell is enough, because the fixture gives every vertex the same V of 0.5.
        Assert.True(headCell.Max(u => u.X) <= topCell.Min(u => u.X) || topCell.Max(u => u.X) <= headCell.Min(u => u.X) || headCell[0].Y != topCell[0].Y);
        Assert.NotEqual(before, topCell);
    }

    [Fact]
    public void Changing_only_the_shoes_reloads_every_skinned_part_rebuilds_the_head_parts_and_keeps_the_colours()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();
        dress.ChangeHairColor("129590");
        var face = dress.FullyRole.transform.Find(ChangeCostumeMgr.FaceParentPath)!;
        // The list is copied with ToList because the change below replaces the children of this
        // node.
        var oldHeadParts = face.Children.Select(c => c.gameObject).ToList();
        var oldBody = dress.SkinMaterial;

        dress.ChangeCostume(1, RoleCostumeType.Shoes, 2);

        Assert.Equal([ChangeCostumeMgr.HeadPathName, ChangeCostumeMgr.TopPathName + "TOP_1", ChangeCostumeMgr.BottomPathName + "BOTTOM_1", ChangeCostumeMgr.ShoesPathName + "SHOES_2"], dress.CostumeNames);
        Assert.All(oldHeadParts, o => Assert.False(o.IsAlive));
        Assert.Equal(["FACE_1", "BQ_1", "HAIR_1", "GLASS_1"], face.Children.Select(c => c.name));
        Assert.NotSame(oldBody, dress.SkinMaterial);
        // The rebuild makes a new body material, so the hair colour set earlier has to be applied
        // to it again.
        Assert.Equal(Hex("129590"), dress.SkinMaterial!.GetColor(CostumeShaderIds.HairColorShaderId));
        Assert.Equal(Hex("129590"), dress.FaceMaterial!.GetColor(CostumeShaderIds.HairColorShaderId));
        // Only the shoes differ: 5 + 6 + 4 + 8 = 23 vertices instead of 22.
        Assert.Equal(5 + 6 + 4 + 8, dress.FullyRole.GetComponent<SkinnedMeshRenderer>()!.sharedMesh!.mesh.vertexCount);
    }

    /// <summary>
    /// With one shared material, a colour or effect set once reaches all head parts. It must be a
    /// copy, since writing to the loaded FACE_1 material would change the template for other roles.
    /// </summary>
    [Fact]
    public void Every_head_bone_part_shares_the_one_face_material_copied_from_the_first()
    {
        using var world = new GameWorld();
        F.Register(world);
        var template = world.Engine.Resources.Load<GameObject>("Prefabs/Character/FACE/FACE_1")!.GetComponent<MeshRenderer>()!.sharedMaterial;

        var dress = F.Dress();

        var face = dress.FullyRole.transform.Find(ChangeCostumeMgr.FaceParentPath)!;
        Assert.All(face.Children, c => Assert.Same(dress.FaceMaterial, c.gameObject.GetComponent<MeshRenderer>()!.sharedMaterial));
        Assert.NotSame(template, dress.FaceMaterial);
    }

    [Fact]
    public void Rebuilding_on_every_change_leaves_no_stray_objects_behind()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();
        // Both counts are taken after the first dressing. The loop swaps parts one for one, so the
        // final outfit needs just as many objects, and a surplus means old ones were left behind.
        var roots = world.Engine.SceneManager.ActiveScene.GetRootGameObjects().Count;
        var inModel = dress.FullyRole.GetComponentsInChildren<Transform>(includeInactive: true).Count;

        for (var i = 0; i < 6; i++)
        {
            dress.ChangeCostume(1, RoleCostumeType.Top, 1 + (i % 2));
            dress.ChangeAllCostumeOnce(1, new Dictionary<RoleCostumeType, int> { [RoleCostumeType.Shoes] = 1 + (i % 2), [RoleCostumeType.Hair] = i % 2 == 0 ? 23 : 1 });
        }

        // Counting after a step means the test does not demand that removed objects vanish within
        // the call itself.
        world.Step(0.25);
        Assert.Equal(roots, world.Engine.SceneManager.ActiveScene.GetRootGameObjects().Count);
        Assert.Equal(inModel, dress.FullyRole.GetComponentsInChildren<Transform>(includeInactive: true).Count);
        Assert.Single(dress.FullyRole.GetComponents<SkinnedMeshRenderer>());
        Assert.Single(dress.FullyRole.GetComponents<MeshRenderer>());
    }

    /// <summary>
    /// Head and body are fixed models: their entries are skipped, while the Top entry in the same
    /// map still takes effect.
    /// </summary>
    [Fact]
    public void Head_and_body_entries_in_a_costume_map_change_nothing()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();

        dress.ChangeAllCostumeOnce(1, new Dictionary<RoleCostumeType, int> { [RoleCostumeType.Head] = 4, [RoleCostumeType.Body] = 2, [RoleCostumeType.Top] = 2 });

        Assert.Equal([ChangeCostumeMgr.HeadPathName, ChangeCostumeMgr.TopPathName + "TOP_2", ChangeCostumeMgr.BottomPathName + "BOTTOM_1", ChangeCostumeMgr.ShoesPathName + "SHOES_1"], dress.CostumeNames);
        Assert.Equal(ChangeCostumeMgr.BodyPathName, dress.BodyName);
    }

    [Fact]
    public void Without_a_face_bone_nothing_is_assembled_and_the_gap_is_logged()
    {
        using var world = new GameWorld();
        F.Register(world, withFaceBone: false);
        using var log = Log.Capture();

        // No materials exist after the failed assembly, so the three calls that follow must cope
        // with that. The skin colour is still recorded on the role.
        var dress = F.Dress();
        dress.ChangeSkinColor("A15241");
        dress.ShowSilhouette(true);
        dress.SetLevelUpEffectValue(1f);

        Assert.True(log.Contains(LogLevel.Error, "没有找到脸部父节点"));
        Assert.Null(dress.FullyRole.GetComponent<SkinnedMeshRenderer>());
        Assert.Null(dress.SkinMaterial);
        Assert.Equal("A15241", dress.SkinColor);
    }

    /// <summary>
    /// HAIR_99 is not registered, so HAIR_23 takes its place in the same position, between BQ_1 and
    /// GLASS_1, and the rest of the role is assembled as usual.
    /// </summary>
    [Fact]
    public void A_missing_part_model_is_logged_and_replaced_by_the_default_of_its_kind()
    {
        using var world = new GameWorld();
        F.Register(world);
        using var log = Log.Capture();

        var dress = F.Dress(hair: "HAIR_99");

        Assert.True(log.Contains(LogLevel.Warning, "没有找到名字为Prefabs/Character/HAIR/HAIR_99的预制体"));
        var face = dress.FullyRole.transform.Find(ChangeCostumeMgr.FaceParentPath)!;
        Assert.Equal(["FACE_1", "BQ_1", "HAIR_23", "GLASS_1"], face.Children.Select(c => c.name));
    }

    /// <summary>
    /// Throws on a bad literal, because TryParse hands back white on failure and the comparison
    /// would then run against the wrong colour.
    /// </summary>
    private static Color Hex(string hex) => HexColor.TryParse(hex, out var c) ? c : throw new ArgumentException(hex);
}
