namespace Housewarm.Game.savedata;

/// <summary>
/// The daily login reward: which reward comes next, which block of the table is shown, and whether
/// today's has been collected. The day is checked once per run, at start.
/// </summary>
public sealed class SevenDaySaveData : BaseSaveData<SevenDaySaveData, SevenDaySaveData.SaveData>
{
    public sealed class SaveData
    {
        /// <summary>The number of the next reward to collect; it counts collected rewards, not calendar days.</summary>
        public int days = 1;

        /// <summary>The block of the reward table shown: 1 for days 1 to 7, 2 for 8 to 14, 3 from 15 on.</summary>
        public int stage = 1;

        public bool isGetReward;

        /// <summary>The day <see cref="isGetReward"/> belongs to.</summary>
        public DateTime date = DateTime.MinValue;
    }

    public int GetDay() => Data.days;

    public int GetStage() => Data.stage;

    public bool GetIsGetReward() => Data.isGetReward;

    /// <summary>Called when today's reward is collected: the next reward comes tomorrow.</summary>
    public void RefreshDay()
    {
        Data.days++;
        Data.isGetReward = true;
    }

    protected override void InitSaveData() => Data = new SaveData();

    protected override void LoadDone()
    {
        if (!SaveDates.IsToday(Data.date))
        {
            Data.date = SaveDates.Today();
            Data.isGetReward = false;
        }

        Data.stage = Data.days switch
        {
            <= 7 => 1,
            > 14 => 3,
            _ => 2,
        };
    }
}
