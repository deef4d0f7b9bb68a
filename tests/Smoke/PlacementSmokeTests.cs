using System.Diagnostics;
using System.Runtime.InteropServices;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Housewarm.Smoke;

/// <summary>
/// The building screen played through the real input path: a private X server, the pointer and keys pressed
/// with the X test extension, so every event goes X → window → raylib → the game's input layer. The player
/// owns only the initial floors and wallpapers, so the journey first boots once, then adds a sofa, a chair and
/// a wardrobe to the owned items (<see cref="PreparedSave"/>) before playing. Screenshots of every step go to the screens folder.
/// </summary>
public sealed class PlacementSmokeTests : IDisposable
{
    private static readonly int[] Bought = [2, 27, 17];

    private readonly TempFolder _data = new();
    private readonly ITestOutputHelper _output;

    public PlacementSmokeTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_building_screen_places_lays_picks_up_and_keeps_pieces_across_a_restart()
    {
        Display.Require(); // the private server below is for the input; the machine must have X at all
        using var x = PrivateX.Start();
        using (var first = GameDriver.Start(_data.Path, _output, display: x.Display))
        {
            first.Quit(); // the first start writes every record for the journey to prepare
        }

        new PreparedSave(_data.Path).Owned(Bought).GuidesDone().RewardTaken().Family("小满");

        using (var game = Boot(x))
        {
            ClickOn(x, game, StorageButton);
            game.WaitUntil(s => GameDriver.Views(s).Contains("PlacementView"), TimeSpan.FromSeconds(30), "the building screen opening");
            Shot(x, "placement-01-open");
            x.Click(Tile(0), TileY); // the sofa
            Shot(x, "placement-02-sofa-ghost");
            x.Drag((680, 335), (680, 150)); // from the ghost toward the back wall
            Shot(x, "placement-03-sofa-at-wall");
            x.Key("r");
            Shot(x, "placement-04-sofa-turned");
            x.Key("Return");
            Shot(x, "placement-05-sofa-placed");
            ClickOn(x, game, Tabs + "Tab2"); // floors
            x.Click(Tile(1), TileY); // the second owned floor
            Shot(x, "placement-06-floor");
            ClickOn(x, game, Tabs + "Tab1"); // wallpapers
            x.Click(Tile(1), TileY);
            Shot(x, "placement-07-wallpaper");
            ClickOn(x, game, Tabs + "Tab0"); // back to furniture
            x.Click(Tile(1), TileY); // the chair: a ghost, then placed where it appears
            x.Key("Return");
            x.Click(Tile(1), TileY); // the placed chair: found and picked up
            Shot(x, "placement-08-chair-picked-up");
            x.Key("Escape");
            Shot(x, "placement-09-chair-cancelled");
            x.Click(Tile(2), TileY); // the wardrobe, dragged onto the sofa
            x.Drag((680, 335), (660, 200));
            Shot(x, "placement-10-wardrobe-red");
            x.Click(900, 300); // empty floor: it snaps back to where it could stand and is placed
            Shot(x, "placement-11-wardrobe-snapped");
            x.Key("Tab");
            Shot(x, "placement-12-next-room");
            game.Quit();
        }

        var grid = Grid();
        var placed = grid.SelectTokens("$..PlacedObjSaveDataList[*]").Select(p => (int)p["PlaceObjId"]!).ToList();
        Assert.Contains(2, placed);
        Assert.Contains(27, placed);

        using (var again = Boot(x))
        {
            Shot(x, "placement-13-after-restart");
            again.Quit();
        }

        var after = Grid();
        Assert.Equal(grid.SelectTokens("$..PlacedObjSaveDataList[*]").Select(p => p.ToString()), after.SelectTokens("$..PlacedObjSaveDataList[*]").Select(p => p.ToString()));
        Assert.Equal(grid.SelectTokens("$..RoomSaveDataList[*]").Select(p => p.ToString()), after.SelectTokens("$..RoomSaveDataList[*]").Select(p => p.ToString()));
        var log = File.ReadAllText(_data.LogFile);
        Assert.DoesNotContain(" ERROR ", log);
        Assert.DoesNotContain("列表格子模板缺失: Prefabs/Item/PlacementView", log);
    }

    private const int TileY = 586;

    private static int Tile(int i) => 157 + 56 + (i * 122);

    private const string StorageButton = "MainView/BottomButtons/StorageBtn";
    private const string Tabs = "PlacementView/SelectPanel/Tabs/";

    // The driver only looks (where things are, what shows); every press goes through X.
    private GameDriver Boot(PrivateX x)
    {
        var game = GameDriver.Start(_data.Path, _output, display: x.Display);
        x.Settle = () => game.Frames(2);
        game.WaitUntil(s => GameDriver.Views(s).Contains("MainView"), TimeSpan.FromSeconds(60), "the main view after loading");
        game.WaitForSteady(StorageButton, TimeSpan.FromSeconds(60));
        return game;
    }

