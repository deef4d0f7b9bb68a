using Housewarm.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The render phase in a window: every enabled camera, lowest depth first, draws the renderers it sees
/// with the lit material (solid queues, then transparent ones without depth writes); then the frame
/// rate when asked; then a requested screenshot; then the frame is presented.
/// </summary>
internal sealed class RaylibRenderer : IFrameSystem, IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly DrawList _drawList = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly LitMaterial _material = new();

    private readonly List<IOverlayPass> _overlays = [];

    public bool ShowFrameRate { get; set; }

    /// <summary>Textures shared by the 3-D materials and the overlays, uploaded once each.</summary>
    public GpuTextureCache Textures { get; } = new();

    public void AddOverlay(IOverlayPass pass) => _overlays.Add(pass);

    public ScreenCapture Capture { get; } = new();

    public int UploadedMeshCount => _meshes.Count;

    public void Run(GameEngine engine)
    {
        var world = RenderWorld.Of(engine);
        world.Screen = new ScreenSize(Rl.GetRenderWidth(), Rl.GetRenderHeight());
        Rl.BeginDrawing();
        var cameras = _drawList.SortCameras(world);
        if (cameras.Count == 0)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
        }

        foreach (var camera in cameras)
        {
            DrawCamera(world, camera);
        }

        foreach (var overlay in _overlays)
        {
            overlay.Draw(engine);
        }

        if (ShowFrameRate)
        {
            Rl.DrawFPS(10, 10);
        }

        Capture.TakeIfRequested();
        Rl.EndDrawing();
        _meshes.EndFrame();
    }

    public void Dispose()
    {
        foreach (var overlay in _overlays)
        {
            overlay.Dispose();
        }

        Textures.Dispose();
        _meshes.Dispose();
        _material.Dispose();
    }

    private void DrawCamera(RenderWorld world, Camera camera)
    {
        if (camera.clearFlags == CameraClearFlags.SolidColor)
        {
            Rl.ClearBackground(RaylibColors.FromEngine(camera.backgroundColor));
        }

        // BeginMode3D would build a right-handed look-at view and mirror our left-handed world, so
        // set the camera's own matrices the same way it would. EndMode3D undoes it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(RaylibMatrix.FromEngine(camera.projectionMatrix));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(RaylibMatrix.FromEngine(camera.worldToCameraMatrix));
        Rlgl.EnableDepthTest();

        // Our front faces wind clockwise on screen, GL's counter-clockwise: cull GL's "front".
        Rlgl.SetCullFace(CullFront);
        _material.SetLighting(world.MainLight, world.Ambient);
        _drawList.Collect(world, camera);
        var depthWrites = true;
        foreach (var renderer in _drawList.Items)
        {
            var material = renderer.material!;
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

            if (_meshes.TryGet(renderer.mesh!, out var gpu))
            {
                _material.Draw(gpu, material.color, renderer.transform.localToWorldMatrix);
            }
        }

        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(CullBack);
        Rl.EndMode3D();
    }
}
