using System.Numerics;
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.grid.building;

[Collection("Game")]
public class GhostDragAllocationTests
{
    [Fact]
    public void Dragging_the_ghost_allocates_nothing_per_frame()
    {
        using var w = new BuildingWorld("[]");
        var sofa = w.NewGhost(10001);
        Vector2[] path = [.. Enumerable.Range(0, 12).Select(i => w.ScreenOf(3 + (i % 6), 3 + (i % 4)))];
        void Drag(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                w.Building.DragGhostTo(path[i % path.Length]);
            }
        }

        Drag(path.Length * 2); // first frames may grow the reused lists

        // The least of three windows, so a stray runtime allocation under machine load does not fail the test.
        var least = long.MaxValue;
        for (var i = 0; i < 3 && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Drag(600);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
        Assert.NotEqual(new Vector2Int(6, 5), sofa.OriginIdxPos); // it really moved
    }
}
