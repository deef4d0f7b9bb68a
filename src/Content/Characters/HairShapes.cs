using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Characters;

/// <summary>
/// The pieces hair styles are made of, in the FACE bone's space: a cap over the skull that leaves the
/// face open, fringes, locks, tails, buns, spikes and curls. Every piece takes the hair colour; the
/// darker ones give strands some depth.
/// </summary>
public static class HairShapes
{
    public static readonly Color Light = Color.white;
    public static readonly Color Shade = new(0.86f, 0.86f, 0.86f);

    private static readonly Mesh Ball = Primitives.Sphere(1f, segments: 8, rings: 5);
    private static readonly Mesh Lock = Primitives.Capsule(0.5f, 2f, segments: 8, capRings: 2);

    /// <summary>
    /// The cap: a dome <paramref name="thickness"/> over the skull, reaching <paramref name="low"/> degrees
    /// below the head's middle, tipped back <paramref name="tilt"/> degrees so the face stays clear and the nape is covered.
    /// </summary>
    public static void Cap(HeadPartBuilder b, float tilt = 32f, float low = 12f, float thickness = 0.02f, Vector3? puff = null)
    {
        var profile = new List<ProfilePoint>();
        const int steps = 6;
        for (var i = 0; i <= steps; i++)
        {
            var a = (-low + ((90f + low) * i / steps)) * MathF.PI / 180f;
            var n = new Vector2(MathF.Cos(a), MathF.Sin(a));
            profile.Add(new ProfilePoint(n.X, n.Y, n));
        }

        var s = HeadModel.Scale + new Vector3(thickness * 1.2f, thickness, thickness) + (puff ?? Vector3.Zero);
        b.Add(Primitives.Lathe(profile, 14), new Vector3(0f, 0.012f, -0.01f), Light, new Vector3(-tilt, 0f, 0f), s, SurfaceMask.Hair);
    }

    /// <summary>A lock of fringe laid over the forehead at <paramref name="x"/>, <paramref name="length"/> long, swept <paramref name="roll"/> degrees.</summary>
    public static void Fringe(HeadPartBuilder b, float x, float length, float width, float roll = 0f, bool shade = false) =>
        b.OnFace(Ball, x, 0.1f - (length * 0.3f), new Vector3(width, length, 0.03f), shade ? Shade : Light, roll, lift: 0.0f, SurfaceMask.Hair);

    /// <summary>A lock or tail hanging from <paramref name="from"/> to <paramref name="to"/>, <paramref name="radius"/> thick.</summary>
    public static void Strand(HeadPartBuilder b, Vector3 from, Vector3 to, float radius, bool shade = false)
    {
        var axis = to - from;
        var length = axis.Length();
        var turn = SkinnedPartBuilder.Turn(Vector3.UnitY, axis / length);
        var place = Matrix4x4.CreateScale(radius * 2f, length / 2f, radius * 2f) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((from + to) / 2f);
        b.Add(Lock, place, shade ? Shade : Light, SurfaceMask.Hair);
    }

    /// <summary>A round bun or curl of <paramref name="radius"/> at <paramref name="at"/>.</summary>
    public static void Bun(HeadPartBuilder b, Vector3 at, float radius, bool shade = false) =>
        b.Add(Ball, at, shade ? Shade : Light, scale: new Vector3(radius), mask: SurfaceMask.Hair);

    /// <summary>A hair tie: a small band in its own colour.</summary>
    public static void Tie(HeadPartBuilder b, Vector3 at, Color color) => b.Add(Ball, at, color, scale: new Vector3(0.022f, 0.014f, 0.022f));

    /// <summary>A spike standing out of the cap along <paramref name="direction"/>.</summary>
    public static void Spike(HeadPartBuilder b, Vector3 direction, float length, float radius)
    {
        var d = Vector3.Normalize(direction);
        var root = d * (HeadModel.Scale.X + 0.005f);
        var turn = SkinnedPartBuilder.Turn(Vector3.UnitY, d);
        var cone = Primitives.Cylinder(radius, length, segments: 6, topRadius: 0.002f);
        b.Add(cone, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(root + (d * (length / 2f))), Light, SurfaceMask.Hair);
    }

    /// <summary>A point on a sphere of <paramref name="radius"/> round the head's centre, at the given angles in degrees (yaw 0 forward, pitch up).</summary>
    public static Vector3 Around(float yaw, float pitch, float radius)
    {
        var (y, p) = (yaw * MathF.PI / 180f, pitch * MathF.PI / 180f);
        return new Vector3(MathF.Sin(y) * MathF.Cos(p), MathF.Sin(p), MathF.Cos(y) * MathF.Cos(p)) * radius;
    }
}
