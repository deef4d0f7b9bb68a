/*
 * Builds the furniture reward cell and wires its ProFurnitureItem to the pictures, texts and buy
 * button. It has a single face, and takes its size from PartyItemTemplate.CellSize so that reward
 * and study cards line up in the career screen's row. The piece's name, pictures and price are not
 * set here. CareerResources registers Build under Path.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>The furniture reward cell: the piece's icon in its profession's ring, its name, "… career", its comfort and the buy button with its price.</summary>
public static class ProFurnitureItemTemplate
{
    /// <summary>
    /// Reading the key from the pool's table means that a path changed there reaches the
    /// registration in CareerResources without an edit here.
    /// </summary>
    public static readonly string Path = ObjectPoolManager.TemplatePaths[(int)ObjectPoolType.ProfessionViewFurnitureItem];

    public static GameObject Build()
    {
        var root = GameObject.Create<RectTransform>("ProFurnitureItem");
        var rt = (RectTransform)root.transform;
        rt.sizeDelta = PartyItemTemplate.CellSize;
        var layout = root.AddComponent<LayoutElement>();
        (layout.preferredWidth, layout.preferredHeight) = (PartyItemTemplate.CellSize.X, PartyItemTemplate.CellSize.Y);
        var item = root.AddComponent<ProFurnitureItem>();
        var card = Ui.Panel(rt, "Card", UiPalette.Peach.WithAlpha(0.3f), small: true);
        card.rectTransform.Fill();
        // The icon sits centred in the ring: it is 16 smaller (110 against 94) and starts 8 lower,
        // which leaves 8 on every side. Change the sizes and offsets together.
        item.circle = CareerParts.Picture(card.transform, "Circle", RectLayout.TopCenter, new Vector2(0, -8), 110);
        item.icon = CareerParts.Picture(card.transform, "Icon", RectLayout.TopCenter, new Vector2(0, -16), 94);
        item.funName = CareerParts.Line(card.transform, "Name", RectLayout.TopCenter, new Vector2(0, -122), new Vector2(196, 28), 21, align: TextAnchor.MiddleCenter);
        item.funName.fontStyle = FontStyle.Bold;
        item.profess = CareerParts.Line(card.transform, "Profess", RectLayout.TopCenter, new Vector2(0, -150), new Vector2(196, 24), 17, UiPalette.PeachDeep, TextAnchor.MiddleCenter);
        // The heart and its figure share one parent, handed over as comVauleObj, so both can be
        // shown or hidden with a single switch.
        var comfort = Ui.Element(card.transform, "Comfort");
        comfort.At(RectLayout.TopCenter, new Vector2(0, -176), new Vector2(140, 28));
        item.comVauleObj = comfort.gameObject;
        Ui.Icon(comfort, "Heart", UiIcon.Comfort, 28).rectTransform.At(RectLayout.MiddleLeft, new Vector2(22, 0), new Vector2(28, 28));
        item.comVaule = CareerParts.Line(comfort, "Value", RectLayout.MiddleLeft, new Vector2(90, 0), new Vector2(80, 28), 20, UiPalette.Rose);
        item.buyButton = CareerParts.Button(card.transform, "BuyBtn", "", UiPalette.Coral, UiPalette.CoralDeep, RectLayout.BottomCenter, new Vector2(0, 14), new Vector2(176, 56));
        // The currency picture and the price stand in for the caption, which is found by its child
        // name and must exist.
        item.buyButton.transform.Find("Caption")!.gameObject.SetActive(false);
        // Both currency sprites are handed over and neither is chosen here; currencyIcon is the
        // picture that shows the one that applies.
        item.money_sp = UiTheme.Default.Icon(UiIcon.Money);
        item.diamond_sp = UiTheme.Default.Icon(UiIcon.Diamond);
        item.currencyIcon = CareerParts.Picture(item.buyButton.transform, "Currency", RectLayout.MiddleLeft, new Vector2(30, 3), 34);
        item.costMoney = CareerParts.Line(item.buyButton.transform, "Cost", RectLayout.MiddleLeft, new Vector2(108, 3), new Vector2(110, 40), 24, UiPalette.White, TextAnchor.MiddleCenter);
        item.costMoney.fontStyle = FontStyle.Bold;
        item.costMoney.WithEdge(UiPalette.CoralDeep.WithAlpha(0.8f), 1.6f);
        // Made last so it lies over the ring: the tag runs from 8 to 98 across, while the 110 wide
        // ring, centred in 210, starts at 50. Its text is fixed, so no field keeps it.
        HudParts.Caption(card.transform, "Tag", CareerTexts.CareerRewards, 16, UiPalette.White).rectTransform.At(RectLayout.TopLeft, new Vector2(8, -6), new Vector2(90, 22));
        return root;
    }
}
