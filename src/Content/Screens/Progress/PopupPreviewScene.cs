using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Progress;

/// <summary>
/// One progress popup open over the main view and the furnished room, with a household some days in (a few
/// tasks done, three daily rewards collected, two double-income videos watched, two hours away), all in
/// memory. Opened with <c>--scene popup-NAME</c>, to judge each popup's look.
/// </summary>
public static class PopupPreviewScene
{
    /// <summary>The popups that can be previewed, by screen name.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        UIConst.LevelPanel, UIConst.Task, UIConst.SevenDays, UIConst.OffLineTime, UIConst.DoubleIncome,
        UIConst.DiamondPanel, UIConst.ADVert, UIConst.Setting,
    ];

    /// <summary>Registers the preview of <paramref name="popup"/> at <paramref name="buildIndex"/>; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex, string popup) =>
        engine.SceneManager.Register(buildIndex, "PopupPreview" + popup, scene => Build(scene, popup));

    private static void Build(Scene scene, string popup)
    {
        MainViewPreviewScene.Build(scene);
        SampleProgress(scene.Engine);
        GameSettings.ApplyStored();
        var data = popup == UIConst.ADVert ? (object)AdType.StimulateVideo : null;
        ScreenLink.Open(popup, data);
    }

    private static void SampleProgress(GameEngine engine)
    {
        GlobalSaveData.instance.Data.OffLineTime = OfflineMoment.Encode(engine.Clock.Now - TimeSpan.FromHours(2));
        var tasks = TaskSaveData.instance;
        tasks.SetConditionNum(TaskConditionType.FurnitureNum, 2);
        foreach (var task in tasks.Data.taskDic.Values.Take(2))
        {
            task.isCompeted = true;
        }

        var days = SevenDaySaveData.instance;
        days.Data.days = 4;
        var income = DouleIncomeSaveData.instance;
        income.AddWatchAdTime(2);
        income.AddDoubleTime(1_000);
        DiamondSaveData.instance.AddDimondCurTimes(2);
    }
}
