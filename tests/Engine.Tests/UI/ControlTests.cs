/*
 * Drives buttons, toggles, sliders and progress bars the way a user would and checks their state,
 * events and looks. Tests queue pointer and key input on the rig's Script, then run it with Step
 * or Play before asserting. Listeners collect clicks or values in local lists, so both the number
 * and the order of events are checked. Some slider, toggle and progress bar tests set properties
 * directly and need no frame at all.
 */
using System.Numerics;
using Housewarm.Engine.Input;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// The middle of a 1280 × 720 window, where NewButton's images lie because they are given no
    /// offset. Half the height is 360 from either edge, so it needs no flip between upward and
    /// downward y.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);
    private readonly UiRig _rig = new();
    private readonly Canvas _canvas;

    /// <summary>
    /// xUnit builds a new instance for each test, so no rig, canvas or input carries over from one
    /// to another.
    /// </summary>
    public ControlTests()
    {
        _canvas = _rig.Canvas();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_button_shows_hover_press_and_disabled_tints_and_clicks_only_when_usable()
    {
        var button = NewButton("ok", out var image);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // Without a fade the tint is at its final colour as soon as the state changes. With one,
        // the exact comparisons below could catch it halfway.
        var colors = button.colors with { fadeDuration = 0f };
        button.colors = colors;
        _rig.Step(2);
        Assert.Equal(colors.normalColor, image.tint);

        _rig.Script.MoveTo(Centre);
        _rig.Step(2);
        Assert.Equal(SelectionState.Highlighted, button.currentSelectionState);
        Assert.Equal(colors.highlightedColor, image.tint);

        _rig.Script.Press();
        _rig.Step(2);
        Assert.Equal(SelectionState.Pressed, button.currentSelectionState);
        Assert.Equal(colors.pressedColor, image.tint);

        _rig.Script.Release();
        _rig.Step(2);
        Assert.Equal(1, clicks);

        // The same click that counted before must now leave the count at 1.
        button.interactable = false;
        _rig.Script.Click(Centre);
        _rig.Play(2);
        Assert.Equal(1, clicks);
        Assert.Equal(SelectionState.Disabled, button.currentSelectionState);
        Assert.Equal(colors.disabledColor, image.tint);
    }

    [Fact]
    public void A_canvas_group_that_is_not_interactable_disables_buttons_below_and_the_grey_material_shows_it()
    {
        var button = NewButton("buy", out var image);
        button.disabledMaterial = UiMaterial.Grey;
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The group sits on the canvas object, above the button, whose own interactable flag is
        // untouched. The button has to take the group's setting into account.
        var group = _canvas.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;

        _rig.Script.Click(Centre);
        _rig.Play();
        Assert.Equal(0, clicks);
        Assert.Same(UiMaterial.Grey, image.material);

        group.interactable = true;
        _rig.Step();
        // Null is the image's own material from before, so enabling the group must restore it and
        // not leave the grey one.
        Assert.Null(image.material);
        _rig.Script.Click(Centre);
        _rig.Play();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Sprite_swap_shows_the_pressed_sprite_while_held()
    {
        var button = NewButton("swap", out var image);
        var normal = Sprite.Create(new Texture2D("n", 4, 4));
        var pressed = Sprite.Create(new Texture2D("p", 4, 4));
        image.sprite = normal;
        button.transition = Transition.SpriteSwap;
        // Only the pressed sprite is given, as the second argument.
        button.spriteState = new SpriteState(null, pressed, null, null);
        _rig.Step();

        // No release is queued yet, so the button is still held when the sprite is read.
        _rig.Script.Press(Centre).Hold(1);
        _rig.Play(0);
        Assert.Same(pressed, image.sprite);

        // Letting go in a corner, away from the button, ends the press without leaving the pointer
        // over it, so the image must return to the sprite it had.
        _rig.Script.Release(new Vector2(5, 5));
        _rig.Play();
        Assert.Same(normal, image.sprite);
    }

    [Fact]
    public void Enter_presses_the_default_button_of_the_window_on_top()
    {
        var under = NewButton("under", out _);
        under.isDefault = true;
        var dialog = _rig.Canvas("Dialog", 10);
        var ok = UiRig.Image(dialog.transform, "ok", new Vector2(100, 40), new Vector2(0, -200)).gameObject.AddComponent<Button>();
        ok.isDefault = true;
        var pressed = new List<string>();
        under.onClick.AddListener(() => pressed.Add("under"));
        ok.onClick.AddListener(() => pressed.Add("ok"));
        // With a modal root set, Enter may reach only the default button under that root, although
        // both buttons are marked as default.
        _rig.Events.modalRoot = () => dialog.transform;
        _rig.Step();

        _rig.Script.PressKey(Key.Enter);
        _rig.Play();
        Assert.Equal(["ok"], pressed);

        // A disabled default in the dialog swallows nothing and presses nothing: the key must not
        // fall through to the button behind, so the list stays the same.
        ok.interactable = false;
        _rig.Script.PressKey(Key.Enter);
        _rig.Play();
        Assert.Equal(["ok"], pressed);

        // With no modal root the lower button can be reached again. The dialog's button is still
        // disabled, so "under" is the one pressed.
        _rig.Events.modalRoot = null;
        _rig.Script.PressKey(Key.Enter);
        _rig.Play();
        Assert.Equal(["ok", "under"], pressed);
    }

    [Fact]
    public void Esc_asks_the_newest_back_handler_first_and_stops_at_the_first_that_goes_back()
    {
        var asked = new List<string>();
        using var first = _rig.Events.AddBackHandler(() =>
        {
            asked.Add("first");
            return true;
        });
        // Returning false passes the key on to the next older handler, so the first Esc asks
        // "second" and then "first". It is disposed by hand midway, and the second Esc then asks
        // "first" alone.
        var second = _rig.Events.AddBackHandler(() =>
        {
            asked.Add("second");
            return false;
        });

        _rig.Script.PressKey(Key.Escape);
        _rig.Play();
        second.Dispose();
        _rig.Script.PressKey(Key.Escape);
        _rig.Play();

        Assert.Equal(["second", "first", "first"], asked);
    }

    /// <summary>
    /// Toggle a starts on. In the third row the second click on b changes nothing, because the last
    /// one on may not be switched off; the fourth row allows it and adds "b-". The old toggle
    /// reports off before the new one reports on, as in "a-,b+".
    /// </summary>
    public static TheoryData<bool, string[], bool[], string> ToggleCases => new()
    {
        // allow switch off, clicks (by toggle name), final states of a, b, c, value changes seen
        { false, [], [true, false, false], "" },
        { false, ["b"], [false, true, false], "a-,b+" },
        { false, ["b", "b"], [false, true, false], "a-,b+" },
        { true, ["b", "b"], [false, false, false], "a-,b+,b-" },
        { false, ["c", "a"], [true, false, false], "a-,c+,c-,a+" },
    };

    [Theory]
    [MemberData(nameof(ToggleCases))]
    public void A_toggle_group_keeps_at_most_one_on(bool allowSwitchOff, string[] clicks, bool[] states, string changes)
    {
        var groupObject = UiRig.Element(_canvas.transform, "tabs", new Vector2(600, 100));
        var group = groupObject.gameObject.AddComponent<ToggleGroup>();
        group.allowSwitchOff = allowSwitchOff;
        var seen = new List<string>();
        var toggles = new Dictionary<string, Toggle>();
        var x = -200f;
        foreach (var name in new[] { "a", "b", "c" })
        {
            var t = UiRig.Image(groupObject, name, new Vector2(100, 100), new Vector2(x, 0)).gameObject.AddComponent<Toggle>();
            // State and group are set before the listener is added, so the setup leaves nothing in
            // the list and the row without clicks expects an empty string.
            t.isOn = name == "a";
            t.group = group;
            // The loop variable is new in each pass, so each listener keeps its own toggle's
            // letter.
            t.onValueChanged.AddListener(on => seen.Add(name + (on ? "+" : "-")));
            toggles[name] = t;
            x += 200;
        }

        _rig.Step();
        foreach (var name in clicks)
        {
            var p = toggles[name].rectTransform.WorldBounds().center;
            // World bounds count y up from the bottom and the pointer counts down from the top,
            // hence 720 - y.
            _rig.Script.Click(new Vector2(p.X, 720 - p.Y));
            _rig.Play();
        }

        Assert.Equal(states, toggles.Values.Select(t => t.isOn));
        // The copy keeps the order of arrival, so the order of off and on is part of the check.
        var sorted = seen.ToList();
        Assert.Equal(changes, string.Join(",", sorted));
    }

    [Fact]
    public void A_group_that_must_keep_one_on_turns_the_first_on_and_a_checkmark_follows()
    {
        var group = UiRig.Element(_canvas.transform, "group").gameObject.AddComponent<ToggleGroup>();
        var first = UiRig.Image(_canvas.transform, "first").gameObject.AddComponent<Toggle>();
        var check = UiRig.Image(first.transform, "check", new Vector2(20, 20));
        first.graphic = check;
        // Joining a group that must keep one on switches this toggle on at once, with no frame
        // stepped. The graphic was assigned beforehand and must follow.
        first.group = group;
        var second = UiRig.Image(_canvas.transform, "second").gameObject.AddComponent<Toggle>();
        second.group = group;

        Assert.True(first.isOn);
        Assert.True(check.enabled);
        second.isOn = true;
        Assert.False(first.isOn);
        Assert.False(check.enabled);
        // An explicit call may turn all off, even though clicks in such a group may not.
        group.SetAllTogglesOff();
        Assert.False(group.AnyTogglesOn());
    }

    [Theory]
    [InlineData(false, 0.25f, 2.5f)]
    [InlineData(true, 0.25f, 3f)]
    [InlineData(false, 1.3f, 10f)]
    [InlineData(false, -0.5f, 0f)]
    public void Dragging_a_slider_follows_the_pointer_along_the_track(bool wholeNumbers, float along, float expected)
    {
        var (slider, track) = NewSlider();
        slider.maxValue = 10;
        slider.wholeNumbers = wholeNumbers;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);
        _rig.Step();

        var left = track.WorldBounds().xMin;
        // The track is 400 wide and the range 0 to 10, so pressing 200 along gives 5 before any
        // movement, the first value reported. Ending at 0.25 gives 2.5, or 3 in whole numbers; 1.3
        // and -0.5 lie beyond the ends and stop at 10 and 0.
        _rig.Script.Press(new Vector2(left + 200, 360)).MoveTo(new Vector2(left + (400 * along), 360), 3).Release();
        _rig.Play();

        Assert.Equal(expected, slider.value, 3);
        // The fill shows the value through its right anchor, as a share of the range.
        Assert.Equal(expected / 10f, slider.fillRect!.anchorMax.X, 3);
        Assert.Equal(5f, values[0], 3);
        // Whole numbers must hold for the values reported during the drag too, not just the last.
        Assert.All(values, v => Assert.True(!wholeNumbers || v == MathF.Round(v)));
    }

    [Fact]
    public void A_slider_value_is_clamped_and_reported_only_when_it_changes()
    {
        var (slider, _) = NewSlider();
        slider.minValue = 1;
        slider.maxValue = 5;
        // The listener is added after the range is set, so a change caused by the new minimum
        // would not be recorded.
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);

        // 9 is clamped to 5 and reported. 7 is clamped to 5 as well, which is no change, so it
        // stays silent. NaN becomes the minimum, 1, and is reported; the last call sets 3
        // silently. Normalised, that is (3 - 1) / (5 - 1) = 0.5.
        slider.value = 9;
        slider.value = 7;
        slider.value = float.NaN;
        slider.SetValueWithoutNotify(3);

        Assert.Equal([5f, 1f], values);
        Assert.Equal(3, slider.value);
        Assert.Equal(0.5f, slider.normalizedValue, 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(-1f, 0f)]
    public void A_progress_bar_fills_by_its_value(float value, float fill)
    {
        var bar = UiRig.Element(_canvas.transform, "bar", new Vector2(300, 20)).gameObject.AddComponent<ProgressBar>();
        var image = UiRig.Image(bar.transform, "fill");
        image.type = ImageType.Filled;
        bar.fillImage = image;

        // The default range is 0 to 1, and values outside it are clamped. The fill is updated by
        // the setter, as no frame is stepped before it is read.
        bar.value = value;

        Assert.Equal(fill, image.fillAmount, 3);
        bar.ResetToMin();
        Assert.Equal(0f, image.fillAmount);
    }

    private Button NewButton(string name, out Image image)
    {
        image = UiRig.Image(_canvas.transform, name, new Vector2(200, 80));
        var button = image.gameObject.AddComponent<Button>();
        // The same image takes the pointer and shows the button's state, so tests read tints,
        // sprites and materials from it.
        button.targetGraphic = image;
        return button;
    }

    /// <summary>
    /// Builds a slider as a 400-wide track with a fill and a handle. Both areas stretch over the
    /// whole track, and the drag test relies on that width to turn pixels into values.
    /// </summary>
    private (Slider Slider, RectTransform Track) NewSlider()
    {
        var track = UiRig.Image(_canvas.transform, "slider", new Vector2(400, 30)).rectTransform;
        var fillArea = UiRig.Element(track, "Fill Area");
        fillArea.StretchToParent();
        var fill = UiRig.Image(fillArea, "Fill").rectTransform;
        fill.StretchToParent();
        var handleArea = UiRig.Element(track, "Handle Area");
        handleArea.StretchToParent();
        var handle = UiRig.Image(handleArea, "Handle", new Vector2(30, 30)).rectTransform;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        return (slider, track);
    }
}
