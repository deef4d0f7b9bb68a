/*
 * Covers the screen where a new role is put together, mostly through its Entry, the role data
 * being edited. Costumes, colours and names go into that entry; in a first game a chosen colour
 * leaves the role save empty, whereas with a role already created a typed name reaches the store
 * at once. Tests use the dice, tabs, cells, colour rows and name field, then compare the entry
 * with what is shown and saved.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.role;

/// <summary>The creation screen: the dice among free costumes only, locked paid cells, colours kept in the entry, the name rules.</summary>
[Collection("Game")]
public sealed class CreateRoleChangeTests
{
    [Fact]
    public void The_dice_only_pick_among_each_types_leading_free_costumes()
    {
        using var world = new RoleScreenWorld();
        var screen = world.Open<CreateRoleChange>(UIConst.CreateRoleChange);
        // A fixed seed makes the 200 rolls repeatable, and that many rolls are enough for the
        // allowed values to turn up and for a forbidden one to show.
        screen.Random = new Random(7);
        var seen = new Dictionary<RoleCostumeType, HashSet<int>>();
        for (var roll = 0; roll < 200; roll++)
        {
            screen.OnRadomCostumeClick();
            foreach (var type in new[] { RoleCostumeType.Face, RoleCostumeType.Bq, RoleCostumeType.Hair })
            {
                (seen.TryGetValue(type, out var set) ? set : seen[type] = []).Add(screen.Entry.CostumesDic[type]);
            }
        }

        // The sets hold costume indexes, which do not start at 1 for each type: hair begins at 23.
        // Its two leading free costumes give 23 and 24, matching a randomNum of 2.
        Assert.Equal([1, 2], seen[RoleCostumeType.Face].Order());
        Assert.Equal([1, 2, 3], seen[RoleCostumeType.Bq].Order());
        Assert.Equal([23, 24], seen[RoleCostumeType.Hair].Order());
        Assert.Equal(2, screen.randomNum[RoleCostumeType.Hair]);
    }

    /// <summary>
    /// The grid lists four hair cells, of which the first two are free. Paid ones remain visible at
    /// 0.4 alpha but are not interactable. The second cell corresponds to index 24.
    /// </summary>
    [Fact]
    public void A_paid_cell_is_faded_and_cannot_be_chosen()
    {
        using var world = new RoleScreenWorld();
        var screen = world.Open<CreateRoleChange>(UIConst.CreateRoleChange);
        screen.BottomToggleList.Single(t => t.type == RoleCostumeType.Hair).toggle.isOn = true;
        var cells = RoleScreenWorld.Cells(screen.Content!);
        Assert.Equal(4, cells.Count);
        Assert.Equal([true, true, false, false], cells.Select(c => c.GetComponent<Toggle>()!.interactable));
        Assert.Equal([1f, 1f, 0.4f, 0.4f], cells.Select(c => c.GetComponent<CanvasGroup>()!.alpha));
        cells[1].GetComponent<Toggle>()!.isOn = true;
        Assert.Equal(24, screen.Entry.CostumesDic[RoleCostumeType.Hair]);
    }

    [Fact]
    public void Tabs_and_colours_switched_on_while_the_screen_is_built_wait_for_the_entry()
    {
        using var world = new RoleScreenWorld();
        var screen = world.Open<CreateRoleChange>(UIConst.CreateRoleChange);
        screen.newRoleData = null; // as between building the template and its first show
        // Capturing starts after the screen has opened, so only errors from the two actions below
        // are counted. Both must do nothing while there is no entry, and must not create one.
        using var log = Log.Capture();

        screen.mColorList.Single(r => r.type == RoleCostumeType.Hair).Select(5);
        screen.BottomToggleList.Single(t => t.type == RoleCostumeType.Bq).toggle.isOn = true;

        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Null(screen.newRoleData);
        Assert.Empty(RoleSaveData.instance.Data.RoleSaveDic);
    }

    [Fact]
    public void A_colour_goes_into_the_entry_being_made_and_nothing_is_stored()
    {
        using var world = new RoleScreenWorld();
        var screen = world.Open<CreateRoleChange>(UIConst.CreateRoleChange);
        screen.mColorList.Single(r => r.type == RoleCostumeType.Hair).Select(7);
        Assert.Equal(7, screen.Entry.CostumesColorDic[RoleCostumeType.Hair]);
        Assert.True(RoleSaveData.instance.IsFristGame());
        Assert.Empty(RoleSaveData.instance.Data.RoleSaveDic);
    }

    /// <summary>
    /// Surrounding blanks and line breaks are removed, so the first input becomes 小雨. The second
    /// consists solely of a tab, a control character and a space; nothing is left after cleaning,
    /// so the offered name 我 stays and the hint appears.
    /// </summary>
    [Theory]
    [InlineData("  小雨\n", "小雨", false)]
    [InlineData("\t\u0003 ", "我", true)]
    public void A_typed_name_is_kept_cleaned_or_refused_with_the_hint(string typed, string name, bool refused)
    {
        using var world = new RoleScreenWorld();
        var screen = world.Open<CreateRoleChange>(UIConst.CreateRoleChange);
        screen.OnWriteNameClick();
        screen.inputRoleName!.onEndEdit.Invoke(typed);
        Assert.Equal(name, screen.Entry.name);
        Assert.Equal(name, screen.inputRoleName.text);
        Assert.Equal(refused, screen.nameHint!.activeSelf);
        // The field has to be read-only again once some steps have passed after the edit, whether
        // the name was accepted or refused.
        world.Step(20);
        Assert.True(screen.inputRoleName.readOnly);
    }

    [Fact]
    public void Typing_after_the_pen_replaces_the_offered_name()
    {
        using var world = new RoleScreenWorld();
        var screen = world.Open<CreateRoleChange>(UIConst.CreateRoleChange);
        Assert.Equal("我", screen.inputRoleName!.text);
        screen.OnWriteNameClick();
        world.Step();
        // Insert works like typing at the cursor. A result without the leading 我 shows that the
        // pen click prepared the old name to be overwritten.
        screen.inputRoleName.Insert("小满");
        Assert.Equal("小满", screen.inputRoleName.text);
    }

    /// <summary>
    /// One role already exists here, unlike in the colour test above. The saved text is searched
    /// for the characters themselves, so it would also fail if they were written as escape
    /// sequences.
    /// </summary>
    [Fact]
    public void A_name_typed_for_an_open_slot_is_written_at_once()
    {
        using var world = new RoleScreenWorld();
        world.CreateRoles(1);
        var screen = world.Open<CreateRoleChange>(UIConst.CreateRoleChange);
        screen.inputRoleName!.onEndEdit.Invoke("阿花");
        var text = world.Game.Store.Load(RoleSaveData.instance.saveKey);
        Assert.Contains("阿花", text, StringComparison.Ordinal);
        Assert.Equal("阿花", RoleSaveData.instance.GetRoleById(screen.Entry.roleID).name);
    }
}
