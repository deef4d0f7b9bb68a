using System.Numerics;
using Housewarm.Content.Models;

namespace Housewarm.Content.Icons;

/// <summary>
/// The 3/4 view icons are drawn from: in front of the piece (its front faces −Z; wall fittings +Z), a little to its right
/// and above, looking at it without perspective, as the house camera sees furniture.
/// </summary>
public readonly record struct IconCamera(float Yaw, float Pitch)
{
    public static IconCamera ThreeQuarter => new(30f, 28f);

    /// <summary>The view for a model of <paramref name="kind"/>: wall fittings face +Z, into the room, so they are seen from that side (doors and windows show their street side, −Z).</summary>
    public static IconCamera For(ModelKind kind) => kind == ModelKind.Wall ? new(150f, 28f) : ThreeQuarter;

    /// <summary>The way the camera looks.</summary>
    public Vector3 Forward
    {
        get
        {
            var (yaw, pitch) = (Yaw * MathF.PI / 180f, Pitch * MathF.PI / 180f);
            var from = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), -MathF.Cos(yaw) * MathF.Cos(pitch));
            return -from;
        }
    }

    /// <summary>Screen right in the world (left-handed: right = up × forward).</summary>
    public Vector3 Right => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Forward));

    public Vector3 Up => Vector3.Cross(Forward, Right);
}
