/*
 * Checks that RaylibMatrix.FromEngine turns a System.Numerics matrix into one that raylib's math
 * reads the same way. The tests compare a plain translation directly, move a point through both
 * libraries, and compose two matrices before and after converting. Together they catch a
 * transposed layout as well as a reversed order of multiplication.
 */
using System.Numerics;
using Housewarm.Engine.Backends.Raylib;
using Raylib_cs;

namespace Housewarm.Engine.Tests.Rendering;

/// <summary>Checks the conversion against raylib's own math (native calls that need no window).</summary>
public class RaylibMatrixTests
{
    public static TheoryData<string, Matrix4x4> Placements => new()
    {
        { "translation", Matrix4x4.CreateTranslation(1, 2, 3) },
        { "yaw", Matrix4x4.CreateRotationY(0.7f) },
        { "scale", Matrix4x4.CreateScale(2, 3, 4) },
        { "scale, turn, move", Matrix4x4.CreateScale(1, 2, 1) * Matrix4x4.CreateFromYawPitchRoll(0.4f, -0.3f, 0.2f) * Matrix4x4.CreateTranslation(-5, 0.5f, 8) },
    };

    [Fact]
    public void A_translation_becomes_raylibs_translation()
    {
        var converted = RaylibMatrix.FromEngine(Matrix4x4.CreateTranslation(1, 2, 3));

        // Whole numbers pass through without rounding, so exact equality works here.
        Assert.Equal(Raymath.MatrixTranslate(1, 2, 3), converted);
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void Raylib_moves_a_point_where_the_engine_would(string what, Matrix4x4 engineMatrix)
    {
        // Three different non-zero coordinates, so a swapped axis or a lost sign moves the result.
        var point = new Vector3(0.3f, -1.2f, 2.5f);

        var ours = Vector3.Transform(point, engineMatrix);
        var theirs = Raymath.Vector3Transform(point, RaylibMatrix.FromEngine(engineMatrix));

        Assert.True(Vector3.Distance(ours, theirs) < 1e-4f, $"{what}: engine {ours}, raylib {theirs}");
    }

    [Fact]
    public void Composing_before_or_after_converting_gives_the_same_matrix()
    {
        // DrawMesh multiplies model by view by projection in raylib's order; ours must agree.
        var child = Matrix4x4.CreateRotationX(0.5f) * Matrix4x4.CreateTranslation(0, 1, 0);
        // The order matters for this pair: the child's origin goes to (0, 1, 0), doubles to (0, 2,
        // 0) and ends at (3, 2, -1), which the reverse order would not give.
        var parent = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(3, 0, -1);

        var converted = RaylibMatrix.FromEngine(child * parent);
        var composed = Raymath.MatrixMultiply(RaylibMatrix.FromEngine(child), RaylibMatrix.FromEngine(parent));

        Assert.True(NearlyEqual(converted, composed), $"{converted} vs {composed}");
    }

    /// <summary>
    /// Compares element by element, because the two routes round their products at different points
    /// and need not match to the last bit.
    /// </summary>
    private static bool NearlyEqual(Matrix4x4 a, Matrix4x4 b)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                if (MathF.Abs(a[row, col] - b[row, col]) > 1e-5f)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
