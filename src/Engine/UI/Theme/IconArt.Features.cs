/*
 * Paints four more coloured icons that Paint selects, layering each from its shadow up to its
 * small details. Outlines needed by both shadow and fill are local functions, so the two cannot
 * drift apart.
 */
using System.Numerics;

namespace Housewarm.Engine.UI;

internal static partial class IconArt
{
    private static void Task(Art a)
    {
        float Board(Vector2 p) => Sdf.Box(p, V(0.5f, 0.55f), V(0.31f, 0.37f), 0.07f);
        a.DropShadow(Board);
        a.Gradient(Board, Hex("#D9A074"), Hex("#B97A4F"));
        a.Fill(p => Sdf.Box(p, V(0.5f, 0.58f), V(0.24f, 0.29f), 0.035f), Hex("#FFF7EA"));
        a.Fill(p => Sdf.Box(p, V(0.5f, 0.19f), V(0.13f, 0.065f), 0.035f), Hex("#8C6A58"));
        var mint = Hex("#4FB990");
        var line = Hex("#C6AA95");
        foreach (var y in new[] { 0.47f, 0.65f })
        {
            // The tick dips and then rises, since y grows downward: for y 0.47 it goes from 0.47
            // to 0.52 and up to 0.42.
            a.Fill(p => Sdf.Union(Sdf.Capsule(p, V(0.32f, y), V(0.37f, y + 0.05f), 0.024f), Sdf.Capsule(p, V(0.37f, y + 0.05f), V(0.46f, y - 0.05f), 0.024f)), mint);
            a.Fill(p => Sdf.Capsule(p, V(0.53f, y), V(0.66f, y), 0.022f), line);
        }
    }

    private static void Gift(Art a)
    {
        float Box(Vector2 p) => Sdf.Box(p, V(0.5f, 0.64f), V(0.29f, 0.22f), 0.05f);
        float Lid(Vector2 p) => Sdf.Box(p, V(0.5f, 0.41f), V(0.34f, 0.085f), 0.05f);
        float Bow(Vector2 p) => Sdf.Union(Sdf.Stroke(Sdf.Circle(p, V(0.39f, 0.24f), 0.075f), 0.05f), Sdf.Stroke(Sdf.Circle(p, V(0.61f, 0.24f), 0.075f), 0.05f));
        a.DropShadow(p => Sdf.Union(Sdf.Union(Box(p), Lid(p)), Bow(p)));
        // The bow comes before the lid, which covers the bottom of its loops from y 0.325 down.
        a.Fill(Bow, Hex("#FFC94A"));
        a.Gradient(Box, Hex("#FF9E86"), Hex("#EE664E"), 0.45f, 0.86f);
        a.Gradient(Lid, Hex("#FFB3A2"), Hex("#FF8B74"), 0.32f, 0.5f);
        // A single strip from y 0.33 to 0.87 crosses both lid and box, so it must follow both
        // gradients.
        a.Fill(p => Sdf.Box(p, V(0.5f, 0.6f), V(0.065f, 0.27f), 0.01f), Hex("#FFD466"));
        a.Fill(p => Sdf.Circle(p, V(0.5f, 0.31f), 0.05f), Hex("#F2A92C"));
        a.Shine(V(0.26f, 0.55f), V(0.26f, 0.74f), 0.022f);
    }

    private static void Video(Art a)
    {
        float Screen(Vector2 p) => Sdf.Box(p, V(0.5f, 0.5f), V(0.37f, 0.29f), 0.09f);
        Vector2[] play = [V(0.42f, 0.36f), V(0.42f, 0.64f), V(0.65f, 0.5f)];
        a.DropShadow(Screen);
        a.Gradient(Screen, Hex("#C9B8F7"), Hex("#9077E0"));
        a.Fill(p => Sdf.Polygon(p, play) - 0.025f, Hex("#FFFFFF"));
        a.Shine(V(0.22f, 0.36f), V(0.26f, 0.29f), 0.025f);
    }

    private static void People(Art a)
    {
        // The shoulders are a large circle cut flat: intersecting with y - 0.77 keeps only what
        // lies above that line.
        float Back(Vector2 p) => Sdf.Union(Sdf.Circle(p, V(0.64f, 0.33f), 0.115f), Sdf.Intersect(Sdf.Circle(p, V(0.64f, 0.80f), 0.25f), p.Y - 0.77f));
        float Front(Vector2 p) => Sdf.Union(Sdf.Circle(p, V(0.40f, 0.40f), 0.135f), Sdf.Intersect(Sdf.Circle(p, V(0.40f, 0.93f), 0.30f), p.Y - 0.86f));
        a.DropShadow(p => Sdf.Union(Back(p), Front(p)));
        a.Gradient(Back, Hex("#A8D9F7"), Hex("#5FA6DA"), 0.2f, 0.8f);
        // The front figure grown by 0.035 in white must sit between the two gradients; it leaves a
        // pale rim that separates the figures.
        a.Fill(p => Front(p) - 0.035f, Hex("#FFFFFF"));
        a.Gradient(Front, Hex("#FFC49C"), Hex("#F4925A"), 0.25f, 0.86f);
    }
}
