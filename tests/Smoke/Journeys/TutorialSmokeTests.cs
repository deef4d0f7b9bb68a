/*
 * Plays the game through GameDriver and judges progress from its live state and from records read
 * by name, such as GlobalSaveData. GuidePlayer carries the guided stretches until a guide id
 * appears in GuideCompeted; the helpers below play the unguided stretches between them. The order
 * in the first test matters: role, guides 200 to 202, purchase, then study, as each part starts
 * from the screen the one before it left. The tests share no data, because xUnit builds a new
 * instance, and so a new temp folder, for each.
 */
using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Housewarm.Smoke.Journeys;

/// <summary>
/// The first game from an empty data folder, played through the real input path: the whole opening guide,
/// creating the first role (dice, a Chinese name typed through the text input, a career), the career, store
/// and storage guides, and the first bought piece set down in the house. Then a restart in the middle of a
/// guide. Every step is photographed to the screens folder.
/// </summary>
public sealed class TutorialSmokeTests : IDisposable
{
    private static readonly TimeSpan Slow = TimeSpan.FromSeconds(60);

    private readonly TempFolder _data = new();
    private readonly ITestOutputHelper _output;

    public TutorialSmokeTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_first_game_follows_the_whole_tutorial_to_the_first_bought_piece_in_the_house()
    {
        Display.Require();
        var watch = Stopwatch.StartNew();
        using var game = GameDriver.Start(_data.Path, _output);
        var guides = new GuidePlayer(game, "tutorial");

        // The condition ignores the state it is handed and reads the saved record again on each
        // check, so the guide counts as over only once its id is recorded.
        guides.PlayUntil(s => Completed(game).Contains(100), "the opening guide ending");
        game.WaitFor("CreateRole/Body/BtnCreate", Slow);
        game.Shot("tutorial-role-01-welcome");
        game.Click("CreateRole/Body/BtnCreate");
        CreateFirstRole(game);

        var family = game.Record("RoleSaveData");
        // Single fails unless exactly one role is selected, so this line is a check as well as a
        // lookup.
        var main = family["RoleSaveDic"]!.Children<JProperty>().Select(p => p.Value).Single(r => (bool)r["isSelect"]!);
        Assert.Equal("小满", (string?)main["name"]);
        Assert.True((bool)main["isCreate"]!);
        Assert.Equal(1, (int)main["professional"]!);

        // A missing clock or paused value gives null, which is not equal to false, so the wait
        // goes on instead of throwing.
        var started = game.WaitUntil(s => s["clock"]?["paused"]?.Value<bool>() == false, Slow, "the clock starting");
        var hour = (int)started["clock"]!["hour"]!;
        game.Shot("tutorial-role-06-at-the-door");
        // Compared with != rather than >, so a step from 23 to 0 counts as an hour passing too.
        game.WaitUntil(s => (int)s["clock"]!["hour"]! != hour, Slow, "an hour passing");

        guides.PlayUntil(s => Completed(game).Contains(202), "guides 200, 201 and 202 ending");
        // The whole list is compared: the guides must have been recorded in this order, and 300
        // must not be there yet, since the study further down is what leads to it.
        Assert.Equal([100, 200, 201, 202], Completed(game));
        game.Shot("tutorial-after-guides");

        var piece = BuyAndPlaceFirstPiece(game);
        // The recursive path finds the placed pieces at whatever depth the record keeps them,
        // whichever room they belong to.
        var placed = game.Record("GridSaveData").SelectTokens("$..PlacedObjSaveDataList[*].PlaceObjId").Select(t => (int)t).ToList();
        Assert.Contains(piece, placed);

        // A first study makes the promotion possible, and the career screen offers its guide.
        CloseIfShowing(game, "PlacementView/TopPanel/TopBar/CloseBtn");
        game.WaitFor("MainView/RightButtons/ProfessionBtn", Slow);
        game.Click("MainView/RightButtons/ProfessionBtn");
        game.WaitFor("Profession/Body/BtnClose", Slow);
        game.Frames(20);
        // Each entry of the tree answer starts with a path followed by a space, so the first word
        // is the path to click. Last throws when no StudyBtn is listed.
        var study = game.Send("tree Profession/Body/Scroll 9").Split(" | ").Select(line => line.Trim().Split(' ')[0]).Last(path => path.EndsWith("/StudyBtn", StringComparison.Ordinal));
        game.Shot("tutorial-study-01-careers");
        game.Click(study);
        guides.PlayUntil(_ => Completed(game).Contains(300), "the promotion guide ending");

        game.Quit();
        game.AssertCleanLog();
        _output.WriteLine($"journey took {watch.Elapsed}");
    }

