using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;

namespace Housewarm.Game.ui;

/// <summary>
/// Opens and closes screens by their <see cref="UIConst"/> name. A screen's template ("Prefabs/UI/" + name) is
/// instantiated under the master canvas on first use and cached for the whole run; the screens on show are
/// kept in the order they were first shown and drawn by layer in that order. Created by the boot sequence
/// once the master canvas exists; it lives under the boot holder and survives scene loads with the canvas.
/// </summary>
public sealed partial class UIManager : MonoSingleton<UIManager>, IEffectCameras
{
    public const string TemplateFolder = "Prefabs/UI/";
    public const string UICameraName = "UICamera";

    private readonly Dictionary<string, UIBase> m_ViewNameDic = [];
    private readonly List<UIBase> m_ShowingView = [];
    private Transform? m_Parent;

    /// <summary>The camera under the master canvas that sees the UI.</summary>
    public Camera? UICamera { get; private set; }

    /// <summary>The master canvas draws with the same camera as the screens.</summary>
    Camera? IEffectCameras.CanvasCamera => UICamera;

    /// <summary>The screens on show, in the order they were first shown.</summary>
    public IReadOnlyList<UIBase> ShowingViews => m_ShowingView;

    /// <summary>Opens <paramref name="uiName"/>: created and cached on first use, then put on show and ordered.</summary>
    public void ShowUI(string uiName)
    {
        if (!m_ViewNameDic.TryGetValue(uiName, out var view) || !view.IsAlive)
        {
            view = Create(uiName);
        }

        AddShowView(view);
    }

    /// <summary>Hands <paramref name="data"/> to the screen, then opens it.</summary>
    public void ShowUI(string uiName, object data)
    {
        UIBase.SetUIData(uiName, data);
        ShowUI(uiName);
    }

    /// <summary>Hides a cached screen and takes it off the showing list at once; a name never opened does nothing.</summary>
    public void HideUI(string uiName)
    {
        if (m_ViewNameDic.TryGetValue(uiName, out var view))
        {
            view.HideUI();
            m_ShowingView.Remove(view);
        }
    }

    /// <summary>The cached screen, or null when it was never opened.</summary>
    public UIBase? GetView(string uiName) => m_ViewNameDic.GetValueOrDefault(uiName);

    public UIBase? GetUIBase(string uiName) => GetView(uiName);

    /// <summary>The cached screen as <typeparamref name="T"/>, or null.</summary>
    public T? GetView<T>(string uiName)
        where T : UIBase => GetView(uiName) as T;

    /// <summary>True when the screen is cached, on the showing list and shown.</summary>
    public bool InShow(string uiName) =>
        m_ViewNameDic.TryGetValue(uiName, out var view) && m_ShowingView.Contains(view) && view.InShow;

    /// <summary>The master canvas every screen lives under.</summary>
    public Transform? GetCanvas() => m_Parent;

    /// <summary>Puts every cached screen back to its first state.</summary>
    public void ResetAllUI()
    {
        foreach (var view in m_ViewNameDic.Values)
        {
            view.ResetUI();
        }
    }

    /// <summary>Hides a cached screen, forgets it and destroys its object (which releases its subscriptions).</summary>
    public void DestroyView(string uiName)
    {
        if (!m_ViewNameDic.Remove(uiName, out var view))
        {
            return;
        }

        m_ShowingView.Remove(view);
        view.HideUI();
        m_ShowingView.Remove(view);
        Engine?.Destroy(view.gameObject);
    }

    /// <summary>Forgets a screen (by its object's name) and takes it off the showing list.</summary>
    public void RemoveViewCache(UIBase view)
    {
        m_ViewNameDic.Remove(view.gameObject.name);
        m_ShowingView.Remove(view);
    }

    /// <summary>Appends the screen to the showing list unless it is already there (it then keeps its place).</summary>
    public void AddToShowing(UIBase view)
    {
        if (!m_ShowingView.Contains(view))
        {
            m_ShowingView.Add(view);
        }
    }

    /// <summary>Called at a screen's hide-start: takes it off the showing list, and drops destroyed screens too.</summary>
    public void RemoveFormShowing(UIBase view)
    {
        m_ShowingView.Remove(view);
        m_ShowingView.RemoveAll(static v => !v.IsAlive);
    }

    /// <summary>Takes the master canvas as the parent of all UI and its "UICamera" child as the UI camera.</summary>
    protected override void Init()
    {
        var canvas = MasterCanvas.Get(Engine!);
        if (canvas is null)
        {
            Log.Error("UIManager 创建时还没有 MasterCanvas");
            return;
        }

        m_Parent = canvas.transform;
        UICamera = canvas.transform.Find(UICameraName)?.GetComponent<Camera>();
    }

    private UIBase Create(string uiName)
    {
        var template = GameContext.Resources.Load<GameObject>(TemplateFolder + uiName)
            ?? throw new InvalidOperationException($"No UI template for the screen '{uiName}' at {TemplateFolder}{uiName}.");
        if (template.GetComponent<UIBase>() is null)
        {
            throw new InvalidOperationException($"The UI template '{uiName}' has no screen component (UIBase) on its root.");
        }

        var instance = Engine!.Instantiate(template, m_Parent);
        instance.name = uiName;
        var view = instance.GetComponent<UIBase>()!;
        view.SelfCanvas = instance.GetComponent<Canvas>();
        m_ViewNameDic[uiName] = view;
        return view;
    }

    private void AddShowView(UIBase view)
    {
        AddToShowing(view);
        ChangeViewDepth();
        view.ShowUI();
    }
}
