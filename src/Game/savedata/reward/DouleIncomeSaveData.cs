using Housewarm.Game.economy;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// The double-income period and its daily counters. The period counts down one second per second of
/// game time while the game runs, so time away does not use it up.
/// </summary>
public sealed class DouleIncomeSaveData : BaseSaveData<DouleIncomeSaveData, DouleIncomeSaveData.SaveData>
{
    public sealed class SaveData
    {
        /// <summary>The day the daily counters belong to.</summary>
        public DateTime dataTime = DateTime.MinValue;

        /// <summary>Seconds of double income left, 0 to <see cref="Config.DouleMaxTime"/>.</summary>
        public int doubleTime;

        /// <summary>Double-income videos watched today, 0 to <see cref="Config.DouleWatchTime"/>.</summary>
        public int watchAdTime;

        public bool isGetReward;
    }

    /// <summary>Adds seconds of double income, up to the maximum.</summary>
    public void AddDoubleTime(int time) => Data.doubleTime = Math.Clamp(Data.doubleTime + time, 0, Config.DouleMaxTime);

    public int GetDoubleTime() => Data.doubleTime;

    /// <summary>Counts videos watched today, up to the daily maximum.</summary>
    public void AddWatchAdTime(int num) => Data.watchAdTime = Math.Clamp(Data.watchAdTime + num, 0, Config.DouleWatchTime);

    public int GetWatchTime() => Data.watchAdTime;

    public void ClearWatchTime() => Data.watchAdTime = 0;

    public bool GetIsReward() => Data.isGetReward;

    public void SetIsGetReward(bool value) => Data.isGetReward = value;

    /// <summary>The income multiplier: 2 while double income runs, else 1.</summary>
    public int GetDoubleMultiple() => Data.doubleTime > 0 ? 2 : 1;

    protected override void InitSaveData() => Data = new SaveData();

    protected override void LoadDone()
    {
        CheckDay();
        Every(1, Tick);
    }

    private void Tick()
    {
        if (Data.doubleTime > 0)
        {
            Data.doubleTime--;
            if (Data.doubleTime == 0)
            {
                // The hourly income must stop being doubled now, not at the next recomputation.
                IncomeManager.instance.OnUpdateAllPropertyValue();
            }
        }

        CheckDay();
    }

    // A new day starts the daily counters over.
    private void CheckDay()
    {
        if (!SaveDates.IsToday(Data.dataTime))
        {
            Data.dataTime = SaveDates.Today();
            Data.watchAdTime = 0;
            Data.isGetReward = false;
        }
    }
}
