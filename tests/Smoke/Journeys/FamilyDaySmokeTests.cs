using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Housewarm.Smoke.Journeys;

/// <summary>
/// The family living a day in the real window: house 1 furnished, three created roles, the game's clock raised
/// as far as it goes (a game minute a frame). The journey watches the family through the driver's reports:
/// who holds which piece, who stands idle, the main role's commute with the work car and the front door,
/// and the roles hidden while the player places furniture. A second run buys house 2 and watches the removal
/// van bring the main role in. The camera is panned to the street for the car scenes, as a player would.
/// </summary>
public sealed class FamilyDaySmokeTests : IDisposable
{
    // A drag from the lawn upwards slides the view down over the street; the reverse brings the house back.
    private static readonly (float X1, float Y1, float X2, float Y2) ToStreet = (640, 500, 640, 150);

    private readonly TempFolder _data = new();
    private readonly ITestOutputHelper _output;

    public FamilyDaySmokeTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_family_uses_the_furniture_one_to_a_seat_idles_commutes_by_car_and_hides_while_the_player_builds()
    {
        using var game = Prepared();
        var watch = new FamilyWatch(game);
        game.Shot("family-01-morning");

        game.Click("MainView/BottomButtons/StorageBtn");
        watch.Until(f => Roles(f).All(r => !(bool)r["shown"]!), "the roles hiding in the placement mode");
        game.Shot("family-02-placing-no-roles");
        game.Click("PlacementView/TopPanel/TopBar/CloseBtn");
        watch.Until(f => Roles(f).All(r => (bool)r["shown"]!) && (string?)f["buildMode"] == "Normal", "the roles coming back");
        game.Shot("family-03-roles-back");

        var job = Config("ProfessionActionConfig").First(p => (int)p["id"]! == 1);
        int goTo = (int)job["goToWorkTime"]!, goOff = (int)job["goOffWorkTime"]!;
        game.TimeScale(30);
        watch.UntilClock(goTo - 1, 45);
        game.TimeScale(1);
        Pan(game, toStreet: true);
        watch.Until(f => (bool)f["car"]!["shown"]! && (bool)f["car"]!["moving"]!, "the work car coming");
        game.Shot("family-04-car-coming");
        watch.Until(f => (string?)MainRole(f)["work"] == "GoToWork" && (bool)MainRole(f)["suit"]! && (bool)MainRole(f)["shown"]!, "the main role out of the door in its suit");
        game.Shot("family-05-suit-on-the-way-to-the-car");
        watch.Until(f => (string?)MainRole(f)["work"] == "Work" && !(bool)MainRole(f)["shown"]!, "the main role getting in");
        game.Shot("family-06-off-to-work");
        Assert.Contains("GoToWork DOOR_K", watch.Moments);
        Pan(game, toStreet: false);

        game.TimeScale(30);
        watch.UntilClock(12, 0);
        game.Shot("family-07-noon-two-at-home");
        watch.UntilClock(goOff - 1, 45);
        game.TimeScale(1);
        Pan(game, toStreet: true);
        watch.Until(f => (string?)MainRole(f)["work"] == "GoOffWork" && (bool)MainRole(f)["shown"]!, "the main role back from work at the car");
        game.Shot("family-08-home-from-work");
        watch.Until(f => (string?)MainRole(f)["work"] == "Rest" && !(bool)MainRole(f)["suit"]!, "the main role changed back and resting");
        Assert.Contains("GoOffWork DOOR_K", watch.Moments);
        Pan(game, toStreet: false);
        game.Shot("family-09-evening");

        game.TimeScale(30);
        watch.UntilClock(23, 0);
        game.Shot("family-10-night");
        watch.UntilClock(6, 59);
        game.TimeScale(1);

        Assert.True(watch.Uses.Count >= 2, $"the family used only {string.Join(", ", watch.Uses)} all day");
        Assert.True(watch.IdleSpots.Count >= 2, $"the family stood idle only at {string.Join(", ", watch.IdleSpots)}");
        _output.WriteLine($"{watch.Samples} samples; pieces used: {string.Join(", ", watch.Uses)}; idle at {watch.IdleSpots.Count} spots");
        game.Quit();
        game.AssertCleanLog();
    }

    [Fact]
    public void After_buying_house_two_the_van_brings_the_main_role_in_and_the_day_starts_again()
    {
        using var game = Prepared();
        var watch = new FamilyWatch(game);
        game.Click("MainView/RightButtons/HouseBtn");
        game.WaitForSteady("PopupMap/Body/List/Viewport/Content/MapItem2/LockedPanel/BuyBtn");
        game.Click("PopupMap/Body/List/Viewport/Content/MapItem2/LockedPanel/BuyBtn");
        game.WaitUntil(s => (string?)s["scene"] == "House2", TimeSpan.FromSeconds(30), "house 2 loading");
        // The van unloads for under two game seconds: slowed down (loading puts the speed back to 1), there is time to look at it.
        game.TimeScale(0.1f);
        var arrived = watch.Until(f => (bool)f["movingHouse"]! && (bool?)f["van"]?["shown"] == true, "the van at the new house");
        Assert.True((bool)arrived["van"]!["luggage"]!, "the van came without its luggage");
        Assert.False((bool)MainRole(arrived)["shown"]!, "the main role is in the house before the van brought it");
        game.Click("PopupNewKinds/Body/ConfirmBtn");
        Pan(game, toStreet: true);
        game.Shot("family-11-van-with-luggage");
        game.TimeScale(1);
        watch.Until(f => (string?)MainRole(f)["work"] == "MoveHouse" && (bool)MainRole(f)["shown"]! && (string?)f["door"] == "DOOR_K", "the main role walking in at the open door");
        game.Shot("family-12-walking-in");
        var settled = game.WaitUntil(s => !(bool)s["clock"]!["paused"]!, TimeSpan.FromSeconds(60), "the clock running again");
        Assert.Equal(7, (int)settled["clock"]!["hour"]!);
        var home = JObject.Parse(game.Send("family"));
        Assert.False((bool)home["movingHouse"]!);
        Assert.Equal("Rest", MainRole(home)["work"]!.ToString());
        Assert.Equal("DOOR_G", (string?)home["door"]);
        Pan(game, toStreet: false);
        game.Shot("family-13-moved-in");
        game.Quit();
        game.AssertCleanLog();
    }

