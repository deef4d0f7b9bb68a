/*
 * Feeds window events to the engine's application object and checks the pause, resume and quit
 * messages that come out. The same sequence is recorded twice, by a behaviour through its message
 * hooks and by observers of OnPause and OnQuit, and both records must agree.
 */
using static Housewarm.Engine.Tests.Core.EngineFixture;

namespace Housewarm.Engine.Tests.Core;

public class ApplicationLifecycleTests
{
    private sealed class PauseListener : MonoBehaviour
    {
        public List<string> Heard { get; } = [];

        protected override void OnApplicationPause(bool paused) => Heard.Add(paused ? "pause" : "resume");

        protected override void OnApplicationQuit() => Heard.Add("quit");
    }

    /// <summary>
    /// A message is sent only when the overall state changes. A window counts as in the background
    /// while it is blurred or minimised, so regaining focus while minimised brings no resume.
    /// Closing pauses first unless already paused, then quits; later events add nothing.
    /// </summary>
    [Theory]
    [InlineData("blur", new[] { "pause" })]
    [InlineData("blur,focus", new[] { "pause", "resume" })]
    [InlineData("minimise,blur,focus", new[] { "pause" })] // still minimised
    [InlineData("minimise,restore", new[] { "pause", "resume" })]
    [InlineData("close", new[] { "pause", "quit" })]
    [InlineData("blur,close", new[] { "pause", "quit" })] // already in the background: one pause only
    [InlineData("close,close,focus", new[] { "pause", "quit" })]
    public void Window_events_map_to_background_and_quit(string events, string[] expected)
    {
        using var engine = NewEngine();
        var listener = engine.CreateObject("l").AddComponent<PauseListener>();
        engine.Step(Frame); // listeners hear messages once started
        var observed = new List<string>();
        // Both subscriptions write to one list, so the order of pause and quit is checked as well
        // as their number.
        using var a = engine.Application.OnPause.Subscribe(new Observer<bool>(p => observed.Add(p ? "pause" : "resume")));
        using var b = engine.Application.OnQuit.Subscribe(new Observer<System.Reactive.Unit>(_ => observed.Add("quit")));

        foreach (var e in events.Split(','))
        {
            switch (e)
            {
                case "blur": engine.Application.SetFocused(false); break;
                case "focus": engine.Application.SetFocused(true); break;
                case "minimise": engine.Application.SetMinimised(true); break;
                case "restore": engine.Application.SetMinimised(false); break;
                case "close": engine.Application.Quit(); break;
            }
        }

        Assert.Equal(expected, observed);
        Assert.Equal(expected, listener.Heard);
        Assert.Equal(events.Contains("close", StringComparison.Ordinal), engine.Application.IsQuitting);
    }

    /// <summary>
    /// Adapts a delegate to IObserver. Completion is ignored, and an error is thrown so that it
    /// fails the test.
    /// </summary>
    private sealed class Observer<T>(Action<T> next) : IObserver<T>
    {
        public void OnCompleted()
        {
        }

        public void OnError(Exception error) => throw error;

        public void OnNext(T value) => next(value);
    }
}
