namespace Housewarm.Game.platform;

/// <summary>Where reports go. The base URL is empty by default: reporting is off until a server is set.</summary>
public sealed record ReportingSettings
{
    /// <summary>The file in the settings folder these are read from.</summary>
    public const string FileName = "reporting.json";

    /// <summary>The server's https address without a trailing slash; the report paths are appended to it.</summary>
    public string BaseUrl { get; init; } = "";

    /// <summary>How long one report may take before it is given up, in seconds.</summary>
    public double TimeoutSeconds { get; init; } = 4;
}
