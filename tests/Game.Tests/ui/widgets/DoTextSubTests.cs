/*
 * Plays texts through a DoTextSub and checks the visible part and the number of callbacks at
 * chosen moments. Each test sets _text, calls PlayContextText, which shows the first character
 * without waiting, and then steps the world.
 */
using System.Numerics;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.ui.widgets;

/// <summary>The typed text: character by character on game time, the callback after the last one.</summary>
[Collection("Game")]
public sealed class DoTextSubTests : IDisposable
{
    private readonly UiWorld _world = new();
    private readonly Text _text;
    private readonly DoTextSub _typer;

    public DoTextSubTests()
    {
        var element = UiWorld.Element(_world.Canvas, "Words", new Vector2(400, 60));
        _text = element.gameObject.AddComponent<Text>();
        _text.text = "old words";
        _typer = element.gameObject.AddComponent<DoTextSub>();
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Null counts as empty. The old words are cleared and the callback runs inside the call
    /// itself, as no frame is stepped before the check.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void An_empty_text_calls_back_at_once_and_leaves_the_text_empty(string? full)
    {
        _typer._text = full!;
        var done = 0;
        _typer.PlayContextText(() => done++);
        Assert.Equal((1, ""), (done, _text.text));
    }

    [Fact]
    public void Each_character_waits_its_time_and_the_callback_follows_the_last()
    {
        _typer._text = "你好呀";
        _typer.time = 0.1f;
        var done = 0;
        _typer.PlayContextText(() => done++);
        Assert.Equal("你", _text.text);
        // At 0.1 s a character, the second is due at 0.1, the third at 0.2 and the callback at
        // 0.3. The checks at 0.12, 0.22 and 0.32 fall just after each.
        _world.StepSeconds(0.12);
        Assert.Equal("你好", _text.text);
        _world.StepSeconds(0.1);
        Assert.Equal(("你好呀", 0), (_text.text, done));
        _world.StepSeconds(0.1);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Playing_again_starts_over_and_only_the_new_callback_runs()
    {
        _typer._text = "abcdef";
        var first = 0;
        var second = 0;
        _typer.PlayContextText(() => first++);
        _world.StepSeconds(0.25);
        _typer._text = "xy";
        // The second call drops the run in progress. Its callback is not made up for, so first
        // stays 0 even after a full second.
        _typer.PlayContextText(() => second++);
        Assert.Equal("x", _text.text);
        _world.StepSeconds(1);
        Assert.Equal(("xy", 0, 1), (_text.text, first, second));
    }

    [Fact]
    public void A_character_outside_the_basic_plane_is_never_split()
    {
        // The house takes two chars, so the string has three but needs only two steps. One wait
        // must bring it out whole, never half of the pair.
        _typer._text = "家🏠";
        _typer.PlayContextText(null);
        _world.StepSeconds(0.12);
        Assert.Equal("家🏠", _text.text);
    }
}
