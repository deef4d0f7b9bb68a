using System.Numerics;

namespace Housewarm.Engine.Particles;

/// <summary>
/// Where new particles appear and which way they set off, in the system's space, moved by
/// <see cref="position"/> and turned by <see cref="rotation"/> (turning the whole shape, so a box
/// turned by (90, 0, 0) lies flat and sends its particles straight down).
/// </summary>
public sealed class ShapeModule
{
    public ParticleShapeType shapeType { get; set; } = ParticleShapeType.Cone;

    /// <summary>The radius of a sphere, or of the disc a cone starts from.</summary>
    public float radius { get; set; } = 1f;

    /// <summary>How far from +Z a cone spreads, in degrees (0 to 89).</summary>
    public float angle { get; set; } = 25f;

    public Vector3 boxSize { get; set; } = Vector3.One;

    public Vector3 position { get; set; }

    public Quaternion rotation { get; set; } = Quaternion.Identity;

    /// <summary>Picks a start point and a unit direction for one new particle.</summary>
    public void Emit(Random random, out Vector3 point, out Vector3 direction)
    {
        switch (shapeType)
        {
            case ParticleShapeType.Box:
                point = (new Vector3(Signed(random), Signed(random), Signed(random)) * 0.5f) * boxSize;
                direction = Vector3.UnitZ;
                break;
            case ParticleShapeType.Cone:
                var disc = InDisc(random);
                var spread = MathF.Tan(Math.Clamp(angle, 0f, 89f) * MathF.PI / 180f);
                point = new Vector3(disc * radius, 0f);
                direction = Vector3.Normalize(new Vector3(disc * spread, 1f));
                break;
            case ParticleShapeType.Sphere:
                var p = InBall(random);
                point = p * radius;
                direction = p.LengthSquared() > 1e-8f ? Vector3.Normalize(p) : OnSphere(random);
                break;
            default:
                point = Vector3.Zero;
                direction = OnSphere(random);
                break;
        }

        point = Vector3.Transform(point, rotation) + position;
        direction = Vector3.Transform(direction, rotation);
    }

    internal ShapeModule Copy() => (ShapeModule)MemberwiseClone();

    private static float Signed(Random random) => ((float)random.NextDouble() * 2f) - 1f;

    private static Vector2 InDisc(Random random)
    {
        var r = MathF.Sqrt((float)random.NextDouble());
        var theta = (float)random.NextDouble() * MathF.Tau;
        return new Vector2(MathF.Cos(theta), MathF.Sin(theta)) * r;
    }

    // Rejection from the cube: even in the ball, and a handful of tries on average.
    private static Vector3 InBall(Random random)
    {
        while (true)
        {
            var p = new Vector3(Signed(random), Signed(random), Signed(random));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }

    private static Vector3 OnSphere(Random random)
    {
        while (true)
        {
            var p = InBall(random);
            if (p.LengthSquared() > 1e-4f)
            {
                return Vector3.Normalize(p);
            }
        }
    }
}
