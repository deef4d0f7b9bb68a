/*
 * Builds the study cell and hands each part that changes with the item to the fields of its
 * PartyItem. Two faces, UnFinished and Finished, are laid over the same rectangle, and Build
 * returns the cell with only the first switched on. No title, level, price or picture is set here;
 * only the texts that never change are. CareerResources registers Build under Path, and CellSize
 * also sets the size of the furniture reward cell.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>
/// The study cell: a card with the item's icon, title, level and bonus, the bar to its cap with a glow at its end,
/// and the study button with the coin price; at its cap the card turns gold with the finished bonus.
/// </summary>
public static class PartyItemTemplate
{
    /// <summary>
    /// The enum's number is used as an index into the pool's table, so the table must have an entry
    /// there; otherwise this initializer throws and the whole class becomes unusable.
    /// </summary>
    public static readonly string Path = ObjectPoolManager.TemplatePaths[(int)ObjectPoolType.ProfessionViewPartyItem];
    /// <summary>
    /// The height is tied to the career screen's row: 270 plus its padding of 10 above and 10 below
    /// makes the 290 of the scroll area. The offsets in Build are fixed numbers, so a new size does
    /// not move or scale the parts.
    /// </summary>
    public static readonly Vector2 CellSize = new(210, 270);

    public static GameObject Build()
    {
        var root = GameObject.Create<RectTransform>("PartyItem");
        var rt = (RectTransform)root.transform;
        rt.sizeDelta = CellSize;
        // The size is stated twice: sizeDelta is the cell's own size, and the preferred size
        // answers a layout group that controls its children. Keep the two equal so the cell looks
        // the same under either kind.
        var layout = root.AddComponent<LayoutElement>();
        (layout.preferredWidth, layout.preferredHeight) = (CellSize.X, CellSize.Y);
        // Added before its parts exist, so its fields are filled one by one below; anything it did
        // at the moment of being added would find them null.
        var item = root.AddComponent<PartyItem>();

        // The rows of this face follow one another down the card: icon 14 to 90, title 94 to 124,
        // bonus 124 to 168, bar 176 to 192. The button takes 58 units starting 14 above the
        // bottom, so it begins at 198, leaving 6 under the bar.
        var open = Ui.Panel(rt, "UnFinished", UiPalette.Cream, small: true);
        open.rectTransform.Fill();
        item.UnFinishedObJ = open.gameObject;
        item.icon = CareerParts.Picture(open.transform, "Icon", RectLayout.TopCenter, new Vector2(0, -14), 76);
        item.title = CareerParts.Line(open.transform, "Title", RectLayout.TopCenter, new Vector2(0, -94), new Vector2(190, 30), 22, align: TextAnchor.MiddleCenter);
        item.title.fontStyle = FontStyle.Bold;
        item.level = CareerParts.Line(open.transform, "Level", RectLayout.TopRight, new Vector2(-10, -8), new Vector2(70, 26), 18, UiPalette.SkyDeep, TextAnchor.MiddleRight);
        item.level.fontStyle = FontStyle.Bold;
        item.des = CareerParts.Line(open.transform, "Des", RectLayout.TopCenter, new Vector2(0, -124), new Vector2(190, 44), 17, UiPalette.BrownSoft, TextAnchor.MiddleCenter);
        item.fillAmont = HudParts.FillBar(open.transform, "Bar", new Vector2(170, 16), UiPalette.Mint);
        // FillBar returns the inner fill, so the bar as a whole is placed through the fill's
        // parent.
        item.fillAmont.transform.parent!.GetComponent<RectTransform>()!.At(RectLayout.TopCenter, new Vector2(0, -176), new Vector2(170, 16));
        var glow = Ui.Element(item.fillAmont.transform, "Glow");
        glow.sizeDelta = new Vector2(28, 28);
        item.sliderMaterial = glow.gameObject.AddComponent<Image>();
        item.sliderMaterial.sprite = UiTheme.Default.Circle;
        item.sliderMaterial.color = UiPalette.Gold.WithAlpha(0.8f);
        item.sliderMaterial.raycastTarget = false;
        // sliderEffect and sliderMaterial are the RectTransform and the Image of the same glow
        // object: moving one moves the picture of the other.
        item.sliderEffect = glow;

        item.mButton = CareerParts.Button(open.transform, "StudyBtn", "", UiPalette.Mint, UiPalette.MintDeep, RectLayout.BottomCenter, new Vector2(0, 14), new Vector2(176, 58));
        // The coin and the price take the caption's place. The lookup is by name, so a button
        // whose text child is not called "Caption" would fail here with a null reference.
        item.mButton.transform.Find("Caption")!.gameObject.SetActive(false);
        var coin = Ui.Icon(item.mButton.transform, "Coin", UiIcon.Money, 34);
        coin.rectTransform.At(RectLayout.MiddleLeft, new Vector2(30, 3), new Vector2(34, 34));
        item.costMoney = CareerParts.Line(item.mButton.transform, "Cost", RectLayout.MiddleLeft, new Vector2(66, 3), new Vector2(102, 40), 24, UiPalette.White, TextAnchor.MiddleCenter);
        item.costMoney.fontStyle = FontStyle.Bold;
        item.costMoney.WithEdge(UiPalette.MintDeep.WithAlpha(0.8f), 1.6f);
        item.btnEffect = CareerParts.Sparkles(item.mButton.transform, "BtnEffect", 60, 6, 22);

        // Made after the open face and filling the same rectangle, so it would lie over it if both
        // were active; whoever shows one must hide the other.
        var done = Ui.Panel(rt, "Finished", UiPalette.Gold.WithAlpha(0.35f), small: true);
        done.rectTransform.Fill();
        item.FinshedObj = done.gameObject;
        item.finishIcon = CareerParts.Picture(done.transform, "Icon", RectLayout.TopCenter, new Vector2(0, -18), 84);
        item.finishTitle = CareerParts.Line(done.transform, "Title", RectLayout.TopCenter, new Vector2(0, -106), new Vector2(190, 30), 22, align: TextAnchor.MiddleCenter);
        item.finishTitle.fontStyle = FontStyle.Bold;
        item.finishDes = CareerParts.Line(done.transform, "Des", RectLayout.TopCenter, new Vector2(0, -140), new Vector2(190, 50), 18, UiPalette.BrownSoft, TextAnchor.MiddleCenter);
        var badge = Ui.Panel(done.transform, "Maxed", UiPalette.GoldDeep, shadow: false, small: true);
        badge.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 22), new Vector2(150, 44));
        HudParts.Caption(badge.transform, "Text", CareerTexts.MaxedOut, 22, UiPalette.White).rectTransform.Fill();
        item.finishedEffect = CareerParts.Sparkles(done.transform, "FinishedEffect", 90, 8, 30);
        // Switched off only after its parts are made and assigned, so the references held by the
        // item stay valid while the face is hidden.
        done.gameObject.SetActive(false);
        return root;
    }
}
