using Housewarm.Engine.Input;
using Housewarm.Engine.Logging;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The game window and the engine systems that live with it. <see cref="Open"/> creates the window and
/// plugs the input and render phases into the engine; <see cref="Dispose"/> frees what was uploaded and
/// closes the window, last thing before exit.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    private readonly GameEngine _engine;
    private readonly RaylibWindowEvents _events = new();
    private readonly RaylibRenderer _renderer;
    private bool _disposed;

    private RaylibWindow(GameEngine engine, WindowOptions options)
    {
        _engine = engine;
        _renderer = new RaylibRenderer { ShowFrameRate = options.ShowFrameRate };
    }

    /// <summary>Screenshots of the window; see <see cref="ScreenCapture"/>.</summary>
    public ScreenCapture Capture => _renderer.Capture;

    /// <summary>Whether the window covers the screen borderless (F11 and Alt+Enter switch it too).</summary>
    public bool IsFullscreen => Rl.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Called by the settings and at start: borderless fullscreen or back to a window; nothing when already so.</summary>
    public void SetFullscreen(bool fullscreen)
    {
        if (fullscreen != IsFullscreen)
        {
            Rl.ToggleBorderlessWindowed();
        }
    }

    /// <summary>
    /// Opens the window for <paramref name="engine"/>. Throws when there is no display (rather than
    /// letting the native library crash) or when no OpenGL 3.3 context can be had.
    /// </summary>
    public static RaylibWindow Open(GameEngine engine, WindowOptions options)
    {
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            throw new InvalidOperationException(DisplayCheck.Message);
        }

        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always-run: raylib would otherwise stop the loop while minimised, and the simulation must go on.
        var msaa = GraphicsDriver.WantsMsaa(options.Antialiasing, Environment.GetEnvironmentVariable);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (msaa ? ConfigFlags.Msaa4xHint : 0));
        Rl.InitWindow(options.Width, options.Height, options.Title);
        if (!Rl.IsWindowReady())
        {
            throw new InvalidOperationException("Could not open the window: Housewarm needs OpenGL 3.3.");
        }

        try
        {
            Rl.SetExitKey(KeyboardKey.Null); // Esc belongs to the game (it closes popups), not to raylib.
            Rl.SetWindowMinSize(640, 360);
            Rl.SetTargetFPS(options.TargetFps);
            var window = new RaylibWindow(engine, options);

            // UI toolkit: every canvas is drawn over the 3-D view by this overlay pass.
            window._renderer.AddOverlay(new UiOverlayPass(window._renderer.Textures));

            engine.IsHeadless = false;
            engine.AddSystem(FramePhase.Input, window._events);
            engine.AddSystem(FramePhase.Render, window._renderer);
            window._renderer.Attach(engine);
            InputSystem.For(engine).Source = new RaylibInputSource();
            Log.Info($"Window open: {Rl.GetRenderWidth()}x{Rl.GetRenderHeight()} ({Rlgl.GetVersion()}, {GraphicsDriver.RendererName() ?? "renderer unknown"}, {(msaa ? "4x MSAA asked for" : "no MSAA")})");
            return window;
        }
        catch
        {
            Rl.CloseWindow();
            throw;
        }
    }

    /// <summary>Detaches from the engine, frees GPU meshes and the shader, and closes the window.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _engine.RemoveSystem(FramePhase.Input, _events);
        _engine.RemoveSystem(FramePhase.Render, _renderer);
        _engine.IsHeadless = true;
        _renderer.Dispose();
        Rl.CloseWindow();
    }
}
