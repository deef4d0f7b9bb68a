using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Characters.CharacterPalette;

namespace Housewarm.Content.Characters;

/// <summary>
/// The eyes, BQ_1 to BQ_8: big chibi eyes whose irises take the chosen eye colour, each style with its
/// own shape, shine, lashes or lids (the lids take the skin colour).
/// </summary>
public static class EyeModels
{
    public const int Count = 8;

    private const float X = 0.084f;
    private const float Y = -0.022f;

    private static readonly Mesh Dot = Primitives.Sphere(1f, segments: 10, rings: 5);
    private static readonly Mesh Small = Primitives.Sphere(1f, segments: 6, rings: 3);
    private static readonly Mesh Bar = Primitives.Capsule(0.5f, 2f, segments: 6, capRings: 2);

    public static Mesh Build(int index)
    {
        var b = new HeadPartBuilder();
        var (w, h) = index switch { 2 => (0.036f, 0.058f), 3 => (0.048f, 0.058f), 7 => (0.052f, 0.036f), _ => (0.042f, 0.05f) };
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * X;
            if (index == 6 && side > 0)
            {
                // A wink: the right eye shut in a happy arc.
                b.OnFace(Bar, x - 0.011f, Y, new Vector3(0.006f, 0.014f, 0.003f), P.Black, roll: 60f);
                b.OnFace(Bar, x + 0.011f, Y, new Vector3(0.006f, 0.014f, 0.003f), P.Black, roll: -60f);
                continue;
            }

            b.OnFace(Dot, x, Y, new Vector3(w / 2f, h / 2f, 0.006f), P.White);
            b.OnFace(Dot, x, Y - (h * 0.06f), new Vector3(w * 0.4f, h * 0.4f, 0.006f), Color.white, lift: 0.0065f, mask: SurfaceMask.Eyes);
            b.OnFace(Dot, x, Y - (h * 0.08f), new Vector3(w * 0.2f, h * 0.2f, 0.004f), P.Black, lift: 0.009f);
            Shine(b, index, x, w, h);
            Extras(b, index, side, x, w, h);
        }

        return b.Build($"BQ_{index}");
    }

    private static void Shine(HeadPartBuilder b, int index, float x, float w, float h)
    {
        var big = index == 3 ? 1.3f : 1f;
        b.OnFace(Small, x + (w * 0.14f), Y + (h * 0.12f), new Vector3(w * 0.12f * big, w * 0.12f * big, 0.003f), P.White, lift: 0.011f);
        if (index is 3 or 8)
        {
            b.OnFace(Small, x - (w * 0.12f), Y - (h * 0.2f), new Vector3(w * 0.07f, w * 0.07f, 0.003f), P.White, lift: 0.011f);
        }
    }

    private static void Extras(HeadPartBuilder b, int index, float side, float x, float w, float h)
    {
        switch (index)
        {
            case 4: // sleepy: a heavy lid in the skin's colour over the top of the eye
                b.OnFace(Dot, x, Y + (h * 0.28f), new Vector3(w * 0.56f, h * 0.3f, 0.007f), Color.white, lift: 0.012f, mask: SurfaceMask.Skin);
                break;
            case 5: // lashes flicking out at the corner
                for (var i = 0; i < 3; i++)
                {
                    b.OnFace(Bar, x + (side * w * (0.42f + (i * 0.08f))), Y + (h * (0.38f - (i * 0.12f))), new Vector3(0.004f, 0.009f, 0.003f), P.Black, roll: side * (50f + (i * 18f)), lift: 0.006f);
                }

                break;
            case 7: // almond eyes under a clean upper line
                b.OnFace(Bar, x, Y + (h * 0.48f), new Vector3(0.005f, w * 0.55f, 0.003f), P.Black, roll: 90f + (side * 6f), lift: 0.007f);
                break;
            case 8: // a starry sparkle above the shine
                b.OnFace(Bar, x + (w * 0.3f), Y + (h * 0.35f), new Vector3(0.003f, 0.009f, 0.002f), P.Gold, lift: 0.012f);
                b.OnFace(Bar, x + (w * 0.3f), Y + (h * 0.35f), new Vector3(0.003f, 0.009f, 0.002f), P.Gold, roll: 90f, lift: 0.012f);
                break;
            default: // an upper lash line, thicker for the big round eyes
                b.OnFace(Bar, x, Y + (h * 0.46f), new Vector3(index == 1 ? 0.005f : 0.004f, w * 0.5f, 0.003f), P.Black, roll: 90f, lift: 0.007f);
                break;
        }
    }
}
