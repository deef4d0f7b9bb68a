using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Characters.CharacterPalette;

namespace Housewarm.Content.Characters;

/// <summary>
/// The faces, FACE_1 to FACE_7: brows, a mouth, cheeks and the odd extra, laid on the front of the head.
/// The eyes are their own part.
/// </summary>
public static class FaceModels
{
    public const int Count = 7;

    private static readonly Mesh Dot = Primitives.Sphere(1f, segments: 8, rings: 4);
    private static readonly Mesh Bar = Primitives.Capsule(0.5f, 2f, segments: 6, capRings: 2);

    public static Mesh Build(int index)
    {
        var b = new HeadPartBuilder();
        Brows(b, index);
        Cheeks(b, index);
        switch (index)
        {
            case 1: // a small smile
                Smile(b, 0.045f, 0.006f);
                break;
            case 2: // laughing: an open mouth with a tongue
                b.OnFace(Dot, 0f, -0.098f, new Vector3(0.028f, 0.02f, 0.006f), P.Mouth);
                b.OnFace(Dot, 0f, -0.106f, new Vector3(0.016f, 0.009f, 0.004f), P.Tongue, lift: 0.007f);
                break;
            case 3: // a cat's mouth, two little arcs
                foreach (var x in new[] { -0.012f, 0.012f })
                {
                    b.OnFace(Bar, x - 0.005f, -0.1f, new Vector3(0.003f, 0.006f, 0.003f), P.Mouth, roll: 50f);
                    b.OnFace(Bar, x + 0.005f, -0.1f, new Vector3(0.003f, 0.006f, 0.003f), P.Mouth, roll: -50f);
                }

                break;
            case 4: // surprised: a round "o"
                b.OnFace(Dot, 0f, -0.102f, new Vector3(0.013f, 0.016f, 0.005f), P.Mouth);
                break;
            case 5: // cheeky: a grin with the tongue out
                Smile(b, 0.05f, 0.007f);
                b.OnFace(Dot, 0.012f, -0.112f, new Vector3(0.012f, 0.014f, 0.006f), P.Tongue, lift: 0.006f);
                break;
            case 6: // a lopsided smirk and freckles
                b.OnFace(Bar, 0.01f, -0.1f, new Vector3(0.004f, 0.018f, 0.003f), P.Mouth, roll: 75f);
                foreach (var (x, y) in new[] { (-0.1f, -0.055f), (-0.085f, -0.065f), (-0.115f, -0.068f), (0.1f, -0.055f), (0.085f, -0.065f), (0.115f, -0.068f) })
                {
                    b.OnFace(Dot, x, y, new Vector3(0.004f, 0.004f, 0.002f), P.Brown);
                }

                break;
            default: // pouting, with a big blush
                b.OnFace(Dot, 0f, -0.1f, new Vector3(0.012f, 0.008f, 0.006f), P.Mouth);
                b.OnFace(Dot, 0f, -0.1f, new Vector3(0.007f, 0.004f, 0.004f), P.Tongue, lift: 0.008f);
                break;
        }

        b.OnFace(Dot, 0f, -0.058f, new Vector3(0.008f, 0.006f, 0.006f), P.Blush, lift: 0.003f);
        return b.Build($"FACE_{index}");
    }

    // A smile as a row of dots along an arc, the corners up.
    private static void Smile(HeadPartBuilder b, float width, float thickness)
    {
        for (var i = 0; i <= 6; i++)
        {
            var t = (i / 3f) - 1f;
            b.OnFace(Dot, t * width / 2f, -0.098f + (0.012f * t * t), new Vector3(thickness, thickness, 0.003f), P.Mouth);
        }
    }

    private static void Brows(HeadPartBuilder b, int index)
    {
        var (lift, roll) = index switch { 4 => (0.012f, 8f), 6 => (0f, -12f), 7 => (-0.004f, -14f), _ => (0f, 4f) };
        foreach (var side in new[] { -1f, 1f })
        {
            var r = index == 6 && side > 0 ? 10f : roll;
            b.OnFace(Bar, side * 0.085f, 0.062f + lift, new Vector3(0.005f, 0.017f, 0.003f), P.Brow, roll: 90f + (side * r));
        }
    }

    private static void Cheeks(HeadPartBuilder b, int index)
    {
        var size = index == 7 ? 0.034f : 0.024f;
        foreach (var side in new[] { -1f, 1f })
        {
            b.OnFace(Dot, side * 0.118f, -0.07f, new Vector3(size, size * 0.6f, 0.004f), P.Blush, lift: 0.002f);
        }
    }
}
