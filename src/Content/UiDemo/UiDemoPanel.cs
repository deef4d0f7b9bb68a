/*
 * Assembles the panel of sample controls and returns its rectangle, so that a caller can place
 * more beside them. Build stacks everything in one column with a vertical layout group, and each
 * helper adds its controls there, mostly inside a horizontal line made by Row. The buttons, tabs,
 * check box and text fields report through one shared status label captured by their listeners.
 * The volume slider updates a number of its own, and one button opens the popup passed in.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Text;
using Housewarm.Engine.UI;

namespace Housewarm.Content.UiDemo;

/// <summary>The demo's main panel: every kind of control, each wired so it visibly does something.</summary>
internal static class UiDemoPanel
{
    /// <summary>
    /// The tags nest in two ways, bold inside a colour and a colour inside italics, and each must
    /// be closed in reverse order.
    /// </summary>
    public const string RichLine = "今天赚了<color=#E5674F><b>1,280</b></color>金币，<size=28>太棒了</size>！<i><color=#4FB990>继续加油</color></i>";

    /// <summary>Builds the panel; returns it so the list can go inside.</summary>
    public static RectTransform Build(Transform canvas, UIPopup popup)
    {
        var panel = Ui.Panel(canvas, "ControlsPanel");
        panel.rectTransform.At(RectLayout.Center, new Vector2(0, 8), new Vector2(820, 500));
        panel.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        // This offset is the one that holds; it replaces the 8 given to At, now measured from the
        // panel's centre.
        panel.rectTransform.anchoredPosition = new Vector2(0, 4);
        Title(panel.transform, "界面组件");

        var column = Ui.Element(panel.transform, "Controls");
        // The column ends at 26 + 420 = 446. Of the panel's 820 this leaves the right side free
        // for a list: one 330 wide with a margin of 24 starts at 466.
        column.At(RectLayout.TopLeft, new Vector2(26, -52), new Vector2(420, 430));
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8;
        // The group sets positions only, so each child needs a size of its own, either from its Ui
        // call or through sizeDelta.
        layout.childControlHeight = false;
        layout.childForceExpandHeight = false;
        layout.childControlWidth = false;
        layout.childForceExpandWidth = false;

        // Created first because the helpers below need it for their listeners, though it is shown
        // at the bottom.
        var status = Ui.Label(column, "Status", "点一点这些控件试试看", 20, UiPalette.BrownSoft, TextAnchor.MiddleLeft);
        Buttons(column, status, popup);
        Tabs(column, status);
        Volume(column);
        Progress(column);
        Fields(column, status);
        var rich = Ui.Label(column, "RichText", RichLine, 22, UiPalette.Brown, TextAnchor.MiddleLeft);
        rich.rectTransform.sizeDelta = new Vector2(420, 34);
        status.rectTransform.sizeDelta = new Vector2(420, 24);
        // The layout group follows sibling order, so this moves the status line below all the
        // controls. Anything added to the column after this call would land beneath it.
        status.transform.SetAsLastSibling();
        return panel.rectTransform;
    }

    private static void Title(Transform panel, string text)
    {
        var ribbon = Ui.Panel(panel, "Title", UiPalette.Coral, small: true);
        // The ribbon is raised by 24 of its 56, so 32 hang down into the panel; the controls start
        // at 52, below it.
        ribbon.rectTransform.At(RectLayout.TopCenter, new Vector2(0, 24), new Vector2(240, 56));
        var label = Ui.Label(ribbon.transform, "Text", text, 28, UiPalette.White);
        label.fontStyle = FontStyle.Bold;
        label.WithEdge(UiPalette.CoralDeep.WithAlpha(0.8f));
        label.rectTransform.Fill(0, 0, 0, 3);
        var close = Ui.CloseButton(panel, 56);
        close.rectTransform.At(RectLayout.TopRight, new Vector2(14, 14), new Vector2(56, 56));
    }

    private static void Buttons(RectTransform column, Text status, UIPopup popup)
    {
        // The widths fill the row exactly: 124 + 124 + 148 and two gaps of 12 make 420. The second
        // row does the same with 124 + 178 + 94, so a wider button needs a narrower neighbour.
        var row = Row(column, "Buttons", 54);
        Ui.Button(row, "OkBtn", "确定", ButtonStyle.Primary, new Vector2(124, 50)).onClick.AddListener(() => status.text = "按下了：确定");
        Ui.Button(row, "CancelBtn", "取消", ButtonStyle.Secondary, new Vector2(124, 50)).onClick.AddListener(() => status.text = "按下了：取消");
        Ui.Button(row, "BuyBtn", "购买", ButtonStyle.Confirm, new Vector2(148, 50), UiIcon.Money).onClick.AddListener(() => status.text = "买下了一张小沙发");

        var second = Row(column, "MoreButtons", 54);
        var sold = Ui.Button(second, "SoldOutBtn", "已售罄", ButtonStyle.Primary, new Vector2(124, 50), fontSize: 26);
        // Shows the disabled look, so it has no listener.
        sold.interactable = false;
        Ui.Button(second, "PopupBtn", "打开弹窗", ButtonStyle.Accent, new Vector2(178, 50), UiIcon.Gift, 24).onClick.AddListener(() => popup.Show());
        var check = Ui.CheckBox(second, "Music", "音乐", 34);
        check.rectTransform.sizeDelta = new Vector2(94, 40);
        // Set before the listener is added, so the starting state does not overwrite the status
        // prompt.
        check.isOn = true;
        check.onValueChanged.AddListener(on => status.text = on ? "音乐：开" : "音乐：关");
    }

    private static void Tabs(RectTransform column, Text status)
    {
        var row = Row(column, "Tabs", 44);
        // One group shared by the three tabs ties them together as alternatives.
        var group = row.gameObject.AddComponent<ToggleGroup>();
        foreach (var name in new[] { "家具", "墙纸", "地板" })
        {
            var tab = Ui.Tab(row, $"Tab{name}", name, new Vector2(126, 42), group);
            tab.onValueChanged.AddListener(on =>
            {
                // Switching tabs can also notify the tab being turned off; only the one turned on
                // may write the status. The loop gives each listener its own name.
                if (on)
                {
                    status.text = $"正在看：{name}";
                }
            });
        }
    }

    private static void Volume(RectTransform column)
    {
        var row = Row(column, "Volume", 40);
        var label = Ui.Label(row, "Label", "音乐音量", 22, UiPalette.Brown, TextAnchor.MiddleLeft);
        label.rectTransform.sizeDelta = new Vector2(96, 40);
        // Runs from 0 to 100 and starts at 70. The label beside it gets its "70" by hand, since
        // the listener is attached later and hears only of changes, so the two must be altered
        // together.
        var slider = Ui.Slider(row, "VolumeSlider", 230, 0, 100, 70);
        slider.wholeNumbers = true;
        var value = Ui.Label(row, "Value", "70", 24, UiPalette.CoralDeep);
        value.fontStyle = FontStyle.Bold;
        value.rectTransform.sizeDelta = new Vector2(56, 40);
        slider.onValueChanged.AddListener(v => value.text = $"{v:0}");
    }

    private static void Progress(RectTransform column)
    {
        var row = Row(column, "Progress", 30);
        var heart = Ui.Icon(row, "Heart", UiIcon.Comfort, 34);
        heart.rectTransform.sizeDelta = new Vector2(34, 34);
        var bar = Ui.ProgressBar(row, "ComfortBar", new Vector2(300, 24), UiPalette.Mint);
        // The bar takes a fraction while the label beside it is plain text; a new value has to be
        // entered in both.
        bar.value = 0.65f;
        var percent = Ui.Label(row, "Percent", "65%", 22, UiPalette.MintDeep);
        percent.fontStyle = FontStyle.Bold;
        percent.rectTransform.sizeDelta = new Vector2(60, 30);
    }

    private static void Fields(RectTransform column, Text status)
    {
        var name = Ui.InputField(column, "NameField", new Vector2(420, 46), "请输入名字", 24);
        // The limit comes before the sample text, which at five characters fits well within it.
        name.characterLimit = 12;
        name.text = "你好，小家";
        // The name is reported when editing ends, the greeting below only when it is submitted.
        // The sample name is already set by now, so it does not reach the status line.
        name.onEndEdit.AddListener(t => status.text = $"名字：{t}");
        var greeting = Ui.InputField(column, "GreetingField", new Vector2(420, 46), "欢迎回家", 24);
        greeting.onSubmit.AddListener(t => status.text = $"留言：{t}");
    }

    /// <summary>
    /// Makes one line of the column, as wide as the column itself. Children keep their own sizes
    /// and are packed from the left, 12 apart, so callers must keep their total width within 420.
    /// </summary>
    private static RectTransform Row(RectTransform column, string name, float height)
    {
        var row = Ui.Element(column, name);
        row.sizeDelta = new Vector2(420, height);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 12;
        layout.childAlignment = TextAnchor.MiddleLeft;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        return row;
    }
}
