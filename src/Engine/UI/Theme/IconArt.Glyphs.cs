/*
 * Draws plain white symbols, each a single fill of joined round-ended strokes with no shadow or
 * shine.
 */
namespace Housewarm.Engine.UI;

internal static partial class IconArt
{
    /// <summary>
    /// Used as a capsule radius, so strokes are 0.17 wide, about 22 of the 128 pixels.
    /// </summary>
    private const float Thick = 0.085f;

    private static void Close(Art a) =>
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.3f, 0.3f), V(0.7f, 0.7f), Thick), Sdf.Capsule(p, V(0.7f, 0.3f), V(0.3f, 0.7f), Thick)), Hex("#FFFFFF"));

    private static void Arrow(Art a) =>
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.24f, 0.5f), V(0.72f, 0.5f), Thick), Sdf.Union(Sdf.Capsule(p, V(0.5f, 0.27f), V(0.74f, 0.5f), Thick), Sdf.Capsule(p, V(0.5f, 0.73f), V(0.74f, 0.5f), Thick))), Hex("#FFFFFF"));

    private static void Plus(Art a) =>
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.5f, 0.24f), V(0.5f, 0.76f), Thick), Sdf.Capsule(p, V(0.24f, 0.5f), V(0.76f, 0.5f), Thick)), Hex("#FFFFFF"));

    /// <summary>
    /// Also what Paint draws for an icon value that has no case of its own.
    /// </summary>
    private static void Check(Art a) =>
        a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.24f, 0.52f), V(0.42f, 0.70f), Thick), Sdf.Capsule(p, V(0.42f, 0.70f), V(0.76f, 0.32f), Thick)), Hex("#FFFFFF"));
}
