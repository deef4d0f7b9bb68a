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

    // The progress records and, kept apart from them by the game, the settings.
    public static readonly IReadOnlyDictionary<string, Func<string, object>> Parsers =
        SaveDataRegistry.Records.Append(SaveRecordType.Of<SettingSaveData, SettingSaveData.SaveData>())
            .ToDictionary(r => r.Name, r => (Func<string, object>)r.Read);

    public static IEnumerable<string> Names => Parsers.Keys;

    public static string Key(string record) => KeyPrefix + record;
}
