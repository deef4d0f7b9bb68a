/*
 * Fills a scroll list with numbered sample rows inside the panel it is given. Build creates the
 * list and calls Row for each index, and Row derives the name, icon, background and price from
 * that index alone. Clicking a row switches a tick on and off in its own label, so no selection is
 * kept across rows.
 */
using System.Globalization;
using System.Numerics;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;

namespace Housewarm.Content.UiDemo;

/// <summary>A scroll list of 64 pieces of furniture with prices, on the right of the panel.</summary>
internal static class UiDemoList
{
    public const int Count = 64;

    private static readonly string[] Names = ["小沙发", "木餐桌", "台灯", "书架", "地毯", "盆栽", "衣柜", "双人床", "挂钟", "冰箱", "电视柜", "摇椅"];
    /// <summary>
    /// Six icons against twelve names: since six divides twelve, a name keeps the same icon each
    /// time the names repeat, as in rows 1 and 13.
    /// </summary>
    private static readonly UiIcon[] Icons = [UiIcon.Comfort, UiIcon.Store, UiIcon.Level, UiIcon.Gift, UiIcon.Clock, UiIcon.Map];

    public static void Build(RectTransform panel)
    {
        var list = Ui.ScrollList(panel, "ItemList", new Vector2(330, 430), out var content, 8);
        list.rectTransform.At(RectLayout.TopRight, new Vector2(-24, -52), new Vector2(330, 430));
        for (var i = 0; i < Count; i++)
        {
            Row(content, i);
        }
    }

    private static void Row(RectTransform content, int i)
    {
        var row = Ui.Panel(content, $"Item{i + 1:00}", i % 2 == 0 ? UiPalette.Cream : UiPalette.White, shadow: false, small: true);
        row.rectTransform.sizeDelta = new Vector2(0, 56);
        var button = row.gameObject.AddComponent<Button>();
        // The row's own panel is the button's target, so the tints colour the entire row.
        button.targetGraphic = row;
        button.colors = ButtonStyle.Tints;
        var icon = Ui.Icon(row.transform, "Icon", Icons[i % Icons.Length], 44);
        icon.rectTransform.At(RectLayout.MiddleLeft, new Vector2(8, 0), new Vector2(44, 44));
        var name = Ui.Label(row.transform, "Name", $"{Names[i % Names.Length]} {i + 1:00}", 22, UiPalette.Brown, TextAnchor.MiddleLeft);
        name.rectTransform.Fill(62, 110, 0, 0);
        // Prices run from 120 to 7,680. The invariant culture keeps the comma as separator
        // whatever the machine's language.
        var price = Ui.Label(row.transform, "Price", ((i + 1) * 120).ToString("N0", CultureInfo.InvariantCulture), 22, UiPalette.GoldDeep, TextAnchor.MiddleRight);
        price.fontStyle = FontStyle.Bold;
        // The right inset of 42 leaves room for the coin, which takes 30 plus a margin of 8.
        price.rectTransform.Fill(150, 42, 0, 0);
        var coin = Ui.Icon(row.transform, "Coin", UiIcon.Money, 30);
        coin.rectTransform.At(RectLayout.MiddleRight, new Vector2(-8, 0), new Vector2(30, 30));
        // Captured separately for each row; the click compares the label with it to decide whether
        // to add or remove the tick.
        var original = name.text;
        button.onClick.AddListener(() => name.text = name.text == original ? $"{original} ✓" : original);
    }
}
