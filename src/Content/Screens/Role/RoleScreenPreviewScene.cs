using Housewarm.Content.Portraits;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Game.framework;
using Housewarm.Game.role;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Role;

/// <summary>
/// One role screen open over the main view and the furnished room, saves in memory: the welcome card and the
/// creation popup for a first game, the wardrobe with one role already made (it needs someone to dress).
/// Opened with <c>--scene</c>, to judge the screens' look and their costume pictures.
/// </summary>
public static class RoleScreenPreviewScene
{
    /// <summary>Registers the preview of <paramref name="screen"/> at <paramref name="buildIndex"/>; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex, string screen) =>
        engine.SceneManager.Register(buildIndex, "RolePreview" + screen, scene => Build(scene, screen));

    private static void Build(Scene scene, string screen)
    {
        MainViewPreviewScene.Build(scene);
        if (screen == UIConst.Change && RoleSaveData.instance.GetCreateRoleList().Count == 0)
        {
            RoleSaveData.instance.AddTestCreateRole();
            RoleSaveData.instance.SetRoleName(RoleSaveData.instance.GetCreateRoleList()[0].roleID, "Mia");
        }

        // The screens show the display role through the studio the first house opens in a real run; the house's
        // roles manager makes that role.
        _ = new GameObject(nameof(RolesManager), scene).AddComponent<RolesManager>();
        PortraitStudio.Create(scene.Engine);
        ScreenLink.Open(screen);
    }
}
