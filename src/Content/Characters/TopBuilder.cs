/*
 * Builds the skinned mesh of one top, working outwards from the body. The trunk comes first, then
 * sleeve, bare arm, cuff and hand for each side, then one neckline and any number of chest
 * details. All pieces go into a single part builder in bind-pose coordinates, so their heights and
 * depths must agree with the torso's profile. Cloth is added as white fabric to show the part
 * texture, while trimmings carry their own plain colours.
 */
using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Characters.CharacterPalette;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

/// <summary>
/// Builds a top from its <see cref="TopStyle"/>: the torso (flaring into a skirt for dresses), sleeves
/// to their length with bare arms and hands below, then the neckline and details on the chest.
/// </summary>
public static class TopBuilder
{
    private const float Front = 0.084f; // the chest's surface, front of the flattened torso
    /// <summary>
    /// Pieces on the chest blend between these two bones, so they lean with the upper body and
    /// ignore the arms and hips.
    /// </summary>
    private static readonly string[] Chest = [R.Spine1, R.Spine2];

    public static SkinnedMesh Build(TopStyle s)
    {
        var b = new SkinnedPartBuilder();
        BodyShapes.Trunk(b, Torso(s.Skirt), Color.white, fabric: true);
        foreach (var side in new[] { Side.Left, Side.Right })
        {
            // Sleeve length is measured along the arm, from 0 at its start to 2 at its end. Zero
            // gives no sleeve and leaves the whole arm bare.
            if (s.Sleeve > 0f)
            {
                BodyShapes.Arm(b, side, 0f, s.Sleeve, 0.044f, s.Sleeve >= 2f ? 0.037f : 0.041f, Color.white, fabric: true);
            }

            // Skin starts 0.1 inside the sleeve so no gap opens at the hem: a sleeve of 1 has skin
            // from 0.9. The skin is thinner than the cloth, so the overlap stays hidden.
            var bare = MathF.Max(0f, s.Sleeve - 0.1f);
            if (bare < 2f)
            {
                BodyShapes.Arm(b, side, bare, 2f, 0.032f, 0.027f, Color.white, fabric: false, SurfaceMask.Skin);
            }

            // Just full-length sleeves get a cuff. Its radius of 0.039 clears the sleeve's end of
            // 0.037.
            if (s.Sleeve >= 2f)
            {
                var cuff = BodyShapes.ArmJoints(side);
                b.Tube(BodyShapes.Along(cuff, 1.82f), BodyShapes.Along(cuff, 2f), 0.039f, 0.039f, s.Trim, BodyShapes.ArmBones(side));
            }

            BodyShapes.Hand(b, side);
        }

        Neck(b, s);
        Details(b, s);
        return b.Build($"TOP_{s.Index}");
    }

    /// <summary>
    /// The profile is a list of (height, radius) pairs from the hem up, and both shapes share the
    /// chest rows. A skirt lowers the hem and widens it together: 0.1 puts it at y 0.21 with radius
    /// 0.185, above which the waist narrows to 0.097 at y 0.37.
    /// </summary>
    private static Mesh Torso(float skirt)
    {
        (float, float)[] chest = [(0.42f, 0.1f), (0.5f, 0.098f), (0.57f, 0.094f), (0.605f, 0.08f), (0.625f, 0.05f), (0.632f, 0.044f)];
        return skirt <= 0f
            ? BodyShapes.Lathe([(0.3f, 0.113f), (0.34f, 0.108f), .. chest])
            : BodyShapes.Lathe([(0.31f - skirt, 0.125f + (skirt * 0.6f)), (0.31f - (skirt * 0.4f), 0.118f + (skirt * 0.3f)), (0.34f, 0.104f), (0.37f, 0.097f), .. chest]);
    }

