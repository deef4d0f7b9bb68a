/*
 * Feeds argument arrays to CommandLine.Parse and checks both ways it can end: a LaunchOptions for
 * a good line, a UsageException for a bad one. Good cases come from a table and are compared as
 * whole values, so an option the case doesn't mention must keep its default. Bad cases put the
 * expected piece of the message first and the arguments after it.
 */
namespace Housewarm.App.Tests;

public class CommandLineTests
{
    /// <summary>
    /// "--data-dir=/tmp/a=b" splits at the first equals sign, so the value keeps the second one.
    /// "--data-dir x --bogus --help" yields ShowHelp alone: asking for help overrides the unknown
    /// option and drops the folder already read. The upper-case .PNG shows that the extension check
    /// ignores case.
    /// </summary>
    public static TheoryData<string[], LaunchOptions> Valid => new()
    {
        { [], new LaunchOptions() },
        { ["--debug"], new LaunchOptions { Debug = true } },
        { ["--data-dir", "/tmp/hw"], new LaunchOptions { DataDir = "/tmp/hw" } },
        { ["--data-dir=/tmp/a=b"], new LaunchOptions { DataDir = "/tmp/a=b" } },
        { ["--headless", "--frames", "10"], new LaunchOptions { Headless = true, Frames = 10 } },
        { ["--screenshot", "out/shot.PNG", "--frames=30"], new LaunchOptions { ScreenshotPath = "out/shot.PNG", Frames = 30 } },
        { ["--frames", "5"], new LaunchOptions { Frames = 5 } },
        { ["--data-dir", "x", "--bogus", "--help"], new LaunchOptions { ShowHelp = true } },
        { ["-h"], new LaunchOptions { ShowHelp = true } },
    };

    [Theory]
    [MemberData(nameof(Valid))]
    public void Good_command_lines_read_as_meant(string[] args, LaunchOptions expected) =>
        Assert.Equal(expected, CommandLine.Parse(args));

    /// <summary>
    /// An option that follows "--data-dir" is not swallowed as its value, hence the "--debug" case.
    /// 99999999999 is all digits but too large for an int, and gets the same refusal as 'ten'.
    /// </summary>
    [Theory]
    [InlineData("Unknown option --fullscreen", "--fullscreen")]
    [InlineData("Unexpected argument 'save.db'", "save.db")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("--data-dir needs a value", "--data-dir", "--debug")]
    [InlineData("--data-dir needs a folder name", "--data-dir=")]
    [InlineData("--frames needs a whole number of frames above 0, not '0'", "--frames", "0")]
    [InlineData("not '-3'", "--frames", "-3")]
    [InlineData("not 'ten'", "--frames", "ten")]
    [InlineData("not '1.5'", "--frames", "1.5")]
    [InlineData("not '99999999999'", "--frames", "99999999999")]
    [InlineData("--frames is given more than once", "--frames", "1", "--frames", "2")]
    [InlineData("--debug takes no value", "--debug=yes")]
    [InlineData("ending in .png, not 'shot.jpg'", "--screenshot", "shot.jpg", "--frames", "1")]
    [InlineData("not '.png'", "--screenshot", ".png", "--frames", "1")]
    [InlineData("--screenshot needs --frames", "--screenshot", "shot.png")]
    [InlineData("--headless needs --frames", "--headless")]
    [InlineData("cannot be used with --headless", "--headless", "--frames", "1", "--screenshot", "a.png")]
    [InlineData("--drive plays the window in real time", "--drive", "--frames", "10")]
    [InlineData("--drive plays the window in real time", "--drive", "--headless", "--frames", "10")]
    public void Bad_command_lines_say_what_is_wrong(string expected, params string[] args)
    {
        var error = Assert.Throws<UsageException>(() => CommandLine.Parse(args));
        // A fragment is enough, so rows sharing one message need only quote the part that differs,
        // such as "not '-3'".
        Assert.Contains(expected, error.Message);
    }
}
