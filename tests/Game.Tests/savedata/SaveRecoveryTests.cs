/*
 * Damages stored records and checks how loading recovers: from the ".bak" value if that can be
 * read, otherwise from the initial data, with the bad text kept under a ".corrupt" key. Typically
 * a test lets a record write itself, overwrites its key directly in the store, restarts the world
 * and uses the instance again, because the first use in a run does the loading. Records reaches
 * each record by name, and Bad turns a kind of damage into the text to store.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

/// <summary>A stored record that cannot be read must never stop the game, and must never be thrown away.</summary>
[Collection("Game")]
public sealed class SaveRecoveryTests
{
    private const string GlobalKey = "Managers.Data.SaveData.GlobalSaveData";

    /// <summary>
    /// Functions rather than instances, so nothing loads before a world exists and the same entry
    /// gives the current record before and after a restart. The names also serve as key endings and
    /// log prefixes.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> Records = new()
    {
        ["GlobalSaveData"] = () => GlobalSaveData.instance,
        ["GridSaveData"] = () => GridSaveData.instance,
        ["RoleSaveData"] = () => RoleSaveData.instance,
        ["ProfessionalSaveData"] = () => ProfessionalSaveData.instance,
        ["DiamondSaveData"] = () => DiamondSaveData.instance,
        ["DouleIncomeSaveData"] = () => DouleIncomeSaveData.instance,
        ["SevenDaySaveData"] = () => SevenDaySaveData.instance,
        ["TaskSaveData"] = () => TaskSaveData.instance,
    };

    public static TheoryData<string, string> BadValues()
    {
        var data = new TheoryData<string, string>();
        // Eight records with five kinds of damage give 40 cases.
        foreach (var record in Records.Keys)
        {
            foreach (var bad in new[] { "truncated", "garbage", "", "null", "[1,2]" })
            {
                data.Add(record, bad);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BadValues))]
    public void An_unreadable_record_falls_back_to_the_previous_save_and_keeps_the_bad_text(string record, string bad)
    {
        using var world = new GameWorld();
        var key = "Managers.Data.SaveData." + record;
        Records[record]();
        var good = world.Store.Load(key)!;
        var badText = Bad(bad, good);
        // Goes straight to the store, because the record's own save would move the value before it
        // into the backup.
        world.Store.Save(key, badText);
        world.Restart(TimeSpan.FromMinutes(1));

        using var log = Log.Capture();
        Records[record]();

        Assert.Equal(badText, world.Store.Load(key + ".corrupt"));
        Assert.Contains(log.Messages(LogLevel.Error), m => m.StartsWith(record + ":", StringComparison.Ordinal));
        // The test saves nothing after the restart, so loading itself must have put the good text
        // back under the key.
        Assert.Equal(good, world.Store.Load(key));
    }

    /// <summary>
    /// The third text is well-formed JSON with a word where the number belongs, so a wrong type
    /// must recover just as broken syntax does.
    /// </summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("{\"money\":\"lots\"}")]
    public void The_previous_good_save_brings_back_its_values(string bad)
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.AddMoney(500, false);
        GlobalSaveData.instance.Save();
        // The second save makes 1570 the current value and moves 1500 into the backup, so damaging
        // the current one brings back 1500.
        GlobalSaveData.instance.AddMoney(70, false);
        GlobalSaveData.instance.Save();
        world.Store.Save(GlobalKey, Bad(bad, world.Store.Load(GlobalKey)!));
        world.Restart(TimeSpan.FromMinutes(1));

        Assert.Equal(1500, GlobalSaveData.instance.GetMoney());
    }

    [Fact]
    public void With_no_readable_copy_the_record_starts_afresh_and_both_bad_texts_are_kept()
    {
        using var world = new GameWorld();
        // Both copies are bad before the first load, so neither can supply values and the money is
        // the initial 1000.
        world.Store.Save(GlobalKey, "{\"money\":12");
        world.Store.Save(GlobalKey + ".bak", "###");

        using var log = Log.Capture();
        var money = GlobalSaveData.instance.GetMoney();

        Assert.Equal(1000, money);
        Assert.Equal("{\"money\":12", world.Store.Load(GlobalKey + ".corrupt"));
        Assert.Equal("###", world.Store.Load(GlobalKey + ".bak.corrupt"));
        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("starting this record afresh", StringComparison.Ordinal));
        Assert.Contains("\"money\":1000.0", world.Store.Load(GlobalKey), StringComparison.Ordinal);
    }

    [Fact]
    public void An_earlier_unreadable_copy_is_never_overwritten()
    {
        using var world = new GameWorld();
        world.Store.Save(GlobalKey + ".corrupt", "first bad");
        // The ".corrupt" key is already taken, so this text must go to ".corrupt.2".
        world.Store.Save(GlobalKey, "second bad");

        _ = GlobalSaveData.instance;

        Assert.Equal("first bad", world.Store.Load(GlobalKey + ".corrupt"));
        Assert.Equal("second bad", world.Store.Load(GlobalKey + ".corrupt.2"));
    }

    [Fact]
    public void A_missing_current_value_is_restored_from_the_backup()
    {
        using var world = new GameWorld();
        GlobalSaveData.instance.AddMoney(300, false);
        GlobalSaveData.instance.Save();
        // After one save the backup still holds the starting 1000; saving again without a change
        // moves the 1300 there before the current value is deleted.
        GlobalSaveData.instance.Save();
        world.Store.Delete(GlobalKey);
        world.Restart(TimeSpan.FromMinutes(1));

        Assert.Equal(1300, GlobalSaveData.instance.GetMoney());
        Assert.True(world.Store.HasKey(GlobalKey));
    }

    /// <summary>
    /// Truncating keeps the first half, rounded down: 101 characters leave 50. A kind without its
    /// own case, such as "" or "null", is itself the stored text.
    /// </summary>
    private static string Bad(string kind, string good) => kind switch
    {
        "truncated" => good[..(good.Length / 2)],
        "garbage" => "\u0001\u00ffnot json at all ☃",
        _ => kind,
    };
}