    [Fact]
    public void A_restart_skips_finished_guides_and_starts_an_interrupted_one_from_its_first_step()
    {
        Display.Require();
        // This first start writes the records that are edited next.
        using (var first = GameDriver.Start(_data.Path, _output))
        {
            first.Quit();
        }

        new PreparedSave(_data.Path).Edit("GlobalSaveData", global =>
        {
            // With 100 finished and 101 as the current step, the next start is expected to open
            // guide 200 at step 0.
            global["GuideCompeted"] = new JArray(100);
            global["CurGuideStep"] = 101;
        }).RewardTaken().Family("小满");

        using (var game = GameDriver.Start(_data.Path, _output))
        {
            var opening = game.WaitUntil(s => IsAt(s, 200, 0), Slow, "guide 200 starting on the main view");
            Assert.Contains("MainView", opening["views"]!.Values<string>());
            new GuidePlayer(game, "restart-first").Play(opening);
            // Quitting at step 1 leaves guide 200 begun but not finished, which is the state the
            // second start has to deal with.
            game.WaitUntil(s => IsAt(s, 200, 1), Slow, "guide 200 on its second step");
            game.Shot("restart-01-left-mid-guide");
            game.Quit();
            game.AssertCleanLog();
        }

        using (var again = GameDriver.Start(_data.Path, _output))
        {
            var state = again.WaitUntil(s => IsAt(s, 200, 0), Slow, "guide 200 starting again from its first step");
            again.Shot("restart-02-guide-from-the-start");
            Assert.DoesNotContain("CreateRole", state["views"]!.Values<string>());
            // Guide 200 must still be absent here: if leaving halfway had recorded it, the list
            // would read 100, 200.
            Assert.Equal([100], Completed(again));
            again.Quit();
            again.AssertCleanLog();
        }
    }

    private static void CreateFirstRole(GameDriver game)
    {
        const string screen = "CreateRoleChange/Body/";
        game.WaitFor(screen + "BtnRandom", Slow);
        var before = game.Shot("tutorial-role-02-creation");
        game.Click(screen + "BtnRandom");
        game.Frames(5);
        var after = game.Shot("tutorial-role-03-randomised");
        // The pictures are compared byte by byte, so the roll of the dice must have changed
        // something visible within the five frames.
        Assert.NotEqual(File.ReadAllBytes(before), File.ReadAllBytes(after));
        game.Click(screen + "BtnWriteName");
        game.Type("小满");
        game.Key("Enter");
        game.Frames(5);
        Assert.Contains("\"小满\"", game.Send("tree " + screen + "InputName 3"));
        game.Shot("tutorial-role-04-named");
        game.Click(screen + "BtnCreateCompleted");
        game.WaitFor("SelectProfession/Body/Profess1", Slow);
        // The caller expects this choice to be saved as professional 1.
        game.Click("SelectProfession/Body/Profess1");
        game.WaitFor("SelectProfession/Body/EnterPanel/SureBtn", Slow);
        game.Shot("tutorial-role-05-career");
        game.Click("SelectProfession/Body/EnterPanel/SureBtn");
        game.WaitUntil(s => s["views"]!.Values<string>().Contains("MainView"), Slow, "the main view after the career");
    }

