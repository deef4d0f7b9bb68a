using Housewarm.Game.config;

namespace Housewarm.Game.savedata;

/// <summary>How many videos the player has watched toward each diamond pack since it last paid out.</summary>
public sealed class DiamondSaveData : BaseSaveData<DiamondSaveData, DiamondSaveData.SaveData>
{
    public sealed class SaveData
    {
        /// <summary>Pack id to videos watched.</summary>
        public Dictionary<int, int> diamondWatchDic = [];
    }

    public int GetDimondCurTimes(int id) => Data.diamondWatchDic.GetValueOrDefault(id);

    /// <summary>Counts a video watched toward pack <paramref name="id"/>.</summary>
    public void AddDimondCurTimes(int id) => Data.diamondWatchDic[id] = GetDimondCurTimes(id) + 1;

    /// <summary>Starts pack <paramref name="id"/> over after it paid out.</summary>
    public void ResetCurTimes(int id) => Data.diamondWatchDic[id] = 0;

    protected override void InitSaveData() => Data = new SaveData();

    /// <summary>Every pack of the table has a count; counts of packs since removed stay.</summary>
    protected override void LoadDone()
    {
        foreach (var pack in DiamondConfig.DiamondList())
        {
            Data.diamondWatchDic.TryAdd(pack.id, 0);
        }
    }
}
