using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.framework;

/// <summary>Records what the clock asks of the weather, in order.</summary>
public sealed class RecordingWeather : IClockWeather
{
    public List<string> Calls { get; } = [];

    public int RainChecks { get; private set; }

    public void ChangeDayNightByHour(int curHour) => Calls.Add($"daynight {curHour}");

    public void CheckRainStatus() => RainChecks++;

    public void ResetRainTime() => Calls.Add("reset rain");

    public void ChangeWeather(WeatherType weatherType, float value) => Calls.Add($"weather {weatherType} {value}");
}

/// <summary>A roster whose main role the test chooses.</summary>
public sealed class FixedMainRole : IMainRoleSource
{
    public SaveRoleData? Role { get; set; }

    public SaveRoleData? GetMainRoleData() => Role;
}
