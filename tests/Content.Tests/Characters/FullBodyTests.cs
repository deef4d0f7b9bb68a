/*
 * Dresses family members through ChangeCostumeMgr with the registered models and inspects the
 * finished role. Each test calls Start first, which puts a new engine and its resources into the
 * static GameContext, and then Dress, which turns a member's costume numbers into part names. The
 * engine runs on a manual clock, so time moves only when a test steps it.
 */
using Housewarm.Content.Characters;
using Housewarm.Content.Family;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Timing;
using Housewarm.Game.costume;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Characters;

/// <summary>The game context is static: the tests that dress real roles run alone.</summary>
[CollectionDefinition("Dressing", DisableParallelization = true)]
public sealed class DressingCollection;

/// <summary>Whole roles dressed by the costume code from the shipped models: the draw budget and the look the shader gets.</summary>
[Collection("Game")]
public sealed class FullBodyTests
{
    public static TheoryData<int> Members => [.. Enumerable.Range(0, FamilyScene.Members.Count)];

    [Theory]
    [MemberData(nameof(Members))]
    public void A_dressed_role_costs_one_to_two_thousand_triangles_in_five_draws(int member)
    {
        using var engine = Start();
        var dress = Dress(FamilyScene.Members[member]);

        var renderers = dress.FullyRole.GetComponentsInChildren<MeshRenderer>();
        // A renderer without a mesh adds no triangles here but still counts as a renderer below.
        var triangles = renderers.Sum(r => r.mesh?.triangleCount ?? 0);
        Assert.InRange(triangles, 1000, 2000);
        Assert.InRange(renderers.Count, 4, 5);
    }

    [Fact]
    public void The_drawn_body_keeps_the_skin_mask_after_skinning()
    {
        using var engine = Start();
        var dress = Dress(FamilyScene.Members[0]);

        // One frame has to run before skinnedMesh is read, since the test is about the mesh that
        // skinning puts out and not the shared source mesh.
        engine.Step(1 / 60.0);

        var drawn = dress.FullyRole.GetComponent<SkinnedMeshRenderer>()!.skinnedMesh!;
        Assert.Contains(SurfaceMask.Skin, drawn.masks.ToArray());
    }

    private static GameEngine Start()
    {
        var resources = new ResourceManager();
        CharacterAssets.Register(resources);
        var engine = new GameEngine(new ManualClock(), resources);
        GameContext.Engine = engine;
        GameContext.Resources = resources;
        return engine;
    }

    /// <summary>
    /// Costume is read by position: top, bottom, shoes, face, Bq, hair, glass, so a member needs at
    /// least seven entries in that order. The last three arguments are the same for every member.
    /// </summary>
    private static ChangeCostumeMgr Dress(FamilyMember m) => new(
        Global.GetCostumeName(RoleCostumeType.Top, m.Costume[0]), Global.GetCostumeName(RoleCostumeType.Bottom, m.Costume[1]), Global.GetCostumeName(RoleCostumeType.Shoes, m.Costume[2]),
        Global.GetCostumeName(RoleCostumeType.Face, m.Costume[3]), Global.GetCostumeName(RoleCostumeType.Bq, m.Costume[4]), Global.GetCostumeName(RoleCostumeType.Hair, m.Costume[5]),
        Global.GetCostumeName(RoleCostumeType.Glass, m.Costume[6]), "EFC9BB", "F8C454", "394251");
}
