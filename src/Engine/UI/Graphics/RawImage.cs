using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// Draws any texture as it is, without a sprite: generated pictures, portraits, previews. <see cref="uvRect"/>
/// picks the part shown, in 0..1 from the texture's bottom left.
/// </summary>
public sealed class RawImage : Graphic
{
    private Texture2D? _texture;
    private Rect _uvRect = new(0, 0, 1, 1);

    public Texture2D? texture
    {
        get => _texture;
        set
        {
            if (_texture != value)
            {
                _texture = value;
                SetVerticesDirty();
            }
        }
    }

    public Rect uvRect
    {
        get => _uvRect;
        set
        {
            if (_uvRect != value)
            {
                _uvRect = value;
                SetVerticesDirty();
            }
        }
    }

    public override Texture2D? mainTexture => _texture;

    public override void SetNativeSize()
    {
        if (_texture is not null)
        {
            rectTransform.sizeDelta = new Vector2(_texture.width * _uvRect.width, _texture.height * _uvRect.height);
        }
    }

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        // Stored pixels run from the top, the rectangle from the bottom: flip v.
        var bl = new Vector2(_uvRect.xMin, 1f - _uvRect.yMin);
        var tr = new Vector2(_uvRect.xMax, 1f - _uvRect.yMax);
        mesh.AddRect(rectTransform.rect, bl, tr, color);
    }
}
