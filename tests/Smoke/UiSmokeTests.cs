/*
 * Judges the demo screen by counting pixels in colour bands instead of comparing it with a stored
 * picture, so a small shift in layout need not fail a test. Shoot runs the game once, checks its
 * exit code and screenshot, and returns the decoded image; the colour helpers at the end then
 * classify single pixels. The popup test needs two such runs and compares them at the same point.
 */
namespace Housewarm.Smoke;

/// <summary>The UI toolkit's demo screen in a real window, at the sizes players use.</summary>
public sealed class UiSmokeTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("uidemo", 1280, 720)]
    [InlineData("uidemo", 1024, 768)]
    [InlineData("uidemo-popup", 1024, 768)]
    public void The_demo_screen_draws_themed_panels_buttons_and_text(string scene, int width, int height)
    {
        var image = Shoot(scene, width, height);

        Assert.True(image.Pixels().Distinct().Count() > 2000, "too few colours for panels, icons and smooth text");
        // Kept as a list because the three counts below each walk through it in full.
        var pixels = image.Pixels().ToList();
        var coral = pixels.Count(IsCoral);
        var cream = pixels.Count(IsCream);
        var brown = pixels.Count(IsBrown);
        Assert.True(coral > 2000, $"only {coral} coral pixels: where are the buttons?");
        // Cream must fill more than a twelfth of the window, so this limit grows with the size:
        // 65536 pixels at 1024x768, 76800 at 1280x720. The coral and brown limits stay fixed.
        Assert.True(cream > width * height / 12, $"only {cream} cream pixels: where are the panels?");
        Assert.True(brown > 1500, $"only {brown} dark brown pixels: where is the text?");

        var log = File.ReadAllText(_data.LogFile);
        Assert.DoesNotContain("has no glyph", log);
        Assert.DoesNotContain("ERROR", log);
    }

    [Fact]
    public void The_popup_dims_what_lies_behind_it()
    {
        var plain = Shoot("uidemo", 1024, 768, "uidemo-plain-for-dim");
        var dimmed = Shoot("uidemo-popup", 1024, 768, "uidemo-popup-for-dim");

        // The bottom left corner is backdrop in both; under the popup's dim layer it is much darker.
        var before = Brightness(plain[20, 740]);
        var after = Brightness(dimmed[20, 740]);
        Assert.True(after < before * 0.75, $"corner {before} became {after}");

        // The popup's body is cream in the middle of the window.
        Assert.True(IsCream(dimmed[512, 290]) || Brightness(dimmed[512, 290]) > 600, $"popup body at the centre is {dimmed[512, 290]}");
    }

    private PngImage Shoot(string scene, int width, int height, string? name = null)
    {
        Display.Require();
        var file = $"{name ?? $"{scene}-{width}x{height}"}.png";
        var shot = Path.Combine(_data.Path, "shots", file);

        var (code, stdout, stderr) = GameProcess.Run(["--scene", scene, "--size", $"{width}x{height}", "--screenshot", shot, "--frames", "45", "--data-dir", _data.Path]);

        Assert.True(code == 0, $"exit code {code}\nstdout:\n{stdout}\nstderr:\n{stderr}");
        Assert.True(File.Exists(shot), $"no screenshot at {shot}\n{stdout}");
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        File.Copy(shot, Path.Combine(RepoRoot.ScreensFolder, file), overwrite: true);
        var bytes = File.ReadAllBytes(shot);
        Assert.Equal((width, height), PngImage.ReadSize(bytes));
        return PngImage.Decode(bytes);
    }

    private static bool IsCoral((byte R, byte G, byte B) p) => p.R > 220 && p.G is > 100 and < 170 && p.B is > 80 and < 150;

    /// <summary>
    /// The last condition asks for a yellowish tint: (250, 240, 220) passes, while the near-grey
    /// (245, 240, 240) fails because 245 is not above 248.
    /// </summary>
    private static bool IsCream((byte R, byte G, byte B) p) => p.R > 240 && p.G > 225 && p.B is > 195 and < 245 && p.R > p.B + 8;

    private static bool IsBrown((byte R, byte G, byte B) p) => p.R is > 80 and < 140 && p.G is > 55 and < 100 && p.B is > 40 and < 85 && p.R > p.B + 20;

    /// <summary>
    /// A plain channel sum, from 0 for black to 765 for white; a corner at 600 must drop below 450
    /// to count as dimmed.
    /// </summary>
    private static int Brightness((byte R, byte G, byte B) p) => p.R + p.G + p.B;
}
