using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Scenes;

/// <summary>
/// A mown lawn: stripes of two greens running away from the viewer, which is what makes a flat
/// ground read as depth. Lies in the XZ plane facing up, centred on its object.
/// </summary>
public static class LawnMesh
{
    /// <summary>
    /// <paramref name="width"/> along X, cut into stripes <paramref name="stripe"/> wide, each
    /// <paramref name="depth"/> long along Z, alternating <paramref name="light"/> and <paramref name="dark"/>.
    /// </summary>
    public static Mesh Create(float width, float depth, float stripe, Color light, Color dark)
    {
        var builder = new MeshBuilder();
        var count = Math.Max(1, (int)MathF.Round(width / stripe));
        var step = width / count;
        var near = -depth / 2f;
        var far = depth / 2f;
        for (var i = 0; i < count; i++)
        {
            var left = (-width / 2f) + (i * step);
            var right = left + step;
            // Clockwise seen from above: near-left, far-left, far-right, near-right.
            builder.AddQuad(new Vector3(left, 0f, near), new Vector3(left, 0f, far), new Vector3(right, 0f, far), new Vector3(right, 0f, near), i % 2 == 0 ? light : dark);
        }

        return builder.Build("Lawn");
    }
}
