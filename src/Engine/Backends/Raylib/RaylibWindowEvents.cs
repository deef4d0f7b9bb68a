using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The input phase in a window: reads what raylib polled at the end of the last frame (focus, minimise,
/// close button, the fullscreen keys) and hands it to <see cref="WindowSignals"/>, and holds the frame rate the
/// application asks for.
/// </summary>
internal sealed class RaylibWindowEvents : IFrameSystem
{
    private readonly WindowSignals _signals = new();
    private int _frameRate = -1;

    public void Run(GameEngine engine)
    {
        var alt = Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt);
        var toggle = Rl.IsKeyPressed(KeyboardKey.F11) || (alt && (Rl.IsKeyPressed(KeyboardKey.Enter) || Rl.IsKeyPressed(KeyboardKey.KpEnter)));
        var sample = new WindowSample(Rl.IsWindowFocused(), Rl.IsWindowMinimized(), Rl.WindowShouldClose(), toggle);
        if (_signals.Apply(engine, sample))
        {
            Rl.ToggleBorderlessWindowed();
        }

        // The game may change its target at any time (and the background may slow it).
        var rate = engine.Application.EffectiveFrameRate;
        if (rate != _frameRate)
        {
            _frameRate = rate;
            Rl.SetTargetFPS(Math.Max(0, rate));
        }
    }
}