    private static void ClickOn(PrivateX x, GameDriver game, string path)
    {
        var (left, top, width, height) = game.WaitForSteady(path);
        x.Click((int)(left + (width / 2)), (int)(top + (height / 2)));
    }

    private JObject Grid() => new PreparedSave(_data.Path).Read("GridSaveData") ?? throw new InvalidOperationException("the game saved no grid");

    private void Shot(PrivateX x, string name)
    {
        x.Wait(700);
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        var file = Path.Combine(RepoRoot.ScreensFolder, name + ".png");
        x.Screenshot(file);
        var image = PngImage.Decode(File.ReadAllBytes(file));
        Assert.True(image.Pixels().Distinct().Count() > 500, $"{name} is blank or black");
        _output.WriteLine(file);
    }
}

/// <summary>
/// A private 1280×720 Xvfb server for a journey, so its pointer and keys reach only the game started on it,
/// whatever else runs; input goes through the X test extension, screenshots through ImageMagick's import.
/// </summary>
public sealed class PrivateX : IDisposable
{
    private readonly Process _server;
    private readonly IntPtr _display;

    private PrivateX(Process server, string display, IntPtr handle)
    {
        _server = server;
        Display = display;
        _display = handle;
    }

    public string Display { get; }

    public static PrivateX Start()
    {
        var n = Enumerable.Range(90 + Random.Shared.Next(200), 50).First(i => !File.Exists($"/tmp/.X11-unix/X{i}") && !File.Exists($"/tmp/.X{i}-lock"));
        var display = $":{n}";
        var server = Process.Start(new ProcessStartInfo("Xvfb", $"{display} -screen 0 1280x720x24 -nolisten tcp") { UseShellExecute = false, RedirectStandardError = true })!;
        var watch = Stopwatch.StartNew();
        var handle = IntPtr.Zero;
        while (handle == IntPtr.Zero && watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(100);
            handle = XOpenDisplay(display);
        }

        Assert.True(handle != IntPtr.Zero, $"Xvfb {display} did not start");
        return new PrivateX(server, display, handle);
    }

    /// <summary>
    /// Lets the game take in what was just sent before the next event: a few of its frames when a driver is at
    /// hand (so even a machine drawing two frames a second sees every press and release), else a pause.
    /// </summary>
    public Action? Settle { get; set; }

    /// <summary>A press and release at a window point, each seen by the game in a frame of its own.</summary>
    public void Click(int x, int y)
    {
        Move(x, y);
        Wait(100);
        Button(true);
        Wait(250);
        Button(false);
        Wait(500);
    }

    /// <summary>A press at one point, a slow move to another, and a release there.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        Move(from.X, from.Y);
        Wait(100);
        Button(true);
        Wait(100);
        for (var i = 1; i <= 20; i++)
        {
            Move(from.X + ((to.X - from.X) * i / 20), from.Y + ((to.Y - from.Y) * i / 20));
            Wait(30);
        }

        Wait(200);
        Button(false);
        Wait(300);
    }

    /// <summary>A key by its X name ("r", "Return", "Tab", "Escape", "Delete").</summary>
    public void Key(string name)
    {
        var code = XKeysymToKeycode(_display, XStringToKeysym(name));
        XTestFakeKeyEvent(_display, code, 1, 0);
        XFlush(_display);
        Wait(200);
        XTestFakeKeyEvent(_display, code, 0, 0);
        XFlush(_display);
        Wait(300);
    }

    public void Screenshot(string file)
    {
        using var import = Process.Start(new ProcessStartInfo("import", $"-display {Display} -window root {file}") { UseShellExecute = false })!;
        Assert.True(import.WaitForExit(20000) && import.ExitCode == 0, "import failed");
    }

    public void Dispose()
    {
        XCloseDisplay(_display);
        if (!_server.HasExited)
        {
            _server.Kill();
        }

        _server.Dispose();
    }

    /// <summary>Waits about <paramref name="milliseconds"/>, counted in the game's frames when it can be asked.</summary>
    public void Wait(int milliseconds)
    {
        if (Settle is { } settle)
        {
            for (var i = 0; i < Math.Max(1, milliseconds / 250); i++)
            {
                settle();
            }
        }
        else
        {
            Thread.Sleep(milliseconds);
        }
    }

    private void Move(int x, int y)
    {
        XTestFakeMotionEvent(_display, -1, x, y, 0);
        XFlush(_display);
    }

    private void Button(bool press)
    {
        XTestFakeButtonEvent(_display, 1, press ? 1 : 0, 0);
        XFlush(_display);
    }

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPStr)] string name);


    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern UIntPtr XStringToKeysym([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport("libX11.so.6")]
    private static extern uint XKeysymToKeycode(IntPtr display, UIntPtr keysym);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int press, ulong delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, int press, ulong delay);
}
