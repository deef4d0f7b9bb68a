using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// The six planes of a camera's view, for throwing away what it cannot see before any draw is paid for.
/// Built from a row-vector world-to-clip matrix; a plane's normal points into the view. A value type with
/// no array behind it, so building one per camera per frame allocates nothing.
/// </summary>
public readonly struct Frustum
{
    private readonly Plane _left;
    private readonly Plane _right;
    private readonly Plane _bottom;
    private readonly Plane _top;
    private readonly Plane _near;
    private readonly Plane _far;

    private Frustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far)
    {
        (_left, _right, _bottom, _top, _near, _far) = (left, right, bottom, top, near, far);
    }

    /// <summary>The view of <paramref name="camera"/> as it stands now.</summary>
    public static Frustum Of(Camera camera) => FromMatrix(camera.worldToCameraMatrix * camera.projectionMatrix);

    /// <summary>The planes of clip space −w ≤ x, y, z ≤ w, taken back to world space through <paramref name="worldToClip"/>.</summary>
    public static Frustum FromMatrix(Matrix4x4 worldToClip)
    {
        var m = worldToClip;
        // With clip = p · M, each clip coordinate is p dotted with a column of M.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum(Make(w + x), Make(w - x), Make(w + y), Make(w - y), Make(w + z), Make(w - z));
    }

    /// <summary>False only when the box lies wholly outside one plane; boxes near a corner may pass, which is safe.</summary>
    public bool Intersects(Bounds box) =>
        Reaches(_left, box) && Reaches(_right, box) && Reaches(_bottom, box) && Reaches(_top, box) && Reaches(_near, box) && Reaches(_far, box);

    private static bool Reaches(Plane plane, Bounds box)
    {
        var reach = (MathF.Abs(plane.Normal.X) * box.extents.X) + (MathF.Abs(plane.Normal.Y) * box.extents.Y) + (MathF.Abs(plane.Normal.Z) * box.extents.Z);
        return Vector3.Dot(plane.Normal, box.center) + plane.D + reach >= 0f;
    }

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
