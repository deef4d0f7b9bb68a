/*
 * Tests revealing rich text one visible character at a time. RichTextReveal turns a count into a
 * displayable prefix: tags take no step of their own, and tags still open are closed at the cut.
 * Tweening.Text moves that count along with time and passes each new prefix to a setter. The first
 * tests check the prefixes directly, the later ones step a tween through TweenFixture.
 */
using Housewarm.Engine.Tweens;

namespace Housewarm.Engine.Tests.Tweens;

public class TextRevealTests
{
    /// <summary>
    /// The index in each array is the number of characters shown. A tag joins the prefix only once
    /// a character after it is shown, so "&lt;size=30&gt;" is missing until the "i". A closing tag
    /// that matches nothing is kept as written and closes nothing, and "&lt;3&gt;" counts as plain
    /// text.
    /// </summary>
    public static TheoryData<string, string[]> Reveals => new()
    {
        { "abc", ["", "a", "ab", "abc"] },
        {
            "a<color=#ff0000>bc</color>d",
            ["", "a", "a<color=#ff0000>b</color>", "a<color=#ff0000>bc</color>", "a<color=#ff0000>bc</color>d"]
        },
        {
            "<b>h<size=30>i</size></b>!",
            ["", "<b>h</b>", "<b>h<size=30>i</size></b>", "<b>h<size=30>i</size></b>!"]
        },
        { "<i>x</i><b></b>", ["", "<i>x</i><b></b>"] }, // the end shows the text exactly as given
        { "1 < 2 <3>", ["", "1", "1 ", "1 <", "1 < ", "1 < 2", "1 < 2 ", "1 < 2 <", "1 < 2 <3", "1 < 2 <3>"] },
        { "<b>un</color>closed", ["", "<b>u</b>", "<b>un</b>", "<b>un</color>c</b>", "<b>un</color>cl</b>", "<b>un</color>clo</b>", "<b>un</color>clos</b>", "<b>un</color>close</b>", "<b>un</color>closed"] },
        { "<b>open", ["", "<b>o</b>", "<b>op</b>", "<b>ope</b>", "<b>open"] },
    };

    [Theory]
    [MemberData(nameof(Reveals))]
    public void Each_step_shows_whole_characters_with_every_open_tag_closed(string text, string[] steps)
    {
        var reveal = new RichTextReveal(text);
        // The arrays include the empty prefix for 0, so they hold one entry more than there are
        // characters.
        Assert.Equal(steps.Length - 1, reveal.VisibleCount);
        Assert.Equal(steps, Enumerable.Range(0, steps.Length).Select(reveal.Prefix));
    }

    [Fact]
    public void A_surrogate_pair_is_one_character()
    {
        // Four UTF-16 units but three characters; cutting between the halves of the pair would
        // leave an invalid string.
        var reveal = new RichTextReveal("a\U0001F600b");
        Assert.Equal(3, reveal.VisibleCount);
        Assert.Equal("a\U0001F600", reveal.Prefix(2));
    }

    [Fact]
    public void The_tween_reveals_one_character_per_share_of_its_duration()
    {
        using var f = new TweenFixture();
        var text = "<color=#3a7>" + new string('x', 16) + "</color><b>" + new string('y', 16) + "</b>";
        var seen = new List<string>();
        // 32 characters at 0.0625 s each make 2 s, or 120 frames. That is 3.75 frames per
        // character, so most frames change nothing and must not reach the setter.
        var reveal = Tweening.Text(f.Engine, seen.Add, text, 32 * 0.0625f).SetUpdate(unscaled: true).OnComplete(f.Note("done"));
        f.Engine.Time.timeScale = 0f; // dialogs reveal on real time
        Assert.Equal(32, reveal.VisibleCount);

        f.Step(120);
        Assert.Equal(["done@120"], f.Journal);
        Assert.Equal(33, seen.Count); // "" and then each character once; the setter only hears changes
        Assert.Equal("", seen[0]);
        Assert.Equal("<color=#3a7>xxxx</color>", seen[4]); // after 4 × 0.0625 s
        Assert.Equal(text, seen[^1]);
    }

    [Fact]
    public void Completing_a_reveal_shows_the_whole_text_at_once()
    {
        using var f = new TweenFixture();
        var shown = "";
        var reveal = Tweening.Text(f.Engine, s => shown = s, "<b>Hello</b> there", 2f);
        // The second character is due only after 0.36 s, about frame 22, so at frame 20 exactly
        // one is showing.
        f.Step(20); // 11 characters in 2 s: the first shows after 0.18 s
        Assert.Equal("<b>H</b>", shown);
        reveal.Complete();
        Assert.Equal("<b>Hello</b> there", shown);
    }
}
