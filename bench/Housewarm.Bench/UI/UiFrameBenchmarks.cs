using System.Numerics;
using BenchmarkDotNet.Attributes;
using Housewarm.Content.UiDemo;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;

namespace Housewarm.Bench.UI;

/// <summary>
/// One headless UI frame of the demo screen with its popup open: a HUD, a panel of controls, a 64-item scroll
/// list and a popup, about 400 graphics. A frame is the engine's step (pointer routing, layout, the canvas
/// update) plus building the frame's draw list, which is all the CPU work the window's UI pass adds before GL.
/// Budget: 1 ms, and nothing allocated when nothing changes.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmarks
{
    private const int BuildIndex = 1;

    private GameEngine _engine = null!;
    private UiSystem _ui = null!;
    private ScrollRect _list = null!;
    private int _frame;

    [GlobalSetup]
    public void SetUp()
    {
        _engine = new GameEngine(new ManualClock());
        var script = new ScriptedInputSource { WindowWidth = 1280, WindowHeight = 720 };
        script.MoveTo(new Vector2(900, 400));
        InputSystem.For(_engine).Source = script;
        UiDemoScene.Register(_engine, BuildIndex, openPopup: true);
        _engine.SceneManager.LoadScene(BuildIndex);
        _ui = UiSystem.For(_engine);
        _list = _engine.FindObjectOfType<ScrollRect>() ?? throw new InvalidOperationException("The demo has no list.");

        // Past the popup's animation; then the clock stops, so idle frames really change nothing.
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
            throw new InvalidOperationException($"The demo drew only {triangles} triangles.");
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

    /// <summary>The list moving under the pointer every frame: everything below it is placed again.</summary>
    [Benchmark]
    public int ScrollingFrame()
    {
        _frame++;
        _list.verticalNormalizedPosition = 0.5f + (0.5f * MathF.Sin(_frame * 0.05f));
        _engine.Step(1 / 60.0);
        return _ui.BuildDrawList().TriangleCount;
    }
}
