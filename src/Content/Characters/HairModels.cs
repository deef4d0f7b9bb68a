/*
 * Assembles each hair style as one rigid mesh on the head bone. Build picks a recipe by index;
 * each starts with a Cap over the skull and adds fringes, strands, buns, spikes or ties from
 * HairShapes, or through FullFringe and SweptFringe, which lay rows of locks. All pieces go into
 * the same HeadPartBuilder, whose Build call at the end yields the mesh. Hair pieces are white or
 * light grey under the hair mask, while ties keep their own palette colour.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using static Housewarm.Content.Characters.HairShapes;
using P = Housewarm.Content.Characters.CharacterPalette;

namespace Housewarm.Content.Characters;

/// <summary>The hair styles, HAIR_1 to HAIR_11 and HAIR_23 (the soft mop every new role starts with).</summary>
public static class HairModels
{
    /// <summary>
    /// CharacterAssets registers exactly these numbers. A new style needs both an entry here and a
    /// case in Build, because a number without a case is built as the soft mop under its own name.
    /// </summary>
    public static IReadOnlyList<int> Indices { get; } = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 23];

    public static Mesh Build(int index)
    {
        var b = new HeadPartBuilder();
        switch (index)
        {
            case 1: // short crop
                Cap(b, tilt: 26f, low: 4f, thickness: 0.012f);
                for (var i = -3; i <= 3; i++)
                {
                    Fringe(b, i * 0.033f, 0.045f, 0.03f, i * 6f, shade: i % 2 == 0);
                }

                break;
            case 2: // bob with a full fringe
                Cap(b, tilt: 20f, low: 30f, thickness: 0.03f, puff: new Vector3(0.02f, 0f, 0.01f));
                FullFringe(b, 0.07f);
                foreach (var x in new[] { -1f, 1f })
                {
                    // Multiplying only x by -1 or 1 mirrors the lock to the other side. The two
                    // ends given to Strand must differ, since it divides by the distance between
                    // them.
                    Strand(b, new Vector3(x * 0.215f, 0.02f, 0.05f), new Vector3(x * 0.22f, -0.15f, 0.06f), 0.045f, shade: true);
                }

                break;
            case 3: // long and straight
                Cap(b, tilt: 28f, low: 20f, thickness: 0.024f);
                FullFringe(b, 0.06f);
                // The fall of hair down the back is a single capsule, flattened to 0.38 wide and
                // 0.13 deep and tipped 12 degrees, added directly because Strand can only make
                // round locks.
                b.Add(Primitives.Capsule(0.5f, 2f, segments: 10, capRings: 2), new Vector3(0f, -0.17f, -0.14f), HairShapes.Light, new Vector3(12f, 0f, 0f), new Vector3(0.38f, 0.25f, 0.13f), SurfaceMask.Hair);
                foreach (var x in new[] { -1f, 1f })
                {
                    Strand(b, new Vector3(x * 0.21f, 0.02f, 0.03f), new Vector3(x * 0.2f, -0.3f, 0.02f), 0.04f, shade: true);
                }

                break;
            case 4: // ponytail
                Cap(b, tilt: 30f, low: 10f, thickness: 0.018f);
                SweptFringe(b, 1f);
                Tie(b, new Vector3(0f, 0.1f, -0.245f), P.Berry);
                Strand(b, new Vector3(0f, 0.1f, -0.26f), new Vector3(0f, -0.2f, -0.3f), 0.055f);
                break;
            case 5: // twin tails
                Cap(b, tilt: 28f, low: 12f, thickness: 0.02f);
                FullFringe(b, 0.06f);
                foreach (var x in new[] { -1f, 1f })
                {
                    Tie(b, new Vector3(x * 0.22f, 0.1f, -0.08f), P.Coral);
                    Strand(b, new Vector3(x * 0.25f, 0.1f, -0.08f), new Vector3(x * 0.31f, -0.22f, -0.06f), 0.05f);
                }

                break;
            case 6: // a bun on top
                Cap(b, tilt: 30f, low: 10f, thickness: 0.016f);
                SweptFringe(b, -1f);
                Bun(b, new Vector3(0f, 0.27f, -0.06f), 0.085f);
                Tie(b, new Vector3(0f, 0.205f, -0.05f), P.Mint);
                break;
            case 7: // spiky
                Cap(b, tilt: 24f, low: 6f, thickness: 0.016f);
                for (var i = 0; i < 9; i++)
                {
                    // Nine spikes fan from yaw -120 to 120 in steps of 30, leaving the back bare,
                    // with pitch alternating between 35 and 45 degrees. The radius of 1 has no
                    // effect, because Spike normalises the direction and finds the root itself.
                    Spike(b, Around(-120f + (i * 30f), 35f + (10f * (i % 2)), 1f), 0.08f, 0.045f);
                }

                Spike(b, Around(0f, 80f, 1f), 0.09f, 0.05f);
                Fringe(b, -0.04f, 0.05f, 0.035f, 20f);
                Fringe(b, 0.04f, 0.05f, 0.035f, -20f);
                break;
            case 8: // curly
                Cap(b, tilt: 26f, low: 18f, thickness: 0.024f);
                for (var i = 0; i < 14; i++)
                {
                    // Yaw climbs by 23 degrees from -150 to 149 while pitch cycles through 5, 30
                    // and 55, so the curls wind round the head in three staggered rows instead of
                    // lining up.
                    Bun(b, Around(-150f + (i * 23f), 5f + (25f * (i % 3)), 0.25f), 0.05f, shade: i % 2 == 0);
                }

                for (var i = -2; i <= 2; i++)
                {
                    Bun(b, HeadModel.OnFace(i * 0.05f, 0.14f, 0.02f), 0.038f, shade: i % 2 != 0);
                }

                break;
            case 9: // a side part with a long swept fringe
                Cap(b, tilt: 28f, low: 14f, thickness: 0.02f);
                Fringe(b, -0.06f, 0.085f, 0.07f, -35f);
                Fringe(b, 0.02f, 0.07f, 0.06f, -30f, shade: true);
                Fringe(b, 0.1f, 0.05f, 0.045f, -20f);
                Strand(b, new Vector3(-0.215f, 0.05f, 0.04f), new Vector3(-0.2f, -0.12f, 0.07f), 0.035f);
                break;
            case 10: // afro
                Cap(b, tilt: 36f, low: 22f, thickness: 0.05f, puff: new Vector3(0.06f, 0.05f, 0.06f));
                for (var i = 0; i < 10; i++)
                {
                    Bun(b, Around(-140f + (i * 31f), 30f + (20f * (i % 2)), 0.3f), 0.06f, shade: i % 2 == 0);
                }

                FullFringe(b, 0.045f);
                break;
            case 11: // two braids
                Cap(b, tilt: 28f, low: 16f, thickness: 0.018f);
                SweptFringe(b, 1f);
                foreach (var x in new[] { -1f, 1f })
                {
                    for (var k = 0; k < 5; k++)
                    {
                        // Each bead sits lower, further out and further forward than the last, and
                        // is slightly smaller: the first is at y -0.05 with radius 0.034, the
                        // fifth at y -0.27 with radius 0.026.
                        Bun(b, new Vector3(x * (0.2f + (k * 0.01f)), -0.05f - (k * 0.055f), 0.0f + (k * 0.012f)), 0.034f - (k * 0.002f), shade: k % 2 == 1);
                    }

                    // The tie stands almost where a sixth bead would fall, at x 0.25, y -0.325, z
                    // 0.06, so changing the bead count or spacing means moving it too.
                    Tie(b, new Vector3(x * 0.25f, -0.33f, 0.06f), P.Butter);
                }

                break;
            default: // the soft mop: a rounded cap and a fringe swept to one side
                // Index 23 has no case of its own and is built here.
                Cap(b, tilt: 26f, low: 14f, thickness: 0.024f, puff: new Vector3(0.01f, 0.01f, 0.01f));
                SweptFringe(b, 1f);
                break;
        }

        return b.Build($"HAIR_{index}");
    }

    private static void FullFringe(HeadPartBuilder b, float length)
    {
        for (var i = -3; i <= 3; i++)
        {
            // Seven locks run from x -0.102 to 0.102, tilting up to 12 degrees either way. The
            // test is != 0 because i goes negative and -3 % 2 is -1 in C#, which a test for 1
            // would miss.
            Fringe(b, i * 0.034f, length, 0.034f, i * 4f, shade: i % 2 != 0);
        }
    }

    private static void SweptFringe(HeadPartBuilder b, float side)
    {
        for (var i = -2; i <= 2; i++)
        {
            // Side mirrors the whole row. With side 1 the locks go from x -0.06, length 0.077, to
            // x 0.10, length 0.053; with side -1 the long lock is at x 0.06 and the short one at
            // -0.10.
            Fringe(b, (i * 0.04f) + (side * 0.02f), 0.065f - (0.006f * i * side), 0.045f, side * -28f, shade: i % 2 != 0);
        }
    }
}
