using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>What the window reported since the last frame.</summary>
/// <param name="Focused">The window has keyboard focus.</param>
/// <param name="Minimised">The window is iconified.</param>
/// <param name="CloseRequested">The player pressed the close button (or the system asked the window to close).</param>
/// <param name="ToggleFullscreen">F11 or Alt+Enter was pressed.</param>
public readonly record struct WindowSample(bool Focused, bool Minimised, bool CloseRequested, bool ToggleFullscreen);

/// <summary>
/// Turns window state into application lifecycle calls, once per change: losing focus or being
/// minimised sends the game to the background, the close button quits (background first).
/// Kept apart from raylib so the rules are tested headless.
/// </summary>
public sealed class WindowSignals
{
    private bool _focused = true;
    private bool _minimised;

    /// <summary>Called at the start of each frame with a fresh sample; true when the fullscreen mode should flip.</summary>
    public bool Apply(GameEngine engine, WindowSample sample)
    {
        var app = engine.Application;
        if (sample.Focused != _focused)
        {
            _focused = sample.Focused;
            Log.Info(_focused ? "Window focused" : "Window lost focus");
            app.SetFocused(_focused);
        }

        if (sample.Minimised != _minimised)
        {
            _minimised = sample.Minimised;
            Log.Info(_minimised ? "Window minimised" : "Window restored");
            app.SetMinimised(_minimised);
        }

        if (sample.CloseRequested && !app.IsQuitting)
        {
            Log.Info("Window closed: quitting");
            app.Quit();
        }

        return sample.ToggleFullscreen && !app.IsQuitting;
    }
}
