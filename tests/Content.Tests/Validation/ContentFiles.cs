/*
 * Names the JSON file of each configuration table and of the initial save data, as paths relative
 * to the resource root. The table paths are built from the file names the game's config classes
 * declare, so a renamed table is followed here without an edit. ContentSet joins these paths to a
 * root folder to read the files.
 */
using Housewarm.Game.config;

namespace Housewarm.Content.Tests.Validation;

/// <summary>The file of each table below the resource root, as problem messages name them.</summary>
public static class ContentFiles
{
    public static readonly string Items = Json(PlacedObjConfig.FileName);
    public static readonly string Kinds = Json(PlacementKindConfig.FileName);
    public static readonly string Maps = Json(MapConfig.FileName);
    public static readonly string Levels = Json(LevelConfig.FileName);
    public static readonly string Props = Json(InteractAniPropConfig.FileName);
    public static readonly string Actions = Json(ProfessionActionConfig.FileName);
    public static readonly string Costumes = Json(CostumeConfig.FileName);
    public static readonly string Studies = Json(ProfessionalConfig.UpgradeFileName);
    public static readonly string Promotions = Json(ProfessionalConfig.PromotionFileName);
    public static readonly string Diamonds = Json(DiamondConfig.FileName);
    public static readonly string Days = Json(SevenDayConfig.FileName);
    public static readonly string Tasks = Json(TaskConfig.FileName);
    public static readonly string Unlocks = Json(UnlockRoleConfig.FileName);
    public static readonly string Guides = Json(GuideConfig.FileName);
    public static readonly string Texts = Json(TextDataConfig.FileName);
    /// <summary>
    /// The two save data paths are written out in full, extension included, so they must be changed
    /// by hand if the files move.
    /// </summary>
    public static readonly string InitGlobal = "Configs/InitSaveData/InitGlobalData.json";
    public static readonly string InitRooms = "Configs/InitSaveData/InitRoomData.json";

    /// <summary>
    /// The config classes' names lack the extension, which is added here.
    /// </summary>
    private static string Json(string resource) => resource + ".json";
}
