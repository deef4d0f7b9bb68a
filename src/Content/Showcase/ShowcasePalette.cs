using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Showcase;

/// <summary>
/// The warm pastel palette of the home: creams and woods for the room, soft coral, peach, mint and butter
/// for the furniture, a few deeper accents so every piece keeps a readable silhouette.
/// </summary>
public static class ShowcasePalette
{
    public static readonly Color Cream = Color.FromHex("#F7EEE2");
    public static readonly Color Wall = Color.FromHex("#F3E3D1");
    public static readonly Color WallStripe = Color.FromHex("#EED6C1");
    public static readonly Color WallTop = Color.FromHex("#D8BFA6");
    public static readonly Color Skirting = Color.FromHex("#FFF8EF");
    public static readonly Color FloorLight = Color.FromHex("#DDB58C");
    public static readonly Color FloorDark = Color.FromHex("#C99C73");
    public static readonly Color Coral = Color.FromHex("#F09A88");
    public static readonly Color CoralDeep = Color.FromHex("#D9776A");
    public static readonly Color Peach = Color.FromHex("#F8C8A0");
    public static readonly Color Mint = Color.FromHex("#A6D8C2");
    public static readonly Color MintDeep = Color.FromHex("#7FBFA5");
    public static readonly Color Butter = Color.FromHex("#F6DA8E");
    public static readonly Color Sky = Color.FromHex("#A9D2EE");
    public static readonly Color Lavender = Color.FromHex("#C7B5E6");
    public static readonly Color Terracotta = Color.FromHex("#D98C6B");
    public static readonly Color WoodLight = Color.FromHex("#E2C097");
    public static readonly Color Wood = Color.FromHex("#C7976B");
    public static readonly Color WoodDark = Color.FromHex("#9C6B4C");
    public static readonly Color Leaf = Color.FromHex("#8CC279");
    public static readonly Color LeafDark = Color.FromHex("#68A35E");
    public static readonly Color Charcoal = Color.FromHex("#4B4553");
    public static readonly Color Glass = Color.FromHex("#CFE8F6");
    public static readonly Color LampShade = Color.FromHex("#FFF1D6");
    public static readonly Color Patio = Color.FromHex("#D9D2C7");
    public static readonly Color PatioJoint = Color.FromHex("#BDB3A5");
    public static readonly Color Lawn = Color.FromHex("#9CCB7E");

    /// <summary>The colour windows and lamps shine with at night.</summary>
    public static readonly Color LampLight = Color.FromHex("#FFC978");
}
