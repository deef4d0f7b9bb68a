/*
 * Builds the tree of the unpaid-parts warning and hands back its root object. Build makes the
 * popup shell first, since the title, the question and the two buttons all go into its body, then
 * stores the buttons on the BuyCarTips component. No click handlers are attached here, and back
 * may close the popup because closeOnBack keeps its default of true.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Role;

/// <summary>The warning about unpaid parts: a line and the leave and stay buttons.</summary>
public static class BuyCarTipsTemplate
{
    public const string Name = UIConst.BuyCarTips;

    public static GameObject Build()
    {
        var screen = RoleScreenParts.Popup<BuyCarTips>(Name, new Vector2(520, 320), out var body);
        RoleScreenParts.Title(body, "提示");
        var line = RoleScreenParts.Caption(body, "Message", "购物车里还有未购买的服装，确定离开吗？", 26, UiPalette.Brown);
        line.horizontalOverflow = HorizontalWrapMode.Wrap;
        line.rectTransform.At(RectLayout.Center, new Vector2(0, 20), new Vector2(440, 100));
        line.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        line.rectTransform.anchoredPosition = new Vector2(0, 20);
        screen.BtnCancel = Ui.Button(body, "BtnCancel", "取消", ButtonStyle.Secondary, new Vector2(180, 62), null, 28);
        // The buttons stand 220 apart and are 180 wide, which leaves 40 between them.
        screen.BtnCancel.rectTransform.At(RectLayout.BottomCenter, new Vector2(-110, 28), new Vector2(180, 62));
        CreateRoleChangeTemplate.Localize(screen.BtnCancel, "取消");
        screen.BtnConfirm = Ui.Button(body, "BtnConfirm", "确定", ButtonStyle.Primary, new Vector2(180, 62), null, 28);
        screen.BtnConfirm.rectTransform.At(RectLayout.BottomCenter, new Vector2(110, 28), new Vector2(180, 62));
        CreateRoleChangeTemplate.Localize(screen.BtnConfirm, "确定");
        return screen.gameObject;
    }
}
