using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using P = Housewarm.Content.Characters.CharacterPalette;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

/// <summary>
/// The head every role wears (a big round skull with ears and the neck, all taking the skin colour)
/// and the plain body kept beside it. Face features, eyes and hair are separate parts on the head bone.
/// </summary>
public static class HeadModel
{
    /// <summary>The head's shape around the FACE bone: a sphere slightly narrower front to back and top to bottom.</summary>
    public static readonly Vector3 Scale = new(R.HeadRadius, R.HeadRadius * 0.94f, R.HeadRadius * 0.93f);

    /// <summary>Where the head's centre stands in the bind pose.</summary>
    public static Vector3 Centre => R.BindPosition(R.Face);

    /// <summary>
    /// A point on the face's surface, for placing features: <paramref name="x"/> and <paramref name="y"/>
    /// from the head's centre, lifted <paramref name="lift"/> off the skin. In the FACE bone's space.
    /// </summary>
    public static Vector3 OnFace(float x, float y, float lift = 0.004f)
    {
        var u = (x / Scale.X * (x / Scale.X)) + (y / Scale.Y * (y / Scale.Y));
        return new Vector3(x, y, (Scale.Z * MathF.Sqrt(MathF.Max(0f, 1f - u))) + lift);
    }

    public static SkinnedMesh Head()
    {
        var b = new SkinnedPartBuilder();
        b.Add(Primitives.Sphere(1f, segments: 16, rings: 10), Centre, Color.white, [R.Head], scale: Scale, mask: SurfaceMask.Skin);
        foreach (var x in new[] { -1f, 1f })
        {
            b.Add(Primitives.Sphere(1f, segments: 6, rings: 4), Centre + new Vector3(x * 0.222f, -0.02f, 0f), Color.white, [R.Head], scale: new Vector3(0.025f, 0.042f, 0.032f), mask: SurfaceMask.Skin);
        }

        b.Tube(R.BindPosition(R.Spine2) + new Vector3(0f, 0.03f, 0f), Centre - new Vector3(0f, 0.15f, 0f), 0.042f, 0.04f, Color.white, [R.Spine2, R.Neck, R.Head], mask: SurfaceMask.Skin);
        return b.Build("HEAD");
    }

    /// <summary>The plain body: the torso and limbs in skin with simple underwear, as under any costume.</summary>
    public static SkinnedMesh Body()
    {
        var b = new SkinnedPartBuilder();
        BodyShapes.Trunk(b, BodyShapes.Lathe((0.3f, 0.1f), (0.4f, 0.095f), (0.52f, 0.092f), (0.6f, 0.08f), (0.625f, 0.045f)), Color.white, fabric: false, SurfaceMask.Skin);
        BodyShapes.Trunk(b, BodyShapes.Lathe((0.29f, 0.104f), (0.36f, 0.1f)), P.White, fabric: false);
        foreach (var side in new[] { Side.Left, Side.Right })
        {
            BodyShapes.Arm(b, side, 0f, 2f, 0.034f, 0.028f, Color.white, fabric: false, SurfaceMask.Skin);
            BodyShapes.Hand(b, side);
            BodyShapes.Leg(b, side, 0.05f, 2f, 0.045f, 0.034f, Color.white, fabric: false, SurfaceMask.Skin);
        }

        return b.Build("BODY");
    }
}
