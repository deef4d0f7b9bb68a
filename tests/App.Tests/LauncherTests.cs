/*
 * Calls Launcher.Run with string writers in place of stdout and stderr and a stubbed environment
 * lookup, then checks the exit code and which stream got the text. The cases stop before a window
 * opens: bad usage, help, and no display.
 */
namespace Housewarm.App.Tests;

public class LauncherTests
{
    private readonly StringWriter _out = new();
    private readonly StringWriter _err = new();

    [Fact]
    public void A_bad_command_line_exits_2_with_the_problem_and_the_usage_on_stderr()
    {
        var code = Launcher.Run(["--frames", "many"], _out, _err, Display(":0"));

        Assert.Equal(Launcher.BadUsage, code);
        Assert.StartsWith("Housewarm: --frames needs a whole number", _err.ToString());
        Assert.Contains("Usage: Housewarm [options]", _err.ToString());
        Assert.Empty(_out.ToString());
    }

    /// <summary>
    /// Help has to be dealt with before the display check, or it would fail on a machine without a
    /// screen.
    /// </summary>
    [Fact]
    public void Help_goes_to_stdout_and_exits_0_even_without_a_display()
    {
        var code = Launcher.Run(["--help"], _out, _err, Display(null));

        Assert.Equal(Launcher.Ok, code);
        Assert.Equal(CommandLine.Usage, _out.ToString());
        Assert.Empty(_err.ToString());
    }

    /// <summary>
    /// The first row passes no arguments at all. The screenshot row shows that a picture still
    /// needs a display.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("--debug")]
    [InlineData("--screenshot", "shot.png", "--frames", "3")]
    public void Without_a_display_the_window_is_not_opened_and_one_line_says_why(params string[] args)
    {
        var code = Launcher.Run(args, _out, _err, Display(null));

        Assert.Equal(Launcher.Failed, code);
        Assert.Equal(Housewarm.Engine.Backends.Raylib.DisplayCheck.Message + Environment.NewLine, _err.ToString());
        Assert.Empty(_out.ToString());
    }

    /// <summary>
    /// Answers only for DISPLAY; null stands for a variable that is not set.
    /// </summary>
    private static Func<string, string?> Display(string? display) => name => name == "DISPLAY" ? display : null;
}
