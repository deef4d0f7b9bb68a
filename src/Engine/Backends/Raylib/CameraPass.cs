/*
 * Turns a camera's fractional rect into target pixels, sets the GL state for that area, then hands
 * the collected draw list to the item loop. The shader program's light, shadow map and forgotten
 * materials are set before the first item, because each draw relies on them. The draw list is a
 * reused field that is refilled on each call, so one pass draws one camera at a time.
 */
using Housewarm.Engine.Rendering;
using Raylib_cs;
using RlBlend = Raylib_cs.BlendMode;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// Draws one camera's view into whatever target is bound (the window or a render texture): its viewport, its clear, its
/// matrices, then the draws the <see cref="DrawList"/> chose, solid first, then transparent without
/// depth writes. Counts every draw in the world's <see cref="RenderStats"/>.
/// </summary>
internal sealed class CameraPass(LitProgram program, GpuMeshCache meshes, GpuTextureCache textures)
{
    private readonly DrawList _drawList = new();

    public void Draw(RenderWorld world, Camera camera, int targetWidth, int targetHeight, ShadowMapPass? shadows)
    {
        var area = camera.rect.Clamped();
        var left = (int)MathF.Round(area.x * targetWidth);
        var bottom = (int)MathF.Round(area.y * targetHeight);
        var width = (int)MathF.Round(area.width * targetWidth);
        var height = (int)MathF.Round(area.height * targetHeight);
        // A rect that rounds to no pixels leaves before any GL state is touched, so there is
        // nothing to restore.
        if (width <= 0 || height <= 0)
        {
            return;
        }

        // Geometry already batched is flushed first; otherwise it would be drawn later, under this
        // camera's viewport.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(left, bottom, width, height);
        var partial = width != targetWidth || height != targetHeight;
        if (partial)
        {
            // Clearing honours the scissor box, so a camera in a corner clears only its corner.
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(left, bottom, width, height);
        }

        if (camera.clearFlags == CameraClearFlags.SolidColor)
        {
            var c = RaylibColors.FromEngine(camera.backgroundColor);
            Rlgl.ClearColor(c.R, c.G, c.B, c.A);
            Rlgl.ClearScreenBuffers();
        }

        ViewMatrices.Begin(camera.projectionMatrix, camera.worldToCameraMatrix);

        program.Invalidate();
        program.SetLighting(world.MainLight, world.Ambient, camera.transform.position);
        if (shadows is not null)
        {
            shadows.Bind(program);
        }
        else
        {
            // The program keeps its shadow state between cameras, so a pass without shadows has to
            // switch it off; id 0 does that.
            program.SetShadowMap(0, 1, System.Numerics.Matrix4x4.Identity);
        }

        _drawList.Collect(world, camera);
        DrawItems(world.Stats);

        // The item loop leaves the blend mode of its last item set, which may be additive.
        Rlgl.SetBlendMode(RlBlend.Alpha);
        ViewMatrices.End();
        if (partial)
        {
            Rlgl.DisableScissorTest();
        }

        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    private void DrawItems(RenderStats stats)
    {
        stats.CountCulled(_drawList.Culled);
        var depthWrites = true;
        var blend = Rendering.BlendMode.Alpha;
        foreach (var item in _drawList.Items)
        {
            var material = item.material;
            // True only when the depth mask must flip: for solid, transparent, transparent, the
            // second item turns writes off and the third changes nothing.
            if (material.IsTransparent == depthWrites)
            {
                depthWrites = !material.IsTransparent;
                if (depthWrites)
                {
                    Rlgl.EnableDepthMask();
                }
                else
                {
                    Rlgl.DisableDepthMask();
                }
            }

            var wanted = material.IsTransparent ? material.blendMode : Rendering.BlendMode.Alpha;
            if (wanted != blend)
            {
                blend = wanted;
                Rlgl.SetBlendMode(blend == Rendering.BlendMode.Additive ? RlBlend.Additive : RlBlend.Alpha);
            }

            var mesh = item.renderer.mesh!;
            if (!meshes.TryGet(mesh, item.subMesh, out var gpu))
            {
                // Skipped before the material is applied, so an empty sub-mesh counts as neither a
                // material change nor a draw.
                continue;
            }

            // Must precede the draw, since it picks the shader variant that the draw uses.
            if (program.Apply(material, textures))
            {
                stats.CountMaterialChange();
            }

            program.Draw(gpu, item.renderer.transform.localToWorldMatrix);
            stats.CountDraw(mesh.GetSubMesh(item.subMesh).triangleCount);
        }
    }
}
