using System.Collections.Concurrent;
using System.Diagnostics;
using Housewarm.Reliability.Support;
using Housewarm.Smoke;
using Xunit.Abstractions;

namespace Housewarm.Reliability.Kills;

/// <summary>
/// The real game killed with SIGKILL at random moments while it saves four times a second, over and over on
/// the same saves: after every kill each record and its backup must read back whole, nothing may be kept
/// aside as damaged, the balance may never go back past an earlier run's, and the store may be behind the
/// last balance the game printed by at most the hour whose save had not come round yet.
/// </summary>
public sealed class KilledSaveTests(ITestOutputHelper output)
{
    private const int Kills = 1000;

    // Independent data folders played side by side; each kill needs a fresh start of the game.
    private const int Folders = 12;

    // Kills come after one to three game hours, then anywhere within two save intervals.
    private const int MostHours = 3;

    [Fact]
    public void Killing_the_game_during_its_saves_never_damages_a_record_or_loses_more_than_one_save_interval()
    {
        var watch = Stopwatch.StartNew();
        var left = Kills;
        var runs = new ConcurrentBag<KilledRun>();
        var failures = new ConcurrentQueue<string>();
        Parallel.For(0, Folders, new ParallelOptions { MaxDegreeOfParallelism = Folders }, folder =>
        {
            using var data = new TempFolder();
            PlayedGame.Create(data.Path);
            var random = new Random(folder);
            var floor = 0.0;
            while (Interlocked.Decrement(ref left) >= 0)
            {
                var run = KilledRun.Play(data.Path, random.Next(1, MostHours + 1), TimeSpan.FromSeconds(2 * PlayedGame.AutoSaveSeconds * random.NextDouble()));
                runs.Add(run);
                foreach (var problem in Check(run, floor))
                {
                    failures.Enqueue($"folder {folder}, kill {runs.Count}: {problem}");
                }

                floor = Math.Max(floor, run.SavedMoney);
            }
        });

        var all = runs.ToList();
        Report($"{all.Count} kills in {watch.Elapsed.TotalSeconds:F0} s; runs that stored new progress: {all.Count(r => r.SaveLanded)}; " +
            $"worst progress lost: {all.Max(r => r.HoursLost):F2} game hours of income (one save interval is {PlayedGame.AutoSaveSeconds / PlayedGame.SecondsPerGameHour:F2} h)");
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Take(20)));
        Assert.Equal(Kills, all.Count);
    }

    // An hour paid just after a save is lost with the kill; anything more means a save went missing.
    private static IEnumerable<string> Check(KilledRun run, double floor)
    {
        foreach (var problem in run.Problems)
        {
            yield return problem;
        }

        if (run.SavedMoney < floor)
        {
            yield return $"the stored money went back from {floor} to {run.SavedMoney}";
        }

        if (run.SavedMoney > run.LastLoggedMoney + 0.001)
        {
            yield return $"the stored money {run.SavedMoney} is more than the game ever printed ({run.LastLoggedMoney})";
        }

        var allowed = Math.Ceiling(PlayedGame.AutoSaveSeconds / PlayedGame.SecondsPerGameHour);
        if (run.HoursLost > allowed + 1e-6)
        {
            yield return $"{run.HoursLost:F2} game hours of income lost (printed {run.LastLoggedMoney}, stored {run.SavedMoney})";
        }
    }

    private void Report(string line)
    {
        output.WriteLine(line);
        Console.WriteLine(line);
    }
}
