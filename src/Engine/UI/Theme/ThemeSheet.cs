using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// Packs the theme's shapes and icons onto one texture, so panels, buttons and icons draw in few batches.
/// Each shape keeps a one-texel margin of its own edge colour, so bilinear sampling never bleeds into a neighbour.
/// </summary>
internal static class ThemeSheet
{
    public const int Size = 1024;

    /// <summary>Packs <paramref name="shapes"/> and returns their sprites by name.</summary>
    public static Dictionary<string, Sprite> Pack(IReadOnlyList<ThemeShape> shapes)
    {
        var packer = new ShelfPacker(Size, Size, 2);
        var pixels = new byte[Size * Size * 4];
        var places = new List<(ThemeShape Shape, int X, int Y)>();
        foreach (var shape in shapes.OrderByDescending(s => s.Canvas.Height))
        {
            if (!packer.TryPlace(shape.Canvas.Width, shape.Canvas.Height, out var x, out var y))
            {
                throw new InvalidOperationException($"The theme sheet is full: '{shape.Name}' does not fit.");
            }

            shape.Canvas.CopyTo(pixels, Size, x, y);
            places.Add((shape, x, y));
        }

        var texture = new Texture2D("ui/theme", Size, Size) { filterMode = FilterMode.Bilinear, wrapMode = WrapMode.Clamp };
        texture.SetPixels(pixels);
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var (shape, x, y) in places)
        {
            var c = shape.Canvas;

            // Sample half a texel inside, so the quad's edge never picks up the packing gap.
            var rect = new Rect(x + 0.5f, y + 0.5f, c.Width - 1, c.Height - 1);
            var border = shape.Border > 0 ? new Vector4(shape.Border - 0.5f) : Vector4.Zero;
            sprites[shape.Name] = Sprite.Create(texture, rect, Sprite.ReferencePixelsPerUnit * ThemeSprites.Density, border);
        }

        return sprites;
    }
}
