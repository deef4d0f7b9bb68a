using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.guide;
using Housewarm.Game.ui;

namespace Housewarm.Reliability.Support;

/// <summary>
/// A seeded player who only uses the input layer: taps whatever control is tappable, taps and drags anywhere,
/// types into a focused text field, presses Esc, now and then leaves a screen by its close button and sometimes
/// just watches. It mostly follows the tutorial's finger, and from the main view it now and then sets out on an
/// errand (shopping, furnishing, rearranging), since random taps alone never reach a shelf in the store or the
/// ghost in a room. Runs before the behaviours each frame and keeps the game at <see cref="TimeScale"/>, which
/// loading a house resets.
/// </summary>
internal sealed class RandomPlayer(ScriptedInputSource script, int seed, float timeScale) : IFrameSystem
{
    private static readonly string[] Names = ["小明", "Anna", "Lea", "王芳", "Jo"];

    // Out of 100: how often a waiting tutorial step is followed, how often the player sets out from the main view,
    // and how often it leaves a screen by its close button.
    private const int FollowGuide = 60;
    private const int SetOut = 25;
    private const int LeaveScreen = 5;

    private readonly Random _random = new(seed);
    private Errand? _errand;

    public float TimeScale { get; } = timeScale;

    /// <summary>How often each control was tapped, by its path.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    /// <summary>The frame and path of every control tap, in order.</summary>
    public List<(long Frame, string Path)> Timeline { get; } = [];

    /// <summary>What the errands did, how they ended ("furnishing: gave up on the ghost on screen") and the faults they saw.</summary>
    public ErrandLog Errands { get; } = new();

    /// <summary>Called every frame before the behaviours: once the queued input has played, the next action.</summary>
    public void Run(GameEngine engine)
    {
        engine.Time.timeScale = TimeScale;
        if (!script.IsDone)
        {
            return;
        }

        if (_errand is not null)
        {
            if (!_errand.Advance())
            {
                Errands.Note(_errand.Name, _errand.GaveUpOn is { } what ? "gave up on " + what : "done");
                _errand = null;
            }

            return;
        }

        if (GuideFinger.TapPoint() is { } guided && _random.Next(100) < FollowGuide)
        {
            script.Click(guided).Hold(_random.Next(5, 30));
            return;
        }

        if (_random.Next(100) < SetOut && OnMainView(engine))
        {
            _errand = SetOutOn(engine);
            return;
        }

        if (EventSystem.For(engine).isEditingText && _random.Next(2) == 0)
        {
            script.Type(Names[_random.Next(Names.Length)]).PressKey(Key.Enter);
            return;
        }

        var roll = _random.Next(100);
        var targets = roll < 55 ? UiTargets.Tappable(engine) : [];
        var ways = targets.Where(t => IsWayOut(t.Control)).ToList();

        // Now and then the player has seen enough of a screen: screens with dozens of cells would hold it for ages.
        if (roll < LeaveScreen && ways.Count > 0)
        {
            Tap(engine, ways[_random.Next(ways.Count)]);
        }
        else if (targets.Count > 0)
        {
            Tap(engine, targets[_random.Next(targets.Count)]);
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

    private static void Count(Dictionary<string, int> tally, string key) => tally[key] = tally.GetValueOrDefault(key) + 1;

    private static bool IsWayOut(Selectable control) => control.gameObject.name is "CloseBtn" or "BtnClose" or "BackBtn" or "BtnExit";

    private void Tap(GameEngine engine, (Selectable Control, Vector2 At) target)
    {
        var path = UiTargets.PathOf(target.Control);
        Count(Taps, path);
        Timeline.Add((engine.Time.frameCount, path));
        script.Click(target.At).Hold(_random.Next(5, 30));
    }

    // Errands start from the main view with nothing over it: its buttons can be tapped and no tutorial step holds the screen.
    private static bool OnMainView(GameEngine engine) =>
        UIManager.GetInstance().InShow(UIConst.MainView) && !(GuideManager.HasInstance() && GuideManager.GetInstance().IsRunning)
        && UiTargets.Find(engine, "BottomButtons/ShopBtn") is not null;

    // Placing wants more visits than buying: a trip to the store buys up to three pieces.
    private Errand SetOutOn(GameEngine engine) => _random.Next(10) switch
    {
        < 3 => ShoppingErrand.Start(engine, script, _random, Errands),
        < 8 => FurnishingErrand.Start(engine, script, _random, move: false, Errands),
        _ => FurnishingErrand.Start(engine, script, _random, move: true, Errands),
    };

    private Vector2 AnyPoint() => new(_random.Next(LiveSession.Width), _random.Next(LiveSession.Height));
}
