using System.Diagnostics;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.platform;
using Housewarm.Game.Tests.savedata;

namespace Housewarm.Game.Tests.platform.reporting;

/// <summary>
/// A headless game whose reporting manager posts to a test server through the real sender, with a recording
/// host. <see cref="StepUntil"/> runs 1/60 s frames in real time and keeps the slowest frame, so a test can
/// show the frame loop never waits on the network.
/// </summary>
public sealed class ReportingWorld : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public ReportingWorld(string baseUrl, double timeoutSeconds = 1)
    {
        Game = new GameWorld();

        // Lines still reach the tests' captures; the console, a pipe the test runner may read late, is no
        // part of what the frame timing measures.
        Log.Configure(Game.Clock, LogLevel.Info);
        MonoBehaviourReset();
        NativeBridgeManager.Host = Host;
        Global.IsFirstSend = true;
        Manager = NetworkManager.GetInstance();
        Manager.Configure(new ReportingSettings { BaseUrl = baseUrl, TimeoutSeconds = timeoutSeconds });
    }

    public GameWorld Game { get; }

    public GameEngine Engine => Game.Engine;

    public RecordingHost Host { get; } = new();

    public NetworkManager Manager { get; }

    /// <summary>The frame budget reporting may never take from the main loop.</summary>
    public const double BudgetMs = 2;

    /// <summary>
    /// A frame this slow is a stall whatever the machine is doing: a wait on the network lasts the whole time-out
    /// (a second) or the hang, while a busy shared machine pauses a thread for tens of milliseconds.
    /// </summary>
    public const double StallMs = 250;

    private readonly List<double> _frames = [];

    /// <summary>Runs frames (sleeping between them as a real loop would) until <paramref name="done"/> or the time limit.</summary>
    public void StepUntil(Func<bool> done, double limitSeconds = 30)
    {
        var watch = Stopwatch.StartNew();
        while (!done() && watch.Elapsed.TotalSeconds < limitSeconds)
        {
            StepFrame();
            Thread.Sleep(5);
        }

        Assert.True(done(), "the reports did not finish in time");
    }

    /// <summary>One frame of 1/60 s, timed.</summary>
    public void StepFrame() => Timed(() =>
    {
        Game.Clock.Advance(Frame);
        Engine.Step(Frame);
    });

    /// <summary>Runs main-loop work (a post, a frame) and keeps its time with the frames'.</summary>
    public void Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        _frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// Every timed piece of work stayed within the budget. The test machine is shared, so the scheduler may
    /// pause the thread now and then: one piece in fifty (at least one) may run over, but none may come near a
    /// wait on the network, which lasts as long as the time-out or the server's hang.
    /// </summary>
    public void AssertNoStall()
    {
        Assert.NotEmpty(_frames);
        Assert.InRange(_frames.Max(), 0, StallMs);
        Assert.InRange(_frames.Count(ms => ms > BudgetMs), 0, Math.Max(1, _frames.Count / 50));
    }

    /// <summary>Forgets the times so far, so what comes next is timed on its own.</summary>
    public void ResetTiming() => _frames.Clear();

    /// <summary>Game seconds in big frames (the heartbeat's timer), untimed.</summary>
    public void StepGame(double seconds) => Game.Step(seconds, 0.5);

    public void Dispose()
    {
        // Turning reporting off stops the sender's workers.
        Manager.Configure(new ReportingSettings());
        Game.Dispose();
        MonoBehaviourReset();
        Global.IsFirstSend = true;
        Log.Shutdown();
    }

    private static void MonoBehaviourReset() => MonoSingleton<NetworkManager>.ResetForTests();
}
