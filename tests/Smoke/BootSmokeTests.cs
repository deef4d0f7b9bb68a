/*
 * Boots the built game in its own process and judges it from outside, by exit code, log, printed
 * output and screenshot. One test, run at three window sizes, lets the game stop after a set
 * number of frames, then counts pixels by colour to tell which screen was up. The other times the
 * start until the ready line is printed, then ends the game with a signal. Both need a display and
 * leave their results in or beside the screens folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Xunit.Abstractions;

namespace Housewarm.Smoke;

/// <summary>The real boot in a real window: start scene, boot object, loading screen, the saved house.</summary>
public sealed class BootSmokeTests : IDisposable
{
    private const int Sigterm = 15;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every window size starts with its own
    /// folder and no save carries over.
    /// </summary>
    private readonly TempFolder _data = new();
    private readonly ITestOutputHelper _output;

    public BootSmokeTests(ITestOutputHelper output)
    {
        _output = output;
    }

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_first_start_from_an_empty_folder_reaches_the_first_house_with_the_loading_screen_gone(int width, int height)
    {
        Display.Require();
        var shot = Path.Combine(_data.Path, "shots", "house.png");

        // 150 frames of 1/60 s: the one-second bar, the fade out and a little more.
        var (code, stdout, stderr) = GameProcess.Run(["--screenshot", shot, "--frames", "150", "--size", $"{width}x{height}", "--data-dir", _data.Path]);

        Assert.True(code == 0, $"exit code {code}\nstdout:\n{stdout}\nstderr:\n{stderr}");
        var log = File.ReadAllText(_data.LogFile);
        Assert.Contains("Scene loaded: Start (0)", log);
        Assert.Contains("Scene loaded: House1 (1)", log);
        Assert.Contains("House 1 ready", log);
        Assert.DoesNotContain(" ERROR ", log);
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        // Copied before the pixel checks, so the picture is kept for viewing when one of them
        // fails.
        File.Copy(shot, Path.Combine(RepoRoot.ScreensFolder, $"boot-house-1-{width}x{height}.png"), overwrite: true);

        var image = PngImage.Decode(File.ReadAllBytes(shot));
        Assert.Equal((width, height), (image.Width, image.Height));
        var pixels = image.Pixels().ToList();
        // At 1280x720 there are 921,600 pixels, so fewer than 9,216 may match the backdrop.
        Assert.True(pixels.Count(IsLoadingBackdrop) < pixels.Count / 100, "the loading screen's peach backdrop is still up");
        Assert.True(pixels.Count(IsGrass) > pixels.Count / 10, "the lawn around the house is not in view");
        Assert.True(pixels.Distinct().Count() > 500, "too few colours for a lit house and a guide");
        // A first start begins with the welcome guide: its cream speech box across the bottom of the screen.
        var bottom = Region(image, 0, height * 2 / 3, width, height / 3).ToList();
        Assert.True(bottom.Count(IsCream) > bottom.Count / 10, "the welcome guide's speech box is not on screen");
    }

    [Fact]
    public void Boot_to_interactive_is_measured_in_real_time()
    {
        Display.Require();
        // Started before the process, so the runtime's own start-up counts too; the output is
        // polled every 50 ms, which limits the precision.
        var watch = Stopwatch.StartNew();
        using var game = GameProcess.Start(["--data-dir", _data.Path]);
        game.WaitForOutput("House 1 ready", TimeSpan.FromMinutes(1));
        var seconds = watch.Elapsed.TotalSeconds;

        // Zero here means only that the signal was sent; the exit code checked next shows that the
        // game shut down in order.
        Assert.Equal(0, kill(game.Id, Sigterm));
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(30)));
        var line = FormattableString.Invariant($"boot to interactive: {seconds:0.00} s (process start to the first house ready, loading screen gone)");
        _output.WriteLine(line);
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        // Written before the range check, so a boot that is too slow still leaves its figure.
        File.WriteAllText(Path.Combine(RepoRoot.ScreensFolder, "..", "boot-time.txt"), line + Environment.NewLine);

        // A generous bound that still catches a boot that hangs on a condition that never comes true.
        Assert.InRange(seconds, 1.0, 20.0);
    }

    private static IEnumerable<(byte R, byte G, byte B)> Region(PngImage image, int left, int top, int width, int height) =>
        from y in Enumerable.Range(top, height) from x in Enumerable.Range(left, width) select image[x, y];

    private static bool IsLoadingBackdrop((byte R, byte G, byte B) p) => Math.Abs(p.R - 0xFF) < 6 && Math.Abs(p.G - 0xD9) < 6 && Math.Abs(p.B - 0xB8) < 6;

    /// <summary>
    /// Green must be 242 to 252 here but 212 to 222 for the backdrop, so no pixel counts as both.
    /// </summary>
    private static bool IsCream((byte R, byte G, byte B) p) => Math.Abs(p.R - 0xFF) < 6 && Math.Abs(p.G - 0xF7) < 6 && Math.Abs(p.B - 0xEA) < 8;

    // Lit or dimmed by the guide's overlay, the lawn stays clearly green.
    private static bool IsGrass((byte R, byte G, byte B) p) => p.G > p.R + 8 && p.G > p.B + 25;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
