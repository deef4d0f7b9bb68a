using System.Reactive;
using System.Reactive.Subjects;

namespace Housewarm.Engine;

/// <summary>
/// Going to the background and quitting. Losing window focus or being minimised is going to the
/// background; closing the window goes to the background first and then quits, so everything that
/// saves on background has saved before exit. The simulation itself keeps running in the background.
/// </summary>
public sealed class ApplicationLifecycle : IDisposable
{
    /// <summary>Frames a second while in the background with <see cref="runInBackground"/> off.</summary>
    public const int BackgroundFrameRate = 5;

    private readonly Subject<bool> _pause = new();
    private readonly Subject<Unit> _quit = new();
    private readonly BehaviourRegistry _behaviours;
    private bool _focused = true;
    private bool _minimised;

    internal ApplicationLifecycle(BehaviourRegistry behaviours)
    {
        _behaviours = behaviours;
    }

    /// <summary>The frame rate the window backend holds to; 0 or less runs as fast as it can. Applied from the next frame.</summary>
    public int targetFrameRate { get; set; } = 60;

    /// <summary>
    /// Keep simulating in the background. When false the window backend slows to a few frames a second while
    /// in the background, so the game barely moves and uses next to no power.
    /// </summary>
    public bool runInBackground { get; set; } = true;

    /// <summary>
    /// Keep the display from dimming while the game runs. The game asks for it at start; raylib's desktop window
    /// has no screen-saver control, so today it only records the wish.
    /// </summary>
    public bool neverSleep { get; set; }

    /// <summary>True while the application is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once quitting has begun; the main loop ends after the current frame.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>True on going to the background, false on coming back.</summary>
    public IObservable<bool> OnPause => _pause;

    public IObservable<Unit> OnQuit => _quit;

    /// <summary>The frame rate the window should hold to now: a trickle in the background when not running there.</summary>
    public int EffectiveFrameRate => IsPaused && !runInBackground ? BackgroundFrameRate : targetFrameRate;

    /// <summary>The window backend reports focus changes here.</summary>
    public void SetFocused(bool focused)
    {
        _focused = focused;
        Refresh();
    }

    /// <summary>The window backend reports minimise and restore here.</summary>
    public void SetMinimised(bool minimised)
    {
        _minimised = minimised;
        Refresh();
    }

    /// <summary>Closes the application: background first, then the quit notification. Safe to call twice.</summary>
    public void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        SetPaused(true);
        IsQuitting = true;
        _behaviours.SendQuit();
        _quit.OnNext(Unit.Default);
    }

    public void Dispose()
    {
        _pause.Dispose();
        _quit.Dispose();
    }

    private void Refresh() => SetPaused(!_focused || _minimised);

    private void SetPaused(bool paused)
    {
        if (paused == IsPaused || IsQuitting)
        {
            return;
        }

        IsPaused = paused;
        _behaviours.SendPause(paused);
        _pause.OnNext(paused);
    }
}
