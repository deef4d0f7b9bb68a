using Housewarm.Content.Houses.Exterior;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Content.Houses;

/// <summary>
/// Lowers the walls that face the camera once the building system has raised and merged them, so the rooms can be
/// seen: every wall part (segment, corner arm, door, window) lying along a room's front line is squashed to
/// <see cref="LowHeight"/>, and the walls are merged again. A level manager registered after the building system,
/// so its <see cref="SceneLoadComplete"/> runs once the walls exist. The front door's piece leaves the walls
/// before the merge: the animated <see cref="FrontDoor"/> stands in its opening instead.
/// </summary>
public sealed class WallCutaway : MonoBehaviour, ISceneSingleton
{
    public const float LowHeight = 0.45f;

    public GridBuildingSystem? building;

    /// <summary>The front door's opening (its wall's z as <see cref="CellRect.MinZ"/>) and the object that takes the door piece.</summary>
    public CellRect? frontDoor;

    public GameObject? frontDoorObject;

    public void SceneLoadComplete()
    {
        if (building?.wallParent is not { } holder)
        {
            return;
        }

        TakeOutFrontDoor(holder);

        foreach (var child in holder.transform.Children)
        {
            child.gameObject.SetActive(true);
        }

        foreach (var renderer in holder.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.gameObject != holder && OnFrontLine(renderer))
            {
                var t = renderer.transform;
                t.localScale = t.localScale with { Y = LowHeight / HouseWallParts.Height };
            }
        }

        MergeMesh.Of(holder).MergeMeshes(true);
    }

    public void SceneUpdate(float dt)
    {
    }

    public void SceneLateUpdate(float dt)
    {
    }

    public void SceneDestroy()
    {
    }

    protected override void Awake() => LoadingManager.instance.AddMgr(this);

    // The door piece in the front opening keeps its grid cells but is no longer drawn or merged.
    private void TakeOutFrontDoor(GameObject holder)
    {
        if (frontDoor is not { } opening)
        {
            return;
        }

        foreach (var child in holder.transform.Children.ToList())
        {
            var at = child.position;
            if (child.GetComponent<PlacedObj>() is { } piece && piece.ConfigItem.prefabName == Config.DoorPrefabName
                && MathF.Abs(at.Z - opening.MinZ) < 0.3f && at.X > opening.MinX - 0.5f && at.X < opening.MaxX + 0.5f)
            {
                child.SetParent(frontDoorObject?.transform, true);
                child.gameObject.SetActive(false);
                return;
            }
        }
    }

    // A part thin along z whose depth lies on some room's low-z edge, within that edge's extent.
    private bool OnFrontLine(MeshRenderer renderer)
    {
        if (renderer.mesh is null || building is null)
        {
            return false;
        }

        var bounds = renderer.bounds;
        if (bounds.size.Z > 0.45f)
        {
            return false;
        }

        foreach (var room in building.RoomsList)
        {
            var edge = building.GridTotal!.GetWorldPosition(room.OriginPosIdx);
            var far = edge.X + (room.RoomWidth * building.gridCellSize);
            if (MathF.Abs(bounds.center.Z - edge.Z) < 0.25f && bounds.center.X > edge.X && bounds.center.X < far)
            {
                return true;
            }
        }

        return false;
    }
}
