namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Opening a window with no display to open it on crashes inside the native library instead of failing,
/// so the app asks here first and stops with <see cref="Message"/>.
/// </summary>
public static class DisplayCheck
{
    public const string Message = "Housewarm needs a display: set DISPLAY or WAYLAND_DISPLAY, or run with --headless";

    /// <summary>True when X11 or Wayland is named in the environment read through <paramref name="getEnv"/>.</summary>
    public static bool HasDisplay(Func<string, string?> getEnv) =>
        !string.IsNullOrWhiteSpace(getEnv("DISPLAY")) || !string.IsNullOrWhiteSpace(getEnv("WAYLAND_DISPLAY"));
}
