using System.Text.RegularExpressions;

namespace Housewarm.Game.platform;

/// <summary>
/// The ad kit's own settings, read from the settings folder. The app key is a secret of the kit: it is checked,
/// never written to the log.
/// </summary>
public sealed partial record AdKitSettings
{
    /// <summary>The file in the settings folder these are read from.</summary>
    public const string FileName = "ads.json";

    /// <summary>The key a fresh install runs with until a real one is set.</summary>
    public const string PlaceholderAppKey = "0d1e5c0ffee5a1e0feed5b0a7d1e0cab";

    /// <summary>The kit's app key: 32 hexadecimal digits.</summary>
    public string AppKey { get; init; } = PlaceholderAppKey;

    /// <summary>True when <paramref name="appKey"/> has the shape the kit accepts.</summary>
    public static bool IsValidAppKey(string? appKey) => appKey is not null && HexKey().IsMatch(appKey);

    [GeneratedRegex("^[0-9a-fA-F]{32}$")]
    private static partial Regex HexKey();
}
