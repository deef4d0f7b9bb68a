/*
 * Checks that repeated casts into a scene of 50 boxes and 50 meshes allocate no memory once the
 * first casts are done, with RaycastAll refilling a list owned by the caller.
 */
using System.Numerics;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Physics;

public class RaycastAllocationTests
{
    [Fact]
    public void Casting_every_frame_against_boxes_and_meshes_allocates_nothing()
    {
        using var scene = new PhysicsScene();
        var cube = Primitives.Box(Vector3.One);
        for (var i = 0; i < 50; i++)
        {
            scene.Box("box" + i, new Vector3(i % 10, 0, i / 10));
            scene.MeshOf("mesh" + i, cube, new Vector3(i % 10, 2, i / 10), euler: new Vector3(0, i * 7, 0));
        }

        // Room for more than the 100 colliders, so the list need not grow while allocations are
        // counted.
        var hits = new List<RaycastHit>(200);
        var ray = new Ray(new Vector3(4.2f, 10, 2.1f), new Vector3(0.05f, -1, 0.02f));
        // One cast of each kind comes first, so that work done only on first use falls outside the
        // measured block.
        scene.Engine.Raycast(ray, out _);
        scene.Engine.RaycastAll(ray, hits);

        Assert.Equal(0, AllocationProbe.SteadyBytes(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                Assert.True(scene.Engine.Raycast(ray, out _));
                scene.Engine.RaycastAll(ray, hits);
            }
        }));
        // The ray passes through "mesh25" and then "box25". A count of 2 after 101 calls shows
        // that the list is refilled, not appended to.
        Assert.Equal(2, hits.Count);
    }
}
