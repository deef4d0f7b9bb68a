namespace Housewarm.Game.framework;

/// <summary>
/// The weather work the game clock drives: day-night shading at every new hour, the rain schedule at
/// every minute, and a fresh sunny day when the clock is reset. The weather manager registers itself on
/// <see cref="TimeManager.Weather"/>; until then the clock runs without weather.
/// </summary>
public interface IClockWeather
{
    /// <summary>Called at every new game hour and when a day restarts.</summary>
    void ChangeDayNightByHour(int curHour);

    /// <summary>Called once per game minute: starts or stops the rain at its scheduled times.</summary>
    void CheckRainStatus();

    /// <summary>Called when a day restarts: clears the rain schedule and strength, stops fades, schedules anew.</summary>
    void ResetRainTime();

    /// <summary>Called when a day restarts, with sunny weather at full strength.</summary>
    void ChangeWeather(WeatherType weatherType, float value);
}

/// <summary>The clock's weather before a weather manager exists: nothing to shade or rain on.</summary>
public sealed class NoClockWeather : IClockWeather
{
    public static readonly NoClockWeather Instance = new();

    private NoClockWeather()
    {
    }

    public void ChangeDayNightByHour(int curHour)
    {
    }

    public void CheckRainStatus()
    {
    }

    public void ResetRainTime()
    {
    }

    public void ChangeWeather(WeatherType weatherType, float value)
    {
    }
}