    private static void Neck(SkinnedPartBuilder b, TopStyle s)
    {
        var neck = new Vector3(0f, 0.62f, 0f);
        switch (s.Neck)
        {
            case Neckline.Collar:
                // The sign mirrors the offset, yaw and roll, while the pitch stays the same for
                // both halves.
                foreach (var x in new[] { -1f, 1f })
                {
                    b.Add(Primitives.SoftBox(new Vector3(0.05f, 0.012f, 0.04f), 0.005f), neck + new Vector3(x * 0.027f, -0.012f, 0.052f), s.Trim, Chest, new Vector3(-50f, x * -25f, x * 20f));
                }

                break;
            case Neckline.Hood:
                // The hood lies folded behind the neck, at negative z. It isn't a fabric piece, so
                // it needs the main colour itself.
                b.Add(Primitives.Sphere(1f, segments: 10, rings: 6), new Vector3(0f, 0.6f, -0.085f), s.Main, Chest, scale: new Vector3(0.1f, 0.065f, 0.05f));
                foreach (var x in new[] { -0.022f, 0.022f })
                {
                    // The cords hang from y 0.61 to 0.54, ending just in front of the chest so
                    // they don't sink into it.
                    b.Tube(neck + new Vector3(x, -0.01f, 0.05f), neck + new Vector3(x, -0.08f, Front + 0.006f), 0.004f, 0.004f, s.Trim, Chest, segments: 4);
                }

                break;
            case Neckline.Sailor:
                // The square flap lies on the back; the two slanted strips below it in the code
                // are its ends on the chest.
                b.Add(Primitives.SoftBox(new Vector3(0.17f, 0.1f, 0.012f), 0.006f), new Vector3(0f, 0.57f, -0.078f), s.Trim, Chest, new Vector3(-12f, 0f, 0f));
                foreach (var x in new[] { -1f, 1f })
                {
                    b.Add(Primitives.SoftBox(new Vector3(0.016f, 0.085f, 0.008f), 0.003f), new Vector3(x * 0.03f, 0.57f, Front), s.Trim, Chest, new Vector3(-8f, 0f, x * 28f));
                }

                break;
            case Neckline.Turtle:
                // The roll reaches from y 0.61 to 0.66, past the neck joint, so it shares weights
                // with the neck bone and follows when that turns.
                b.Tube(neck - new Vector3(0f, 0.01f, 0f), neck + new Vector3(0f, 0.04f, 0f), 0.05f, 0.047f, Color.white, [R.Spine2, R.Neck], segments: 10, fabric: true);
                break;
            default:
                // Any other neckline gets a low trim ring round the opening, held by the upper
                // spine alone.
                b.Tube(neck - new Vector3(0f, 0.004f, 0f), neck + new Vector3(0f, 0.01f, 0f), 0.048f, 0.046f, s.Trim, [R.Spine2], segments: 10);
                break;
        }
    }

