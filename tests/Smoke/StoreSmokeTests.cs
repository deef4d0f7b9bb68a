/*
 * Runs the game as a child process, has it write a screenshot, and judges the picture by its
 * pixels and the run by its log. Both tests go through Shoot, which checks the exit code, the file
 * and the size before it hands back a decoded image. xUnit builds a new instance for each test
 * case, so runs share a data folder only within one case.
 */
namespace Housewarm.Smoke;

/// <summary>The store and its popups in a real window: the shop drawn in full colour, the screens over it, the portrait turning.</summary>
public sealed class StoreSmokeTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("store", 1280, 720)]
    [InlineData("store", 1024, 768)]
    [InlineData("store-detail", 1280, 720)]
    [InlineData("store-result", 1280, 720)]
    public void The_store_and_its_screens_draw_without_failing(string scene, int width, int height)
    {
        var image = Shoot(scene, width, height, 60);

        Assert.True(image.Pixels().Distinct().Count() > 3000, "too few colours for the shop, its goods and the screens");
        var log = File.ReadAllText(_data.LogFile);
        Assert.DoesNotContain("Exception", log);
        Assert.DoesNotContain("has no glyph", log);
        Assert.DoesNotContain("is not in the game yet", log);
    }

    [Fact]
    public void The_bought_piece_turns_in_its_portrait()
    {
        var early = Shoot("store-result", 1280, 720, 40, "store-result-early");
        // The separate names keep the two shots apart; with the same scene and size, both would
        // otherwise be store-result-1280x720.png.
        var later = Shoot("store-result", 1280, 720, 160, "store-result-later");

        // The portrait sits in the middle of the popup's top half; a turning piece changes its pixels there.
        var changed = 0;
        for (var y = 130; y < 360; y += 4)
        {
            // Sampling each fourth pixel both ways gives 58 rows of 60, or 3480 samples, so the
            // limit of 100 below is about 3% of them.
            for (var x = 520; x < 760; x += 4)
            {
                changed += early[x, y] != later[x, y] ? 1 : 0;
            }
        }

        Assert.True(changed > 100, $"only {changed} sampled portrait pixels changed");
    }

    private PngImage Shoot(string scene, int width, int height, int frames, string? name = null)
    {
        Display.Require();
        var file = $"{name ?? $"{scene}-{width}x{height}"}.png";
        var shot = Path.Combine(_data.Path, "shots", file);

        var (code, stdout, stderr) = GameProcess.Run(["--scene", scene, "--size", $"{width}x{height}", "--screenshot", shot, "--frames", $"{frames}", "--data-dir", _data.Path]);

        Assert.True(code == 0, $"exit code {code}\nstdout:\n{stdout}\nstderr:\n{stderr}");
        Assert.True(File.Exists(shot), $"no screenshot at {shot}\n{stdout}");
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        // Copied before the size and pixel checks, so a picture that fails them outlives the temp
        // folder that Dispose deletes.
        File.Copy(shot, Path.Combine(RepoRoot.ScreensFolder, file), overwrite: true);
        var bytes = File.ReadAllBytes(shot);
        Assert.Equal((width, height), PngImage.ReadSize(bytes));
        return PngImage.Decode(bytes);
    }
}
