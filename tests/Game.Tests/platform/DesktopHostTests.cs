/*
 * Checks the desktop answers to the native bridge: stored ids, values from settings, and the
 * fallbacks for missing or malformed answers. Most tests assign a host to the static
 * NativeBridgeManager.Host and ask through the manager's methods. The key-value store and the id
 * counter belong to the test instance, which xUnit creates anew for each test, so hosts made
 * within one test share them like successive runs of the game.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;
using Housewarm.Game.platform;

namespace Housewarm.Game.Tests.platform;

[Collection("Game")]
public sealed class DesktopHostTests : IDisposable
{
    private readonly MemoryKeyValueStore _store = new();
    private int _made;

    public void Dispose()
    {
        // The host is static, so it is cleared here to keep it from answering in the tests that
        // follow.
        NativeBridgeManager.Host = null;
        _store.Dispose();
    }

    [Fact]
    public void The_user_and_device_ids_are_made_once_and_kept_across_runs()
    {
        NativeBridgeManager.Host = Host();
        var user = NativeBridgeManager.GetUserId();
        var device = NativeBridgeManager.GetDeviceID();
        Assert.Equal(user, NativeBridgeManager.GetUserId());

        NativeBridgeManager.Host = Host();
        Assert.Equal((user, device), (NativeBridgeManager.GetUserId(), NativeBridgeManager.GetDeviceID()));
        Assert.NotEqual(user, device);
        // One id for the user and one for the device; the second host has to read both from the
        // store instead of making new ones.
        Assert.Equal(2, _made);
        Assert.Equal(user, _store.Load(DesktopHost.UserIdKey));
    }

    /// <summary>
    /// Holds the methods themselves, not their results: they are called inside the test, after the
    /// host has been set.
    /// </summary>
    public static TheoryData<Func<string>, string> Answers => new()
    {
        { NativeBridgeManager.GetPackageName, "com.example.game" },
        { NativeBridgeManager.GetChannel, "desktop" },
        { NativeBridgeManager.GetAppID, "app-7" },
        { NativeBridgeManager.GetPositionID, "slot-3" },
        { NativeBridgeManager.GetImei, "" },
        { NativeBridgeManager.GetAndroidID, "" },
        { NativeBridgeManager.GetOaid, "" },
        { NativeBridgeManager.GetSign, "" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Every_name_is_answered_from_settings_or_empty(Func<string> ask, string expected)
    {
        NativeBridgeManager.Host = Host();
        Assert.Equal(expected, ask());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Debug_follows_the_command_line(bool debug, bool expected)
    {
        NativeBridgeManager.Host = Host(debug);
        Assert.Equal(expected, NativeBridgeManager.IsDebug());
    }

    [Fact]
    public void The_category_is_a_decimal_integer_and_a_broken_answer_counts_as_0()
    {
        NativeBridgeManager.Host = Host();
        Assert.Equal(12, NativeBridgeManager.GetCategory());

        using var log = Log.Capture();
        // DesktopHost takes its category from settings as a number, so text that does not parse
        // needs a host of its own. The result is 0 plus a warning that names the call.
        NativeBridgeManager.Host = new Answering("x1");
        Assert.Equal(0, NativeBridgeManager.GetCategory());
        Assert.True(log.Contains(LogLevel.Warning, "GetCategory"));
    }

    [Fact]
    public void Without_a_host_every_answer_is_empty_and_debug_is_off()
    {
        NativeBridgeManager.Host = null;
        Assert.Equal("", NativeBridgeManager.GetUserId());
        Assert.False(NativeBridgeManager.IsDebug());
        // Has no result to check; the test passes as long as the call does not throw without a
        // host.
        NativeBridgeManager.HideSplash();
    }

    [Fact]
    public void A_name_the_host_does_not_know_is_answered_empty_with_a_warning()
    {
        using var log = Log.Capture();
        // Calls the host directly, so the empty answer and the warning come from DesktopHost and
        // not from a fallback in the manager.
        Assert.Equal("", Host().CallNativeFunc(nameof(NativeBridgeManager.NativeFuncName.OpenRating), ""));
        Assert.True(log.Contains(LogLevel.Warning, "OpenRating"));
    }

    /// <summary>
    /// Each call builds a new host over the same store. The id factory counts its calls in _made,
    /// which is how a test sees whether an id was made or loaded.
    /// </summary>
    private DesktopHost Host(bool debug = false) =>
        new(new HostSettings { PackageName = "com.example.game", AppId = "app-7", PositionId = "slot-3", Category = 12, Debug = debug }, _store, () =>
        {
            _made++;
            return Guid.NewGuid();
        });

    private sealed class Answering(string answer) : INativeHost
    {
        public string CallNativeFunc(string funcName, string value) => answer;
    }
}
