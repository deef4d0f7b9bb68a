/*
 * Builds a headless game whose UI can be driven frame by frame. The constructor creates the game,
 * plugs in the scripted input, then adds the master canvas and UI camera and registers screen
 * templates as factories under the UI manager's template folder. A test shows a screen through
 * `Manager`, moves time with `Step` or `Settle`, and reads what the screen recorded in `Calls` or
 * its counters. Disposing the world disposes the game beneath it.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.Tests.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.ui.framework;

/// <summary>
/// A headless game with a master canvas, a scripted mouse over a 1280×720 window, and test screens registered
/// as templates: "MainView" (a view drawn lowest), popups "PopA" to "PopC", a top-most "Top" and a drawer
/// "Drawer" whose content covers the right third of the window.
/// </summary>
public sealed class UiWorld : IDisposable
{
    /// <summary>
    /// Seconds per frame; the 30 frames of `Settle` therefore make half a second.
    /// </summary>
    public const double Frame = 1.0 / 60.0;

    public UiWorld()
    {
        // Has to come first: `Engine` only forwards to this object, and the lines below need it.
        Game = new GameWorld();
        InputSystem.For(Engine).Source = Script;
        var canvas = MasterCanvas.Create(Engine);
        new GameObject(UIManager.UICameraName, canvas.transform).AddComponent<OverlayCamera>();
        Register<TestView, UIView>("MainView", UILayerDepth.FIXED);
        foreach (var name in new[] { "PopA", "PopB", "PopC" })
        {
            Register<TestPopup, UIPopup>(name, UILayerDepth.POPUP);
        }

        Register<TestPopup, UIPopup>("Top", UILayerDepth.TOP);
        GameContext.Resources.Register(UIManager.TemplateFolder + "Drawer", BuildDrawer);
    }

    public GameWorld Game { get; }

    public GameEngine Engine => Game.Engine;

    public ScriptedInputSource Script { get; } = new();

    public UIManager Manager => UIManager.GetInstance();

    /// <summary>
    /// A null result from the manager passes through unchecked, so a wrong name shows up as a null
    /// reference in the test.
    /// </summary>
    public T View<T>(string name)
        where T : UIBase => Manager.GetView<T>(name)!;

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The game clock and the engine move by the same amount, clock first, so code run
            // inside the engine step already sees the new time.
            Game.Clock.Advance(Frame);
            Engine.Step(Frame);
        }
    }

    /// <summary>Long enough for any show or hide animation to end.</summary>
    public void Settle() => Step(30);

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Registers a factory, not an object: each call of the lambda builds a new root with its own
    /// canvas, kit component and screen. The depth is assigned only once `AddComponent` has
    /// returned the screen.
    /// </summary>
    private static void Register<TScreen, TKit>(string name, UILayerDepth depth)
        where TScreen : UIBase, new()
        where TKit : UIContainer, new() =>
        GameContext.Resources.Register(UIManager.TemplateFolder + name, () =>
        {
            var root = GameObject.Create<RectTransform>(name);
            ((RectTransform)root.transform).Fill();
            root.AddComponent<Canvas>();
            root.AddComponent<TKit>();
            root.AddComponent<TScreen>().m_ViewDepth = depth;
            var content = UiObjects.CreateChild(root.transform, "Content");
            content.sizeDelta = new Vector2(400, 300);
            content.gameObject.AddComponent<Image>();
            return root;
        });

    private static GameObject BuildDrawer()
    {
        var root = GameObject.Create<RectTransform>("Drawer");
        ((RectTransform)root.transform).Fill();
        root.AddComponent<Canvas>();
        root.AddComponent<UIDrawer>();
        root.AddComponent<TestDrawer>();
        var content = UiObjects.CreateChild(root.transform, "Content");
        // Anchors from 2/3 to 1 with zero offsets tie the content to the right third at any size:
        // on a 1280 wide parent it spans x from about 853 to 1280.
        content.anchorMin = new Vector2(2f / 3f, 0);
        content.anchorMax = Vector2.One;
        content.offsetMin = content.offsetMax = Vector2.Zero;
        content.gameObject.AddComponent<Image>();
        return root;
    }
}

/// <summary>A screen that writes down every callback it gets, and can be told to act from its own update.</summary>
public interface IRecordingScreen
{
    List<string> Calls { get; }
}

public sealed class TestView : UIViewBase, IRecordingScreen
{
    public List<string> Calls { get; private set; } = [];

    public override void OnPageInit()
    {
        base.OnPageInit();
        // Starts a new list, so entries from before the init are dropped and a reference taken
        // earlier no longer grows.
        Calls = ["Init"];
    }

    public override void OnPageStartShow() => Calls.Add("StartShow");

    public override void OnPageFinishShow() => Calls.Add("FinishShow");

    public override void OnPageStartHide() => Calls.Add("StartHide");

    public override void OnPageFinishHide() => Calls.Add("FinishHide");
}

public sealed class TestPopup : UIPopupBase, IRecordingScreen
{
    public List<string> Calls { get; private set; } = [];

    /// <summary>Run from the next <see cref="OnUpdate"/>.</summary>
    public Action<TestPopup>? OnNextUpdate;

    public int Updates;

    public int LateUpdates;

    public int ShowCalls;

    public object? SeenData;

    public override void OnPageInit()
    {
        base.OnPageInit();
        Calls = ["Init"];
    }

    public override void ShowUI()
    {
        ShowCalls++;
        // Read before the base call, so it holds the data as it stood when the show began.
        SeenData = GetUIData();
        base.ShowUI();
    }

    public override void OnUpdate()
    {
        Updates++;
        var act = OnNextUpdate;
        // Cleared before the call, so the action runs once and may itself set another one for the
        // following update.
        OnNextUpdate = null;
        act?.Invoke(this);
    }

    public override void OnLateUpdate() => LateUpdates++;
}

public sealed class TestDrawer : UIDrawerBase
{
}
