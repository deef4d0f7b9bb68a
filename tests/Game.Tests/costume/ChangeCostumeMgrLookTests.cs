/*
 * Checks what can be changed on a role after it is dressed: colours, silhouette, level-up glow and
 * the props in its hands. A role has two materials, SkinMaterial for the merged body and
 * FaceMaterial for the head parts, and the tests read both because an effect on only one would
 * split the role's look. Colours arrive as hex strings or as table ids that lead to such strings,
 * and HexColor turns them into shader values. The last test calls CombineSkinnedMeshMgr directly
 * for the merge without an atlas.
 */
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.config;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.Tests.savedata;
using F = Housewarm.Game.Tests.costume.CostumeModelFixture;

namespace Housewarm.Game.Tests.costume;

/// <summary>
/// Joins the same collection as the other world-based tests, which keeps xUnit from running them at
/// the same time on shared singletons.
/// </summary>
[Collection("Game")]
public sealed class ChangeCostumeMgrLookTests
{
    /// <summary>
    /// Pairs each part type that carries a colour with its shader property: the skin colour goes by
    /// Face and the eye colour by Bq.
    /// </summary>
    public static TheoryData<RoleCostumeType, string> ColourProperties => new()
    {
        { RoleCostumeType.Face, "_SKIN_COLOR" },
        { RoleCostumeType.Hair, "_HAIR_COLOR" },
        { RoleCostumeType.Bq, "_EYES_COLOR" },
    };

    [Theory]
    [MemberData(nameof(ColourProperties))]
    public void A_colour_goes_to_both_materials_and_switches_off_the_authored_colours(RoleCostumeType type, string property)
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();
        // _BaseColor is raised to 1 on both materials first, so the 0 read afterwards can only
        // come from the colour change.
        dress.FaceMaterial!.SetFloat("_BaseColor", 1f);
        dress.SkinMaterial!.SetFloat("_BaseColor", 1f);

        dress.ChangeOnceColor(type, "FF8000");

