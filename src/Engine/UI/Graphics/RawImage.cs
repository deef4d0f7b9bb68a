using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// Draws any texture as it is, without a sprite: generated pictures, and render textures a camera draws into
/// (portraits, previews). <see cref="uvRect"/> picks the part shown, in 0..1 from the texture's bottom left.
/// </summary>
public sealed class RawImage : Graphic
{
    private ITextureSource? _texture;
    private Rect _uvRect = new(0, 0, 1, 1);

    public ITextureSource? texture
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

    public override ITextureSource? mainTexture => _texture;

    public override void SetNativeSize()
    {
        if (_texture is not null)
        {
            rectTransform.sizeDelta = new Vector2(_texture.width * _uvRect.width, _texture.height * _uvRect.height);
        }
    }

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        // A texture's pixels are stored from the top, the rectangle runs from the bottom: flip v. A render
        // texture is read back bottom row first, so it needs no flip.
        var bottomUp = _texture is RenderTexture;
        var bl = new Vector2(_uvRect.xMin, bottomUp ? _uvRect.yMin : 1f - _uvRect.yMin);
        var tr = new Vector2(_uvRect.xMax, bottomUp ? _uvRect.yMax : 1f - _uvRect.yMax);
        mesh.AddRect(rectTransform.rect, bl, tr, color);
    }
}
