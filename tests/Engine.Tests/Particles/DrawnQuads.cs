using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Tests.Particles;

/// <summary>What a particle mesh shows, whatever spare room it keeps: the quads with any area.</summary>
internal static class DrawnQuads
{
    /// <summary>The quads of <paramref name="mesh"/>, from quad <paramref name="first"/> on, whose corners are not all one point.</summary>
    public static int Count(Mesh mesh, int first = 0)
    {
        var v = mesh.vertices;
        var drawn = 0;
        for (var q = first * 4; q + 3 < v.Length; q += 4)
        {
            drawn += v[q] == v[q + 1] && v[q] == v[q + 2] && v[q] == v[q + 3] ? 0 : 1;
        }

        return drawn;
    }

    /// <summary>The centre of quad <paramref name="quad"/>.</summary>
    public static Vector3 Centre(Mesh mesh, int quad)
    {
        var v = mesh.vertices.Slice(quad * 4, 4);
        return (v[0] + v[1] + v[2] + v[3]) / 4f;
    }
}
