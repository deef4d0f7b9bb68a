using Housewarm.Content.Houses.Exterior;
using Housewarm.Engine;
using Housewarm.Game.role;

namespace Housewarm.Content.Houses;

/// <summary>
/// The five fixed points of a house for the family and the car, as named objects under "PublicPoints" with the
/// scene's <see cref="PublicPointsManager"/> pointing at them. They are the exterior's points, so the garden
/// path, the kerb and the street the exterior lays out are where the family and the car really go.
/// </summary>
public static class PublicPoints
{
    public const string HolderName = "PublicPoints";

    /// <summary>The points in <c>PublicPointType</c> order.</summary>
    public static readonly string[] Names = ["roleStartPos", "roleGetInCarPos", "carStartPos", "carWaitPos", "carEndPos"];

    /// <summary>Called as the house scene is built, after the building system: creates the points and their manager.</summary>
    public static PublicPointsManager Add(GameObject level, ExteriorPoints points)
    {
        var holder = new GameObject(HolderName, level.transform);
        holder.SetActive(false);
        var manager = holder.AddComponent<PublicPointsManager>();
        GroundPose[] poses = [points.RoleStart, points.RoleGetInCar, points.CarStart, points.CarWait, points.CarEnd];
        var made = new Transform[poses.Length];
        for (var i = 0; i < poses.Length; i++)
        {
            made[i] = new GameObject(Names[i], holder.transform).transform;
            made[i].position = poses[i].Position;
            made[i].rotation = poses[i].Rotation;
        }

        (manager.roleStartPos, manager.roleGetInCarPos, manager.carStartPos, manager.carWaitPos, manager.carEndPos) =
            (made[0], made[1], made[2], made[3], made[4]);
        holder.SetActive(true);
        return manager;
    }
}
