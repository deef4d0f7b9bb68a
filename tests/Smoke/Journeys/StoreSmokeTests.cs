using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Housewarm.Smoke.Journeys;

/// <summary>
/// A shopping trip in the real game, from a family with money but only five diamonds: a glide into the store, a sample's
/// details, a purchase and its turning portrait, a tap on the emptied shelf, a refresh the player cannot pay, a
/// free refresh once the countdown has run out, back home, and the new piece waiting in the building screen.
/// </summary>
public sealed class StoreSmokeTests : IDisposable
{
    private const string Shelf = "Store(Clone)/GoodsPos/GoodsPos";
    private const string Refresh = "StoreView/RefreshCorner/BtnRefresh";
    private const string Money = "StoreView/TopBar/Currency/Money/Count";

    // The single bed: a starter piece, so a new player always finds it on the second shelf; long, so its turning shows.
    private const int Bed = 1;
    private const int BedShelf = 1;

    private readonly TempFolder _data = new();
    private readonly ITestOutputHelper _output;

    public StoreSmokeTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_shopping_trip_buys_a_piece_that_waits_in_the_building_screen()
    {
        Display.Require();
        var watch = Stopwatch.StartNew();
        using (var first = GameDriver.Start(_data.Path, _output))
        {
            first.Quit();
        }

        new PreparedSave(_data.Path).GuidesDone().RewardTaken().Family("小满").Money(5000, 5);
        using var game = GameDriver.Start(_data.Path, _output);
        CloseGreetings(game);
        game.Shot("store-01-home");

        // 1. The store button: the camera glides over to the store, the clock stops, the main role walks in.
        Assert.Null(ShelfOnScreen(game, 0));
        var fromHome = ShelfSeen(game);
        var homeCamera = Camera(game.State());
        game.Click("MainView/BottomButtons/ShopBtn");
        var gliding = Camera(game.State()); // a frame after the tap; writing a shot takes frames of its own
        game.Shot("store-02-gliding");
        var state = game.WaitUntil(s => GameDriver.Views(s).Contains("StoreView") && ShelfOnScreen(game, 0) is not null, TimeSpan.FromSeconds(20), "the store view over the shelves");
        Assert.True((bool)state["clock"]!["paused"]!, "the clock runs in the store");
        var stoppedAt = Minutes(state);
        AssertPartWay(homeCamera, gliding, Camera(state), "into the store");
        var role = game.WaitUntil(s => MainRole(s)["scene"]!.ToString() == "InStore", TimeSpan.FromSeconds(10), "the main role entering the store");
        var entered = At(MainRole(role));
        game.Frames(60);
        var browsing = game.State();
        Assert.NotEqual(entered, At(MainRole(browsing)));
        Assert.Equal(stoppedAt, Minutes(browsing));
        game.Shot("store-03-in-store");

        // 2. A sample's details: the collection's progress and the price.
        const int at = BedShelf;
        Assert.Equal(Bed, (int)game.Record("GlobalSaveData")["LastStoreRefreshedIds"]![at]!);
        game.Send($"clickworld {Shelf}{at}/PlacementPos");
        game.WaitFor("PopupGoodsDetail/Body/BtnBuy");
        Assert.Matches(@"^\d+/\d+$", game.Text("PopupGoodsDetail/Body/Info/Owned/TxtOwnedNum"));
        Assert.Equal("0/", game.Text("PopupGoodsDetail/Body/Info/Owned/TxtOwnedNum")[..2]);
        var price = float.Parse(game.Text("PopupGoodsDetail/Body/BtnBuy/TxtCostNum"));
        Assert.InRange(price, 1f, 5000f);
        game.Shot("store-04-detail");

        // 3. Buying it: the money is paid and the result shows the piece turning.
        Assert.Equal("5,000", game.Text(Money));
        game.Click("PopupGoodsDetail/Body/BtnBuy");
        var counting = game.Text(Money); // part-way through the count, shaped as at rest
        Assert.Matches(@"^\d{1,3}(,\d{3})*$", counting);
        var model = game.WaitFor("PopupBuyGoodsResult/Body/Stage/ImgGoodsModel");
        game.Frames(30);
        var early = PngImage.Decode(File.ReadAllBytes(game.Shot("store-05-result")));
        game.Frames(40);
        var later = PngImage.Decode(File.ReadAllBytes(game.Shot("store-06-result-turned")));
        Assert.True(Changed(early, later, model) > 50, "the bought piece does not turn in its portrait");
        var global = game.Record("GlobalSaveData");
        Assert.Equal(5000f - price, (float)global["money"]!);
        Assert.Equal((5000f - price).ToString("N0", CultureInfo.InvariantCulture), game.Text(Money));
        Assert.Contains(Bed, global["OwnedPlacementIds"]!.Select(i => (int)i));
        Assert.Equal(0, (int)global["LastStoreRefreshedIds"]![at]!);
        Assert.Equal("1/", game.Text("PopupBuyGoodsResult/Body/Owned/TxtOwnedNum")[..2]);
        game.Click("PopupBuyGoodsResult/Body/BtnOk");
        game.WaitUntil(s => !GameDriver.Views(s).Contains("PopupBuyGoodsResult"), TimeSpan.FromSeconds(10), "the result closing on OK");

        // 4. The emptied shelf opens nothing.
        game.Send($"clickworld {Shelf}{at}/PlacementPos");
        game.Frames(20);
        Assert.DoesNotContain("PopupGoodsDetail", GameDriver.Views(game.State()));
        game.Shot("store-07-sold-out");

        // 5. Five diamonds do not pay for an early refresh.
        var before = game.Record("GlobalSaveData");
        Assert.True((int)before["LeftRefreshStoreTime"]! > 30, "the refresh should cost more than five diamonds");
        game.Click(Refresh);
        game.Frames(20);
        var after = game.Record("GlobalSaveData");
        Assert.Equal(5f, (float)after["diamond"]!);
        Assert.Equal(before["LastStoreRefreshedIds"]!.ToString(), after["LastStoreRefreshedIds"]!.ToString());
        Assert.True((int)after["LeftRefreshStoreTime"]! <= (int)before["LeftRefreshStoreTime"]!, "the countdown was reset without paying");
        Assert.DoesNotContain("ADVert", GameDriver.Views(game.State()));
        game.Shot("store-08-refresh-refused");

        // 6. Once the countdown is out the refresh is free and draws a new shelf.
        game.TimeScale(30);
        WaitForRecord(game, g => (int)g["LeftRefreshStoreTime"]! == 0, TimeSpan.FromSeconds(60), "the refresh countdown running out");
        game.TimeScale(1);
        game.Frames(10);
        game.Shot("store-09-refresh-free");
        game.Click(Refresh);
        game.Frames(20);
        var refreshed = game.Record("GlobalSaveData");
        Assert.Equal(5f, (float)refreshed["diamond"]!);
        Assert.InRange((int)refreshed["LeftRefreshStoreTime"]!, 290, 300);
        Assert.NotEqual(0, (int)refreshed["LastStoreRefreshedIds"]![at]!);
        Assert.DoesNotContain(Bed, refreshed["LastStoreRefreshedIds"]!.Select(i => (int)i));
        game.Shot("store-10-refreshed");

        // 7. Leaving: the camera returns to the house and the clock runs again.
        var storeCamera = Camera(game.State());
        game.Click("StoreView/ExitBar/BtnExit");
        var leaving = Camera(game.State());
        game.Shot("store-11-gliding-home");
        game.WaitUntil(s => GameDriver.Views(s).Contains("MainView") && !(bool)s["clock"]!["paused"]!, TimeSpan.FromSeconds(20), "the main view and a running clock");
        game.WaitUntil(_ => Distance(ShelfSeen(game), fromHome) < 3f, TimeSpan.FromSeconds(20), "the camera back where it looked from home");
        var home = game.State();
        AssertPartWay(storeCamera, leaving, Camera(home), "back home");
        game.Frames(60);
        Assert.NotEqual(Minutes(home), Minutes(game.State()));
        game.Shot("store-12-home-again");

        // 8. The building screen lists the bed under furniture.
        game.Click("MainView/BottomButtons/StorageBtn");
        game.WaitFor("PlacementView/SelectPanel/Tabs/Tab0");
        game.Click("PlacementView/SelectPanel/Tabs/Tab0");
        game.Frames(20);
        var icons = Icons(game, "PlacementView/SelectPanel/PageList/Viewport/Content");
        Assert.Contains(icons, i => i.EndsWith("/" + IconName(Bed), StringComparison.Ordinal));
        game.Shot("store-13-placement");

        game.Quit();
        game.AssertCleanLog();
        _output.WriteLine($"journey took {watch.Elapsed.TotalSeconds:0} s");
    }

