using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.economy.store;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Store;

/// <summary>The parts both goods popups show: the popup shell with its ribbon and close button, the owned bar and the comfort line.</summary>
internal static class GoodsCardParts
{
    /// <summary>The popup's root with its screen component, closed by a click on the dim layer; its body panel of <paramref name="size"/> comes out through <paramref name="body"/>.</summary>
    public static T Shell<T>(string name, Vector2 size, out RectTransform body)
        where T : UIBase, new()
    {
        var screen = ScreenRoot.Popup<T>(name, size, out var kit, out body);
        kit.closeOnOverlayClick = true;
        return screen;
    }

    /// <summary>The peach ribbon across the top of the body; returns its label.</summary>
    public static Text Ribbon(RectTransform body, float width, string text, bool localized)
    {
        var ribbon = Ui.Panel(body, "Ribbon", UiPalette.Peach, small: true);
        ribbon.rectTransform.At(RectLayout.TopCenter, new Vector2(0, 30), new Vector2(width, 64));
        var label = localized ? HudParts.Caption(ribbon.transform, "Text", text, 32, UiPalette.White) : Ui.Label(ribbon.transform, "Text", text, 32, UiPalette.White);
        label.fontStyle = FontStyle.Bold;
        label.WithEdge(UiPalette.PeachDeep);
        label.rectTransform.Fill(16, 16, 0, 4);
        HudParts.FitOneLine(label); // long goods names ("Warm Yellow Floral Wallpaper") shrink rather than wrap away
        return label;
    }

    /// <summary>The round close button at the body's top right corner.</summary>
    public static MyButton CloseButton(RectTransform body)
    {
        var close = StoreParts.PillButton(body, "BtnClose", UiPalette.Coral, UiPalette.CoralDeep, new Vector2(60, 60));
        ((Image)close.targetGraphic!).sprite = UiTheme.Default.Circle;
        ((Image)close.targetGraphic!).type = ImageType.Simple;
        close.GetComponent<RectTransform>()!.At(RectLayout.TopRight, new Vector2(18, 18), new Vector2(60, 60));
        var icon = Ui.Icon(close.transform, "Icon", UiIcon.Close, 44);
        icon.rectTransform.anchoredPosition = new Vector2(0, 2);
        return close;
    }

    /// <summary>"Owned" with the collection's bar and "n/m" after it, in a row of <paramref name="width"/>.</summary>
    public static void OwnedRow(RectTransform parent, GoodsInfoPopup popup, Vector2 at, float width)
    {
        var row = Ui.Element(parent, "Owned");
        row.At(RectLayout.TopLeft, at, new Vector2(width, 34));
        var caption = HudParts.Caption(row, "Caption", StoreTexts.Owned, 22, UiPalette.BrownSoft, TextAnchor.MiddleLeft);
        caption.rectTransform.At(RectLayout.MiddleLeft, Vector2.Zero, new Vector2(90, 34));
        popup.proCurOwned = Ui.ProgressBar(row, "ProCurOwned", new Vector2(width - 180, 22), UiPalette.Mint);
        popup.proCurOwned.rectTransform.At(RectLayout.MiddleLeft, new Vector2(92, 0), new Vector2(width - 180, 22));
        popup.txtOwnedNum = HudParts.Number(row, "TxtOwnedNum", "0/0", 24, TextAnchor.MiddleRight);
        popup.txtOwnedNum.rectTransform.At(RectLayout.MiddleRight, Vector2.Zero, new Vector2(80, 34));
    }

    /// <summary>A rose pill with the heart, "comfort" and "+value"; the pill is the value's parent, hidden for pieces without comfort.</summary>
    public static void ComfortPill(RectTransform parent, GoodsInfoPopup popup, Vector2 anchor, Vector2 at)
    {
        var pill = Ui.Panel(parent, "Comfort", UiPalette.Rose.WithAlpha(0.16f), shadow: false, small: true);
        pill.rectTransform.At(anchor, at, new Vector2(210, 44));
        var heart = Ui.Icon(pill.transform, "Icon", UiIcon.Comfort, 40);
        heart.rectTransform.At(RectLayout.MiddleLeft, new Vector2(4, 1), new Vector2(40, 40));
        var caption = HudParts.Caption(pill.transform, "Caption", StoreTexts.Comfort, 21, UiPalette.BrownSoft, TextAnchor.MiddleLeft);
        caption.rectTransform.At(RectLayout.MiddleLeft, new Vector2(46, 1), new Vector2(80, 34));
        var plus = HudParts.Number(pill.transform, "Plus", "+", 24, TextAnchor.MiddleRight);
        plus.color = UiPalette.Rose;
        plus.rectTransform.At(RectLayout.MiddleRight, new Vector2(-62, 1), new Vector2(20, 34));
        popup.txtComfortValue = HudParts.Number(pill.transform, "TxtComfortValue", "0", 24, TextAnchor.MiddleLeft);
        popup.txtComfortValue.color = UiPalette.Rose;
        popup.txtComfortValue.rectTransform.At(RectLayout.MiddleRight, new Vector2(-8, 1), new Vector2(56, 34));
    }

    /// <summary>The description, wrapped, in soft brown.</summary>
    public static Text Description(RectTransform parent, Vector2 at, Vector2 size)
    {
        var text = Ui.Label(parent, "TxtGoodsDes", "", 21, UiPalette.BrownSoft, TextAnchor.UpperLeft);
        text.rectTransform.At(RectLayout.TopLeft, at, size);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return text;
    }
}
