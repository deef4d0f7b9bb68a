using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using Texture2D = Housewarm.Engine.Rendering.Texture2D;

namespace Housewarm.Engine.Backends.Raylib;

/// <summary>
/// The render phase in a window: the sun's shadow map when it is on; every enabled camera with a target
/// texture, then every camera drawing to the window (lowest depth first within each); the overlays (UI);
/// the frame rate when asked; a requested screenshot; then the frame is presented. It is also the
/// world's <see cref="IRenderDevice"/> for drawing a camera on demand and reading render textures back.
/// </summary>
internal sealed class RaylibRenderer : IFrameSystem, IRenderDevice, IDisposable
{
    private readonly DrawList _cameraOrder = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly LitProgram _program = new();
    private readonly CameraPass _pass;
    private readonly List<IOverlayPass> _overlays = [];
    private ShadowMapPass? _shadows;
    private RenderWorld? _world;

    public RaylibRenderer()
    {
        _pass = new CameraPass(_program, _meshes, Textures);
    }

    public bool ShowFrameRate { get; set; }

    /// <summary>Textures shared by the 3-D materials and the overlays, uploaded once each; render textures included.</summary>
    public GpuTextureCache Textures { get; } = new();

    public ScreenCapture Capture { get; } = new();

    public int UploadedMeshCount => _meshes.Count;

    public void AddOverlay(IOverlayPass pass) => _overlays.Add(pass);

    /// <summary>Becomes <paramref name="engine"/>'s render device; called once when the window opens.</summary>
    public void Attach(GameEngine engine)
    {
        _world = RenderWorld.Of(engine);
        _world.Device = this;
    }

    public void Run(GameEngine engine)
    {
        var world = RenderWorld.Of(engine);
        world.Screen = new ScreenSize(Rl.GetRenderWidth(), Rl.GetRenderHeight());
        world.Stats.Reset();
        UpdateShadowMap(world);

        var cameras = _cameraOrder.SortCameras(world);
        foreach (var camera in cameras)
        {
            if (camera.targetTexture is not null)
            {
                DrawIntoTexture(world, camera);
            }
        }

        Rl.BeginDrawing();
        var drewWindow = false;
        foreach (var camera in cameras)
        {
            if (camera.targetTexture is null)
            {
                _pass.Draw(world, camera, world.Screen.Width, world.Screen.Height, _shadows);
                drewWindow = true;
            }
        }

        if (!drewWindow)
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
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
        Textures.RenderTargets.EndFrame();
    }

    public bool Render(Camera camera)
    {
        if (camera.targetTexture is null || _world is null)
        {
            return false;
        }

        DrawIntoTexture(_world, camera);
        return true;
    }

    public unsafe bool ReadPixels(RenderTexture source, Texture2D destination)
    {
        if (!Textures.RenderTargets.TryGetExisting(source, out var gpu))
        {
            return false;
        }

        var image = Rl.LoadImageFromTexture(gpu.Texture);
        try
        {
            // GPU targets hold the bottom row first; engine textures the top row first.
            Rl.ImageFlipVertical(ref image);
            Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            if (destination.width != image.Width || destination.height != image.Height)
            {
                destination.Resize(image.Width, image.Height);
            }

            destination.SetPixels(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4));
            return true;
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (_world?.Device == this)
        {
            _world.Device = null;
        }

        foreach (var overlay in _overlays)
        {
            overlay.Dispose();
        }

        _shadows?.Dispose();
        Textures.Dispose();
        _meshes.Dispose();
        _program.Dispose();
    }

    private void DrawIntoTexture(RenderWorld world, Camera camera)
    {
        var texture = camera.targetTexture!;
        var target = Textures.RenderTargets.Get(texture);
        Rl.BeginTextureMode(target);
        _pass.Draw(world, camera, texture.width, texture.height, _shadows);
        Rl.EndTextureMode();
    }

    // The shadow pass exists exactly while the setting is on, at the resolution asked for.
    private void UpdateShadowMap(RenderWorld world)
    {
        var settings = world.Settings;
        if (!settings.shadowMap || _shadows?.Size != settings.shadowMapResolution)
        {
            _shadows?.Dispose();
            _shadows = null;
        }

        if (settings.shadowMap)
        {
            try
            {
                _shadows ??= new ShadowMapPass(Math.Clamp(settings.shadowMapResolution, 256, 8192));
                _shadows.Render(world, _meshes);
            }
            catch (InvalidOperationException ex)
            {
                Log.Warning($"Shadow map turned off: {ex.Message}");
                settings.shadowMap = false;
                _shadows = null;
            }
        }
    }
}
