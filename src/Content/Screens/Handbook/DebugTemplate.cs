/*
 * Builds the debug popup's object tree from the shared frame and setting rows. Build connects the
 * toggles, slider, action buttons and info line to fields of PopupDebug, which is the part that
 * reacts to them. The currency buttons work differently: Amounts gives each one its own
 * DebugAmount holding a currency and a number, so the popup keeps no reference to them. Rows are
 * placed by fixed offsets from the top, 76 units apart within the settings and within the action
 * buttons.
 */
using System.Globalization;
using System.Numerics;
using Housewarm.Content.Screens.Progress;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Handbook;

/// <summary>
/// The debug popup: rows for the weather, the day-night shade, money and diamonds, then the test-role, export
/// and own-everything buttons, and a line that tells what the last action did.
/// </summary>
public static class DebugTemplate
{
    public const string Name = UIConst.PopupDebug;

    /// <summary>
    /// The order matters, because a tab's position stands for its weather. The entries also serve
    /// as text keys, so changing one changes what the tab looks up.
    /// </summary>
    private static readonly string[] WeatherKeys = ["晴天", "雨天", "雪天"];

    public static GameObject Build()
    {
        var body = PopupFrame.Create<PopupDebug>(Name, "调试", new Vector2(760, 600), out var popup);
        popup.btnClose = PopupFrame.Close(body);

        var weather = SettingControls.Row(body, "Weather", "天气", UiIcon.Clock, -64);
        popup.weatherToggles = WeatherTabs(weather);

        var shade = SettingControls.Row(body, "DayNight", "昼夜", UiIcon.Clock, -140);
        popup.dayNightSlider = Ui.Slider(shade, "Slider", 400);
        popup.dayNightSlider.GetComponent<RectTransform>()!.At(RectLayout.MiddleLeft, new Vector2(210, 0), new Vector2(400, 40));

        // Adding an amount to the array is enough to get another button, but the row has to have
        // room for it: a third would start at 210 + 2 * 210 = 630 in a popup 760 wide.
        Amounts(body, "Money", "金币", UiIcon.Money, CurrencyType.Money, [10_000, 1_000_000], -216);
        Amounts(body, "Diamond", "钻石", UiIcon.Diamond, CurrencyType.Diamond, [100, 1_000], -292);

        // The two columns are centred at -175 and 175. With buttons 320 wide that leaves a gap of
        // 30 between them and a total width of 670.
        popup.btnAddRole = Action(body, "AddRoleBtn", "添加测试角色", new Vector2(-175, -386));
        popup.btnAddCreateRole = Action(body, "AddCreateRoleBtn", "添加已创建角色", new Vector2(175, -386));
        popup.btnExport = Action(body, "ExportBtn", "导出房间数据", new Vector2(-175, -462));
        popup.btnOwnAll = Action(body, "OwnAllBtn", "拥有全部家具", new Vector2(175, -462));

        popup.txtInfo = PopupFrame.Paragraph(body, "Info", "", 18, new Vector2(0, -528), new Vector2(680, 48), UiPalette.BrownSoft);
        // The frame hands back the body, while the popup's root is its parent, so the body has to
        // stay directly under that root.
        return body.parent!.gameObject;
    }

    // The weather tabs sit alone under their group, so each one's place among its siblings is its weather.
    private static Toggle[] WeatherTabs(RectTransform row)
    {
        var holder = Ui.Element(row, "Weathers");
        holder.At(RectLayout.MiddleLeft, new Vector2(210, 0), new Vector2(420, 46));
        var group = holder.gameObject.AddComponent<ToggleGroup>();
        var tabs = new Toggle[WeatherKeys.Length];
        for (var i = 0; i < WeatherKeys.Length; i++)
        {
            tabs[i] = Ui.Tab(holder, "Weather" + i, WeatherKeys[i], new Vector2(130, 46), group);
            // Tabs start at 0, 140 and 280, and the last ends at 410, inside the holder's 420. A
            // fourth weather would need a wider holder or narrower tabs.
            tabs[i].GetComponent<RectTransform>()!.At(RectLayout.MiddleLeft, new Vector2(i * 140, 0), new Vector2(130, 46));
            // The child is found by the name "Text", so renaming it in the tab builder would break
            // this line. The key lets the caption follow the chosen language.
            tabs[i].transform.Find("Text")!.gameObject.AddComponent<Game.ui.LocalizedText>().key = WeatherKeys[i];
        }

        return tabs;
    }

    // A row of amount buttons, each granting its amount of one currency.
    private static void Amounts(RectTransform body, string name, string key, UiIcon icon, CurrencyType currency, float[] amounts, float y)
    {
        var row = SettingControls.Row(body, name, key, icon, y);
        for (var i = 0; i < amounts.Length; i++)
        {
            // The invariant culture fixes the comma as separator on any system: 10000 becomes
            // "+10,000" and 100 stays "+100".
            var label = "+" + amounts[i].ToString("#,0", CultureInfo.InvariantCulture);
            var button = Ui.Button(row, name + i, label, ButtonStyle.Accent, new Vector2(200, 50), icon, 20);
            // The final width is 190 with a step of 210, so neighbouring buttons stand 20 apart.
            button.rectTransform.At(RectLayout.MiddleLeft, new Vector2(210 + (i * 210), 0), new Vector2(190, 50));
            var grant = button.gameObject.AddComponent<DebugAmount>();
            grant.currency = currency;
            grant.amount = amounts[i];
        }
    }

    private static Button Action(RectTransform body, string name, string key, Vector2 at)
    {
        var button = PopupFrame.Button(body, name, key, ButtonStyle.Secondary, new Vector2(320, 60), null, 24);
        button.rectTransform.At(RectLayout.TopCenter, at, new Vector2(320, 60));
        return button;
    }
}
