using System.Numerics;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The optional real shadows: before the cameras draw, the solid renderers are drawn once more from the
/// sun into a depth texture covering <see cref="RenderSettings.shadowDistance"/> around the main camera's
/// focus; the lit shader then compares each pixel against it. Only made while
/// <see cref="RenderSettings.shadowMap"/> is on.
/// </summary>
internal sealed class ShadowMapPass : IDisposable
{
    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    private readonly RenderTexture2D _target;
    private readonly int _size;
    private RlMaterial _depthMaterial;
    private Matrix4x4 _lightViewProjection = Matrix4x4.Identity;

    public ShadowMapPass(int size)
    {
        _size = size;
        _target = CreateTarget(size);
        _depthMaterial = Rl.LoadMaterialDefault();
        _depthMaterial.Shader = Rl.LoadShaderFromMemory(DepthVertex, DepthFragment);
        Log.Info($"Shadow map on: {size}x{size}");
    }

    public int Size => _size;

    /// <summary>Draws the casters from the sun; called once per frame before any camera.</summary>
    public void Render(RenderWorld world, GpuMeshCache meshes)
    {
        if (world.MainLight is not { } sun || world.MainCamera is not { } view)
        {
            _lightViewProjection = Matrix4x4.Identity;
            return;
        }

        var reach = world.Settings.shadowDistance;
        var focus = Focus(view, reach);
        var lightToWorld = Matrix4x4.CreateFromQuaternion(Transform.LookRotation(sun.direction, Vector3.UnitY)) * Matrix4x4.CreateTranslation(focus - (sun.direction * reach * 2f));
        Matrix4x4.Invert(lightToWorld, out var worldToLight);
        var view4 = worldToLight * Matrix4x4.CreateScale(1f, 1f, -1f);
        var projection = Camera.Orthographic(reach * 0.5f, 1f, 0.1f, reach * 4f);
        _lightViewProjection = view4 * projection;

        Rl.BeginTextureMode(_target);
        Rlgl.ClearScreenBuffers();
        ViewMatrices.Begin(projection, view4);
        Rlgl.DisableBackfaceCulling();
        var frustum = Frustum.FromMatrix(_lightViewProjection);
        foreach (var renderer in world.Renderers)
        {
            if (!renderer.CanDraw || renderer.mesh is not { } mesh || !frustum.Intersects(renderer.bounds))
            {
                continue;
            }

            for (var s = 0; s < mesh.subMeshCount; s++)
            {
                if (renderer.GetSharedMaterial(s) is { IsTransparent: false } material && material.GetFloat(LitIds.Unlit) < 0.5f && meshes.TryGet(mesh, s, out var gpu))
                {
                    Rl.DrawMesh(gpu, _depthMaterial, RaylibMatrix.FromEngine(renderer.transform.localToWorldMatrix));
                }
            }
        }

        Rlgl.EnableBackfaceCulling();
        ViewMatrices.End();
        Rl.EndTextureMode();
    }

    // Where the main camera looks at the floor, or half the reach ahead when it looks above the horizon.
    private static Vector3 Focus(Camera view, float reach)
    {
        var eye = view.transform.position;
        var forward = view.transform.forward;
        if (forward.Y < -1e-3f)
        {
            var distance = -eye.Y / forward.Y;
            if (distance > 0f && distance < view.farClipPlane)
            {
                return eye + (forward * distance);
            }
        }

        return eye + (forward * reach * 0.5f);
    }

    /// <summary>Hands the depth texture and the sun's matrix to the lit shader for the camera about to draw.</summary>
    public void Bind(LitProgram program) => program.SetShadowMap(_target.Depth.Id, _size, _lightViewProjection);

    public void Dispose()
    {
        Rl.UnloadShader(_depthMaterial.Shader);
        Rlgl.UnloadFramebuffer(_target.Id);
        Rlgl.UnloadTexture(_target.Texture.Id);
        Rlgl.UnloadTexture(_target.Depth.Id);
    }

    // A colour target (kept for framebuffer completeness on strict drivers) plus a sampled depth texture.
    private static unsafe RenderTexture2D CreateTarget(int size)
    {
        var fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0)
        {
            throw new InvalidOperationException("The GPU could not make the shadow map's framebuffer.");
        }

        Rlgl.EnableFramebuffer(fbo);
        var color = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        var depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(fbo, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            throw new InvalidOperationException("The shadow map's framebuffer is incomplete on this GPU.");
        }

        return new RenderTexture2D
        {
            Id = fbo,
            Texture = new Raylib_cs.Texture2D { Id = color, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            Depth = new Raylib_cs.Texture2D { Id = depth, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }
}
