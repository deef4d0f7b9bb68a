using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.Text;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Screens;

/// <summary>The game's singletons are static: the main view frame test runs on its own.</summary>
[CollectionDefinition("MainViewFrame", DisableParallelization = true)]
public sealed class MainViewFrameCollection;

/// <summary>The shipped main view with a popup holding a 64-item list over it, stepped headless frame by frame.</summary>
[Collection("Game")]
public sealed class MainViewFrameTests : IDisposable
{
    private readonly GameEngine _engine;
    private readonly UiSystem _ui;

    public MainViewFrameTests()
    {
        GameSingletons.ResetForTests();
        _engine = new GameEngine(new ManualClock(), ContentResources.Create());
        var script = new ScriptedInputSource { WindowWidth = 1280, WindowHeight = 720 };
        script.MoveTo(new Vector2(640, 500));
        InputSystem.For(_engine).Source = script;
        MainViewPreviewScene.StartGameUi(_engine);
        ListPopup(_engine.Find("MasterCanvas")!.transform);
        _ui = UiSystem.For(_engine);
        Frames(120);
        _engine.Time.timeScale = 0f;
        Frames(60);
    }

    public void Dispose()
    {
        _engine.Dispose();
        GameSingletons.ResetForTests();
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        // Windows of 100 frames stay clear of the save records' own 30-second write.
        Assert.Equal(0, AllocationProbe.SteadyBytes(() => Frames(100)));
    }

    [Fact]
    public void The_hud_and_the_popup_are_both_drawn_and_the_list_is_clipped()
    {
        var list = _ui.BuildDrawList();
        Assert.True(list.TriangleCount > 2000, $"{list.TriangleCount} triangles");
        Assert.Contains(list.Batches, b => b.Clipped);
        Assert.False(list.Batches[^1].Clipped);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _engine.Step(1 / 60.0);
            _ui.BuildDrawList();
        }
    }

    private static void ListPopup(Transform canvas)
    {
        var root = Ui.Element(canvas, "ListPopup").Fill();
        var popup = root.gameObject.AddComponent<UIPopup>();
        var body = Ui.Panel(root, "Body");
        body.rectTransform.sizeDelta = new Vector2(420, 520);
        popup.container = body.rectTransform;
        Ui.ScrollList(body.transform, "Items", new Vector2(380, 460), out var content);
        for (var i = 0; i < 64; i++)
        {
            var row = Ui.Panel(content, $"Item{i}", small: true, shadow: false);
            row.rectTransform.sizeDelta = new Vector2(0, 56);
            row.gameObject.AddComponent<Button>();
            Ui.Label(row.transform, "Name", $"小沙发 {i:00}", 22, alignment: TextAnchor.MiddleLeft).rectTransform.Fill(60, 90);
        }

        popup.Show();
    }
}

/// <summary>Bytes a steady loop allocates on the test's thread, the least of three windows (the runtime now and then allocates a little by itself).</summary>
internal static class AllocationProbe
{
    public static long SteadyBytes(Action window)
    {
        var least = long.MaxValue;
        for (var i = 0; i < 3 && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
