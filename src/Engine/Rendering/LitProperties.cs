using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// The inputs of the game's one lit shader, by name, with the values a new material starts with. The
/// window backend uploads each of them as a uniform; every one changes the picture.
/// </summary>
public static class LitProperties
{
    /// <summary>Base tint (colour): multiplies the texture and the vertex colours.</summary>
    public const string Color = "_Color";

    /// <summary>Albedo texture; none is white. Its v runs down from the texture's top row.</summary>
    public const string MainTex = "_MainTex";

    /// <summary>Texture tiling (x, y) and offset (z, w), for floors and wallpapers that repeat.</summary>
    public const string MainTexST = "_MainTex_ST";

    /// <summary>Colour of the vertices masked <see cref="SurfaceMask.Glow"/>, shown as the night comes (<see cref="DayToNight"/>).</summary>
    public const string EmissionColor = "_EmissionColor";

    /// <summary>1 shows the placement overlay on the piece, 0 hides it.</summary>
    public const string XZ = "_XZ";

    /// <summary>With the overlay on: 1 the piece can stand here (a soft mint tint), 0 it cannot (red).</summary>
    public const string InOut = "_INOUT";

    public const string PlaceableColor = "_PlaceableColor";

    public const string BlockedColor = "_BlockedColor";

    /// <summary>0 full day to 1 full night: the light dims and turns blue, glowing parts light up.</summary>
    public const string DayToNight = "_DayToNight";

    /// <summary>Wetness 0..1: darker surfaces with a glossy sheen of the sky.</summary>
    public const string RainL = "_RainL";

    /// <summary>Snow cover 0..1 on the faces that look up.</summary>
    public const string SnowL = "_snow_L";

    /// <summary>Colour of the vertices masked <see cref="SurfaceMask.Skin"/>.</summary>
    public const string SkinColor = "_SKIN_COLOR";

    /// <summary>Colour of the vertices masked <see cref="SurfaceMask.Hair"/>.</summary>
    public const string HairColor = "_HAIR_COLOR";

    /// <summary>Colour of the vertices masked <see cref="SurfaceMask.Eyes"/>.</summary>
    public const string EyesColor = "_EYES_COLOR";

    /// <summary>
    /// A float: how much the masked parts keep their authored colours. 1 (the start) shows them as
    /// modelled; the costume code sets 0 whenever it applies a skin, hair or eye colour.
    /// </summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>1 draws the whole mesh as one flat colour (<see cref="SilhouetteColor"/>), 0 normally.</summary>
    public const string NoneSwitch = "_NONESWITCH";

    public const string SilhouetteColor = "_SilhouetteColor";

    /// <summary>0..1: a warm glow over the mesh with a bright rim, for a level-up.</summary>
    public const string LevelUp = "_LevelUp";

    public const string LevelUpColor = "_LevelUpColor";

    /// <summary>0..1: a dry surface's own shine (varnish, glaze); rain adds to it.</summary>
    public const string Glossiness = "_Glossiness";

    /// <summary>1 ignores the light (shadows, glows), 0 lights the surface.</summary>
    public const string Unlit = "_Unlit";

    /// <summary>Every property, in the order the backend uploads them.</summary>
    public static IReadOnlyList<ShaderProperty> All { get; } =
    [
        ShaderProperty.Colour(Color, Rendering.Color.white),
        ShaderProperty.Texture(MainTex),
        ShaderProperty.Vector(MainTexST, new Vector4(1f, 1f, 0f, 0f)),
        ShaderProperty.Colour(EmissionColor, Rendering.Color.black),
        ShaderProperty.Float(XZ, 0f),
        ShaderProperty.Float(InOut, 0f),
        ShaderProperty.Colour(PlaceableColor, Rendering.Color.FromHex("#7FE0B0")),
        ShaderProperty.Colour(BlockedColor, Rendering.Color.FromHex("#F0464B")),
        ShaderProperty.Float(DayToNight, 0f),
        ShaderProperty.Float(RainL, 0f),
        ShaderProperty.Float(SnowL, 0f),
        ShaderProperty.Colour(SkinColor, Rendering.Color.FromHex("#F6D2B8")),
        ShaderProperty.Colour(HairColor, Rendering.Color.FromHex("#5A4034")),
        ShaderProperty.Colour(EyesColor, Rendering.Color.FromHex("#3B2B25")),
        ShaderProperty.Float(BaseColor, 1f),
        ShaderProperty.Float(NoneSwitch, 0f),
        ShaderProperty.Colour(SilhouetteColor, Rendering.Color.FromHex("#3E3A4A")),
        ShaderProperty.Float(LevelUp, 0f),
        ShaderProperty.Colour(LevelUpColor, Rendering.Color.FromHex("#FFE08A")),
        ShaderProperty.Float(Glossiness, 0f),
        ShaderProperty.Float(Unlit, 0f),
    ];
}
