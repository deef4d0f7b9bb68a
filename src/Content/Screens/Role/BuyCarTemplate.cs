/*
 * Builds the checkout popup and wires its parts into the BuyCar component. Build creates the
 * titled body, a grid for the cart lines, two currency totals, and the buy and close buttons. Row
 * makes the one hidden line that serves as the pattern for cart entries, and Total makes a
 * currency panel. The cart itself is not read here, so prices and totals start at 0.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Role;

/// <summary>The checkout: a list of the parts in the cart with their prices, the money and diamond totals, and the buy button.</summary>
public static class BuyCarTemplate
{
    public const string Name = UIConst.BuyCar;

    public static GameObject Build()
    {
        var screen = RoleScreenParts.Popup<BuyCar>(Name, new Vector2(620, 520), out var body);
        RoleScreenParts.Title(body, "购物车");
        var list = Ui.Element(body, "Rows");
        list.At(RectLayout.TopCenter, new Vector2(0, -60), new Vector2(540, 290));
        var layout = list.gameObject.AddComponent<GridLayoutGroup>();
        // Two columns need 250 + 16 + 250 = 516 of the list's 540, and a third would not fit.
        // Three lines take 3 * 80 + 2 * 10 = 260 of the 290 height, so the box holds six parts.
        layout.cellSize = new Vector2(250, 80);
        layout.spacing = new Vector2(16, 10);
        screen.rowContent = list;
        screen.rowTemplate = Row(list);
        screen.moneySprite = UiTheme.Default.Icon(UiIcon.Money);
        screen.diamondSprite = UiTheme.Default.Icon(UiIcon.Diamond);
        screen.moneyTotal = Total(body, "MoneyTotal", UiIcon.Money, -150);
        screen.diamondTotal = Total(body, "DiamondTotal", UiIcon.Diamond, 150);
        screen.BtnBuy = Ui.Button(body, "BtnBuy", "购买", ButtonStyle.Confirm, new Vector2(220, 64), UiIcon.Check, 30);
        screen.BtnBuy.rectTransform.At(RectLayout.BottomCenter, new Vector2(0, 28), new Vector2(220, 64));
        CreateRoleChangeTemplate.Localize(screen.BtnBuy, "购买");
        var close = Ui.CloseButton(body, 58);
        close.rectTransform.At(RectLayout.TopRight, new Vector2(16, 16), new Vector2(58, 58));
        screen.BtnClose = close;
        return screen.gameObject;
    }

    /// <summary>
    /// Gives the row no size of its own, since the grid's cell size sets it. The returned object
    /// has no component that points to its parts, so the child names and nesting are what identify
    /// them; keep both when changing the layout.
    /// </summary>
    private static GameObject Row(Transform list)
    {
        var row = Ui.Panel(list, "Row", UiPalette.CreamDeep, shadow: false, small: true);
        var icon = Ui.Element(row.transform, "icon").gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.rectTransform.At(RectLayout.MiddleLeft, new Vector2(8, 0), new Vector2(70, 70));
        var price = Ui.Element(row.transform, "price");
        price.At(RectLayout.MiddleRight, new Vector2(-10, 0), new Vector2(150, 44));
        // No sprite is set on the coin or the part's icon here. The aspect ratio is preserved so
        // that pictures of other shapes are not stretched to the square box.
        var coin = Ui.Element(price, "Image (1)").gameObject.AddComponent<Image>();
        coin.preserveAspect = true;
        coin.rectTransform.At(RectLayout.MiddleLeft, Vector2.Zero, new Vector2(36, 36));
        var text = Ui.Label(price, "Text", "0", 26, UiPalette.Brown, TextAnchor.MiddleLeft);
        text.fontStyle = FontStyle.Bold;
        text.rectTransform.Fill(42, 0, 0, 0);
        // Left inactive so the pattern does not appear as a cart line itself.
        row.gameObject.SetActive(false);
        return row.gameObject;
    }

    /// <summary>
    /// The text is a child of the icon, not of the panel, so its offset of 50 counts from the
    /// icon's left edge: 10 + 50 = 60 within the panel, ending at 220 of 240.
    /// </summary>
    private static GameObject Total(RectTransform body, string name, UiIcon currency, float x)
    {
        var panel = Ui.Panel(body, name, UiPalette.Cream, shadow: false, small: true);
        panel.rectTransform.At(RectLayout.BottomCenter, new Vector2(x, 110), new Vector2(240, 56));
        var icon = Ui.Icon(panel.transform, "icon", currency, 40);
        icon.rectTransform.At(RectLayout.MiddleLeft, new Vector2(10, 0), new Vector2(40, 40));
        var text = Ui.Label(icon.transform, "Text", "0", 28, UiPalette.Brown, TextAnchor.MiddleLeft);
        text.fontStyle = FontStyle.Bold;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.rectTransform.At(RectLayout.MiddleLeft, new Vector2(50, 0), new Vector2(160, 40));
        return panel.gameObject;
    }
}
