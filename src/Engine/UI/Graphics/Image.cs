using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-sliced: the sprite's borders keep their size, the middle stretches (rounded panels).</summary>
    Sliced,

    /// <summary>Only part of the sprite, by <see cref="Image.fillAmount"/>: bars and radial timers.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Where a fill starts: for horizontal fills left or right, vertical bottom or top, radial the side it sweeps from.</summary>
public static class FillOrigin
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Bottom = 0;
    public const int Top = 1;
    public const int RadialBottom = 0;
    public const int RadialRight = 1;
    public const int RadialTop = 2;
    public const int RadialLeft = 3;
}

/// <summary>
/// Draws a sprite (or, without one, a plain colour) in its rectangle: stretched, nine-sliced, or filled by an
/// amount horizontally, vertically or radially. A filled image with a sliced sprite keeps its rounded ends
/// and is cut at the fill line, so a bar looks right at any amount.
/// </summary>
public sealed partial class Image : Graphic
{
    private Sprite? _sprite;
    private ImageType _type;
    private FillMethod _fillMethod = FillMethod.Horizontal;
    private int _fillOrigin;
    private float _fillAmount = 1f;
    private bool _fillClockwise = true;
    private bool _fillCenter = true;
    private bool _preserveAspect;
    private float _pixelsPerUnitMultiplier = 1f;

    public Sprite? sprite
    {
        get => _sprite;
        set => Change(ref _sprite, value);
    }

    public ImageType type
    {
        get => _type;
        set => Change(ref _type, value);
    }

    public FillMethod fillMethod
    {
        get => _fillMethod;
        set => Change(ref _fillMethod, value);
    }

    /// <summary>A <see cref="FillOrigin"/> value for the fill method in use.</summary>
    public int fillOrigin
    {
        get => _fillOrigin;
        set => Change(ref _fillOrigin, value);
    }

    /// <summary>0 (nothing) to 1 (all); values outside are clamped.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => Change(ref _fillAmount, float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f));
    }

    public bool fillClockwise
    {
        get => _fillClockwise;
        set => Change(ref _fillClockwise, value);
    }

    /// <summary>For sliced images: draw the middle (false leaves a frame).</summary>
    public bool fillCenter
    {
        get => _fillCenter;
        set => Change(ref _fillCenter, value);
    }

    /// <summary>For simple images: keep the sprite's proportions, centred in the rectangle.</summary>
    public bool preserveAspect
    {
        get => _preserveAspect;
        set => Change(ref _preserveAspect, value);
    }

    /// <summary>Scales the sprite's density: above 1 makes sliced borders thinner.</summary>
    public float pixelsPerUnitMultiplier
    {
        get => _pixelsPerUnitMultiplier;
        set => Change(ref _pixelsPerUnitMultiplier, value > 0 ? value : 1f);
    }

    public override Texture2D? mainTexture => _sprite?.texture;

    public bool hasBorder => _sprite is { hasBorder: true };

    public override void SetNativeSize()
    {
        if (_sprite is not null)
        {
            rectTransform.sizeDelta = _sprite.size;
        }
    }

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        var r = rectTransform.rect;
        switch (_type)
        {
            case ImageType.Sliced when hasBorder:
                AddSliced(mesh, r, r);
                break;
            case ImageType.Filled:
                AddFilled(mesh, r);
                break;
            default:
                AddSimple(mesh, _preserveAspect ? Fit(r) : r, r);
                break;
        }
    }

    private void AddSimple(UiMesh mesh, Rect r, Rect clip)
    {
        var (bl, tr) = Uvs();
        AddClippedRect(mesh, r, bl, tr, clip, color);
    }

    private (Vector2 BottomLeft, Vector2 TopRight) Uvs() =>
        _sprite is null ? (Vector2.Zero, Vector2.One) : (_sprite.UvAt(0, 0), _sprite.UvAt(_sprite.rect.width, _sprite.rect.height));

    private Rect Fit(Rect r)
    {
        if (_sprite is null || r.width <= 0 || r.height <= 0)
        {
            return r;
        }

        var aspect = _sprite.rect.width / _sprite.rect.height;
        return r.width / r.height > aspect
            ? new Rect(r.center.X - (r.height * aspect / 2), r.y, r.height * aspect, r.height)
            : new Rect(r.x, r.center.Y - (r.width / aspect / 2), r.width, r.width / aspect);
    }

    /// <summary>Adds the part of a textured rectangle inside <paramref name="clip"/>, texture coordinates cut to match.</summary>
    internal static void AddClippedRect(UiMesh mesh, Rect r, Vector2 uvBl, Vector2 uvTr, Rect clip, Color color)
    {
        var part = r.Intersect(clip);
        if (part.width <= 0 || part.height <= 0 || r.width <= 0 || r.height <= 0)
        {
            return;
        }

        var u0 = float.Lerp(uvBl.X, uvTr.X, (part.xMin - r.xMin) / r.width);
        var u1 = float.Lerp(uvBl.X, uvTr.X, (part.xMax - r.xMin) / r.width);
        var v0 = float.Lerp(uvBl.Y, uvTr.Y, (part.yMin - r.yMin) / r.height);
        var v1 = float.Lerp(uvBl.Y, uvTr.Y, (part.yMax - r.yMin) / r.height);
        mesh.AddRect(part, new Vector2(u0, v0), new Vector2(u1, v1), color);
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            SetVerticesDirty();
        }
    }
}
