using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Content.Houses;

/// <summary>
/// A room's floor and wallpaper objects, on the touch layer: the floor a thin box the ghost slides over, the
/// wallpaper the four inner faces of the walls (each looking into the room, as the wall grids expect), with its
/// mesh as collider. Front walls are papered only up to the cut-down height. Patterns repeat once per cell.
/// </summary>
internal static class RoomSurfaceObjects
{
    /// <summary>The height of a room's floor surface; pieces stand at 0, just below it.</summary>
    public const float FloorY = 0.002f;

    public static GameObject Floor(Scene scene, int roomId, Vector3 corner, int width, int height)
    {
        var floor = new GameObject($"Floor{roomId}", scene) { layer = BuildingLayers.Mouse };
        // A hair above the plinth under the rooms so the two never fight, and clear below every carpet's upper faces
        // (the lowest lie 6 mm up): a floor level with them hid rugs wherever the depth test rounded against them.
        floor.transform.position = corner + new Vector3(width / 2f, FloorY, height / 2f);
        var material = new Material($"Floor{roomId}", Color.white) { mainTextureScale = new Vector2(width / 2f, height / 2f) };
        floor.AddComponent<MeshRenderer>().Set(Primitives.Plane(width, height), material);
        floor.AddComponent<BoxCollider>().size = new Vector3(width, 0.01f, height);
        return floor;
    }

    /// <summary><paramref name="frontHeight"/> and <paramref name="backHeight"/> are the papered heights of the low-z and high-z walls.</summary>
    public static GameObject Wallpaper(Scene scene, int roomId, Vector3 corner, int width, int height, float frontHeight, float backHeight)
    {
        var paper = new GameObject($"Wallpaper{roomId}", scene) { layer = BuildingLayers.Mouse };
        var inset = Config.WallThicknessOffset + 0.004f;
        var full = HouseWallParts.Height;
        var (w, d) = ((float)width, (float)height);
        var mesh = MeshCombiner.Combine(
            [
                Face(new Vector3(w / 2, frontHeight / 2, inset), w, frontHeight, 0),
                Face(new Vector3(w / 2, backHeight / 2, d - inset), w, backHeight, 180),
                Face(new Vector3(inset, full / 2, d / 2), d, full, 90),
                Face(new Vector3(w - inset, full / 2, d / 2), d, full, 270),
            ],
            mergeSubMeshes: true, name: paper.name).mesh;
        paper.transform.position = corner;
        var material = new Material(paper.name, Color.white) { mainTextureScale = new Vector2(w / 2f, full / 2f) };
        paper.AddComponent<MeshRenderer>().Set(mesh, material);
        paper.AddComponent<MeshCollider>().sharedMesh = mesh;
        return paper;
    }

    // A vertical quad facing local +z turned by yaw degrees, so its face looks into the room.
    private static CombineInstance Face(Vector3 centre, float width, float height, float yaw)
    {
        var quad = Primitives.Plane(width, height);
        var m = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(centre);
        return new CombineInstance(quad, m);
    }
}
