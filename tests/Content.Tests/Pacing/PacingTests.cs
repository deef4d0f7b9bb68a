using Housewarm.Game.economy.pacing;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Pacing;

/// <summary>
/// Holds the economy's pacing on the shipped data: a reasonable player can buy house 2 after 45 to 90 real
/// minutes of play and house 4 after 10 to 20 hours. The simulator takes over the game's static singletons.
/// </summary>
[Collection("Game")]
public sealed class PacingTests : IDisposable
{
    public PacingTests() => GameSingletons.ResetForTests();

    public void Dispose() => GameSingletons.ResetForTests();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Houses_become_affordable_on_schedule(int seed)
    {
        var report = PacingSimulator.Run(ContentResources.Create(), days: 110, seed, stopWhenAllBought: true);
        var table = report.ToTable();

        Assert.True(report.HouseBoughtAtMinutes.TryGetValue(2, out var house2), "House 2 was never bought:\n" + table);
        Assert.True(house2 is >= 45 and <= 90, $"House 2 after {PacingReport.FormatTime(house2)}, wanted 45-90 min:\n{table}");
        Assert.True(report.HouseBoughtAtMinutes.TryGetValue(4, out var house4), "House 4 was never bought:\n" + table);
        Assert.True(house4 is >= 600 and <= 1200, $"House 4 after {PacingReport.FormatTime(house4)}, wanted 10-20 h:\n{table}");
        Assert.True(report.HouseBoughtAtMinutes[3] > house2 && house4 > report.HouseBoughtAtMinutes[3], "Houses are bought in order:\n" + table);
    }
}

[CollectionDefinition("Pacing", DisableParallelization = true)]
public sealed class PacingCollection;
