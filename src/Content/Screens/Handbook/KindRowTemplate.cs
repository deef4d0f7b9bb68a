/*
 * Lays out the collection row and the card inside it, and wires their parts into KindItem and
 * KindCard for those components to drive. Build makes the closed row, with an empty, inactive
 * furniture panel placed just below its closed height. Card is separate because the kind detail
 * popup uses it for its heading as well. Row sizes come from KindItem's constants, so the layout
 * here and the component's own measures stay in step.
 */
using System.Numerics;
using Housewarm.Content.Screens.Main;
using Housewarm.Content.Screens.Progress;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Handbook;

/// <summary>
/// A furniture collection row: the kind's card (picture, name, description, progress), its bonus, and the round
/// arrow that unfolds the furniture panel under it, three cells to a line. Kept inactive as the row to copy.
/// </summary>
internal static class KindRowTemplate
{
    /// <summary>
    /// Used both to build the cell template and as the grid's cell size, so the two agree.
    /// </summary>
    public static readonly Vector2 CellSize = new(196, 240);

    public static KindItem Build(Transform parent, FurnitureItem cell)
    {
        var row = Ui.Panel(parent, "KindItem", UiPalette.White, shadow: false, small: true);
        row.rectTransform.At(RectLayout.TopCenter, Vector2.Zero, new Vector2(KindItem.RowWidth, KindItem.ClosedHeight));
        // Lets the pointer pass through the row's panel to what lies behind it.
        row.raycastTarget = false;
        var item = row.gameObject.AddComponent<KindItem>();
        item.furnitureItemPrefab = cell;
        item.card = Card(row.rectTransform, new Vector2(150, -16), 300);

        // Starts at 124 down, just clear of the card's description, which ends at 16 + 40 + 64 =
        // 120.
        var bonus = PopupFrame.Inset(row.transform, "Bonus", RectLayout.TopLeft, new Vector2(150, -124), new Vector2(300, 40), UiPalette.Cream);
        item.txtPropertyName = HudParts.Number(bonus.transform, "Name", "", 20, TextAnchor.MiddleLeft);
        item.txtPropertyName.color = UiPalette.BrownSoft;
        item.txtPropertyName.rectTransform.Fill(14, 90, 0, 0);
        item.txtPropertyValue = HudParts.Number(bonus.transform, "Value", "", 24, TextAnchor.MiddleRight);
        item.txtPropertyValue.color = UiPalette.CoralDeep;
        item.txtPropertyValue.rectTransform.Fill(180, 14, 0, 0);

        item.btnOpen = Ui.IconButton(row.transform, "OpenBtn", UiIcon.Arrow, 64, style: ButtonStyle.Accent);
        item.btnOpen.rectTransform.At(RectLayout.TopRight, new Vector2(-26, -100), new Vector2(64, 64));
        // The component gets the holder to turn, not the icon, whose own angle stays fixed.
        item.imgArrow = ArrowHolder(item.btnOpen);

        var panel = Ui.Element(row.transform, "Placements");
        // Hangs directly under the closed part with no height yet, and 12 narrower than the row on
        // each side.
        panel.At(RectLayout.TopCenter, new Vector2(0, -KindItem.ClosedHeight), new Vector2(KindItem.RowWidth - 24, 0));
        var grid = panel.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CellSize;
        // The vertical gap is what is left of CellRowHeight after the cell, so lines repeat at
        // exactly that distance. CellRowHeight must not drop below the cell's 240, or lines would
        // overlap.
        grid.spacing = new Vector2(12, KindItem.CellRowHeight - CellSize.Y);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = KindItem.CellsPerRow;
        grid.childAlignment = TextAnchor.UpperCenter;
        item.placementsPanel = panel;
        panel.gameObject.SetActive(false);
        row.gameObject.SetActive(false);
        return item;
    }

    // The row turns the holder; the arrow inside it points down, so an open row's arrow points up.
    private static Transform ArrowHolder(Button button)
    {
        var holder = Ui.Element(button.transform, "Arrow").Fill();
        if (button.transform.Find("Icon") is { } icon)
        {
            // The holder fills the button, so keeping the icon's local placement leaves it where
            // it was, and turning the holder turns it about the button's centre.
            icon.SetParent(holder, false);
            icon.localEulerAngles = new Vector3(0, 0, -90);
        }

        return holder;
    }

    /// <summary>The kind's picture, name, description and progress bar, with the name's left edge at <paramref name="at"/>.</summary>
    public static KindCard Card(RectTransform parent, Vector2 at, float width)
    {
        // The component goes on the parent itself, so a row carries KindItem and KindCard on one
        // object; call this once per parent.
        var card = parent.gameObject.AddComponent<KindCard>();
        // Made before the icon so that it is drawn behind it. The two share a centre: with the
        // name at x = 150 the glow spans 12 to 140 and the icon 18 to 134, 6 inside on each side.
        var glow = PopupFrame.Glow(parent, Vector2.Zero, 128, UiPalette.Peach.WithAlpha(0.35f));
        glow.rectTransform.At(RectLayout.TopLeft, new Vector2(at.X - 138, at.Y - 4), new Vector2(128, 128));
        card.imgIcon = Ui.Icon(parent, "KindIcon", UiIcon.Gift, 116);
        card.imgIcon.rectTransform.At(RectLayout.TopLeft, new Vector2(at.X - 132, at.Y - 10), new Vector2(116, 116));
        card.txtName = HudParts.Number(parent, "Name", "", 28, TextAnchor.MiddleLeft);
        card.txtName.rectTransform.At(RectLayout.TopLeft, at, new Vector2(width, 36));
        card.txtDes = Ui.Label(parent, "Des", "", 18, UiPalette.BrownSoft, TextAnchor.UpperLeft);
        // Wraps within the given width, unlike the name, which HudParts.Number lets overflow on
        // one line.
        card.txtDes.horizontalOverflow = HorizontalWrapMode.Wrap;
        card.txtDes.rectTransform.At(RectLayout.TopLeft, at + new Vector2(0, -40), new Vector2(width, 64));
        // Placed 24 past the name's right edge, so a wider card pushes it along: 150 + 300 + 24 =
        // 474 in a row. The parent needs 150 more beyond that.
        card.imgProgress = PopupFrame.BarWithLabel(parent, "Progress", RectLayout.TopLeft, at + new Vector2(width + 24, -8), new Vector2(150, 28), UiPalette.Mint, out var label);
        card.txtProgress = label;
        return card;
    }
}
