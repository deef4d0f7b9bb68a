/*
 * Builds the role creation popup and stores its controls on the CreateRoleChange component, which
 * does the work behind them. Build adds one tab and one colour row per entry of its parts array,
 * then the pages of cells made by Cell, then the dice and confirm buttons. Localize is also used
 * by the other role templates for their button captions.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Role;

/// <summary>
/// The creation screen: the role's portrait and name on the left, on the right the face, eyes and hair tabs
/// with the part's colour row and a page of free costumes (paid ones faded), the dice and the confirm button.
/// </summary>
public static class CreateRoleChangeTemplate
{
    public const string Name = UIConst.CreateRoleChange;

    public static GameObject Build()
    {
        var screen = RoleScreenParts.Popup<CreateRoleChange>(Name, new Vector2(1060, 600), out var body, closeOnBack: false);
        RoleScreenParts.Title(body, "创建角色");
        screen.portrait = RoleScreenParts.Portrait(body, new Vector2(30, -60), new Vector2(320, 420));
        screen.inputRoleName = RoleScreenParts.NamePlate(body, new Vector2(30, -496), out var pen, out var hint);
        screen.nameHint = hint;
        screen.BtnWriteName = pen;

        var tabs = RoleScreenParts.TabRow(body, new Vector2(380, -60), new Vector2(640, 54), out var group);
        (RoleCostumeType Type, string Key)[] parts = [(RoleCostumeType.Face, "脸型"), (RoleCostumeType.Bq, "眼睛"), (RoleCostumeType.Hair, "发型")];
        // Tabs and colour rows are both made from this array in the same order, so index 1 is the
        // eyes in BottomToggleList and in mColorList alike.
        foreach (var (type, key) in parts)
        {
            screen.BottomToggleList.Add(RoleScreenParts.Tab(tabs, type, key, group));
        }

        foreach (var (type, _) in parts)
        {
            var row = RoleScreenParts.ColorRow(body, type, new Vector2(380, -126), 640);
            // The rows lie on top of each other, so each starts hidden and the screen has to show
            // the one for the chosen part.
            row.gameObject.SetActive(false);
            screen.mColorList.Add(row);
        }

        screen.mScrollView = RoleScreenParts.Pages(body, new Vector2(380, -204), 2, Cell, out var content);
        screen.Content = content;

        var dice = Ui.Button(body, "BtnRandom", "随机", ButtonStyle.Accent, new Vector2(180, 62), UiIcon.Gift, 28);
        // The confirm button takes 30 to 230 from the right edge, so starting at 250 leaves a gap
        // of 20.
        dice.rectTransform.At(RectLayout.BottomRight, new Vector2(-250, 30), new Vector2(180, 62));
        screen.BtnRandom = dice;
        Localize(dice, "随机");
        var done = Ui.Button(body, "BtnCreateCompleted", "完成", ButtonStyle.Confirm, new Vector2(200, 62), UiIcon.Check, 28);
        done.rectTransform.At(RectLayout.BottomRight, new Vector2(-30, 30), new Vector2(200, 62));
        screen.BtnCreateCompleted = done;
        Localize(done, "完成");
        return screen.gameObject;
    }

    /// <summary>
    /// Ties a button's caption to the text table and keeps it on one line. The button needs a child
    /// named "Text", otherwise this fails on null. Call it once per button, as each call adds
    /// another LocalizedText.
    /// </summary>
    internal static void Localize(Button button, string key)
    {
        var label = button.transform.Find("Text")!.gameObject;
        label.AddComponent<LocalizedText>().key = key;
        RoleScreenParts.FitOneLine(label.GetComponent<Text>()!);
    }

    // A creation cell: the costume picture and the mint tick of a free costume.
    private static GameObject Cell(Transform page, int index)
    {
        var cell = RoleScreenParts.Cell(page, index);
        // Unlike the wardrobe's badges the tick is not hidden here, so it has to be turned off for
        // cells that should not show it. Its name is all lower case, unlike "duiGou" there, which
        // matters when finding it by name.
        var tick = Ui.Icon(cell.transform, "duigou", UiIcon.Check, 28, UiPalette.MintDeep);
        tick.rectTransform.At(RectLayout.TopRight, new Vector2(-6, -6), new Vector2(28, 28));
        return cell;
    }
}