    // The cheapest piece of furniture on the shelves, bought and set down from storage.
    private static int BuyAndPlaceFirstPiece(GameDriver game)
    {
        // Today's gift waits for the tutorial to end, then greets the player over the building screen.
        game.WaitFor("SevenDays/Body/CloseBtn", Slow);
        game.Shot("tutorial-buy-00-daily-gift");
        game.ClosePopup("SevenDays", Slow);
        // The building screen is still open beneath the gift and has to be closed before the main
        // view's store button can be used.
        game.Click("PlacementView/TopPanel/TopBar/CloseBtn");
        game.WaitFor("MainView/BottomButtons/ShopBtn", Slow);
        game.Click("MainView/BottomButtons/ShopBtn");
        game.WaitFor("StoreView/ExitBar/BtnExit", Slow);
        game.Frames(30);
        game.Shot("tutorial-buy-01-store");
        var global = game.Record("GlobalSaveData");
        // The position of an id in this list is also the number at the end of the shelf's GoodsPos
        // name, so the result goes straight into the path below.
        var shelf = AffordableFurnitureShelf(global["LastStoreRefreshedIds"]!.Values<int>().ToList(), (float)global["money"]!);
        var at = game.Send($"world Store(Clone)/GoodsPos/GoodsPos{shelf}/PlacementPos").Split(' ').Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        // The shelf spot is the sample's foot: tap on the piece itself, a little above it.
        var lift = -15;
        // The lambda raises lift before using it, so successive attempts tap 0, 15, 30 and 45
        // pixels above the spot.
        TapUntilShowing(game, () => game.ClickAt(at[0], at[1] - (lift += 15)), "PopupGoodsDetail/Body/BtnBuy");
        game.Shot("tutorial-buy-02-detail");
        var owned = OwnedIds(game);
        game.Click("PopupGoodsDetail/Body/BtnBuy");
        game.WaitFor("PopupBuyGoodsResult/Body/BtnOk", Slow);
        game.Shot("tutorial-buy-03-bought");
        // The bought id is the one missing from the list read before the purchase; Single fails if
        // none or several were added.
        var piece = OwnedIds(game).Except(owned).Single();
        game.Click("PopupBuyGoodsResult/Body/BtnOk");
        game.Frames(10);
        game.Click("StoreView/ExitBar/BtnExit");
        game.WaitFor("MainView/BottomButtons/StorageBtn", Slow);
        game.Click("MainView/BottomButtons/StorageBtn");
        game.WaitFor("PlacementView/SelectPanel", Slow);
        game.Frames(30);
        game.Shot("tutorial-place-01-storage");
        var tree = game.Send("tree PlacementView/SelectPanel/PageList 6").Split(" | ");
        // Takes the first tile listed; the caller's look into GridSaveData then proves that it was
        // the bought piece.
        var cell = tree.Select(line => line.Trim().Split(' ')[0]).First(path => path.Split('/')[^1].StartsWith("PlacementItem", StringComparison.Ordinal));
        game.Click(cell);
        game.Frames(20);
        game.Shot("tutorial-place-02-ghost");
        game.Key("Enter");
        game.Frames(20);
        game.Shot("tutorial-place-03-placed");
        return piece;
    }

    // Which shelf to tap: the cheapest standing piece, so money is left to study.
    private static int AffordableFurnitureShelf(List<int> shelves, float money)
    {
        var items = JArray.Parse(File.ReadAllText(Path.Combine(RepoRoot.Path, "src", "Content", "Resources", "Configs", "PlacedObjConfig.json")))
            .ToDictionary(i => (int)i["id"]!);
        // Sorts shelf positions, not ids, because the position is what gets tapped. Ids without a
        // config entry drop out, a 1 by 1 piece fails the size test while a 1 by 2 passes, equal
        // prices keep the lower position, and -1 means nothing qualified.
        var cheapest = Enumerable.Range(0, shelves.Count)
            .Where(i => items.TryGetValue(shelves[i], out var item) && (int)item["posType"]! == 1 && (int)item["currencyType"]! == 1
                && (int)item["width"]! * (int)item["height"]! >= 2) // a standing piece big enough to hit, not a lamp's pole or a flat rug
            .OrderBy(i => (float)items[shelves[i]]["costNum"]!)
            .FirstOrDefault(-1);
        // The test for -1 comes first, so the list is not indexed with it.
        return cheapest >= 0 && (float)items[shelves[cheapest]]["costNum"]! <= money
            ? cheapest
            : throw new Xunit.Sdk.XunitException($"no shelf holds furniture for {money}: {string.Join(", ", shelves)}");
    }

    // The shelves listen to taps, and a slow frame can stretch a synthetic one past the tap time.
    private static void TapUntilShowing(GameDriver game, Action tap, string path)
    {
        // The first three timeouts are swallowed and lead to another tap; on the fourth the filter
        // is false, so the failure reaches the test after about 32 seconds of waiting.
        for (var attempt = 0; attempt < 4; attempt++)
        {
            tap();
            try
            {
                game.WaitFor(path, TimeSpan.FromSeconds(8));
                return;
            }
            catch (Xunit.Sdk.XunitException) when (attempt < 3)
            {
            }
        }
    }

    private static void CloseIfShowing(GameDriver game, string button)
    {
        // The pattern rejects both null and a button of zero width.
        if (game.Find(button) is { W: > 0 })
        {
            game.Click(button);
            game.Frames(20);
        }
    }

    private static List<int> OwnedIds(GameDriver game) => game.Record("GlobalSaveData")["OwnedPlacementIds"]!.Values<int>().ToList();

    private static List<int> Completed(GameDriver game) => game.Record("GlobalSaveData")["GuideCompeted"]!.Values<int>().ToList();

    /// <summary>
    /// The nullable casts turn a missing field into a mismatch instead of an exception, so this can
    /// be polled before any guide exists.
    /// </summary>
    private static bool IsAt(JObject state, int guide, int step) =>
        state["guide"] is JObject g && (bool?)g["running"] == true && (int?)g["guideId"] == guide && (int?)g["stepIndex"] == step && (bool?)g["active"] == true;
}
