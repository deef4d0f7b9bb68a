/*
 * Starts the game as a child process in two ways: one run takes a screenshot and ends by itself,
 * the other keeps going until it is sent a signal. The first is judged mainly by its picture, the
 * second by its exit code and parting messages. Both write into the test's own data folder, whose
 * log is read once the process has ended.
 */
using System.Runtime.InteropServices;

namespace Housewarm.Smoke;

/// <summary>The real game in a real window (under Xvfb in CI).</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private const int Sigterm = 15;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_start_scene_shows_the_warm_loading_screen_into_a_window_sized_screenshot()
    {
        Display.Require();
        var shot = Path.Combine(_data.Path, "shots", "start.png");

        // Half a second in: the start scene's boot object has put the loading screen over everything.
        var (code, stdout, stderr) = GameProcess.Run(["--screenshot", shot, "--frames", "30", "--data-dir", _data.Path]);

        Assert.True(code == 0, $"exit code {code}\nstdout:\n{stdout}\nstderr:\n{stderr}");
        Assert.True(File.Exists(shot), $"no screenshot at {shot}\n{stdout}");
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        File.Copy(shot, Path.Combine(RepoRoot.ScreensFolder, "start-scene.png"), overwrite: true);

        var bytes = File.ReadAllBytes(shot);
        // No scene or size is passed, so this also pins the window size the game uses by default.
        Assert.Equal((1280, 720), PngImage.ReadSize(bytes));
        var image = PngImage.Decode(bytes);
        Assert.True(image.Pixels().Distinct().Count() > 16, "the picture is (nearly) one flat colour");
        Assert.True(IsWarm(image[640, 20]), $"top centre is {image[640, 20]}, not the loading screen's warm backdrop");
        Assert.True(IsWarm(image[640, 700]), $"bottom centre is {image[640, 700]}, not the loading screen's warm backdrop");

        // The cream card in the middle carries the title in the theme's dark brown.
        var card = Region(image, 400, 240, 880, 480).ToList();
        // The region is 480 by 240, or 115200 pixels, so cream must cover a little over a sixth of
        // it.
        Assert.True(card.Count(IsCream) > 20000, "no cream card in the middle of the picture");
        Assert.True(card.Count(p => Brightness(p) < 400) > 300, "no dark title on the card");

        Assert.Contains("Screenshot saved", File.ReadAllText(_data.LogFile));
    }

    [Fact]
    public void A_polite_kill_quits_the_normal_way_with_exit_code_0()
    {
        Display.Require();
        using var game = GameProcess.Start(["--data-dir", _data.Path]);
        // The signal waits for a loaded scene, so the test covers quitting a running game and not
        // an interrupted start.
        game.WaitForOutput("Scene loaded", TimeSpan.FromMinutes(1));

        // A 0 here only means the signal was sent; whether the game obeys shows in the exit code
        // below.
        Assert.Equal(0, kill(game.Id, Sigterm));
        var code = game.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.True(code == 0, $"exit code {code}\n{game.StandardOutput}\n{game.StandardError}");
        Assert.Contains("Asked to stop: quitting", game.StandardOutput);
        Assert.Contains("Housewarm stopped after", File.ReadAllText(_data.LogFile));
    }

    private static IEnumerable<(byte R, byte G, byte B)> Region(PngImage image, int left, int top, int right, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                yield return image[x, y];
            }
        }
    }

    private static bool IsCream((byte R, byte G, byte B) p) => p.R > 240 && p.G > 230 && p.B > 200;

    /// <summary>
    /// Red must lead green by more than 30 and green must beat blue: (200, 160, 120) passes, while
    /// a grey fails.
    /// </summary>
    private static bool IsWarm((byte R, byte G, byte B) p) => p.R > p.G + 30 && p.G > p.B;

    private static int Brightness((byte R, byte G, byte B) p) => p.R + p.G + p.B;

    /// <summary>
    /// The method's name is also the symbol looked up in libc, so renaming it would need an
    /// EntryPoint.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
