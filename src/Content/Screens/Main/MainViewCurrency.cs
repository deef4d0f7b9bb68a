using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Content.Screens.Main;

/// <summary>
/// The money and diamond display at the top right: the money with the income per hour under it and a bar
/// filling toward the next payment, the diamonds with a "+" to the diamond shop.
/// </summary>
internal static class MainViewCurrency
{
    public static CurrencyItem Build(RectTransform top)
    {
        var root = Ui.Element(top, "Currency");
        root.At(RectLayout.TopRight, new Vector2(-20, -16), new Vector2(470, 100));

        // The first child is the display's background, which templates may switch off.
        var bg = Ui.Panel(root, "Bg", UiPalette.White.WithAlpha(0.35f), shadow: false, small: true);
        bg.rectTransform.Fill(0, 0, 0, 0);
        bg.raycastTarget = false;

        var item = root.gameObject.AddComponent<CurrencyItem>();
        var money = Pill(root, "Money", UiIcon.Money, new Vector2(10, -8), 248, out var moneyIcon);
        item.txtMoneyCount = HudParts.Number(money, "Count", "0", 27);
        item.txtMoneyCount.rectTransform.Fill(42, 14, 0, 2);
        item.moneytran = moneyIcon;
        IncomeLine(root, item);

        var diamond = Pill(root, "Diamond", UiIcon.Diamond, new Vector2(288, -8), 172, out var diamondIcon);
        item.txtDiamondCount = HudParts.Number(diamond, "Count", "0", 27);
        item.txtDiamondCount.rectTransform.Fill(40, 48, 0, 2);
        item.diamondtran = diamondIcon;
        var plus = Ui.IconButton(diamond, "AddBtn", UiIcon.Plus, 40, null, ButtonStyle.Confirm);
        plus.rectTransform.At(RectLayout.MiddleRight, new Vector2(-7, 1), new Vector2(40, 40));
        item.btnDiamond = plus;
        return item;
    }

    private static RectTransform Pill(RectTransform root, string name, UiIcon icon, Vector2 at, float width, out Transform iconTransform)
    {
        var pill = Ui.Panel(root, name, UiPalette.Cream, small: true);
        pill.rectTransform.At(RectLayout.TopLeft, at, new Vector2(width, 54));
        var picture = Ui.Icon(pill.transform, "Icon", icon, 60);
        picture.rectTransform.At(RectLayout.MiddleLeft, new Vector2(-18, 2), new Vector2(60, 60));
        iconTransform = picture.transform;
        return pill.rectTransform;
    }

    // "+1,234/hour" under the money, and the bar of the current game hour under that.
    private static void IncomeLine(RectTransform root, CurrencyItem item)
    {
        var line = Ui.Element(root, "IncomeLine");
        line.At(RectLayout.TopLeft, new Vector2(40, -64), new Vector2(210, 34));

        // The number's width changes; laid out in a row, "+" and "/hour" stay snug against it. The line is the
        // number's parent, so a display without income hides all of it.
        var row = line;

        // Its own cream plate: mint on the see-through display was lost over a dark roof or the rain.
        var plate = Ui.Panel(line, "Plate", UiPalette.Cream.WithAlpha(0.92f), shadow: false, small: true);
        plate.rectTransform.Fill(0, 0, 0, 0);
        plate.raycastTarget = false;
        plate.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.padding = new RectOffset(6, 0, 0, 0);
        layout.spacing = 2;
        layout.childAlignment = TextAnchor.UpperLeft;
        layout.childControlWidth = true;
        layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        var plus = HudParts.Number(row, "Plus", "+", 20);
        item.txtIncomeCount = HudParts.Number(row, "Count", "0", 20);
        foreach (var text in new[] { plus, item.txtIncomeCount })
        {
            text.color = UiPalette.MintDeep;
            text.rectTransform.sizeDelta = new Vector2(0, 20);
        }

        var perHour = HudParts.Caption(row, "PerHour", "/小时", 17, UiPalette.BrownSoft);
        perHour.fontStyle = FontStyle.Normal;
        perHour.rectTransform.sizeDelta = new Vector2(0, 20);

        item.imgIncomePro = HudParts.FillBar(line, "IncomeBar", new Vector2(200, 10), UiPalette.Gold);
        var track = item.imgIncomePro.transform.parent!;
        track.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        track.GetComponent<RectTransform>()!.At(RectLayout.BottomLeft, new Vector2(4, 0), new Vector2(200, 10));
    }
}
