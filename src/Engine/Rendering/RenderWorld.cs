
namespace Housewarm.Engine.Rendering;

/// <summary>
/// Everything one engine draws: the enabled cameras, renderers and lights, the ambient light and the
/// screen size. Components join when they become enabled and leave when disabled or destroyed, so the
/// window backend only walks what is live. Headless, the lists are kept but nobody draws them.
/// </summary>
public sealed class RenderWorld
{
    private readonly List<Camera> _cameras = [];
    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<DirectionalLight> _lights = [];
    private long _nextOrder;

    /// <summary>The render world of <paramref name="engine"/>, made on first use.</summary>
    public static RenderWorld Of(GameEngine engine) => engine.Service(static _ => new RenderWorld());

    /// <summary>Enabled cameras in the order they were enabled; <see cref="DrawList"/> sorts them by depth.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Enabled renderers, in no particular order.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    /// <summary>The light the scene is lit by: the first enabled directional light, or null for ambient only.</summary>
    public DirectionalLight? MainLight => _lights.Count > 0 ? _lights[0] : null;

    /// <summary>The first enabled camera tagged "MainCamera" (the player's view), or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
            {
                if (camera.gameObject.tag == "MainCamera")
                {
                    return camera;
                }
            }

            return null;
        }
    }

    public RenderSettings Settings { get; } = new();

    /// <summary>The last drawn frame's draws and triangles; stays at zero headless.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>The open window's drawing services, or null headless. Set by the backend.</summary>
    public IRenderDevice? Device { get; set; }

    /// <summary>
    /// Copies a render texture into <paramref name="destination"/> (top row first); false headless or when
    /// the texture was never drawn into. Icons and snapshots call it after <see cref="Camera.Render"/>.
    /// </summary>
    public bool ReadPixels(RenderTexture source, Texture2D destination) => Device is { } device && device.ReadPixels(source, destination);

    public AmbientLight Ambient { get; set; } = AmbientLight.Default;

    /// <summary>Set by the window backend every frame from the window's drawable size.</summary>
    public ScreenSize Screen { get; set; } = ScreenSize.Default;

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(DirectionalLight light) => _lights.Add(light);

    internal void Remove(DirectionalLight light) => _lights.Remove(light);

    internal void Add(MeshRenderer renderer)
    {
        renderer.ListIndex = _renderers.Count;
        renderer.DrawOrder = _nextOrder++;
        _renderers.Add(renderer);
    }

    /// <summary>Swaps the last renderer into the leaving one's place, so leaving costs the same at any count.</summary>
    internal void Remove(MeshRenderer renderer)
    {
        var index = renderer.ListIndex;
        if (index < 0 || index >= _renderers.Count || _renderers[index] != renderer)
        {
            return;
        }

        var last = _renderers[^1];
        _renderers[index] = last;
        last.ListIndex = index;
        _renderers.RemoveAt(_renderers.Count - 1);
        renderer.ListIndex = -1;
    }
}
