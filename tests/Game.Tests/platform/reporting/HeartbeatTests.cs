/*
 * Runs the manager's heartbeat against a local HTTP server and checks its rhythm, its flags and
 * what an answer triggers. StepGame moves the game time that spaces the heartbeats, while
 * StepUntil runs until the counters show that answers have come back. The server starts first
 * because the world needs its address, and is disposed last.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Newtonsoft.Json.Linq;

namespace Housewarm.Game.Tests.platform.reporting;

[Collection("Game")]
public sealed class HeartbeatTests : IAsyncLifetime
{
    private ReportServer _server = null!;
    private ReportingWorld _world = null!;

    public async Task InitializeAsync()
    {
        _server = await ReportServer.StartAsync();
        _world = new ReportingWorld(_server.BaseUrl);
    }

    public async Task DisposeAsync()
    {
        _world.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public void The_first_heartbeat_goes_at_once_and_alone_says_it_is_the_first_then_one_every_twenty_seconds()
    {
        _world.Manager.StartHeart();
        Assert.False(Global.IsFirstSend);
        _world.StepUntil(() => _world.Manager.Counts!.Delivered == 1);
        _world.StepGame(19.5);
        Assert.Equal(1, _world.Manager.Counts!.Queued);
        // Brings the stepped time to about 59.5 s: the heartbeats due at 20 s and 40 s have gone
        // and the one at 60 s has not, so three are delivered in all.
        _world.StepGame(40);
        _world.StepUntil(() => _world.Manager.Counts!.Delivered == 3);

        var flags = _server.Requests.Select(r => (bool)JObject.Parse(r.Body)["isFirstSend"]!).ToArray();
        Assert.Equal([true, false, false], flags);
        Assert.All(_server.Requests, r => Assert.False((bool)JObject.Parse(r.Body)["isSendSave"]!));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    public void Every_answer_with_isLimit_1_passes_GetAddTips_to_the_host(int isLimit, int tips)
    {
        _server.IsLimit = isLimit;
        using var log = Log.Capture();
        _world.Manager.StartHeart();
        // Reaches the second heartbeat, so two answers arrive: isLimit 1 gives two host calls,
        // while 0 and 2 give none.
        _world.StepGame(20);
        _world.StepUntil(() => _world.Manager.Counts!.Delivered == 2);

        Assert.Equal(tips, _world.Host.CallsOf("GetAddTips"));
        Assert.Equal(2, log.Messages(LogLevel.Info).Count(m => m == "----isLimit" + isLimit));
        Assert.Equal(2, log.Messages(LogLevel.Info).Count(m => m.StartsWith("--- PostGameData发送成功 : ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_manager_reports_the_comfort_milestones_the_save_records_raise()
    {
        Assert.Same(_world.Manager, SaveDataHooks.Reporter);
        // Goes through the hook instead of the manager, so the test covers the route by which the
        // save records report.
        SaveDataHooks.Reporter.PostEvent("4", "舒适度最大等级", "2");
        _world.StepUntil(() => _world.Manager.Counts!.Delivered == 1);
        Assert.Equal("/report/count/event/tracking", Assert.Single(_server.Requests).Path);
    }
}
