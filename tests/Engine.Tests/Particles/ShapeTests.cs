/*
 * Checks where an emitter shape places new particles and which way it sends them, by calling
 * ShapeModule.Emit directly, without an engine or a particle system. The first test samples each
 * shape 500 times against a rule from the Shapes table; the second checks that rotation and
 * position carry over to the results. Seeded random sources make the samples repeat from run to
 * run.
 */
using System.Numerics;
using Housewarm.Engine.Particles;

namespace Housewarm.Engine.Tests.Particles;

public class ShapeTests
{
    private static readonly Vector3 BoxSize = new(2f, 4f, 6f);

    /// <summary>
    /// The limits belong to the settings made in the test below: radius 1.5, angle 30° and a 2 × 4
    /// × 6 box, hence half sizes of 1, 2 and 3. Change them together.
    /// </summary>
    public static TheoryData<ParticleShapeType, Func<Vector3, Vector3, bool>, string> Shapes => new()
    {
        { ParticleShapeType.Point, (p, d) => p == Vector3.Zero && MathF.Abs(d.Length() - 1f) < 1e-4f, "at the point, any way" },
        { ParticleShapeType.Box, (p, d) => MathF.Abs(p.X) <= 1f && MathF.Abs(p.Y) <= 2f && MathF.Abs(p.Z) <= 3f && d == Vector3.UnitZ, "inside the box, along +Z" },
        { ParticleShapeType.Sphere, (p, d) => p.Length() <= 1.5f + 1e-4f && Vector3.Dot(Vector3.Normalize(p), d) > 0.999f, "inside the ball, outwards" },
        { ParticleShapeType.Cone, (p, d) => p.Z == 0f && new Vector2(p.X, p.Y).Length() <= 1.5f + 1e-4f && Vector3.Dot(d, Vector3.UnitZ) >= MathF.Cos(30f * MathF.PI / 180f) - 1e-4f, "on the disc, within the cone" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_places_and_aims_particles_as_it_says(ParticleShapeType type, Func<Vector3, Vector3, bool> fits, string what)
    {
        var shape = new ShapeModule { shapeType = type, radius = 1.5f, angle = 30f, boxSize = BoxSize };
        var random = new Random(11);
        var spread = 0f;

        for (var i = 0; i < 500; i++)
        {
            shape.Emit(random, out var point, out var direction);
            Assert.True(fits(point, direction), $"{what}: {point} going {direction}");
            // A point shape has no spread in position, so its spread is read from the direction.
            // Without this measure, a shape that returned one fitting sample 500 times would pass.
            spread = MathF.Max(spread, type == ParticleShapeType.Point ? direction.X : point.Length());
        }

        Assert.True(spread > 0.5f, $"{what}: the particles should spread out");
    }

    [Fact]
    public void A_turned_and_moved_shape_carries_its_particles_with_it()
    {
        // A flat box turned by (90, 0, 0) lies in XZ and sends its particles down, from 8 above.
        var shape = new ShapeModule
        {
            shapeType = ParticleShapeType.Box,
            boxSize = new Vector3(10f, 4f, 0f),
            rotation = Euler.ToQuaternion(90f, 0f, 0f),
            position = new Vector3(0f, 8f, 0f),
        };
        var random = new Random(2);

        for (var i = 0; i < 100; i++)
        {
            shape.Emit(random, out var point, out var direction);
            // The turn lays the box's Y size of 4 along Z, giving ±2, and its Z size of 0 leaves
            // no spread in height, so Y stays at 8. The offset moves the point but must not touch
            // the direction, which stays a unit vector pointing down.
            Assert.Equal(8f, point.Y, 4);
            Assert.InRange(point.X, -5f, 5f);
            Assert.InRange(point.Z, -2f, 2f);
            Assert.Equal(-1f, direction.Y, 4);
        }
    }
}
