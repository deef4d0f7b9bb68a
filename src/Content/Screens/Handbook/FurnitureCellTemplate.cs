/*
 * Builds the furniture cell that collection screens copy, and returns its FurnitureItem with the
 * icon, name, comfort and owned parts already linked. The caller chooses the size: the picture,
 * its glow and the name adapt to it, while the comfort pill and the seal keep fixed sizes. Picture
 * and glow are placed from the top edge, name and pill from the bottom, so the height decides
 * whether they meet.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Handbook;

/// <summary>
/// A furniture cell of the collection screens: a white card with the piece's picture, its name, a mint comfort
/// pill and a check seal for owned pieces. Kept inactive under its screen as the cell to copy.
/// </summary>
internal static class FurnitureCellTemplate
{
    public static FurnitureItem Build(Transform parent, Vector2 size)
    {
        var card = Ui.Panel(parent, "FurnitureItem", UiPalette.White, shadow: false, small: true);
        card.rectTransform.sizeDelta = size;
        card.raycastTarget = false;
        var item = card.gameObject.AddComponent<FurnitureItem>();
        item.group = card.gameObject.AddComponent<CanvasGroup>();

        // The 96 units are the room kept for the top margin, name and pill. In a cell 200 high the
        // picture is 104 and ends at 114, and the name box starts at 116. The height must be above
        // 96, or the picture has no size left.
        var iconSize = size.Y - 96;
        var glow = Ui.Element(card.transform, "Glow").gameObject.AddComponent<Image>();
        glow.sprite = UiTheme.Default.Circle;
        glow.color = UiPalette.Cream;
        glow.raycastTarget = false;
        glow.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -8), new Vector2(iconSize + 6, iconSize + 6));
        item.imgIcon = Ui.Icon(card.transform, "Icon", UiIcon.Store, iconSize);
        item.imgIcon.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -10), new Vector2(iconSize, iconSize));

        item.txtName = HudParts.Number(card.transform, "Name", "", 20);
        // Long names break into lines within the cell's width less 12, rather than running over
        // the neighbouring cells.
        item.txtName.horizontalOverflow = HorizontalWrapMode.Wrap;
        item.txtName.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 44), new Vector2(size.X - 12, 40));

        var pill = Ui.Panel(card.transform, "Comfort", UiPalette.Mint, shadow: false, small: true);
        pill.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 8), new Vector2(104, 32));
        pill.raycastTarget = false;
        var heart = Ui.Icon(pill.transform, "Icon", UiIcon.Comfort, 26, UiPalette.White);
        heart.rectTransform.At(RectLayout.MiddleLeft, new Vector2(8, 0), new Vector2(26, 26));
        item.txtComfort = HudParts.Number(pill.transform, "Value", "0", 20, TextAnchor.MiddleLeft);
        item.txtComfort.color = UiPalette.White;
        // The inset of 40 keeps the number clear of the heart, which ends at 8 + 26 = 34.
        item.txtComfort.rectTransform.Fill(40, 6, 0, 2);
        item.comfortPanel = pill.gameObject;

        var seal = Ui.Element(card.transform, "OwnedMark").gameObject.AddComponent<Image>();
        seal.sprite = UiTheme.Default.Circle;
        seal.color = UiPalette.Coral;
        seal.raycastTarget = false;
        seal.rectTransform.At(RectLayout.TopRight, new Vector2(-6, -6), new Vector2(40, 40));
        Ui.Icon(seal.transform, "Check", UiIcon.Check, 28, UiPalette.White);
        item.ownedMark = seal.gameObject;
        // Only the card is switched off. The pill and seal stay active themselves, so both appear
        // with the card unless the item hides them.
        card.gameObject.SetActive(false);
        return item;
    }
}
