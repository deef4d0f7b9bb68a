/*
 * Lays out the heads-up display under a canvas, with fixed sample values everywhere but in the
 * clock. Build makes a strip along the top and passes it to Level, Clock and Currency, then calls
 * Column once for each side of the screen. Clock puts a UiDemoClock on the label it has just made;
 * that component finds the Text on its own object and rewrites it from the engine's time in each
 * Update that reaches a new minute.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;

namespace Housewarm.Content.UiDemo;

/// <summary>The demo's HUD: level and comfort, the clock, money and diamonds along the top; feature buttons down the sides.</summary>
internal static class UiDemoHud
{
    public static void Build(Transform canvas)
    {
        var top = Ui.Element(canvas, "TopBar").TopStrip(96);
        Level(top);
        Clock(top);
        // The last argument is the slot counted from the right edge, so money is outermost and
        // diamonds stand to its left.
        Currency(top, "Money", UiIcon.Money, "12.58万", 0);
        Currency(top, "Diamond", UiIcon.Diamond, "320", 1);

        (string Name, UiIcon Icon, string Caption)[] left = [("TaskBtn", UiIcon.Task, "任务"), ("GiftBtn", UiIcon.Gift, "礼包"), ("AdBtn", UiIcon.Video, "看视频")];
        (string Name, UiIcon Icon, string Caption)[] right = [("FamilyBtn", UiIcon.People, "家人"), ("HouseBtn", UiIcon.Map, "地图"), ("ShopBtn", UiIcon.Store, "商店"), ("SettingBtn", UiIcon.Settings, "设置")];
        Column(canvas, "LeftButtons", left, RectLayout.MiddleLeft, 70);
        Column(canvas, "RightButtons", right, RectLayout.MiddleRight, -70);
    }

    private static void Level(RectTransform top)
    {
        var plate = Ui.Panel(top, "LevelPlate", UiPalette.Cream, small: true);
        // The plate starts at x 64 while the badge spans 18 to 102, so they overlap. The caption
        // and bar begin 46 into the plate, at 110, to stay clear of the badge.
        plate.rectTransform.At(RectLayout.TopLeft, new Vector2(64, -22), new Vector2(250, 56));
        var badge = Ui.Icon(top, "LevelIcon", UiIcon.Level, 84);
        badge.rectTransform.At(RectLayout.TopLeft, new Vector2(18, -8), new Vector2(84, 84));
        var level = Ui.Label(badge.transform, "Level", "5", 28, UiPalette.White);
        level.fontStyle = FontStyle.Bold;
        level.WithEdge(UiPalette.GoldDeep, 1.8f);
        level.rectTransform.Fill(0, 0, 14, 0);
        var caption = Ui.Label(plate.transform, "Title", "舒适度", 18, UiPalette.BrownSoft, TextAnchor.MiddleLeft);
        caption.rectTransform.At(RectLayout.TopLeft, new Vector2(46, -2), new Vector2(120, 24));
        var bar = Ui.ProgressBar(plate.transform, "ComfortBar", new Vector2(150, 18), UiPalette.Rose);
        bar.rectTransform.At(RectLayout.BottomLeft, new Vector2(46, 9), new Vector2(150, 18));
        bar.value = 0.65f;
        var heart = Ui.Icon(plate.transform, "Heart", UiIcon.Comfort, 34);
        heart.rectTransform.At(RectLayout.MiddleRight, new Vector2(-8, 0), new Vector2(34, 34));
    }

    private static void Clock(RectTransform top)
    {
        var pill = Ui.Panel(top, "ClockPill", UiPalette.Cream, small: true);
        pill.rectTransform.At(RectLayout.TopCenter, new Vector2(0, -20), new Vector2(170, 56));
        var icon = Ui.Icon(pill.transform, "Icon", UiIcon.Clock, 44);
        icon.rectTransform.At(RectLayout.MiddleLeft, new Vector2(8, 0), new Vector2(44, 44));
        var time = Ui.Label(pill.transform, "TimeText", "07:00", 30, UiPalette.Brown);
        time.fontStyle = FontStyle.Bold;
        time.rectTransform.Fill(48, 8, 0, 2);
        // Must go on the label's own object, because UiDemoClock looks for its Text there. The
        // "07:00" above matches the clock's starting minute, so the first update causes no visible
        // jump.
        time.gameObject.AddComponent<UiDemoClock>();
    }

    private static void Currency(RectTransform top, string name, UiIcon icon, string amount, int slot)
    {
        var pill = Ui.Panel(top, name, UiPalette.Cream, small: true);
        // Each slot moves 214 to the left: a pill 196 wide plus a gap of 18. Slot 0 lies 24 from
        // the right edge and slot 1 lies 238 from it.
        pill.rectTransform.At(RectLayout.TopRight, new Vector2(-24 - (slot * 214), -22), new Vector2(196, 52));
        var picture = Ui.Icon(pill.transform, "Icon", icon, 56);
        // The icon hangs 16 over the pill's left end and is 56 wide, so it ends at 40, just where
        // the amount's left inset begins.
        picture.rectTransform.At(RectLayout.MiddleLeft, new Vector2(-16, 2), new Vector2(56, 56));
        var count = Ui.Label(pill.transform, "Count", amount, 26, UiPalette.Brown);
        count.fontStyle = FontStyle.Bold;
        count.rectTransform.Fill(40, 50, 0, 2);
        var plus = Ui.IconButton(pill.transform, "AddBtn", UiIcon.Plus, 38, null, ButtonStyle.Confirm);
        plus.rectTransform.At(RectLayout.MiddleRight, new Vector2(-7, 1), new Vector2(38, 38));
    }

    private static void Column(Transform canvas, string name, (string Name, UiIcon Icon, string Caption)[] buttons, Vector2 side, float x)
    {
        var column = Ui.Element(canvas, name);
        // Allows 112 of height for each button, so three give 336 and four give 448; the layout
        // group centres the buttons within that.
        column.At(side, new Vector2(x, -10), new Vector2(100, buttons.Length * 112));
        // With the pivot at the centre, x measures to the middle of the column rather than to its
        // edge. An x of 70 and a width of 100 put it between 20 and 120 from the left, and -70
        // mirrors that on the right. The position is written again because it is relative to the
        // pivot.
        column.pivot = new Vector2(0.5f, 0.5f);
        column.anchoredPosition = new Vector2(x, -10);
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 28;
        layout.childAlignment = TextAnchor.MiddleCenter;
        // The group only places the buttons; their sizes stay as Ui.IconButton made them.
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        foreach (var (buttonName, icon, caption) in buttons)
        {
            Ui.IconButton(column, buttonName, icon, 80, caption);
        }
    }
}

/// <summary>The demo's clock: one game minute every half second, as the game's clock runs.</summary>
internal sealed class UiDemoClock : MonoBehaviour
{
    private Text? _text;
    /// <summary>
    /// The minute last written to the label. It starts at -1, which no computed minute equals, so
    /// the first update writes the text.
    /// </summary>
    private int _shown = -1;

    protected override void Awake() => _text = GetComponent<Text>();

    protected override void Update()
    {
        // Counts from 07:00, which is minute 420. After 30 seconds the sum is 480, shown as 08:00.
        // The cast drops fractions, so the value steps once a minute.
        var minutes = (7 * 60) + (int)(Engine!.Time.time * 2);
        // Skips the frames in which the minute has not changed, so the text is not rebuilt each
        // time. Without a Text on the object the clock does nothing.
        if (minutes != _shown && _text is not null)
        {
            _shown = minutes;
            // The total keeps growing and only the display wraps: minute 1440, reached after 510
            // seconds, gives hour 24 % 24 and shows 00:00.
            _text.text = $"{minutes / 60 % 24:00}:{minutes % 60:00}";
        }
    }
}
