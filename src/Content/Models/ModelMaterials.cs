using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Models;

/// <summary>
/// The materials every model template shares: one lit material for all untextured pieces (so the house
/// can merge them into few draws and the weather reaches them at once), and the two faked shadows.
/// A piece with patterns gets its own copy of the furniture material carrying its atlas.
/// </summary>
public sealed class ModelMaterials
{
    /// <summary>The warm light lamp shades and window panes give at night.</summary>
    public static readonly Color GlowLight = Color.FromHex("#FFD9A0");

    public Material Furniture { get; } = Create("Furniture", null);

    public Material BlobShadow { get; } = ShadowMaterials.Create("BlobShadow", 0.34f);

    public Material ContactShadow { get; } = ShadowMaterials.Create("ContactShadow", 0.22f);

    /// <summary>A furniture material showing <paramref name="texture"/>; called once per textured template.</summary>
    public static Material Create(string name, ITextureSource? texture)
    {
        var material = new Material(name, Color.white) { mainTexture = texture };
        material.SetColor(LitIds.EmissionColor, GlowLight);
        return material;
    }
}
