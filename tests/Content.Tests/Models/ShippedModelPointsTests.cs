using Housewarm.Content.Models;

namespace Housewarm.Content.Tests.Models;

/// <summary>
/// A placed piece marks its own cells as taken, and the house offers an interaction point only when its
/// target cell is free: a target inside the footprint of a piece that blocks its cells would never be
/// offered, and one on a cell edge could fall into either cell.
/// </summary>
public class ShippedModelPointsTests
{
    private const float EdgeMargin = 0.05f;

    public static TheoryData<string> ModelsWithPoints()
    {
        var data = new TheoryData<string>();
        foreach (var model in Library().Models.Where(m => m.Definition.Points.Count > 0))
        {
            data.Add(model.Definition.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ModelsWithPoints))]
    public void Every_target_stands_clear_of_cell_edges_and_outside_a_blocking_footprint(string name)
    {
        var model = Library().Find(name)!.Definition;
        var (w, h) = model.Footprint;
        var problems = new List<string>();
        foreach (var (point, i) in model.Points.Select((p, i) => (p, i)))
        {
            // Grid coordinates of the target, with the footprint's corner at 0.
            var (gx, gz) = (point.Target.X + (w / 2f), point.Target.Z + (h / 2f));
            if (OnEdge(gx) || OnEdge(gz))
            {
                problems.Add($"points[{i}] target ({point.Target.X}, {point.Target.Z}) lies on a cell edge");
            }

            var inside = gx > 0f && gx < w && gz > 0f && gz < h;
            if (inside && model.Kind != ModelKind.Carpet)
            {
                problems.Add($"points[{i}] target ({point.Target.X}, {point.Target.Z}) lies on the piece's own cells");
            }
        }

        Assert.True(problems.Count == 0, $"{name}: {string.Join("; ", problems)}");
    }

    private static bool OnEdge(float v) => MathF.Abs(v - MathF.Round(v)) < EdgeMargin;

    private static ModelLibrary Library() =>
        ContentResources.Create().Load<ModelLibrary>(ModelLibrary.ResourcePath)!;
}
