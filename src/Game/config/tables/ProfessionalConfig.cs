using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>The study items and the promotion steps of the professions, two files kept in file order.</summary>
public sealed class ProfessionalConfig : IConfigData
{
    public const string UpgradeFileName = "Configs/ProfessUpgradeConfig";
    public const string PromotionFileName = "Configs/ProfessPromotionConfig";

    private static List<ProfessUpgradeConfig> _upgrades = [];
    private static List<ProfessPromotionConfig> _promotions = [];

    public static IReadOnlyList<ProfessUpgradeConfig> UpgradeConfigList => _upgrades;

    public static IReadOnlyList<ProfessPromotionConfig> PromotionConfigList => _promotions;

    public override void LoadConfig()
    {
        var upgrades = LoadJson<ProfessUpgradeConfig>(UpgradeFileName);
        _promotions = LoadJson<ProfessPromotionConfig>(PromotionFileName);
        _upgrades = upgrades;
        Loaded = true;
    }

    /// <summary>The profession lists are never emptied.</summary>
    public override void Clear()
    {
    }

    /// <summary>A new list of the study items of one profession, in file order.</summary>
    public static List<ProfessUpgradeConfig> GetProfessConfigList(Professional type) => _upgrades.FindAll(u => u.ProType == type);

    /// <summary>The study item <paramref name="id"/> of a profession, or null.</summary>
    public static ProfessUpgradeConfig? GetProfessConfig(Professional type, int id) =>
        _upgrades.Find(u => u.ProType == type && u.ID == id);

    /// <summary>The promotion step of a profession at a level, or null past the last step.</summary>
    public static ProfessPromotionConfig? GetPromotionConfig(Professional type, int curLevel) =>
        _promotions.Find(p => p.Profession == type && p.professionLevel == curLevel);
}
