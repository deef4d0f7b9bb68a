/*
 * Checks how boxes are built and carried through matrices, with minima and maxima worked out by
 * hand. One theory places the same flat box four ways; two facts cover a turn that makes the box
 * grow, and building or growing a box from points.
 */
using System.Numerics;

namespace Housewarm.Engine.Tests.Rendering;

public class BoundsTests
{
    /// <summary>
    /// The half sizes 1, 0.5 and 0.25 differ so that swapped axes show: a quarter turn about y
    /// trades x and z, giving half sizes 0.25, 0.5 and 1. Mirroring must still leave min below max.
    /// </summary>
    public static TheoryData<string, Matrix4x4, Vector3, Vector3> Placements => new()
    {
        // a box from (−1, −0.5, −0.25) to (1, 0.5, 0.25) placed by the matrix: expected world min and max
        { "moved", Matrix4x4.CreateTranslation(5, 0, 0), new Vector3(4, -0.5f, -0.25f), new Vector3(6, 0.5f, 0.25f) },
        { "scaled", Matrix4x4.CreateScale(2), new Vector3(-2, -1, -0.5f), new Vector3(2, 1, 0.5f) },
        { "turned a quarter about y", Matrix4x4.CreateRotationY(MathF.PI / 2f), new Vector3(-0.25f, -0.5f, -1), new Vector3(0.25f, 0.5f, 1) },
        { "mirrored", Matrix4x4.CreateScale(-1, 1, 1), new Vector3(-1, -0.5f, -0.25f), new Vector3(1, 0.5f, 0.25f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placed_box_stays_axis_aligned_and_holds_every_placed_corner(string what, Matrix4x4 placement, Vector3 min, Vector3 max)
    {
        var local = Bounds.FromMinMax(new Vector3(-1, -0.5f, -0.25f), new Vector3(1, 0.5f, 0.25f));

        var world = local.Transform(placement);

        Assert.True(Vector3.Distance(min, world.min) < 1e-5f && Vector3.Distance(max, world.max) < 1e-5f, $"{what}: {world.min}..{world.max}");
    }

    [Fact]
    public void A_turned_box_grows_to_hold_its_corners()
    {
        var world = Bounds.FromMinMax(-Vector3.One, Vector3.One).Transform(Matrix4x4.CreateRotationY(MathF.PI / 4f));

        // The corner (1, 1, 1) turned by 45° reaches cos 45° + sin 45° = √2 along x, while y is
        // untouched.
        Assert.Equal(MathF.Sqrt(2f), world.extents.X, 4);
        Assert.Equal(1f, world.extents.Y, 4);
    }

    [Fact]
    public void Enclosing_points_and_growing_by_another_box()
    {
        var box = Bounds.Enclosing([new Vector3(1, 2, 3), new Vector3(-1, 0, 5), new Vector3(0, 4, 4)]);

        Assert.Equal((new Vector3(-1, 0, 3), new Vector3(1, 4, 5)), (box.min, box.max));
        Assert.True(box.Contains(new Vector3(0, 2, 4)) && !box.Contains(new Vector3(0, 5, 4)));
        // A box of zero size acts as a point: the larger of (1, 4, 5) and (10, 1, 4) on each axis
        // is (10, 4, 5).
        Assert.Equal(new Vector3(10, 4, 5), box.Encapsulate(new Bounds(new Vector3(10, 1, 4), Vector3.Zero)).max);
        // No points give the default box, not an exception.
        Assert.Equal(default, Bounds.Enclosing([]));
    }
}
