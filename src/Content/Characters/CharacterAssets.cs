/*
 * Ties each costume style to the path it is loaded by and to a function that builds it. Parts
 * walks the style lists and yields path and builder pairs through Skinned or Rigid. PartPaths
 * keeps only the paths, while Register hands both halves to the resource manager, together with
 * the skeleton, head and body. Enumerating Parts calls no builder, so listing the paths makes no
 * part.
 */
using Housewarm.Engine;
using Housewarm.Engine.Resources;
using Housewarm.Game.costume;
using Housewarm.Game.framework;

namespace Housewarm.Content.Characters;

/// <summary>
/// Registers the family's models under the paths the costume code loads: the skeleton, the head and
/// plain body, and every costume part in its folder. Each model is built on its first load.
/// </summary>
public static class CharacterAssets
{
    /// <summary>Every part path, folder and model name, in wardrobe order.</summary>
    public static IReadOnlyList<string> PartPaths { get; } = [.. Parts().Select(p => p.Path)];

    /// <summary>Called once at start, before any role is dressed.</summary>
    public static void Register(ResourceManager resources)
    {
        resources.Register(RoleSkeleton.Path, RoleSkeleton.Create);
        resources.Register(ChangeCostumeMgr.HeadPathName, () => PartTemplates.Skinned("HEAD", HeadModel.Head(), PartTextures.Create("HEAD", Fabric.Plain, CharacterPalette.White, CharacterPalette.White)));
        resources.Register(ChangeCostumeMgr.BodyPathName, () => PartTemplates.Skinned("BODY", HeadModel.Body(), PartTextures.Create("BODY", Fabric.Plain, CharacterPalette.White, CharacterPalette.White)));
        // Parts is an iterator and runs afresh here, apart from the run that filled PartPaths;
        // both read the same style lists, so a style added to one of them turns up in both.
        foreach (var (path, build) in Parts())
        {
            resources.Register(path, build);
        }
    }

    private static IEnumerable<(string Path, Func<GameObject> Build)> Parts()
    {
        foreach (var s in TopModels.All)
        {
            yield return Skinned(RoleCostumeType.Top, s.Index, () => TopBuilder.Build(s), s.Fabric, s.Main, s.Accent);
        }

        foreach (var s in BottomModels.All)
        {
            yield return Skinned(RoleCostumeType.Bottom, s.Index, () => BottomBuilder.Build(s), s.Fabric, s.Main, s.Accent);
        }

        foreach (var s in ShoesModels.All)
        {
            yield return Skinned(RoleCostumeType.Shoes, s.Index, () => ShoesModels.Build(s), Fabric.Plain, CharacterPalette.White, CharacterPalette.White);
        }

        for (var i = 1; i <= FaceModels.Count; i++)
        {
            // The copy matters because a for loop has one i for all its turns and the builder runs
            // later. Capturing i would leave every face builder reading 8, the value that ended
            // the loop, and FaceModels.Build(8) falls to its default pout.
            var index = i;
            yield return Rigid(RoleCostumeType.Face, index, () => FaceModels.Build(index));
        }

        for (var i = 1; i <= EyeModels.Count; i++)
        {
            var index = i;
            yield return Rigid(RoleCostumeType.Bq, index, () => EyeModels.Build(index));
        }

        // Hair walks a list because its numbers jump from 11 to 23, so counting up to a total
        // would miss the last style.
        foreach (var index in HairModels.Indices)
        {
            yield return Rigid(RoleCostumeType.Hair, index, () => HairModels.Build(index));
        }

        for (var i = 1; i <= GlassModels.Count; i++)
        {
            var index = i;
            yield return Rigid(RoleCostumeType.Glass, index, () => GlassModels.Build(index));
        }
    }

    private static (string, Func<GameObject>) Skinned(RoleCostumeType type, int index, Func<Engine.Animation.SkinnedMesh> mesh, Fabric fabric, Engine.Rendering.Color main, Engine.Rendering.Color accent)
    {
        var name = Global.GetCostumeName(type, index);
        // The mesh and texture are made inside the lambda, so neither exists until the builder is
        // invoked; only the name and path are worked out up front.
        return (ChangeCostumeMgr.PathOf(type, index), () => PartTemplates.Skinned(name, mesh(), PartTextures.Create(name, fabric, main, accent)));
    }

    private static (string, Func<GameObject>) Rigid(RoleCostumeType type, int index, Func<Engine.Rendering.Mesh> mesh) =>
        (ChangeCostumeMgr.PathOf(type, index), () => PartTemplates.Rigid(Global.GetCostumeName(type, index), mesh()));
}
