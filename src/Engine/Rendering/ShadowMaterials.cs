namespace Housewarm.Engine.Rendering;

/// <summary>The materials the faked shadows are drawn with: unlit, see-through, a warm dark brown rather than grey.</summary>
public static class ShadowMaterials
{
    /// <summary>The shade colour at full strength; its alpha is scaled per material.</summary>
    public static readonly Color Shade = Color.FromHex("#3A2A20");

    /// <summary>
    /// A shadow material whose darkest point covers <paramref name="strength"/> (0..1) of what lies below.
    /// Blob shadows read well at about 0.35, contact shadows at about 0.25.
    /// </summary>
    public static Material Create(string name, float strength) =>
        new(Shader.Shadow, name) { color = Shade.WithAlpha(Math.Clamp(strength, 0f, 1f)) };
}
