/*
 * Drives a single-line input field with scripted mouse and keyboard input and checks its text,
 * caret, selection and events. The constructor builds the field afresh for each test case, as
 * xUnit creates a new instance for each, and ties three lists to its events. A test adds input to
 * the rig's script, directly or through Focus and Key, and calls Play before it asserts. Focus
 * must come before any typing, because keys reach only a field that holds the keyboard.
 */
using System.Numerics;
using Housewarm.Engine.Input;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>A 400 × 40 field in the middle of a 1280 × 720 window, text 20 px: CJK characters are 20 px wide, Latin 10.</summary>
public sealed class InputFieldTests : IDisposable
{
    private static readonly Vector2 Centre = new(640, 360);
    private readonly UiRig _rig = new();
    private readonly InputField _field;
    private readonly List<string> _changes = [];
    private readonly List<string> _ends = [];
    private readonly List<string> _submits = [];

    public InputFieldTests()
    {
        var canvas = _rig.Canvas();
        var box = UiRig.Image(canvas.transform, "NameField", new Vector2(400, 40));
        var area = UiRig.Element(box.transform, "Text Area");
        area.StretchToParent();
        area.gameObject.AddComponent<RectMask2D>();
        var text = UiRig.Label(area, "Text", "");
        text.rectTransform.StretchToParent();
        text.alignment = Housewarm.Engine.Text.TextAnchor.MiddleLeft;
        // Overflow keeps a long line on a single row wider than the box, which is what lets it
        // slide under the mask instead of wrapping.
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        _field = box.gameObject.AddComponent<InputField>();
        _field.textComponent = text;
        _field.onValueChanged.AddListener(_changes.Add);
        _field.onEndEdit.AddListener(_ends.Add);
        _field.onSubmit.AddListener(_submits.Add);
        _rig.Step();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Clicking_gives_the_field_the_keyboard_and_typed_chinese_goes_in_whole()
    {
        Focus();
        _rig.Script.Type("你好").Type("小家");
        _rig.Play();

        Assert.True(_field.isFocused);
        Assert.True(_rig.Events.isEditingText);
        Assert.Equal("你好小家", _field.text);
        Assert.Equal(4, _field.caretPosition);
        // One change is reported per typed piece, not per character: two pieces of two characters
        // give two entries, each holding the whole text so far.
        Assert.Equal(["你好", "你好小家"], _changes);
        Assert.Equal("你好小家", _field.textComponent!.text);
    }

    /// <summary>
    /// Keys start with the caret at the end of the typed start text. In "ab cd", Ctrl+Left jumps
    /// from 5 to 3 and then to 0, so X lands in front and leaves the caret at 1. The emoji is a
    /// surrogate pair that must be crossed or deleted as one: two Lefts from the end pass it and
    /// then b, giving 1, where stepping by UTF-16 units would stop at 2.
    /// </summary>
    [Theory]
    [InlineData("你好", new[] { "Left" }, "，", "你，好", 2)]
    [InlineData("你好", new[] { "Home" }, "说", "说你好", 1)]
    [InlineData("你好小家", new[] { "Left", "Left", "Backspace" }, "", "你小家", 1)]
    [InlineData("你好小家", new[] { "Home", "Delete" }, "", "好小家", 0)]
    [InlineData("你好小家", new[] { "Shift+Left", "Shift+Left", "Backspace" }, "", "你好", 2)]
    [InlineData("你好小家", new[] { "Ctrl+A" }, "欢迎回家", "欢迎回家", 4)]
    [InlineData("你好小家", new[] { "Home", "Shift+End", "Delete" }, "家", "家", 1)]
    [InlineData("ab cd", new[] { "Ctrl+Left", "Ctrl+Left" }, "X", "Xab cd", 1)]
    [InlineData("ab😀", new[] { "Backspace" }, "", "ab", 2)]
    [InlineData("ab😀", new[] { "Left", "Left" }, "", "ab😀", 1)]
    public void Keys_edit_move_and_select(string start, string[] keys, string typed, string expected, int caret)
    {
        Focus();
        _rig.Script.Type(start);
        foreach (var key in keys)
        {
            Key(key);
        }

        // An empty string means that the row tests the keys alone.
        if (typed.Length > 0)
        {
            _rig.Script.Type(typed);
        }

        _rig.Play();

        Assert.Equal(expected, _field.text);
        Assert.Equal(caret, _field.caretPosition);
    }

    [Fact]
    public void Copy_and_paste_go_through_the_clipboard_and_cut_removes()
    {
        Focus();
        _rig.Script.Type("欢迎回家");
        Key("Shift+Left");
        Key("Shift+Left");
        Key("Ctrl+X");
        _rig.Play();
        Assert.Equal("回家", _rig.Script.ClipboardText);
        Assert.Equal("欢迎", _field.text);

        // The caret moves to 0 first, so the two pasted characters go in front and leave it at 2.
        Key("Home");
        Key("Ctrl+V");
        _rig.Play();
        Assert.Equal("回家欢迎", _field.text);
        Assert.Equal(2, _field.caretPosition);
    }

    /// <summary>
    /// Two ways in are covered, paste and assignment to text. The assigned string has a control
    /// character from below the space, DEL, and one from the range above it, so a filter that
    /// looked only for codes under 32 would fail.
    /// </summary>
    [Fact]
    public void Pasted_control_characters_and_line_breaks_never_reach_a_single_line()
    {
        _rig.Script.ClipboardText = "小\n家\t\u0007!\r";
        Focus();
        Key("Ctrl+V");
        _rig.Play();

        Assert.Equal("小家!", _field.text);
        _field.text = "a\u0001b\u007Fc\u0085d";
        Assert.Equal("abcd", _field.text);
    }

    /// <summary>
    /// Selected text makes room under the limit: replacing the one selected character frees one
    /// place, so of the two typed only the first goes in. The emoji case shows what is counted:
    /// five are cut to four, which are 8 UTF-16 units, so the limit is not a string length and no
    /// pair is split.
    /// </summary>
    [Fact]
    public void The_limit_counts_characters_and_cuts_what_does_not_fit()
    {
        _field.characterLimit = 4;
        Focus();
        _rig.Script.Type("你好，小家");
        _rig.Play();
        Assert.Equal("你好，小", _field.text);

        _rig.Script.Type("多");
        _rig.Play();
        Assert.Equal("你好，小", _field.text);

        Key("Shift+Left");
        _rig.Script.Type("家里");
        _rig.Play();
        Assert.Equal("你好，家", _field.text);

        _field.text = "😀😀😀😀😀";
        Assert.Equal(8, _field.text.Length);
    }

    [Fact]
    public void A_read_only_field_selects_and_copies_but_never_changes()
    {
        // The text is set before Focus, which empties the change list, so the final check sees
        // only what the keys did.
        _field.text = "小家";
        _field.readOnly = true;
        Focus();
        _rig.Script.Type("你好");
        Key("Backspace");
        Key("Ctrl+A");
        Key("Ctrl+C");
        Key("Ctrl+X");
        Key("Ctrl+V");
        _rig.Play();

        Assert.Equal("小家", _field.text);
        Assert.Equal("小家", _rig.Script.ClipboardText);
        Assert.Empty(_changes);
    }

    [Fact]
    public void Enter_submits_and_ends_editing()
    {
        Focus();
        _rig.Script.Type("小明");
        Key("Enter");
        _rig.Play();

        Assert.Equal(["小明"], _submits);
        Assert.Equal(["小明"], _ends);
        Assert.False(_field.isFocused);
        Assert.False(_rig.Events.isEditingText);
    }

    /// <summary>
    /// The end event carries the restored text, not the typed one, so a listener that saves on end
    /// edit stores the old value.
    /// </summary>
    [Fact]
    public void Esc_puts_the_text_back_as_it_was_when_editing_began()
    {
        _field.text = "小红";
        Focus();
        _rig.Script.Type("小明");
        Key("Escape");
        _rig.Play();

        Assert.Equal("小红", _field.text);
        Assert.Equal(["小红"], _ends);
        Assert.False(_field.isFocused);
    }

    [Fact]
    public void Clicking_elsewhere_ends_editing()
    {
        Focus();
        // The field spans x 440 to 840 and y 340 to 380, so (100, 100) is well outside it.
        _rig.Script.Type("小明").Click(new Vector2(100, 100));
        _rig.Play();

        Assert.False(_field.isFocused);
        Assert.Equal(["小明"], _ends);
    }

    /// <summary>
    /// Character edges lie 0, 20, 40, 60 and 80 px from the field's left side. A click at 41 is
    /// nearest to 40, caret 2; a drag from 19 to 62 snaps to 20 and 60, which selects the
    /// characters at 1 and 2.
    /// </summary>
    [Fact]
    public void A_click_puts_the_caret_at_the_nearest_character_and_a_drag_selects()
    {
        _field.text = "你好小家";
        Focus();
        var left = 640 - 200;
        _rig.Script.Click(new Vector2(left + 41, 360));
        _rig.Play();
        Assert.Equal(2, _field.caretPosition);

        _rig.Script.Press(new Vector2(left + 19, 360)).MoveTo(new Vector2(left + 62, 360), 3).Release();
        _rig.Play();
        Assert.Equal("好小", _field.selectedText);
    }

    /// <summary>
    /// Characters are judged one at a time: the letter and the second minus drop out, and the rest
    /// of the same typed piece still goes in.
    /// </summary>
    [Fact]
    public void Number_fields_take_only_digits_and_one_sign()
    {
        _field.contentType = InputField.ContentType.IntegerNumber;
        Focus();
        _rig.Script.Type("-12a3-4");
        _rig.Play();

        Assert.Equal("-1234", _field.text);
    }

    [Fact]
    public void A_long_line_slides_so_the_caret_stays_inside_the_field()
    {
        Focus();
        _rig.Script.Type(new string('家', 30));
        _rig.Play();

        var text = _field.textComponent!.rectTransform;
        // Thirty characters make 600 px in a 400 px field, so the text must shift about 200 px
        // left to show its end; -190 leaves some slack.
        Assert.True(text.anchoredPosition.X < -190, $"text at {text.anchoredPosition.X}");
        Key("Home");
        _rig.Play();
        Assert.Equal(0, text.anchoredPosition.X, 3);
    }

    private void Focus()
    {
        _rig.Script.Click(Centre);
        _rig.Play();
        Assert.True(_field.isFocused);
        // Drops changes recorded while a test set its starting text. The other two lists are left
        // as they are.
        _changes.Clear();
    }

    /// <summary>
    /// Takes a chord such as "Shift+Left": the last part is the key, and the parts before it are
    /// held down around it. Any modifier other than "Shift" counts as Ctrl, and a key name that is
    /// not in the enum makes Enum.Parse throw.
    /// </summary>
    private void Key(string chord)
    {
        var parts = chord.Split('+');
        // The enum is written with its namespace because the plain name finds this method here.
        var modifiers = parts[..^1].Select(p => p == "Shift" ? Engine.Input.Key.LeftShift : Engine.Input.Key.LeftControl).ToList();
        var key = Enum.Parse<Key>(parts[^1] switch
        {
            "Left" => "LeftArrow",
            "Right" => "RightArrow",
            var k => k,
        });
        foreach (var m in modifiers)
        {
            _rig.Script.KeyDown(m);
        }

        _rig.Script.PressKey(key);
        foreach (var m in modifiers)
        {
            _rig.Script.KeyUp(m);
        }
    }
}
