using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Housewarm.Smoke;

/// <summary>
/// The real game started with <c>--drive</c> in a window: the test sends it commands on standard input and
/// reads the answers, so a journey taps what the player would tap, by the UI's own names, through the
/// engine's input layer. Every answer is waited for, so the journey stays in step with the game; a command
/// the game refuses fails the test with the game's reason and the tail of its log.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private static readonly TimeSpan AnswerTimeout = TimeSpan.FromSeconds(60);

    private readonly GameProcess _game;
    private readonly ITestOutputHelper? _output;
    private readonly string _dataDir;
    private int _sent;
    private int _scanned;

    private GameDriver(GameProcess game, string dataDir, ITestOutputHelper? output)
    {
        _game = game;
        _dataDir = dataDir;
        _output = output;
    }

    public GameProcess Process => _game;

    public string LogFile => Path.Combine(_dataDir, "logs", "housewarm.log");

    /// <summary>
    /// Starts the game on <paramref name="display"/> with its data in <paramref name="dataDir"/> and waits
    /// until the first house is ready and the loading screen has gone.
    /// </summary>
    public static GameDriver Start(string dataDir, ITestOutputHelper? output = null, string? display = null, string size = "1280x720", params string[] extra) =>
        Launch(dataDir, 1, output, display, size, extra);

    /// <summary>As <see cref="Start"/> for a save whose current house is <paramref name="house"/>: waits until that house is ready.</summary>
    public static GameDriver StartIn(int house, string dataDir, ITestOutputHelper? output = null) => Launch(dataDir, house, output, null, "1280x720", []);

    private static GameDriver Launch(string dataDir, int house, ITestOutputHelper? output, string? display, string size, string[] extra)
    {
        var env = new Dictionary<string, string?>();
        if (display is not null)
        {
            env["DISPLAY"] = display;
        }

        var game = GameProcess.Start(["--drive", "--data-dir", dataDir, "--size", size, .. extra], env, keepInput: true);
        var driver = new GameDriver(game, dataDir, output);
        game.WaitForOutput($"House {house.ToString(CultureInfo.InvariantCulture)} ready", TimeSpan.FromMinutes(1));
        driver.Send("ping");
        return driver;
    }

    /// <summary>Sends one command and returns its answer; fails the test on an error answer or none in time.</summary>
    public string Send(string command, TimeSpan? timeout = null)
    {
        var (ok, answer) = Exchange(command, timeout ?? AnswerTimeout);
        return ok ? answer : throw Failed($"'{command}' was refused: {answer}");
    }

    /// <summary>Sends one command; false and the reason when the game refused it.</summary>
    public bool TrySend(string command, out string answer)
    {
        (var ok, answer) = Exchange(command, AnswerTimeout);
        return ok;
    }

    /// <summary>Taps a UI element: pressed, released on the next frame, so a slow frame can't stretch it past a tap's time.</summary>
    public void Click(string path) => Send("click " + path);

    public void ClickAt(float x, float y) => Send(Invariant($"clickat {x:0} {y:0}"));

    /// <summary>Holds a UI element down for <paramref name="frames"/> frames, then lets go (a long press).</summary>
    public void Press(string path, int frames) => Send(Invariant($"press {path} {frames}"));

    public void Drag(float x1, float y1, float x2, float y2, int frames = 20) => Send(Invariant($"drag {x1:0} {y1:0} {x2:0} {y2:0} {frames}"));

    public void Key(string name) => Send("key " + name);

    public void Type(string text) => Send("type " + text);

    public void Frames(int count) => Send(Invariant($"frames {count}"));

    public void TimeScale(float scale) => Send(Invariant($"timescale {scale}"));

    /// <summary>The element's rectangle on screen, or null while it does not exist or is hidden.</summary>
    public (float X, float Y, float W, float H)? Find(string path)
    {
        if (!TrySend("find " + path, out var answer))
        {
            return null;
        }

        var parts = answer.Split(' ').Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        return (parts[0], parts[1], parts[2], parts[3]);
    }

    /// <summary>Waits until a UI element shows; fails the test, naming it, when it does not within the timeout.</summary>
    public (float X, float Y, float W, float H) WaitFor(string path, TimeSpan? timeout = null)
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            if (Find(path) is { } rect && rect.W > 0 && rect.H > 0)
            {
                return rect;
            }

            if (watch.Elapsed > (timeout ?? TimeSpan.FromSeconds(20)))
            {
                throw Failed($"{path} never showed; the screen has: {Send("tree / 2")}");
            }

            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Waits until a UI element shows and has stopped moving (a popup sliding in, a list gliding to a row), so a
    /// tap lands where the element stays.
    /// </summary>
    public (float X, float Y, float W, float H) WaitForSteady(string path, TimeSpan? timeout = null)
    {
        var watch = Stopwatch.StartNew();
        var rect = WaitFor(path, timeout);
        while (true)
        {
            Frames(5);
            var now = WaitFor(path, timeout);
            if (now == rect)
            {
                return now;
            }

            if (watch.Elapsed > (timeout ?? TimeSpan.FromSeconds(20)))
            {
                throw Failed($"{path} kept moving: {rect} then {now}");
            }

            rect = now;
        }
    }

    public JObject State() => JObject.Parse(Send("state"));

    /// <summary>The names of the screens showing in a <see cref="State"/>.</summary>
    public static List<string> Views(JObject state) => state["views"]!.Select(v => v.ToString()).ToList();

    /// <summary>The text a UI element shows ("" for none), read from its parent's tree.</summary>
    public string Text(string path)
    {
        var line = Send($"tree {path[..path.LastIndexOf('/')]} 1").Split(" | ").FirstOrDefault(l => l.StartsWith(path + " ", StringComparison.Ordinal) || l == path)
            ?? throw Failed($"{path} is not showing");
        var quote = line.IndexOf('"');
        return quote < 0 ? "" : line[(quote + 1)..line.LastIndexOf('"')];
    }

    public JObject Record(string name) => JObject.Parse(Send("record " + name));

    /// <summary>Taps a popup's close button and waits until the popup is gone from the screens on show.</summary>
    public void ClosePopup(string view, TimeSpan? timeout = null)
    {
        Click(view + "/Body/CloseBtn");
        WaitUntil(s => !Views(s).Contains(view), timeout ?? TimeSpan.FromSeconds(10), $"{view} closing");
    }

    /// <summary>Polls the game's state until <paramref name="done"/> holds; a stuck step fails the test with <paramref name="what"/>.</summary>
    public JObject WaitUntil(Func<JObject, bool> done, TimeSpan timeout, string what)
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            var state = State();
            if (done(state))
            {
                return state;
            }

            if (watch.Elapsed > timeout)
            {
                throw Failed($"stuck: {what} did not happen within {timeout}; last state {state}");
            }

            Thread.Sleep(200);
        }
    }

    /// <summary>Saves a screenshot to the screens folder and fails when it is blank.</summary>
    public string Shot(string name)
    {
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        var file = Path.Combine(RepoRoot.ScreensFolder, name + ".png");
        Send("shot " + file);
        var image = PngImage.Decode(File.ReadAllBytes(file));
        if (image.Pixels().Distinct().Take(501).Count() <= 500)
        {
            throw Failed($"{name} is blank");
        }

        _output?.WriteLine(file);
        return file;
    }

    /// <summary>Quits as the window's close would (the game saves on the way out) and checks it exited cleanly.</summary>
    public void Quit()
    {
        Send("quit");
        var code = _game.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.True(code == 0, $"The game exited with {code}.\n{Tail()}");
    }

    /// <summary>Fails when the log holds an error or exception: a journey that worked by luck still fails.</summary>
    public void AssertCleanLog()
    {
        var bad = File.ReadLines(LogFile).Where(l => l.Contains(" ERROR ", StringComparison.Ordinal) || l.Contains("Exception", StringComparison.Ordinal)).ToList();
        Assert.True(bad.Count == 0, "The log has errors:\n" + string.Join('\n', bad.Take(20)));
    }

    public void Dispose() => _game.Dispose();

    private (bool Ok, string Answer) Exchange(string command, TimeSpan timeout)
    {
        if (_game.HasExited)
        {
            throw Failed($"the game has exited before '{command}'");
        }

        var number = ++_sent;
        _game.WriteLine(command);
        var prefix = $"@drive {number.ToString(CultureInfo.InvariantCulture)} ";
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < timeout)
        {
            var text = _game.StandardOutput;
            var at = text.IndexOf(prefix, _scanned, StringComparison.Ordinal);
            if (at >= 0)
            {
                var end = text.IndexOf('\n', at);
                if (end > 0)
                {
                    _scanned = end;
                    var reply = text[(at + prefix.Length)..end].TrimEnd('\r');
                    var ok = reply.StartsWith("ok", StringComparison.Ordinal);
                    return (ok, reply[(ok ? 2 : 5)..].Trim());
                }
            }

            if (_game.HasExited)
            {
                throw Failed($"the game exited while answering '{command}'");
            }

            Thread.Sleep(15);
        }

        throw Failed($"no answer to '{command}' within {timeout}");
    }

    private Exception Failed(string why) => new Xunit.Sdk.XunitException($"{why}\n{Tail()}");

    private string Tail()
    {
        var log = File.Exists(LogFile) ? File.ReadLines(LogFile).TakeLast(40) : [];
        return "log tail:\n" + string.Join('\n', log) + "\nstderr:\n" + _game.StandardError;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
