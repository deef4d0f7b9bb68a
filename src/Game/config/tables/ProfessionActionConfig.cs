using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>
/// Work hours and work suit per profession. Loading resolves the suits' costume ids to model numbers,
/// so <see cref="CostumeConfig"/> must be loaded first.
/// </summary>
public sealed class ProfessionActionConfig : IConfigData
{
    public const string FileName = "Configs/ProfessionActionConfig";

    private static OrderedDictionary<Professional, ProfessionActionConfigItem> _actions = [];
    private static OrderedDictionary<Professional, IReadOnlyDictionary<RoleCostumeType, int>> _suits = [];

    public static IReadOnlyDictionary<Professional, ProfessionActionConfigItem> ProfessionActionConfigsDic => _actions;

    /// <summary>Profession to the model number its work suit puts on each body part.</summary>
    public static IReadOnlyDictionary<Professional, IReadOnlyDictionary<RoleCostumeType, int>> ProfessionSuitDic => _suits;

    public override void LoadConfig()
    {
        var records = LoadJson<ProfessionActionConfigItem>(FileName);
        var actions = ConfigIndex.Build(FileName, records, a => a.id, "id");
        var suits = new OrderedDictionary<Professional, IReadOnlyDictionary<RoleCostumeType, int>>();
        ConfigIndex.Each(FileName, records, a => suits[a.id] = ReadSuit(a.suit));
        (_actions, _suits) = (actions, suits);
        Loaded = true;
    }

    public override void Clear()
    {
        _actions.Clear();
        _suits.Clear();
    }

    /// <summary>The work hours of a profession; fails when it has no record.</summary>
    public static ProfessionActionConfigItem GetProfessionActionConfig(Professional id) =>
        ConfigIndex.Get(_actions, id, nameof(ProfessionActionConfig));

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
