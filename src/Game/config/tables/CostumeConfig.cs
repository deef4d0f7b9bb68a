using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>Every costume part, in file order and indexed by id, plus the default model number per body part.</summary>
public sealed class CostumeConfig : IConfigData
{
    public const string FileName = "Configs/CostumeConfig";

    private static readonly ConfigRows<int, CostumeTasted> Rows = new(FileName, "ID", c => c.ID);

    public static IReadOnlyList<CostumeTasted> ConfigList => Rows.List;

    public static IReadOnlyDictionary<int, CostumeTasted> CostumeDic => Rows.Map;

    /// <summary>The model number a role wears on a part it has no costume for; Head and Body have none.</summary>
    public static readonly IReadOnlyDictionary<RoleCostumeType, int> CostumeDefultDic = new Dictionary<RoleCostumeType, int>
    {
        [RoleCostumeType.Top] = 1,
        [RoleCostumeType.Bottom] = 1,
        [RoleCostumeType.Shoes] = 1,
        [RoleCostumeType.Glass] = 1,
        [RoleCostumeType.Bq] = 1,
        [RoleCostumeType.Hair] = 23,
        [RoleCostumeType.Face] = 1,
    };

    public override void LoadConfig()
    {
        Rows.Load();
        Loaded = true;
    }

    /// <summary>Empties the id map; the list stays.</summary>
    public override void Clear() => Rows.Map.Clear();

    public static CostumeTasted GetCostumeById(int Id) => Rows.Get(Id);

    /// <summary>The model number of a costume: the number after the "_" of its model name ("HAIR_3" gives 3).</summary>
    public static int GetCostumeIdx(int id)
    {
        var path = GetCostumeById(id).ModelPath;
        return TryParseModelNumber(path, out var idx)
            ? idx
            : throw new FormatException($"Costume {id} has model name '{path}', not NAME_n");
    }

    internal static bool TryParseModelNumber(string? modelPath, out int idx)
    {
        idx = 0;
        var parts = modelPath?.Split('_');
        return parts is { Length: >= 2 } && int.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out idx);
    }

    /// <summary>A new list of the costumes for one body part, in file order.</summary>
    public static List<CostumeTasted> GetTypeList(RoleCostumeType type) => Rows.List.FindAll(c => c.Type == type);

    public static IReadOnlyList<CostumeTasted> GetConfigList() => Rows.List;

    /// <summary>The default model number of a body part; fails for Head and Body.</summary>
    public static int GetCostumeDefultTypeIndex(RoleCostumeType type) => ConfigIndex.Get(CostumeDefultDic, type, "CostumeDefultDic");
}
