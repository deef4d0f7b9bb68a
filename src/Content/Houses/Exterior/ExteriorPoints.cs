using System.Numerics;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>A place and a facing on the ground; yaw in degrees about +Y, 0 looking along +Z (into the house).</summary>
public readonly record struct GroundPose(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw * MathF.PI / 180f);
}

/// <summary>
/// The places outside a house that the family and the cars use, handed to the scene's public points when
/// the house is built. The cars never turn: they start, stop and leave on one line along the street,
/// facing +X, so every car pose shares its z and yaw.
/// </summary>
public sealed record ExteriorPoints(
    GroundPose RoleStart,
    GroundPose RoleGetInCar,
    GroundPose CarStart,
    GroundPose CarWait,
    GroundPose VanStop,
    GroundPose CarEnd)
{
    /// <summary>Every point with its name, for checks and the preview's markers.</summary>
    public IEnumerable<(string Name, GroundPose Pose)> All =>
    [
        (nameof(RoleStart), RoleStart), (nameof(RoleGetInCar), RoleGetInCar), (nameof(CarStart), CarStart),
        (nameof(CarWait), CarWait), (nameof(VanStop), VanStop), (nameof(CarEnd), CarEnd),
    ];
}
