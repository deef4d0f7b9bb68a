using System.Diagnostics;
using Housewarm.Engine;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;
using Housewarm.Reliability.Support;
using Housewarm.Smoke;
using Xunit.Abstractions;

namespace Housewarm.Reliability.Soak;

/// <summary>
/// Two hours of play squeezed into a few minutes: the real game headless at a raised time scale, driven by a
/// seeded random player through the input layer, shopping and furnishing among its random taps. Nothing may
/// throw or log an error, purchases and placements must happen and charge and save what they should, the grid
/// record must match the house on screen and build the same house at the next start, and memory must level off.
/// </summary>
public sealed class RandomPlayerSoakTests(ITestOutputHelper output) : IDisposable
{
    private const double PlaySeconds = 2 * 60 * 60;
    private const float TimeScale = 20f;
    private const int SampleEvery = 1000;

    // Frames of the second start: loading a furnished house takes a handful.
    private const int RestartFrames = 300;

    // A leak of a few kilobytes a frame would add this much over the run; real steady state stays well below.
    private const double HeapGrowthLimitMiB = 40;
    private const double RssGrowthLimitMiB = 150;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    // Called when the game quits: after its last save, while the house still stands.
    private static HouseCheck? HouseAtQuit() => GridBuildingSystem.GetInstance() is { } building ? HouseCheck.Take(building) : null;

    [Theory]
    [InlineData(20260305)]
    public void Two_hours_of_random_play_log_no_error_and_memory_levels_off(int seed)
    {
        var frames = (int)Math.Ceiling(PlaySeconds / (TimeScale / 60.0));
        RandomPlayer? player = null;
        HouseCheck? house = null;
        var figures = new PlayFigures(SampleEvery);
        var watch = Stopwatch.StartNew();

        var (code, trouble) = LiveSession.Run(_data.Path, frames, (engine, script) =>
        {
            player = new RandomPlayer(script, seed, TimeScale);
            engine.AddSystem(FramePhase.PreUpdate, player);
            engine.AddSystem(FramePhase.Tweens, figures);
            engine.Application.OnQuit.Subscribe(_ => house = HouseAtQuit());
        });
        var played = watch.Elapsed;
        var stored = (GridSaveData.SaveData)SaveRecords.Parsers[nameof(GridSaveData)](
            StoreCheck.Load(PlayedGame.StorePath(_data.Path), SaveRecords.Key(nameof(GridSaveData))) ?? "");
        Assert.NotNull(house);
        var unmatched = house.Unmatched(stored);

        // The next start builds the house from that record: the same pieces must stand in the same places.
        HouseCheck? again = null;
        var (againCode, againTrouble) = LiveSession.Run(_data.Path, RestartFrames, (engine, _) =>
            engine.Application.OnQuit.Subscribe(_ => again = HouseAtQuit()));
        Assert.NotNull(again);
        unmatched.AddRange(house.Unmatched(again));

        output.WriteLine($"{frames} frames at time scale {TimeScale} in {played.TotalSeconds:F0} s; exit code {code}; " +
            $"restarted in {(watch.Elapsed - played).TotalSeconds:F0} s, exit code {againCode}");
        output.WriteLine($"game hours passed {figures.GameHours}; items owned {figures.ItemsOwnedAtStart} -> {figures.ItemsOwned}; " +
            $"pieces placed {figures.PiecesPlaced}; roles created {figures.RolesCreated}");
        output.WriteLine($"heap trend {figures.Memory.Trend(s => s.HeapMiB):F1} MiB, RSS trend {figures.Memory.Trend(s => s.RssMiB):F1} MiB");
        output.WriteLine(figures.Memory.Table());
        output.WriteLine("errands: " + string.Join(", ", player!.Errands.Notes.OrderByDescending(e => e.Value).Select(e => $"{e.Key} x{e.Value}")));
        output.WriteLine("most tapped: " + string.Join(", ", player.Taps.OrderByDescending(t => t.Value).Take(25).Select(t => $"{t.Key} x{t.Value}")));
        output.WriteLine("last taps: " + string.Join(", ", player.Timeline.TakeLast(40).Select(t => $"{t.Frame}:{t.Path}")));
        foreach (var line in trouble.Concat(againTrouble).Concat(player.Errands.Faults).Concat(house.Problems).Concat(again.Problems).Concat(unmatched))
        {
            output.WriteLine(line);
        }

        Assert.Equal(0, code);
        Assert.Equal(0, againCode);
        Assert.DoesNotContain(trouble.Concat(againTrouble), t => t.StartsWith("Error", StringComparison.Ordinal));
        Assert.True(figures.RolesCreated > 0, "the random player never got past creating the first role");
        Assert.True(figures.GameHours > 0, "the game clock never ran");
        Assert.True(figures.ItemsOwned > figures.ItemsOwnedAtStart, "the player never bought anything");
        Assert.True(figures.PiecesPlaced > 0, "the player never placed a piece");
        Assert.Empty(player.Errands.Faults);
        Assert.Empty(house.Problems);
        Assert.Empty(again.Problems);
        Assert.Empty(unmatched);
        Assert.InRange(figures.Memory.Trend(s => s.HeapMiB), double.MinValue, HeapGrowthLimitMiB);
        Assert.InRange(figures.Memory.Trend(s => s.RssMiB), double.MinValue, RssGrowthLimitMiB);
    }
}
