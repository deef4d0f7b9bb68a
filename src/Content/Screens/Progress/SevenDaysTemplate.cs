/*
 * Builds the seven-day popup: seven reward cards side by side with one collect button below. Build
 * first makes sure the diamond picture can be loaded by path, then creates the frame, the cards
 * and the button. Card builds a single day and stores its parts, sprites and colours in a DayItem,
 * which Build keeps in popup.items by day index. Day names, rewards and the collected state are
 * not decided here, so the texts start empty.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Progress;

/// <summary>
/// The seven-day popup: a week of reward cards in a row (day ribbon, picture, name, line of text, and a
/// collected seal over the days already collected) and the collect button under them.
/// </summary>
public static class SevenDaysTemplate
{
    public const string Name = UIConst.SevenDays;

    private const float CardWidth = 140f;
    private const float CardGap = 12f;

    public static GameObject Build()
    {
        RegisterDiamondPicture();
        var body = PopupFrame.Create<SevenDays>(Name, "七日签到", new Vector2(1150, 520), out var popup);
        popup.btnClose = PopupFrame.Close(body);
        popup.items = new DayItem?[7];
        // The week is 7 * 140 + 6 * 12 = 1052 wide, so its left edge is -526 from the centre. Card
        // positions are card centres, hence the added half width: index 0 lands at -456, index 3
        // at 0 and index 6 at 456. The count 7 is also written in the array size and the loop, and
        // all of them must change together.
        var left = -((7 * CardWidth) + (6 * CardGap)) / 2f;
        for (var i = 0; i < 7; i++)
        {
            popup.items[i] = Card(body, i, left + (i * (CardWidth + CardGap)) + (CardWidth / 2f));
        }

        // Made with Ui.Button rather than PopupFrame.Button, which would tie the label to one
        // fixed text key. The one-line fitting that helper does is therefore repeated below.
        popup.btnCollect = Ui.Button(body, "CollectBtn", "", ButtonStyle.Confirm, new Vector2(260, 72), UiIcon.Gift, 30);
        popup.btnCollect.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 36), new Vector2(260, 72));
        // The label is set when shown: "Come back tomorrow" is longer than the button was drawn for.
        HudParts.FitOneLine(popup.btnCollect.transform.Find("Text")!.GetComponent<Text>()!);
        return body.parent!.gameObject;
    }

    // The picture of a diamond reward, loaded by path like the furniture pictures.
    private static void RegisterDiamondPicture()
    {
        var resources = GameContext.Resources;
        // The check lets Build run again without registering the path twice. The factory is a
        // lambda, so the theme's icon is fetched when the factory is called, not now.
        if (!resources.Factories.Contains(DayItem.DiamondIconPath))
        {
            resources.Register(DayItem.DiamondIconPath, () => UiTheme.Default.Icon(UiIcon.Diamond));
        }
    }

    private static DayItem Card(RectTransform body, int index, float x)
    {
        var card = Ui.Panel(body, "Day" + (index + 1), UiPalette.White, small: true);
        card.rectTransform.At(RectLayout.TopCenter, new Vector2(x, -64), new Vector2(CardWidth, 300));
        var item = card.gameObject.AddComponent<DayItem>();

        var ribbon = Ui.Element(card.transform, "Ribbon").gameObject.AddComponent<Image>();
        ribbon.type = ImageType.Sliced;
        ribbon.sprite = UiTheme.Default.PanelSmall;
        ribbon.raycastTarget = false;
        ribbon.rectTransform.TopStrip(44, 6, 6);
        item.imgToday = ribbon;
        // Both looks of the ribbon are handed over here, a pill in coral for today and a small
        // panel in sand for other days, so DayItem needs no theme lookup for them.
        item.todaySprite = UiTheme.Default.Pill;
        item.otherDaySprite = UiTheme.Default.PanelSmall;
        item.todayColor = UiPalette.Coral;
        item.otherDayColor = UiPalette.Sand;
        item.txtDay = HudParts.Number(ribbon.transform, "Day", "", 22);
        item.txtDay.color = UiPalette.White;
        item.txtDay.WithEdge(UiPalette.Brown.WithAlpha(0.45f), 1.4f);
        item.txtDay.rectTransform.Fill(0, 0, 0, 2);

        // Glow and icon share a centre: 62 + 100 / 2 and 66 + 92 / 2 both give 112 below the
        // card's top. Change a size and its offset together.
        var glow = PopupFrame.Glow(card.transform, new Vector2(0, -62), 100, UiPalette.Gold.WithAlpha(0.22f));
        glow.gameObject.name = "IconGlow";
        item.imgIcon = Ui.Icon(card.transform, "Icon", UiIcon.Diamond, 92);
        item.imgIcon.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -66), new Vector2(92, 92));
        item.txtName = HudParts.Number(card.transform, "Name", "", 21);
        item.txtName.horizontalOverflow = HorizontalWrapMode.Wrap;
        item.txtName.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -166), new Vector2(CardWidth - 12, 28));
        item.txtDes = PopupFrame.Paragraph(card.transform, "Des", "", 16, new Vector2(0, -198), new Vector2(CardWidth - 18, 92), UiPalette.BrownSoft);
        item.txtDes.alignment = TextAnchor.UpperCenter;

        // The seal comes after the other parts so that its translucent white lies over them. It
        // stays active here; DayItem receives the whole object as collected.
        var seal = Ui.Panel(card.transform, "Collected", UiPalette.White.WithAlpha(0.72f), shadow: false, small: true);
        seal.rectTransform.Fill();
        seal.raycastTarget = false;
        var disc = Ui.Element(seal.transform, "Disc").gameObject.AddComponent<Image>();
        disc.sprite = UiTheme.Default.Circle;
        disc.color = UiPalette.Mint;
        disc.raycastTarget = false;
        disc.rectTransform.At(RectLayout.Center, new Vector2(0, 8), new Vector2(78, 78));
        Ui.Icon(disc.transform, "Check", UiIcon.Check, 54, UiPalette.White);
        var done = HudParts.Caption(seal.transform, "Text", "已领取", 20, UiPalette.MintDeep);
        done.rectTransform.At(RectLayout.Center, new Vector2(0, -52), new Vector2(CardWidth, 26));
        item.collected = seal.gameObject;
        return item;
    }
}
