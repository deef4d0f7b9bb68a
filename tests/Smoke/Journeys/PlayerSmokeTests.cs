using System.Globalization;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Housewarm.Smoke.Journeys;

/// <summary>
/// A player's day of rewards and progress, played through the real window from a prepared save: a furnished
/// first house at level 5, a family of three, money for the second house and today's daily reward still to
/// take. The journey collects the daily reward and a task, watches a sponsor break to the end and closes one
/// early, reads the level panel, switches the music off across a restart, buys house 2 and moves in, and
/// finally comes back after ten minutes away to the offline earnings. Every screen is photographed.
/// </summary>
public sealed class PlayerSmokeTests : IDisposable
{
    private const string SponsorClose = "SponsorBreak/CloseBtn";
    private const string MusicSwitch = "Setting/Body/Music/Switch";
    private const string BuyHouse2 = "PopupMap/Body/List/Viewport/Content/MapItem2/LockedPanel/BuyBtn";

    private readonly TempFolder _data = new();
    private readonly ITestOutputHelper _output;

    public PlayerSmokeTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_player_collects_rewards_watches_sponsors_keeps_the_music_off_buys_house_two_and_is_paid_for_time_away()
    {
        Display.Require();
        using (var first = GameDriver.Start(_data.Path, _output))
        {
            first.Quit();
        }

        new PreparedSave(_data.Path).GuidesDone().Furnished().Family("小满", "阿青", "豆豆").Money(20000, 150);

        using (var game = GameDriver.Start(_data.Path, _output))
        {
            DailyReward(game);
            Task(game);
            SponsorBreaks(game);
            LevelPanel(game);
            MusicOff(game);
            game.Quit();
            game.AssertCleanLog();
        }

        using (var again = GameDriver.Start(_data.Path, _output))
        {
            MusicStillOff(again);
            BuyHouseTwo(again);
            again.Quit();
            again.AssertCleanLog();
        }

        new PreparedSave(_data.Path).SavedAgo(TimeSpan.FromMinutes(10));
        using (var back = GameDriver.StartIn(2, _data.Path, _output))
        {
            OfflineEarnings(back);
            back.Quit();
            back.AssertCleanLog();
        }
    }

    // The daily reward greets the player by itself; day 1 pays its diamonds and the button waits for tomorrow.
    private static void DailyReward(GameDriver game)
    {
        game.WaitFor("SevenDays/Body/CollectBtn");
        game.Shot("player-01-daily-rewards");
        var diamonds = Global(game).Value<float>("diamond");
        var day = Config("SevendayConfig").First(d => (int)d["id"]! == 1);
        game.Click("SevenDays/Body/CollectBtn");
        game.WaitUntil(s => !Showing(s, "SevenDays"), TimeSpan.FromSeconds(10), "the daily reward popup closing");
        Assert.Equal(diamonds + (float)day["typeNum"]!, Global(game).Value<float>("diamond"));
        var days = game.Record("SevenDaySaveData");
        Assert.Equal(2, (int)days["days"]!);
        Assert.True((bool)days["isGetReward"]!);

        game.Click("MainView/LeftButtons/SevenDayBtn");
        game.WaitFor("SevenDays/Body/CollectBtn");
        Assert.Equal("Come back tomorrow", Text(game, "SevenDays/Body/CollectBtn/Text"));
        game.Shot("player-02-daily-reward-taken");
        game.ClosePopup("SevenDays");
    }

    // The first task (buy a piece) is done by the furnished house; collecting pays its money and shows the next.
    private static void Task(GameDriver game)
    {
        game.Click("MainView/LeftButtons/TaskBtn");
        game.WaitFor("Task/Body/CollectBtn");
        var task = Config("TaskConfig").First(t => (int)t["id"]! == 1);
        var reward = (float)task["rewardArr"]![1]!;
        Assert.Equal(reward.ToString(CultureInfo.InvariantCulture), Text(game, "Task/Body/Reward/Count"));
        var first = Text(game, "Task/Body/Card/Info");
        game.Shot("player-03-task-done");
        var before = Wallet.Read(game);
        game.Click("Task/Body/CollectBtn");
        game.WaitUntil(s => Text(game, "Task/Body/Card/Info") != first, TimeSpan.FromSeconds(10), "the next task showing");
        before.AssertPaid(game, reward);
        Assert.True((bool)game.Record("TaskSaveData")["taskDic"]!["1"]!["isCompeted"]!);
        game.Shot("player-04-next-task");
        game.ClosePopup("Task");
    }

