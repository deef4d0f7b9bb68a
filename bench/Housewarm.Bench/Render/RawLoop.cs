using System.Diagnostics;
using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Rendering;
using Raylib_cs;
using Camera = Housewarm.Engine.Rendering.Camera;
using Rl = Raylib_cs.Raylib;
using Material = Housewarm.Engine.Rendering.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Housewarm.Bench.Render;

/// <summary>
/// The reference: a plain raylib loop drawing exactly the meshes the engine drew (same uploads, same
/// shader, same material values, same order), with no engine around it: no frame phases, no culling,
/// no sorting, no transforms. The walkers move by the same formula, and their bodies do the same
/// animation work: each frame their animators pose the bones, the bodies are skinned on the CPU and the
/// GPU copies refreshed in place, and the head parts follow the posed head bone.
/// </summary>
internal sealed class RawLoop : IDisposable
{
    private readonly List<(RlMesh Mesh, Material Material, Matrix4x4 Matrix, Vector3? WalkCentre, MeshRenderer Renderer)> _draws = [];
    private readonly List<Animator> _animators = [];
    private readonly LitProgram _program = new();
    private readonly GpuTextureCache _textures = new();
    private readonly Camera _camera;
    private readonly DirectionalLight? _light;
    private readonly AmbientLight _ambient;

    /// <summary>Takes the draws <paramref name="draws"/> (as the engine ordered them for <paramref name="camera"/>) and uploads their meshes once.</summary>
    public RawLoop(RenderWorld world, Camera camera, IReadOnlyList<DrawItem> draws)
    {
        _camera = camera;
        _light = world.MainLight;
        _ambient = world.Ambient;
        foreach (var item in draws)
        {
            var walker = item.renderer.gameObject.GetComponentInParent<Walker>();
            var matrix = item.renderer.transform.localToWorldMatrix;
            Vector3? centre = null;
            if (walker is not null)
            {
                // Walkers are placed per frame; keep the part's offset from its walker.
                matrix = item.renderer.transform.localToWorldMatrix * Inverse(walker.transform.localToWorldMatrix);
                centre = walker.centre;
            }

            _draws.Add((MeshUpload.Upload(item.renderer.mesh!, item.subMesh), item.material, matrix, centre, item.renderer));
            if (walker?.gameObject.GetComponentInChildren<Animator>() is { } animator && !_animators.Contains(animator))
            {
                _animators.Add(animator);
            }
        }
    }

    public int DrawCount => _draws.Count;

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
        Rl.BeginDrawing();
        Rl.ClearBackground(RaylibColors.FromEngine(_camera.backgroundColor));
        ViewMatrices.Begin(_camera.projectionMatrix, _camera.worldToCameraMatrix);
        _program.Invalidate();
        _program.SetLighting(_light, _ambient, _camera.transform.position);
        _program.SetShadowMap(0, 1, Matrix4x4.Identity);
        foreach (var animator in _animators)
        {
            animator.Update(1f / 60f);
        }

        var depthWrites = true;
        foreach (var (mesh, material, fixedMatrix, centre, renderer) in _draws)
        {
            var matrix = fixedMatrix;
            if (centre is not null && renderer.gameObject.GetComponentInParent<Walker>() is { } walker)
            {
                matrix = renderer.transform.localToWorldMatrix * Inverse(walker.transform.localToWorldMatrix);
                if (renderer.GetComponent<SkinnedMeshRenderer>() is { } skin && skin.Skin() && skin.skinnedMesh is { } posed)
                {
                    posed.SetVertices(skin.skinnedVertices);
                    MeshUpload.TryUpdateInPlace(mesh, posed);
                }
            }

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

            _program.Apply(material, _textures);
            _program.Draw(mesh, centre is { } c ? matrix * Walker.Placement(c, 1.5f, seconds) : matrix);
        }

        ViewMatrices.End();
        Rl.EndDrawing();
    }

    private static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : Matrix4x4.Identity;
}
