/*
 * Checks career rules that need no screen: the events reported for promotions and new members, the
 * order of the study list, and which professions count as taken. Each test opens its own
 * `GameWorld`, changes the save data or installs a recording reporter, then calls the static rule
 * directly and compares the result.
 */
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.careers;

/// <summary>The career screens' rules on the test tables: milestone reports, the study order and profession exclusivity.</summary>
[Collection("Game")]
public sealed class CareerRulesTests
{
    /// <summary>
    /// Stands in for the real event reporter and keeps what was sent, in order, so a test can check
    /// both the content and the number of events.
    /// </summary>
    private sealed class Reports : IEventReporter
    {
        public List<(string Id, string Name, string Value)> Sent { get; } = [];

        public void PostEvent(string eventId, string eventName, string eventValue) => Sent.Add((eventId, eventName, eventValue));
    }

    /// <summary>
    /// The value is the profession's number followed by the level padded to two digits: IT at level
    /// 3 gives "103", Star at level 20 gives "420".
    /// </summary>
    [Theory]
    [InlineData(Professional.It, 3, "103")]
    [InlineData(Professional.It, 12, "112")]
    [InlineData(Professional.Art, 3, "203")]
    [InlineData(Professional.Star, 20, "420")]
    public void A_promotion_reports_event_3_with_the_profession_and_two_digit_level(Professional type, int level, string value)
    {
        using var world = new GameWorld();
        var reports = new Reports();
        SaveDataHooks.Reporter = reports;

        CareerReports.Promoted(type, level);

        // `Assert.Single` fails on zero or several events and otherwise returns the one sent.
        Assert.Equal(("3", "职业晋升", value), Assert.Single(reports.Sent));
    }

    [Fact]
    public void Starting_a_new_member_reports_event_2_with_its_role_id()
    {
        using var world = new GameWorld();
        var reports = new Reports();
        SaveDataHooks.Reporter = reports;

        CareerReports.RoleUnlocked(2);

        Assert.Equal(("2", "角色解锁", "2"), Assert.Single(reports.Sent));
    }

    /// <summary>
    /// Item 1 has no cap. At level 5 item 2 has reached its cap and drops behind item 1, giving
    /// "3,1,2"; at level 2 it is still below and leads. Within a group the smaller id comes first.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "2,3,1")]
    [InlineData(5, 0, "3,1,2")]
    [InlineData(5, 5, "1,2,3")]
    [InlineData(2, 5, "2,1,3")]
    public void Studies_list_capped_items_below_their_cap_then_uncapped_then_those_at_their_cap(int level2, int level3, string order)
    {
        using var world = new GameWorld();
        var data = ProfessionalSaveData.instance.GetTypeProfessData(Professional.It);
        data.partyLevelList.Single(p => p.id == 2).level = level2;
        data.partyLevelList.Single(p => p.id == 3).level = level3;

        Assert.Equal(order, string.Join(",", CareerListing.SortTrans(Professional.It).Select(p => p.id)));
    }

    [Fact]
    public void A_profession_held_by_a_created_member_is_taken_and_the_others_stay_free()
    {
        using var world = new GameWorld();
        var roles = RoleSaveData.instance;
        var first = roles.GetUnEnableRole();
        (first.isEnable, first.isCreate, first.isSelect, first.professional) = (true, true, true, Professional.Art);
        // After this save the dictionary holds two records, the created member and the open slot,
        // which the count at the end relies on.
        roles.RoleDataSave(first);

        Assert.True(SelectProfession.IsTaken(Professional.Art));
        Assert.False(SelectProfession.IsTaken(Professional.It));
        Assert.False(SelectProfession.IsTaken(Professional.Cooking));
        // The open slot's default profession does not count: it is not created yet.
        Assert.Equal(2, roles.Data.RoleSaveDic.Count);
    }
}