    // A restored save may greet the player with the offline earnings; a tap on its cross puts it away.
    private static void CloseGreetings(GameDriver game)
    {
        game.Frames(30);
        if (game.Find("OffLineTime/Body/CloseBtn") is not null && GameDriver.Views(game.State()).Contains("OffLineTime"))
        {
            game.ClosePopup("OffLineTime");
        }
    }

    /// <summary>A shelf's screen point while it is in the window, null while the camera looks elsewhere.</summary>
    private static (float X, float Y)? ShelfOnScreen(GameDriver game, int position)
    {
        if (!game.TrySend($"world {Shelf}{position}/PlacementPos", out var answer))
        {
            return null;
        }

        var xy = answer.Split(' ').Select(float.Parse).ToArray();
        return xy[0] is >= 0 and <= 1280 && xy[1] is >= 0 and <= 720 ? (xy[0], xy[1]) : null;
    }

    // Where the first shelf is seen, on screen or off it: the same place means the same view.
    private static (float X, float Y) ShelfSeen(GameDriver game)
    {
        var xy = game.Send($"world {Shelf}0/PlacementPos").Split(' ').Select(float.Parse).ToArray();
        return (xy[0], xy[1]);
    }

    private static Vector3 Camera(JObject state) => new((float)state["camera"]![0]!, (float)state["camera"]![1]!, (float)state["camera"]![2]!);

