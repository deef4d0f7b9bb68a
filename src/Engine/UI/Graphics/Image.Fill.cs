/*
 * Builds the triangles for images that are nine-sliced or only partly filled. The mesh-filling
 * code elsewhere in the class calls in by image type, with the fill amount already clamped to
 * 0..1. Straight fills cut the full shape with a clip rectangle, while radial fills build a
 * triangle fan around the centre. Nothing is kept between calls, so the result depends only on the
 * image's fields and the rectangle passed in.
 */
using System.Numerics;

namespace Housewarm.Engine.UI;

public sealed partial class Image
{
    /// <summary>
    /// Needs a sprite: both callers check hasBorder first, which is false without one.
    /// </summary>
    private void AddSliced(UiMesh mesh, Rect r, Rect clip) => NineSlice.Add(mesh, _sprite!, r, clip, color, _pixelsPerUnitMultiplier, _fillCenter);

    private void AddFilled(UiMesh mesh, Rect r)
    {
        if (_fillAmount <= 0f)
        {
            return;
        }

        if (_fillMethod == FillMethod.Radial360)
        {
            AddRadial(mesh, r);
            return;
        }

        // The shape keeps its full rectangle and only the clip shrinks, so the texture is cut, not
        // squeezed: 200 wide at 0.25 from the left shows the sprite's first quarter in 50 units.
        var clip = _fillMethod == FillMethod.Horizontal
            ? (_fillOrigin == FillOrigin.Right
                ? Rect.MinMaxRect(r.xMax - (r.width * _fillAmount), r.yMin, r.xMax, r.yMax)
                : Rect.MinMaxRect(r.xMin, r.yMin, r.xMin + (r.width * _fillAmount), r.yMax))
            : (_fillOrigin == FillOrigin.Top
                ? Rect.MinMaxRect(r.xMin, r.yMax - (r.height * _fillAmount), r.xMax, r.yMax)
                : Rect.MinMaxRect(r.xMin, r.yMin, r.xMax, r.yMin + (r.height * _fillAmount)));
        if (hasBorder)
        {
            AddSliced(mesh, r, clip);
        }
        else
        {
            AddSimple(mesh, r, clip);
        }
    }

    // A fan from the centre over the part of the rectangle the sweep has passed, starting at the origin side.
    private void AddRadial(UiMesh mesh, Rect r)
    {
        if (_fillAmount >= 1f)
        {
            AddSimple(mesh, r, r);
            return;
        }

        var (uvBl, uvTr) = Uvs();
        var center = r.center;
        var half = r.size / 2;
        var start = _fillOrigin switch
        {
            FillOrigin.RadialRight => 0f,
            FillOrigin.RadialTop => MathF.PI / 2,
            FillOrigin.RadialLeft => MathF.PI,
            _ => -MathF.PI / 2,
        };
        var sweep = _fillAmount * MathF.Tau;
        var direction = _fillClockwise ? -1f : 1f;
        var corner = MathF.Atan2(half.Y, half.X);
        // The fan needs a vertex at each rectangle corner it passes, or a triangle would cut
        // straight across it. A square filled 0.5 clockwise from the top gets steps at 0, 45, 135
        // and 180 degrees, so three triangles.
        Span<float> corners = [corner, MathF.PI - corner, corner - MathF.PI, -corner];
        Span<float> steps = stackalloc float[6];
        var count = 0;
        steps[count++] = 0;
        foreach (var c in corners)
        {
            var along = Normalize((c - start) * direction);
            if (along > 0 && along < sweep)
            {
                steps[count++] = along;
            }
        }

        steps[count++] = sweep;
        steps[..count].Sort();
        var centerVertex = Vertex(center, r, uvBl, uvTr);
        var previous = Vertex(Edge(center, half, start), r, uvBl, uvTr);
        for (var i = 1; i < count; i++)
        {
            var next = Vertex(Edge(center, half, start + (direction * steps[i])), r, uvBl, uvTr);
            mesh.AddTriangle(centerVertex, previous, next);
            previous = next;
        }
    }

    private static float Normalize(float angle)
    {
        // The remainder keeps the sign of the angle, so negative results move up one turn.
        angle %= MathF.Tau;
        return angle < 0 ? angle + MathF.Tau : angle;
    }

    // Where a ray from the centre at this angle leaves the rectangle.
    private static Vector2 Edge(Vector2 center, Vector2 half, float angle)
    {
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // The nearer side limits the ray; one almost parallel to a side never meets it, hence the
        // huge distance instead of a division by zero.
        var tx = MathF.Abs(dir.X) > 1e-6f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        return center + (dir * MathF.Min(tx, ty));
    }

    private UiVertex Vertex(Vector2 p, Rect r, Vector2 uvBl, Vector2 uvTr)
    {
        var t = r.width > 0 && r.height > 0 ? (p - r.min) / r.size : Vector2.Zero;
        return new UiVertex(p, Vector2.Lerp(uvBl, uvTr, t), color);
    }
}