    // Boots once to create the records, then again from a furnished house 1 with a family of three at work age.
    private GameDriver Prepared()
    {
        Display.Require();
        using (var first = GameDriver.Start(_data.Path, _output))
        {
            first.Quit();
        }

        new PreparedSave(_data.Path).GuidesDone().RewardTaken().Furnished().Family("小满", "阿青", "豆豆").Money(20000, 150);
        var game = GameDriver.Start(_data.Path, _output);
        game.WaitFor("MainView/BottomButtons/StorageBtn");
        return game;
    }

    private static void Pan(GameDriver game, bool toStreet)
    {
        var (x1, y1, x2, y2) = ToStreet;
        if (toStreet)
        {
            game.Drag(x1, y1, x2, y2, 20);
        }
        else
        {
            game.Drag(x2, y2, x1, y1, 20);
        }

        game.Frames(20);
    }

    private static IEnumerable<JToken> Roles(JObject family) => family["roles"]!;

    private static JToken MainRole(JObject family) => Roles(family).First(r => (bool)r["main"]!);

    private static JArray Config(string table) =>
        JArray.Parse(File.ReadAllText(Path.Combine(RepoRoot.Path, "src", "Content", "Resources", "Configs", table + ".json")));

    /// <summary>
    /// Reads the family at every step of the journey and checks each reading: no piece for one holds two roles.
    /// It also gathers what the day showed: the pieces roles used (their animation playing at them) and the
    /// spots where they stood idle with no piece.
    /// </summary>
    private sealed class FamilyWatch(GameDriver game)
    {
        public HashSet<string> Uses { get; } = [];

        public HashSet<string> IdleSpots { get; } = [];

        public int Samples { get; private set; }

        /// <summary>The main role's part of the day with the door's state, "GoToWork DOOR_K", at every reading: brief scenes a single wait could miss.</summary>
        public HashSet<string> Moments { get; } = [];

        /// <summary>Polls until <paramref name="done"/> holds for a reading, checking every reading on the way.</summary>
        public JObject Until(Func<JObject, bool> done, string what, int seconds = 90)
        {
            var watch = Stopwatch.StartNew();
            while (true)
            {
                var family = Read();
                if (done(family))
                {
                    return family;
                }

                if (watch.Elapsed > TimeSpan.FromSeconds(seconds))
                {
                    throw new Xunit.Sdk.XunitException($"stuck: {what} did not happen within {seconds} s; the family: {family}; the game: {game.State()}");
                }

                Thread.Sleep(100);
            }
        }

        /// <summary>
        /// Polls until the game clock reaches or passes <paramref name="hour"/>:<paramref name="minute"/>, going
        /// round midnight if need be: at full speed a minute lasts one frame, so a reading can skip it.
        /// </summary>
        public void UntilClock(int hour, int minute)
        {
            var target = (hour * 60) + minute;
            int? last = null;
            Until(_ =>
            {
                var clock = game.State()["clock"]!;
                var now = ((int)clock["hour"]! * 60) + (int)clock["minute"]!;
                var from = last ?? now;
                last = now;
                return now >= from ? target >= from && target <= now : target >= from || target <= now;
            }, $"the clock reaching {hour:00}:{minute:00}", seconds: 300);
        }

        private JObject Read()
        {
            var family = JObject.Parse(game.Send("family"));
            Samples++;
            var shared = Roles(family).Where(r => r["piece"] is JObject p && !(bool)p["multi"]!)
                .GroupBy(r => (string)r["piece"]!["key"]!).FirstOrDefault(g => g.Count() > 1);
            Assert.True(shared is null, $"two roles hold the single-user piece {shared?.Key}: {family}");
            Moments.Add($"{MainRole(family)["work"]} {family["door"]}");
            foreach (var role in Roles(family).Where(r => (bool)r["shown"]!))
            {
                if (role["piece"] is JObject piece && (string?)role["anim"] == (string?)piece["ani"])
                {
                    Uses.Add((string)piece["key"]!);
                }
                else if (role["piece"] is null && ((string?)role["anim"])?.StartsWith("STANDBY", StringComparison.Ordinal) == true)
                {
                    IdleSpots.Add(role["screen"]!.ToString(Newtonsoft.Json.Formatting.None));
                }
            }

            return family;
        }
    }
}
