/*
 * Runs a child writer against one database file for fifty rounds, kills it after a random delay in
 * each, then reopens the file here and checks what survived. The rounds share the path, so a store
 * opens on whatever the last kill left behind. The highest sequence found becomes the floor for
 * the next round and sets the writer's first number, one above it.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Tests.IO;
using Housewarm.Engine.Timing;
using Xunit.Abstractions;

namespace Housewarm.Engine.Tests.Storage;

/// <summary>Kills a process with SIGKILL while it saves, again and again, and checks nothing is torn or lost.</summary>
public sealed class StoreCrashTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 50;
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Killing_the_writer_at_random_moments_never_tears_or_loses_a_save()
    {
        var path = _folder.File("save.db");
        var seed = Environment.TickCount;
        // Printed so that the same run of delays can be asked for again, though process timing
        // still varies.
        output.WriteLine($"random seed {seed}");
        var random = new Random(seed);
        var newest = 0L;
        var killsAfterWrites = 0;

        for (var kill = 0; kill < Kills; kill++)
        {
            // The block ends before the reopening, so the killed process has exited and its handle
            // is released by then.
            using (var writer = StoreWriterProcess.Start(path, newest + 1))
            {
                // Most kills land mid-save; every tenth lands during start-up, while the store opens and recovers.
                if (kill % 10 != 9)
                {
                    await writer.WaitUntilReadyAsync();
                    await writer.WaitUntilWritingAsync();
                }

                await Task.Delay(random.Next(0, 120));
                await writer.KillAsync();
            }

            var found = ReopenAndVerify(path, kill);
            // Equal is allowed, because a kill during start-up may add nothing.
            Assert.True(found >= newest, $"kill {kill}: the newest save went back from {newest} to {found}");
            killsAfterWrites += found > newest ? 1 : 0;
            newest = found;
        }

        output.WriteLine($"{newest} saves in {Kills} runs; {killsAfterWrites} runs got writes in before the kill");
        // Five of the fifty rounds skip the waiting, which leaves 45 that saw a write; at least 26
        // must count.
        Assert.True(killsAfterWrites > Kills / 2, "the writer was mostly killed before it wrote anything, so the test proved little");
    }

    private long ReopenAndVerify(string path, int kill)
    {
        using var capture = Log.Capture();
        using var store = new SqliteKeyValueStore(path, new ManualClock());
        var found = WrittenValues.Verify(store);
        Assert.True(capture.Entries.Count == 0, $"kill {kill}: reopening logged {string.Join("; ", capture.Entries)}");
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.corrupt-*"));
        return found;
    }
}
