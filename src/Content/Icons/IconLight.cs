using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Content.Scenes;

namespace Housewarm.Content.Icons;

/// <summary>
/// The soft daylight icons are drawn in: the showcase room's sun and hemispheric ambient, with the lit
/// shader's formula (colour × (ambient by facing + sun × diffuse)), so an icon matches the piece in the room.
/// </summary>
public static class IconLight
{
    public static readonly Vector3 SunDirection = Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(Sunlight.Room.Angles)));

    private static readonly Vector3 Sun = ToVector(Sunlight.Room.Color) * Sunlight.Room.Intensity;
    private static readonly Vector3 Sky = ToVector(Color.FromHex("#B8B4BE"));
    private static readonly Vector3 Ground = ToVector(Color.FromHex("#8F7F70"));

    /// <summary>How much light reaches a surface facing <paramref name="normal"/>, per channel.</summary>
    public static Vector3 At(Vector3 normal)
    {
        var diffuse = MathF.Max(Vector3.Dot(normal, -SunDirection), 0f);
        var ambient = Vector3.Lerp(Ground, Sky, (normal.Y * 0.5f) + 0.5f);
        return ambient + (Sun * diffuse);
    }

    private static Vector3 ToVector(Color c) => new(c.r, c.g, c.b);
}
