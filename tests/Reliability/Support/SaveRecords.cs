using Housewarm.Game.savedata;
using Housewarm.Game.ui.screens;

namespace Housewarm.Reliability.Support;

/// <summary>
/// Every save record the game stores, by name, each with the game's own loader for its stored text (a fresh
/// record object's <c>ParseJsonString</c>), so a test reads a value exactly as the next start would.
/// </summary>
public static class SaveRecords
{
    public const string KeyPrefix = "Managers.Data.SaveData.";

    public static readonly IReadOnlyDictionary<string, Func<string, object>> Parsers = new Dictionary<string, Func<string, object>>
    {
        ["GlobalSaveData"] = Read<GlobalSaveData, GlobalSaveData.SaveData>,
        ["GridSaveData"] = Read<GridSaveData, GridSaveData.SaveData>,
        ["RoleSaveData"] = Read<RoleSaveData, RoleSaveData.SaveData>,
        ["ProfessionalSaveData"] = Read<ProfessionalSaveData, ProfessionalSaveData.SaveData>,
        ["DiamondSaveData"] = Read<DiamondSaveData, DiamondSaveData.SaveData>,
        ["DouleIncomeSaveData"] = Read<DouleIncomeSaveData, DouleIncomeSaveData.SaveData>,
        ["SevenDaySaveData"] = Read<SevenDaySaveData, SevenDaySaveData.SaveData>,
        ["TaskSaveData"] = Read<TaskSaveData, TaskSaveData.SaveData>,
        ["SettingSaveData"] = Read<SettingSaveData, SettingSaveData.SaveData>,
    };

    public static IEnumerable<string> Names => Parsers.Keys;

    public static string Key(string record) => KeyPrefix + record;

    // The data object the record holds after reading text; throws as the record's own read does.
    private static object Read<T, TData>(string text)
        where T : BaseSaveData<T, TData>, new()
        where TData : class, new()
    {
        var record = new T();
        record.ParseJsonString(text);
        return record.Data;
    }
}
