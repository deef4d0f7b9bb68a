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
/// <c>dotnet run -c Release --project bench/Housewarm.Bench -- house [frames] [--draws]</c>; <c>--draws</c> lists where the draws go.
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

        var result = Measure(frames);
        Console.WriteLine(result);
        if (args.Contains("--draws"))
        {
            Console.WriteLine(string.Join('\n', result.Breakdown));
        }

        return result.Met ? 0 : 1;
    }

    /// <summary>Seeds the house in a process of its own, opens it in this process's window and times it; once per process.</summary>
    public static Result Measure(int frames)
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
            var draws = world.Stats.drawCalls;
            var camera = world.MainCamera ?? throw new InvalidOperationException("House 4 has no main camera.");
            var list = new DrawList();
            list.Collect(world, camera);
            var breakdown = DrawBreakdown.Of(list.Items, depth: 5).ToList();
            using var raw = new RawLoop(world, camera, list.Items, r => r.GetComponent<ParticleSystem>() is not null);
            var reference = raw.Measure("raw raylib loop, same meshes", WarmUp, frames);
            return new Result(timed, reference, draws, stats, seeded, breakdown);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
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
