/*
 * Drives a MyButton with scripted pointer input and records when its repeat handler fires. Hold
 * presses the button, notes the time and runs on for the given seconds, while OnLongPress adds the
 * time since that press to _calls. The tests read the pace from these entries and the gaps between
 * them. Hold leaves the pointer down, so Release must come before a second Hold.
 */
using System.Numerics;
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.ui.widgets;

/// <summary>The game button: the long-press repeat's pace, its reset and stop, and the click animation.</summary>
[Collection("Game")]
public sealed class MyButtonTests : IDisposable
{
    private readonly UiWorld _world = new();
    private readonly MyButton _button;
    private readonly List<double> _calls = [];
    private double _pressedAt;

    public MyButtonTests()
    {
        var face = UiWorld.HitArea(_world.Canvas, "Btn", new Vector2(120, 120));
        _button = face.gameObject.AddComponent<MyButton>();
        // _pressedAt is read when the handler runs, so entries count from the latest Hold.
        // Unscaled time keeps them independent of the game's time scale.
        _button.OnLongPress = () => _calls.Add(_world.Engine.Time.unscaledTimeAsDouble - _pressedAt);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The stretches leave out the moments around two and three seconds, where the interval changes
    /// and a gap could belong to either pace.
    /// </summary>
    public static TheoryData<double, double, double> Paces => new()
    {
        // From, to (seconds held), the interval between repeats in that stretch.
        { 0.7, 1.95, 0.3 },
        { 2.1, 2.95, 0.1 },
        { 3.1, 4.0, 0.07 },
    };

    [Fact]
    public void The_first_repeat_comes_after_the_hold_and_one_wait()
    {
        Hold(1.0);
        // The 0.6 s are the initial wait of 0.3 s on top of a hold of 0.3 s. The margin allows for
        // whole frames.
        Assert.InRange(_calls[0], 0.6 - 0.04, 0.6 + 0.04);
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void The_repeat_speeds_up_the_longer_the_button_is_held(double from, double to, double interval)
    {
        Hold(4.0);
        // Pairs each call with the next and dates the gap by the later one: calls at 0.6 and 0.9
        // give a gap of 0.3 at 0.9.
        var gaps = _calls.Zip(_calls.Skip(1), (a, b) => (At: b, Gap: b - a)).Where(g => g.At > from && g.At < to).ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(gaps);
        Assert.All(gaps, g => Assert.InRange(g.Gap, interval - 0.02, interval + 0.02));
    }

    [Fact]
    public void Releasing_resets_the_pace_for_the_next_hold()
    {
        Hold(3.5);
        // Shows that the fastest pace was reached, so the reset to 0.3 below is a real change.
        Assert.Equal(0.07f, _button.waitTime);
        Release();
        Assert.Equal((false, 0f, 0f, 0.3f), (_button.isPointerDown, _button.pointDownTime, _button.executionTime, _button.waitTime));

        _calls.Clear();
        Hold(1.0);
        Assert.InRange(_calls[0], 0.56, 0.64);
        Assert.InRange(_calls[1] - _calls[0], 0.28, 0.32);
    }

    [Fact]
    public void A_button_made_unusable_while_held_stops_repeating()
    {
        Hold(1.0);
        var before = _calls.Count;
        // The pointer is still down, so only the change of interactable can end the repeats.
        _button.interactable = false;
        _world.StepSeconds(1.0);
        Assert.Equal(before, _calls.Count);
    }

    [Fact]
    public void Without_a_repeat_handler_holding_does_nothing_but_count()
    {
        _button.OnLongPress = null;
        Hold(1.0);
        Assert.Empty(_calls);
        // The held time goes on counting without a handler; the margin covers the frames at either
        // end.
        Assert.InRange(_button.pointDownTime, 0.95f, 1.05f);
    }

    [Fact]
    public void A_click_squashes_overshoots_and_settles_on_real_time_even_with_the_game_paused()
    {
        // With scaled time standing still, the animation can move only if it runs on unscaled
        // time.
        _world.Engine.Time.timeScale = 0f;
        var clicks = 0;
        _button.onClick.AddListener(() => clicks++);
        _world.Script.Click(UiWorld.Screen(Vector2.Zero));
        _world.Play(0);
        Assert.Equal(1, clicks);

        var scales = new List<float>();
        for (var i = 0; i < 42; i++)
        {
            _world.Step();
            scales.Add(_button.transform.localScale.X);
        }

        Assert.InRange(scales.Min(), 0.945f, 0.96f);
        // The smallest scale must fall in the 16th to 21st frame after the click, as the list
        // starts at index 0. The overshoot may reach 1.1, and the last check wants exactly 1 on
        // each axis.
        Assert.InRange(scales.IndexOf(scales.Min()), 15, 20);
        Assert.InRange(scales.Max(), 1.09f, 1.1f);
        Assert.Equal(1f, _button.transform.localScale.Z);
        Assert.Equal(Vector3.One, _button.transform.localScale);
    }

    /// <summary>
    /// The press needs one frame to reach the button. The time is noted after that frame, so the
    /// measured hold starts where the button begins to count.
    /// </summary>
    private void Hold(double seconds)
    {
        _world.Script.Press(UiWorld.Screen(Vector2.Zero));
        _world.Step();
        _pressedAt = _world.Engine.Time.unscaledTimeAsDouble;
        Assert.True(_button.isPointerDown);
        _world.StepSeconds(seconds);
    }

    private void Release()
    {
        _world.Script.Release();
        _world.Step();
    }
}
