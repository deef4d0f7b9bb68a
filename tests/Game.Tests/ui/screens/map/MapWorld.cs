using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;
using Housewarm.Game.Tests.ui.screens.progress;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.map;

/// <summary>
/// A headless game with the four test houses, a map popup whose rows have their buttons and labels, stand-ins
/// for the loading view and the new-kinds popup that record what they were given, four house scenes to load,
/// and a guide and a reporter that record their calls.
/// </summary>
public sealed class MapWorld : IDisposable
{
    public MapWorld()
    {
        Progress = new ProgressWorld();
        SaveDataHooks.Guide = Guide;
        SaveDataHooks.Reporter = Reporter;
        RecordingPopup.Register(UIConst.LoadingView);
        RecordingPopup.Register(UIConst.PopupNewKinds);
        for (var house = 1; house <= 4; house++)
        {
            Progress.Game.Engine.SceneManager.Register(house, "House" + house, _ => { });
        }

        var host = Progress.Game.Engine.CreateObject("Host");
        Progress.Game.Engine.DontDestroyOnLoad(host);
        LoadingManager.instance.RoutineHost = host.AddComponent<Host>();
    }

    public ProgressWorld Progress { get; }

    public FakeGuide Guide { get; } = new();

    public FakeReporter Reporter { get; } = new();

    public GlobalSaveData.SaveData Data => GlobalSaveData.instance.Data;

    public UIManager Manager => UIManager.GetInstance();

    /// <summary>Sets the houses bought, the current one, the money and the comfort (test levels: 10, 30, 60, 100).</summary>
    public void Household(int unlocked, int current, float money, float comfort)
    {
        Data.UnlockedMapMaxId = unlocked;
        Data.CurMapId = current;
        Data.money = money;
        GlobalSaveData.instance.SetComfortValue(comfort);
    }

    /// <summary>Opens the map over rows that have a name, a buy and an enter button.</summary>
    public PopupMap OpenMap() => Progress.Open<PopupMap>(UIConst.PopupMap, (map, root) =>
    {
        map.content = ProgressWorld.Part(root, "Content").transform;
        var row = ProgressWorld.Part(root, "Row");
        var item = row.AddComponent<MapItem>();
        item.txtName = ProgressWorld.Label(row.transform, "Name");
        item.btnBuy = ProgressWorld.Button(row.transform, "Buy");
        item.btnEnter = ProgressWorld.Button(row.transform, "Enter");
        row.SetActive(false);
        map.mapItemPrefab = item;
    });

    public void Dispose() => Progress.Dispose();

    private sealed class Host : MonoBehaviour;
}

/// <summary>A popup that only records the data it was shown with.</summary>
public sealed class RecordingPopup : UIPopupBase
{
    public List<object?> Shown { get; } = [];

    public static void Register(string name) => GameContext.Resources.Register(UIManager.TemplateFolder + name, () =>
    {
        var root = GameObject.Create<RectTransform>(name);
        root.AddComponent<Canvas>();
        root.AddComponent<UIPopup>().showDuration = 0f;
        root.AddComponent<RecordingPopup>();
        return root;
    });

    public override void OnPageStartShow() => Shown.Add(GetUIData());
}
