using Housewarm.Engine.Logging;

namespace Housewarm.Game.Tests.platform.reporting;

[Collection("Game")]
public sealed class ReportingOffTests
{
    [Theory]
    [InlineData("")]
    [InlineData("http://reports.example.com")]
    [InlineData("file:///tmp/reports")]
    [InlineData("https://user:secret@reports.example.com")]
    public void Without_an_accepted_base_url_reporting_is_off_said_once_and_nothing_is_built(string baseUrl)
    {
        using var log = Log.Capture();
        using var world = new ReportingWorld(baseUrl);
        world.Manager.StartHeart();
        world.Manager.PostEvent("4", "舒适度最大等级", "1");
        world.StepGame(45);

        Assert.False(world.Manager.IsOn);
        Assert.Null(world.Manager.Counts);
        Assert.Single(log.Messages(LogLevel.Info), m => m.StartsWith("Reporting is off", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("postData", StringComparison.Ordinal) || e.Message.Contains("secret", StringComparison.Ordinal));
        Assert.Empty(world.Host.Calls);
    }
}
