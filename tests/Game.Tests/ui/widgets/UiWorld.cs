using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.UI;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.ui.widgets;

/// <summary>
/// A headless game (tables, save records, clock) with a scripted mouse on a 1280×720 window and a canvas of
/// the same size, one UI unit per pixel, stepped at 60 frames per second.
/// </summary>
public sealed class UiWorld : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public UiWorld()
    {
        Game = new GameWorld();
        InputSystem.For(Engine).Source = Script;
        var root = UiObjects.CreateRoot(Engine, "Canvas");
        Canvas = root.AddComponent<Canvas>().transform;
        UiSystem.For(Engine);
    }

    public GameWorld Game { get; }

    public GameEngine Engine => Game.Engine;

    public ScriptedInputSource Script { get; } = new() { WindowWidth = 1280, WindowHeight = 720 };

    public Transform Canvas { get; }

    /// <summary>The screen point (top left origin) of a canvas point measured from the centre, y up.</summary>
    public static Vector2 Screen(Vector2 fromCentre) => new(640 + fromCentre.X, 360 - fromCentre.Y);

    /// <summary>A child element of <paramref name="size"/> at <paramref name="position"/> from its parent's centre.</summary>
    public static RectTransform Element(Transform parent, string name, Vector2 size, Vector2 position = default)
    {
        var rt = UiObjects.CreateChild(parent, name);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A transparent image that catches the pointer.</summary>
    public static Image HitArea(Transform parent, string name, Vector2 size, Vector2 position = default)
    {
        var image = Element(parent, name, size, position).gameObject.AddComponent<Image>();
        image.sprite = UiTheme.Default.White;
        image.color = Housewarm.Engine.Rendering.Color.clear;
        return image;
    }

    /// <summary>One frame of 1/60 s, the wall clock moving with it.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Clock.Advance(Frame);
            Engine.Step(Frame);
        }
    }

    /// <summary>Steps <paramref name="seconds"/> of frames.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / Frame));

    /// <summary>Steps until the scripted input has played out, plus <paramref name="extra"/> frames.</summary>
    public void Play(int extra = 1)
    {
        while (!Script.IsDone)
        {
            Step();
        }

        Step(extra);
    }

    public void Dispose() => Game.Dispose();
}
