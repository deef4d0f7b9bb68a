using System.Numerics;
using Housewarm.Engine.Input;
using Housewarm.Engine.Tests.Text;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using UiText = Housewarm.Engine.UI.Text;

namespace Housewarm.Engine.Tests.UI;

/// <summary>
/// An engine with a scripted mouse and keyboard at 60 frames per second, a window of the given size, and a
/// font with round metrics, for building small UIs in code and stepping them.
/// </summary>
internal sealed class UiRig : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public UiRig(int width = 1280, int height = 720)
    {
        Engine = new GameEngine(new ManualClock());
        Script.WindowWidth = width;
        Script.WindowHeight = height;
        InputSystem.For(Engine).Source = Script;
        Ui = UiSystem.For(Engine);
        Ui.DefaultFont = FixedRasterizer.NewFont();
        Events = EventSystem.For(Engine);
    }

    public GameEngine Engine { get; }

    public ScriptedInputSource Script { get; } = new();

    public UiSystem Ui { get; }

    public EventSystem Events { get; }

    /// <summary>A root canvas; with a reference resolution it scales with the window.</summary>
    public Canvas Canvas(string name = "Canvas", int sortingOrder = 0, Vector2? reference = null)
    {
        var go = UiObjects.CreateRoot(Engine, name);
        if (reference is { } r)
        {
            go.AddComponent<CanvasScaler>().referenceResolution = r;
        }

        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A child element with a rect transform, at the centre of its parent unless placed.</summary>
    public static RectTransform Element(Transform parent, string name, Vector2? size = null, Vector2? position = null)
    {
        var rt = UiObjects.CreateChild(parent, name);
        rt.sizeDelta = size ?? new Vector2(100, 100);
        rt.anchoredPosition = position ?? Vector2.Zero;
        return rt;
    }

    public static Image Image(Transform parent, string name, Vector2? size = null, Vector2? position = null) =>
        Element(parent, name, size, position).gameObject.AddComponent<Image>();

    public static UiText Label(Transform parent, string name, string text, Vector2? size = null, float fontSize = 20)
    {
        var t = Element(parent, name, size ?? new Vector2(200, 50)).gameObject.AddComponent<UiText>();
        t.fontSize = fontSize;
        t.text = text;
        return t;
    }

    /// <summary>A screen point (top left origin) for a canvas point given from the bottom left, as anchors count.</summary>
    public Vector2 Screen(float x, float yFromBottom) => new(x, Script.WindowHeight - yFromBottom);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    /// <summary>Steps until the script has played out, plus <paramref name="extra"/> frames.</summary>
    public void Play(int extra = 1)
    {
        while (!Script.IsDone)
        {
            Step();
        }

        Step(extra);
    }

    public void Dispose() => Engine.Dispose();
}
