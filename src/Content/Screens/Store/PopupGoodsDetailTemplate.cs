/*
 * Assembles the goods detail popup in code and returns its root object. Build lays the body out in
 * two columns, the picture tile with the comfort pill under it on the left and the Info element on
 * the right, with the buy button below that. Widgets that depend on the chosen goods go into
 * fields of the PopupGoodsDetail component and hold only empty or placeholder content here. The
 * owned bar, its number and the comfort value are stored by the GoodsCardParts helpers, which take
 * the popup for that purpose.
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
/// The goods detail: the piece's picture on a cream tile at the left; at the right its collection chip (opening
/// the collection), the collection's description, how much of it is owned and the comfort it brings; the name on
/// the ribbon; and the mint buy button with the price.
/// </summary>
public static class PopupGoodsDetailTemplate
{
    public const string Name = UIConst.PopupGoodsDetail;

    public static GameObject Build()
    {
        var popup = GoodsCardParts.Shell<PopupGoodsDetail>(Name, new Vector2(800, 470), out var body);
        // The ribbon is not localized here because its label later carries the goods name itself,
        // not a key of the text table.
        popup.txtGoodsName = GoodsCardParts.Ribbon(body, 340, "", localized: false);
        popup.btnClose = GoodsCardParts.CloseButton(body);

        // The tile covers x 36 to 346, so its middle is at 191; the comfort pill below, 210 wide
        // from 86, has the same middle. Move or resize them together.
        var tile = Ui.Panel(body, "IconTile", UiPalette.CreamDeep, shadow: false);
        tile.rectTransform.At(RectLayout.TopLeft, new Vector2(36, -60), new Vector2(310, 310));
        var glow = Ui.Element(tile.transform, "Glow").gameObject.AddComponent<Image>();
        glow.sprite = UiTheme.Default.Circle;
        glow.color = UiPalette.White.WithAlpha(0.7f);
        glow.raycastTarget = false;
        glow.rectTransform.sizeDelta = new Vector2(250, 250);
        popup.imgGoodsIcon = Ui.Element(tile.transform, "ImgGoodsIcon").gameObject.AddComponent<Image>();
        popup.imgGoodsIcon.preserveAspect = true;
        popup.imgGoodsIcon.raycastTarget = false;
        popup.imgGoodsIcon.rectTransform.sizeDelta = new Vector2(270, 270);
        GoodsCardParts.ComfortPill(body, popup, RectLayout.BottomLeft, new Vector2(86, 30));

        // Offsets inside this column count from its own corner: the chip ends at 52, the
        // description runs from 68 to 188 and the owned row from 200 to 234, within the height of
        // 260.
        var info = Ui.Element(body, "Info");
        info.At(RectLayout.TopLeft, new Vector2(372, -62), new Vector2(390, 260));
        // The chip spans the column: "#Sunshine Walls & Floors Set#" needs it, and the name shrinks before it wraps.
        popup.btnKindInfo = StoreParts.PillButton(info, "BtnKindInfo", UiPalette.Sky, UiPalette.SkyDeep, new Vector2(380, 52));
        popup.btnKindInfo.GetComponent<RectTransform>()!.At(RectLayout.TopLeft, Vector2.Zero, new Vector2(380, 52));
        popup.txtKindName = Ui.Label(popup.btnKindInfo.transform, "TxtKindName", "", 24, UiPalette.White);
        popup.txtKindName.fontStyle = FontStyle.Bold;
        HudParts.FitOneLine(popup.txtKindName);
        popup.txtKindName.WithEdge(UiPalette.SkyDeep.WithAlpha(0.8f), 1.6f);
        popup.txtKindName.rectTransform.Fill(14, 14, 0, 5);
        popup.txtGoodsDes = GoodsCardParts.Description(info, new Vector2(4, -68), new Vector2(380, 120));
        GoodsCardParts.OwnedRow(info, popup, new Vector2(0, -200), 390);

        popup.btnBuy = StoreParts.PillButton(body, "BtnBuy", UiPalette.Mint, UiPalette.MintDeep, new Vector2(320, 88));
        // The size is given twice on purpose: PillButton derives the height of the shine from it,
        // while At places the finished button. Keep both equal.
        popup.btnBuy.GetComponent<RectTransform>()!.At(RectLayout.BottomRight, new Vector2(-58, 32), new Vector2(320, 88));
        var caption = StoreParts.ButtonCaption(popup.btnBuy.transform, "Caption", StoreTexts.Buy, 30, UiPalette.MintDeep);
        caption.rectTransform.At(RectLayout.MiddleLeft, new Vector2(22, 4), new Vector2(90, 50));
        // Caption, icon and price share the button's 320 units: 22 to 112, 112 to 164 and 170 to
        // 310. A wider caption would run into the icon.
        popup.imgCurrencyIcon = Ui.Icon(popup.btnBuy.transform, "ImgCurrencyIcon", UiIcon.Money, 52);
        popup.imgCurrencyIcon.rectTransform.At(RectLayout.MiddleLeft, new Vector2(112, 4), new Vector2(52, 52));
        popup.txtCostNum = HudParts.Number(popup.btnBuy.transform, "TxtCostNum", "0", 32, TextAnchor.MiddleLeft);
        popup.txtCostNum.color = UiPalette.White;
        popup.txtCostNum.WithEdge(UiPalette.MintDeep.WithAlpha(0.8f), 1.8f);
        popup.txtCostNum.rectTransform.At(RectLayout.MiddleLeft, new Vector2(170, 4), new Vector2(140, 50));
        return popup.gameObject;
    }
}
