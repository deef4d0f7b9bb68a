using System.Numerics;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The one place engine matrices become raylib's. The engine uses System.Numerics row vectors
/// (translation in the bottom row, <c>world = local · parent</c>); raylib uses column vectors, so
/// its matrix is the transpose of ours. Everything handed to raylib goes through here.
/// </summary>
public static class RaylibMatrix
{
    public static Matrix4x4 FromEngine(Matrix4x4 engineMatrix) => Matrix4x4.Transpose(engineMatrix);
}
