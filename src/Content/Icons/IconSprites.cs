using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;

namespace Housewarm.Content.Icons;

/// <summary>Turns a picture into a sprite of its own texture; every kind of drawn icon ends here.</summary>
public static class IconSprites
{
    /// <summary>Called from an icon's factory on its first load: draws <paramref name="picture"/> at <paramref name="size"/>² under the texture name <paramref name="path"/>.</summary>
    public static Sprite Draw(string path, IReadOnlyList<IconItem> picture, IconCamera camera, int size)
    {
        var texture = new Texture2D(path, size, size);
        texture.SetPixels(MeshRasterizer.Render(picture, size, camera));
        return Sprite.Create(texture);
    }
}
