using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Reliability.Support;
using Housewarm.Smoke;
using Xunit.Abstractions;

namespace Housewarm.Reliability.Corruption;

/// <summary>
/// The real game started on saves whose every record was damaged the same way, its previous good value still
/// in the backup: it must start and quit cleanly, keep each bad value aside exactly, go back to the good one,
/// and say so once on the main view. A later version's extra keys are no damage at all.
/// </summary>
public sealed class DamagedStartTests(FirstSave save, ITestOutputHelper output) : IClassFixture<FirstSave>
{
    public static TheoryData<string> Kinds() => ["cut in half", "empty", "NUL in the middle", "array", "null", "fields of the wrong type"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_damaged_record_is_kept_aside_and_the_previous_save_loaded(string kind)
    {
        using var data = save.Copy();
        var bad = Damage(data.Path, name => BadValues.Damage[kind](save.Values[name]));

        var log = Start(data, ["--headless", "--frames", "240"]);

        var store = PlayedGame.StorePath(data.Path);
        foreach (var record in SaveRecords.Names)
        {
            Assert.Equal(bad[record], StoreCheck.Load(store, SaveRecords.Key(record) + ".corrupt"));
            Assert.Contains($"{record}: restored the previous save", log, StringComparison.Ordinal);
        }

        // The family is back as it was saved before the damage, not a fresh first game.
        Assert.Contains("\"name\":\"小满\"", StoreCheck.Load(store, SaveRecords.Key("RoleSaveData")), StringComparison.Ordinal);
        Assert.DoesNotContain(StoreCheck.Problems(store), p => !p.Contains(".corrupt", StringComparison.Ordinal));
        Assert.Contains("Damaged-save notice shown", log, StringComparison.Ordinal);
    }

    [Fact]
    public void A_later_versions_extra_keys_load_quietly()
    {
        using var data = save.Copy();
        Damage(data.Path, name => BadValues.WithFutureKeys(save.Values[name]));

        var log = Start(data, ["--headless", "--frames", "240"]);

        Assert.DoesNotContain("cannot be read", log, StringComparison.Ordinal);
        Assert.DoesNotContain("Damaged-save notice", log, StringComparison.Ordinal);
        Assert.Empty(StoreCheck.Problems(PlayedGame.StorePath(data.Path)));
    }

    [Fact]
    public void The_player_sees_the_notice_over_the_house()
    {
        Display.Require();
        using var data = save.Copy();
        Damage(data.Path, name => name == "GlobalSaveData" ? "{\"money\":12" : save.Values[name]);
        var shot = Path.Combine(data.Path, "save-notice.png");

        var log = Start(data, ["--size", "1280x720", "--frames", "150", "--screenshot", shot]);

        Assert.Contains("Damaged-save notice shown: restored GlobalSaveData", log, StringComparison.Ordinal);
        Assert.Equal((1280, 720), PngImage.ReadSize(File.ReadAllBytes(shot)));
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        File.Copy(shot, Path.Combine(RepoRoot.ScreensFolder, "save-notice.png"), overwrite: true);
        output.WriteLine($"screenshot: {Path.Combine(RepoRoot.ScreensFolder, "save-notice.png")}");
    }

    // Writes a bad current value for every record over its good one; the good one stays as the backup.
    private static Dictionary<string, string> Damage(string dataDir, Func<string, string> bad)
    {
        using var store = new SqliteKeyValueStore(PlayedGame.StorePath(dataDir), new SystemClock());
        var values = SaveRecords.Names.ToDictionary(r => r, bad);
        foreach (var (record, text) in values)
        {
            store.Save(SaveRecords.Key(record), text);
        }

        return values;
    }

    private string Start(TempFolder data, string[] args)
    {
        var (code, stdout, stderr) = GameProcess.Run(["--data-dir", data.Path, .. args]);
        output.WriteLine(stdout);
        Assert.True(code == 0, $"exit code {code}\n{stdout}\n{stderr}");
        return stdout + stderr;
    }
}
