using System.Diagnostics;
using Housewarm.Content;
using Housewarm.Content.Screens;
using Housewarm.Engine;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.App;

/// <summary>
/// One run of the game after the command line was read: log, engine, scenes, window, frame loop, and an
/// orderly exit. The order at exit is fixed: quit (background first), leave the loop, close the log,
/// close the window.
/// </summary>
internal static class GameSession
{

    /// <summary>Returns the process exit code: 0 after a normal quit, 1 when the game stopped on an error.</summary>
    /// <param name="options">The parsed command line.</param>
    /// <param name="getEnv">Reads environment variables (the user folders depend on them).</param>
    /// <param name="setUp">Tests plug extra systems into the engine here.</param>
    public static int Run(LaunchOptions options, Func<string, string?> getEnv, Action<GameEngine>? setUp = null)
    {
        var clock = new SystemClock();

        // The boot's timing lines count from the process's start, not from the clock's.
        ProcessAge.StartedAt = clock.RealSeconds - (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        RaylibWindow? window = null;
        AudioOutput? audio = null;
        GameEngine? engine = null;
        IDisposable? store = null;
        System.Threading.Tasks.Task<SqliteKeyValueStore>? opening = null;
        using var quit = QuitRequest.Listen();
        try
        {
            var folders = AppLog.Start(options, clock, getEnv);
            Log.Info($"Housewarm starting: saves in {folders.DataDir}, settings in {folders.ConfigDir}, log at {folders.LogFile}");
            var resources = ContentResources.FromEnvironment(getEnv);
            engine = new GameEngine(clock, resources);

            // Broken tables stop the start here, before any window opens.
            GameServices.CheckConfig(engine);

            // The UI theme and the model files need no window: they are made on worker threads while it opens.
            // Not sooner: started before the tables they take every core from the check, which then runs twice as long.
            UiTheme.Prewarm();
            var models = System.Threading.Tasks.Task.Run(ContentResources.ReadModels);
            // So does opening the save store.
            opening = System.Threading.Tasks.Task.Run(() => GameServices.OpenStore(folders, clock));
            if (!options.Headless)
            {
                var size = options.WindowSize ?? (1280, 720);
                window = RaylibWindow.Open(engine, new WindowOptions { ShowFrameRate = options.Debug, Width = size.Width, Height = size.Height });
                WindowModes.Current = new DesktopWindowMode(window);
                if (options.Drive)
                {
                    Drive.Driver.Attach(engine, window);
                }

                // Only real play opens the speaker; scripted and driven runs are tests and stay silent.
                audio = AudioOutput.Open(engine, useDevice: !options.Drive && options.Frames is null);
            }

            ContentResources.AddArt(resources, models.GetAwaiter().GetResult());
            var opened = opening.GetAwaiter().GetResult();
            store = opened;
            GameServices.Start(engine, opened, folders, options);
            HouseWarmUp.Install();
            var openPreview = PreviewScenes.Register(engine, options);
            setUp?.Invoke(engine);

            if (openPreview is not null)
            {
                openPreview(engine);
            }
            else
            {
                GameServices.Open(engine);
            }

            var ok = true;
            if (window is null)
            {
                FrameLoop.RunHeadless(engine, options.Frames ?? throw new ArgumentException("A headless run needs a frame count."), quit);
            }
            else
            {
                ok = FrameLoop.RunWindow(engine, window, options, quit);
            }

            Log.Info($"Housewarm stopped after {engine.Time.frameCount} frames");
            return ok ? 0 : 1;
        }
        catch (ConfigLoadException ex)
        {
            // The data is at fault, not the code: the file and record are what the reader needs, not a stack.
            Log.Error($"Housewarm cannot start, its configuration is broken: {ex.Message}");
            return 1;
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Housewarm stopped on an error");
            QuitAfterError(engine);
            return 1;
        }
        finally
        {
            AppLog.Stop();
            audio?.Dispose();
            window?.Dispose();
            engine?.Dispose();
            store ??= OpenedMeanwhile(opening);
            store?.Dispose();
        }
    }

    // A start that stopped before it took the store still closes it, so the save file is not left open. Had the
    // opening failed too, the error that ended the run is the one already reported.
    private static SqliteKeyValueStore? OpenedMeanwhile(System.Threading.Tasks.Task<SqliteKeyValueStore>? opening)
    {
        try
        {
            return opening?.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            return null;
        }
    }

    // Still go to the background so the player's progress is saved, unless that fails too.
    private static void QuitAfterError(GameEngine? engine)
    {
        try
        {
            engine?.Application.Quit();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Quitting after the error failed as well");
        }
    }
}
