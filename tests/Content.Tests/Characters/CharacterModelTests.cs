/*
 * Loads the character parts by path and checks them against the shipped costume table and against
 * what the costume code relies on: names, sub-meshes, materials, bone names and surface masks. The
 * tests share one ResourceManager, filled once by CharacterAssets.Register. MeshOf hides whether a
 * part is skinned or rigid, and both Masks and Signature build on it.
 */
using Housewarm.Content.Characters;
using Housewarm.Content.Tests.Validation;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Game.costume;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Characters;

/// <summary>The family's models: every costume of the tables has its model, built right for the costume code.</summary>
public sealed class CharacterModelTests
{
    private static readonly ResourceManager Models = Registered();

    /// <summary>
    /// Each costume row becomes one case: the number in its ModelPath and its type give the path
    /// that the costume code would load, so a new row in the table is covered without a change
    /// here.
    /// </summary>
    public static TheoryData<string> CostumeModels => [.. ContentSet.Load(ContentSet.ShippedRoot).Costumes.Select(c => ChangeCostumeMgr.PathOf(c.Type, ConfigIndex(c.ModelPath)))];

    [Theory]
    [MemberData(nameof(CostumeModels))]
    public void Every_costume_of_the_tables_has_a_model_at_its_path(string path)
    {
        var model = Models.Load<GameObject>(path);

        Assert.NotNull(model);
        Assert.Equal(path.Split('/')[^1], model.name);
    }

    [Theory]
    [InlineData(RoleCostumeType.Top)]
    [InlineData(RoleCostumeType.Bottom)]
    [InlineData(RoleCostumeType.Shoes)]
    public void Skinned_parts_carry_a_textured_material_per_sub_mesh_and_weights_to_named_bones(RoleCostumeType type)
    {
        // The head is not selected by any of the three folders asked for, so it is appended and
        // goes through the same checks.
        foreach (var path in CharacterAssets.PartPaths.Where(p => p.StartsWith(ChangeCostumeMgr.FolderOf(type)!, StringComparison.Ordinal)).Append(ChangeCostumeMgr.HeadPathName))
        {
            var part = Models.Load<GameObject>(path)!;
            var skin = part.GetComponent<SkinnedMeshRenderer>()!.sharedMesh!;
            var materials = part.GetComponent<MeshRenderer>()!.sharedMaterials;
            Assert.Equal(skin.mesh.subMeshCount, materials.Length);
            Assert.All(materials, m => Assert.IsType<Texture2D>(m!.mainTexture));
            // Order counts as well as names, because the two sequences are compared element by
            // element.
            Assert.Equal(RoleRig.Deforming.Select(b => b.ObjectName), skin.boneNames.ToArray());
            Assert.True(skin.mesh.triangleCount is > 40 and < 700, $"{path} has {skin.mesh.triangleCount} triangles");
        }
    }

    [Fact]
    public void Skin_hair_and_eyes_are_masked_so_the_colour_uniforms_reach_them()
    {
        Assert.Contains(SurfaceMask.Skin, Masks(ChangeCostumeMgr.HeadPathName));
        Assert.All(HairModels.Indices, i => Assert.Contains(SurfaceMask.Hair, Masks(ChangeCostumeMgr.PathOf(RoleCostumeType.Hair, i))));
        Assert.All(Enumerable.Range(1, EyeModels.Count), i => Assert.Contains(SurfaceMask.Eyes, Masks(ChangeCostumeMgr.PathOf(RoleCostumeType.Bq, i))));
        Assert.Contains(SurfaceMask.Skin, Masks(ChangeCostumeMgr.PathOf(RoleCostumeType.Top, 8)));
    }

    [Fact]
    public void Every_part_of_a_kind_looks_different_from_the_others()
    {
        foreach (var folder in new[] { ChangeCostumeMgr.TopPathName, ChangeCostumeMgr.BottomPathName, ChangeCostumeMgr.ShoesPathName, ChangeCostumeMgr.FaceName, ChangeCostumeMgr.EyePathName, ChangeCostumeMgr.HairPathName, ChangeCostumeMgr.GlassPathName })
        {
            // Parts are compared within one folder only, so a top and a shoe may share a signature
            // without failing.
            var looks = CharacterAssets.PartPaths.Where(p => p.StartsWith(folder, StringComparison.Ordinal)).Select(Signature).ToList();
            Assert.Equal(looks.Count, looks.Distinct().Count());
        }
    }

    private static ResourceManager Registered()
    {
        var resources = new ResourceManager();
        CharacterAssets.Register(resources);
        return resources;
    }

    /// <summary>
    /// Takes the number after the first underscore, so TOP_8 gives 8. A null path, or one without a
    /// number there, throws and fails the test data.
    /// </summary>
    private static int ConfigIndex(string? modelPath) => int.Parse(modelPath!.Split('_')[1], System.Globalization.CultureInfo.InvariantCulture);

    private static Mesh? MeshOf(string path)
    {
        var part = Models.Load<GameObject>(path)!;
        // A skinned part keeps its mesh on the skinned renderer, so that is tried first; a rigid
        // part falls back to its MeshRenderer, and null means neither has one.
        return part.GetComponent<SkinnedMeshRenderer>()?.sharedMesh?.mesh ?? part.GetComponent<MeshRenderer>()?.mesh;
    }

    private static HashSet<SurfaceMask> Masks(string path) => [.. MeshOf(path)!.masks.ToArray()];

    // Geometry and colour together: two parts alike in both would look the same on a role.
    private static string Signature(string path)
    {
        var part = Models.Load<GameObject>(path)!;
        var mesh = MeshOf(path);
        var texture = part.GetComponent<MeshRenderer>()?.sharedMaterial?.mainTexture as Texture2D;
        // Folds the first 2048 pixel values into an order-dependent hash: from 17, a first value
        // of 3 gives 17 * 31 + 3 = 530. Textures that differ only further on count as equal here.
        var pixels = texture is null ? 0 : texture.Pixels.ToArray().Take(2048).Aggregate(17, (h, p) => (h * 31) + p);
        var colours = mesh is null ? 0 : mesh.colors.ToArray().Aggregate(17, (h, c) => (h * 31) + c.GetHashCode());
        // Coordinates are rounded to thousandths, and the weights 1, 3 and 7 keep swapped axes
        // apart: (0.001, 0.002, 0) adds 1 + 6 = 7, while (0.002, 0.001, 0) adds 2 + 3 = 5.
        var shape = mesh is null ? 0 : mesh.vertices.ToArray().Sum(v => MathF.Round(v.X * 1000f) + (3f * MathF.Round(v.Y * 1000f)) + (7f * MathF.Round(v.Z * 1000f)));
        return $"{mesh?.vertexCount}/{mesh?.triangleCount}/{colours}/{pixels}/{shape}";
    }
}
