using System.Globalization;
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Input;
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;

namespace Housewarm.App.Drive;

/// <summary>
/// The driver's commands, run one at a time: a command that plays input answers once its input has been
/// played, a screenshot once it is written, so a test reads its answers in step with the game. Input goes
/// through the engine's input layer like a player's, and UI is found by the names the tutorial uses. A click
/// is released on the frame after its press, so a slow frame can't stretch it past a tap's time.
/// <code>
/// click PATH            tap the centre of a UI element      press PATH FRAMES   hold it down that long
/// clickat X Y           tap a window point                  pressat X Y FRAMES
/// clickworld PATH       tap a scene object                  drag X1 Y1 X2 Y2 [FRAMES]
/// key NAME              press and release a key             keydown NAME / keyup NAME
/// type TEXT             type text, as an input method commits it
/// wheel NOTCHES         turn the mouse wheel                frames N            let N frames pass
/// find PATH             "X Y W H" of a UI element           world PATH          "X Y" of a scene object
/// tree [PATH] [DEPTH]   the active UI names ("/": all)     state               JSON: views, camera, clock, guide, roles, audio
/// record NAME           a save record's live JSON           timescale X         speed the game up or down
/// sprite PATH           the name of the picture an image shows
/// shot FILE             save a PNG of the window            quit                leave as the window's close does
/// family                JSON: the roles, the cars and the door of the current house
/// </code>
/// </summary>
internal sealed class DriveCommands
{
    private readonly GameEngine _engine;
    private readonly ScreenCapture _capture;
    private readonly DriveChannel _channel;
    private int _pending;
    private bool _awaitingShot;
    private int _framesToWait;

    public DriveCommands(GameEngine engine, ScreenCapture capture, DriveChannel channel)
    {
        _engine = engine;
        _capture = capture;
        _channel = channel;
    }

    public ScriptedInputSource Script { get; } = new();

    /// <summary>Called at the top of every frame: answers the command in play once it is done, then starts the next.</summary>
    public void Pump()
    {
        if (_pending != 0)
        {
            if (_framesToWait > 0)
            {
                _framesToWait--;
                return;
            }

            if (!Script.IsDone || (_awaitingShot && _capture.IsPending))
            {
                return;
            }

            Finish();
        }

        if (_channel.TryTake(out var number, out var line))
        {
            Start(number, line);
        }
        else if (_channel.InputClosed && !_engine.Application.IsQuitting)
        {
            Log.Info("The driver closed its input: quitting");
            _engine.Application.Quit();
        }
    }

    private void Finish()
    {
        if (_awaitingShot && _capture.LastSucceeded != true)
        {
            _channel.Error(_pending, "the screenshot was not written");
        }
        else
        {
            _channel.Ok(_pending);
        }

        _pending = 0;
        _awaitingShot = false;
    }

    private void Start(int number, string line)
    {
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        var verb = space < 0 ? line : line[..space];
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        var args = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        try
        {
            if (Run(verb, rest, args) is { } answer)
            {
                _channel.Ok(number, answer);
            }
            else
            {
                _pending = number;
            }
        }
        catch (DriveException ex)
        {
            _channel.Error(number, ex.Message);
        }
        catch (Exception ex) when (ex is FormatException or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            _channel.Error(number, $"bad arguments for {verb}: {ex.Message}");
        }
    }

    // An answer to send now, or null for a command that answers once its input has played.
    private string? Run(string verb, string rest, string[] args)
    {
        switch (verb)
        {
            case "click":
                Script.Click(Centre(rest), holdFrames: 0);
                return null;
            case "press":
                Script.Press(Centre(PathBefore(rest, out var frames))).Hold(frames).Release();
                return null;
            case "clickat":
                Script.Click(Point(args, 0), holdFrames: 0);
                return null;
            case "pressat":
                Script.Press(Point(args, 0)).Hold(Int(args[2])).Release();
                return null;
            case "clickworld":
                Script.Click(DriveLookup.FindWorld(_engine, rest, out var why) ?? throw new DriveException(why), holdFrames: 0);
                return null;
            case "drag":
                Script.Drag(Point(args, 0), Point(args, 2), args.Length > 4 ? Int(args[4]) : 20);
                return null;
            case "key":
                Script.PressKey(KeyNamed(rest), 1);
                return null;
            case "keydown":
                Script.KeyDown(KeyNamed(rest));
                return null;
            case "keyup":
                Script.KeyUp(KeyNamed(rest));
                return null;
            case "type":
                Script.Type(rest);
                return null;
            case "wheel":
                Script.Wheel(float.Parse(rest, CultureInfo.InvariantCulture));
                return null;
            case "frames":
                // Counted here, not played by the script: the window's own input stands meanwhile.
                var count = Int(rest);
                ArgumentOutOfRangeException.ThrowIfNegative(count);
                _framesToWait = count;
                return null;
            case "shot":
                _capture.Request(rest);
                _awaitingShot = true;
                return null;
            default:
                return Query(verb, rest, args);
        }
    }

    private string Query(string verb, string rest, string[] args)
    {
        switch (verb)
        {
            case "find":
                var rect = RectTransformUtility.ScreenRect(DriveLookup.FindUi(rest, out var why) ?? throw new DriveException(why));
                return Invariant($"{rect.x:0} {rect.y:0} {rect.width:0} {rect.height:0}");
            case "sprite":
                var image = (DriveLookup.FindUi(rest, out var noImage) ?? throw new DriveException(noImage)).GetComponent<Image>();
                return image?.sprite?.name ?? throw new DriveException($"{rest} shows no picture");
            case "world":
                var at = DriveLookup.FindWorld(_engine, rest, out var whyNot) ?? throw new DriveException(whyNot);
                return Invariant($"{at.X:0} {at.Y:0}");
            case "tree":
                var path = args.Length > 0 && args[0] is not ("/" or "\"\"") ? args[0] : "";
                var root = path.Length == 0 ? Game.ui.UIManager.GetInstance().GetCanvas() : DriveLookup.FindUi(path, out var missing) ?? throw new DriveException(missing);
                return root is null ? throw new DriveException("no UI canvas yet") : DriveLookup.Tree(root, path, args.Length > 1 ? Int(args[1]) : 3);
            case "state":
                return DriveState.Snapshot(_engine);
            case "family":
                return DriveFamily.Snapshot(_engine);
            case "record":
                return DriveState.Record(rest) ?? throw new DriveException($"no loaded record {rest}");
            case "timescale":
                _engine.Time.timeScale = float.Parse(rest, CultureInfo.InvariantCulture);
                return "";
            case "quit":
                _engine.Application.Quit();
                return "";
            case "ping":
                return "";
            default:
                throw new DriveException($"unknown command {verb}");
        }
    }

    private static Vector2 Centre(string path)
    {
        return RectTransformUtility.ScreenRect(DriveLookup.FindUi(path, out var why) ?? throw new DriveException(why)).center;
    }

    // "PATH FRAMES": the path may hold spaces, the frame count is the last word.
    private static string PathBefore(string rest, out int frames)
    {
        var last = rest.LastIndexOf(' ');
        frames = Int(rest[(last + 1)..]);
        return rest[..last];
    }

    private static Vector2 Point(string[] args, int at) =>
        new(float.Parse(args[at], CultureInfo.InvariantCulture), float.Parse(args[at + 1], CultureInfo.InvariantCulture));

    private static int Int(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) && key != Key.None && Enum.IsDefined(key)
            ? key
            : throw new DriveException($"unknown key {name}");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private sealed class DriveException(string message) : Exception(message);
}
