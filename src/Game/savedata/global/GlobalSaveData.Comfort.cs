using System.Globalization;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

// Comfort and the player level that follows from it.
public sealed partial class GlobalSaveData
{
    public int GetLevel() => Data.Level;

    /// <summary>Adds comfort (never below 0) when a piece is placed or removed in the newest house, then recomputes the level.</summary>
    public void AddComfortValue(float num)
    {
        Data.ComfortValue = Math.Max(0, Data.ComfortValue + num);
        OnUpdateLevel();
        CheckMoveHouse();
    }

    /// <summary>Sets the comfort recomputed by the building system, then the level.</summary>
    public void SetComfortValue(float totalNum)
    {
        Data.ComfortValue = totalNum;
        OnUpdateLevel();
    }

    // The level may fall with comfort; the highest level reached never does.
    private void OnUpdateLevel()
    {
        Data.Level = LevelConfig.GetLevelByComfortValue(Data.ComfortValue);
        TaskSaveData.instance.UpdateConditionNum(TaskConditionType.ComfortableLevel, Data.Level);
        EventManager.OnUpdateComfortValue.BroadCastEvent();
        Data.HistoryMaxLevel = Math.Max(Data.HistoryMaxLevel, Data.Level);
        SaveDataHooks.Reporter.PostEvent(((int)PostType.ComfortMaxLevel).ToString(CultureInfo.InvariantCulture), "舒适度最大等级",
            Data.HistoryMaxLevel.ToString(CultureInfo.InvariantCulture));
    }
}
