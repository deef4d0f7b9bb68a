using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// A picture for images: a region of a texture, how many texels make one UI unit, and for nine-slicing the
/// border widths (left, bottom, right, top, in texels) that keep their size while the middle stretches.
/// The region is in texels from the texture's top left, as its pixels are stored.
/// </summary>
public sealed class Sprite
{
    /// <summary>Texels per UI unit at which a sprite shows at its native size; themes draw at twice this for sharp corners.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    private Sprite(string name, Texture2D texture, Rect rect, Vector4 border, float pixelsPerUnit)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.border = border;
        this.pixelsPerUnit = pixelsPerUnit;
    }

    public string name { get; }

    public Texture2D texture { get; }

    public Rect rect { get; }

    /// <summary>Left, bottom, right and top border widths in texels.</summary>
    public Vector4 border { get; }

    public float pixelsPerUnit { get; }

    public bool hasBorder => border != Vector4.Zero;

    /// <summary>The sprite's natural size in UI units.</summary>
    public Vector2 size => rect.size * (ReferencePixelsPerUnit / pixelsPerUnit);

    /// <summary>A sprite showing the whole texture.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = ReferencePixelsPerUnit, Vector4 border = default) =>
        Create(texture, new Rect(0, 0, texture.width, texture.height), pixelsPerUnit, border);

    /// <summary>A sprite showing a region of a texture, checked to lie inside it.</summary>
    public static Sprite Create(Texture2D texture, Rect rect, float pixelsPerUnit = ReferencePixelsPerUnit, Vector4 border = default)
    {
        if (rect.width <= 0 || rect.height <= 0 || rect.xMin < 0 || rect.yMin < 0 || rect.xMax > texture.width || rect.yMax > texture.height)
        {
            throw new ArgumentOutOfRangeException(nameof(rect), $"{rect} is not inside texture '{texture.name}' ({texture.width}x{texture.height}).");
        }

        if (pixelsPerUnit <= 0 || border.X < 0 || border.Y < 0 || border.Z < 0 || border.W < 0 || border.X + border.Z > rect.width || border.Y + border.W > rect.height)
        {
            throw new ArgumentOutOfRangeException(nameof(border), $"Sprite on '{texture.name}' needs a positive pixel density and borders that fit in {rect.width}x{rect.height}.");
        }

        return new Sprite(texture.name, texture, rect, border, pixelsPerUnit);
    }

    /// <summary>The texture coordinate of a texel position inside the sprite, measured from its bottom left.</summary>
    public Vector2 UvAt(float texelX, float texelYFromBottom) =>
        new((rect.x + texelX) / texture.width, (rect.yMax - texelYFromBottom) / texture.height);

    public override string ToString() => $"{name} {rect.width}x{rect.height}";
}
