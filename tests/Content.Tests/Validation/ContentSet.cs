/*
 * Gathers the game's tables and starting save data in one object, so that checks can look across
 * tables. Load fills it from disk: it takes the relative paths from ContentFiles and passes them
 * with the root to Read, which parses the JSON into the property's type. A set built in code skips
 * Read and assigns just the properties it needs.
 */
using Housewarm.Game.savedata;
using Housewarm.Game.config;
using Newtonsoft.Json;

namespace Housewarm.Content.Tests.Validation;

/// <summary>
/// Every configuration table and the initial save data, read into the game's record classes.
/// Tests load the shipped files with <see cref="Load"/> or build a small set in code.
/// </summary>
public sealed class ContentSet
{
    /// <summary>
    /// The tables start as empty lists, not null, so a set built in code can leave out those it
    /// does not use. A property can be assigned only during initialization, but the list in it can
    /// still be changed.
    /// </summary>
    public List<PlacedObjConfigItem> Items { get; init; } = [];
    public List<PlacementKindConfigItem> Kinds { get; init; } = [];
    public List<MapConfigItem> Maps { get; init; } = [];
    public List<LevelConfigData> Levels { get; init; } = [];
    public List<InteractAniPropConfigItem> Props { get; init; } = [];
    public List<ProfessionActionConfigItem> Actions { get; init; } = [];
    public List<CostumeTasted> Costumes { get; init; } = [];
    public List<ProfessUpgradeConfig> Studies { get; init; } = [];
    public List<ProfessPromotionConfig> Promotions { get; init; } = [];
    public List<DiamondConfigData> Diamonds { get; init; } = [];
    public List<SevenDayConfigData> Days { get; init; } = [];
    public List<TaskConfigData> Tasks { get; init; } = [];
    public List<UnLockConfigData> Unlocks { get; init; } = [];
    public List<GuideDataConfig> Guides { get; init; } = [];
    public List<TextCfg> Texts { get; init; } = [];
    /// <summary>
    /// Defaults to a fresh save object, so reading it on a partial set does not meet null.
    /// </summary>
    public GlobalSaveData.SaveData Global { get; init; } = new();
    public List<GridSaveData.SceneBuildingSaveData> Houses { get; init; } = [];

    /// <summary>The shipped resources, copied beside the test binaries.</summary>
    public static string ShippedRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Reads every file below <paramref name="root"/> (the folder that holds "Configs").</summary>
    public static ContentSet Load(string root) => new()
    {
        Items = Read<List<PlacedObjConfigItem>>(root, ContentFiles.Items),
        Kinds = Read<List<PlacementKindConfigItem>>(root, ContentFiles.Kinds),
        Maps = Read<List<MapConfigItem>>(root, ContentFiles.Maps),
        Levels = Read<List<LevelConfigData>>(root, ContentFiles.Levels),
        Props = Read<List<InteractAniPropConfigItem>>(root, ContentFiles.Props),
        Actions = Read<List<ProfessionActionConfigItem>>(root, ContentFiles.Actions),
        Costumes = Read<List<CostumeTasted>>(root, ContentFiles.Costumes),
        Studies = Read<List<ProfessUpgradeConfig>>(root, ContentFiles.Studies),
        Promotions = Read<List<ProfessPromotionConfig>>(root, ContentFiles.Promotions),
        Diamonds = Read<List<DiamondConfigData>>(root, ContentFiles.Diamonds),
        Days = Read<List<SevenDayConfigData>>(root, ContentFiles.Days),
        Tasks = Read<List<TaskConfigData>>(root, ContentFiles.Tasks),
        Unlocks = Read<List<UnLockConfigData>>(root, ContentFiles.Unlocks),
        Guides = Read<List<GuideDataConfig>>(root, ContentFiles.Guides),
        Texts = Read<List<TextCfg>>(root, ContentFiles.Texts),
        Global = Read<GlobalSaveData.SaveData>(root, ContentFiles.InitGlobal),
        Houses = Read<List<GridSaveData.SceneBuildingSaveData>>(root, ContentFiles.InitRooms),
    };

    /// <summary>
    /// Reads and parses one file. A missing file or malformed JSON throws from the calls below and
    /// ends Load, so no partly filled set is returned.
    /// </summary>
    private static T Read<T>(string root, string file)
    {
        var text = File.ReadAllText(Path.Combine(root, file));
        // DeserializeObject returns null for a blank file or a bare JSON null, and the exception
        // then names the file. An empty array is not null and passes as an empty list.
        return JsonConvert.DeserializeObject<T>(text) ?? throw new InvalidDataException($"{file} is empty");
    }
}
