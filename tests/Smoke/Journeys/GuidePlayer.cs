using Newtonsoft.Json.Linq;

namespace Housewarm.Smoke.Journeys;

/// <summary>
/// Plays the tutorial as a player does: a dialog is tapped once to finish its line and once to go on, a touch
/// step is tapped where the finger points, after checking that the fingertip is on the element the guide
/// names. Every step is photographed before it is tapped.
/// </summary>
public sealed class GuidePlayer
{
    private static readonly TimeSpan StepTimeout = TimeSpan.FromSeconds(60);

    // How far the bobbing hand may lift its tip off the target's edge, in window pixels.
    private const float BobSlack = 32f;

    private readonly GameDriver _game;
    private readonly string _prefix;
    private readonly Dictionary<int, JArray> _steps;

    public GuidePlayer(GameDriver game, string prefix)
    {
        _game = game;
        _prefix = prefix;
        _steps = JArray.Parse(File.ReadAllText(Path.Combine(RepoRoot.Path, "src", "Content", "Resources", "Configs", "GuideConfig.json")))
            .ToDictionary(g => (int)g["id"]!, g => (JArray)g["steps"]!);
    }

    /// <summary>The screenshots taken, in order.</summary>
    public List<string> Shots { get; } = [];

    /// <summary>Plays steps until <paramref name="done"/> holds for the game's state.</summary>
    public void PlayUntil(Func<JObject, bool> done, string what)
    {
        while (true)
        {
            var state = _game.WaitUntil(s => done(s) || IsActiveStep(s), StepTimeout, $"the next guide step or {what}");
            if (done(state))
            {
                return;
            }

            Play(state);
        }
    }

    /// <summary>Plays the one active step of <paramref name="state"/> and waits until the guide has left it.</summary>
    public void Play(JObject state)
    {
        var guide = (JObject)state["guide"]!;
        var (id, index) = ((int)guide["guideId"]!, (int)guide["stepIndex"]!);
        var name = $"{_prefix}-{id}-{index:00}";
        switch ((string?)guide["type"])
        {
            case "DialogGuide":
                Dialog(name, id, index);
                break;
            case "UITouchGuide":
                Touch(name, id, index);
                break;
            default:
                // Follow steps move the camera and go on by themselves.
                break;
        }

        _game.WaitUntil(s => Moved(s, id, index), StepTimeout, $"guide {id} leaving step {index}");
    }

    private void Dialog(string name, int id, int index)
    {
        const string mark = "GuidePanel/dialog/bg/continue";
        if (!Showing(mark))
        {
            // The first tap finishes the line; if the line finished by itself just before, it went on instead.
            _game.Click("GuidePanel/dialog");
            var state = _game.WaitUntil(s => Moved(s, id, index) || Showing(mark), StepTimeout, $"the line of guide {id} step {index} finishing");
            if (Moved(state, id, index))
            {
                return;
            }
        }

        Shots.Add(_game.Shot(name + "-dialog"));
        if (_steps[id][index]["data"] is JArray { Count: 5 } data)
        {
            // A line that names a button points at it too.
            var element = (string)data[3]! + (string)data[4]!;
            var state = _game.WaitUntil(s => s["guide"]?["fingerTip"] is JArray, StepTimeout, $"the finger of guide {id} step {index}");
            AssertPointsAt(state, element, id, index);
        }

        TapUntilMoved(() => _game.Click("GuidePanel/dialog"), id, index);
    }

    private void Touch(string name, int id, int index)
    {
        var state = _game.WaitUntil(s => (bool?)s["guide"]?["fingerArrived"] == true, StepTimeout, $"the finger of guide {id} step {index} arriving");
        var guide = state["guide"]!;
        var data = (JArray)_steps[id][index]["data"]!;
        var element = (string)data[3]! + (string)data[4]!;
        var rect = AssertPointsAt(state, element, id, index);
        var target = ((float)guide["target"]![0]!, (float)guide["target"]![1]!);
        Shots.Add(_game.Shot(name + "-touch"));
        Assert.True(Within(target, rect, 0f), $"guide {id} step {index}: the tap target {target} is not on {element} at {rect}");
        TapUntilMoved(() => _game.ClickAt(target.Item1, target.Item2), id, index);
    }

    // The fingertip must rest on the element the step names, give or take the bobbing.
    private (float X, float Y, float W, float H) AssertPointsAt(JObject state, string element, int id, int index)
    {
        var rect = _game.WaitFor(element);
        var tip = ((float)state["guide"]!["fingerTip"]![0]!, (float)state["guide"]!["fingerTip"]![1]!);
        Assert.True(Within(tip, rect, BobSlack), $"guide {id} step {index}: the fingertip at {tip} is not on {element} at {rect}");
        return rect;
    }

    // A slow frame can stretch a synthetic tap past the tap time; a player would tap again.
    private void TapUntilMoved(Action tap, int id, int index)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            tap();
            try
            {
                _game.WaitUntil(s => Moved(s, id, index), TimeSpan.FromSeconds(8), $"guide {id} leaving step {index}");
                return;
            }
            catch (Xunit.Sdk.XunitException) when (attempt < 2)
            {
            }
        }
    }

    private bool Showing(string path) => _game.Find(path) is { W: > 0 };

    private static bool IsActiveStep(JObject state) =>
        state["guide"] is JObject guide && (bool?)guide["running"] == true && (bool?)guide["active"] == true && guide["stepIndex"] is not null;

    private static bool Moved(JObject state, int id, int index) =>
        state["guide"] is not JObject guide || (bool?)guide["running"] != true
        || (int?)guide["guideId"] != id || (int?)guide["stepIndex"] != index;

    private static bool Within((float X, float Y) point, (float X, float Y, float W, float H) rect, float slack) =>
        point.X >= rect.X - slack && point.X <= rect.X + rect.W + slack && point.Y >= rect.Y - slack && point.Y <= rect.Y + rect.H + slack;
}
