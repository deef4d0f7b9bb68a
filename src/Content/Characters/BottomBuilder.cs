/*
 * Collects the parts of a bottom in one SkinnedPartBuilder, which turns them into a single mesh
 * named after the style's index. The hips and waistband come first, then both legs in the same
 * loop, then what only a skirt or overalls add. BodyShapes supplies the lathed trunk shapes and
 * limb stretches, so cloth and skin follow the same joints.
 */
using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

/// <summary>
/// Builds a bottom from its <see cref="BottomStyle"/>: the hips with a waistband, then trouser or
/// shorts legs to their length (bare legs below), or a skirt flaring over bare legs; dungarees add a
/// bib and braces up the chest.
/// </summary>
public static class BottomBuilder
{
    public static SkinnedMesh Build(BottomStyle s)
    {
        var b = new SkinnedPartBuilder();
        BodyShapes.Trunk(b, BodyShapes.Lathe((0.285f, 0.085f), (0.31f, 0.108f), (0.365f, 0.106f)), Color.white, fabric: true, bones: [R.Pelvis, R.Spine]);
        BodyShapes.Trunk(b, BodyShapes.Lathe((0.35f, 0.109f), (0.375f, 0.108f)), s.Trim, fabric: false, bones: [R.Pelvis, R.Spine]);
        foreach (var side in new[] { Side.Left, Side.Right })
        {
            // A skirt counts as zero leg cloth, which skips the trouser tube and leaves the legs
            // bare from 0.1 down.
            var cloth = s.Cut == BottomCut.Skirt ? 0f : s.Length;
            if (cloth > 0f)
            {
                var wide = 0.05f + (s.Flare * 0.03f);
                BodyShapes.Leg(b, side, 0f, cloth, 0.054f, cloth >= 2f ? wide - 0.006f + (s.Flare * 0.02f) : wide, Color.white, fabric: true);
                if (cloth >= 2f)
                {
                    // The cuff stays 0.003 wider than the trouser end at any flare, so it sits
                    // outside the cloth: at flare 0.5, 0.072 against 0.069.
                    var leg = BodyShapes.LegJoints(side);
                    b.Tube(BodyShapes.Along(leg, 1.9f), BodyShapes.Along(leg, 2f), 0.047f + (s.Flare * 0.05f), 0.047f + (s.Flare * 0.05f), s.Trim, BodyShapes.LegBones(side), segments: 10);
                }
            }

            // Skin starts 0.08 inside the cloth so no gap shows at the hem; a length of 1 starts
            // it at 0.92.
            BodyShapes.Leg(b, side, MathF.Max(0.1f, cloth - 0.08f), 2f, 0.041f, 0.032f, Color.white, fabric: false, SurfaceMask.Skin);
        }

        if (s.Cut == BottomCut.Skirt)
        {
            // Here Length is a drop in height below 0.3, not a position along the leg: 0.12 puts
            // the hem at 0.18.
            var hem = 0.3f - s.Length;
            var flare = 0.12f + (s.Flare * 0.09f);
            BodyShapes.Trunk(b, BodyShapes.Lathe((hem, flare), (hem + 0.015f, flare * 0.98f), (0.33f, 0.112f), (0.37f, 0.107f)), Color.white, fabric: true, bones: [R.Pelvis, R.Spine]);
        }

        if (s.Cut == BottomCut.Overalls)
        {
            b.Add(Primitives.SoftBox(new Vector3(0.12f, 0.13f, 0.02f), 0.008f), new Vector3(0f, 0.44f, 0.079f), Color.white, [R.Spine, R.Spine1, R.Spine2], euler: new Vector3(-4f, 0f, 0f), fabric: true);
            foreach (var x in new[] { -1f, 1f })
            {
                // Both tubes of a brace meet at height 0.61, over the shoulder.
                b.Tube(new Vector3(x * 0.05f, 0.5f, 0.085f), new Vector3(x * 0.06f, 0.61f, 0.0f), 0.007f, 0.007f, s.Main, [R.Spine1, R.Spine2], segments: 4);
                b.Tube(new Vector3(x * 0.06f, 0.61f, 0.0f), new Vector3(x * 0.04f, 0.4f, -0.086f), 0.007f, 0.007f, s.Main, [R.Spine, R.Spine1, R.Spine2], segments: 4);
                b.Add(Primitives.Sphere(0.009f, segments: 6, rings: 3), new Vector3(x * 0.05f, 0.5f, 0.09f), s.Trim, [R.Spine1]);
            }
        }

        return b.Build($"BOTTOM_{s.Index}");
    }
}
