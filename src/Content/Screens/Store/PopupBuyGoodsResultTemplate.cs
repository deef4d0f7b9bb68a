/*
 * Assembles the purchase celebration popup in code and returns its root object. Build makes the
 * shell first, because every later piece hangs from the body panel that comes out of it, and then
 * works down the card: ribbon, portrait stage, name and collection, description, owned bar and
 * comfort, button. Each widget that will show goods data is stored in a field of the
 * PopupBuyGoodsResult component, with an empty or zero text for now, so the layout itself needs no
 * goods. SparkleRing turns the Sparkles table into the stars around the portrait.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Store;

/// <summary>
/// The purchase celebration: "congratulations" on the ribbon, the new piece turning in its 3-D portrait on a
/// golden glow ringed by sparkles, its name and collection, the collection's bar and the comfort it adds, and a
/// button to carry on shopping.
/// </summary>
public static class PopupBuyGoodsResultTemplate
{
    public const string Name = UIConst.PopupBuyGoodsResult;

    /// <summary>Where the sparkles stand around the portrait's centre, and how big each is.</summary>
    private static readonly (Vector2 At, float Size)[] Sparkles =
    [
        (new(-150, 90), 44), (new(140, 120), 36), (new(170, -20), 28), (new(-170, -40), 30),
        (new(-90, 150), 24), (new(80, -120), 26), (new(-120, -120), 20), (new(30, 160), 22),
    ];

    public static GameObject Build()
    {
        var popup = GoodsCardParts.Shell<PopupBuyGoodsResult>(Name, new Vector2(620, 600), out var body);
        GoodsCardParts.Ribbon(body, 300, StoreTexts.Congratulations, localized: true);
        popup.btnClose = GoodsCardParts.CloseButton(body);

        // Rows are placed by hand from the body's top: the stage runs from 36 to 316, the name row
        // to 366, the collection to 398, the description from 400 to 456. A change in one height
        // means moving every row below it.
        var stage = Ui.Element(body, "Stage");
        stage.At(RectLayout.TopCenter, new Vector2(0, -36), new Vector2(360, 280));
        var glow = Ui.Element(stage, "Glow").gameObject.AddComponent<Image>();
        glow.sprite = UiTheme.Default.Circle;
        glow.color = UiPalette.Gold.WithAlpha(0.28f);
        // Glow and portrait are decoration, so neither takes pointer hits.
        glow.raycastTarget = false;
        glow.rectTransform.sizeDelta = new Vector2(270, 270);
        popup.imgGoodsModel = Ui.Element(stage, "ImgGoodsModel").gameObject.AddComponent<RawImage>();
        popup.imgGoodsModel.raycastTarget = false;
        popup.imgGoodsModel.rectTransform.sizeDelta = new Vector2(300, 300);
        popup.effectTransform = SparkleRing(stage);

        var nameRow = Ui.Element(body, "NameRow");
        nameRow.At(RectLayout.TopCenter, new Vector2(0, -316), new Vector2(520, 50));
        popup.imgGoodsIcon = Ui.Element(nameRow, "ImgGoodsIcon").gameObject.AddComponent<Image>();
        popup.imgGoodsIcon.preserveAspect = true;
        popup.imgGoodsIcon.rectTransform.At(RectLayout.MiddleLeft, new Vector2(40, 0), new Vector2(50, 50));
        popup.txtGoodsName = Ui.Label(nameRow, "TxtGoodsName", "", 32, UiPalette.Brown);
        popup.txtGoodsName.fontStyle = FontStyle.Bold;
        // The left inset of 96 clears the icon, which starts at 40 and is 50 wide, and leaves a
        // gap of 6.
        popup.txtGoodsName.rectTransform.Fill(96, 40, 0, 0);
        popup.txtGoodsName.alignment = TextAnchor.MiddleLeft;
        HudParts.FitOneLine(popup.txtGoodsName);
        popup.txtKindName = Ui.Label(body, "TxtKindName", "", 23, UiPalette.SkyDeep);
        popup.txtKindName.fontStyle = FontStyle.Bold;
        HudParts.FitOneLine(popup.txtKindName);
        popup.txtKindName.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -366), new Vector2(520, 32));
        popup.txtGoodsDes = GoodsCardParts.Description(body, new Vector2(60, -400), new Vector2(500, 56));
        popup.txtGoodsDes.alignment = TextAnchor.UpperCenter;
        GoodsCardParts.OwnedRow(body, popup, new Vector2(50, -462), 290);
        GoodsCardParts.ComfortPill(body, popup, RectLayout.TopRight, new Vector2(-40, -456));

        // The button's top edge lies at 600 - 26 - 72 = 502 from the body's top, just 2 below the
        // comfort pill, which ends at 456 + 44 = 500.
        var ok = StoreParts.PillButton(body, "BtnOk", UiPalette.Mint, UiPalette.MintDeep, new Vector2(240, 72));
        ok.GetComponent<RectTransform>()!.At(RectLayout.BottomCenter, new Vector2(0, 26), new Vector2(240, 72));
        StoreParts.ButtonCaption(ok.transform, "Caption", StoreTexts.Confirm, 30, UiPalette.MintDeep).rectTransform.Fill(0, 0, 0, 6);
        popup.btnOk = ok;
        return popup.gameObject;
    }

    /// <summary>
    /// Returns the ring's transform, which Build keeps as the popup's effectTransform; the stars
    /// are its children, in table order.
    /// </summary>
    private static Transform SparkleRing(RectTransform stage)
    {
        var ring = Ui.Element(stage, "Effect");
        ring.gameObject.AddComponent<SparkleBurst>();
        for (var i = 0; i < Sparkles.Length; i++)
        {
            var star = StoreParts.Picture(ring, $"Sparkle{i}", StoreSprites.SparkleStar, Sparkles[i].Size);
            // Colours alternate by index, so the eight entries give four gold and four white
            // stars.
            star.color = i % 2 == 0 ? UiPalette.Gold : UiPalette.White;
            star.rectTransform.anchoredPosition = Sparkles[i].At;
            // Stars start at zero width and height, so none can be seen until its scale is raised.
            star.rectTransform.localScale = new Vector3(0f, 0f, 1f);
        }

        return ring.transform;
    }
}