    // A break watched to its end pays the offer; one closed early pays nothing and leaves the offer open.
    private static void SponsorBreaks(GameDriver game)
    {
        game.Click("MainView/LeftButtons/AdBtn");
        game.WaitFor("ADVert/Body/WatchBtn");
        game.Shot("player-05-sponsor-offer");
        var offer = float.Parse(Text(game, "ADVert/Body/Amount/Count"), CultureInfo.InvariantCulture);
        Assert.True(offer >= 200, $"the offer {offer} is below its floor");
        var before = Wallet.Read(game);
        game.Click("ADVert/Body/WatchBtn");
        game.WaitFor(SponsorClose);
        game.Shot("player-06-sponsor-break");
        game.WaitFor("SponsorBreak/Countdown/Done", TimeSpan.FromSeconds(40));
        game.Shot("player-07-sponsor-break-done");
        game.Click(SponsorClose);
        game.WaitUntil(s => !Showing(s, "SponsorBreak") && !Showing(s, "ADVert"), TimeSpan.FromSeconds(10), "the break and the offer closing");
        before.AssertPaid(game, offer);
        Assert.Null(game.Find("MainView/LeftButtons/AdBtn"));

        // The button rests for half a minute or so; the game's seconds pass faster meanwhile.
        game.TimeScale(20);
        game.WaitFor("MainView/LeftButtons/AdBtn", TimeSpan.FromSeconds(60));
        game.TimeScale(1);
        game.Click("MainView/LeftButtons/AdBtn");
        game.WaitFor("ADVert/Body/WatchBtn");
        var early = Wallet.Read(game);
        game.Click("ADVert/Body/WatchBtn");
        game.WaitFor(SponsorClose);
        game.Shot("player-08-sponsor-break-early");
        Assert.Null(game.Find("SponsorBreak/Countdown/Done"));
        game.Click(SponsorClose); // at once: the break counts real seconds, however slowly the frames come
        game.WaitUntil(s => !Showing(s, "SponsorBreak"), TimeSpan.FromSeconds(10), "the early break closing");
        Assert.True(Showing(game.State(), "ADVert"), "closing the break early closed the offer too");
        early.AssertPaid(game, 0);
        game.Shot("player-09-offer-still-open");
        game.ClosePopup("ADVert");
    }

    // The level panel: the level and the comfort into it against the comfort the level spans.
    private static void LevelPanel(GameDriver game)
    {
        game.Click("MainView/RightButtons/LevelBtn");
        game.WaitFor("LevelPanel/Body/ComfortBar/Text");
        var global = Global(game);
        var level = (int)global["Level"]!;
        var comfort = (float)global["ComfortValue"]!;
        var levels = Config("LevelConfig").ToDictionary(l => (int)l["id"]!, l => (float)l["num"]!);
        var lower = level > 1 ? levels[level - 1] : 0;
        Assert.Equal(level.ToString(CultureInfo.InvariantCulture), Text(game, "LevelPanel/Body/LevelIcon/Level"));
        Assert.Equal(FormattableString.Invariant($"{comfort - lower}/{levels[level] - lower}"), Text(game, "LevelPanel/Body/ComfortBar/Text"));
        game.Shot("player-10-level");
        game.ClosePopup("LevelPanel");
    }

    private static void MusicOff(GameDriver game)
    {
        game.Click("MainView/LeftButtons/SettingBtn");
        game.WaitFor(MusicSwitch + "/On");
        game.Shot("player-11-settings");
        game.Click(MusicSwitch);
        game.WaitFor(MusicSwitch + "/Off");
        Assert.False((bool)Global(game)["Musicswitch"]!);
        AssertMusicSilent(game);
        game.Shot("player-12-music-off");
        game.ClosePopup("Setting");
    }

    // After a restart the music is still off, in the switch and in what the player hears; sounds stay on.
    private static void MusicStillOff(GameDriver game)
    {
        game.WaitFor("MainView/LeftButtons/SettingBtn");
        AssertMusicSilent(game);
        game.Click("MainView/LeftButtons/SettingBtn");
        game.WaitFor(MusicSwitch + "/Off");
        Assert.NotNull(game.Find("Setting/Body/Sound/Switch/On"));
        game.Shot("player-13-music-still-off");
        game.ClosePopup("Setting");
    }

    // Buying house 2: the money goes, the furniture and the family move, the van brings the main role and the day starts again.
    private static void BuyHouseTwo(GameDriver game)
    {
        game.Click("MainView/RightButtons/HouseBtn");
        game.WaitForSteady(BuyHouse2);
        game.Shot("player-14-map");
        var cost = (float)Config("MapConfig").First(m => (int)m["id"]! == 2)["costNum"]!;
        var before = Wallet.Read(game);
        game.Click(BuyHouse2);
        var moving = game.WaitUntil(s => (string?)s["scene"] == "House2", TimeSpan.FromSeconds(30), "house 2 loading");
        Assert.True((bool)moving["clock"]!["paused"]!, "the clock runs while the family moves");
        before.AssertPaid(game, -cost, hours: 0); // the clock stops with the purchase and restarts at 07:00
        var global = Global(game);
        Assert.Equal(2, (int)global["UnlockedMapMaxId"]!);
        Assert.Equal(2, (int)global["CurMapId"]!);
        game.WaitFor("PopupNewKinds/Body/ConfirmBtn");
        WaitFamily(game, f => (bool?)f["van"]?["shown"] == true && (bool?)f["van"]?["luggage"] == true, "the van standing with the luggage");
        game.Shot("player-15-new-kinds-over-the-van");
        var walking = WaitFamily(game, f => MainRole(f)["work"]!.ToString() == "MoveHouse" && (bool)MainRole(f)["shown"]!, "the main role walking in");
        Assert.False((bool)walking["van"]!["luggage"]!);
        game.Click("PopupNewKinds/Body/ConfirmBtn");
        var settled = game.WaitUntil(s => !(bool)s["clock"]!["paused"]! && Showing(s, "MainView"), TimeSpan.FromSeconds(30), "the move ending");
        Assert.Equal(7, (int)settled["clock"]!["hour"]!);
        Assert.True((int)settled["clock"]!["minute"]! < 30, $"the clock did not restart at 07:00: {settled["clock"]}");
        var family = JObject.Parse(game.Send("family"));
        Assert.False((bool)family["movingHouse"]!);
        Assert.Equal("Rest", MainRole(family)["work"]!.ToString());
        Assert.Equal(3, ((JArray)family["roles"]!).Count(r => (bool)r["shown"]!));
        var house2 = game.Record("GridSaveData")["SceneBuildingSaveDataList"]!.First(s => (int)s["SceneId"]! == 2);
        Assert.Contains(house2["PlacedObjSaveDataList"]!, p => (int)p["PlaceObjId"]! == 58);
        game.Shot("player-16-house-2");
    }

