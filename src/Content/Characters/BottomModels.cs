using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Characters.CharacterPalette;

namespace Housewarm.Content.Characters;

/// <summary>How a bottom is cut.</summary>
public enum BottomCut
{
    Trousers,
    Shorts,
    Skirt,
    Overalls,
}

/// <summary>
/// One bottom: its cut, <paramref name="Length"/> how far the legs reach (0 the hip, 1 the knee, 2 the
/// ankle; for skirts how far the skirt falls), <paramref name="Flare"/> how wide skirts and wide legs
/// open, the fabric and colours, and <paramref name="Trim"/> for the belt, cuffs and turn-ups.
/// </summary>
public sealed record BottomStyle(int Index, BottomCut Cut, float Length, float Flare, Fabric Fabric, Color Main, Color Accent, Color Trim);

/// <summary>The bottoms of the wardrobe, BOTTOM_1 to BOTTOM_13; 10 to 13 go with the professions' suits.</summary>
public static class BottomModels
{
    public static IReadOnlyList<BottomStyle> All { get; } =
    [
        new(1, BottomCut.Trousers, 2f, 0f, Fabric.Denim, P.Denim, P.Denim, P.Brown),              // jeans
        new(2, BottomCut.Shorts, 0.55f, 0.1f, Fabric.Plain, P.Khaki, P.Khaki, P.Brown),            // khaki shorts
        new(3, BottomCut.Skirt, 0.17f, 0.75f, Fabric.Check, P.Rose, P.Berry, P.Berry),            // pleated check skirt
        new(4, BottomCut.Trousers, 2f, 0f, Fabric.Knit, P.Grey, P.Grey, P.White),                 // joggers
        new(5, BottomCut.Skirt, 0.26f, 0.45f, Fabric.Plain, P.Navy, P.Navy, P.White),             // long a-line skirt
        new(6, BottomCut.Overalls, 1.6f, 0.1f, Fabric.Denim, P.DenimDark, P.DenimDark, P.Gold),   // dungarees
        new(7, BottomCut.Trousers, 2f, 0.45f, Fabric.Stripes, P.Cream, P.Sage, P.Sage),           // wide striped trousers
        new(8, BottomCut.Shorts, 0.45f, 0f, Fabric.Dots, P.Mint, P.White, P.White),               // dotted shorts
        new(9, BottomCut.Skirt, 0.13f, 1f, Fabric.Sparkle, P.Lavender, P.White, P.Lavender),      // tutu
        new(10, BottomCut.Trousers, 2f, 0f, Fabric.Plain, P.Khaki, P.Khaki, P.Cocoa),             // the engineer's chinos
        new(11, BottomCut.Shorts, 0.6f, 0.15f, Fabric.Stripes, P.Navy, P.White, P.White),         // the athlete's track shorts
        new(12, BottomCut.Trousers, 2f, 0.1f, Fabric.Check, P.White, P.Charcoal, P.White),        // the chef's check trousers
        new(13, BottomCut.Trousers, 2f, 0.05f, Fabric.Sparkle, P.Black, P.Gold, P.Gold),          // the star's stage trousers
    ];
}
