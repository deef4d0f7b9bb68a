/*
 * Drives the career screen's member tabs and checks which profession is shown and which tab is
 * raised. `World` prepares a household with an artist as main member and an IT worker, and `Open`
 * builds the screen with three tabs. Tests flip a tab's `Toggle` from code, then compare `curType`
 * with the markers read by `Raised`. Members must be saved before the screen opens, since the tabs
 * are matched to them.
 */
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.Tests.ui.screens.progress;
using Housewarm.Game.ui.screens;

namespace Housewarm.Game.Tests.ui.screens.careers;

/// <summary>The career screen's member tabs: one per created member, exactly one raised, and it follows the player's choice.</summary>
[Collection("Game")]
public sealed class MemberTabTests
{
    [Fact]
    public void Opening_shows_the_main_members_profession_with_only_its_tab_raised()
    {
        using var ui = World();
        var screen = Open(ui);

        Assert.Equal(Professional.Art, screen.curType);
        Assert.Equal([true, false], Raised(screen));
        // The third tab has no created member behind it, so it must be hidden.
        Assert.Equal([true, true, false], screen.toggleList.Select(t => t.gameObject.activeSelf));
    }

    [Fact]
    public void Choosing_another_member_lowers_the_first_tab_and_shows_that_profession()
    {
        using var ui = World();
        var screen = Open(ui);

        // Setting the toggle from code takes the place of a click; the screen has to react by
        // changing the profession and switching the first tab off.
        screen.toggleList[1].Toggle!.isOn = true;

        Assert.Equal(Professional.It, screen.curType);
        Assert.Equal([false, true], Raised(screen));
        Assert.False(screen.toggleList[0].Toggle!.isOn);
    }

    [Fact]
    public void Clicking_the_shown_members_tab_again_keeps_it_on()
    {
        using var ui = World();
        var screen = Open(ui);

        // A second click on a raised tab would switch it off; the screen must switch it back on,
        // or no member would be chosen.
        screen.toggleList[0].Toggle!.isOn = false;

        Assert.True(screen.toggleList[0].Toggle!.isOn);
        Assert.Equal([true, false], Raised(screen));
        Assert.Equal(Professional.Art, screen.curType);
    }

    [Fact]
    public void Reopening_after_choosing_the_second_member_starts_from_the_main_member_again()
    {
        using var ui = World();
        var screen = Open(ui);
        screen.toggleList[1].Toggle!.isOn = true;
        ui.Manager.HideUI(UIConst.Profession);
        ui.Step(1);

        ui.Manager.ShowUI(UIConst.Profession);

        // This is the same screen object as before hiding, so the choice must be reset on showing
        // and cannot depend on a new instance.
        Assert.Equal(Professional.Art, screen.curType);
        Assert.Equal([true, false], Raised(screen));
    }

    // No study items and no furniture rewards, so the screen needs no cells; the artist is the main member.
    private static ProgressWorld World()
    {
        var ui = new ProgressWorld();
        ui.Game.SetText("Configs/ProfessUpgradeConfig", "[]");
        ui.Game.LoadConfigs();
        // The order matters: the artist is saved first and gets tab 0, the IT worker tab 1. Each
        // pass must save its role before the next asks for an unused one, or both would edit the
        // same slot.
        foreach (var (profession, main) in new[] { (Professional.Art, true), (Professional.It, false) })
        {
            var role = RoleSaveData.instance.GetUnEnableRole();
            (role.isEnable, role.isCreate, role.isSelect, role.professional) = (true, true, main, profession);
            RoleSaveData.instance.RoleDataSave(role);
        }

        return ui;
    }

    /// <summary>
    /// Builds one tab more than there are created members, so that hiding a spare tab can be
    /// checked too. Each gets separate raised and flat markers, which `Raised` reads.
    /// </summary>
    private static Profession Open(ProgressWorld ui) => ui.Open<Profession>(UIConst.Profession, (p, root) =>
    {
        for (var i = 0; i < 3; i++)
        {
            var face = ProgressWorld.Part(root, "Tab" + i);
            face.AddComponent<Image>();
            face.AddComponent<Toggle>();
            var tab = face.AddComponent<ProfessionToggle>();
            tab.Select = ProgressWorld.Part(face.transform, "Select");
            tab.UnSelect = ProgressWorld.Part(face.transform, "UnSelect");
            p.toggleList.Add(tab);
        }

        p.Content = ProgressWorld.Part(root, "Content").transform;
    });

    // Per member tab: true when raised (only the raised marker shown), false when flat (only the flat one);
    // both or neither shown is a drawing fault and fails every expectation.
    private static bool?[] Raised(Profession screen) =>
        [.. screen.toggleList.Take(2).Select(t => (t.Select!.activeSelf, t.UnSelect!.activeSelf) switch
        {
            (true, false) => true,
            (false, true) => (bool?)false,
            _ => null,
        })];
}
