/*
 * Builds the bottom panel in one pass and stores its changing texts and its buttons in the
 * PlacementView, which has to give them their behaviour. The buttons and the key hints are two
 * separate rows that line up only because they share width, gap, cell size and order. The panel is
 * returned hidden, so the caller decides when editing begins.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Placement;

/// <summary>
/// The editing half of the building screen, at the bottom: the piece's kit progress and comfort, and the turn,
/// put-away, cancel and confirm buttons, each with its key under it.
/// </summary>
internal static class PlacementOperationPanel
{
    public static RectTransform Build(Transform root, PlacementView view)
    {
        var panel = Ui.Panel(root, "OperationPanel", UiPalette.Cream);
        panel.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 12), new Vector2(980, 150));

        var info = Ui.Panel(panel.transform, "Info", UiPalette.CreamDeep, shadow: false, small: true);
        info.rectTransform.At(RectLayout.MiddleLeft, new Vector2(20, 0), new Vector2(250, 110));
        // The kit text wraps within the upper part of the box, 8 to 58 from the top; the comfort
        // line below starts at 62, so there is no room for a taller text.
        view.txtKit = Ui.Label(info.transform, "Kit", "", 17, UiPalette.Brown, TextAnchor.MiddleLeft);
        view.txtKit.fontStyle = FontStyle.Bold;
        view.txtKit.horizontalOverflow = HorizontalWrapMode.Wrap;
        view.txtKit.rectTransform.At(RectLayout.TopLeft, new Vector2(12, -8), new Vector2(230, 50));
        var heart = Ui.Icon(info.transform, "Heart", UiIcon.Comfort, 36);
        heart.rectTransform.At(RectLayout.BottomLeft, new Vector2(12, 12), new Vector2(36, 36));
        var caption = HudParts.Caption(info.transform, "ComfortCaption", "舒适值", 18, UiPalette.BrownSoft, TextAnchor.MiddleLeft);
        caption.rectTransform.At(RectLayout.BottomLeft, new Vector2(54, 14), new Vector2(90, 30));
        view.txtComfortValue = HudParts.Number(info.transform, "ComfortValue", "0", 28, TextAnchor.MiddleLeft);
        view.txtComfortValue.color = UiPalette.Rose;
        view.txtComfortValue.rectTransform.At(RectLayout.BottomLeft, new Vector2(150, 12), new Vector2(90, 34));

        var buttons = PlacementParts.HintRow(panel.transform, "Buttons", 14);
        // Five buttons of 124 with four gaps of 14 need 676 of these 680 units, so a sixth button
        // or a wider one will not fit without changing both rows. The row starts at 980 - 20 - 680
        // = 280, just clear of the info box ending at 270.
        buttons.At(RectLayout.MiddleRight, new Vector2(-20, 14), new Vector2(680, 70));
        var size = new Vector2(124, 60);
        // The same arrow serves both turns; here it is rotated by 180 degrees to point left.
        view.btnRotateLeft = PlacementParts.Pill(buttons, "RotateLeftBtn", "向左转", ButtonStyle.Secondary, size, UiIcon.Arrow, 180);
        view.btnRotateRight = PlacementParts.Pill(buttons, "RotateRightBtn", "向右转", ButtonStyle.Secondary, size, UiIcon.Arrow);
        view.btnRemove = PlacementParts.Pill(buttons, "RemoveBtn", "收起", ButtonStyle.Primary, size, UiIcon.Storage);
        view.btnCancel = PlacementParts.Pill(buttons, "CancelBtn", "取消", ButtonStyle.Accent, size, UiIcon.Close);
        view.btnConfirm = PlacementParts.Pill(buttons, "ConfirmBtn", "确定", ButtonStyle.Confirm, size, UiIcon.Check);

        var keys = PlacementParts.HintRow(panel.transform, "KeyHints", 14);
        keys.At(RectLayout.MiddleRight, new Vector2(-20, -42), new Vector2(680, 30));
        // The order must follow the buttons above: R under turn left, Shift+R under turn right,
        // then Delete, Esc and Enter under put away, cancel and confirm. These are labels only, so
        // changing one does not change which key works.
        foreach (var key in new[] { "R", "Shift+R", "Delete", "Esc", "Enter" })
        {
            var cell = Ui.Element(keys, key);
            cell.sizeDelta = new Vector2(size.X, 30);
            PlacementParts.KeyHint(cell, "Key", key, "", 0).At(RectLayout.Center, Vector2.Zero, new Vector2(size.X, 30));
        }

        panel.gameObject.SetActive(false);
        return panel.rectTransform;
    }
}