        foreach (var material in new[] { dress.FaceMaterial, dress.SkinMaterial })
        {
            Assert.Equal(0f, material.GetFloat("_BaseColor"));
            var color = material.GetColor(property);
            // FF8000 splits into FF = 255, 80 = 128 and 00 = 0, each divided by 255; alpha is 1
            // because the string has no digits for it.
            Assert.Equal((1f, 128f / 255f, 0f, 1f), (color.r, color.g, color.b, color.a));
        }
    }

    [Fact]
    public void The_colours_given_at_construction_are_applied_and_other_parts_take_no_colour()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();
        var before = dress.SkinMaterial!.GetColor("_SKIN_COLOR");

        // Top has no colour property, so this call must leave the skin colour read just before it
        // untouched.
        dress.ChangeOnceColor(RoleCostumeType.Top, "000000");

        Assert.Equal(Parse("EFC9BB"), before);
        Assert.Equal(Parse("F8C454"), dress.FaceMaterial!.GetColor("_HAIR_COLOR"));
        Assert.Equal(Parse("394251"), dress.FaceMaterial.GetColor("_EYES_COLOR"));
        Assert.Equal(before, dress.SkinMaterial.GetColor("_SKIN_COLOR"));
    }

    [Fact]
    public void All_colours_come_from_the_colour_tables_by_id()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();

        // The ids are looked up in the table of their own part type. Top has no table, and its id
        // 99 must be passed over without an error, although GetColorHex throws when asked for a
        // Top colour.
        dress.ChangeAllColor(new Dictionary<RoleCostumeType, int> { [RoleCostumeType.Hair] = 12, [RoleCostumeType.Bq] = 7, [RoleCostumeType.Face] = 3, [RoleCostumeType.Top] = 99 });

        Assert.Equal(("DED1DE", "3EAACF", "FCD0AA"), (dress.HairColor, dress.EyesColor, dress.SkinColor));
        Assert.Equal(Parse("DED1DE"), dress.SkinMaterial!.GetColor("_HAIR_COLOR"));
    }

    /// <summary>
    /// Either letter case is accepted, but a leading #, a short form or a non-hex digit is refused.
    /// On refusal the out value is opaque white, so callers must check the result and not just use
    /// the colour.
    /// </summary>
    [Theory]
    [InlineData("00FF7F", true, 0f, 1f, 127f / 255f)]
    [InlineData("ded1de", true, 222f / 255f, 209f / 255f, 222f / 255f)]
    [InlineData("GG0000", false, 1f, 1f, 1f)]
    [InlineData("#FF0000", false, 1f, 1f, 1f)]
    [InlineData("FFF", false, 1f, 1f, 1f)]
    [InlineData("", false, 1f, 1f, 1f)]
    [InlineData(null, false, 1f, 1f, 1f)]
    public void Colours_are_six_hex_digits_or_nothing(string? hex, bool ok, float r, float g, float b)
    {
        Assert.Equal(ok, HexColor.TryParse(hex, out var color));
        Assert.Equal((r, g, b, 1f), (color.r, color.g, color.b, color.a));
    }

    [Fact]
    public void A_damaged_colour_is_logged_and_the_role_keeps_the_one_it_had()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();
        using var log = Log.Capture();

        // A refused string must change neither the recorded hex value nor the material, so the two
        // stay in step.
        dress.ChangeSkinColor("zz");

        Assert.Equal("EFC9BB", dress.SkinColor);
        Assert.Equal(Parse("EFC9BB"), dress.SkinMaterial!.GetColor("_SKIN_COLOR"));
        Assert.True(log.Contains(LogLevel.Warning, "'zz' is not an RRGGBB colour"));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_silhouette_shows_on_both_materials(bool show, float value)
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();

        // The opposite state is set first, so a call that did nothing would leave the wrong value
        // and fail the test.
        dress.ShowSilhouette(!show);
        dress.ShowSilhouette(show);

        Assert.Equal(value, dress.SkinMaterial!.GetFloat("_NONESWITCH"));
        Assert.Equal(value, dress.FaceMaterial!.GetFloat("_NONESWITCH"));
    }

    [Fact]
    public void The_level_up_glow_shows_on_both_materials()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();

        // The value goes to the shader unscaled, which is why 0.6 is compared exactly.
        dress.SetLevelUpEffectValue(0.6f);

        Assert.Equal(0.6f, dress.SkinMaterial!.GetFloat("_LevelUp"));
        Assert.Equal(0.6f, dress.FaceMaterial!.GetFloat("_LevelUp"));
    }

    [Fact]
    public void Props_hang_on_the_hand_they_name_and_a_new_set_replaces_the_old()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();

        // The same prop may be held twice in one hand, so two entries make two children.
        dress.AddInteractProp([new(RoleInteractPropPosType.LeftHand, "Book"), new(RoleInteractPropPosType.LeftHand, "Book")]);
        Assert.Equal(2, dress.LeftHand!.Children.Count);
        Assert.Empty(dress.RightHand!.Children);
        // Props hang on a node called Hand below the bone, not on the bone "Bip001 L Hand" that
        // skinned parts name.
        Assert.Equal("Hand", dress.LeftHand.name);
        Assert.Equal("Bip001 L Hand", dress.LeftHand.parent!.name);

        // A new set clears both hands, including the one it does not mention: the books in the
        // left hand go when the right one gets its own.
        dress.AddInteractProp([new(RoleInteractPropPosType.RightHand, "Book")]);
        Assert.Empty(dress.LeftHand.Children);
        Assert.Equal(["Book"], dress.RightHand.Children.Select(c => c.name));

        dress.RemoveAllProps();
        Assert.Empty(dress.LeftHand.Children);
        Assert.Empty(dress.RightHand.Children);
    }

    [Fact]
    public void A_missing_prop_is_logged_and_the_others_are_still_held()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();
        using var log = Log.Capture();

        // Commas part the entries, and a bar parts the hand number from the prop name; the 1 puts
        // the book in the right hand. Teapot is not registered, and the loop must carry on past
        // it.
        dress.AddInteractProp(InteractAniPropInfo.Parse("0|Teapot,1|Book"));

        Assert.True(log.Contains(LogLevel.Warning, "没有找到名字为Prefabs/Character/DJ/Teapot的预制体"));
        Assert.Empty(dress.LeftHand!.Children);
        Assert.Single(dress.RightHand!.Children);
    }

    [Fact]
    public void Without_atlas_merging_each_part_keeps_its_own_sub_mesh_and_material()
    {
        using var world = new GameWorld();
        F.Register(world);
        var dress = F.Dress();
        var parts = new[] { ChangeCostumeMgr.HeadPathName, ChangeCostumeMgr.TopPathName + "TOP_2" }
            .Select(p => world.Engine.Resources.Load<GameObject>(p)!.GetComponent<Engine.Animation.SkinnedMeshRenderer>()!).ToList();

        // With combine false the parts are joined but not baked into an atlas: head and TOP_2 give
        // 5 + 9 = 14 vertices in two sub-meshes, and the materials must stay in part order to
        // match them.
        var body = CombineSkinnedMeshMgr.instance.CombineSkinnedMeshes(dress.FullyRole, parts, combine: false);

        Assert.Equal(2, body.sharedMesh!.mesh.subMeshCount);
        Assert.Equal(14, body.sharedMesh.mesh.vertexCount);
        Assert.Equal(parts.Select(p => p.GetComponent<MeshRenderer>()!.sharedMaterial), body.GetComponent<MeshRenderer>()!.sharedMaterials);
    }

    /// <summary>
    /// Fails loudly on a mistyped expected colour instead of comparing with the white that a failed
    /// parse yields.
    /// </summary>
    private static Color Parse(string hex) => HexColor.TryParse(hex, out var c) ? c : throw new ArgumentException(hex);
}
