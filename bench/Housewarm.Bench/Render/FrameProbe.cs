using System.Diagnostics;
using Housewarm.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Bench.Render;

/// <summary>
/// Where the raw loop's frame goes (<c>house --probe</c>): each category of the scene drawn on its own between
/// glFinish calls, with its triangles, the fragments it shaded and its overdraw; then the whole frame with the lit
/// shader, with one flat colour per fragment and with a one-pixel scissor, which splits vertex from fragment work.
/// </summary>
internal static class FrameProbe
{
    private const string FlatVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string FlatFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(0.8, 0.7, 0.6, 1.0); }
        """;

    /// <summary>Measures <paramref name="raw"/> over <paramref name="frames"/> frames per figure; one line per figure.</summary>
    public static IEnumerable<string> Run(RawLoop raw, int width, int height, int frames)
    {
        var category = raw.Renderers.ToDictionary(r => r, ProbeCategory.Of);
        var pixels = (double)width * height;
        yield return $"window {width}x{height}; LP_NUM_THREADS={Environment.GetEnvironmentVariable("LP_NUM_THREADS") ?? "unset"}; {Environment.ProcessorCount} cores";
        yield return $"{"category",-12}{"ms",8}{"triangles",11}{"shaded px",12}{"overdraw",10}{"covered",9}";
        var spans = new Dictionary<string, double>();
        var seconds = 0f;
        for (var i = 0; i < frames; i++)
        {
            raw.Begin();
            raw.Animate();
            GlCounters.Finish();
            foreach (var name in ProbeCategory.All)
            {
                var start = Stopwatch.GetTimestamp();
                raw.DrawSpan(seconds, r => category[r] == name);
                GlCounters.Finish();
                spans[name] = spans.GetValueOrDefault(name) + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            raw.End();
            seconds += 1f / 60f;
        }

        // Fragments each draw shades when the whole frame is drawn in the engine's order.
        raw.Begin();
        var shaded = ProbeCategory.All.ToDictionary(n => n, _ => 0L);
        foreach (var renderer in raw.Renderers)
        {
            shaded[category[renderer]] += GlCounters.CountSamples(() => raw.DrawSpan(seconds, r => r == renderer));
        }

        raw.End();
        raw.Begin();
        GlCounters.DepthAlways(true);
        var covered = ProbeCategory.All.ToDictionary(n => n, n => GlCounters.CountSamples(() => raw.DrawSpan(seconds, r => category[r] == n)));
        GlCounters.DepthAlways(false);
        raw.End();

        foreach (var name in ProbeCategory.All)
        {
            var triangles = raw.Triangles(r => category[r] == name);
            yield return $"{name,-12}{spans[name] / frames,8:F2}{triangles,11}{shaded[name],12}{shaded[name] / pixels,10:F2}{covered[name] / pixels,9:F2}";
        }

        raw.Begin();
        GlCounters.DepthAlways(true);
        foreach (var renderer in raw.Renderers)
        {
            var alone = GlCounters.CountSamples(() => raw.DrawSpan(seconds, r => r == renderer));
            if (alone > pixels * 0.05)
            {
                yield return $"   {alone / pixels,5:F2} screens  {renderer.name} ({category[renderer]}, {raw.Triangles(r => r == renderer)} triangles)";
            }
        }

        GlCounters.DepthAlways(false);
        raw.End();
        yield return $"{"total",-12}{spans.Values.Sum() / frames,8:F2}{raw.Triangles(_ => true),11}{shaded.Values.Sum(),12}{shaded.Values.Sum() / pixels,10:F2}{covered.Values.Sum() / pixels,9:F2}";

        var flat = Rl.LoadMaterialDefault();
        flat.Shader = Rl.LoadShaderFromMemory(FlatVertex, FlatFragment);
        try
        {
            yield return $"whole frame, lit shader:          {Whole(raw, frames, null, false):F2} ms";
            yield return $"whole frame, flat fragments:      {Whole(raw, frames, flat, false):F2} ms";
            yield return $"whole frame, lit, 1 px scissor:   {Whole(raw, frames, null, true):F2} ms";
            yield return $"whole frame, flat, 1 px scissor:  {Whole(raw, frames, flat, true):F2} ms";
            yield return $"whole frame, lit, the rain off:   {WithoutRain(raw, () => Whole(raw, frames, null, false)):F2} ms";
        }
        finally
        {
            Rl.UnloadMaterial(flat);
        }
    }

    // Runs measure with every material dry, to weigh the wet ground's puddles and sheen; puts the rain back after.
    private static double WithoutRain(RawLoop raw, Func<double> measure)
    {
        var wet = raw.Materials.Select(m => (Material: m, Rain: m.GetFloat(LitIds.RainL))).Where(m => m.Rain > 0f).ToList();
        wet.ForEach(m => m.Material.SetFloat(LitIds.RainL, 0f));
        try
        {
            return measure();
        }
        finally
        {
            wet.ForEach(m => m.Material.SetFloat(LitIds.RainL, m.Rain));
        }
    }

    // The mean time of a whole frame drawn in the engine's order, finished before the clock stops.
    private static double Whole(RawLoop raw, int frames, Raylib_cs.Material? flat, bool scissor)
    {
        var total = 0.0;
        var seconds = 0f;
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            raw.Begin();
            if (scissor)
            {
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(0, 0, 1, 1);
            }

            raw.Animate();
            raw.DrawSpan(seconds, static _ => true, flat);
            GlCounters.Finish();
            total += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (scissor)
            {
                Rlgl.DisableScissorTest();
            }

            raw.End();
            seconds += 1f / 60f;
        }

        return total / frames;
    }
}
