using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Game.guide;

/// <summary>
/// Runs the tutorial: owns the guide panel, builds every configured guide's steps once, starts guides when the
/// game triggers them, feeds taps to the running step, moves from step to step, chains a finished guide into
/// the next id and records finished guides in the global save record. It also orders the popups shown as the
/// game opens (see GuideManager.Popups). One per run, under the boot holder, surviving scene loads; created
/// when the first house has loaded (<see cref="GuideHooks.OnFirstHouseLoaded"/>), which sets it up and starts guide 100.
/// </summary>
public sealed partial class GuideManager : MonoSingleton<GuideManager>
{
    private readonly Dictionary<int, List<GuideBase>> _guideDic = [];
    private int _stepIdx;
    private bool _isTriggering;
    private bool _isSetUp;
    private FingerGestures? _gestures;

    public Transform? GuidePanel { get; private set; }

    public Transform? OverLay { get; private set; }

    public Transform? BgImage { get; private set; }

    public Transform? Model { get; private set; }

    public Transform? Dialog { get; private set; }

    public Transform? Finger { get; private set; }

    public Transform? Continue { get; private set; }

    public Text? DialogText { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>Where the running guide is: the index of its current step (0 between guides).</summary>
    public int StepIndex => _stepIdx;

    /// <summary>The step the player is on, or null between guides.</summary>
    public GuideBase? CurrentStep => CurrentList is { } list && _stepIdx < list.Count ? list[_stepIdx] : null;

    /// <summary>The steps built for a guide id, or null when it is not configured.</summary>
    public IReadOnlyList<GuideBase>? StepsOf(int guideId) => _guideDic.GetValueOrDefault(guideId);

    private static GlobalSaveData.SaveData Save => GlobalSaveData.instance.Data;

    private List<GuideBase>? CurrentList => _guideDic.GetValueOrDefault(Save.CurGuideStep);

    /// <summary>
    /// Called once, when the manager is first activated: finds the panel's parts, builds every guide's steps
    /// and listens to taps; then watches guide 100 for the opening view and starts it.
    /// </summary>
    public void OnStart()
    {
        if (_isSetUp)
        {
            return;
        }

        _isSetUp = true;
        FindPanel();
        BuildGuides();
        GuidePanel?.gameObject.SetActive(false);
        _gestures = FingerGestures.For(Engine!);
        _gestures.FingerTap += OnTap;
        StartCoroutine(CheckCompeteGuide());
        if (!_isTriggering)
        {
            TriggerGuideInGame(GuideId.FirstGame, true, "");
        }
    }

    /// <summary>True when the guide has been finished before.</summary>
    public bool IsCompetedGuide(int guideId) => Save.GuideCompeted.Contains(guideId);

    /// <summary>Requests a guide; ignored while another trigger call is being processed.</summary>
    public void TriggerGuideInGame(GuideId guideType, bool isNeedPop, string uiName) => TriggerGuideInGame((int)guideType, isNeedPop, uiName);

    /// <inheritdoc cref="TriggerGuideInGame(GuideId, bool, string)"/>
    public void TriggerGuideInGame(int guideId, bool isNeedPop, string uiName)
    {
        if (!_isTriggering)
        {
            TriggerFunctionGuide(guideId, isNeedPop, uiName);
        }
    }

    /// <summary>Called by the steps when their condition is met: ends the current step and starts the next, chaining guides.</summary>
    public void NextStep()
    {
        var key = Save.CurGuideStep;
        if (!_guideDic.TryGetValue(key, out var list))
        {
            Stop();
            return;
        }

        if (_stepIdx < list.Count)
        {
            list[_stepIdx].Finish();
        }

        _stepIdx++;
        if (_stepIdx < list.Count)
        {
            Log.Info($"当前步骤：{_stepIdx}");
            RunStep(list[_stepIdx]);
            return;
        }

        Save.GuideCompeted.Add(key);
        _stepIdx = 0;
        Save.CurGuideStep = key + 1;
        if (_guideDic.TryGetValue(key + 1, out var next))
        {
            if (next.Count > 0)
            {
                RunStep(next[0]);
            }

            return;
        }

        Stop();
    }

    /// <summary>Runs a routine hosted here, so it keeps running whatever screen is open.</summary>
    public Coroutine RunRoutine(IEnumerator routine) => StartCoroutine(routine);

    /// <summary>Reached through a step's Error: the guide stops where it is and the panel hides.</summary>
    public void AbortGuideByError() => Stop();

    /// <summary>Every tap anywhere goes to the current step while it is active.</summary>
    internal void OnTap(Finger finger)
    {
        if (CurrentStep is { IsActive: true } step)
        {
            step.Input(finger.ScreenPosition);
        }
    }

    protected override void OnDestroy()
    {
        if (_gestures is { } gestures)
        {
            gestures.FingerTap -= OnTap;
        }

        base.OnDestroy();
    }

    private void TriggerFunctionGuide(int guideId, bool isNeedPop, string uiName)
    {
        _isTriggering = true;
        try
        {
            if (IsRunning || IsCompetedGuide(guideId))
            {
                return;
            }

            if (!isNeedPop)
            {
                GuidePopups.HideAllExcept(null);
            }
            else if (uiName.Length > 0)
            {
                GuidePopups.HideAllExcept(uiName);
            }

            ShowPanel(true);
            Save.CurGuideStep = guideId;
            StartUp();
        }
        finally
        {
            _isTriggering = false;
        }
    }

    private void StartUp()
    {
        IsRunning = true;
        if (CurrentList is not { } list)
        {
            Stop();
            return;
        }

        if (_stepIdx < list.Count)
        {
            RunStep(list[_stepIdx]);
        }
    }

    private void RunStep(GuideBase step) => StartCoroutine(step.StartUp());

    private void Stop()
    {
        IsRunning = false;
        ShowPanel(false);
    }

    private void ShowPanel(bool show) => GuidePanel?.gameObject.SetActive(show);

    private void FindPanel()
    {
        UIManager.GetInstance().ShowUI(UIConst.GuidePanel);
        GuidePanel = UIManager.GetInstance().GetCanvas()?.Find(UIConst.GuidePanel);
        if (GuidePanel is null)
        {
            Log.Error("新手引导找不到 GuidePanel");
            return;
        }

        OverLay = GuidePanel.Find(GuidePanelParts.OverLay);
        BgImage = OverLay?.Find(GuidePanelParts.DynamicBg);
        Model = GuidePanel.Find(GuidePanelParts.Model);
        Dialog = GuidePanel.Find(GuidePanelParts.Dialog);
        Finger = GuidePanel.Find(GuidePanelParts.Finger);
        DialogText = Dialog?.Find(GuidePanelParts.DialogText)?.GetComponent<Text>();
        Continue = Dialog?.Find(GuidePanelParts.Continue);
        foreach (var part in new[] { BgImage, Model, Dialog, Finger, Continue })
        {
            part?.gameObject.SetActive(false);
        }
    }

    private void BuildGuides()
    {
        _guideDic.Clear();
        foreach (var guide in GuideConfig.mGuideDic.Values)
        {
            var steps = new List<GuideBase>();
            foreach (var line in guide.steps ?? [])
            {
                if (GuideFactroy.CreateGuide(line.guideType ?? "", line.data ?? []) is { } step)
                {
                    steps.Add(step);
                }
            }

            _guideDic[guide.id] = steps;
        }
    }
}
