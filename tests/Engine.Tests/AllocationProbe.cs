namespace Housewarm.Engine.Tests;

/// <summary>
/// Bytes a steady loop allocates on the test's thread. A few bytes now and then come from the runtime itself
/// while other tests load the machine, so the least of three windows is taken: a real per-frame (or
/// per-loop, when a window spans a loop) allocation shows in every window and still fails the test.
/// </summary>
internal static class AllocationProbe
{
    public static long SteadyBytes(Action window, int windows = 3)
    {
        var least = long.MaxValue;
        for (var i = 0; i < windows && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
