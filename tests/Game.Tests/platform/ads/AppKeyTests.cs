/*
 * Checks that the app key is taken from the settings file, with the placeholder as fallback, and
 * that the key stays out of the log. The log tests start a capture, run the kit or the settings
 * reader, then search the captured entries for the key. The settings file lives in a temporary
 * folder made for each test and deleted with everything in it by Dispose.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.platform;

namespace Housewarm.Game.Tests.platform.ads;

[Collection("Game")]
public sealed class AppKeyTests : IDisposable
{
    private const string Key = "9f8e7d6c5b4a39281706f5e4d3c2b1a0";

    private readonly AdWorld _world = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("housewarm-ads-").FullName;

    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_folder, true);
    }

    [Fact]
    public void The_app_key_is_read_from_the_settings_folder_and_a_missing_file_gives_the_placeholder()
    {
        Assert.Equal(AdKitSettings.PlaceholderAppKey, Read().AppKey);
        Assert.True(AdKitSettings.IsValidAppKey(AdKitSettings.PlaceholderAppKey));
        File.WriteAllText(SettingsPath, $"{{ \"AppKey\": \"{Key}\" }}");
        Assert.Equal(Key, Read().AppKey);
    }

    [Fact]
    public void The_app_key_never_reaches_the_log_through_a_whole_rewarded_view_with_debug_logging()
    {
        using var log = Log.Capture();
        var boot = new DesktopAdKitBoot(_world.Kit, new AdKitSettings { AppKey = Key });
        boot.Init("app-7", debugLog: true, new InitRecorder());
        boot.LoadAd();
        _world.Step(2);
        AdUtils.WatchAd(AdType.StimulateVideo, _ => { });
        _world.Step(_world.Screen.Last.Duration + 0.1);
        _world.Screen.Last.Close();
        _world.Step(1);

        // Shows that the kit did log something, so the search below cannot pass merely because the
        // log is empty.
        Assert.Contains(log.Entries, e => e.Message.StartsWith("[ad kit]", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains(Key, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The first text lacks its closing brace and the second leaves the key unquoted, so neither
    /// parses as JSON.
    /// </summary>
    [Theory]
    [InlineData("{ \"AppKey\": \"" + Key + "\"")]
    [InlineData("{ \"AppKey\": " + Key + " }")]
    public void A_broken_settings_file_gives_the_placeholder_and_its_key_stays_out_of_the_log(string text)
    {
        File.WriteAllText(SettingsPath, text);
        using var log = Log.Capture();
        Assert.Equal(AdKitSettings.PlaceholderAppKey, Read().AppKey);

        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning);
        // Looks for the first eight characters only, so a parser message that quotes just the
        // start of the key fails the test too.
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains(Key[..8], StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_refused_key_is_not_logged_either()
    {
        using var log = Log.Capture();
        var init = new InitRecorder();
        // The two extra digits make 34, and the kit accepts only 32.
        _world.Kit.Init("app-7", Key + "ff", init);

        Assert.StartsWith("fail", init.Calls.Single(), StringComparison.Ordinal);
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains(Key, StringComparison.OrdinalIgnoreCase));
        // The boot logs the kit's failure message as it comes.
        Assert.DoesNotContain(Key, init.Calls.Single(), StringComparison.OrdinalIgnoreCase);
    }

    private string SettingsPath => Path.Combine(_folder, AdKitSettings.FileName);

    /// <summary>
    /// Reads the file anew on each call, so a test can write it between two reads.
    /// </summary>
    private AdKitSettings Read() => SettingsFile.Read<AdKitSettings>(SettingsPath);
}
