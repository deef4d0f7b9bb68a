using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Characters.CharacterPalette;

namespace Housewarm.Content.Characters;

/// <summary>What a top has round the neck.</summary>
public enum Neckline
{
    Round,
    Collar,
    Hood,
    Sailor,
    Turtle,
}

/// <summary>The extras that make a top recognisable.</summary>
[Flags]
public enum TopDetail
{
    None = 0,
    Buttons = 1,
    Tie = 2,
    Pocket = 4,
    OpenJacket = 8,
    Number = 16,
    DoubleButtons = 32,
    Lanyard = 64,
    Sash = 128,
}

/// <summary>
/// One top: <paramref name="Sleeve"/> how far the sleeves reach (0 none, 1 the elbow, 2 the wrist),
/// <paramref name="Skirt"/> how far below the waist a dress flares (0 for a shirt), the fabric and its
/// colours, the neckline, the details and the colour of trims (collars, buttons, the inner shirt).
/// </summary>
public sealed record TopStyle(int Index, Fabric Fabric, Color Main, Color Accent, float Sleeve, float Skirt, Neckline Neck, TopDetail Details, Color Trim);

/// <summary>The tops of the wardrobe, TOP_1 to TOP_14; 11 to 14 are the four professions' suits.</summary>
public static class TopModels
{
    public static IReadOnlyList<TopStyle> All { get; } =
    [
        new(1, Fabric.Plain, P.Coral, P.Coral, 0.7f, 0f, Neckline.Round, TopDetail.None, P.White),                       // t-shirt
        new(2, Fabric.Stripes, P.White, P.Navy, 0.7f, 0f, Neckline.Round, TopDetail.None, P.Navy),                      // striped tee
        new(3, Fabric.Plain, P.Mint, P.Mint, 2f, 0f, Neckline.Hood, TopDetail.Pocket, P.White),                          // hoodie
        new(4, Fabric.Check, P.Sky, P.White, 2f, 0f, Neckline.Collar, TopDetail.Buttons, P.White),                       // checked shirt
        new(5, Fabric.Dots, P.Butter, P.White, 0.3f, 0.17f, Neckline.Round, TopDetail.None, P.Coral),                    // polka-dot dress
        new(6, Fabric.Plain, P.Charcoal, P.Charcoal, 2f, 0f, Neckline.Collar, TopDetail.OpenJacket | TopDetail.Tie, P.White), // suit jacket
        new(7, Fabric.Knit, P.Lavender, P.Lavender, 2f, 0f, Neckline.Turtle, TopDetail.None, P.Lavender),                 // knit jumper
        new(8, Fabric.Plain, P.Rose, P.Rose, 0f, 0f, Neckline.Round, TopDetail.None, P.White),                            // tank top
        new(9, Fabric.Plain, P.White, P.White, 0.7f, 0.15f, Neckline.Sailor, TopDetail.Tie, P.Navy),                      // sailor dress
        new(10, Fabric.Sparkle, P.Berry, P.Gold, 0.35f, 0.2f, Neckline.Round, TopDetail.Sash, P.Gold),                  // party dress
        new(11, Fabric.Plain, P.Sky, P.Sky, 0.7f, 0f, Neckline.Collar, TopDetail.Lanyard | TopDetail.Pocket, P.Navy),     // the engineer's polo
        new(12, Fabric.Plain, P.Tomato, P.White, 0.6f, 0f, Neckline.Round, TopDetail.Number, P.White),                    // the athlete's jersey
        new(13, Fabric.Plain, P.White, P.White, 2f, 0f, Neckline.Collar, TopDetail.DoubleButtons, P.Grey),               // the chef's coat
        new(14, Fabric.Sparkle, P.Gold, P.White, 2f, 0f, Neckline.Collar, TopDetail.OpenJacket, P.Black),                 // the star's stage jacket
    ];
}
