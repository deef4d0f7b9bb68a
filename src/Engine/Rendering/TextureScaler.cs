/*
 * Shrinks a texture by averaging blocks: each output texel covers a rectangle of source texels,
 * and each of the four channels is summed and divided on its own. Downscale only reads the source
 * and gathers its output in a plain byte array. One SetPixels call then copies that array into the
 * new texture and bumps its version once.
 */
namespace Housewarm.Engine.Rendering;

/// <summary>Resamples textures made in code, for atlases that must shrink their parts to fit.</summary>
public static class TextureScaler
{
    /// <summary>A <paramref name="width"/>×<paramref name="height"/> copy of <paramref name="source"/>, each texel the average of the source texels under it.</summary>
    public static Texture2D Downscale(Texture2D source, int width, int height)
    {
        if (width <= 0 || height <= 0 || width > source.width || height > source.height)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"Cannot shrink '{source.name}' ({source.width}x{source.height}) to {width}x{height}.");
        }

        var result = new Texture2D(source.name, width, height) { filterMode = source.filterMode, wrapMode = source.wrapMode };
        var src = source.Pixels;
        var pixels = new byte[width * height * 4];
        Span<int> sum = stackalloc int[4];
        for (var y = 0; y < height; y++)
        {
            // Each block ends where the next begins, so the source is covered without gap or
            // overlap: 5 rows into 2 gives rows 0-1 and rows 2-4.
            var y0 = y * source.height / height;
            var y1 = Math.Max(y0 + 1, (y + 1) * source.height / height);
            for (var x = 0; x < width; x++)
            {
                var x0 = x * source.width / width;
                var x1 = Math.Max(x0 + 1, (x + 1) * source.width / width);
                sum.Clear();
                for (var sy = y0; sy < y1; sy++)
                {
                    for (var sx = x0; sx < x1; sx++)
                    {
                        var at = ((sy * source.width) + sx) * 4;
                        for (var c = 0; c < 4; c++)
                        {
                            sum[c] += src[at + c];
                        }
                    }
                }

                var count = (x1 - x0) * (y1 - y0);
                for (var c = 0; c < 4; c++)
                {
                    // Adding half the count rounds to nearest instead of down: a sum of 7 over 4
                    // texels gives (7 + 2) / 4 = 2, not 1.
                    pixels[(((y * width) + x) * 4) + c] = (byte)((sum[c] + (count / 2)) / count);
                }
            }
        }

        result.SetPixels(pixels);
        return result;
    }
}
