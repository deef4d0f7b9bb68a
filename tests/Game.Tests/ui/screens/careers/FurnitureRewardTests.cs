/*
 * Checks which furniture the career screen would offer for a profession at a given level. The test
 * loads its own title table, sets the level, grants the listed pieces and compares the ids from
 * `CareerListing.FurnitureRewards` in order.
 */
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.careers;

/// <summary>The career screen offers a title's furniture only once the title is reached and only while the player lacks it.</summary>
[Collection("Game")]
public sealed class FurnitureRewardTests
{
    // IT's titles offer 10006, nothing, 10001 (owned from the start), 10007; Art's first title offers 10007 too.
    private const string Titles = """
        [
          {"ID":1,"Profession":1,"professionLevel":1,"BaseIncome":100,"NeedLevelTime":2,"BuyContent":10006},
          {"ID":2,"Profession":1,"professionLevel":2,"BaseIncome":200,"NeedLevelTime":2,"BuyContent":0},
          {"ID":3,"Profession":1,"professionLevel":3,"BaseIncome":300,"NeedLevelTime":2,"BuyContent":10001},
          {"ID":4,"Profession":1,"professionLevel":4,"BaseIncome":400,"NeedLevelTime":2,"BuyContent":10007},
          {"ID":5,"Profession":2,"professionLevel":1,"BaseIncome":80,"NeedLevelTime":2,"BuyContent":10007}
        ]
        """;

    /// <summary>
    /// IT at level 4 reaches offers 10006, 0, 10001 and 10007; 0 means no offer and 10001 is
    /// already owned, so "10006,10007" remains. Level 9 lies past the last title and lists the
    /// same. Cooking has no titles in the table and gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(Professional.It, 1, "", "10006")]
    [InlineData(Professional.It, 3, "", "10006")]
    [InlineData(Professional.It, 4, "", "10006,10007")]
    [InlineData(Professional.It, 4, "10006", "10007")]
    [InlineData(Professional.It, 4, "10006,10007", "")]
    [InlineData(Professional.It, 9, "", "10006,10007")]
    [InlineData(Professional.Art, 1, "", "10007")]
    [InlineData(Professional.Art, 1, "10007", "")]
    [InlineData(Professional.Cooking, 3, "", "")]
    public void Rewards_of_reached_titles_are_listed_in_level_order_unless_owned(Professional type, int level, string owned, string listed)
    {
        using var world = new GameWorld();
        // The text must be set before `LoadConfigs`, which reads it.
        world.SetText("Configs/ProfessPromotionConfig", Titles);
        world.LoadConfigs();
        ProfessionalSaveData.instance.GetTypeProfessData(type).level = level;
        // Dropping empty entries makes "" mean no extra pieces; otherwise the parse below would
        // throw on an empty string.
        foreach (var id in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            GlobalSaveData.instance.AddtPlacement(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(listed, string.Join(",", CareerListing.FurnitureRewards(type).Select(r => r.id)));
    }
}
