/*
 * Checks how window samples, one per frame, become pause and quit events and a fullscreen request.
 * The constructor subscribes recorders to the application's streams, so whatever Apply raises
 * lands in _events in order. WindowSignals compares each sample with what it has already reported,
 * which is why one instance must see the whole journey.
 */
using Housewarm.Engine.Backends.Raylib;
using System.Reactive;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Rendering;

public class WindowSignalsTests
{
    private readonly GameEngine _engine = new(new ManualClock());
    private readonly WindowSignals _signals = new();
    private readonly List<string> _events = [];

    public WindowSignalsTests()
    {
        _engine.Application.OnPause.Subscribe(new Recorder(p => _events.Add(p ? "background" : "foreground")));
        _engine.Application.OnQuit.Subscribe(new Recorder(_ => _events.Add("quit")));
    }

    private static WindowSample Normal => new(Focused: true, Minimised: false, CloseRequested: false, ToggleFullscreen: false);

    /// <summary>
    /// A row holds the samples in frame order and the exact events expected. In "restored but still
    /// unfocused" the first sample gives background, the second nothing because the window is still
    /// inactive, and the third foreground.
    /// </summary>
    public static TheoryData<string, WindowSample[], string[]> Journeys => new()
    {
        { "nothing happens", [Normal, Normal], [] },
        { "focus lost and back", [Normal with { Focused = false }, Normal with { Focused = false }, Normal], ["background", "foreground"] },
        { "minimised and restored", [Normal with { Minimised = true, Focused = false }, Normal], ["background", "foreground"] },
        { "restored but still unfocused", [Normal with { Minimised = true }, Normal with { Focused = false }, Normal], ["background", "foreground"] },
        { "close button", [Normal, Normal with { CloseRequested = true }], ["background", "quit"] },
        { "close button held over frames", [Normal with { CloseRequested = true }, Normal with { CloseRequested = true }], ["background", "quit"] },
        { "closed while in the background", [Normal with { Focused = false }, Normal with { Focused = false, CloseRequested = true }], ["background", "quit"] },
    };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void Window_changes_reach_the_game_once_each_and_closing_goes_to_the_background_first(string journey, WindowSample[] samples, string[] expected)
    {
        foreach (var sample in samples)
        {
            _signals.Apply(_engine, sample);
        }

        // Order counts as well as content: background must come before quit.
        Assert.True(expected.SequenceEqual(_events), $"{journey}: {string.Join(", ", _events)}");
    }

    [Fact]
    public void The_fullscreen_keys_flip_the_mode_unless_the_game_is_closing()
    {
        Assert.False(_signals.Apply(_engine, Normal));
        Assert.True(_signals.Apply(_engine, Normal with { ToggleFullscreen = true }));
        // Apply returns whether to flip the mode, and a close request in the same sample overrides
        // the keys.
        Assert.False(_signals.Apply(_engine, Normal with { ToggleFullscreen = true, CloseRequested = true }));
    }

    /// <summary>
    /// Serves both bool and Unit streams, so one class can record pausing and quitting.
    /// </summary>
    private sealed class Recorder(Action<bool> onNext) : IObserver<bool>, IObserver<Unit>
    {
        public void OnCompleted()
        {
        }

        public void OnError(Exception error)
        {
        }

        public void OnNext(bool value) => onNext(value);

        /// <summary>
        /// Unit carries no value, so true merely fills the parameter, which the quit handler
        /// ignores.
        /// </summary>
        public void OnNext(Unit value) => onNext(true);
    }
}
