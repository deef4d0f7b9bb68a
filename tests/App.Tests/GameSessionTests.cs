/*
 * Plays whole sessions through GameSession.Run, with a temporary data folder and an empty
 * environment. Run's callback hands over the engine before the frames play, which is where a test
 * subscribes to the quit event or adds a failing system. After Run returns, the tests compare the
 * exit code, the engine's frame count and the log file.
 */
using Housewarm.Engine;
using Housewarm.Engine.Logging;

namespace Housewarm.App.Tests;

/// <summary>Whole headless runs. They set up the process-wide log, so they run one at a time.</summary>
[Collection(ProcessLog.Name)]
public class GameSessionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each run writes to its own folder and log
    /// file.
    /// </summary>
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_headless_run_steps_the_frames_asked_for_quits_the_normal_way_and_logs_to_the_file()
    {
        GameEngine? engine = null;
        var quitNotified = false;

        var code = GameSession.Run(Options(frames: 10), NoEnvironment, e =>
        {
            engine = e;
            e.Application.OnQuit.Subscribe(_ => quitNotified = true);
        });

        Assert.Equal(0, code);
        Assert.Equal(10, engine!.Time.frameCount);
        // Ten frames make a sixth of a second of game time: a headless frame counts as 1/60 s
        // however long it really took.
        Assert.Equal(10 / 60.0, engine.Time.timeAsDouble, 9);
        Assert.True(quitNotified);
        var log = File.ReadAllText(Path.Combine(_data.Path, "logs", "housewarm.log"));
        Assert.Contains("Housewarm starting", log);
        Assert.Contains("Scene loaded: Start (0)", log);
        Assert.Contains("Housewarm stopped after 10 frames", log);
    }

    [Fact]
    public void An_error_escaping_the_frame_loop_is_logged_with_its_stack_the_game_still_quits_and_the_exit_code_is_1()
    {
        GameEngine? engine = null;
        var quitNotified = false;
        // Capturing has to start before the run so that the error logged during it is seen.
        using var capture = Log.Capture();

        var code = GameSession.Run(Options(frames: 10), NoEnvironment, e =>
        {
            engine = e;
            e.Application.OnQuit.Subscribe(_ => quitNotified = true);
            e.AddSystem(FramePhase.PreUpdate, new FailOnFrame(3));
        });

        Assert.Equal(1, code);
        // The throw on frame 3 ends the loop, so the other seven requested frames are not played.
        Assert.Equal(3, engine!.Time.frameCount);
        Assert.True(quitNotified);
        var error = Assert.Single(capture.Messages(LogLevel.Error));
        Assert.StartsWith("Housewarm stopped on an error: System.InvalidOperationException: broken on frame 3", error);
        // A stack trace writes a nested type with a dot rather than a plus sign.
        Assert.Contains("at Housewarm.App.Tests.GameSessionTests.FailOnFrame.Run(", error);
        Assert.Contains("broken on frame 3", File.ReadAllText(Path.Combine(_data.Path, "logs", "housewarm.log")));
    }

    /// <summary>
    /// Reports every variable as unset, which keeps the machine's own settings out of the run.
    /// </summary>
    private static string? NoEnvironment(string name) => null;

    private LaunchOptions Options(int frames) => new() { Headless = true, Frames = frames, DataDir = _data.Path };

    private sealed class FailOnFrame(int frame) : IFrameSystem
    {
        public void Run(GameEngine engine)
        {
            if (engine.Time.frameCount == frame)
            {
                throw new InvalidOperationException($"broken on frame {frame}");
            }
        }
    }
}

/// <summary>
/// Tests in this collection don't run in parallel with other collections, because the log they set
/// up belongs to the whole process.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessLog
{
    public const string Name = "Process-wide log";
}
