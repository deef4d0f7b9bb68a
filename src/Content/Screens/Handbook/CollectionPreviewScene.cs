using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Handbook;

/// <summary>
/// The handbook, kind detail, new-kinds, map and debug popups over the main view, for a household with a few
/// pieces of each first collection and the second house within reach, all in memory. Opened with
/// <c>--scene popup-NAME</c> to judge each popup's look.
/// </summary>
public static class CollectionPreviewScene
{
    /// <summary>The popups that can be previewed, by screen name.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        UIConst.PopupHandbook, UIConst.PopupKindDetail, UIConst.PopupNewKinds, UIConst.PopupMap, UIConst.PopupDebug,
    ];

    /// <summary>Registers the preview of <paramref name="popup"/> at <paramref name="buildIndex"/>; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex, string popup) =>
        engine.SceneManager.Register(buildIndex, "CollectionPreview" + popup, scene => Build(scene, popup));

    private static void Build(Scene scene, string popup)
    {
        MainViewPreviewScene.Build(scene);
        var kinds = PlacementKindConfig.GetPlacementDic().Values.ToList();
        SampleCollections(kinds);
        object? data = popup switch
        {
            UIConst.PopupKindDetail => kinds.First(k => k.GetTotalItemCount() > MaxOnePage),
            UIConst.PopupNewKinds => MapConfig.GetMapLevelConfig(2).unlockKindIds ?? [],
            _ => null,
        };
        ScreenLink.Open(popup, data);
    }

    private const int MaxOnePage = 6;

    // Owns all of the first collection and a few pieces of the next ones; the second house is within reach.
    private static void SampleCollections(List<PlacementKindConfigItem> kinds)
    {
        var global = GlobalSaveData.instance;
        for (var i = 0; i < kinds.Count && i < 6; i++)
        {
            var ids = kinds[i].GetPlacementIds();
            foreach (var id in ids.Take(i == 0 ? ids.Count : i % 3 + 1))
            {
                global.AddtPlacement(id);
            }
        }

        var second = MapConfig.GetMapLevelConfig(2);
        var need = (int)second.unlockNeedLv;
        if (need >= 2 && global.GetLevel() < need)
        {
            global.SetComfortValue(LevelConfig.GetLevelConfigById(need - 1).num + 1);
        }

        global.AddMoney(Math.Max(0, second.costNum + 1500 - global.GetMoney()), false);
    }
}
