/*
 * Holds the shared outdoor palette as read-only colours, each parsed once from its hex string when
 * the class is initialised, so code that builds outdoor meshes can take the same shade by name.
 * Changing a value here recolours every piece built from it.
 */
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>The outdoor colours, kept in the home's warm pastel range: soft greens, sandy stone, a lilac-grey road.</summary>
public static class ExteriorColors
{
    public static readonly Color Field = Color.FromHex("#93C476");
    /// <summary>
    /// The two lawn greens differ by only 10 to 12 steps of 255 in each channel, a faint contrast.
    /// </summary>
    public static readonly Color LawnLight = Color.FromHex("#A6D585");
    public static readonly Color LawnDark = Color.FromHex("#9ACB7B");
    public static readonly Color Soil = Color.FromHex("#A97A5C");
    /// <summary>
    /// Flower beds use this for a slab slightly wider and 0.01 lower than the one in Soil, so it
    /// shows as a dark rim.
    /// </summary>
    public static readonly Color SoilDark = Color.FromHex("#8E634A");
    public static readonly Color Plinth = Color.FromHex("#CDB9A2");
    public static readonly Color PlinthDark = Color.FromHex("#B8A38C");
    public static readonly Color Road = Color.FromHex("#9C98A6");
    public static readonly Color RoadEdge = Color.FromHex("#8E8A98");
    public static readonly Color RoadPaint = Color.FromHex("#F4EEE4");
    public static readonly Color LoadingPaint = Color.FromHex("#F3CF72");
    public static readonly Color Pavement = Color.FromHex("#E6DDD2");
    public static readonly Color PavementJoint = Color.FromHex("#D3C8BB");
    public static readonly Color Kerb = Color.FromHex("#CFC5B9");
    public static readonly Color Water = Color.FromHex("#8CCBE6");
    public static readonly Color WaterDeep = Color.FromHex("#6FB5D8");
    public static readonly Color PoolTile = Color.FromHex("#F2ECE3");
    public static readonly Color Stone = Color.FromHex("#C9C0B5");
    public static readonly Color StoneDark = Color.FromHex("#ADA397");
    public static readonly Color Metal = Color.FromHex("#5E5866");
    public static readonly Color Deck = Color.FromHex("#D3A87C");
    public static readonly Color DeckDark = Color.FromHex("#C2966B");
}
