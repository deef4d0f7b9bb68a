using Housewarm.App;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Reliability.Support;

/// <summary>
/// A whole run of the real game inside the test process: the app's own session (start-up, headless frame
/// loop, quit and save), with scripted input at a fixed window size and the test's systems plugged in.
/// Every singleton is forgotten before and after, so runs one after another each read their own save.
/// </summary>
internal static class LiveSession
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>The exit code and every line logged at warning or above.</summary>
    public static (int Code, IReadOnlyList<string> Trouble) Run(string dataDir, int frames, Action<GameEngine, ScriptedInputSource> setUp)
    {
        GameSingletons.ResetForTests();
        using var capture = Log.Capture();
        try
        {
            var options = new LaunchOptions { Headless = true, Frames = frames, DataDir = dataDir };
            var code = GameSession.Run(options, _ => null, engine =>
            {
                var script = new ScriptedInputSource { WindowWidth = Width, WindowHeight = Height };
                InputSystem.For(engine).Source = script;
                setUp(engine, script);
            });
            var trouble = capture.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => $"{e.Level}: {e.Message}").ToList();
            return (code, trouble);
        }
        finally
        {
            GameSingletons.ResetForTests();
        }
    }
}
