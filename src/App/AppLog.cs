using Housewarm.Engine.IO;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;

namespace Housewarm.App;

/// <summary>Where the player's files go and where the log is written: set up first at start, closed last.</summary>
internal static class AppLog
{
    public const string AppName = "Housewarm";

    /// <summary>
    /// Resolves the user folders (or <c>--data-dir</c>), creates them, and sends the log to the console
    /// and to the log file. Called once, before the engine exists, so every line of the run is kept.
    /// </summary>
    public static UserFolders Start(LaunchOptions options, IClock clock, Func<string, string?> getEnv)
    {
        var folders = UserFolders.Resolve(AppName, options.DataDir, getEnv);
        folders.EnsureCreated();
        Log.Configure(clock, options.Debug ? LogLevel.Debug : LogLevel.Info, new ConsoleLogSink(), new FileLogSink(folders.LogFile));
        return folders;
    }

    /// <summary>Flushes and closes the log file; called at exit, before the window closes.</summary>
    public static void Stop() => Log.Shutdown();
}
