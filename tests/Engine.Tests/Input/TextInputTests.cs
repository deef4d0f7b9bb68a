/*
 * Checks which characters reach inputString and on which frame. Some tests go through an InputRig
 * to cover the timing, others fill an InputFrame directly to see how AddText and AddCharacter
 * filter their input.
 */
using Housewarm.Engine.Input;

namespace Housewarm.Engine.Tests.Input;

public class TextInputTests
{
    [Theory]
    [InlineData("小明", "小明")]
    [InlineData("張小華", "張小華")]
    [InlineData("Anna 🏠", "Anna 🏠")] // a code point beyond the basic plane keeps its surrogate pair
    [InlineData("a\tb\r\n\bc\u007f\u0085", "abc")] // Tab, Enter, Backspace, DEL and C1 controls are keys, not text
    public void Typed_text_arrives_in_input_string_on_its_frame_only(string typed, string expected)
    {
        using var rig = new InputRig();
        // The hold uses up the first frame, so the text belongs to the second, and the third must
        // be empty again.
        rig.Script.Hold(1).Type(typed);

        var seen = rig.Record(3, i => i.inputString);

        Assert.Equal(["", expected, ""], seen);
    }

    /// <summary>
    /// The rows with an empty result are two control codes, a lone surrogate, a value just past the
    /// last code point 0x10FFFF, and a negative number.
    /// </summary>
    [Theory]
    [InlineData(0x5BB6, "家")]
    [InlineData(0x1F3E0, "🏠")]
    [InlineData(0x0A, "")]
    [InlineData(0x9B, "")]
    [InlineData(0xDC00, "")]
    [InlineData(0x110000, "")]
    [InlineData(-5, "")]
    public void Character_events_keep_only_real_printable_code_points(int codePoint, string expected)
    {
        var frame = new InputFrame();
        frame.AddCharacter(codePoint);
        Assert.Equal(expected, frame.Text.ToString());
    }

    [Fact]
    public void A_lone_surrogate_in_typed_text_is_dropped()
    {
        // Built in code: attribute strings cannot carry a lone surrogate.
        var frame = new InputFrame();
        // The "y" separates the high surrogate from the low one, so they cannot join into a pair
        // and both are dropped.
        frame.AddText("x" + '\ud800' + "y" + '\udc00');
        Assert.Equal("xy", frame.Text.ToString());
    }

    [Fact]
    public void Characters_from_several_events_in_one_frame_join_in_order()
    {
        using var rig = new InputRig(new RawSource(f =>
        {
            foreach (var c in "你好世界")
            {
                // Passing one char at a time works because these four characters take one UTF-16
                // unit each. An emoji would arrive as two surrogates.
                f.AddCharacter(c);
            }
        }));

        rig.Step();

        Assert.Equal("你好世界", rig.Input.inputString);
    }
}