    // A glide shows: the camera caught after the tap stands strictly between where it left and where it settled.
    private static void AssertPartWay(Vector3 from, Vector3 caught, Vector3 to, string what)
    {
        var trip = Vector3.Distance(from, to);
        Assert.True(trip > 5f, $"the camera hardly moved {what}: {from} to {to}");
        var travelled = Vector3.Dot(caught - from, to - from) / (trip * trip);
        var offLine = Vector3.Distance(caught, Vector3.Lerp(from, to, travelled));
        Assert.True(travelled is > 0.02f and < 0.98f && offLine < 0.5f, $"the camera jumped {what}: caught at {caught}, {travelled:P0} of the way from {from} to {to}");
    }

    private static float Distance((float X, float Y) a, (float X, float Y) b) => MathF.Sqrt(((a.X - b.X) * (a.X - b.X)) + ((a.Y - b.Y) * (a.Y - b.Y)));

    private static JObject MainRole(JObject state) => (JObject)state["roles"]![0]!;

    private static (float X, float Z) At(JObject role) => ((float)role["at"]![0]!, (float)role["at"]![1]!);

    private static int Minutes(JObject state) => ((int)state["clock"]!["hour"]! * 60) + (int)state["clock"]!["minute"]!;

    // The pictures shown by the tiles of a list: one sprite name per image found under it.
    private static List<string> Icons(GameDriver game, string root) =>
        game.Send($"tree {root} 6").Split(" | ", StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.Split(" \"")[0].Trim())
            .Where(p => p.EndsWith("/Icon", StringComparison.Ordinal) || p.EndsWith("/ImgIcon", StringComparison.Ordinal))
            .Select(p => game.TrySend("sprite " + p, out var name) ? name : "")
            .ToList();

    private static string IconName(int id) =>
        (string)JArray.Parse(File.ReadAllText(Path.Combine(RepoRoot.Path, "src", "Content", "Resources", "Configs", "PlacedObjConfig.json")))
            .First(i => (int)i["id"]! == id)["iconName"]!;

    private static void WaitForRecord(GameDriver game, Func<JObject, bool> done, TimeSpan timeout, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!done(game.Record("GlobalSaveData")))
        {
            Assert.True(watch.Elapsed < timeout, $"stuck: {what} within {timeout}");
            Thread.Sleep(200);
        }
    }

    // How many sampled pixels differ inside a screen rectangle between two shots.
    private static int Changed(PngImage a, PngImage b, (float X, float Y, float W, float H) rect)
    {
        var changed = 0;
        for (var y = (int)rect.Y; y < rect.Y + rect.H; y += 3)
        {
            for (var x = (int)rect.X; x < rect.X + rect.W; x += 3)
            {
                changed += a[x, y] != b[x, y] ? 1 : 0;
            }
        }

        return changed;
    }
}
