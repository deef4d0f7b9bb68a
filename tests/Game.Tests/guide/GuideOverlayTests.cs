using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.guide;
using Housewarm.Game.Tests.ui.framework;
using Housewarm.Game.ui;
using static Housewarm.Game.Tests.guide.GuideWorld;

namespace Housewarm.Game.Tests.guide;

/// <summary>
/// While a guide runs its overlay catches every tap: only the target of a UI touch step the step does not click
/// itself is reached through the hole, and only while that step lasts.
/// </summary>
[Collection("Game")]
public sealed class GuideOverlayTests
{
    private const string Board = "GuideBoard";

    // The target sits left of the window's centre and its neighbour right of it, both 160 by 80.
    private static readonly Vector2 TargetAt = new(340, 360);
    private static readonly Vector2 NeighbourAt = new(940, 360);

    [Theory]
    [InlineData("MyButton", true, 1)]
    [InlineData("MyButton", false, 0)]
    [InlineData("UIButton", true, 1)]
    [InlineData("UIButton", false, 0)]
    public void Only_the_target_takes_a_tap_and_a_target_the_step_clicks_is_clicked_once(string kind, bool onTarget, int targetClicks)
    {
        using var w = World(kind, out var target, out var neighbour);
        w.Tap(onTarget ? TargetAt : NeighbourAt);

        Assert.Equal(targetClicks, target.Clicks);
        Assert.Equal(0, neighbour.Clicks);
        Assert.Equal(onTarget ? typeof(DialogGuide) : typeof(UITouchGuide), w.Manager.CurrentStep?.GetType());
    }

    [Fact]
    public void The_hole_closes_when_its_step_ends()
    {
        using var w = World("MyButton", out var target, out _);
        w.Tap(TargetAt);
        Assert.Equal(1, target.Clicks);
        Assert.IsType<DialogGuide>(w.Manager.CurrentStep);

        w.Seconds(0.5);
        w.Tap(TargetAt);
        Assert.Equal(1, target.Clicks);
    }

    [Fact]
    public void Without_a_guide_both_buttons_take_their_taps()
    {
        using var w = World("MyButton", out var target, out var neighbour);
        w.Tap(TargetAt);
        w.Seconds(0.5);
        w.Tap(TargetAt); // the closing line
        Assert.False(w.PanelShown);
        w.Seconds(0.5); // role creation opens after the first guide; it is not what this is about
        w.Ui.Manager.HideUI(UIConst.CreateRole);
        w.Ui.Settle();

        w.Tap(TargetAt);
        w.Tap(NeighbourAt);
        Assert.Equal(2, target.Clicks);
        Assert.Equal(1, neighbour.Clicks);
    }

    // A board with the two buttons, open before guide 100 starts: a touch step on the target, then one line.
    private static GuideWorld World(string kind, out Counter target, out Counter neighbour)
    {
        var w = new GuideWorld(Guide(100, Step("Touch", "UI", "Static", kind, Board, "/Target", "0", "0,0"), Step("Dialog", "好", "", "0")));
        GameContext.Resources.Register(UIManager.TemplateFolder + Board, BuildBoard);
        w.Ui.Manager.ShowUI(Board);
        w.Ui.Settle();
        target = Count(Board + "/Target");
        neighbour = Count(Board + "/Neighbour");
        w.Start();
        w.Seconds(1.5); // the finger has arrived
        Assert.IsType<UITouchGuide>(w.Manager.CurrentStep);
        return w;
    }

    // Listeners are added to the opened screen: a template's own are not copied with it.
    private static Counter Count(string path)
    {
        var counter = new Counter();
        var button = UIManager.GetInstance().GetCanvas()!.Find(path)!.GetComponent<Button>()!;
        button.onClick.AddListener(() => counter.Clicks++);
        return counter;
    }

    private static GameObject BuildBoard()
    {
        var root = GameObject.Create<RectTransform>(Board);
        ((RectTransform)root.transform).Fill();
        root.AddComponent<Canvas>();
        root.AddComponent<UIView>();
        root.AddComponent<TestView>().m_ViewDepth = UILayerDepth.FIXED;
        AddButton(root.transform, "Target", new Vector2(-300, 0));
        AddButton(root.transform, "Neighbour", new Vector2(300, 0));
        return root;
    }

    private static void AddButton(Transform parent, string name, Vector2 position)
    {
        var rt = UiObjects.CreateChild(parent, name);
        rt.sizeDelta = new Vector2(160, 80);
        rt.anchoredPosition = position;
        rt.gameObject.AddComponent<Image>();
        rt.gameObject.AddComponent<Button>();
    }

    private sealed class Counter
    {
        public int Clicks;
    }
}
