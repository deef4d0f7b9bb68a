using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Housewarm.Reliability.Support;
using Housewarm.Smoke;
using Newtonsoft.Json.Linq;

namespace Housewarm.Reliability.Kills;

/// <summary>What one run of the game, ended by SIGKILL, left behind.</summary>
public sealed partial record KilledRun(double MoneyBefore, double LastLoggedMoney, double Income, double SavedMoney, List<string> Problems)
{
    private const int Sigkill = 9;

    /// <summary>Game hours of income the store is behind the last balance the game printed.</summary>
    public double HoursLost => Income > 0 ? (LastLoggedMoney - SavedMoney) / Income : 0;

    /// <summary>Whether a save of this run reached the disk: the stored balance moved on.</summary>
    public bool SaveLanded => SavedMoney > MoneyBefore;

    /// <summary>
    /// Starts the game on <paramref name="dataDir"/> with the fast switches, lets it play until it has printed
    /// <paramref name="hours"/> hourly balances and then for <paramref name="after"/> more, kills it with SIGKILL
    /// and reads the store it left. Counting hours rather than seconds keeps the kills among the saves however
    /// busy the machine is.
    /// </summary>
    public static KilledRun Play(string dataDir, int hours, TimeSpan after)
    {
        var store = PlayedGame.StorePath(dataDir);
        var before = Money(store);
        string stdout;
        using (var game = GameProcess.Start(["--data-dir", dataDir, "--headless", "--frames", "100000000", "--debug"], PlayedGame.FastEnvironment))
        {
            game.WaitForOutput("House 1 ready", TimeSpan.FromMinutes(2));
            var watch = System.Diagnostics.Stopwatch.StartNew();
            while (HourLine().Count(game.StandardOutput) < hours && watch.Elapsed < TimeSpan.FromMinutes(1))
            {
                Thread.Sleep(5);
            }

            Thread.Sleep(after);
            Assert.Equal(0, kill(game.Id, Sigkill));
            game.WaitForExit(TimeSpan.FromSeconds(30));
            stdout = game.StandardOutput;
        }

        var printed = HourLine().Matches(stdout);
        var last = printed.Count > 0 ? printed[^1] : null;
        var logged = last is null ? before : Number(last.Groups["money"].Value);
        var income = last is null ? 0 : Number(last.Groups["income"].Value);
        var problems = StoreCheck.Problems(store);
        return new KilledRun(before, logged, income, Money(store), problems);
    }

    private static double Money(string store) =>
        (double)JObject.Parse(StoreCheck.Load(store, SaveRecords.Key("GlobalSaveData"))!)["money"]!;

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"DEBUG Hour \d\d:00, income (?<income>[-\d.E+]+), money (?<money>[-\d.E+]+)")]
    private static partial Regex HourLine();

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
