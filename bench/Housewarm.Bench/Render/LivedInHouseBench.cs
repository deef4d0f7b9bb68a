using Housewarm.Bench.Building;
using Housewarm.Bench.Living;
using Housewarm.Content;
using Housewarm.Engine;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Particles;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.role;
using Housewarm.Game.ui;

namespace Housewarm.Bench.Render;

/// <summary>
/// Full frames of the furnished house 4 in the real scene (<see cref="LivedInHouse"/>): the level built from the
/// save, four roles living their day, the main view open and rain falling, in the 1280×720 window, against a raw
/// raylib loop drawing the same meshes. Run it under a display:
/// <c>dotnet run -c Release --project bench/Housewarm.Bench -- house [frames] [shot.png] [--draws] [--probe]</c>; <c>--draws</c>
/// lists where the draws go, <c>--probe</c> where the raw loop's time goes (<see cref="FrameProbe"/>), and a .png
/// saves the engine's last frame.
/// Targets: within 1.25× the raw loop and at least 30 frames a second at p50, under 150 draws; exits 1 when one is missed.
/// </summary>
public static class LivedInHouseBench
{
    private const int WarmUp = 120;

    /// <summary>What one run measured.</summary>
    public sealed record Result(FrameTimes Engine, FrameTimes Raw, int Draws, string Stats, string Seeded, IReadOnlyList<string> Breakdown)
    {
        public double Ratio => Engine.Percentile(50) / Raw.Percentile(50);

        public bool Met => Ratio <= 1.25 && Engine.FramesPerSecond >= 30 && Draws < 150;

        public override string ToString() =>
            $"{Seeded}\n{Engine}   {Stats}\n{Raw}\n" +
            $"engine / raw at p50: {Ratio:F2}x (target ≤ 1.25x); {Engine.FramesPerSecond:F1} fps (target ≥ 30); {Draws} draws (target < 150): {(Met ? "met" : "MISSED")}";
    }

    public static int Run(IReadOnlyList<string> args)
    {
        var frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 600);
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return 1;
        }

        var shot = args.FirstOrDefault(a => a.EndsWith(".png", StringComparison.OrdinalIgnoreCase));
        var result = Measure(frames, args.Contains("--probe"), shot);
        Console.WriteLine(result);
        if (args.Contains("--draws") || args.Contains("--probe"))
        {
            Console.WriteLine(string.Join('\n', result.Breakdown));
        }

        return result.Met ? 0 : 1;
    }

    /// <summary>Seeds the house in a process of its own, opens it in this process's window and times it; once per process.</summary>
    public static Result Measure(int frames, bool probe = false, string? shot = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"housewarm-house4-{Environment.ProcessId}");
        try
        {
            var seeded = BenchProcess.Run("seed", folder);
            Log.Configure(new SystemClock(), LogLevel.Warning, new ConsoleLogSink());
            using var engine = new GameEngine(new SystemClock(), ContentResources.Create());
            using var window = RaylibWindow.Open(engine, new WindowOptions { TargetFps = 0, Title = "Housewarm house 4 bench" });
            using var store = new SqliteKeyValueStore(LivedInHouse.SaveFile(folder), new SystemClock());
            Global.DebugCloseGoToWork = true; // the whole family stays home, so every frame has four roles to run
            _ = new FurnishedHouse(engine, store, LivedInHouse.Map, seed: null);
            StartRain();
            Check();
            var world = RenderWorld.Of(engine);
            var timed = FrameTimes.OfEngine(engine, "engine, furnished house 4", WarmUp, frames);
            var stats = world.Stats.ToString();
            if (shot is not null)
            {
                Shoot(engine, window, shot);
            }

            var draws = world.Stats.drawCalls;
            var camera = world.MainCamera ?? throw new InvalidOperationException("House 4 has no main camera.");
            var list = new DrawList();
            list.Collect(world, camera);
            var breakdown = DrawBreakdown.Of(list.Items, depth: 5).ToList();
            using var raw = new RawLoop(world, camera, list.Items, r => r.GetComponent<ParticleSystem>() is not null);
            var reference = raw.Measure("raw raylib loop, same meshes", WarmUp, frames);
            if (probe)
            {
                breakdown.AddRange(UiCoverage.Of(engine, world.Screen.Width, world.Screen.Height));
                breakdown.Add(WithoutUi(engine));
                breakdown.AddRange(FrameProbe.Run(raw, world.Screen.Width, world.Screen.Height, Math.Min(frames, 60)));
            }

            return new Result(timed, reference, draws, stats, seeded, breakdown);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The whole house as the player sees it, then a room close up: the camera two thirds of the way to what it looks at.
    private static void Shoot(GameEngine engine, RaylibWindow window, string path)
    {
        window.Capture.Request(path);
        engine.Step(1 / 60.0);
        var eye = RenderWorld.Of(engine).MainCamera!.transform;
        var from = eye.position;
        eye.position = from + (eye.forward * 16f) + new System.Numerics.Vector3(-4f, 0f, 0f);
        window.Capture.Request(Path.ChangeExtension(path, ".close.png"));
        engine.Step(1 / 60.0);
        eye.position = from;
        engine.Step(1 / 60.0);
    }

    // The engine's frame with the master canvas switched off, against the same frames with it: what the HUD costs.
    private static string WithoutUi(GameEngine engine)
    {
        var canvas = engine.Find(GameInit.MasterCanvasName) ?? throw new InvalidOperationException("No master canvas.");
        var with = FrameTimes.OfEngine(engine, "engine with the HUD", 30, 120).Percentile(50);
        canvas.SetActive(false);
        var without = FrameTimes.OfEngine(engine, "engine without", 30, 120).Percentile(50);
        canvas.SetActive(true);
        return $"engine p50 with the HUD {with:F2} ms, without it {without:F2} ms";
    }

    // The debug popup's rain at full strength, with the day's rain scheduled to last past the run.
    private static void StartRain()
    {
        var weather = WeatherEffectManager.GetInstance();
        weather.SetRainTime(0, 12, 0);
        weather.ChangeWeather(WeatherType.Rainy, 1f);
    }

    private static void Check()
    {
        if (!UIManager.GetInstance().InShow(UIConst.MainView))
        {
            throw new InvalidOperationException("The main view did not open over house 4.");
        }

        var roles = RolesManager.GetInstance()?.RoleList ?? [];
        if (roles.Count != LivedInHouse.FamilySize)
        {
            throw new InvalidOperationException($"House 4 has {roles.Count} roles, not {LivedInHouse.FamilySize}.");
        }
    }
}
