using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.presentation;

// The daily rain: scheduled in the eighth hour, one to five hours long, faded in and out over ten seconds.
public sealed partial class WeatherEffectManager
{
    /// <summary>Every rain starts in this game hour.</summary>
    public const int RainStartHour = 8;

    /// <summary>Change of strength per fade step.</summary>
    public const float FadeStep = 0.05f;

    /// <summary>Game seconds between fade steps: 20 steps make a ten-second fade.</summary>
    public const float FadeInterval = 0.5f;

    // "No rain scheduled": matches no clock time.
    private const int Unscheduled = -1;

    private float _rainPer;
    private float _dayToNight;
    private float _weatherValue;
    private int _startRainHour = Unscheduled;
    private int _startRainMinute = Unscheduled;
    private int _stopRainHour = Unscheduled;
    private int _stopRainMinute = Unscheduled;
    private Coroutine? _fade;

    /// <summary>Where the schedule's random numbers come from; tests and replays set a seeded one.</summary>
    public Random Random { get; set; } = new();

    /// <summary>Current rain strength, 0 to 1.</summary>
    public float RainPer => _rainPer;

    /// <summary>The next rain's start and stop on the game clock.</summary>
    public (int startHour, int startMinute, int stopHour, int stopMinute) RainTime =>
        (_startRainHour, _startRainMinute, _stopRainHour, _stopRainMinute);

    /// <summary>Called by the clock once per game minute: starts or stops the rain at its scheduled times.</summary>
    public void CheckRainStatus()
    {
        var clock = TimeManager.GetInstance();
        var (hour, minute) = (clock.Hour, clock.Minute);
        if (hour == _startRainHour && minute == _startRainMinute)
        {
            StartRain();
        }
        else if (hour == _stopRainHour && minute == _stopRainMinute)
        {
            StopRain();
        }
    }

    /// <summary>Called when a day restarts (and at creation): no rain, no fade, a fresh schedule.</summary>
    public void ResetRainTime()
    {
        (_startRainHour, _startRainMinute, _stopRainHour, _stopRainMinute) = (Unscheduled, Unscheduled, Unscheduled, Unscheduled);
        _rainPer = 0;
        StopFade();
        RandomRainTime();
    }

    /// <summary>Sets the next rain's times directly, for the debug popup and tests.</summary>
    public void SetRainTime(int startMinute, int stopHour, int stopMinute)
    {
        (_startRainHour, _startRainMinute, _stopRainHour, _stopRainMinute) = (RainStartHour, startMinute, stopHour, stopMinute);
        LogSchedule();
    }

    private void RandomRainTime()
    {
        var startMinute = Random.Next(0, 60);
        var stopHour = RainStartHour + Random.Next(1, Config.MaxRainDurationTime);
        SetRainTime(startMinute, stopHour >= 24 ? stopHour - 24 : stopHour, Random.Next(0, 60));
    }

    private void LogSchedule() =>
        Log.Info($"下一次下雨开始时间：{_startRainHour}:{_startRainMinute}  结束时间：{_stopRainHour}:{_stopRainMinute}");

    private void StartRain()
    {
        _rainPer = 0;
        RunFade(fadeIn: true);
        AudioManager.GetInstance().ImmediatePlaySound(SoundName.Rain, transform, true, true);
    }

    private void StopRain()
    {
        _rainPer = 1;
        RunFade(fadeIn: false);
        RandomRainTime();
        AudioManager.GetInstance().StopSound(SoundName.Rain);
    }

    private void RunFade(bool fadeIn)
    {
        StopFade();
        _fade = StartCoroutine(Fade(fadeIn));
    }

    private void StopFade()
    {
        StopCoroutine(_fade);
        _fade = null;
    }

    private IEnumerator Fade(bool fadeIn)
    {
        while (fadeIn ? _rainPer < 1 : _rainPer > 0)
        {
            _rainPer = Math.Clamp(_rainPer + (fadeIn ? FadeStep : -FadeStep), 0, 1);
            ChangeWeather(WeatherType.Rainy, _rainPer);
            yield return new WaitForSeconds(FadeInterval);
        }

        _fade = null;
    }
}
