using System.Numerics;
using BenchmarkDotNet.Attributes;
using Housewarm.Content;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.Text;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Bench.UI;

/// <summary>
/// One headless UI frame of the game's main view with a popup open over it holding a 64-item scroll list:
/// the engine's step (pointer routing, the UI loop, layout, the canvas update) plus building the draw list.
/// Budget: 1 ms, and nothing allocated while nothing changes. The save records still write themselves every
/// 30 seconds of real time (some 45 KB a time): spread over a run that shows as about 25 bytes a frame, none
/// of it the UI's.
/// </summary>
[MemoryDiagnoser]
public class MainViewFrameBenchmarks
{
    private GameEngine _engine = null!;
    private UiSystem _ui = null!;
    private ScrollRect _list = null!;
    private int _frame;

    [GlobalSetup]
    public void SetUp()
    {
        _engine = new GameEngine(new ManualClock(), ContentResources.Create());
        var script = new ScriptedInputSource { WindowWidth = 1280, WindowHeight = 720 };
        script.MoveTo(new Vector2(640, 500));
        InputSystem.For(_engine).Source = script;
        MainViewPreviewScene.StartGameUi(_engine);
        _list = ListPopup(UIManager.GetInstance().GetCanvas()!);
        _ui = UiSystem.For(_engine);

        // Past the show animations; then the clock stops, so idle frames really change nothing.
        for (var i = 0; i < 60; i++)
        {
            IdleFrame();
        }

        _engine.Time.timeScale = 0f;
        for (var i = 0; i < 10; i++)
        {
            IdleFrame();
        }

        var triangles = _ui.BuildDrawList().TriangleCount;
        if (triangles < 2000)
        {
            throw new InvalidOperationException($"The main view and popup drew only {triangles} triangles.");
        }
    }

    [GlobalCleanup]
    public void CleanUp() => _engine.Dispose();

    [Benchmark(Baseline = true)]
    public int IdleFrame()
    {
        _engine.Step(1 / 60.0);
        return _ui.BuildDrawList().TriangleCount;
    }

    /// <summary>The popup's list moving every frame.</summary>
    [Benchmark]
    public int ScrollingFrame()
    {
        _frame++;
        _list.verticalNormalizedPosition = 0.5f + (0.5f * MathF.Sin(_frame * 0.05f));
        _engine.Step(1 / 60.0);
        return _ui.BuildDrawList().TriangleCount;
    }

    // A shown popup with a list of 64 priced rows, as the store's lists look.
    private static ScrollRect ListPopup(Transform canvas)
    {
        var root = Ui.Element(canvas, "ListPopup").Fill();
        var popup = root.gameObject.AddComponent<UIPopup>();
        popup.canvas.sortingOrder = 2000;
        var body = Ui.Panel(root, "Body");
        body.rectTransform.sizeDelta = new Vector2(420, 520);
        popup.container = body.rectTransform;
        var list = Ui.ScrollList(body.transform, "Items", new Vector2(380, 460), out var content);
        for (var i = 0; i < 64; i++)
        {
            var row = Ui.Panel(content, $"Item{i}", small: true, shadow: false);
            row.rectTransform.sizeDelta = new Vector2(0, 56);
            row.gameObject.AddComponent<Button>();
            Ui.Icon(row.transform, "Icon", UiIcon.Comfort, 44).rectTransform.At(RectLayout.MiddleLeft, new Vector2(8, 0), new Vector2(44, 44));
            Ui.Label(row.transform, "Name", $"小沙发 {i:00}", 22, alignment: TextAnchor.MiddleLeft).rectTransform.Fill(60, 90);
            Ui.Label(row.transform, "Price", $"{i * 120}", 22, UiPalette.GoldDeep, TextAnchor.MiddleRight).rectTransform.Fill(150, 10);
        }

        popup.Show();
        return list;
    }
}
