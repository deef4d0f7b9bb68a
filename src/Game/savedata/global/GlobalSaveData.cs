using Housewarm.Engine.Logging;
using Housewarm.Engine.Serialization;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

/// <summary>
/// The player's global progress: money, diamonds, income, comfort and level, houses, owned items and
/// costumes, store and guide progress, and the moment of the last save (which measures time offline).
/// </summary>
public sealed partial class GlobalSaveData : BaseSaveData<GlobalSaveData, GlobalSaveData.SaveData>
{
    /// <summary>The initial data of a new game.</summary>
    public const string InitDataPath = "Configs/InitSaveData/InitGlobalData";

    private IDisposable? _offlineWait;

    /// <summary>The persisted fields; their names and order are the JSON keys of the stored record.</summary>
    public sealed class SaveData
    {
        public float money;

        /// <summary>Money per game hour, recomputed by the income manager and paid at every full hour.</summary>
        public float income;

        public float diamond;
        public float ComfortValue;
        public int Level = 1;
        public int HistoryMaxLevel = 1;

        /// <summary>The game hour at the last full hour; written, never read back.</summary>
        public int Hour = 8;

        public int UnlockedMapMaxId = 1;
        public int CurMapId = 1;

        /// <summary>Seconds until the next free store refresh.</summary>
        public int LeftRefreshStoreTime;

        /// <summary>The last save moment (<see cref="OfflineMoment"/>); empty until the first save.</summary>
        public string OffLineTime = "";

        public bool SoundSwitch = true;
        public bool Musicswitch = true;
        public List<int> SaveBuyCostumeList = [];

        /// <summary>Owned placeable items, in order of acquisition, without duplicates.</summary>
        public List<int> OwnedPlacementIds = [];

        /// <summary>Colour ids of new roles: [0] skin, [1] eyes, [2] every other coloured part.</summary>
        public List<int> InitRoleColor = [];

        public List<int> LastStoreRefreshedIds = [];
        public int CurGuideStep = 1;
        public List<int> GuideCompeted = [];
    }

    public int GetHour() => Data.Hour;

    /// <summary>Records the hour at every full game hour; saved with the next save.</summary>
    public void SaveHour(int hour) => Data.Hour = hour;

    /// <summary>Writes the last save moment, then saves: at every automatic save and on going to the background.</summary>
    public override void SaveWhenClose()
    {
        Data.OffLineTime = OfflineMoment.Encode(GameContext.Engine.Clock.Now);
        Save();
    }

    /// <summary>Back from the background: offers the offline reward once no guide runs.</summary>
    public override void ReOpenGame() => CheckOffLineTime();

    protected override void InitSaveData()
    {
        Data = new SaveData();
        UpdateInitialData();
        CheckInitCostume();
    }

    protected override void LoadDone()
    {
        CheckInitCostume();
        HoldOfflineOffer();
        // A clock set back gives a negative span; it must not lengthen the count-down.
        var offline = Math.Max(0, Global.GetOfflineTimeToInt(TimeType.Second));
        Data.LeftRefreshStoreTime = (int)Math.Max(0L, (long)Data.LeftRefreshStoreTime - offline);
        Every(1, TickStoreRefresh);
    }

    private void UpdateInitialData()
    {
        var text = GameContext.Resources.LoadText(InitDataPath);
        if (text is null)
        {
            Log.Error($"{InitDataPath} is missing: the new game starts without its initial money, items and colours");
            return;
        }

        try
        {
            Data = ReadData(text, InitDataPath);
        }
        catch (JsonFormatException ex)
        {
            Log.Error($"{InitDataPath} cannot be read, the new game starts without it: {ex.Message}");
            return;
        }

        foreach (var id in Data.OwnedPlacementIds)
        {
            if (PlacedObjConfig.GetPlacedConfigById(id).posType is not (PlacedObjPosType.DoorWindow or PlacedObjPosType.Floor or PlacedObjPosType.Wallpaper))
            {
                TaskSaveData.instance.SetConditionNum(TaskConditionType.FurnitureNum, 1);
            }
        }
    }

    private void TickStoreRefresh()
    {
        if (Data.LeftRefreshStoreTime > 0)
        {
            Data.LeftRefreshStoreTime--;
            EventManager.OnUpdateStoreRefreshBtn.BroadCastEvent();
        }
    }

    private void CheckOffLineTime()
    {
        _offlineWait?.Dispose();
        _offlineWait = null;
        if (SaveDataHooks.Guide.IsRunning)
        {
            _offlineWait = Timers.After(GameContext.Engine, TimeSpan.FromSeconds(1), CheckOffLineTime);
            return;
        }

        if (IsOfflineOfferDue())
        {
            SaveDataHooks.Screens.ShowUI(UIConst.OffLineTime);
        }
    }
}
