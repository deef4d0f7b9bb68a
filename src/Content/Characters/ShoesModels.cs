/*
 * Turns a wardrobe entry into one skinned mesh holding both shoes of a pair. The style table gives
 * the cut and colours, and the builder places primitives in the bind pose around each foot joint.
 * Each foot gets a sole and a rounded foot first, then the trimmings of its cut, then a shaft if
 * the cut has one. The bone lists given with the pieces decide what stays rigid with the foot and
 * what bends at the ankle.
 */
using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Characters.CharacterPalette;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

/// <summary>How a shoe is made.</summary>
public enum ShoeCut
{
    Sneaker,
    Boot,
    Sandal,
    Loafer,
    MaryJane,
    Clog,
    HighTop,
}

/// <summary>One pair: its cut, the upper's colour, the sole's and a detail colour (laces, straps, buckles).</summary>
public sealed record ShoeStyle(int Index, ShoeCut Cut, Color Upper, Color Sole, Color Detail);

/// <summary>
/// The shoes of the wardrobe, SHOES_1 to SHOES_12 (9 to 12 go with the professions' suits), and how
/// a pair is built: a rounded foot on a sole, with laces, straps, a buckle or a shaft up the calf.
/// </summary>
public static class ShoesModels
{
    /// <summary>
    /// The index, not the place in the list, names the mesh, so it must stay unique.
    /// </summary>
    public static IReadOnlyList<ShoeStyle> All { get; } =
    [
        new(1, ShoeCut.Sneaker, P.White, P.Grey, P.Coral),
        new(2, ShoeCut.Loafer, P.Brown, P.Cocoa, P.Gold),
        new(3, ShoeCut.Sandal, P.Peach, P.Cream, P.Brown),
        new(4, ShoeCut.MaryJane, P.Berry, P.Black, P.Gold),
        new(5, ShoeCut.Boot, P.Cocoa, P.Black, P.Khaki),
        new(6, ShoeCut.HighTop, P.Tomato, P.White, P.White),
        new(7, ShoeCut.Clog, P.Mint, P.White, P.Butter),
        new(8, ShoeCut.Boot, P.Butter, P.Grey, P.Butter),
        new(9, ShoeCut.Sneaker, P.Navy, P.White, P.Sky),
        new(10, ShoeCut.Sneaker, P.Lavender, P.White, P.Tomato),
        new(11, ShoeCut.Clog, P.White, P.Charcoal, P.Grey),
        new(12, ShoeCut.Boot, P.Black, P.Black, P.Gold),
    ];

    public static SkinnedMesh Build(ShoeStyle s)
    {
        var b = new SkinnedPartBuilder();
        foreach (var (side, foot, calf) in new[] { (Side.Left, R.LFoot, R.LCalf), (Side.Right, R.RFoot, R.RCalf) })
        {
            // The ankle joint stands at y 0.36 - 0.02 - 0.15 - 0.145 = 0.045. Pieces of the foot
            // are placed from the ground below it instead, moved 0.022 forward because a foot
            // reaches further to the front than to the heel.
            var ankle = R.BindPosition(foot);
            var at = new Vector3(ankle.X, 0f, ankle.Z + 0.022f);
            // With a single bone every vertex gets full weight on the foot, so sole and trimmings
            // stay rigid.
            string[] bones = [foot];
            var open = s.Cut is ShoeCut.Sandal;
            b.Add(Primitives.SoftBox(new Vector3(0.072f, 0.018f, 0.125f), 0.008f), at + new Vector3(0f, 0.009f, 0f), s.Sole, bones);
            // A sandal leaves the foot bare, so this same ellipsoid becomes skin: white under the
            // skin mask instead of the upper's colour.
            b.Add(Primitives.Sphere(1f, segments: 10, rings: 5), at + new Vector3(0f, 0.03f, 0.012f), open ? Color.white : s.Upper, bones, scale: new Vector3(0.036f, 0.03f, 0.06f), mask: open ? SurfaceMask.Skin : SurfaceMask.None);
            switch (s.Cut)
            {
                case ShoeCut.Sneaker or ShoeCut.HighTop:
                    b.Add(Primitives.SoftBox(new Vector3(0.04f, 0.008f, 0.05f), 0.003f), at + new Vector3(0f, 0.052f, 0.02f), s.Detail, bones, new Vector3(-14f, 0f, 0f));
                    break;
                case ShoeCut.Sandal:
                    b.Add(Primitives.SoftBox(new Vector3(0.078f, 0.012f, 0.018f), 0.004f), at + new Vector3(0f, 0.04f, 0.03f), s.Upper, bones);
                    b.Add(Primitives.SoftBox(new Vector3(0.078f, 0.012f, 0.018f), 0.004f), at + new Vector3(0f, 0.045f, -0.02f), s.Detail, bones);
                    break;
                case ShoeCut.Loafer or ShoeCut.MaryJane:
                    // The Mary Jane's strap matches its upper, so just the button stands out; the
                    // loafer's band takes the detail colour.
                    b.Add(Primitives.SoftBox(new Vector3(0.076f, 0.009f, 0.014f), 0.003f), at + new Vector3(0f, 0.05f, 0.005f), s.Cut == ShoeCut.MaryJane ? s.Upper : s.Detail, bones);
                    // The button sits on the outer side of each foot: left is −X.
                    b.Add(Primitives.Sphere(0.008f, segments: 6, rings: 3), at + new Vector3(side == Side.Left ? -0.036f : 0.036f, 0.05f, 0.005f), s.Detail, bones);
                    break;
                case ShoeCut.Clog:
                    b.Add(Primitives.Sphere(0.009f, segments: 6, rings: 3), at + new Vector3(0f, 0.058f, 0.03f), s.Detail, bones);
                    break;
            }

            // Height of the shaft above the ankle joint; zero means none. A boot's ends at y 0.045
            // + 0.17 = 0.215.
            var shaft = s.Cut switch { ShoeCut.Boot => 0.17f, ShoeCut.HighTop => 0.08f, ShoeCut.Clog => 0.04f, _ => 0f };
            if (shaft > 0f)
            {
                // Starts 0.02 below the ankle to sink into the foot, and shares its weights
                // between foot and calf so that it bends there.
                b.Tube(ankle - new Vector3(0f, 0.02f, 0f), ankle + new Vector3(0f, shaft, 0f), 0.04f, 0.042f, s.Upper, [foot, calf], segments: 10);
                // The rim is 0.002 wider than the shaft's top and ends 0.002 above it, so it isn't
                // buried in the shaft.
                b.Tube(ankle + new Vector3(0f, shaft - 0.012f, 0f), ankle + new Vector3(0f, shaft + 0.002f, 0f), 0.044f, 0.044f, s.Detail, [calf], segments: 10);
            }
        }

        return b.Build($"SHOES_{s.Index}");
    }
}
