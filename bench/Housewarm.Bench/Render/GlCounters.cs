using System.Runtime.InteropServices;

namespace Housewarm.Bench.Render;

/// <summary>
/// The few GL calls the frame probe needs and raylib does not expose: waiting for the rasteriser to finish (so a span
/// of draws can be timed on its own) and counting the samples a span of draws wrote (its fragments).
/// </summary>
internal static class GlCounters
{
    private const uint SamplesPassed = 0x8914;
    private const uint QueryResult = 0x8866;
    private const uint DepthTest = 0x0B71;
    private const uint Less = 0x0201;
    private const uint Always = 0x0207;

    /// <summary>Blocks until every draw issued so far is on the screen; called around a timed span.</summary>
    public static void Finish() => GlFinish();

    /// <summary>Counts the samples written while <paramref name="draw"/> runs; waits for the answer.</summary>
    public static long CountSamples(Action draw)
    {
        GlGenQueries(1, out var query);
        GlBeginQuery(SamplesPassed, query);
        draw();
        GlEndQuery(SamplesPassed);
        GlGetQueryObjectuiv(query, QueryResult, out var samples);
        GlDeleteQueries(1, in query);
        return samples;
    }

    /// <summary>Lets every fragment through the depth test (on) or back to the usual test (off), to count overdraw.</summary>
    public static void DepthAlways(bool on)
    {
        GlEnable(DepthTest);
        GlDepthFunc(on ? Always : Less);
    }

    [DllImport("libGL.so.1", EntryPoint = "glFinish")]
    private static extern void GlFinish();

    [DllImport("libGL.so.1", EntryPoint = "glGenQueries")]
    private static extern void GlGenQueries(int n, out uint id);

    [DllImport("libGL.so.1", EntryPoint = "glDeleteQueries")]
    private static extern void GlDeleteQueries(int n, in uint id);

    [DllImport("libGL.so.1", EntryPoint = "glBeginQuery")]
    private static extern void GlBeginQuery(uint target, uint id);

    [DllImport("libGL.so.1", EntryPoint = "glEndQuery")]
    private static extern void GlEndQuery(uint target);

    [DllImport("libGL.so.1", EntryPoint = "glGetQueryObjectuiv")]
    private static extern void GlGetQueryObjectuiv(uint id, uint name, out uint value);

    [DllImport("libGL.so.1", EntryPoint = "glEnable")]
    private static extern void GlEnable(uint cap);

    [DllImport("libGL.so.1", EntryPoint = "glDepthFunc")]
    private static extern void GlDepthFunc(uint func);
}
