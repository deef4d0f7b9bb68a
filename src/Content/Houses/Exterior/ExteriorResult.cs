using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Houses.Exterior;

/// <summary>What building a house's outside gives the scene: its root, its layout, the merged draws and the points.</summary>
public sealed record ExteriorResult(Transform Root, ExteriorPlan Plan, StaticBatch Batch, ExteriorMaterials Materials)
{
    public ExteriorPoints Points => Plan.Points;

    /// <summary>Draw calls the exterior costs per frame: one per merged look.</summary>
    public int DrawCount => Batch.Renderers.Count;
}
