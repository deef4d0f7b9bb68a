using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>
/// Builds the outside of a house around its rooms (<see cref="ExteriorDesign"/> says what it holds) into a
/// scene. Called once when a house's scene is built; every piece is static, so the whole outside is merged
/// into a few draws.
/// </summary>
public static class HouseExterior
{
    /// <summary>
    /// Builds house <paramref name="mapId"/>'s outside from the shipped room data, taking the pieces made ahead
    /// while its loading bar ran (<see cref="ExteriorWarmUp"/>) and making the rest now.
    /// </summary>
    public static ExteriorResult Build(Scene scene, int mapId)
    {
        var design = ExteriorWarmUp.Take(scene.Engine.Resources, mapId)
            ?? new PendingExterior(HouseFootprint.Load(scene.Engine.Resources, mapId), mapId);
        return Place(scene, mapId, design);
    }

    /// <summary>Builds the outside of <paramref name="house"/> in house <paramref name="mapId"/>'s style.</summary>
    public static ExteriorResult Build(Scene scene, int mapId, HouseFootprint house) =>
        Place(scene, mapId, new PendingExterior(house, mapId));

    private static ExteriorResult Place(Scene scene, int mapId, PendingExterior design)
    {
        var materials = new ExteriorMaterials();
        var root = new GameObject($"Exterior {mapId}", scene).transform;
        foreach (var part in design.Finish())
        {
            var piece = new GameObject(part.Name, root);
            piece.transform.localPosition = part.Position;
            piece.transform.localEulerAngles = new Vector3(0f, part.Yaw, 0f);
            if (part.Scale is { } scale)
            {
                piece.transform.localScale = scale;
            }

            piece.AddComponent<MeshRenderer>().Set(part.Mesh, materials.Of(part.Look));
        }

        return new ExteriorResult(root, design.Plan, StaticBatch.Build(root), materials);
    }
}
