using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>
/// The faked soft shadow that sits under furniture and characters: a flat disc facing up whose alpha
/// falls from full at the middle to nothing at the rim. Draw it with <see cref="Material"/> in the
/// transparent queue, a hair above the floor.
/// </summary>
public static class BlobShadow
{
    /// <summary>
    /// Segments around the rim: the edge fades to nothing, so the outline never shows, and the solid core strays
    /// from a circle by 2 % of the radius, under a pixel at the house's camera. Every piece and role has one.
    /// </summary>
    public const int Segments = 16;

    /// <summary>
    /// A disc of <paramref name="radius"/> in the XZ plane. The alpha stays full out to <paramref name="core"/>
    /// (a fraction of the radius), then fades to zero at the rim, which softens the edge.
    /// </summary>
    public static Mesh Create(float radius, float core = 0.45f, string name = "BlobShadow")
    {
        if (radius <= 0f || core <= 0f || core >= 1f)
        {
            throw new ArgumentOutOfRangeException(nameof(radius), "A shadow needs a positive radius and a core between 0 and 1.");
        }

        var builder = new MeshBuilder();
        var solid = Color.white;
        var faded = Color.white.WithAlpha(0f);
        var centre = builder.AddVertex(Vector3.Zero, Vector3.UnitY, solid, new Vector2(0.5f, 0.5f));
        var inner = new int[Segments];
        var outer = new int[Segments];
        for (var i = 0; i < Segments; i++)
        {
            var angle = i * MathF.Tau / Segments;
            var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            inner[i] = builder.AddVertex(dir * radius * core, Vector3.UnitY, solid);
            outer[i] = builder.AddVertex(dir * radius, Vector3.UnitY, faded);
        }

        // Angles grow from +X towards +Z, which is anticlockwise seen from above: take each pair backwards.
        for (var i = 0; i < Segments; i++)
        {
            var next = (i + 1) % Segments;
            builder.AddTriangle(centre, inner[next], inner[i]);
            builder.AddTriangle(inner[i], inner[next], outer[next]);
            builder.AddTriangle(inner[i], outer[next], outer[i]);
        }

        return builder.Build(name);
    }
}
