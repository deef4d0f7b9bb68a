/*
 * Holds the fixed colours that the wardrobe tables and part builders put into meshes and textures.
 * Each is parsed from its hex string when the class is initialised and is read-only afterwards, so
 * one edit recolours every part that names it: Rose, for instance, is in both the check skirt and
 * the cat-eye frames. Skin, irises and hair are drawn differently, in Color.white or a grey under
 * a surface mask.
 */
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Characters;

/// <summary>
/// The family's wardrobe colours: warm pastels with a few deep tones (denim, navy, charcoal) so that
/// every outfit keeps a readable shape against the cream rooms.
/// </summary>
public static class CharacterPalette
{
    public static readonly Color Skin = Color.FromHex("#FAD9C4");
    /// <summary>
    /// Slightly warm rather than pure: 251, 248, 242. Color.white is a separate value, used on
    /// masked surfaces that take a role's chosen colour, so the two are not interchangeable.
    /// </summary>
    public static readonly Color White = Color.FromHex("#FBF8F2");
    public static readonly Color Cream = Color.FromHex("#F4E9D6");
    public static readonly Color Coral = Color.FromHex("#F2927F");
    public static readonly Color Peach = Color.FromHex("#F9C29C");
    public static readonly Color Butter = Color.FromHex("#F6D77E");
    public static readonly Color Mint = Color.FromHex("#9ED6BC");
    public static readonly Color Sage = Color.FromHex("#A9BF8E");
    public static readonly Color Sky = Color.FromHex("#9CCBEC");
    public static readonly Color Lavender = Color.FromHex("#C3AEE6");
    public static readonly Color Rose = Color.FromHex("#F3A9C0");
    public static readonly Color Berry = Color.FromHex("#C8557A");
    public static readonly Color Tomato = Color.FromHex("#E2594C");
    public static readonly Color Denim = Color.FromHex("#5F7FB0");
    public static readonly Color DenimDark = Color.FromHex("#3F5A88");
    public static readonly Color Navy = Color.FromHex("#3A4A74");
    public static readonly Color Charcoal = Color.FromHex("#4A4654");
    public static readonly Color Grey = Color.FromHex("#A7A5AE");
    public static readonly Color Khaki = Color.FromHex("#CDB48A");
    public static readonly Color Brown = Color.FromHex("#946B4D");
    public static readonly Color Cocoa = Color.FromHex("#6B4A3A");
    public static readonly Color Gold = Color.FromHex("#F2C14E");
    public static readonly Color Teal = Color.FromHex("#4FA8A0");
    /// <summary>
    /// GlassModels also compares frames with this value to pick the thicker square rim, so there it
    /// selects a shape as well as a colour.
    /// </summary>
    public static readonly Color Black = Color.FromHex("#2E2B33");
    public static readonly Color Blush = Color.FromHex("#F39A9A");
    public static readonly Color Mouth = Color.FromHex("#B9505A");
    public static readonly Color Tongue = Color.FromHex("#F28A8A");
    public static readonly Color Brow = Color.FromHex("#6A4A3C");
    public static readonly Color Lens = Color.FromHex("#CFE6F5");
}
