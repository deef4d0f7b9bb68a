using Housewarm.Content.Portraits;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.role;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Careers;

/// <summary>
/// One career screen open over the main view and the furnished room, with a family of two some way into their
/// careers (the programmer at title 2 with studies made, the artist just started) and the third member's slot
/// open, all in memory. Opened with <c>--scene career-NAME</c>, to judge each screen's look.
/// </summary>
public static class CareerPreviewScene
{
    /// <summary>The screens that can be previewed, by screen name.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        UIConst.SelectRole, UIConst.SelectProfession, UIConst.Profession, UIConst.PromotionPanel,
    ];

    /// <summary>Registers the preview of <paramref name="screen"/> at <paramref name="buildIndex"/>; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex, string screen) =>
        engine.SceneManager.Register(buildIndex, "CareerPreview" + screen, scene => Build(scene, screen));

    private static void Build(Scene scene, string screen)
    {
        MainViewPreviewScene.Build(scene);
        SampleFamily();
        // The family carousel makes its display roles through the house's roles manager, and the promotion
        // shows the member on a portrait: both come with a house in the game.
        new GameObject(nameof(RolesManager), scene).AddComponent<RolesManager>();
        PortraitStudio.Create(scene.Engine);
        object? data = screen switch
        {
            UIConst.SelectProfession => RoleSaveData.instance.GetUnEnableRole(),
            UIConst.PromotionPanel => Professional.It,
            _ => null,
        };
        ScreenLink.Open(screen, data);
    }

    private static void SampleFamily()
    {
        var roles = RoleSaveData.instance;
        foreach (var (name, profession) in new[] { ("小林", Professional.It), ("小雨", Professional.Art) })
        {
            var role = roles.GetUnEnableRole();
            (role.name, role.professional, role.isEnable, role.isCreate) = (name, profession, true, true);
            role.isSelect = roles.GetCreateRoleList().Count == 0;
            roles.RoleDataSave(role);
        }

        var it = ProfessionalSaveData.instance.GetTypeProfessData(Professional.It);
        it.level = 2;
        it.CurpgradeTimes = 3;
        foreach (var party in it.partyLevelList.Take(2))
        {
            party.level = 4;
        }

        GlobalSaveData.instance.Data.Level = Math.Max(GlobalSaveData.instance.GetLevel(), 2);
        IncomeManager.instance.OnUpdateAllPropertyValue();
    }
}
