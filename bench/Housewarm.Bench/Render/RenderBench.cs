/*
 * Times one house scene in several ways within a single process: with separate renderers, after
 * merging, optionally with the shadow map, and finally through RawLoop. The order of the passes
 * matters, because Merge changes the house in place: the unmerged pass has to come before it, and
 * the draw list for the raw loop has to be collected after it. Only the merged pass and the raw
 * loop decide the exit code; the other timings are printed for comparison.
 */
using System.Numerics;
using Housewarm.Content.Characters;
using Housewarm.Engine;
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;

namespace Housewarm.Bench.Render;

/// <summary>
/// Full frames of a furnished house in the real window (1280×720) against a raw raylib loop drawing the
/// same meshes. Run it under a display (Xvfb with Mesa in CI):
/// <c>dotnet run -c Release --project bench/Housewarm.Bench -- render [frames] [screenshot.png] [--shadow-map]</c>.
/// Targets: the merged house within 1.25× the raw loop, at least 30 frames a second, under 150 draws.
/// Exits 1 when a target is missed. <c>--shadow-map</c> also times the optional real shadows (for GPUs).
/// </summary>
public static class RenderBench
{
    /// <summary>
    /// Frames run before timing starts in each pass; the raw loop with 600 frames runs 660 and
    /// records the last 600.
    /// </summary>
    private const int WarmUp = 60;

    public static int Run(IReadOnlyList<string> args)
    {
        // The first argument that parses to a positive number wins. File names and switches count
        // as 0 and are skipped, so "shot.png 300" gives 300, while "0" or "-5" falls back to 600.
        var frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 600);
        var screenshot = args.FirstOrDefault(a => a.EndsWith(".png", StringComparison.OrdinalIgnoreCase));
        var shadowMap = args.Contains("--shadow-map");
        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return 1;
        }

        using var engine = new GameEngine(new SystemClock());
        using var window = RaylibWindow.Open(engine, new WindowOptions { TargetFps = 0, Title = "Housewarm render bench" });
        var house = BuildScene(engine, out var camera);
        var world = RenderWorld.Of(engine);
        Console.WriteLine($"Full house: {FullHouse.Rooms} rooms, {FullHouse.Rooms * FullHouse.PiecesPerRoom} pieces of {house.ModelTriangles.Min()}–{house.ModelTriangles.Max()} triangles (median {house.ModelTriangles.Order().ElementAt(house.ModelTriangles.Count / 2)}), {FullHouse.Walkers} walkers of {house.WalkerTriangles}, blob shadows, {world.Screen.Width}x{world.Screen.Height}");

        var unmerged = MeasureEngine(engine, "engine, one renderer per piece", frames);
        // Kept as text now, because the merged pass below reads world.Stats again for its own
        // numbers.
        var unmergedStats = world.Stats.ToString();
        house.Merge();
        var merged = MeasureEngine(engine, "engine, rooms merged per material", frames);
        // Read before the screenshot and shadow-map frames, so the count judged against the target
        // is that of the merged pass.
        var draws = world.Stats.drawCalls;
        var mergedStats = world.Stats.ToString();
        if (screenshot is not null)
        {
            window.Capture.Request(screenshot);
            engine.Step(1 / 60.0);
        }

        if (shadowMap)
        {
            world.Settings.shadowMap = true;
            var shadowed = MeasureEngine(engine, "engine, merged, with the shadow map", frames);
            Console.WriteLine(shadowed + "   " + world.Stats);
            if (screenshot is not null)
            {
                // With "house.png" this gives "house.shadow-map.png", so the first screenshot is
                // not overwritten.
                window.Capture.Request(Path.ChangeExtension(screenshot, ".shadow-map.png"));
                engine.Step(1 / 60.0);
            }

            // Switched off again before the draws are collected, since the raw loop draws without
            // a shadow map.
            world.Settings.shadowMap = false;
        }

        var list = new DrawList();
        list.Collect(world, camera);
        // Declared after the window, so it is disposed first and unloads its meshes while the
        // window is still open.
        using var raw = new RawLoop(world, camera, list.Items);
        var reference = raw.Measure("raw raylib loop, same meshes", WarmUp, frames);

        Console.WriteLine(unmerged + "   " + unmergedStats);
        Console.WriteLine(merged + "   " + mergedStats);
        Console.WriteLine(reference + $"   {raw.DrawCount} draws");
        var ratio = merged.Percentile(50) / reference.Percentile(50);
        // The ratio is engine time over raw time: 12 ms against 10 ms gives 1.20 and passes, 13 ms
        // gives 1.30 and misses. Exactly 1.25x or 30 fps still passes, but exactly 150 draws does
        // not.
        var ok = ratio <= 1.25 && merged.FramesPerSecond >= 30 && draws < 150;
        Console.WriteLine($"merged / raw at p50: {ratio:F2}x (target ≤ 1.25x); {merged.FramesPerSecond:F1} fps (target ≥ 30); {draws} draws (target < 150): {(ok ? "met" : "MISSED")}");
        return ok ? 0 : 1;
    }

    private static FullHouse BuildScene(GameEngine engine, out Camera camera)
    {
        var scene = engine.SceneManager.ActiveScene;
        RenderWorld.Of(engine).Ambient = new AmbientLight(Color.FromHex("#B8B4BE"), Color.FromHex("#8F7F70"));
        var eye = new GameObject("Main Camera", scene) { tag = "MainCamera" };
        eye.transform.localPosition = FullHouse.Centre + new Vector3(10f, 15f, -13f);
        eye.transform.LookAt(FullHouse.Centre);
        camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 45f;
        camera.backgroundColor = Color.FromHex("#A9D6F2");
        var sun = new GameObject("Sun", scene);
        sun.transform.localEulerAngles = new Vector3(52f, -38f, 0f);
        sun.AddComponent<DirectionalLight>().intensity = 0.62f;
        CharacterAssets.Register(engine.Resources);
        GameContext.Engine = engine;
        return new FullHouse(scene);
    }

    private static FrameTimes MeasureEngine(GameEngine engine, string name, int frames) => FrameTimes.OfEngine(engine, name, WarmUp, frames);
}