    private static void Details(SkinnedPartBuilder b, TopStyle s)
    {
        // Details are flags and may be combined. Their small steps in depth beyond the chest's
        // surface decide what lies on top: the tie at 0.006 to 0.008 covers the shirt panel of an
        // open jacket.
        var d = s.Details;
        if (d.HasFlag(TopDetail.OpenJacket))
        {
            // The shirt showing between the lapels, with its own darker edges.
            b.Add(Primitives.SoftBox(new Vector3(0.05f, 0.2f, 0.012f), 0.005f), new Vector3(0f, 0.51f, Front - 0.002f), s.Trim, Chest, new Vector3(-5f, 0f, 0f));
            foreach (var x in new[] { -1f, 1f })
            {
                // The lapel edges take the main colour at 80% so they stand out against the
                // jacket.
                b.Add(Primitives.SoftBox(new Vector3(0.012f, 0.2f, 0.012f), 0.004f), new Vector3(x * 0.03f, 0.51f, Front + 0.002f), Scale(s.Main, 0.8f), Chest, new Vector3(-5f, 0f, x * -6f));
            }
        }

        if (d.HasFlag(TopDetail.Tie))
        {
            b.Add(Primitives.SoftBox(new Vector3(0.026f, 0.018f, 0.012f), 0.004f), new Vector3(0f, 0.592f, Front + 0.006f), P.Tomato, Chest);
            b.Add(Primitives.SoftBox(new Vector3(0.024f, 0.11f, 0.01f), 0.004f), new Vector3(0f, 0.53f, Front + 0.008f), P.Tomato, Chest, new Vector3(-6f, 0f, 0f));
        }

        if (d.HasFlag(TopDetail.Buttons))
        {
            Column(b, 0f, s.Trim, 4);
        }

        if (d.HasFlag(TopDetail.DoubleButtons))
        {
            Column(b, -0.03f, P.Grey, 3);
            Column(b, 0.03f, P.Grey, 3);
        }

        if (d.HasFlag(TopDetail.Pocket))
        {
            // With a hood the pocket is a wide pouch low on the belly, in a darker main colour;
            // otherwise it is a small trim patch on one side of the chest.
            var hoodie = s.Neck == Neckline.Hood;
            b.Add(Primitives.SoftBox(hoodie ? new Vector3(0.12f, 0.055f, 0.014f) : new Vector3(0.035f, 0.035f, 0.01f), 0.005f),
                hoodie ? new Vector3(0f, 0.375f, 0.09f) : new Vector3(0.045f, 0.53f, Front + 0.002f), hoodie ? Scale(s.Main, 0.9f) : s.Trim, TorsoOrChest(hoodie));
        }

        if (d.HasFlag(TopDetail.Number))
        {
            // A big 7 on the chest, the athlete's number.
            b.Add(Primitives.SoftBox(new Vector3(0.07f, 0.018f, 0.01f), 0.004f), new Vector3(0f, 0.555f, Front + 0.006f), s.Accent, Chest);
            // The slanted stroke lies 0.002 in front of the bar, which keeps their faces from
            // coinciding where they cross.
            b.Add(Primitives.SoftBox(new Vector3(0.018f, 0.085f, 0.01f), 0.004f), new Vector3(0.008f, 0.505f, Front + 0.008f), s.Accent, Chest, new Vector3(0f, 0f, -20f));
        }

        if (d.HasFlag(TopDetail.Lanyard))
        {
            foreach (var x in new[] { -1f, 1f })
            {
                // The straps close in from 0.04 to 0.012 either side of the middle and end at y
                // 0.5, about where the card's top edge is.
                b.Tube(new Vector3(x * 0.04f, 0.625f, 0.02f), new Vector3(x * 0.012f, 0.5f, Front + 0.006f), 0.004f, 0.004f, s.Trim, Chest, segments: 4);
            }

            b.Add(Primitives.SoftBox(new Vector3(0.045f, 0.055f, 0.008f), 0.004f), new Vector3(0f, 0.47f, Front + 0.01f), P.White, Chest);
        }

        if (d.HasFlag(TopDetail.Sash))
        {
            b.Trunk(s.Trim, (0.37f, 0.1f), (0.385f, 0.1f));
        }
    }

    /// <summary>
    /// The pouch sits at y 0.375, below the chest bones' joints, so it has to follow the torso's
    /// bones instead.
    /// </summary>
    private static string[] TorsoOrChest(bool low) => low ? BodyShapes.TorsoBones : Chest;

    /// <summary>
    /// Buttons run down from y 0.57 in steps of 0.055, so four end at 0.405. Each is flattened to
    /// half its depth.
    /// </summary>
    private static void Column(SkinnedPartBuilder b, float x, Color color, int count)
    {
        for (var i = 0; i < count; i++)
        {
            b.Add(Primitives.Sphere(0.008f, segments: 6, rings: 3), new Vector3(x, 0.57f - (i * 0.055f), Front + 0.004f), color, Chest, scale: new Vector3(1f, 1f, 0.5f));
        }
    }

    /// <summary>
    /// Scales the colour channels and keeps alpha, so a darker shade stays as opaque as before.
    /// </summary>
    private static Color Scale(Color c, float s) => new(c.r * s, c.g * s, c.b * s, c.a);

    // A thin band round the body: a belt or a waist sash.
    private static void Trunk(this SkinnedPartBuilder b, Color color, (float y, float r) low, (float y, float r) high) =>
        BodyShapes.Trunk(b, BodyShapes.Lathe(low with { r = low.r * 1.04f }, high with { r = high.r * 1.04f }), color, fabric: false);
}
