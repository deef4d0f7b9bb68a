/*
 * Checks how the loading view's bar fills over time and how that lets `LoadingManager` finish a
 * level load. The constructor registers a minimal view template, two empty scenes and a routine
 * host, which must be in place before a test shows the view or loads a level. Tests then start a
 * load, show the view, step frames and read `IsLoading` or the bar's value.
 */
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.Tests.ui.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens;

/// <summary>
/// The loading view on a headless game: a bare template with its bar, and a house scene to load, so the view's
/// report is seen the way the level loader sees it.
/// </summary>
[Collection("Game")]
public sealed class LoadingViewTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, which already needs its resources and engine. The
    /// test framework makes a new instance per test case, so each starts in its own world.
    /// </summary>
    private readonly UiWorld _world = new();

    public LoadingViewTests()
    {
        GameContext.Resources.Register(UIManager.TemplateFolder + UIConst.LoadingView, () =>
        {
            var root = GameObject.Create<RectTransform>(UIConst.LoadingView);
            ((RectTransform)root.transform).Fill();
            root.AddComponent<Canvas>();
            root.AddComponent<UIView>();
            var view = root.AddComponent<LoadingView>();
            view.progressor = UiObjects.CreateChild(root.transform, "Progress").gameObject.AddComponent<ProgressBar>();
            return root;
        });
        _world.Engine.SceneManager.Register(1, "House1", _ => { });
        _world.Engine.SceneManager.Register(2, "House2", _ => { });
        var host = _world.Engine.CreateObject("Host");
        // Keeps the object handed over as `RoutineHost` alive when a load replaces the scene.
        _world.Engine.DontDestroyOnLoad(host);
        LoadingManager.instance.RoutineHost = host.AddComponent<Host>();
    }

    private LoadingView View => _world.View<LoadingView>(UIConst.LoadingView);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The expected value is frames / 60, capped at 1: 30 frames give 0.5, 59 give about 0.983, 200
    /// stay at 1.
    /// </summary>
    [Theory]
    [InlineData(30, 0.5f)]
    [InlineData(59, 59f / 60f)]
    [InlineData(60, 1f)]
    [InlineData(200, 1f)]
    public void The_bar_fills_in_one_second_and_stays_full(int frames, float value)
    {
        _world.Manager.ShowUI(UIConst.LoadingView);

        _world.Step(frames);

        Assert.Equal(value, View.progressor!.value, 3);
    }

    [Fact]
    public void A_load_completes_once_the_bar_has_filled_and_not_before()
    {
        LoadingManager.instance.LoadLevel(1, true);
        _world.Manager.ShowUI(UIConst.LoadingView);
        // 58 frames are just short of the 60 that fill the bar; the 5 after them bring it to 63,
        // past full.
        _world.Step(58);
        Assert.True(LoadingManager.instance.IsLoading);

        _world.Step(5);

        Assert.False(LoadingManager.instance.IsLoading);
    }

    [Fact]
    public void The_bar_reports_once_per_show_so_a_later_load_waits_for_the_view_to_be_shown_again()
    {
        LoadingManager.instance.LoadLevel(1, true);
        _world.Manager.ShowUI(UIConst.LoadingView);
        _world.Step(70);
        Assert.False(LoadingManager.instance.IsLoading);

        LoadingManager.instance.LoadLevel(2, false);
        // Far more than one fill time, so the load is held up by the missing show and not by a
        // lack of frames.
        _world.Step(200);
        Assert.True(LoadingManager.instance.IsLoading);

        _world.Manager.ShowUI(UIConst.LoadingView);
        _world.Step(70);
        Assert.False(LoadingManager.instance.IsLoading);
        Assert.Equal(2, _world.Engine.SceneManager.ActiveScene.buildIndex);
    }

    [Fact]
    public void Showing_the_view_again_starts_the_bar_from_empty()
    {
        _world.Manager.ShowUI(UIConst.LoadingView);
        _world.Step(90);
        _world.Manager.HideUI(UIConst.LoadingView);
        _world.Settle();

        _world.Manager.ShowUI(UIConst.LoadingView);

        // Checked before any frame is stepped, so the reset has to happen in the show itself and
        // not in a later update.
        Assert.Equal((0f, 0f), (View.progressor!.value, View.ShownTime));
        _world.Step(30);
        Assert.Equal(0.5f, View.progressor.value, 3);
    }

    private sealed class Host : MonoBehaviour;
}
