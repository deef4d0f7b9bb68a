/*
 * Turns the bytes of a PNG file into an array of colour bytes that can be read by position. Decode
 * takes the size from ReadSize, which checks the signature and the first chunk, then gathers the
 * compressed image data, inflates it and has Unfilter rebuild the rows. Instances come only from
 * Decode, so one exists only once its whole picture has been rebuilt. Input that fails a format
 * check ends in an InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Housewarm.Smoke;

/// <summary>
/// Just enough PNG to check screenshots: 8-bit RGB or RGBA, not interlaced (what raylib writes).
/// Anything else is refused rather than misread.
/// </summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// Rows from the top with no filter bytes or padding, _channels bytes per pixel.
    /// </summary>
    private readonly byte[] _pixels;
    private readonly int _channels;

    private PngImage(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        _channels = channels;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads width and height from the IHDR chunk without decoding the pixels.</summary>
    public static (int Width, int Height) ReadSize(byte[] file)
    {
        CheckSignature(file);
        if (file.AsSpan(12, 4).SequenceEqual("IHDR"u8) is false)
        {
            throw new InvalidDataException("The first chunk is not IHDR.");
        }

        // The IHDR data starts at 16, after the signature (8), chunk length (4) and type (4).
        return (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
    }

    public static PngImage Decode(byte[] file)
    {
        var (width, height) = ReadSize(file);
        var bitDepth = file[24];
        var colorType = file[25];
        var interlace = file[28];
        if (bitDepth != 8 || (colorType != 2 && colorType != 6) || interlace != 0)
        {
            throw new InvalidDataException($"Unsupported PNG: bit depth {bitDepth}, colour type {colorType}, interlace {interlace}.");
        }

        var channels = colorType == 6 ? 4 : 3;
        // The IDAT chunks carry one zlib stream cut at arbitrary points, so they are joined before
        // inflating.
        using var compressed = new MemoryStream();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = file.AsSpan(at + 4, 4);
            if (type.SequenceEqual("IDAT"u8))
            {
                compressed.Write(file, at + 8, length);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }

            // For example, IHDR at 8 with 13 data bytes leads to the next chunk at 33.
            at += 12 + length; // length, type, data, CRC
        }

        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new PngImage(width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            // Callers keep x and y inside the picture: x equal to Width would land on the next
            // row's first pixel.
            var at = ((y * Width) + x) * _channels;
            return (_pixels[at], _pixels[at + 1], _pixels[at + 2]);
        }
    }

    /// <summary>Every pixel, row by row from the top.</summary>
    public IEnumerable<(byte R, byte G, byte B)> Pixels()
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                yield return this[x, y];
            }
        }
    }

    private static void CheckSignature(byte[] file)
    {
        // 33 bytes are the signature plus a whole IHDR chunk (8 + 4 + 4 + 13 + 4), so the fixed
        // offsets read later exist.
        if (file.Length < 33 || !file.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException("Not a PNG file.");
        }
    }

    // Each row starts with a filter byte; undo it against the row above (RFC 2083, section 6).
    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        // Bytes per row without the filter byte: 97 RGB pixels give 291, stored as 292.
        var stride = width * bpp;
        if (raw.Length < height * (stride + 1))
        {
            throw new InvalidDataException($"The image data is {raw.Length} bytes; {height * (stride + 1)} were expected.");
        }

        var pixels = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = (y * (stride + 1)) + 1;
            var row = y * stride;
            for (var i = 0; i < stride; i++)
            {
                // Left, above and above-left neighbours, taken from bytes already rebuilt, so rows
                // and bytes must run in this order. Neighbours outside the picture count as 0.
                int a = i >= bpp ? pixels[row + i - bpp] : 0;
                int b = y > 0 ? pixels[row - stride + i] : 0;
                int c = i >= bpp && y > 0 ? pixels[row - stride + i - bpp] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException($"Unknown PNG filter {filter} on row {y}."),
                };
                // The sum wraps at 256: 10 + 250 is stored as 4.
                pixels[row + i] = (byte)(raw[src + i] + predicted);
            }
        }

        return pixels;
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        // Picks the neighbour closest to a + b - c; ties go to a, then b, as the encoder assumed.
        // With a = 100, b = 120, c = 110, p is 110 and c wins.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
