using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.grid;

namespace Housewarm.Content.Houses;

/// <summary>The fixed parts of a house that are not rooms: pillars and stairs on their blocked cells, and the ground the view stays over.</summary>
internal static class HouseFixtures
{
    private static readonly Material Stone = new("HousePillars", Color.white);

    public static void AddPillarsAndStairs(GameObject level, HouseStyle style)
    {
        foreach (var cell in style.Pillars)
        {
            var pillar = new GameObject("Pillar", level.transform);
            pillar.transform.position = new Vector3(cell.x + 0.5f, 0, cell.y + 0.5f);
            pillar.AddComponent<MeshRenderer>().Set(Primitives.Cylinder(0.28f, HouseWallParts.Height, Color.FromHex(style.Trim), 12), Stone);
        }

        foreach (var (at, width, depth) in style.Stairs)
        {
            var stairs = new GameObject("Stairs", level.transform);
            stairs.transform.position = new Vector3(at.x, 0, at.y);
            var steps = new List<CombineInstance>();
            for (var i = 0; i < depth * 3; i++)
            {
                var height = 0.3f * (i + 1);
                var size = new Vector3(width - 0.1f, height, 1f / 3);
                steps.Add(new CombineInstance(Primitives.Box(size, Color.FromHex(i % 2 == 0 ? style.Cap : style.Trim)),
                    Matrix4x4.CreateTranslation(width / 2f, height / 2, (i + 0.5f) / 3)));
            }

            stairs.AddComponent<MeshRenderer>().Set(MeshCombiner.Combine(steps, mergeSubMeshes: true, name: "Stairs").mesh, Stone);
        }
    }

    /// <summary>A thin box over the whole plot on the house layer: the centre of the view may roam over it, never past it.</summary>
    public static void AddGround(GameObject level)
    {
        var ground = new GameObject("HouseGround", level.transform) { layer = BuildingLayers.House };
        ground.transform.position = new Vector3(HouseLevel.GridSize / 2f, -0.05f, HouseLevel.GridSize / 2f - 2f);
        ground.AddComponent<BoxCollider>().size = new Vector3(HouseLevel.GridSize + 4f, 0.02f, HouseLevel.GridSize + 8f);
    }
}
