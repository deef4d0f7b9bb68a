using Housewarm.Engine.Serialization;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Smoke;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Housewarm.Reliability.Support;

/// <summary>
/// A data folder holding a game in progress: the real game made the first save, then a family of one, every
/// guide done and today's reward taken are written over it, so a start goes straight to the house with the
/// clock running and the main view showing.
/// </summary>
public static class PlayedGame
{
    /// <summary>The switches that make a run pay an hour's income every second and save four times a second.</summary>
    public static readonly IReadOnlyDictionary<string, string?> FastEnvironment = new Dictionary<string, string?>
    {
        [DevOptions.TimeScaleVariable] = "30",
        [DevOptions.AutoSaveVariable] = AutoSaveSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>Real seconds between automatic saves in <see cref="FastEnvironment"/>.</summary>
    public const double AutoSaveSeconds = 0.25;

    /// <summary>Real seconds per game hour at the time scale of <see cref="FastEnvironment"/>.</summary>
    public const double SecondsPerGameHour = 1;

    public static string StorePath(string dataDir) => Path.Combine(dataDir, "save.db");

    /// <summary>Boots the game once in <paramref name="dataDir"/> for its first save, then writes the family in.</summary>
    public static void Create(string dataDir)
    {
        var (code, stdout, stderr) = GameProcess.Run(["--data-dir", dataDir, "--headless", "--frames", "5"]);
        Assert.True(code == 0, $"the first start failed ({code})\n{stdout}\n{stderr}");

        using var store = new SqliteKeyValueStore(StorePath(dataDir), new SystemClock());
        var global = JObject.Parse(store.Load(SaveRecords.Key("GlobalSaveData"))!);
        var guides = JArray.Parse(File.ReadAllText(Path.Combine(RepoRoot.Path, "src", "Content", "Resources", "Configs", "GuideConfig.json")))
            .Select(g => (int)g["id"]!).ToList();
        global["GuideCompeted"] = new JArray(guides);
        global["CurGuideStep"] = guides.Max() + 1;
        Rewrite(store, "GlobalSaveData", global.ToString(Formatting.None));

        var days = JObject.Parse(store.Load(SaveRecords.Key("SevenDaySaveData"))!);
        days["isGetReward"] = true;
        Rewrite(store, "SevenDaySaveData", days.ToString(Formatting.None));

        var role = new SaveRoleData { roleID = 1, name = "小满", isEnable = true, isCreate = true, isSelect = true };
        foreach (var type in RoleSaveData.StoredCostumeTypes)
        {
            role.CostumesDic[type] = 1;
        }

        var family = new RoleSaveData.SaveData();
        family.RoleSaveDic[role.roleID] = role;
        Rewrite(store, "RoleSaveData", Json.Serialize(family));
    }

    // The value and its backup both, as the game's own save writes them.
    private static void Rewrite(SqliteKeyValueStore store, string record, string text) =>
        store.SaveMany([new(SaveRecords.Key(record), text), new(SaveRecords.Key(record) + ".bak", text)]);
}
