namespace Housewarm.Smoke;

/// <summary>The real executable's gallery command, under the test display: every sheet is written and shows pictures.</summary>
public sealed class GallerySmokeTests : IDisposable
{
    private readonly TempFolder _out = new();

    public void Dispose() => _out.Dispose();

    [Fact]
    public void The_gallery_writes_every_contact_sheet_and_none_is_blank()
    {
        var (code, stdout, stderr) = GameProcess.Run(["gallery", _out.Path]);

        Assert.True(code == 0, $"exit code {code}\nstdout:\n{stdout}\nstderr:\n{stderr}");
        foreach (var sheet in (string[])["models.png", "textures.png", "patterns.png", "icons.png"])
        {
            var path = Path.Combine(_out.Path, sheet);
            Assert.Contains($"Gallery: wrote {path}", stdout, StringComparison.Ordinal);
            var image = PngImage.Decode(File.ReadAllBytes(path));
            var colours = image.Pixels().Distinct().Count();
            // The background and label ink alone give a handful of colours; drawn pictures give hundreds.
            Assert.True(colours > 200, $"{sheet} has only {colours} colours: it is blank");
        }
    }

    [Fact]
    public void The_gallery_without_a_folder_explains_itself_and_exits_2()
    {
        var (code, _, stderr) = GameProcess.Run(["gallery"]);

        Assert.Equal(2, code);
        Assert.Contains("gallery takes exactly one folder", stderr, StringComparison.Ordinal);
    }
}
