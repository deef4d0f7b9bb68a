using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// Today's date for the daily counters, from the injected clock. It is a local date at midnight, so the
/// records write it with the local offset, as they always have.
/// </summary>
internal static class SaveDates
{
    public static DateTime Today() => DateTime.SpecifyKind(GameContext.Engine.Clock.Now.Date, DateTimeKind.Local);

    /// <summary>True when a stored date falls on today.</summary>
    public static bool IsToday(DateTime date) => date.Date == Today();
}
