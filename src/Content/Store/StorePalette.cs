/*
 * Holds the fixed colours that the shop's mesh builders give to their pieces, while the material
 * those meshes share stays white. Entries taken from ShowcasePalette follow any change made there;
 * the hex ones can be tuned for the shop alone. Each is set once, when the class initialises.
 */
using Housewarm.Content.Showcase;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Store;

/// <summary>The shop's colours: the home's warm pastels, with candy-striped awnings and lavender and gold for the diamond corner.</summary>
internal static class StorePalette
{
    public static readonly Color Plank = ShowcasePalette.FloorLight;
    public static readonly Color PlankDark = ShowcasePalette.FloorDark;
    public static readonly Color Trim = ShowcasePalette.WoodDark;
    public static readonly Color Wall = Color.FromHex("#FBEFE0");
    public static readonly Color WallStripe = Color.FromHex("#F6DCCB");
    public static readonly Color Wainscot = Color.FromHex("#A6D8C2");
    public static readonly Color Awning = ShowcasePalette.Coral;
    /// <summary>
    /// Also colours the sign's text, the welcome mat's border and the backdrop's skirting, so a
    /// change reaches beyond the awnings.
    /// </summary>
    public static readonly Color AwningLight = ShowcasePalette.Cream;
    public static readonly Color AwningButter = ShowcasePalette.Butter;
    /// <summary>
    /// Tops the diamond pedestals and the counter as well as the money podiums.
    /// </summary>
    public static readonly Color Podium = Color.FromHex("#FFF6EA");
    public static readonly Color PodiumRim = ShowcasePalette.WoodLight;
    public static readonly Color Lavender = ShowcasePalette.Lavender;
    public static readonly Color LavenderDeep = Color.FromHex("#A58FD3");
    public static readonly Color Gold = Color.FromHex("#F2C14E");
    /// <summary>
    /// Darker than Gold so the coin's rim and centre bar stand out against its face.
    /// </summary>
    public static readonly Color GoldDeep = Color.FromHex("#D69A2D");
    public static readonly Color Gem = Color.FromHex("#7FD3F0");
    /// <summary>
    /// Shades the gem's lower point, beneath the lighter crown in Gem.
    /// </summary>
    public static readonly Color GemDeep = Color.FromHex("#4FAFD6");
    public static readonly Color Card = Color.FromHex("#FFFBF4");
    public static readonly Color Ink = Color.FromHex("#6B4A3A");
    public static readonly Color Cardboard = Color.FromHex("#D9B182");
    public static readonly Color CardboardDark = Color.FromHex("#BF945F");
    public static readonly Color Ribbon = ShowcasePalette.CoralDeep;

    /// <summary>The money podiums' skirts, in turn along each row.</summary>
    public static readonly Color[] Skirts = [ShowcasePalette.Mint, ShowcasePalette.Peach, ShowcasePalette.Butter, ShowcasePalette.Sky];
}
