using System.Buffers.Binary;

namespace Housewarm.Engine.Text;

/// <summary>
/// A TrueType font's vertical metrics in font units, read from its 'head' and 'hhea' tables. Text layout
/// scales them by the em size: a line is ascender − descender + line gap tall, the baseline ascender below its top.
/// </summary>
public readonly record struct FontMetrics(int UnitsPerEm, int Ascender, int Descender, int LineGap)
{
    /// <summary>Ascender to descender, in em: what a raster size has to be multiplied by to fill a line.</summary>
    public float HeightInEm => (Ascender - Descender) / (float)UnitsPerEm;

    public float AscentAt(float emPixels) => Ascender * emPixels / UnitsPerEm;

    public float LineHeightAt(float emPixels) => (Ascender - Descender + LineGap) * emPixels / UnitsPerEm;

    /// <summary>
    /// Reads the metrics of a .ttf or .otf file. A collection (.ttc) or anything else is refused with a clear
    /// message, because the rasteriser would otherwise fail silently and draw nothing.
    /// </summary>
    public static FontMetrics Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12)
        {
            throw new FormatException("The font file is too short to be a TrueType font.");
        }

        var tag = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (tag == 0x74746366)
        {
            throw new FormatException("Font collections (.ttc) cannot be drawn: use the single .ttf font.");
        }

        if (tag != 0x00010000 && tag != 0x4F54544F && tag != 0x74727565)
        {
            throw new FormatException("Not a TrueType or OpenType font.");
        }

        var head = FindTable(file, "head");
        var hhea = FindTable(file, "hhea");
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(head[18..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(hhea[4..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(hhea[6..]);
        var lineGap = BinaryPrimitives.ReadInt16BigEndian(hhea[8..]);
        if (unitsPerEm == 0 || ascender <= descender)
        {
            throw new FormatException("The font's metrics are broken (no em size or an empty line).");
        }

        return new FontMetrics(unitsPerEm, ascender, descender, lineGap);
    }

    private static ReadOnlySpan<byte> FindTable(ReadOnlySpan<byte> file, string name)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        for (var i = 0; i < count; i++)
        {
            var entry = 12 + (16 * i);
            if (entry + 16 > file.Length)
            {
                break;
            }

            var record = file.Slice(entry, 16);
            if (record[0] == name[0] && record[1] == name[1] && record[2] == name[2] && record[3] == name[3])
            {
                var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
                var length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
                if (offset < 0 || length < 36 || offset + length > file.Length)
                {
                    break;
                }

                return file.Slice(offset, length);
            }
        }

        throw new FormatException($"The font has no usable '{name}' table.");
    }
}