    // Ten minutes away pay a fifth of the hourly income per minute; closing the offer pays nothing.
    private static void OfflineEarnings(GameDriver game)
    {
        game.WaitFor("OffLineTime/Body/Amount/Count", TimeSpan.FromSeconds(30));
        var income = (float)Global(game)["income"]!;
        Assert.True(income > 0, "the family earns nothing");
        Assert.Equal((income * 10 * 0.2f).ToString("0.##", CultureInfo.InvariantCulture), Text(game, "OffLineTime/Body/Amount/Count"));
        game.Shot("player-17-offline-earnings");
        var before = Wallet.Read(game);
        game.ClosePopup("OffLineTime");
        before.AssertPaid(game, 0);
        game.Shot("player-18-back-home");
    }

    private static void AssertMusicSilent(GameDriver game)
    {
        var audio = game.State()["audio"] ?? throw new Xunit.Sdk.XunitException("the game reports no mixer");
        Assert.True((float)audio["music"]! <= -80f, $"the music bus plays at {audio["music"]} dB");
        Assert.True((float)audio["sound"]! > -80f, $"the sound bus is silent at {audio["sound"]} dB");
    }

    private static JObject WaitFamily(GameDriver game, Func<JObject, bool> done, string what)
    {
        JObject? last = null;
        game.WaitUntil(_ => done(last = JObject.Parse(game.Send("family"))), TimeSpan.FromSeconds(30), what);
        return last!;
    }

    private static JToken MainRole(JObject family) => family["roles"]!.First(r => (bool)r["main"]!);

    private static JObject Global(GameDriver game) => game.Record("GlobalSaveData");

    private static bool Showing(JObject state, string view) => state["views"]!.Any(v => (string?)v == view);

    // A label's text, from the driver's tree listing of it.
    private static string Text(GameDriver game, string path)
    {
        var line = game.Send($"tree {path[..path.LastIndexOf('/')]} 1").Split(" | ").First(l => l.StartsWith(path + " ", StringComparison.Ordinal) || l == path);
        var quote = line.IndexOf('"', StringComparison.Ordinal);
        return quote < 0 ? "" : line[(quote + 1)..line.LastIndexOf('"')];
    }

    private static JArray Config(string table) =>
        JArray.Parse(File.ReadAllText(Path.Combine(RepoRoot.Path, "src", "Content", "Resources", "Configs", table + ".json")));

    /// <summary>Money and the clock at one moment, so a later balance can allow for the hourly income paid since.</summary>
    private sealed record Wallet(float Money, float Income, int Hour)
    {
        public static Wallet Read(GameDriver game)
        {
            var global = Global(game);
            return new Wallet((float)global["money"]!, (float)global["income"]!, (int)game.State()["clock"]!["hour"]!);
        }

        /// <summary>
        /// The balance becomes this one plus <paramref name="paid"/> and the income of every full hour since. A gain
        /// lands when its coins reach the display, so it is waited for; "nothing paid" waits as long before it looks.
        /// </summary>
        public void AssertPaid(GameDriver game, float paid, int? hours = null)
        {
            if (paid == 0)
            {
                game.Frames(90);
            }

            var money = 0f;
            var since = hours ?? 0;
            var watch = System.Diagnostics.Stopwatch.StartNew();
            do
            {
                money = (float)Global(game)["money"]!;
                since = hours ?? (((int)game.State()["clock"]!["hour"]! - Hour + 24) % 24);
                if (Enumerable.Range(0, since + 2).Any(h => money == Money + paid + (h * Income)))
                {
                    return;
                }

                Thread.Sleep(200);
            }
            while (watch.Elapsed < TimeSpan.FromSeconds(10));

            Assert.Fail($"money {money}, expected {Money} + {paid} and {since} hour(s) of {Income}");
        }
    }
}
