using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Icons;

/// <summary>Turns a model template or a floor or wallpaper texture into the meshes its icon shows.</summary>
public static class IconPictures
{
    // Children of the art model that are not the piece itself: the in-use effect, the cell frame, the shadows.
    private static readonly string[] Hidden = ["FX", "WangGe", "Shadow", "BlobShadow"];

    /// <summary>The visible meshes of a template in the art model's space (the piece centred, as authored).</summary>
    public static List<IconItem> Of(GameObject template)
    {
        var art = template.transform.Find("Model") ?? template.transform;
        var items = new List<IconItem>();
        Collect(art, Matrix4x4.Identity, items);
        return items;
    }

    /// <summary>A floor tile lying flat, or a wallpaper sample standing up, showing <paramref name="texture"/> on its face.</summary>
    public static List<IconItem> OfSurface(Texture2D texture, bool wallpaper)
    {
        var edge = Average(texture).Scaled(0.82f);
        var face = UprightPlane(1f, 1f);
        var slab = Primitives.SoftBox(new Vector3(1.04f, 0.08f, 1.04f), 0.02f, edge);
        var lying = Matrix4x4.CreateTranslation(0f, 0.041f, 0f);
        // Standing: the face turned to look along −Z, the slab behind it.
        var standing = Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0f, -0.041f);
        return wallpaper
            ? [new IconItem(face, standing, texture), new IconItem(slab, Matrix4x4.CreateRotationX(-MathF.PI / 2f), null)]
            : [new IconItem(face, lying, texture), new IconItem(slab, Matrix4x4.Identity, null)];
    }

    /// <summary>
    /// A plane facing up whose texture's top row lies at its far (+Z) edge, so a picture reads upright when
    /// the plane lies on the floor or is stood up facing −Z; the store's sample planes use it too.
    /// </summary>
    public static Mesh UprightPlane(float width, float depth, Matrix4x4? placement = null, string name = "Plane")
    {
        var builder = new MeshBuilder();
        builder.Append(Primitives.Plane(width, depth), placement ?? Matrix4x4.Identity, uvRect: new AtlasRect(0f, 1f, 1f, -1f));
        return builder.Build(name);
    }

    private static void Collect(Transform node, Matrix4x4 placement, List<IconItem> items)
    {
        if (node.gameObject.GetComponent<MeshRenderer>() is { mesh: { } mesh } renderer)
        {
            items.Add(new IconItem(mesh, placement, renderer.sharedMaterial?.mainTexture as Texture2D));
        }

        foreach (var child in node.Children.Where(c => !Hidden.Contains(c.gameObject.name)))
        {
            var local = Matrix4x4.CreateScale(child.localScale) * Matrix4x4.CreateFromQuaternion(child.localRotation) * Matrix4x4.CreateTranslation(child.localPosition);
            Collect(child, local * placement, items);
        }
    }

    private static Color Average(Texture2D texture)
    {
        var p = texture.Pixels;
        var (r, g, b) = (0L, 0L, 0L);
        for (var i = 0; i < p.Length; i += 4)
        {
            (r, g, b) = (r + p[i], g + p[i + 1], b + p[i + 2]);
        }

        var n = p.Length / 4 * 255f;
        return new Color(r / n, g / n, b / n);
    }
}
