using System.Globalization;
using Housewarm.Engine.Logging;
using Housewarm.Game.config;
using Housewarm.Game.savedata;

namespace Housewarm.Game.framework;

/// <summary>
/// The game clock: one game minute per half second of scaled time, so an hour lasts 30 seconds. It pays
/// the household income at every full hour, switches the family between the work and off-work slots by
/// the main role's profession hours, and drives the weather. It is stopped (<see cref="IsPause"/>) while a
/// house loads, while the player decorates or shops, in the first-game tutorial and while moving house.
/// The two ad cool-downs count down in every frame, stopped or not.
/// </summary>
public sealed partial class TimeManager : MonoSingleton<TimeManager>
{
    private int _hour;
    private int _minute;

    // Scaled seconds gathered toward the next game minute; the remainder carries over.
    private float timer;

    /// <summary>The current slot; it changes only on an exact match of a profession's hours.</summary>
    public TimeSlotType TimeSlotType { get; private set; } = TimeSlotType.OffWorkTime;

    /// <summary>While true the time of day stands still. The clock is created stopped.</summary>
    public bool IsPause { get; set; } = true;

    public int Hour => _hour;

    public int Minute => _minute;

    /// <summary>The weather the clock drives; the weather manager registers itself here.</summary>
    public IClockWeather Weather { get; set; } = NoClockWeather.Instance;

    /// <summary>Where the main role is found; the roles manager of the current house registers itself here.</summary>
    public IMainRoleSource MainRoles { get; set; } = NoMainRoleSource.Instance;

    public int GetCurrentHour() => _hour;

    public int GetCurrentMinute() => _minute;

    /// <summary>
    /// Starts a new day at 07:00 in the off-work slot, with fresh weather. Called after every house load that
    /// is not a first game and at the end of a move. The minute accumulator and the ad cool-downs are kept.
    /// </summary>
    public void ResetTime()
    {
        TimeSlotType = TimeSlotType.OffWorkTime;
        _minute = 0;
        _hour = Config.DefaultGameHour;
        CheckCurTimeSlot();
        Weather.ResetRainTime();
        Weather.ChangeDayNightByHour(Config.DefaultGameHour);
        Weather.ChangeWeather(WeatherType.Sunny, 1);
    }

    protected override void Init() => Engine!.DontDestroyOnLoad(gameObject);

    protected override void Update()
    {
        var dt = Engine!.Time.deltaTime;
        BadMoneyAdCd(dt);
        MainAdShow(dt);
        if (IsPause)
        {
            return;
        }

        timer += dt;
        if (timer < Config.REALSECOND_GAMEMINUTE)
        {
            return;
        }

        // One game minute per frame at most: after a long frame the clock catches up over the next frames.
        timer -= Config.REALSECOND_GAMEMINUTE;
        if (_minute == 59)
        {
            _minute = 0;
            _hour = _hour == 23 ? 0 : _hour + 1;
            OnNewHour();
        }
        else
        {
            _minute++;
        }

        Weather.CheckRainStatus();
    }

    private void OnNewHour()
    {
        CheckCurTimeSlot();
        var global = GlobalSaveData.instance;
        var income = global.GetInCome();
        if (income > 0)
        {
            global.AddMoney(income, false);
        }

        global.SaveHour(_hour);
        Weather.ChangeDayNightByHour(_hour);

        // With --debug, each hour's balance: the kill tests compare the saved money with the last one printed.
        Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Hour {_hour:00}:00, income {income:R}, money {global.GetMoney():R}"));
    }

    /// <summary>
    /// Switches the slot when the hour is the main role's profession's start or end of work. Called at every
    /// full hour and when a day restarts; the main role's hours decide for the whole family.
    /// </summary>
    private void CheckCurTimeSlot()
    {
        if (Global.DebugCloseGoToWork || Global.IsMovingHouse)
        {
            return;
        }

        var mainRole = MainRoles.GetMainRoleData();
        if (mainRole is null)
        {
            return;
        }

        var hours = ProfessionActionConfig.GetProfessionActionConfig(mainRole.professional);
        var next = TimeSlotType switch
        {
            TimeSlotType.OffWorkTime when _hour == hours.goToWorkTime => TimeSlotType.WorkTime,
            TimeSlotType.WorkTime when _hour == hours.goOffWorkTime => TimeSlotType.OffWorkTime,
            _ => TimeSlotType,
        };
        if (next != TimeSlotType)
        {
            TimeSlotType = next;
            EventManager.OnChangeTimeSlot.BroadCastEvent(next);
        }
    }
}
