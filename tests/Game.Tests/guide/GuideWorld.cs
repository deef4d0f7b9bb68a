using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.guide;
using Housewarm.Game.Tests.ui.framework;
using Housewarm.Game.ui;
using Newtonsoft.Json;

namespace Housewarm.Game.Tests.guide;

/// <summary>
/// A headless game with the UI of <see cref="UiWorld"/>, a guide panel with every named part, the screens the
/// manager opens ("CreateRole", "OffLineTime", "SevenDays" as recording popups) and a guide table written by the test.
/// </summary>
public sealed class GuideWorld : IDisposable
{
    public GuideWorld(params GuideDataConfig[] guides)
    {
        Ui = new UiWorld();
        foreach (var name in new[] { UIConst.CreateRole, UIConst.OffLineTime, UIConst.SevenDays })
        {
            UiWorld.Register<TestPopup, UIPopup>(name, UILayerDepth.POPUP);
        }

        GameContext.Resources.Register(UIManager.TemplateFolder + UIConst.GuidePanel, BuildPanel);
        Ui.Game.SetText(GuideConfig.FileName, JsonConvert.SerializeObject(guides));
        new GuideConfig().LoadConfig();
    }

    public UiWorld Ui { get; }

    public GuideManager Manager => GuideManager.GetInstance();

    public GlobalSaveDataView Save => new();

    /// <summary>A guide of dialog lines with no character.</summary>
    public static GuideDataConfig Dialogs(int id, params string[] lines) => Guide(id, [.. lines.Select(l => Step("Dialog", l, "", "0"))]);

    public static GuideDataConfig Guide(int id, params GuideStepDataConfig[] steps) => new() { id = id, steps = steps };

    public static GuideStepDataConfig Step(string type, params string[] data) => new() { guideType = type, data = data };

    /// <summary>Sets the manager up (as the first house's load does) and lets guide 100 start.</summary>
    public void Start()
    {
        GuideHooks.Install();
        GuideHooks.Instance.OnFirstHouseLoaded();
        Ui.Step();
    }

    /// <summary>A tap at a screen point, delivered the way the finger gestures deliver it.</summary>
    public void Tap(Vector2 at)
    {
        Ui.Script.Click(at);
        Ui.Step(8);
    }

    public void Tap() => Tap(new Vector2(640, 360));

    public void Seconds(double seconds) => Ui.Step((int)Math.Ceiling(seconds * 60));

    public bool PanelShown => Manager.GuidePanel is { } p && p.gameObject.activeSelf;

    public void Dispose() => Ui.Dispose();

    private static GameObject BuildPanel()
    {
        var root = GameObject.Create<RectTransform>(UIConst.GuidePanel);
        ((RectTransform)root.transform).Fill();
        root.AddComponent<Canvas>();
        root.AddComponent<GuidePanel>().m_ViewDepth = UILayerDepth.TOP;
        var overlay = UiObjects.CreateChild(root.transform, GuidePanelParts.OverLay).Fill();
        overlay.gameObject.AddComponent<GuideOverlay>();
        UiObjects.CreateChild(overlay, GuidePanelParts.DynamicBg).Fill();
        UiObjects.CreateChild(root.transform, GuidePanelParts.Model);
        var dialog = UiObjects.CreateChild(root.transform, GuidePanelParts.Dialog);
        var bg = UiObjects.CreateChild(dialog, "bg");
        UiObjects.CreateChild(bg, "Text").gameObject.AddComponent<Text>();
        UiObjects.CreateChild(bg, "continue");
        var finger = UiObjects.CreateChild(root.transform, GuidePanelParts.Finger);
        finger.sizeDelta = new Vector2(100, 100);
        return root;
    }
}

/// <summary>The global record's guide fields, read fresh each time.</summary>
public readonly struct GlobalSaveDataView
{
    public int CurGuideStep => Game.savedata.GlobalSaveData.instance.Data.CurGuideStep;

    public IReadOnlyList<int> GuideCompeted => Game.savedata.GlobalSaveData.instance.Data.GuideCompeted;
}
