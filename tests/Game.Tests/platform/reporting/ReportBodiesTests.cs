/*
 * Checks the JSON of the reports as a local server receives them: path, content type, exact key
 * sets, values and value types. A test posts through the manager, steps until the counters show
 * delivery, then parses what the server recorded. The expected keys are held in Base, App and
 * Nested, which are shared by the rows of the theory.
 */
using Housewarm.Game.platform;
using Newtonsoft.Json.Linq;

namespace Housewarm.Game.Tests.platform.reporting;

[Collection("Game")]
public sealed class ReportBodiesTests : IAsyncLifetime
{
    private static readonly string[] Base = ["pkg", "chn", "ver", "dev", "os", "uid", "sceneId", "ua", "sig", "userCategory"];
    /// <summary>
    /// Base must stay declared above this field, and this field above Nested: static initialisers
    /// run in textual order, and a later one would still be null here.
    /// </summary>
    private static readonly string[] App = [.. Base, "deviceId", "imei", "androidId", "oaid"];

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

    /// <summary>
    /// Each row holds the name that Post switches on, the expected path and the top-level keys.
    /// Keys of objects inside the body are checked through Nested.
    /// </summary>
    public static TheoryData<string, string, string[]> Reports => new()
    {
        { "start", NetWorkStart.Path, App },
        { "data", NetWorkGameData.Path, ["appInfo", "userInfo", "dataInfo", "isFirstSend", "isSendSave"] },
        { "adv", NetWorkAdData.Path, [.. Base, "plf", "loc", "type", "opt", "codeId", "errorCode", "adInfo"] },
        { "tracking", TrackData.Path, ["data", "appInfo"] },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Each_report_goes_to_its_path_as_json_with_exactly_its_keys(string report, string path, string[] keys)
    {
        Post(report);
        _world.StepUntil(() => _world.Manager.Counts!.Delivered == 1);

        var (gotPath, contentType, body) = Assert.Single(_server.Requests);
        Assert.Equal(path, gotPath);
        Assert.Equal("application/json", contentType);
        var json = JObject.Parse(body);
        AssertKeys(keys, json);
        foreach (var nested in json.Properties().Where(p => p.Value is JObject))
        {
            // Looks the object up by its property name, so a nested object that Nested does not
            // list throws and fails the test.
            AssertKeys(Nested[nested.Name], (JObject)nested.Value);
        }
    }

    [Fact]
    public void The_identity_comes_from_the_host_and_the_save_and_the_values_keep_their_types()
    {
        _world.Manager.PostAdData(3, 1, 1, 0, 1, "", new ADInfo { adsourceId = "src", adsourceIndex = 2, adsourcePrice = 1.5, publisherRevenue = 0.25 });
        _world.Manager.PostEvent("3", "职业晋升", "203");
        _world.StepUntil(() => _world.Manager.Counts!.Delivered == 2);

        // Keyed by path, so the order of arrival does not matter. This works because the two
        // reports go to different paths; two on one path would throw.
        var bodies = _server.Requests.ToDictionary(r => r.Path, r => JObject.Parse(r.Body));
        var ad = bodies[NetWorkAdData.Path];
        Assert.Equal(("com.example.home", "desktop", "user-1", "agent/1", 3, 1), ((string?)ad["pkg"], (string?)ad["chn"], (string?)ad["uid"], (string?)ad["ua"], (int)ad["userCategory"]!, (int)ad["sceneId"]!));
        Assert.Equal((3, 1, 1, 0, 1, ""), ((int)ad["loc"]!, (int)ad["type"]!, (int)ad["opt"]!, (int)ad["errorCode"]!, (int)ad["plf"]!, (string?)ad["codeId"]));
        // The cast on the next line would also accept a price sent as text, so the token type is
        // checked by itself.
        Assert.Equal(JTokenType.Float, ad["adInfo"]!["adsourcePrice"]!.Type);
        Assert.Equal(1.5, (double)ad["adInfo"]!["adsourcePrice"]!);
        var track = bodies[TrackData.Path];
        Assert.Equal(("3", "职业晋升", "203", 0L), ((string?)track["data"]!["eventId"], (string?)track["data"]!["eventName"], (string?)track["data"]!["eventValue"], (long)track["data"]!["totalTime"]!));
        Assert.Equal("device-1", (string?)track["appInfo"]!["deviceId"]);
    }

    [Fact]
    public void A_report_asks_the_host_for_every_identity_again()
    {
        _world.Manager.PostGameData(false, false);
        _world.Manager.PostGameData(false, false);
        // Counted without waiting for delivery, so the identity must have been gathered by the
        // time each post returns. GetOaid has no entry in the host's table and is answered with an
        // empty string, yet the call is still recorded.
        Assert.Equal(2, _world.Host.CallsOf("GetUserId"));
        Assert.Equal(2, _world.Host.CallsOf("GetOaid"));
    }

    private static readonly Dictionary<string, string[]> Nested = new()
    {
        ["appInfo"] = App,
        ["userInfo"] = ["activeDate", "shareNum", "shareCount", "pass", "level", "guide"],
        ["adInfo"] = ["adsourceId", "adsourceIndex", "adsourcePrice", "publisherRevenue"],
        ["data"] = ["eventId", "eventName", "eventValue", "totalTime"],
    };

    /// <summary>
    /// Sorts both sides, so key order is free while a missing, extra or differently cased key
    /// fails.
    /// </summary>
    private static void AssertKeys(string[] expected, JObject json) =>
        Assert.Equal(expected.Order(StringComparer.Ordinal), json.Properties().Select(p => p.Name).Order(StringComparer.Ordinal));

    private void Post(string report)
    {
        var manager = _world.Manager;
        switch (report)
        {
            case "start":
                manager.PostStart();
                break;
            case "data":
                manager.PostGameData(true, false);
                break;
            case "adv":
                manager.PostAdData(1, 1, 1, 0, 1, "", new ADInfo());
                break;
            // Serves "tracking", and would also take any name the cases above do not know.
            default:
                manager.PostEvent("4", "舒适度最大等级", "5");
                break;
        }
    }
}
