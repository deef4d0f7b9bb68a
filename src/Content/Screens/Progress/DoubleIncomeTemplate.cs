/*
 * Builds the double-income popup and stores its changing parts on the DoubleIncome component. The
 * lower half holds three alternatives in the same place: the slot group with its watch button, the
 * collect button, and the done mark. Build creates them all and gives the popup a reference to
 * each, so it can switch between them. Slot makes one video disc, and Config.DouleWatchTime sets
 * both how many there are and how they are spread.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Progress;

/// <summary>
/// The double-income popup: the double income left as a bar and a clock, the day's six video slots with
/// the watch button, the collect button after the sixth and the done mark once collected.
/// </summary>
public static class DoubleIncomeTemplate
{
    public const string Name = UIConst.DoubleIncome;

    public static GameObject Build()
    {
        var body = PopupFrame.Create<DoubleIncome>(Name, "双倍收入", new Vector2(640, 480), out var popup);
        popup.btnClose = PopupFrame.Close(body);
        var line = PopupFrame.Paragraph(body, "Info", "每看一次视频，收入翻倍10分钟，最多累计1小时", 22, new Vector2(0, -60), new Vector2(540, 60));
        // The sentence itself is the text table key, so rewording it here also means changing the
        // table's entry.
        line.gameObject.AddComponent<Game.ui.LocalizedText>().key = line.text;

        var icon = Ui.Icon(body, "Icon", UiIcon.DoubleIncome, 70);
        icon.rectTransform.At(RectLayout.TopLeft, new Vector2(50, -124), new Vector2(70, 70));
        popup.imgBar = PopupFrame.BarWithLabel(body, "TimeBar", RectLayout.TopLeft, new Vector2(130, -146), new Vector2(450, 32), UiPalette.Gold, out var time);
        popup.txtTime = time;

        // The watch button below is also a child of this group, so hiding slotGroup removes the
        // slots and the button together.
        var group = Ui.Element(body, "SlotGroup");
        group.At(RectLayout.BottomCenter, new Vector2(0, 30), new Vector2(560, 220));
        popup.slotGroup = group.gameObject;
        // The array is sized here from the configured count, and index i holds the slot numbered i
        // + 1.
        popup.cels = new GameObject?[Config.DouleWatchTime];
        for (var i = 0; i < popup.cels.Length; i++)
        {
            popup.cels[i] = Slot(group, i);
        }

        // In the group's 220 units, the slots and their numbers reach down to 10 + 70 + 24 = 104,
        // and this button starts at 220 - 12 - 72 = 136.
        popup.btnWatch = PopupFrame.Button(group, "WatchBtn", "看广告", ButtonStyle.Accent, new Vector2(250, 72), UiIcon.Video, 28);
        popup.btnWatch.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 12), new Vector2(250, 72));

        popup.btnCollect = PopupFrame.Button(body, "CollectBtn", "领取钻石", ButtonStyle.Confirm, new Vector2(260, 72), UiIcon.Diamond, 28);
        popup.btnCollect.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 70), new Vector2(260, 72));
        // The amount comes from the popup's own constant, so the label follows it when it changes.
        // It is a child of the button, placed just above its top edge, and so shows and hides with
        // it.
        var reward = HudParts.Number(popup.btnCollect.transform, "Amount", "+" + DoubleIncome.DailyDiamonds, 22);
        reward.color = UiPalette.SkyDeep;
        reward.rectTransform.At(RectLayout.TopCenter, new Vector2(0, 34), new Vector2(120, 26));

        var done = Ui.Element(body, "DoneMark");
        // Same anchor and offset as the collect button, so the two would overlap if both were
        // visible.
        done.At(RectLayout.BottomCenter, new Vector2(0, 70), new Vector2(420, 120));
        var disc = Ui.Element(done, "Disc").gameObject.AddComponent<Image>();
        disc.sprite = UiTheme.Default.Circle;
        disc.color = UiPalette.Mint;
        disc.raycastTarget = false;
        disc.rectTransform.At(RectLayout.TopCenter, Vector2.Zero, new Vector2(72, 72));
        Ui.Icon(disc.transform, "Check", UiIcon.Check, 50, UiPalette.White);
        var caption = HudParts.Caption(done, "Text", "今日奖励已领取，明天再来吧", 22, UiPalette.MintDeep);
        caption.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 4), new Vector2(420, 30));
        popup.doneMark = done.gameObject;
        return body.parent!.gameObject;
    }

    // A video slot: a cream disc with a film mark, and its "compete" mark (a mint disc with a tick) over it once watched.
    private static GameObject Slot(RectTransform group, int index)
    {
        const float size = 70f;
        // Centres the row for whatever count is configured. With six slots the middle is 2.5 and
        // the step 86, so x runs from -215 to 215. Dividing by 2f matters: whole-number division
        // would give 2 and push the row 43 units to the right.
        var x = (index - ((Config.DouleWatchTime - 1) / 2f)) * (size + 16);
        var slot = Ui.Element(group, "Slot" + (index + 1)).gameObject.AddComponent<Image>();
        slot.sprite = UiTheme.Default.Circle;
        slot.color = UiPalette.CreamDeep;
        slot.raycastTarget = false;
        slot.rectTransform.At(RectLayout.TopCenter, new Vector2(x, -10), new Vector2(size, size));
        var lip = slot.gameObject.AddComponent<Shadow>();
        lip.effectColor = UiPalette.Sand;
        lip.effectDistance = new Vector2(0, -3);
        Ui.Icon(slot.transform, "Icon", UiIcon.Video, size * 0.62f).color = UiPalette.White.WithAlpha(0.8f);
        // The mark's name comes from a DoubleIncome constant, so both classes agree on it; a
        // literal here could drift apart. Added after the film icon, it covers that icon when
        // visible.
        var mark = Ui.Element(slot.transform, DoubleIncome.WatchedMarkName).gameObject.AddComponent<Image>();
        mark.sprite = UiTheme.Default.Circle;
        mark.color = UiPalette.Mint;
        mark.raycastTarget = false;
        mark.rectTransform.Fill();
        Ui.Icon(mark.transform, "Check", UiIcon.Check, size * 0.6f, UiPalette.White);
        var number = HudParts.Number(slot.transform, "Number", (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 18);
        number.color = UiPalette.BrownSoft;
        // Hangs below the disc, so the mark does not hide the number.
        number.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, -24), new Vector2(40, 22));
        return slot.gameObject;
    }
}
