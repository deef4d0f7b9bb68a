/*
 * Creates the task popup and fills the Task component's fields with the controls and sprites it
 * needs to show one task. Build places a card holding the state icon, text and progress bar, then
 * the reward panel and the collect button along the bottom edge. It sets only a starting look and
 * reads no task data.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Content.Screens.Progress;

/// <summary>The task popup: the task card with its state mark and text, the progress bar, the reward and the collect button.</summary>
public static class TaskTemplate
{
    public const string Name = UIConst.Task;

    public static GameObject Build()
    {
        // The popup type is written with its namespace, which keeps it apart from the .NET Task
        // type.
        var body = PopupFrame.Create<Game.ui.screens.Task>(Name, "任务", new Vector2(600, 420), out var popup);
        popup.btnClose = PopupFrame.Close(body);
        var theme = UiTheme.Default;
        // Both variants of the state mark and of the reward currency are stored on the popup, so
        // it can swap pictures without asking the theme. The icons created below start as the
        // not-done mark and money.
        popup.notDoneSprite = theme.Icon(UiIcon.Task);
        popup.doneSprite = theme.Icon(UiIcon.Gift);
        popup.moneySprite = theme.Icon(UiIcon.Money);
        popup.diamondSprite = theme.Icon(UiIcon.Diamond);

        var card = PopupFrame.Inset(body, "Card", RectLayout.TopCenter, new Vector2(0, -62), new Vector2(520, 190));
        popup.imgState = Ui.Icon(card.transform, "State", UiIcon.Task, 96);
        popup.imgState.rectTransform.At(RectLayout.MiddleLeft, new Vector2(18, 18), new Vector2(96, 96));
        popup.txtInfo = Ui.Label(card.transform, "Info", "", 28, UiPalette.Brown, TextAnchor.MiddleLeft);
        popup.txtInfo.fontStyle = FontStyle.Bold;
        popup.txtInfo.horizontalOverflow = HorizontalWrapMode.Wrap;
        popup.txtInfo.rectTransform.At(RectLayout.TopLeft, new Vector2(132, -20), new Vector2(370, 86));
        // The bar's parent is the card, so its offsets count from the card's bottom left corner.
        // Its left edge, 132, matches the text above: the state icon ends at 18 + 96 = 114, plus a
        // gap of 18.
        popup.imgProgress = PopupFrame.BarWithLabel(card.transform, "Progress", RectLayout.BottomLeft, new Vector2(132, 34), new Vector2(360, 28), UiPalette.Mint, out var label);
        popup.txtProgress = label;

        var reward = Ui.Panel(body, "Reward", UiPalette.White, small: true);
        reward.rectTransform.At(RectLayout.BottomLeft, new Vector2(52, 46), new Vector2(210, 70));
        var caption = HudParts.Caption(reward.transform, "Caption", "奖励", 18, UiPalette.BrownSoft);
        caption.rectTransform.At(RectLayout.TopCenter, new Vector2(0, 14), new Vector2(120, 22));
        popup.imgReward = Ui.Icon(reward.transform, "Icon", UiIcon.Money, 58);
        popup.imgReward.rectTransform.At(RectLayout.MiddleLeft, new Vector2(10, 0), new Vector2(58, 58));
        popup.txtReward = HudParts.Number(reward.transform, "Count", "0", 30, TextAnchor.MiddleLeft);
        // The left inset of 76 clears the icon, which ends at 10 + 58 = 68, and leaves a gap of 8.
        popup.txtReward.rectTransform.Fill(76, 10, 4, 0);

        popup.btnCollect = PopupFrame.Button(body, "CollectBtn", "领取", ButtonStyle.Confirm, new Vector2(220, 70), UiIcon.Check, 30);
        popup.btnCollect.rectTransform.At(RectLayout.BottomRight, new Vector2(-52, 46), new Vector2(220, 70));
        return body.parent!.gameObject;
    }
}
