using Housewarm.Engine.Logging;

namespace Housewarm.Game.ui.screens;

/// <summary>The window the game runs in, as the settings switch it between a window and borderless fullscreen.</summary>
public interface IWindowMode
{
    /// <summary>False where the window cannot be switched (headless, or no window host registered); the switch is then greyed.</summary>
    bool CanSwitch { get; }

    /// <summary>Whether the window is fullscreen now (F11 and Alt+Enter switch it too).</summary>
    bool IsFullscreen { get; }

    /// <summary>Called by the settings and at start: goes fullscreen or back to a window; nothing when already so.</summary>
    void SetFullscreen(bool fullscreen);
}

/// <summary>Where the window host plugs itself in; until it does, the window mode is only stored.</summary>
public static class WindowModes
{
    public static IWindowMode Current { get; set; } = NoWindowMode.Instance;

    internal static void ResetForTests() => Current = NoWindowMode.Instance;
}

/// <summary>No window host: the choice is kept for when there is one.</summary>
public sealed class NoWindowMode : IWindowMode
{
    public static readonly NoWindowMode Instance = new();

    private NoWindowMode()
    {
    }

    public bool CanSwitch => false;

    public bool IsFullscreen => false;

    public void SetFullscreen(bool fullscreen) => Log.Debug($"No window host: fullscreen {fullscreen} is stored, not applied");
}
