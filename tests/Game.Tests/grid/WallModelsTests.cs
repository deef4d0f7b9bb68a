/*
 * Checks that WallModels builds a room's outline from copies of a segment and a corner template,
 * placed under a holder, and merges them into one mesh on that holder. The test makes plain box
 * templates, runs CreateWalls once, and compares the name, pose and child pose of each copy, in
 * child order, with a hand-worked list. Euler and Child bring rotations and childless copies into
 * a form that compares exactly.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.grid;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.grid;

[Collection("Game")]
public sealed class WallModelsTests : IDisposable
{
    private readonly GameWorld _world = GridTestConfig.NewWorld();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_8_by_6_room_gets_two_segments_along_x_one_along_z_on_each_side_and_four_corners_merged()
    {
        var holder = _world.Engine.CreateObject("WallParent");
        var walls = new WallModels(Template("Segment", withChild: true), Template("Corner", withChild: false), holder, 1);

        // The room spans x 10 to 18 and z 4 to 10. Two units at each end are left to the corners,
        // so the two-unit segments start at x 12 and 14 on the long sides and at z 6 on the short
        // ones. A segment's root stays unturned; its child moves one unit along the wall and turns
        // to suit the side, while corners turn at the root.
        walls.CreateWalls(8, 6, new Vector3(10, 0, 4));

        var placed = holder.transform.Children
            .Select(c => (c.gameObject.name, c.position, Euler(c.rotation), Child(c)))
            .ToList();
        Assert.Equal(
        [
            ("Segment(Clone)", new Vector3(12, 0, 4), Vector3.Zero, (new Vector3(1, 0, 0), Vector3.Zero)),
            ("Segment(Clone)", new Vector3(14, 0, 4), Vector3.Zero, (new Vector3(1, 0, 0), Vector3.Zero)),
            ("Segment(Clone)", new Vector3(12, 0, 10), Vector3.Zero, (new Vector3(1, 0, 0), new Vector3(0, 180, 0))),
            ("Segment(Clone)", new Vector3(14, 0, 10), Vector3.Zero, (new Vector3(1, 0, 0), new Vector3(0, 180, 0))),
            ("Segment(Clone)", new Vector3(10, 0, 6), Vector3.Zero, (new Vector3(0, 0, 1), new Vector3(0, 90, 0))),
            ("Segment(Clone)", new Vector3(18, 0, 6), Vector3.Zero, (new Vector3(0, 0, 1), new Vector3(0, 270, 0))),
            ("Corner(Clone)", new Vector3(10, 0, 4), Vector3.Zero, (Vector3.Zero, Vector3.Zero)),
            ("Corner(Clone)", new Vector3(10, 0, 10), new Vector3(0, 90, 0), (Vector3.Zero, Vector3.Zero)),
            ("Corner(Clone)", new Vector3(18, 0, 10), new Vector3(0, 180, 0), (Vector3.Zero, Vector3.Zero)),
            ("Corner(Clone)", new Vector3(18, 0, 4), new Vector3(0, 270, 0), (Vector3.Zero, Vector3.Zero)),
        ], placed);
        // Four long-side segments, two short-side ones and four corners make ten boxes. The copies
        // stay under the holder but inactive, so that the merged mesh alone shows.
        Assert.Equal(10 * Primitives.Box(Vector3.One).vertexCount, holder.GetComponent<MeshRenderer>()!.mesh!.vertexCount);
        Assert.All(holder.transform.Children, c => Assert.False(c.gameObject.activeSelf));
    }

    private static (Vector3, Vector3) Child(Transform wall) =>
        wall.childCount > 0 ? (wall.GetChild(0).localPosition, Euler(wall.GetChild(0).localRotation)) : (Vector3.Zero, Vector3.Zero);

    // Whole degrees in 0..360, so equal turns compare equal.
    private static Vector3 Euler(Quaternion q)
    {
        var e = Housewarm.Engine.Euler.FromQuaternion(q);
        // The remainder keeps its sign in C#, so 360 is added before the second one: -90 becomes
        // 270, and 359.9999 rounds to 360 and becomes 0.
        static float Wrap(float a) => ((MathF.Round(a) % 360) + 360) % 360;
        return new Vector3(Wrap(e.X), Wrap(e.Y), Wrap(e.Z));
    }

    private static GameObject Template(string name, bool withChild)
    {
        var root = new GameObject(name);
        var holder = withChild ? new GameObject("Art", root.transform) : root;
        holder.AddComponent<MeshRenderer>().Set(Primitives.Box(Vector3.One), new Material(name, Color.white));
        return root;
    }
}
