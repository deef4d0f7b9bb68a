/*
 * Starts the game as a separate process with Display.None and checks its exit code and output: 1
 * when a display is needed, 0 when headless, 2 for a bad argument.
 */
namespace Housewarm.Smoke;

/// <summary>The real executable on a machine without a display.</summary>
public sealed class NoDisplaySmokeTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_1_instead_of_crashing()
    {
        var (code, stdout, stderr) = GameProcess.Run(["--data-dir", _data.Path], Display.None);

        Assert.Equal(1, code);
        // Comparing the whole text, final newline included, rules out a stack trace or any second
        // line.
        Assert.Equal("Housewarm needs a display: set DISPLAY or WAYLAND_DISPLAY, or run with --headless\n", stderr);
        Assert.Equal("", stdout);
    }

    [Fact]
    public void Headless_runs_without_a_display_and_exits_0()
    {
        var (code, stdout, stderr) = GameProcess.Run(["--headless", "--frames", "10", "--data-dir", _data.Path], Display.None);

        // Assert.True is used so that a failure message can carry both output streams.
        Assert.True(code == 0, $"exit code {code}\nstdout:\n{stdout}\nstderr:\n{stderr}");
        Assert.Contains("Housewarm stopped after 10 frames", stdout);
        Assert.Equal("", stderr);
    }

    [Fact]
    public void A_bad_command_line_exits_2_naming_the_problem()
    {
        var (code, _, stderr) = GameProcess.Run(["--frames", "lots"], Display.None);

        Assert.Equal(2, code);
        Assert.Contains("--frames needs a whole number of frames above 0, not 'lots'", stderr);
    }
}
