using Housewarm.Content.Houses.Exterior;
using Housewarm.Content.Houses.Exterior.Vehicles;
using Housewarm.Content.Portraits;
using Housewarm.Content.Store;
using Housewarm.Engine;
using Housewarm.Engine.Resources;
using Housewarm.Game.config;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens;

/// <summary>
/// What a house builds first when its scene activates, built instead while its loading bar runs: the screens
/// shown once it is up, its rooms' floors and wallpapers, and the models of its saved furniture (each a
/// code-built resource made once and kept, so building it early is the same work done sooner); then the
/// templates its scene copies, and the pieces of its garden and street, which its scene takes when it is built.
/// </summary>
public static class HouseWarmUp
{
    private static readonly string[] FirstScreens = [UIConst.GuidePanel, UIConst.CreateRole, UIConst.MainView];

    /// <summary>Called once at start, after the resources are registered: plugs the steps into the level loader.</summary>
    public static void Install() => BootSeams.LoadWarmUp = () => Steps(GameContext.Resources)
        .Concat(SceneTemplates(GameContext.Resources))
        .Concat(ExteriorWarmUp.Steps(GameContext.Resources, GlobalSaveData.instance.Data.CurMapId, GameContext.Engine.Clock));

    /// <summary>One step per resource the house being loaded (the stored current house) will need, each built at most once.</summary>
    public static IEnumerable<Action> Steps(ResourceManager resources)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var path in Paths())
        {
            if (seen.Add(path) && resources.Factories.Contains(path))
            {
                yield return () => resources.Load<object>(path);
            }
        }
    }

    /// <summary>
    /// One step per template the house's scene copies as it is built: the work car and the removal van, and
    /// with the first house the shop and the portrait studio, which outlive it.
    /// </summary>
    public static IEnumerable<Action> SceneTemplates(ResourceManager resources)
    {
        yield return () => resources.Load<GameObject>(VehicleTemplates.CarPath);
        yield return () => resources.Load<GameObject>(VehicleTemplates.VanPath);
        if (!StoreManager.HasInstance())
        {
            yield return () => StoreScene.Prepare(resources);
        }

        if (!RawImagManager.HasInstance())
        {
            yield return () => PortraitStudio.Prepare(resources);
        }
    }

    private static IEnumerable<string> Paths()
    {
        foreach (var screen in FirstScreens)
        {
            yield return UIManager.TemplateFolder + screen;
        }

        foreach (var room in GridSaveData.instance.GetCurSceneRoomsSaveData())
        {
            yield return Surface(PlacedObjPosType.Floor, room.FloorId);
            yield return Surface(PlacedObjPosType.Wallpaper, room.WallpaperId);
        }

        foreach (var piece in GridSaveData.instance.GetCurScenePlacedObjsSaveData())
        {
            if (PlacedObjConfig.PlacedObjConfigsDic.TryGetValue(piece.PlaceObjId, out var item))
            {
                yield return PlacedObj.ModelFolder + item.prefabName;
            }
        }
    }

    private static string Surface(PlacedObjPosType kind, int id) =>
        PlacedObjConfig.PlacedObjConfigsDic.TryGetValue(id, out var item) ? SurfaceTextures.PathOf(kind, item.prefabName) : "";
}
