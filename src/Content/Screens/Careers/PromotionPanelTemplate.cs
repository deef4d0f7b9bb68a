/*
 * Builds the promotion panel and wires its PromotionPanel to the portrait, sparkles, title,
 * incomes and closing button. The glow, portrait and sparkles share one stage and are made in that
 * order, so each lies over the one before. Only the ribbon and the button get their texts here;
 * the title and both incomes start unset.
 */
using System.Numerics;
using Housewarm.Content.Screens.Store;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>The promotion celebration: "promoted!" on the ribbon, the member on a golden glow ringed by sparkles, the new title and the income before and after.</summary>
public static class PromotionPanelTemplate
{
    public const string Name = UIConst.PromotionPanel;

    public static GameObject Build()
    {
        var panel = GoodsCardParts.Shell<PromotionPanel>(Name, new Vector2(620, 600), out var body);
        GoodsCardParts.Ribbon(body, 300, CareerTexts.Promoted, localized: true);
        var stage = Ui.Element(body, "Stage");
        stage.At(RectLayout.TopCenter, new Vector2(0, -40), new Vector2(340, 280));
        var glow = Ui.Element(stage, "Glow").gameObject.AddComponent<Image>();
        glow.sprite = UiTheme.Default.Circle;
        glow.color = UiPalette.Gold.WithAlpha(0.3f);
        glow.raycastTarget = false;
        glow.rectTransform.sizeDelta = new Vector2(260, 260);
        // A RawImage because the member is shown from a texture, not a sprite; none is assigned
        // here. At 300 high it reaches 10 beyond the 280 high stage at top and bottom, and the
        // stage has no mask to cut it.
        panel.portrait = Ui.Element(stage, "Portrait").gameObject.AddComponent<RawImage>();
        panel.portrait.raycastTarget = false;
        panel.portrait.rectTransform.sizeDelta = new Vector2(300, 300);
        panel.effect = CareerParts.Sparkles(stage, "Effect", 150, 10, 36);
        panel.professIcon = CareerParts.Picture(body, "TitleIcon", RectLayout.TopCenter, new Vector2(-150, -326), 64);
        panel.professName = CareerParts.Line(body, "TitleName", RectLayout.TopCenter, new Vector2(30, -330), new Vector2(300, 56), 34);
        panel.professName.fontStyle = FontStyle.Bold;
        // Rows below the stage, which ends at 320: title icon 326 to 390, incomes 404 to 474,
        // button from 502. Across the card, each 190 wide income starts 20 from its edge, leaving
        // 18 on either side of the arrow.
        var incomes = CareerParts.Card(body, "Incomes", new Vector2(60, -404), new Vector2(500, 70), UiPalette.Mint.WithAlpha(0.2f));
        panel.oldMoneytext = CareerParts.Line(incomes, "Old", RectLayout.MiddleLeft, new Vector2(20, 0), new Vector2(190, 50), 26, UiPalette.BrownSoft, TextAnchor.MiddleCenter);
        var arrow = Ui.Icon(incomes, "Arrow", UiIcon.Arrow, 44, UiPalette.MintDeep);
        arrow.rectTransform.At(RectLayout.Center, Vector2.Zero, new Vector2(44, 44));
        panel.newMoneytext = CareerParts.Line(incomes, "New", RectLayout.MiddleRight, new Vector2(-20, 0), new Vector2(190, 50), 30, UiPalette.MintDeep, TextAnchor.MiddleCenter);
        panel.newMoneytext.fontStyle = FontStyle.Bold;
        // The confirm button is the panel's closeBtn, so confirming and closing are one action; no
        // separate close button is added as on the career screen.
        panel.closeBtn = CareerParts.Button(body, "OkBtn", CareerTexts.Confirm, UiPalette.Mint, UiPalette.MintDeep, RectLayout.BottomCenter, new Vector2(0, 26), new Vector2(240, 72), 30);
        return panel.gameObject;
    }
}
