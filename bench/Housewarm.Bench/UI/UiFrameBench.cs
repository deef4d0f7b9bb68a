using System.Numerics;
using BenchmarkDotNet.Attributes;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.UI;

namespace Housewarm.Bench.UI;

/// <summary>
/// One headless UI frame: the engine's step (pointer routing, layout, the canvas update) plus building the
/// frame's draw list, which is all the CPU work the window's UI pass adds before GL. Each subclass opens its
/// screen; budget 1 ms, and nothing allocated when nothing changes.
/// </summary>
[MemoryDiagnoser]
public abstract class UiFrameBench
{
    private GameEngine _engine = null!;
    private UiSystem _ui = null!;
    private ScrollRect _list = null!;
    private int _frame;

    [GlobalSetup]
    public void SetUp()
    {
        var script = new ScriptedInputSource { WindowWidth = 1280, WindowHeight = 720 };
        script.MoveTo(Pointer);
        _engine = CreateEngine();
        InputSystem.For(_engine).Source = script;
        _list = Open(_engine);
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
            throw new InvalidOperationException($"{GetType().Name} drew only {triangles} triangles.");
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

    /// <summary>The list moving every frame: everything below it is placed again.</summary>
    [Benchmark]
    public int ScrollingFrame()
    {
        _frame++;
        _list.verticalNormalizedPosition = 0.5f + (0.5f * MathF.Sin(_frame * 0.05f));
        _engine.Step(1 / 60.0);
        return _ui.BuildDrawList().TriangleCount;
    }

    /// <summary>Where the pointer rests during the run.</summary>
    protected abstract Vector2 Pointer { get; }

    protected abstract GameEngine CreateEngine();

    /// <summary>Opens the screen under test and returns its scroll list.</summary>
    protected abstract ScrollRect Open(GameEngine engine);
}
