using Housewarm.Engine.Backends.Raylib;

namespace Housewarm.App;

/// <summary>
/// From the command line to an exit code: 0 done, 1 the game could not run or stopped on an error,
/// 2 the command line was wrong.
/// </summary>
internal static class Launcher
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;

    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr, Func<string, string?> getEnv)
    {
        if (args.Count > 0 && args[0] == "sim")
        {
            return SimCommand.Run(args.Skip(1).ToList(), stdout, stderr);
        }

        if (args.Count > 0 && args[0] == CommandLine.GalleryVerb)
        {
            return GalleryCommand.Run(args.Skip(1).ToList(), stderr);
        }

        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (UsageException ex)
        {
            stderr.WriteLine($"Housewarm: {ex.Message}");
            stderr.Write(CommandLine.Usage);
            return BadUsage;
        }

        if (options.ShowHelp)
        {
            stdout.Write(CommandLine.Usage);
            return Ok;
        }

        // Checked before anything is logged: without a display this one line is all the player sees.
        if (!options.Headless && !DisplayCheck.HasDisplay(getEnv))
        {
            stderr.WriteLine(DisplayCheck.Message);
            return Failed;
        }

        return GameSession.Run(options, getEnv);
    }
}
