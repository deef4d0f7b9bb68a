using System.Numerics;
using Housewarm.Content.UiDemo;
using Housewarm.Engine;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;

namespace Housewarm.Bench.UI;

/// <summary>The demo screen with its popup open: a HUD, a panel of controls, a 64-item scroll list and a popup, about 400 graphics.</summary>
public class UiFrameBenchmarks : UiFrameBench
{
    private const int BuildIndex = 1;

    protected override Vector2 Pointer => new(900, 400);

    protected override GameEngine CreateEngine() => new(new ManualClock());

    protected override ScrollRect Open(GameEngine engine)
    {
        UiDemoScene.Register(engine, BuildIndex, openPopup: true);
        engine.SceneManager.LoadScene(BuildIndex);
        return engine.FindObjectOfType<ScrollRect>() ?? throw new InvalidOperationException("The demo has no list.");
    }
}
