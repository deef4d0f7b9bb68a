/*
 * Builds a pair of glasses as one rigid mesh from thin straight bars and flattened blobs. Build
 * looks up the frame colour, tint, lens shape and size, then draws each side through Frame and
 * joins the two with a bridge. Frame asks Outline for ten points round the lens and lays them on
 * the curve of the face with HeadModel.OnFace, so the rim follows the head. The side value, -1 or
 * 1, places each lens and mirrors the cat-eye shape.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Characters.CharacterPalette;

namespace Housewarm.Content.Characters;

/// <summary>
/// The glasses, GLASS_1 to GLASS_9, sitting in front of the eyes. GLASS_1, which every new role wears, is
/// "no glasses": an empty mesh. 8 is the engineer's, 9 the star's.
/// </summary>
public static class GlassModels
{
    public const int Count = 9;

    /// <summary>
    /// These two offsets repeat the eye position in EyeModels; if the eyes move there, they must
    /// change here too or the lenses no longer line up.
    /// </summary>
    private const float EyeX = 0.084f;
    private const float EyeY = -0.022f;
    private static readonly Mesh Dot = Primitives.Sphere(1f, segments: 6, rings: 3);

    public static Mesh Build(int index)
    {
        var b = new HeadPartBuilder();
        // A null lens means a rim without tint. Index 1, like any number not listed, reaches the
        // last arm, where None skips all the drawing and leaves the builder empty.
        var (frame, lens, shape, size) = index switch
        {
            2 => (P.Gold, (Color?)null, Lens.Round, 0.04f),
            3 => (P.Black, null, Lens.Square, 0.042f),
            4 => (P.Gold, P.Charcoal, Lens.Round, 0.045f),
            5 => (P.Brown, null, Lens.Half, 0.04f),
            6 => (P.Rose, null, Lens.CatEye, 0.042f),
            7 => (P.Berry, P.Rose, Lens.Heart, 0.046f),
            8 => (P.Navy, null, Lens.Square, 0.044f),
            9 => (P.Gold, P.Butter, Lens.Star, 0.05f),
            _ => (P.Black, null, Lens.None, 0f),
        };
        if (shape != Lens.None)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                Frame(b, new Vector2(side * EyeX, EyeY), size, shape, frame, lens, side);
                var temple = HeadModel.OnFace(side * 0.18f, EyeY + 0.01f, 0.012f);
                Bar(b, temple, new Vector3(side * 0.235f, EyeY + 0.015f, -0.04f), 0.004f, frame);
            }

            // The bridge spans the inner edges of the lenses: with size 0.04 it runs from x -0.044
            // to 0.044.
            Bar(b, HeadModel.OnFace(-EyeX + size, EyeY + 0.01f, 0.016f), HeadModel.OnFace(EyeX - size, EyeY + 0.01f, 0.016f), 0.004f, frame);
        }

        return b.Build($"GLASS_{index}");
    }

    private enum Lens
    {
        None,
        Round,
        Square,
        Half,
        CatEye,
        Heart,
        Star,
    }

    // A rim of beads round the lens outline, and the lens itself for sunglasses.
    private static void Frame(HeadPartBuilder b, Vector2 centre, float size, Lens shape, Color frame, Color? lens, float side)
    {
        var outline = Outline(shape, size, side);
        for (var i = 0; i < outline.Count; i++)
        {
            var p = centre + outline[i];
            var q = centre + outline[(i + 1) % outline.Count];
            // Half frames drop an edge only when both its ends lie above the middle. Points 1 to 4
            // are the upper ones, so edges 1-2, 2-3 and 3-4 go, while 0-1 and 4-5 stay as short
            // upturned corners.
            if (shape == Lens.Half && outline[i].Y > 0.002f && outline[(i + 1) % outline.Count].Y > 0.002f)
            {
                continue;
            }

            Bar(b, HeadModel.OnFace(p.X, p.Y, 0.016f), HeadModel.OnFace(q.X, q.Y, 0.016f), shape == Lens.Square && frame == P.Black ? 0.0055f : 0.0038f, frame);
        }

        if (lens is { } tint)
        {
            foreach (var point in outline)
            {
                // Ten overlapping blobs, each centred 55% of the way to an outline point, fill the
                // lens roughly to its shape; the one after the loop covers the middle.
                b.OnFace(Dot, centre.X + (point.X * 0.55f), centre.Y + (point.Y * 0.55f), new Vector3(size * 0.5f, size * 0.5f, 0.003f), tint, lift: 0.015f);
            }

            b.OnFace(Dot, centre.X, centre.Y, new Vector3(size * 0.7f, size * 0.6f, 0.003f), tint, lift: 0.015f);
        }
    }

    private static List<Vector2> Outline(Lens shape, float r, float side)
    {
        var points = new List<Vector2>();
        const int n = 10;
        for (var i = 0; i < n; i++)
        {
            var a = i * MathF.Tau / n;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            // Square overshoots the circle and clamps it: at 36 degrees (0.81, 0.59) becomes (1,
            // 0.71). CatEye stretches only the outer half, where c and side share a sign. Star
            // alternates full and half radius, so its five tips rely on n being 10.
            points.Add(shape switch
            {
                Lens.Square => new Vector2(MathF.Sign(c) * MathF.Min(1f, MathF.Abs(c) * 1.4f), MathF.Sign(s) * MathF.Min(0.8f, MathF.Abs(s) * 1.2f)) * r,
                Lens.CatEye => new Vector2(c, s * 0.75f) * r + new Vector2(0f, MathF.Max(0f, c * side) * s * 0.35f * r),
                Lens.Heart => Heart(a) * r,
                Lens.Star => new Vector2(c, s) * (i % 2 == 0 ? r : r * 0.5f),
                _ => new Vector2(c, s * (shape == Lens.Half ? 0.7f : 0.9f)) * r,
            });
        }

        return points;
    }

    private static Vector2 Heart(float a)
    {
        // The quarter turn back makes the curve start at the left lobe: a = 0 gives (-16, 4),
        // which the division by 16 brings to (-1, 0.25).
        var t = a - (MathF.PI / 2f);
        var x = 16f * MathF.Pow(MathF.Sin(t), 3);
        var y = (13f * MathF.Cos(t)) - (5f * MathF.Cos(2f * t)) - (2f * MathF.Cos(3f * t)) - MathF.Cos(4f * t);
        return new Vector2(x, y) / 16f;
    }

    private static void Bar(HeadPartBuilder b, Vector3 from, Vector3 to, float radius, Color color)
    {
        var axis = to - from;
        var length = axis.Length();
        // Coinciding ends have no direction, and dividing by their length would spoil the
        // rotation.
        if (length < 1e-4f)
        {
            return;
        }

        var turn = SkinnedPartBuilder.Turn(Vector3.UnitY, axis / length);
        b.Add(Primitives.Cylinder(radius, length, segments: 4), Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((from + to) / 2f), color);
    }
}
