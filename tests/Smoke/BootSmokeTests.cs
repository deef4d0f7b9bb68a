using System.Diagnostics;
using System.Runtime.InteropServices;
using Xunit.Abstractions;

namespace Housewarm.Smoke;

/// <summary>The real boot in a real window: start scene, boot object, loading screen, the saved house.</summary>
public sealed class BootSmokeTests : IDisposable
{
    private const int Sigterm = 15;

    private readonly TempFolder _data = new();
    private readonly ITestOutputHelper _output;

    public BootSmokeTests(ITestOutputHelper output)
    {
        _output = output;
    }

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_first_start_from_an_empty_folder_reaches_the_first_house_with_the_loading_screen_gone()
    {
        Display.Require();
        var shot = Path.Combine(_data.Path, "shots", "house.png");

        // 150 frames of 1/60 s: the one-second bar, the fade out and a little more.
        var (code, stdout, stderr) = GameProcess.Run(["--screenshot", shot, "--frames", "150", "--data-dir", _data.Path]);

        Assert.True(code == 0, $"exit code {code}\nstdout:\n{stdout}\nstderr:\n{stderr}");
        var log = File.ReadAllText(_data.LogFile);
        Assert.Contains("Scene loaded: Start (0)", log);
        Assert.Contains("Scene loaded: House1 (1)", log);
        Assert.Contains("House 1 ready", log);
        Assert.DoesNotContain(" ERROR ", log);
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        File.Copy(shot, Path.Combine(RepoRoot.ScreensFolder, "boot-house-1.png"), overwrite: true);

        var image = PngImage.Decode(File.ReadAllBytes(shot));
        Assert.True(image.Pixels().Distinct().Count() >= 4, "fewer colours than sky, lawn, stripes and plot");
        Assert.True(IsSky(image[640, 5]), $"top centre is {image[640, 5]}: not the house's sky, so the loading screen is still up");
        Assert.True(IsGrass(image[640, 710]), $"bottom centre is {image[640, 710]}: not the lawn before the house plot");
        Assert.True(image.Pixels().Count(IsSand) > 20000, "the house plot's sand pad is not in view");
    }

    [Fact]
    public void Boot_to_interactive_is_measured_in_real_time()
    {
        Display.Require();
        var watch = Stopwatch.StartNew();
        using var game = GameProcess.Start(["--data-dir", _data.Path]);
        game.WaitForOutput("House 1 ready", TimeSpan.FromMinutes(1));
        var seconds = watch.Elapsed.TotalSeconds;

        Assert.Equal(0, kill(game.Id, Sigterm));
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(30)));
        var line = FormattableString.Invariant($"boot to interactive: {seconds:0.00} s (process start to the first house ready, loading screen gone)");
        _output.WriteLine(line);
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        File.WriteAllText(Path.Combine(RepoRoot.ScreensFolder, "..", "boot-time.txt"), line + Environment.NewLine);

        // A generous bound that still catches a boot that hangs on a condition that never comes true.
        Assert.InRange(seconds, 1.0, 20.0);
    }

    private static bool IsSky((byte R, byte G, byte B) p) => p.B > 180 && p.B > p.R + 30 && p.B >= p.G;

    private static bool IsSand((byte R, byte G, byte B) p) => p.R > 170 && p.R > p.G && p.G > p.B + 15 && p.B > 100;

    private static bool IsGrass((byte R, byte G, byte B) p) => p.G > p.R + 20 && p.G > p.B + 30;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
