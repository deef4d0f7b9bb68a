using System.Numerics;
using Housewarm.Engine;

namespace Housewarm.Game.grid;

/// <summary>
/// Free building: generates each room's wall models from a two-cell wall segment and a corner, under the level's
/// wall holder, and merges them. The level's own wall art is used instead whenever free building is off.
/// </summary>
public sealed class WallModels(GameObject wallSegment, GameObject wallCorner, GameObject wallParent, float cellSize)
{
    /// <summary>
    /// Called for each room when the level starts (and for a drawn room) with free building on.
    /// <paramref name="roomOriginPos"/> is the world corner of the room's origin cell. The corners cover the
    /// first and last two cells of every side; segments fill the cells between, facing into the room.
    /// </summary>
    public void CreateWalls(int roomWidth, int roomHeight, Vector3 roomOriginPos)
    {
        var s = cellSize;
        var p = roomOriginPos;
        var alongX = (int)MathF.Ceiling(roomWidth / 2f) - 1;
        for (var i = 1; i < alongX; i++)
        {
            Segment(p + new Vector3(2 * s * i, 0, 0), new Vector3(1, 0, 0), Vector3.Zero);
        }

        for (var i = 1; i < alongX; i++)
        {
            Segment(p + new Vector3(2 * s * i, 0, s * roomHeight), new Vector3(1, 0, 0), new Vector3(0, 180, 0));
        }

        var alongZ = (int)MathF.Ceiling(roomHeight / 2f) - 1;
        for (var i = 1; i < alongZ; i++)
        {
            Segment(p + new Vector3(0, 0, 2 * s * i), new Vector3(0, 0, 1), new Vector3(0, 90, 0));
        }

        for (var i = 1; i < alongZ; i++)
        {
            Segment(p + new Vector3(s * roomWidth, 0, 2 * s * i), new Vector3(0, 0, 1), new Vector3(0, 270, 0));
        }

        Corner(p, Vector3.Zero);
        Corner(p + new Vector3(0, 0, s * roomHeight), new Vector3(0, 90, 0));
        Corner(p + new Vector3(s * roomWidth, 0, s * roomHeight), new Vector3(0, 180, 0));
        Corner(p + new Vector3(s * roomWidth, 0, 0), new Vector3(0, 270, 0));
        MergeMesh.Of(wallParent).MergeMeshes(true);
    }

    private void Segment(Vector3 position, Vector3 childPosition, Vector3 childEuler)
    {
        var segment = Engine().Instantiate(wallSegment, position, Quaternion.Identity, wallParent.transform);
        if (segment.transform.childCount > 0)
        {
            segment.transform.GetChild(0).SetLocalPositionAndRotation(childPosition, Euler.ToQuaternion(childEuler));
        }
    }

    private void Corner(Vector3 position, Vector3 euler) =>
        Engine().Instantiate(wallCorner, position, Euler.ToQuaternion(euler), wallParent.transform);

    private GameEngine Engine() =>
        wallParent.Engine ?? throw new InvalidOperationException($"The wall holder {wallParent.name} is not in a scene.");
}
