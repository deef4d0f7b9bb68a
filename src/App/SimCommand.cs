using System.Globalization;
using Housewarm.Content;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Housewarm.Game.economy.pacing;

namespace Housewarm.App;

/// <summary>
/// <c>Housewarm sim [--days N] [--seed S]</c>: plays the economy headless with a reasonable player and prints a
/// table of game days, money, income, level and affordable houses, then when each house was bought.
/// </summary>
internal static class SimCommand
{
    public const string Usage = """
        Usage: Housewarm sim [--days N] [--seed S]

          --days N    game days to play (default 120; one game day is 12 real minutes)
          --seed S    seed of the store's random picks (default 1)

        """;

    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr)
    {
        var days = 120;
        var seed = 1;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--days" when i + 1 < args.Count && TryPositive(args[i + 1], out var d):
                    days = d;
                    i++;
                    break;
                case "--seed" when i + 1 < args.Count && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    i++;
                    break;
                case "--help" or "-h":
                    stdout.Write(Usage);
                    return Launcher.Ok;
                default:
                    stderr.WriteLine($"Housewarm sim: unexpected '{args[i]}'.");
                    stderr.Write(Usage);
                    return Launcher.BadUsage;
            }
        }

        // The table is the output; the game's own info lines would only bury it.
        Log.Configure(new SystemClock(), LogLevel.Warning, new ConsoleLogSink());
        var report = PacingSimulator.Run(ContentResources.Create(), days, seed);
        Log.Shutdown();
        stdout.Write(report.ToTable());
        return Launcher.Ok;
    }

    private static bool TryPositive(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;
}
