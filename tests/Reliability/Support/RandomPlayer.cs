using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.UI;

namespace Housewarm.Reliability.Support;

/// <summary>
/// A seeded player who only uses the input layer: taps whatever control is tappable (buying, placing and
/// opening screens happen that way), taps and drags anywhere, types into a focused text field, presses
/// Esc and sometimes just watches. Runs before the behaviours each frame and keeps the game at
/// <see cref="TimeScale"/>, which loading a house resets.
/// </summary>
internal sealed class RandomPlayer(ScriptedInputSource script, int seed, float timeScale) : IFrameSystem
{
    private static readonly string[] Names = ["小明", "Anna", "Lea", "王芳", "Jo"];
    private readonly Random _random = new(seed);

    public float TimeScale { get; } = timeScale;

    /// <summary>How often each control was tapped, by its path.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    /// <summary>The frame and path of every control tap, in order.</summary>
    public List<(long Frame, string Path)> Timeline { get; } = [];

    public void Run(GameEngine engine)
    {
        engine.Time.timeScale = TimeScale;
        if (!script.IsDone)
        {
            return;
        }

        if (EventSystem.For(engine).isEditingText && _random.Next(2) == 0)
        {
            script.Type(Names[_random.Next(Names.Length)]).PressKey(Key.Enter);
            return;
        }

        var roll = _random.Next(100);
        if (roll < 55 && UiTargets.Tappable(engine) is { Count: > 0 } targets)
        {
            var (control, at) = targets[_random.Next(targets.Count)];
            var path = UiTargets.PathOf(control);
            Taps[path] = Taps.GetValueOrDefault(path) + 1;
            Timeline.Add((engine.Time.frameCount, path));
            script.Click(at).Hold(_random.Next(5, 30));
        }
        else if (roll < 75)
        {
            script.Click(AnyPoint()).Hold(_random.Next(5, 30));
        }
        else if (roll < 90)
        {
            script.Drag(AnyPoint(), AnyPoint(), _random.Next(5, 25)).Hold(5);
        }
        else if (roll < 93)
        {
            script.PressKey(Key.Escape).Hold(10);
        }
        else
        {
            script.Hold(_random.Next(30, 180));
        }
    }

    private Vector2 AnyPoint() => new(_random.Next(LiveSession.Width), _random.Next(LiveSession.Height));
}
