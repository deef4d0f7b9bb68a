using System.Diagnostics;
using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Rendering;
using Raylib_cs;
using Camera = Housewarm.Engine.Rendering.Camera;
using Rl = Raylib_cs.Raylib;
using Material = Housewarm.Engine.Rendering.Material;
using RlBlend = Raylib_cs.BlendMode;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Housewarm.Bench.Render;

/// <summary>
/// The reference: a plain raylib loop drawing exactly the meshes the engine drew (same uploads, same
/// shader, same material values, same order), with no engine around it: no frame phases, no culling,
/// no sorting, no UI. What moves does the same work as in the engine: animators pose their bones, skinned
/// bodies are skinned on the CPU and their GPU copies refreshed in place, parts under a posed bone follow
/// it, meshes the engine rewrites every frame (the rain) are copied to the GPU again, and the bench's
/// walkers move by the same formula. Everything else is drawn at the matrix it had when the loop was made.
/// </summary>
internal sealed class RawLoop : IDisposable
{
    private readonly List<Draw> _draws = [];
    private readonly List<Animator> _animators = [];
    private readonly LitProgram _program = new();
    private readonly GpuTextureCache _textures = new();
    private readonly Camera _camera;
    private readonly DirectionalLight? _light;
    private readonly AmbientLight _ambient;

    /// <summary>Takes the draws <paramref name="draws"/> (as the engine ordered them for <paramref name="camera"/>) and uploads their meshes once.</summary>
    /// <param name="world">Whose light and ambient the loop uses.</param>
    /// <param name="camera">Whose view the loop draws.</param>
    /// <param name="draws">The engine's draws for that camera, in its order.</param>
    /// <param name="rewritten">Meshes the engine changes every frame without skinning (particles), copied again each frame.</param>
    public RawLoop(RenderWorld world, Camera camera, IReadOnlyList<DrawItem> draws, Func<MeshRenderer, bool>? rewritten = null)
    {
        _camera = camera;
        _light = world.MainLight;
        _ambient = world.Ambient;
        foreach (var item in draws)
        {
            var renderer = item.renderer;
            var walker = renderer.gameObject.GetComponentInParent<Walker>();
            var animator = renderer.gameObject.GetComponentInParent<Animator>() ?? walker?.gameObject.GetComponentInChildren<Animator>();
            if (animator is not null && !_animators.Contains(animator))
            {
                _animators.Add(animator);
            }

            var matrix = renderer.transform.localToWorldMatrix;
            if (walker is not null)
            {
                // Walkers are placed per frame; keep the part's offset from its walker.
                matrix *= Inverse(walker.transform.localToWorldMatrix);
            }

            _draws.Add(new Draw(MeshUpload.Upload(renderer.mesh!, item.subMesh), item.material, matrix, renderer, walker,
                renderer.GetComponent<SkinnedMeshRenderer>(), Posed: animator is not null, Rewritten: rewritten?.Invoke(renderer) == true, SubMesh: item.subMesh));
        }
    }

    public int DrawCount => _draws.Count;

    /// <summary>The triangles of the draws whose renderer <paramref name="include"/> picks.</summary>
    public int Triangles(Func<MeshRenderer, bool> include) =>
        _draws.Where(d => include(d.Renderer)).Sum(d => d.Renderer.mesh!.GetSubMesh(d.SubMesh).triangleCount);

    /// <summary>The materials drawn with, once each.</summary>
    public IEnumerable<Material> Materials => _draws.Select(d => d.Material).Distinct();

    /// <summary>The renderers drawn, once each, for sorting them into the probe's categories.</summary>
    public IEnumerable<MeshRenderer> Renderers => _draws.Select(d => d.Renderer).Distinct();

