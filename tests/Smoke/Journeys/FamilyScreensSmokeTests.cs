/*
 * Drives the real game window through three separate journeys, finding elements by path and
 * checking what the screens show against the game's live state and save records. Each test gets a
 * running game from Family, which writes a prepared save between two launches, and hands it to End
 * for the shutdown and log check. Within a test the steps build on each other: figures read before
 * a purchase or a study are the baselines for the checks after it, so moving a read past its click
 * breaks the comparison.
 */
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Housewarm.Smoke.Journeys;

/// <summary>
/// The family's screens in the real game, from a family of three with money to spend: the wardrobe (trying on,
/// the cart, paying, leaving with unpaid parts), the career screen (studying by holding the button, then the
/// promotion) and the family carousel turned both ways.
/// </summary>
public sealed class FamilyScreensSmokeTests : IDisposable
{
    /// <summary>
    /// The cell number is appended to this prefix. The shoes tab is read through the same path, so
    /// what a cell holds depends on the tab that is open.
    /// </summary>
    private const string Tops = "Change/Body/CostumeGroup/Scroll/Viewport/Content/Page1/Cell";
    private const string Study = "Profession/Body/Scroll/Content/PartyItem(Clone)/UnFinished";

    /// <summary>
    /// xUnit builds a new instance for each test, so no save carries over from one journey to
    /// another.
    /// </summary>
    private readonly TempFolder _data = new();
    private readonly ITestOutputHelper _output;

    public FamilyScreensSmokeTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_wardrobe_tries_on_fills_the_cart_sells_it_and_warns_about_unpaid_parts()
    {
        using var game = Family(money: 50000);
        game.Click("MainView/RightButtons/ChangeBtn");
        game.WaitFor("Change/Body/CloseBtn");
        game.Shot("family-01-wardrobe");

        // An owned top nobody wears dresses the resting house role at once.
        var before = MainRole(game.State());
        Assert.Equal("Rest", before["work"]!.ToString());
        Assert.NotNull(game.Find(Tops + "1/duiGou"));
        game.Click(Tops + "1");
        // The state that met the condition is returned, so the next check looks at the same
        // moment: the old top must be gone once the new one is on, which proves a swap and not a
        // second layer.
        var dressed = game.WaitUntil(s => Costumes(MainRole(s)).Contains("Prefabs/Character/TOP/TOP_2"), TimeSpan.FromSeconds(10), "the house role changing its top");
        Assert.DoesNotContain("Prefabs/Character/TOP/TOP_1", Costumes(MainRole(dressed)));
        Assert.Equal(2, (int)game.Record("RoleSaveData")["RoleSaveDic"]!["1"]!["CostumesDic"]!["Top"]!);
        game.Shot("family-02-top-tried-on");

        // Unowned shoes go into the cart and are paid for there.
        game.Click("Change/Body/CostumeGroup/Tabs/TabShoes");
        // Cells of both tabs share their paths, so reading before the tab has redrawn could give
        // the price of a top.
        game.Frames(10);
        var price = float.Parse(game.Text(Tops + "3/price/Text"));
        game.Click(Tops + "3");
        game.Frames(10);
        Assert.Equal("x1", game.Text("Change/Body/BtnBuyCar/Count"));
        game.Shot("family-03-shoes-in-cart");
        game.Click("Change/Body/BtnBuyCar");
        game.WaitFor("BuyCar/Body/BtnBuy");
        game.Shot("family-04-cart");
        // Taken before the buy click, as the money, income and purchase count here are what the
        // paid record is measured against.
        var unpaid = game.Record("GlobalSaveData");
        var owned = unpaid["SaveBuyCostumeList"]!.Count();
        game.Click("BuyCar/Body/BtnBuy");
        game.WaitUntil(s => !GameDriver.Views(s).Contains("BuyCar"), TimeSpan.FromSeconds(10), "the cart closing after paying");
        var paid = game.Record("GlobalSaveData");

        // The price went; on a slow machine an hour's income may have come in meanwhile.
        var change = (float)paid["money"]! - ((float)unpaid["money"]! - price);
        // With 50000 before and a price of 300, 49700 gives a change of 0 and passes; at an income
        // of 5, 49705 passes too, but 49710 would mean two payments and fails.
        Assert.True(change == 0f || MathF.Abs(change - (float)unpaid["income"]!) < 0.01f, $"paying {price} changed the money by {change} more than the price");
        Assert.Equal(owned + 1, paid["SaveBuyCostumeList"]!.Count());
        Assert.Equal("x0", game.Text("Change/Body/BtnBuyCar/Count"));
        game.Shot("family-05-paid");

        // Closing with a part still in the cart warns instead of closing.
        game.Click(Tops + "4");
        game.Frames(10);
        Assert.Equal("x1", game.Text("Change/Body/BtnBuyCar/Count"));
        game.Click("Change/Body/CloseBtn");
        var warned = game.WaitUntil(s => GameDriver.Views(s).Contains("BuyCarTips"), TimeSpan.FromSeconds(10), "the unpaid-parts warning");
        // The wardrobe must still be listed beneath the warning.
        Assert.Contains("Change", GameDriver.Views(warned));
        game.Shot("family-06-unpaid-warning");

        End(game);
    }

