using Housewarm.Engine;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Logging;

namespace Housewarm.App;

/// <summary>
/// Runs frames until the game quits. Scripted runs (<c>--frames N</c>) step exactly 1/60 s per frame so
/// they repeat exactly; play steps by the real clock. Every run ends through
/// <see cref="ApplicationLifecycle.Quit"/>, so the game goes to the background (and saves) before exit.
/// </summary>
internal static class FrameLoop
{
    public const double FixedStep = 1.0 / 60.0;

    /// <summary>Runs <paramref name="frames"/> frames without a window.</summary>
    public static void RunHeadless(GameEngine engine, int frames, QuitRequest quit)
    {
        for (var i = 0; i < frames && !engine.Application.IsQuitting && !QuitIfAsked(engine, quit); i++)
        {
            engine.Step(FixedStep);
        }

        engine.Application.Quit();
    }

    /// <summary>
    /// Runs the window until it is closed, or for <see cref="LaunchOptions.Frames"/> frames with the
    /// screenshot taken on the last. False when a screenshot was asked for and not written.
    /// </summary>
    public static bool RunWindow(GameEngine engine, RaylibWindow window, LaunchOptions options, QuitRequest quit)
    {
        for (var frame = 1; !engine.Application.IsQuitting && !QuitIfAsked(engine, quit); frame++)
        {
            if (options.Frames is not { } limit)
            {
                engine.Frame();
                continue;
            }

            if (frame == limit && options.ScreenshotPath is { } path)
            {
                window.Capture.Request(path);
            }

            engine.Step(FixedStep);
            if (frame >= limit)
            {
                engine.Application.Quit();
            }
        }

        if (options.ScreenshotPath is null || window.Capture.LastSucceeded == true)
        {
            return true;
        }

        if (window.Capture.LastSucceeded is null)
        {
            Log.Error("The game quit before the screenshot was taken");
        }

        return false;
    }

    private static bool QuitIfAsked(GameEngine engine, QuitRequest quit)
    {
        if (!quit.Requested || engine.Application.IsQuitting)
        {
            return false;
        }

        Log.Info("Asked to stop: quitting");
        engine.Application.Quit();
        return true;
    }
}
