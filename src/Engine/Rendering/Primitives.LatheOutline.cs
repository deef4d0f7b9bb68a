using System.Numerics;

namespace Housewarm.Engine.Rendering;

public static partial class Primitives
{
    /// <summary>
    /// Turns an outline of (radius, y) points, bottom to top, about the Y axis, working out the normals:
    /// gentle bends are smoothed, sharp ones (over <see cref="SmoothAngle"/>) keep a hard edge, and an end
    /// off the axis is closed with a flat cap (vases, lamp bases, bowls, table feet).
    /// </summary>
    public static Mesh Lathe(IReadOnlyList<Vector2> outline, int segments, Color? color = null, string name = "Lathe")
    {
        var points = outline.Where((p, i) => i == 0 || Vector2.DistanceSquared(p, outline[i - 1]) > 1e-12f).ToArray();
        if (points.Length < 2 || points.Any(p => p.X < 0f || !float.IsFinite(p.X) || !float.IsFinite(p.Y)))
        {
            throw new ArgumentOutOfRangeException(nameof(outline), $"A lathe needs two distinct points with radii of 0 or more, not {outline.Count}.");
        }

        // Outward normal of each span: to the right of the way up the outline.
        var spans = new Vector2[points.Length - 1];
        for (var i = 0; i < spans.Length; i++)
        {
            var d = points[i + 1] - points[i];
            spans[i] = Vector2.Normalize(new Vector2(d.Y, -d.X));
        }

        var smooth = MathF.Cos(SmoothAngle * MathF.PI / 180f);
        var profile = new List<ProfilePoint>();
        if (points[0].X > 0f)
        {
            profile.Add(new ProfilePoint(0f, points[0].Y, -Vector2.UnitY));
            profile.Add(new ProfilePoint(points[0].X, points[0].Y, -Vector2.UnitY));
        }

        for (var i = 0; i < points.Length; i++)
        {
            var below = i > 0 ? spans[i - 1] : spans[0];
            var above = i < spans.Length ? spans[i] : spans[^1];
            if (Vector2.Dot(below, above) >= smooth)
            {
                profile.Add(new ProfilePoint(points[i].X, points[i].Y, Vector2.Normalize(below + above)));
            }
            else
            {
                profile.Add(new ProfilePoint(points[i].X, points[i].Y, below));
                profile.Add(new ProfilePoint(points[i].X, points[i].Y, above));
            }
        }

        if (points[^1].X > 0f)
        {
            profile.Add(new ProfilePoint(points[^1].X, points[^1].Y, Vector2.UnitY));
            profile.Add(new ProfilePoint(0f, points[^1].Y, Vector2.UnitY));
        }

        return Lathe(profile, segments, color, name);
    }
}
