/*
 * Assembles the offline earnings popup and gives the OffLineTime component its amount text, close
 * button and double and triple buttons. Build works once from top to bottom inside the body made
 * by PopupFrame, then returns the body's parent, the popup's root. No click handlers are attached
 * here, and the amount starts at 0.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Progress;

/// <summary>The offline earnings popup: a line from the family, the coins earned, and the double (video) and triple (diamonds) buttons.</summary>
public static class OffLineTimeTemplate
{
    public const string Name = UIConst.OffLineTime;

    public static GameObject Build()
    {
        var body = PopupFrame.Create<OffLineTime>(Name, "离线收益", new Vector2(600, 440), out var popup);
        popup.btnClose = PopupFrame.Close(body);
        var line = PopupFrame.Paragraph(body, "Info", "主人不在家的时候，我们也在努力赚钱哦！", 24, new Vector2(0, -62), new Vector2(500, 64));
        // Paragraph only sets the text, unlike PopupFrame.Button, which adds a LocalizedText
        // itself. The Chinese sentence doubles as the text table key, so editing it also changes
        // the key that is looked up.
        line.gameObject.AddComponent<Game.ui.LocalizedText>().key = line.text;

        PopupFrame.Glow(body, new Vector2(0, -126), 150, UiPalette.Gold.WithAlpha(0.28f));
        var coins = Ui.Icon(body, "Coins", UiIcon.Money, 120);
        coins.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -130), new Vector2(120, 120));
        var amount = Ui.Panel(body, "Amount", UiPalette.White, small: true);
        amount.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -262), new Vector2(300, 56));
        popup.txtMoney = HudParts.Number(amount.transform, "Count", "0", 34);
        popup.txtMoney.color = UiPalette.GoldDeep;
        popup.txtMoney.rectTransform.Fill(0, 0, 0, 2);

        popup.btnDouble = PopupFrame.Button(body, "DoubleBtn", "双倍领取", ButtonStyle.Accent, new Vector2(230, 72), UiIcon.Video, 26);
        popup.btnDouble.rectTransform.At(RectLayout.BottomLeft, new Vector2(56, 42), new Vector2(230, 72));
        popup.btnTriple = PopupFrame.Button(body, "TripleBtn", "三倍领取", ButtonStyle.Primary, new Vector2(230, 72), UiIcon.Diamond, 26);
        popup.btnTriple.rectTransform.At(RectLayout.BottomRight, new Vector2(-56, 42), new Vector2(230, 72));
        // The price is built from OffLineTime.TripleCost, so it follows that constant. It is a
        // child of the button and moves with it, while the negative offset places it below the
        // button's bottom edge.
        var cost = HudParts.Number(popup.btnTriple.transform, "Cost", "-" + OffLineTime.TripleCost, 18);
        cost.color = UiPalette.SkyDeep;
        cost.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, -24), new Vector2(120, 22));
        return body.parent!.gameObject;
    }
}
