using System.Numerics;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Input;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Text;

namespace Housewarm.Engine.UI;

/// <summary>
/// The UI of one engine: its canvases, the default font, and the per-frame work that keeps canvases in step
/// with the window. Before pointer events (from the event system) and again in the render phase it sizes the
/// root canvases to the window, runs the layout groups, and collects every graphic in drawing order; in the
/// render phase it also rebuilds the triangles of graphics that changed. Headless runs do the same work, so
/// tests see the same layout a window would.
/// </summary>
public sealed class UiSystem : IFrameSystem
{
    /// <summary>Where the default font lives among the resources.</summary>
    public const string DefaultFontPath = "Fonts/LXGWWenKai-Regular";

    private readonly GameEngine _engine;
    private readonly List<Canvas> _canvases = [];
    private readonly CanvasWalker _walker = new();
    private readonly LayoutRebuilder _layout = new();
    private readonly UiDrawList _drawList = new();
    private Font? _defaultFont;
    private bool _fontFailed;
    private bool _eventsReady;
    private long _updatedFrame = -1;

    private UiSystem(GameEngine engine)
    {
        _engine = engine;
    }

    /// <summary>Enabled canvases, in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The window size in pixels: what the input layer reports, or the render size when there is no input source.</summary>
    public Vector2 ScreenSize
    {
        get
        {
            var input = _engine.Input();
            if (input.screenWidth > 0 && input.screenHeight > 0)
            {
                return new Vector2(input.screenWidth, input.screenHeight);
            }

            var screen = RenderWorld.Of(_engine).Screen;
            return new Vector2(screen.Width, screen.Height);
        }
    }

    /// <summary>Pixels per UI unit of the main canvas (the first root canvas with a scaler); 1 without one.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>
    /// The font texts use unless they name one: LXGW WenKai from the resources, loaded on first use. Tests may
    /// set their own. Null (with one error logged) when the font cannot be read.
    /// </summary>
    public Font? DefaultFont
    {
        get
        {
            if (_defaultFont is null && !_fontFailed)
            {
                _defaultFont = LoadDefaultFont();
                _fontFailed = _defaultFont is null;
            }

            return _defaultFont;
        }

        set => _defaultFont = value;
    }

    /// <summary>Graphics in drawing order as of the last update; pointer hits walk it backwards.</summary>
    internal IReadOnlyList<DrawEntry> DrawOrder => _walker.Ordered;

    /// <summary>The engine's UI, made on first use; it joins the render phase and brings the event system with it.</summary>
    public static UiSystem For(GameEngine engine)
    {
        var system = engine.Service(static e =>
        {
            var s = new UiSystem(e);
            e.AddSystem(FramePhase.Render, s);
            return s;
        });
        if (!system._eventsReady)
        {
            system._eventsReady = true;
            EventSystem.For(engine);
        }

        return system;
    }

    /// <summary>Called by the engine in the render phase.</summary>
    public void Run(GameEngine engine) => UpdateCanvases();

    /// <summary>
    /// Sizes, lays out and rebuilds every canvas; runs once per frame however often it is called (the
    /// render phase and the window's UI pass both ask). Tests call it to see layout without stepping.
    /// </summary>
    public void UpdateCanvases()
    {
        var frame = _engine.Time.frameCount;
        if (frame == _updatedFrame)
        {
            return;
        }

        _updatedFrame = frame;
        Refresh();
        var order = _walker.Ordered;
        for (var i = 0; i < order.Count; i++)
        {
            var g = order[i].Graphic;
            if (g.IsAlive)
            {
                g.UpdateGeometry(order[i].Scale);
            }
        }
    }

    /// <summary>
    /// Bakes the glyphs of <paramref name="texts"/> (the game's text table, a screen's strings) at the pixel sizes
    /// the UI's font sizes come to at the current window size, so the first frames that show them rasterise
    /// nothing. Called at start; anything else is still added when first drawn.
    /// </summary>
    public void Prewarm(IEnumerable<string> texts, params ReadOnlySpan<float> fontSizes)
    {
        var font = DefaultFont;
        if (font is null)
        {
            return;
        }

        Refresh();
        var all = string.Concat(texts);
        foreach (var size in fontSizes)
        {
            font.Prewarm(all, (int)MathF.Round(size * Scale));
        }
    }

    /// <summary>The triangles of every canvas for this frame, in window pixels; called by the window's UI pass and benchmarks.</summary>
    public UiDrawList BuildDrawList()
    {
        UpdateCanvases();
        _drawList.Build(_walker.Ordered, ScreenSize.Y);
        return _drawList;
    }

    /// <summary>Sizes root canvases, runs layout and collects the drawing order; the event system calls it before hit tests.</summary>
    internal void Refresh()
    {
        var screen = ScreenSize;
        var primary = 0f;
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.IsAlive || !canvas.isRootCanvas)
            {
                continue;
            }

            var scaler = canvas.GetComponent<CanvasScaler>();
            if (scaler is { isActiveAndEnabled: true })
            {
                canvas.scaleFactor = scaler.ComputeScale(screen);
                if (primary == 0f)
                {
                    primary = canvas.scaleFactor;
                }
            }

            FitToScreen(canvas, screen);
        }

        Scale = primary > 0f ? primary : 1f;
        FingerGestures.For(_engine).UiScale = Scale;
        _layout.Run();
        _walker.Collect(_canvases);
    }

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddLayout(ILayoutController controller) => _layout.Add(controller);

    internal void RemoveLayout(ILayoutController controller) => _layout.Remove(controller);

    // A root canvas covers the window: centred, scaled, as many units across as the window holds.
    private static void FitToScreen(Canvas canvas, Vector2 screen)
    {
        var rt = canvas.rectTransform;
        var scale = canvas.scaleFactor > 0 ? canvas.scaleFactor : 1f;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = screen / scale;
        var s = new Vector3(scale, scale, 1f);
        if (rt.localScale != s)
        {
            rt.localScale = s;
        }

        var centre = new Vector3(screen / 2, 0f);
        if (rt.localPosition != centre)
        {
            rt.localPosition = centre;
        }
    }

    private Font? LoadDefaultFont()
    {
        try
        {
            var asset = _engine.Resources.Load<BinaryAsset>(DefaultFontPath)
                ?? throw new FileNotFoundException($"No font at resource path '{DefaultFontPath}'.");
            return FontLoader.Load("LXGW WenKai", asset.Bytes);
        }
        catch (Exception ex)
        {
            Log.Error($"The UI font could not be loaded, so texts stay empty: {ex.Message}");
            return null;
        }
    }
}
