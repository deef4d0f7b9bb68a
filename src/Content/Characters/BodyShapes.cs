using System.Numerics;
using Housewarm.Engine.Rendering;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

/// <summary>Which side of the body a limb is on; the character's left is −X.</summary>
public enum Side
{
    Left,
    Right,
}

/// <summary>
/// The body's shapes in the bind pose, shared by the head, the clothes and the plain body: a rounded
/// torso turned on a profile, limbs as tubes along the bones with round joints, mitten hands. Limb
/// extents are given along the limb: 0 at the shoulder or hip, 1 at the elbow or knee, 2 at the wrist or ankle.
/// </summary>
public static class BodyShapes
{
    /// <summary>The torso and waist bones, bottom to top.</summary>
    public static readonly string[] TorsoBones = [R.Pelvis, R.Spine, R.Spine1, R.Spine2];

    /// <summary>How much flatter the body is front to back than side to side.</summary>
    public const float Depth = 0.82f;

    public const int Segments = 12;

    /// <summary>A body of revolution through (height, radius) points from bottom to top, flattened front to back, closed at both ends.</summary>
    public static Mesh Lathe(params (float y, float r)[] points)
    {
        var profile = new List<ProfilePoint> { new(0f, points[0].y, -Vector2.UnitY) };
        for (var i = 0; i < points.Length; i++)
        {
            var prev = points[Math.Max(0, i - 1)];
            var next = points[Math.Min(points.Length - 1, i + 1)];
            var tangent = new Vector2(next.r - prev.r, next.y - prev.y);
            var normal = tangent.LengthSquared() > 0f ? Vector2.Normalize(new Vector2(tangent.Y, -tangent.X)) : Vector2.UnitX;
            profile.Add(new ProfilePoint(points[i].r, points[i].y, normal));
        }

        profile.Add(new ProfilePoint(0f, points[^1].y, Vector2.UnitY));
        return Primitives.Lathe(profile, Segments);
    }

    /// <summary>Adds a lathe body flattened to <see cref="Depth"/>, following the torso bones.</summary>
    public static void Trunk(SkinnedPartBuilder b, Mesh lathe, Color color, bool fabric, SurfaceMask mask = SurfaceMask.None, string[]? bones = null) =>
        b.Add(lathe, Vector3.Zero, color, bones ?? TorsoBones, scale: new Vector3(1f, 1f, Depth), mask: mask, fabric: fabric);

    /// <summary>The shoulder, elbow and wrist of an arm; the shoulder is the upper arm's joint.</summary>
    public static Vector3[] ArmJoints(Side side) => side == Side.Left
        ? [R.BindPosition(R.LUpperArm), R.BindPosition(R.LForearm), R.BindPosition(R.LHand)]
        : [R.BindPosition(R.RUpperArm), R.BindPosition(R.RForearm), R.BindPosition(R.RHand)];

    /// <summary>The hip, knee and ankle of a leg.</summary>
    public static Vector3[] LegJoints(Side side) => side == Side.Left
        ? [R.BindPosition(R.LThigh), R.BindPosition(R.LCalf), R.BindPosition(R.LFoot)]
        : [R.BindPosition(R.RThigh), R.BindPosition(R.RCalf), R.BindPosition(R.RFoot)];

    public static string[] ArmBones(Side side) => side == Side.Left
        ? [R.LUpperArm, R.LForearm, R.LHand]
        : [R.RUpperArm, R.RForearm, R.RHand];

    public static string[] LegBones(Side side) => side == Side.Left
        ? [R.Pelvis, R.LThigh, R.LCalf, R.LFoot]
        : [R.Pelvis, R.RThigh, R.RCalf, R.RFoot];

    /// <summary>
    /// A stretch of arm from <paramref name="from"/> to <paramref name="to"/> (0 shoulder … 2 wrist), its
    /// radius going from <paramref name="r0"/> to <paramref name="r1"/>, with a round joint at the elbow
    /// when it passes it and at the shoulder when it starts there.
    /// </summary>
    public static void Arm(SkinnedPartBuilder b, Side side, float from, float to, float r0, float r1, Color color, bool fabric, SurfaceMask mask = SurfaceMask.None) =>
        Limb(b, ArmJoints(side), ArmBones(side), from, to, r0, r1, color, fabric, mask, roundStart: from <= 0f);

    /// <summary>A stretch of leg, like <see cref="Arm"/> (0 hip … 2 ankle).</summary>
    public static void Leg(SkinnedPartBuilder b, Side side, float from, float to, float r0, float r1, Color color, bool fabric, SurfaceMask mask = SurfaceMask.None) =>
        Limb(b, LegJoints(side), LegBones(side), from, to, r0, r1, color, fabric, mask, roundStart: false);

    /// <summary>A mitten hand below the wrist, taking the skin colour.</summary>
    public static void Hand(SkinnedPartBuilder b, Side side)
    {
        var wrist = ArmJoints(side)[2];
        var hand = side == Side.Left ? R.LHand : R.RHand;
        b.Add(Primitives.Sphere(1f, segments: 8, rings: 5), wrist + new Vector3(0f, -0.035f, 0.004f), Color.white, [hand], scale: new Vector3(0.029f, 0.04f, 0.034f), mask: SurfaceMask.Skin);
    }

    /// <summary>The point <paramref name="t"/> of the way along a joint chain (0, 1, 2 the joints).</summary>
    public static Vector3 Along(Vector3[] joints, float t)
    {
        var i = Math.Clamp((int)MathF.Floor(t), 0, 1);
        return Vector3.Lerp(joints[i], joints[i + 1], t - i);
    }

    private static void Limb(SkinnedPartBuilder b, Vector3[] joints, string[] bones, float from, float to, float r0, float r1, Color color, bool fabric, SurfaceMask mask, bool roundStart)
    {
        var cut = from < 1f && to > 1f ? new[] { from, 1f, to } : new[] { from, to };
        for (var i = 0; i + 1 < cut.Length; i++)
        {
            var ra = r0 + ((r1 - r0) * ((cut[i] - from) / (to - from)));
            var rb = r0 + ((r1 - r0) * ((cut[i + 1] - from) / (to - from)));
            b.Tube(Along(joints, cut[i]), Along(joints, cut[i + 1]), ra, rb, color, bones, mask: mask, fabric: fabric);
        }

        if (cut.Length == 3)
        {
            var r = r0 + ((r1 - r0) * ((1f - from) / (to - from)));
            b.Add(Primitives.Sphere(r, segments: 8, rings: 4), joints[1], color, bones, mask: mask, fabric: fabric);
        }

        if (roundStart)
        {
            b.Add(Primitives.Sphere(r0 * 1.08f, segments: 8, rings: 4), joints[0], color, [.. bones, R.Spine2], mask: mask, fabric: fabric);
        }
    }
}
