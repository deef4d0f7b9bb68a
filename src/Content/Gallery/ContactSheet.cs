using Housewarm.Engine.Text;

namespace Housewarm.Content.Gallery;

/// <summary>
/// A grid of equal pictures on a warm background, each with its name under it, composed into one RGBA
/// image for review. Labels are drawn with the game's font when there is one.
/// </summary>
public sealed class ContactSheet(int cellSize, int columns, Font? font)
{
    private const int Label = 22;
    private const int Gap = 8;
    private const int LabelPixels = 14;
    private static readonly byte[] Background = [0xF3, 0xEC, 0xE2];
    private static readonly byte[] Ink = [0x5A, 0x48, 0x3C];

    private readonly List<(string Name, byte[] Rgba, int Width, int Height)> _cells = [];

    public int Count => _cells.Count;

    /// <summary>Adds a picture (top row first); a picture of another size is scaled to the cell.</summary>
    public void Add(string name, byte[] rgba, int width, int height) => _cells.Add((name, rgba, width, height));

    public int Width => (columns * (cellSize + Gap)) + Gap;

    public int Height => (Math.Max(1, (_cells.Count + columns - 1) / columns) * (cellSize + Label + Gap)) + Gap;

    /// <summary>The composed sheet, top row first.</summary>
    public byte[] Compose()
    {
        var (width, height) = (Width, Height);
        var sheet = new byte[width * height * 4];
        for (var i = 0; i < sheet.Length; i += 4)
        {
            (sheet[i], sheet[i + 1], sheet[i + 2], sheet[i + 3]) = (Background[0], Background[1], Background[2], 255);
        }

        for (var i = 0; i < _cells.Count; i++)
        {
            var (x, y) = (Gap + ((i % columns) * (cellSize + Gap)), Gap + ((i / columns) * (cellSize + Label + Gap)));
            Blit(sheet, width, x, y, _cells[i]);
            DrawLabel(sheet, width, x, y + cellSize + 4, _cells[i].Name);
        }

        return sheet;
    }

    // Scales the picture to the cell by nearest texel and lays it over the background by its alpha.
    private void Blit(byte[] sheet, int sheetWidth, int left, int top, (string Name, byte[] Rgba, int Width, int Height) cell)
    {
        for (var y = 0; y < cellSize; y++)
        {
            for (var x = 0; x < cellSize; x++)
            {
                var source = (((y * cell.Height / cellSize) * cell.Width) + (x * cell.Width / cellSize)) * 4;
                Over(sheet, (((top + y) * sheetWidth) + left + x) * 4, cell.Rgba.AsSpan(source, 3), cell.Rgba[source + 3]);
            }
        }
    }

    private void DrawLabel(byte[] sheet, int sheetWidth, int left, int top, string text)
    {
        if (font is null)
        {
            return;
        }

        var atlas = font.Atlas;
        atlas.Ensure(text, LabelPixels);
        var baseline = top + LabelPixels;
        var pen = (float)left;
        for (var i = 0; i < text.Length; i++)
        {
            var glyph = atlas.Get(GlyphAtlas.CodepointAt(text, ref i), LabelPixels);
            if (pen + glyph.Advance > left + cellSize)
            {
                break; // a long name is cut at the cell's edge
            }

            var page = atlas.Pages[glyph.Page].Texture.Pixels;
            var pageSize = atlas.Pages[glyph.Page].Texture.width;
            for (var gy = 0; gy < glyph.Height; gy++)
            {
                for (var gx = 0; gx < glyph.Width; gx++)
                {
                    var (sx, sy) = ((int)pen + glyph.BearingX + gx, baseline + glyph.Top + gy);
                    var coverage = page[((((glyph.Y + gy) * pageSize) + glyph.X + gx) * 4) + 3];
                    if (coverage > 0 && sx >= 0 && sx < sheetWidth && sy >= 0 && sy * sheetWidth * 4 < sheet.Length)
                    {
                        Over(sheet, ((sy * sheetWidth) + sx) * 4, Ink, coverage);
                    }
                }
            }

            pen += glyph.Advance;
        }
    }

    private static void Over(byte[] sheet, int at, ReadOnlySpan<byte> rgb, byte alpha)
    {
        for (var k = 0; k < 3; k++)
        {
            sheet[at + k] = (byte)(((rgb[k] * alpha) + (sheet[at + k] * (255 - alpha))) / 255);
        }
    }
}
