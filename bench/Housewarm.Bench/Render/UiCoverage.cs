using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Bench.Render;

/// <summary>
/// How much of the window the UI paints, for the probe: every UI triangle is blended over the 3-D view, so its
/// area is what the HUD costs software GL. Lists the total and the batches covering the most.
/// </summary>
internal static class UiCoverage
{
    /// <summary>One line for the whole UI, then one per batch covering more than a fiftieth of the window.</summary>
    public static IEnumerable<string> Of(GameEngine engine, int width, int height)
    {
        var list = UiSystem.For(engine).BuildDrawList();
        var pixels = (double)width * height;
        var vertices = list.Vertices.ToArray();
        var batches = list.Batches.Select(b => (Batch: b, Area: Area(vertices.AsSpan(b.Start, b.Count)))).ToList();
        yield return $"UI: {batches.Count} batches, {vertices.Length / 3} triangles, {batches.Sum(b => b.Area) / pixels:F2} screens painted";
        foreach (var (batch, area) in batches.Where(b => b.Area > pixels / 50).OrderByDescending(b => b.Area))
        {
            yield return $"   {area / pixels,5:F2} screens  {batch.Count / 3} triangles, texture {batch.Texture?.GetType().Name ?? "none"} {(batch.Texture as Engine.Rendering.Texture2D)?.name}";
        }
    }

    private static double Area(ReadOnlySpan<UiDrawVertex> triangles)
    {
        var sum = 0.0;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            sum += Math.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2.0;
        }

        return sum;
    }
}