    public FrameTimes Measure(string name, int warmUp, int frames)
    {
        var times = new FrameTimes(name);
        var seconds = 0f;
        for (var i = 0; i < warmUp + frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            seconds += 1f / 60f;
            Frame(seconds);
            if (i >= warmUp)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return times;
    }

    public void Dispose()
    {
        foreach (var draw in _draws)
        {
            Rl.UnloadMesh(draw.Mesh);
        }

        _textures.Dispose();
        _program.Dispose();
    }

    private void Frame(float seconds)
    {
        Begin();
        Animate();
        DrawSpan(seconds, static _ => true);
        End();
    }

    /// <summary>Starts a frame: clears the window and sets the camera's view and the light. The probe calls it before its spans.</summary>
    public void Begin()
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(RaylibColors.FromEngine(_camera.backgroundColor));
        ViewMatrices.Begin(_camera.projectionMatrix, _camera.worldToCameraMatrix);
        _program.Invalidate();
        _program.SetLighting(_light, _ambient, _camera.transform.position);
        _program.SetShadowMap(0, 1, Matrix4x4.Identity);
    }

    /// <summary>Poses every animator one 60th of a second on; once a frame, before the draws.</summary>
    public void Animate()
    {
        foreach (var animator in _animators)
        {
            animator.Update(1f / 60f);
        }
    }

    /// <summary>
    /// Draws, in the engine's order, the draws whose renderer <paramref name="include"/> picks; the probe draws one
    /// category of the scene at a time. With <paramref name="flat"/> the fragments take one colour, to weigh the lit
    /// shader's per-pixel work.
    /// </summary>
    public void DrawSpan(float seconds, Func<MeshRenderer, bool> include, RlMaterial? flat = null)
    {
        var depthWrites = true;
        var blend = Engine.Rendering.BlendMode.Alpha;
        _program.Invalidate();
        foreach (var draw in _draws)
        {
            if (!include(draw.Renderer))
            {
                continue;
            }

            var material = draw.Material;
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

            var wanted = material.IsTransparent ? material.blendMode : Engine.Rendering.BlendMode.Alpha;
            if (wanted != blend)
            {
                blend = wanted;
                Rlgl.SetBlendMode(blend == Engine.Rendering.BlendMode.Additive ? RlBlend.Additive : RlBlend.Alpha);
            }

            _program.Apply(material, _textures);
            var matrix = Place(draw, seconds);
            if (flat is { } plain)
            {
                Rl.DrawMesh(draw.Mesh, plain, RaylibMatrix.FromEngine(matrix));
            }
            else
            {
                _program.Draw(draw.Mesh, matrix);
            }
        }

        Rlgl.EnableDepthMask();
        Rlgl.SetBlendMode(RlBlend.Alpha);
    }

    /// <summary>Ends the frame and presents it.</summary>
    public void End()
    {
        Rlgl.SetBlendMode(RlBlend.Alpha);
        ViewMatrices.End();
        Rl.EndDrawing();
    }

    private static Matrix4x4 Place(Draw draw, float seconds)
    {
        if (draw.Skin is { } skin && skin.Skin() && skin.skinnedMesh is { } posed)
        {
            posed.SetVertices(skin.skinnedVertices);
            MeshUpload.TryUpdateInPlace(draw.Mesh, posed);
        }
        else if (draw.Rewritten)
        {
            MeshUpload.TryUpdateInPlace(draw.Mesh, draw.Renderer.mesh!);
        }

        if (draw.Walker is { } walker)
        {
            var offset = draw.Renderer.transform.localToWorldMatrix * Inverse(walker.transform.localToWorldMatrix);
            return offset * Walker.Placement(walker.centre, walker.radius, seconds);
        }

        return draw.Posed ? draw.Renderer.transform.localToWorldMatrix : draw.Matrix;
    }

    private static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : Matrix4x4.Identity;

    private readonly record struct Draw(RlMesh Mesh, Material Material, Matrix4x4 Matrix, MeshRenderer Renderer, Walker? Walker,
        SkinnedMeshRenderer? Skin, bool Posed, bool Rewritten, int SubMesh);
}
