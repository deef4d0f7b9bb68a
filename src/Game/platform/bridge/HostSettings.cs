namespace Housewarm.Game.platform;

/// <summary>
/// What the desktop host answers from settings rather than from the machine: the package name, the ad kit's
/// application id and placement, the user category, and debug (from <c>--debug</c>).
/// </summary>
public sealed record HostSettings
{
    public const string DesktopChannel = "desktop";

    public string PackageName { get; init; } = "com.housewarm.desktop";

    public string AppId { get; init; } = "housewarm-desktop";

    public string PositionId { get; init; } = "housewarm-desktop-reward";

    public int Category { get; init; }

    public bool Debug { get; init; }
}
