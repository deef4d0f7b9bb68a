using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>A point of a lathe profile: its distance from the axis, its height and the outward normal there (radial, up).</summary>
public readonly record struct ProfilePoint(float radius, float y, Vector2 normal);

public static partial class Primitives
{
    /// <summary>
    /// A cylinder of <paramref name="radius"/> and <paramref name="height"/> standing on the Y axis, with
    /// flat caps. <paramref name="topRadius"/> (default the same) makes a cone or a lamp shade.
    /// </summary>
    public static Mesh Cylinder(float radius, float height, Color? color = null, int segments = 12, float? topRadius = null, string name = "Cylinder")
    {
        var top = topRadius ?? radius;
        CheckPositive("cylinder", height, top + radius);
        if (radius < 0f || top < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(radius), $"A cylinder's radii cannot be negative ({radius}, {top}).");
        }

        var h = height / 2f;
        var slope = Vector2.Normalize(new Vector2(height, radius - top));
        ProfilePoint[] profile =
        [
            new(0f, -h, -Vector2.UnitY),
            new(radius, -h, -Vector2.UnitY),
            new(radius, -h, slope),
            new(top, h, slope),
            new(top, h, Vector2.UnitY),
            new(0f, h, Vector2.UnitY),
        ];
        return Lathe(profile, segments, color, name);
    }

    /// <summary>A sphere of <paramref name="radius"/> with <paramref name="rings"/> bands from pole to pole.</summary>
    public static Mesh Sphere(float radius, Color? color = null, int segments = 12, int rings = 8, string name = "Sphere")
    {
        CheckPositive("sphere", radius);
        return Lathe(Arc(radius, 0f, -90f, 90f, Math.Max(2, rings)), segments, color, name);
    }

    /// <summary>A capsule of <paramref name="radius"/>, <paramref name="height"/> tall overall (at least twice the radius), on the Y axis.</summary>
    public static Mesh Capsule(float radius, float height, Color? color = null, int segments = 12, int capRings = 3, string name = "Capsule")
    {
        CheckPositive("capsule", radius, height);
        var straight = MathF.Max(0f, (height / 2f) - radius);
        var rings = Math.Max(1, capRings);
        var profile = Arc(radius, -straight, -90f, 0f, rings).Concat(Arc(radius, straight, 0f, 90f, rings)).ToArray();
        return Lathe(profile, segments, color, name);
    }

    /// <summary>
    /// Turns <paramref name="profile"/> (bottom to top, on the outside) about the Y axis in
    /// <paramref name="segments"/> steps. Neighbouring points form bands; repeat a point with another
    /// normal for a hard edge, and put a point on the axis (radius 0) to close a cap.
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<ProfilePoint> profile, int segments, Color? color = null, string name = "Lathe")
    {
        if (profile.Count < 2 || segments < 3)
        {
            throw new ArgumentOutOfRangeException(nameof(segments), $"A lathe needs two profile points and three segments, not {profile.Count} and {segments}.");
        }

        var builder = new MeshBuilder();
        var tint = color ?? Color.white;
        var ring = segments + 1; // the seam is doubled so the texture wraps once around
        foreach (var (p, index) in profile.Select((p, i) => (p, i)))
        {
            for (var j = 0; j <= segments; j++)
            {
                var angle = j * MathF.Tau / segments;
                var (sin, cos) = MathF.SinCos(angle);
                var normal = Vector3.Normalize(new Vector3(cos * p.normal.X, p.normal.Y, sin * p.normal.X));
                builder.AddVertex(new Vector3(cos * p.radius, p.y, sin * p.radius), normal, tint, new Vector2((float)j / segments, 1f - ((float)index / (profile.Count - 1))));
            }
        }

        for (var i = 0; i + 1 < profile.Count; i++)
        {
            var lowOnAxis = profile[i].radius <= 0f;
            var highOnAxis = profile[i + 1].radius <= 0f;
            if ((lowOnAxis && highOnAxis) || (profile[i].y == profile[i + 1].y && profile[i].radius == profile[i + 1].radius))
            {
                continue; // no surface between them, only a change of normal
            }

            for (var j = 0; j < segments; j++)
            {
                var bottomLeft = (i * ring) + j;
                var topLeft = bottomLeft + ring;
                // Seen from outside, a growing angle goes to the right and the profile goes up: clockwise is
                // top-left, top-right, bottom-right, bottom-left. A corner on the axis leaves one triangle.
                if (!highOnAxis)
                {
                    builder.AddTriangle(topLeft, topLeft + 1, bottomLeft + 1);
                }

                if (!lowOnAxis)
                {
                    builder.AddTriangle(topLeft, bottomLeft + 1, bottomLeft);
                }
            }
        }

        return builder.Build(name);
    }

    // A quarter or half circle of the profile, from angle `from` to `to` degrees (−90 the bottom pole), centred at height y.
    private static ProfilePoint[] Arc(float radius, float y, float from, float to, int steps)
    {
        var points = new ProfilePoint[steps + 1];
        for (var k = 0; k <= steps; k++)
        {
            var angle = (from + ((to - from) * k / steps)) * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(angle);
            points[k] = new ProfilePoint(MathF.Max(0f, cos * radius), y + (sin * radius), new Vector2(cos, sin));
        }

        return points;
    }
}
