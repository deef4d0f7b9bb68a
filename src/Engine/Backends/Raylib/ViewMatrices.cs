using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Sets a view for 3-D drawing from engine matrices. BeginMode3D would build a right-handed look-at view
/// and mirror our left-handed world, so the view is set the way it would set it, and <see cref="End"/>
/// (raylib's EndMode3D) undoes it. Our front faces wind clockwise on screen, GL's counter-clockwise, so
/// GL's "front" faces are culled in between.
/// </summary>
internal static class ViewMatrices
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>Starts drawing with <paramref name="projection"/> and <paramref name="worldToView"/> (row-vector engine matrices).</summary>
    public static void Begin(Matrix4x4 projection, Matrix4x4 worldToView)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(RaylibMatrix.FromEngine(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(RaylibMatrix.FromEngine(worldToView));
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
    }

    /// <summary>Back to raylib's 2-D state: depth writes on, its own culling, projection restored.</summary>
    public static void End()
    {
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        Rl.EndMode3D();
    }
}
