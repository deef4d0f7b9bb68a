using Housewarm.Engine;
using Housewarm.Engine.Rendering;

namespace Housewarm.Bench.Render;

/// <summary>
/// Where a frame's draws go, for finding what to merge: the draws grouped by the object under the scene root
/// that holds them and its first child, with their triangles, largest groups first.
/// </summary>
public static class DrawBreakdown
{
    /// <summary>One line per group: draws, triangles and the group's path.</summary>
    public static IEnumerable<string> Of(IReadOnlyList<DrawItem> draws, int depth = 2) =>
        draws.GroupBy(d => Group(d.renderer.transform, depth))
            .Select(g => (Path: g.Key, Draws: g.Count(), Triangles: g.Sum(d => d.renderer.mesh!.GetSubMesh(d.subMesh).triangleCount)))
            .OrderByDescending(g => g.Draws)
            .Select(g => $"{g.Draws,5} draws {g.Triangles,8} triangles  {g.Path}");

    private static string Group(Transform transform, int depth)
    {
        var path = new List<string>();
        for (var t = transform; t is not null; t = t.parent)
        {
            path.Insert(0, t.name);
        }

        return string.Join('/', path.Take(depth));
    }
}
