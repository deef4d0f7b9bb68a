using Raylib_cs;

namespace Housewarm.Smoke;

/// <summary>
/// The decoder the screenshot checks rely on, tested on PNGs written by raylib itself (on the CPU,
/// no window): a gradient makes its encoder use every row filter.
/// </summary>
public sealed class PngImageTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(PixelFormat.UncompressedR8G8B8A8)]
    [InlineData(PixelFormat.UncompressedR8G8B8)]
    public void Pixels_decode_to_the_colours_raylib_wrote(PixelFormat format)
    {
        var image = Raylib.GenImageGradientRadial(97, 61, 0.2f, new Color(250, 10, 30, 255), new Color(5, 200, 120, 255));
        Raylib.ImageFormat(ref image, format);
        var path = Path.Combine(_folder.Path, "gradient.png");
        try
        {
            Assert.True(Raylib.ExportImage(image, path));
            var decoded = PngImage.Decode(File.ReadAllBytes(path));

            Assert.Equal((97, 61), (decoded.Width, decoded.Height));
            foreach (var (x, y) in new[] { (0, 0), (48, 30), (96, 60), (13, 57), (80, 4) })
            {
                var expected = Raylib.GetImageColor(image, x, y);
                Assert.Equal((expected.R, expected.G, expected.B), decoded[x, y]);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void Something_that_is_not_a_png_is_refused() =>
        Assert.Throws<InvalidDataException>(() => PngImage.Decode("GIF89a not a png at all, just text...."u8.ToArray()));
}
