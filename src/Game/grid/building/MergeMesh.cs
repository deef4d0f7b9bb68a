using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Game.grid;

/// <summary>
/// On the object that holds a level's wall models (standing at the world origin, unrotated, unscaled): merges
/// its children into one mesh with one material that is also the walls' collider, so the walls cost one draw
/// and one ray test. Run when walls are generated for a room and whenever a door or window is set in.
/// </summary>
public sealed class MergeMesh : MonoBehaviour
{
    // Positions from transforms are compared as the engine compares vectors: equal within a hair.
    private const float SamePositionSquared = 9.99999944E-11f;

    /// <summary>
    /// Merges the active renderers of every child (and below) into this object's mesh, with the first material
    /// when <paramref name="IsSameMat"/> (every caller) or one sub-mesh per material otherwise, then hides the
    /// children. Without an active renderer nothing changes; a merge too large for one mesh is logged and the
    /// children stay as they are.
    /// </summary>
    public void MergeMeshes(bool IsSameMat)
    {
        var parts = new List<CombineInstance>();
        foreach (var child in transform.Children)
        {
            foreach (var renderer in child.gameObject.GetComponentsInChildren<MeshRenderer>())
            {
                if (renderer.isActiveAndEnabled && renderer.mesh is { } mesh)
                {
                    parts.Add(new CombineInstance(mesh, renderer.transform.localToWorldMatrix, renderer.sharedMaterial));
                }
            }
        }

        if (parts.Count == 0)
        {
            return;
        }

        CombinedMesh combined;
        try
        {
            combined = MeshCombiner.Combine(parts, mergeSubMeshes: IsSameMat, name: gameObject.name + " (Merged)");
        }
        catch (ArgumentException ex)
        {
            Log.Error($"{gameObject.name}: 墙体网格合并失败, 保持原样: {ex.Message}");
            return;
        }

        var own = GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();
        own.mesh = combined.mesh;
        if (IsSameMat)
        {
            own.sharedMaterial = combined.materials[0];
        }
        else
        {
            own.sharedMaterials = [.. combined.materials];
        }

        (GetComponent<MeshCollider>() ?? AddComponent<MeshCollider>()).sharedMesh = combined.mesh;
        foreach (var child in transform.Children)
        {
            child.gameObject.SetActive(false);
        }

        gameObject.SetActive(true);
    }

    /// <summary>
    /// Called when a door or window is loaded in free building or confirmed by the player: it replaces the wall
    /// segment standing at its position (if any), joins the walls and the whole set is merged again.
    /// </summary>
    public void RecreateWallMeshes(PlacedObj door)
    {
        var at = door.transform.position;
        foreach (var child in transform.Children)
        {
            if ((child.position - at).LengthSquared() < SamePositionSquared)
            {
                Engine?.DestroyImmediate(child.gameObject);
                break;
            }
        }

        door.transform.SetParent(transform, true);
        foreach (var child in transform.Children)
        {
            child.gameObject.SetActive(true);
        }

        MergeMeshes(true);
    }

    /// <summary>The merger on <paramref name="wallParent"/>, added when the level's holder has none yet.</summary>
    public static MergeMesh Of(GameObject wallParent) => wallParent.GetComponent<MergeMesh>() ?? wallParent.AddComponent<MergeMesh>();
}
