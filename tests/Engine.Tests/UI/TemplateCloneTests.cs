/*
 * Checks that a copy made by Instantiate behaves as a whole of its own: references between its
 * parts point inside the copy, and using it leaves the source unchanged. One test copies a popup
 * with tabs and a button, the other a text field. Both then drive the copy with scripted clicks at
 * window positions worked out from the layout, step the rig until the script is done, and compare
 * the copy with its source.
 */
using System.Numerics;
using Housewarm.Engine.UI;
using UiText = Housewarm.Engine.UI.Text;

namespace Housewarm.Engine.Tests.UI;

/// <summary>Screens are templates built once in code and copied when first opened; the copies must work on their own.</summary>
public sealed class TemplateCloneTests : IDisposable
{
    private readonly UiRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_copied_popup_opens_takes_clicks_and_keeps_its_tabs_exclusive_and_coloured()
    {
        // The template is built outside the canvas; only its copy is placed under one, shown and
        // clicked.
        var template = GameObject.Create<RectTransform>("PopupShop");
        ((RectTransform)template.transform).StretchToParent();
        template.AddComponent<Canvas>().sortingOrder = 10;
        template.AddComponent<CanvasGroup>();
        template.AddComponent<UIPopup>();
        var body = Ui.Panel(template.transform, "Body");
        body.rectTransform.sizeDelta = new Vector2(600, 400);
        var tabs = Ui.Element(body.transform, "Tabs");
        var group = tabs.gameObject.AddComponent<ToggleGroup>();
        Ui.Tab(tabs, "TabA", "家具", new Vector2(120, 40), group).rectTransform.anchoredPosition = new Vector2(-100, 100);
        Ui.Tab(tabs, "TabB", "墙纸", new Vector2(120, 40), group).rectTransform.anchoredPosition = new Vector2(100, 100);
        Ui.Button(body.transform, "ClaimBtn", "领取", ButtonStyle.Confirm, new Vector2(200, 60)).rectTransform.anchoredPosition = new Vector2(0, -120);
        var canvas = _rig.Canvas();

        var copy = _rig.Engine.Instantiate(template, canvas.transform);
        var popup = copy.GetComponent<UIPopup>()!;
        var claim = copy.transform.Find("Body/ClaimBtn")!.GetComponent<Button>()!;
        var claimed = 0;
        // The listener is added to the copy's button, after copying, so the count covers clicks on
        // the copy alone.
        claim.onClick.AddListener(() => claimed++);
        popup.Show(true);
        _rig.Step(2);

        var a = copy.transform.Find("Body/Tabs/TabA")!.GetComponent<Toggle>()!;
        var b = copy.transform.Find("Body/Tabs/TabB")!.GetComponent<Toggle>()!;
        Assert.True(a.isOn);
        // The copied toggles must belong to the copied group; if they still pointed at the
        // template's, the tabs of the two would switch each other off.
        Assert.NotSame(group, b.group);
        // Window y runs down from the centre at (640, 360): TabB at (100, 100) is clicked at (740,
        // 260), and ClaimBtn at (0, −120) at (640, 480).
        _rig.Script.Click(new Vector2(740, 360 - 100));
        _rig.Script.Click(new Vector2(640, 360 + 120));
        _rig.Play();

        Assert.True(b.isOn);
        Assert.False(a.isOn);
        Assert.Equal(UiPalette.White, b.transform.Find("Text")!.GetComponent<UiText>()!.color);
        Assert.Equal(UiPalette.BrownSoft, a.transform.Find("Text")!.GetComponent<UiText>()!.color);
        Assert.Equal(1, claimed);
        Assert.False(template.transform.Find("Body/Tabs/TabB")!.GetComponent<Toggle>()!.isOn);
    }

    [Fact]
    public void A_copied_text_field_edits_its_own_text()
    {
        var canvas = _rig.Canvas();
        var original = Ui.InputField(canvas.transform, "NameField", new Vector2(400, 50), "请输入名字");
        original.rectTransform.anchoredPosition = new Vector2(0, 200);
        original.text = "小明";

        var copy = _rig.Engine.Instantiate(original.gameObject, canvas.transform).GetComponent<InputField>()!;
        // The copy is moved 200 below the centre, to y 560 in the window, because it would
        // otherwise lie on top of the original and the click could not tell them apart.
        copy.rectTransform.anchoredPosition = new Vector2(0, -200);
        _rig.Step();
        _rig.Script.Click(new Vector2(640, 560)).Type("红");
        _rig.Play();

        Assert.Equal("小明红", copy.text);
        Assert.Equal("小明", original.text);
        Assert.Equal("小明红", copy.textComponent!.text);
        // The caret is a child of the text component, so the copy must end up with exactly one
        // after being focused and typed into.
        Assert.Single(copy.textComponent.transform.Children, c => c.name == "Caret");
    }
}
