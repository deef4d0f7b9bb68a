namespace Housewarm.Game.platform;

/// <summary>What a screen's callback hears about the video it asked for; the service only ever delivers <see cref="Successful"/>.</summary>
public enum WatchAdState
{
    Error = -1,
    Successful = 0,
    Failed = 1,
}
