using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>
/// Work hours and work suit per profession. Loading resolves the suits' costume ids to model numbers,
/// so <see cref="CostumeConfig"/> must be loaded first.
/// </summary>
public sealed class ProfessionActionConfig : IConfigData
{
    public const string FileName = "Configs/ProfessionActionConfig";

    private static readonly ConfigRows<Professional, ProfessionActionConfigItem> Rows = new(FileName, "id", a => a.id);
    private static OrderedDictionary<Professional, IReadOnlyDictionary<RoleCostumeType, int>> _suits = [];

    public static IReadOnlyDictionary<Professional, ProfessionActionConfigItem> ProfessionActionConfigsDic => Rows.Map;

    /// <summary>Profession to the model number its work suit puts on each body part.</summary>
    public static IReadOnlyDictionary<Professional, IReadOnlyDictionary<RoleCostumeType, int>> ProfessionSuitDic => _suits;

    public override void LoadConfig()
    {
        Rows.Load(records =>
        {
            var suits = new OrderedDictionary<Professional, IReadOnlyDictionary<RoleCostumeType, int>>();
            Rows.Each(records, a => suits[a.id] = ReadSuit(a.suit));
            _suits = suits;
        });
        Loaded = true;
    }

    public override void Clear()
    {
        Rows.Map.Clear();
        _suits.Clear();
    }

    /// <summary>The work hours of a profession; fails when it has no record.</summary>
    public static ProfessionActionConfigItem GetProfessionActionConfig(Professional id) => Rows.Get(id);

    private static Dictionary<RoleCostumeType, int> ReadSuit(string? suit)
    {
        const string field = nameof(ProfessionActionConfigItem.suit);
        var parts = new Dictionary<RoleCostumeType, int>();
        foreach (var (typeText, idText) in ConfigText.SplitPairs(suit, field))
        {
            var type = ConfigText.ParseEnum<RoleCostumeType>(typeText, field);
            var costumeId = ConfigText.ParseInt(idText, field);
            if (!CostumeConfig.CostumeDic.TryGetValue(costumeId, out var costume))
            {
                throw new ConfigFieldException(field, $"costume {costumeId} is not in {CostumeConfig.FileName}");
            }

            if (!CostumeConfig.TryParseModelNumber(costume.ModelPath, out var idx))
            {
                throw new ConfigFieldException(field, $"costume {costumeId} has model name '{costume.ModelPath}', not NAME_n");
            }

            if (!parts.TryAdd(type, idx))
            {
                throw new ConfigFieldException(field, $"{type} appears twice");
            }
        }

        return parts;
    }
}
