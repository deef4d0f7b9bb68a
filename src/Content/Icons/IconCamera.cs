using System.Numerics;

namespace Housewarm.Content.Icons;

/// <summary>
/// The 3/4 view icons are drawn from: in front of the piece (its front faces −Z), a little to its right
/// and above, looking at it without perspective, as the house camera sees furniture.
/// </summary>
public readonly record struct IconCamera(float Yaw, float Pitch)
{
    public static IconCamera ThreeQuarter => new(30f, 28f);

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
