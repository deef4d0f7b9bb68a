using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Houses;

/// <summary>
/// The two wall templates free building lays round every room: a two-cell segment whose child is turned to face
/// into the room, and a corner of two short arms. Walls are 0.1 thick on the room's side of the line, so two rooms
/// meeting at a line make one 0.2 wall; each arm is its own part so a cut-down side can be lowered alone.
/// </summary>
internal static class HouseWallParts
{
    public const float Height = 3f;
    public const float Thickness = 0.1f;

    /// <summary>One shared vertex-coloured material, so every room's walls merge into a single draw.</summary>
    public static readonly Material WallMaterial = new("HouseWalls", Color.white);

    /// <summary>Root at the segment's start; child 0 is moved to its middle by the wall generator.</summary>
    public static GameObject Segment(HouseStyle style)
    {
        var root = new GameObject("WallSegment");
        var body = new GameObject("Wall", root.transform);
        Part(body, "Plaster", new Vector3(2f, Height, Thickness), new Vector3(0, Height / 2, Thickness / 2), style);
        return root;
    }

    /// <summary>Root at the room's corner; arms run two cells along local +x and +z.</summary>
    public static GameObject Corner(HouseStyle style)
    {
        var root = new GameObject("WallCorner");
        var alongX = new GameObject("ArmX", root.transform);
        Part(alongX, "Plaster", new Vector3(2f, Height, Thickness), new Vector3(1f, Height / 2, Thickness / 2), style);
        var alongZ = new GameObject("ArmZ", root.transform);
        Part(alongZ, "Plaster", new Vector3(Thickness, Height, 2f), new Vector3(Thickness / 2, Height / 2, 1f), style);
        return root;
    }

    // One wall part: the plaster with a cap along its top, built as one mesh so the merge stays cheap.
    private static void Part(GameObject holder, string name, Vector3 size, Vector3 centre, HouseStyle style)
    {
        var mesh = MeshCombiner.Combine(
            [
                new CombineInstance(Primitives.Box(size, Color.FromHex(style.Wall)), Matrix4x4.CreateTranslation(centre), null),
                new CombineInstance(Primitives.Box(size with { Y = 0.06f } + new Vector3(0.01f, 0, 0.01f), Color.FromHex(style.Cap)),
                    Matrix4x4.CreateTranslation(centre with { Y = size.Y - 0.03f }), null),
            ],
            mergeSubMeshes: true, name: name).mesh;
        holder.AddComponent<MeshRenderer>().Set(mesh, WallMaterial);
    }
}
