/*
 * Builds the welcome card and stores its one button on the CreateRole component, which handles the
 * click. Back is switched off and no close button is made, so BtnCreate is the only control this
 * tree offers.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Role;

/// <summary>The first game's welcome card: a family picture, a line of welcome and the button that starts creating the first role.</summary>
public static class CreateRoleTemplate
{
    public const string Name = UIConst.CreateRole;

    public static GameObject Build()
    {
        var screen = RoleScreenParts.Popup<CreateRole>(Name, new Vector2(560, 400), out var body, closeOnBack: false);
        RoleScreenParts.Title(body, "欢迎回家");
        var people = Ui.Icon(body, "People", UiIcon.People, 150);
        people.rectTransform.anchoredPosition = new Vector2(0, 40);
        var line = RoleScreenParts.Caption(body, "Message", "创建你的第一个家庭成员吧！", 28, UiPalette.Brown);
        // Measured from the body's centre the line covers -50 to -90, just above the button, whose
        // top is at 30 + 66 - 200 = -104. That holds only with the centred pivot set next, hence
        // the position written again after it.
        line.rectTransform.At(RectLayout.Center, new Vector2(0, -70), new Vector2(480, 40));
        line.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        line.rectTransform.anchoredPosition = new Vector2(0, -70);
        screen.BtnCreate = Ui.Button(body, "BtnCreate", "创建角色", ButtonStyle.Confirm, new Vector2(320, 66), UiIcon.Plus, 30);
        screen.BtnCreate.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 30), new Vector2(320, 66));
        CreateRoleChangeTemplate.Localize(screen.BtnCreate, "创建角色");
        return screen.gameObject;
    }
}