    [Fact]
    public void Holding_the_study_button_studies_and_the_promotion_celebrates()
    {
        using var game = Family(money: 50000);
        game.Click("MainView/RightButtons/ProfessionBtn");
        game.WaitFor(Study + "/StudyBtn");
        game.Shot("family-07-career");
        Assert.Equal("Studies: 0/1", game.Text("Profession/Body/PromotionCard/Conditions/Studies"));
        var income = game.Text("Profession/Body/TitleCard/Income");
        var studied = Levels(game);

        game.Press(Study + "/StudyBtn", 90);
        game.Frames(10);
        var money = (float)game.Record("GlobalSaveData")["money"]!;
        // This is a net figure against the starting money, so the studies must cost more than any
        // income paid during the hold.
        Assert.True(money < 50000f, "studying cost nothing");
        Assert.True(Levels(game) > studied, "no study item went up a level");
        Assert.NotEqual(income, game.Text("Profession/Body/TitleCard/Income"));
        var studies = (int)game.Record("ProfessionalSaveData")["ProfessSaveDic"]!["It"]!["CurpgradeTimes"]!;
        // One study would already meet the 0/1 condition; asking for more shows that a held button
        // repeats.
        Assert.True(studies > 1, $"holding the button studied {studies} time(s)");
        game.Shot("family-08-studied");

        game.Click("Profession/Body/PromotionCard/PromotionBtn");
        game.WaitUntil(s => GameDriver.Views(s).Contains("PromotionPanel"), TimeSpan.FromSeconds(10), "the promotion panel");
        var career = (JObject)game.Record("ProfessionalSaveData")["ProfessSaveDic"]!["It"]!;
        Assert.Equal(2, (int)career["level"]!);
        // The counter was above 1 before the click, so 0 shows that the promotion resets it.
        Assert.Equal(0, (int)career["CurpgradeTimes"]!);
        game.Frames(40);
        game.Shot("family-09-promoted");

        End(game);
    }

    [Fact]
    public void The_family_carousel_turns_both_ways()
    {
        using var game = Family(money: 5000);
        game.Click("MainView/RightButtons/FamilyBtn");
        game.WaitFor("SelectRole/Body/RightBtn");
        game.Frames(20);
        game.Shot("family-10-carousel");
        var names = new List<string> { game.Text("SelectRole/Body/RoleName") };

        foreach (var (arrow, shot) in new[] { ("RightBtn", "family-11-turned-right"), ("RightBtn", "family-12-turned-right-again"), ("LeftBtn", "family-13-turned-left") })
        {
            game.Click("SelectRole/Body/" + arrow);
            game.Frames(40);
            names.Add(game.Text("SelectRole/Body/RoleName"));
            game.Shot(shot);
        }

        // Three members: two right turns show the other two, a left turn goes back one.
        Assert.Equal(3, names.Take(3).Distinct().Count());
        Assert.All(names, n => Assert.Contains(n, new[] { "小满", "阿福", "小雨" }));
        // Index 0 is the opening name and 1 to 3 follow the turns, so A, B, C, B passes. The order
        // of the two other members is left open.
        Assert.Equal(names[1], names[3]);
        Assert.Equal("小满", names[0]);

        End(game);
    }

    /// <summary>
    /// The first run has quit before the save is written, and the second starts only afterwards to
    /// load it. The caller owns the returned driver and must dispose it.
    /// </summary>
    private GameDriver Family(float money)
    {
        Display.Require();
        using (var first = GameDriver.Start(_data.Path, _output))
        {
            first.Quit();
        }

        new PreparedSave(_data.Path).GuidesDone().RewardTaken().Family("小满", "阿福", "小雨").Professions(1, 2, 3).Money(money, 5);
        var game = GameDriver.Start(_data.Path, _output);
        // The check below looks only once, so the offline popup needs these frames to appear. It
        // is optional: without it the game is returned as it stands.
        game.Frames(30);
        if (game.Find("OffLineTime/Body/CloseBtn") is not null && GameDriver.Views(game.State()).Contains("OffLineTime"))
        {
            game.ClosePopup("OffLineTime");
        }

        return game;
    }

    /// <summary>
    /// Quitting comes first so that the log check also covers the shutdown. A failed assertion
    /// skips this call, leaving only the caller's using to end the game.
    /// </summary>
    private static void End(GameDriver game)
    {
        game.Quit();
        game.AssertCleanLog();
    }

    // The levels of the technology career's study items, added up.
    private static int Levels(GameDriver game) =>
        game.Record("ProfessionalSaveData")["ProfessSaveDic"]!["It"]!["partyLevelList"]!.Sum(p => (int)p["level"]!);

    /// <summary>
    /// First throws when no role has id 1, so a missing house role fails the test here.
    /// </summary>
    private static JObject MainRole(JObject state) => (JObject)state["roles"]!.First(r => (int)r["id"]! == 1);

    private static List<string> Costumes(JObject role) => role["costumes"]!.Select(c => c.ToString()).ToList();

}
