/*
 * Builds the single row that the map template stores as its row prefab, and puts the parts that
 * change from house to house into the fields of the MapItem on it. The picture comes first, then
 * the text in the middle and the right column, and last the two parts that lie over them: the
 * panel for a house still to come and the location marker. Parts for different states of a house
 * share the same space, so the row reads properly only with the unwanted ones hidden.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Content.Screens.Progress;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Map;

/// <summary>
/// One house row of the map: the house picture on the left, its name, status, description and collections in
/// the middle, and on the right what can be done: enter, buy, or the level still needed. Kept inactive as the
/// row the map copies.
/// </summary>
internal static class MapRowTemplate
{
    /// <summary>
    /// The columns are placed by hand within this width: picture from 14 to 296, text from 312 to
    /// 642, right column from 656 to 846. The right column is anchored to the right edge and
    /// follows a new width; the text does not.
    /// </summary>
    public static readonly Vector2 Size = new(860, 214);

    public static MapItem Build(Transform parent)
    {
        var row = Ui.Panel(parent, "MapItem", UiPalette.White, shadow: false, small: true);
        row.rectTransform.sizeDelta = Size;
        row.raycastTarget = false;
        var item = row.gameObject.AddComponent<MapItem>();
        item.imgHouse = Ui.Element(row.transform, "House").gameObject.AddComponent<Image>();
        item.imgHouse.raycastTarget = false;
        // 282 by 188 keeps the 3:2 shape of the 300 by 200 house paintings, so they are not
        // stretched.
        item.imgHouse.rectTransform.At(RectLayout.MiddleLeft, new Vector2(14, 0), new Vector2(282, 188));
        Details(row.rectTransform, item);
        RightColumn(row.rectTransform, item);

        // Reaches from 310 to 846, covering the text and the right column but leaving the picture
        // in view. It is created after both so that it lies over them.
        var inactive = PopupFrame.Inset(row.transform, "InactivePanel", RectLayout.MiddleRight, new Vector2(-14, 0), new Vector2(536, 188), UiPalette.CreamDeep);
        var soon = HudParts.Caption(inactive.transform, "Text", "敬请期待", 34, UiPalette.BrownMuted);
        soon.rectTransform.Fill();
        item.inactivePanel = inactive.gameObject;

        var marker = Ui.Element(row.transform, "CurLocation").gameObject.AddComponent<Image>();
        marker.sprite = UiTheme.Default.Circle;
        marker.color = UiPalette.Coral;
        marker.raycastTarget = false;
        // Centred over the picture: 126 + 29 and 14 + 141 both give 155.
        marker.rectTransform.At(RectLayout.TopLeft, new Vector2(126, -40), new Vector2(58, 58));
        Ui.Icon(marker.transform, "Icon", UiIcon.People, 40, UiPalette.White);
        item.curLocationMarker = marker.rectTransform;
        row.gameObject.SetActive(false);
        return item;
    }

    /// <summary>
    /// The lines are stacked by fixed offsets from the top: name 12 to 52, description 58 to 110,
    /// collections text 114 to 142, icons 146 to 200 of the row's 214. Making one taller means
    /// moving those below it.
    /// </summary>
    private static void Details(RectTransform row, MapItem item)
    {
        // The name and the status chip (over the right column) show and hide together.
        var group = Ui.Element(row, "NameGroup").Fill();
        item.nameGroup = group.gameObject;
        item.txtName = HudParts.Number(group, "Name", "", 30, TextAnchor.MiddleLeft);
        item.txtName.rectTransform.At(RectLayout.TopLeft, new Vector2(312, -12), new Vector2(330, 40));
        var chip = Ui.Panel(group, "StatusChip", UiPalette.Cream, shadow: false, small: true);
        chip.rectTransform.At(RectLayout.TopRight, new Vector2(-14, -12), new Vector2(190, 40));
        chip.raycastTarget = false;
        // The three marks fill the same 30-unit square, so just one should show at a time. The
        // item gets only this parent and no field for a single mark, so treat the children's names
        // and order as something it may depend on.
        var marks = Ui.Element(chip.transform, "StatusMarks");
        marks.At(RectLayout.MiddleLeft, new Vector2(6, 0), new Vector2(30, 30));
        Mark(marks, "imgOwnedMark", UiPalette.Mint, UiIcon.Check);
        Mark(marks, "imgLockedMark", UiPalette.BrownMuted, UiIcon.Level);
        Mark(marks, "imgUnLockedMark", UiPalette.Gold, UiIcon.Money);
        item.statusMarks = marks;
        item.txtStatus = HudParts.Number(chip.transform, "Status", "", 21, TextAnchor.MiddleCenter);
        item.txtStatus.color = UiPalette.BrownSoft;
        // The left inset of 38 keeps the text clear of the marks, which end at 6 + 30 = 36.
        item.txtStatus.rectTransform.Fill(38, 6, 0, 2);

        item.txtDes = Ui.Label(row, "Des", "", 18, UiPalette.BrownSoft, TextAnchor.UpperLeft);
        item.txtDes.horizontalOverflow = HorizontalWrapMode.Wrap;
        item.txtDes.rectTransform.At(RectLayout.TopLeft, new Vector2(312, -58), new Vector2(330, 52));
        item.txtUnlockKinds = HudParts.Number(row, "UnlockKinds", "", 19, TextAnchor.MiddleLeft);
        item.txtUnlockKinds.color = UiPalette.CoralDeep;
        item.txtUnlockKinds.rectTransform.At(RectLayout.TopLeft, new Vector2(312, -114), new Vector2(330, 28));
        var icons = Ui.Element(row, "KindIcons");
        icons.At(RectLayout.TopLeft, new Vector2(312, -146), new Vector2(330, 54));
        // The group only places the cells and leaves their size alone, so each keeps its own 54
        // units. Five take 5 * 54 + 4 * 8 = 302 of the 330 available; a sixth would need 364 and
        // run into the right column.
        var line = icons.gameObject.AddComponent<HorizontalLayoutGroup>();
        line.spacing = 8;
        line.childControlWidth = false;
        line.childControlHeight = false;
        line.childForceExpandWidth = false;
        item.kindIconParent = icons;
        // The cell to copy hangs under the row, not under KindIcons, so it is not counted among
        // the icons shown.
        item.kindCellPrefab = KindCell(row);
    }

    /// <summary>
    /// The owned and locked panels take the same rectangle, so one of them has to be hidden.
    /// </summary>
    private static void RightColumn(RectTransform row, MapItem item)
    {
        var owned = PopupFrame.Inset(row, "OwnedPanel", RectLayout.BottomRight, new Vector2(-14, 14), new Vector2(190, 138), UiPalette.Mint.WithAlpha(0.25f));
        var home = Ui.Icon(owned.transform, "Icon", UiIcon.Comfort, 64);
        home.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -10), new Vector2(64, 64));
        item.ownedPanel = owned.gameObject;

        var locked = PopupFrame.Inset(row, "LockedPanel", RectLayout.BottomRight, new Vector2(-14, 14), new Vector2(190, 138), UiPalette.Cream);
        var coin = Ui.Icon(locked.transform, "Coin", UiIcon.Money, 38);
        coin.rectTransform.At(RectLayout.TopLeft, new Vector2(14, -8), new Vector2(38, 38));
        item.txtCost = HudParts.Number(locked.transform, "Cost", "0", 28, TextAnchor.MiddleLeft);
        item.txtCost.rectTransform.At(RectLayout.TopLeft, new Vector2(58, -8), new Vector2(124, 38));
        item.lockedPanel = locked.gameObject;

        // Covers 8 to 88 above the panel's bottom, the space the buy button and the new family
        // member chip fill together, so it is an alternative to them.
        var tip = Ui.Element(locked.transform, "UnlockTip");
        tip.At(RectLayout.BottomCenter, new Vector2(0, 8), new Vector2(172, 80));
        item.txtUnlockTip = Ui.Label(tip, "Text", "", 19, UiPalette.BrownSoft);
        item.txtUnlockTip.horizontalOverflow = HorizontalWrapMode.Wrap;
        item.txtUnlockTip.rectTransform.Fill();
        item.unlockTip = tip.gameObject;

        var newRole = Ui.Panel(locked.transform, "NewRoleTip", UiPalette.Lilac, shadow: false, small: true);
        // The chip's lower edge is at 138 - 50 - 30 = 58, just where the buy button ends (8 + 50).
        newRole.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -50), new Vector2(172, 30));
        var roleText = HudParts.Caption(newRole.transform, "Text", "可解锁新家人", 15, UiPalette.White);
        roleText.rectTransform.Fill();
        item.newRoleTip = newRole.gameObject;

        item.btnBuy = PopupFrame.Button(locked.transform, "BuyBtn", "购买", ButtonStyle.Primary, new Vector2(160, 50), UiIcon.Money, 24);
        item.btnBuy.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 8), new Vector2(160, 50));
        item.btnBuy.disabledMaterial = UiMaterial.Grey;
        // A child of the row rather than of the owned panel, so hiding that panel leaves the
        // button showing; it needs its own switch.
        item.btnEnter = PopupFrame.Button(row, "EnterBtn", "进入", ButtonStyle.Confirm, new Vector2(160, 62), UiIcon.Arrow, 26);
        item.btnEnter.rectTransform.At(RectLayout.BottomRight, new Vector2(-29, 24), new Vector2(160, 56));
    }

    /// <summary>
    /// Each disc fills the parent it is given, which is why marks with one parent lie on top of
    /// each other.
    /// </summary>
    private static void Mark(RectTransform parent, string name, Color color, UiIcon icon)
    {
        var disc = Ui.Element(parent, name).gameObject.AddComponent<Image>();
        disc.sprite = UiTheme.Default.Circle;
        disc.color = color;
        disc.raycastTarget = false;
        disc.rectTransform.Fill();
        Ui.Icon(disc.transform, "Icon", icon, 24, UiPalette.White);
    }

    // A collection's picture in a cream disc; its "ImgKindIcon" child shows the picture.
    private static GameObject KindCell(RectTransform row)
    {
        var cell = Ui.Element(row, "KindCell").gameObject.AddComponent<Image>();
        cell.sprite = UiTheme.Default.Circle;
        cell.color = UiPalette.Cream;
        cell.raycastTarget = false;
        cell.rectTransform.sizeDelta = new Vector2(54, 54);
        var icon = Ui.Element(cell.transform, "ImgKindIcon").gameObject.AddComponent<Image>();
        icon.raycastTarget = false;
        // The inset leaves a 46-unit picture inside the 54-unit disc, with the cream showing as a
        // rim.
        icon.rectTransform.Fill(4, 4, 4, 4);
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }
}
