/*
 * Covers what the eight save records have in common: their store keys, their writes at first
 * start, on quit and every thirty seconds, and the backup kept under the key plus ".bak". LoadAll
 * brings the records up, and RecordingStore.Written then shows which keys a later step wrote.
 * Loading writes too, so Written is cleared just before the step being measured. GlobalSaveData
 * serves as the sample where one record is enough.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

[Collection("Game")]
public sealed class SaveFrameworkTests
{
    /// <summary>
    /// Saved games are found by these exact texts, so the spelling must match the records letter by
    /// letter, "Doule" included.
    /// </summary>
    private static readonly string[] AllKeys =
    [
        "Managers.Data.SaveData.GlobalSaveData", "Managers.Data.SaveData.GridSaveData",
        "Managers.Data.SaveData.RoleSaveData", "Managers.Data.SaveData.ProfessionalSaveData",
        "Managers.Data.SaveData.DiamondSaveData", "Managers.Data.SaveData.DouleIncomeSaveData",
        "Managers.Data.SaveData.SevenDaySaveData", "Managers.Data.SaveData.TaskSaveData",
    ];

    [Fact]
    public void A_first_start_writes_every_record_under_its_full_name()
    {
        using var world = new GameWorld();

        SaveDataRegistry.LoadAll();

        Assert.All(AllKeys, key => Assert.True(world.Store.HasKey(key), key));
        Assert.Equal("Managers.Data.SaveData.GlobalSaveData", GlobalSaveData.instance.saveKey);
    }

    [Fact]
    public void Quitting_saves_all_eight_records_and_logs_each()
    {
        var store = new RecordingStore();
        using var world = new GameWorld(store);
        SaveDataRegistry.LoadAll();
        store.Written.Clear();

        using var log = Log.Capture();
        world.Engine.Application.Quit();

        // Backup keys and repeats are dropped, so this compares which records were saved, not how
        // often; a missing or extra key fails.
        Assert.Equal(AllKeys.Order(), store.Written.Where(k => !k.EndsWith(".bak", StringComparison.Ordinal)).Distinct().Order());
        Assert.Contains("ApplicationPause:保存GlobalSaveData数据", log.Messages(LogLevel.Info));
        Assert.Contains("ApplicationPause:保存TaskSaveData数据", log.Messages(LogLevel.Info));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Records_save_every_thirty_seconds_of_real_time_whatever_the_game_speed(float timeScale)
    {
        var store = new RecordingStore();
        using var world = new GameWorld(store);
        SaveDataRegistry.LoadAll();
        // At 0 the game time stands still, so the save can only come if the interval runs on real
        // time.
        world.Engine.Time.timeScale = timeScale;
        store.Written.Clear();

        // 29.5 seconds stay just short of the interval and must write nothing; the next 0.5
        // completes the 30.
        world.Step(29.5);
        Assert.Empty(store.Written);

        world.Step(0.5);
        Assert.Equal(AllKeys.Order(), store.Written.Where(k => !k.EndsWith(".bak", StringComparison.Ordinal)).Distinct().Order());
    }

    [Fact]
    public void A_record_reads_back_what_the_previous_run_saved()
    {
        using var world = new GameWorld();
        // The record starts with 1000, so 234 more gives the 1234 expected after the restart.
        GlobalSaveData.instance.AddMoney(234, false);
        GlobalSaveData.instance.Save();

        world.Restart(TimeSpan.FromMinutes(1));

        Assert.Equal(1234, GlobalSaveData.instance.GetMoney());
    }

    [Fact]
    public void A_store_that_fails_to_write_is_logged_and_the_game_goes_on()
    {
        var store = new RecordingStore();
        using var world = new GameWorld(store);
        GlobalSaveData.instance.AddMoney(5, false);
        GlobalSaveData.instance.Save();
        // This is the last text to reach the store and must survive the failed writes, while the
        // value in memory goes on to 1000 + 5 + 5 = 1010.
        var saved = store.Load("Managers.Data.SaveData.GlobalSaveData");
        store.FailWrites = true;

        using var log = Log.Capture();
        GlobalSaveData.instance.AddMoney(5, false);
        GlobalSaveData.instance.Save();
        // Thirty seconds bring in the periodic save as well, whose failure must not escape from
        // the frame step.
        world.Step(30);

        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("Saving GlobalSaveData failed", StringComparison.Ordinal));
        Assert.Equal(saved, store.Load("Managers.Data.SaveData.GlobalSaveData"));
        Assert.Equal(1010, GlobalSaveData.instance.GetMoney());
    }

    [Fact]
    public void Every_save_keeps_the_value_before_it_as_the_backup()
    {
        using var world = new GameWorld();
        var key = GlobalSaveData.instance.saveKey;
        // Fetching the key has already loaded the record and written its first value, which the
        // next save must move into the backup.
        var first = world.Store.Load(key);

        GlobalSaveData.instance.AddMoney(1, false);
        GlobalSaveData.instance.Save();

        Assert.Equal(first, world.Store.Load(key + ".bak"));
        Assert.NotEqual(first, world.Store.Load(key));
    }
}
