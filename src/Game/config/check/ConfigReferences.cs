using Housewarm.Game.framework;
using Housewarm.Game.guide;

namespace Housewarm.Game.config;

/// <summary>
/// Every reference between the tables that the game follows by a lookup that fails when the id is absent.
/// A dangling one would surface mid-game as a failed tap or a screen that never opens; start-up checks
/// them all instead, before the window opens.
/// </summary>
public static class ConfigReferences
{
    private const string Items = PlacedObjConfig.FileName;

    public static IReadOnlyList<ConfigReference> All { get; } =
    [
        new("kind items", PlacementKindConfig.FileName, ConfigReference.Each(
            () => PlacementKindConfig.PlacementKindConfigsDic.Values, k => $"id {k.id}",
            k => PlacementKindConfig.PlacementIdsInKindDic.GetValueOrDefault(k.id, []).Select(id => ("container", id)),
            "item", Items, IsItem)),
        new("house kinds", MapConfig.FileName, ConfigReference.Each(
            () => MapConfig.MapConfigsDic.Values, m => $"id {m.id}",
            m => (m.unlockKindIds ?? []).Select(id => ("unlockKindIds", id)),
            "kind", PlacementKindConfig.FileName, id => PlacementKindConfig.PlacementKindConfigsDic.ContainsKey(id))),
        new("role unlock houses", UnlockRoleConfig.FileName, ConfigReference.Each(
            () => UnlockRoleConfig.UnLockList, u => $"ID {u.ID}", u => [("mapId", u.mapId)],
            "house", MapConfig.FileName, id => MapConfig.MapConfigsDic.ContainsKey(id))),
        new("promotion rewards", ProfessionalConfig.PromotionFileName, ConfigReference.Each(
            () => ProfessionalConfig.PromotionConfigList, p => $"ID {p.ID}",
            p => p.BuyContent == 0 ? [] : [("BuyContent", p.BuyContent)], "item", Items, IsItem)),
        new("daily reward items", SevenDayConfig.FileName, ConfigReference.Each(
            () => SevenDayConfig.sevenDayConfgList, d => $"id {d.id}",
            d => d.typeID == 0 ? [] : [("typeID", d.typeID)], "item", Items, IsItem)),
        new("guide pieces", GuideConfig.FileName, ConfigReference.Each(
            () => GuideConfig.mGuideDic.Values, g => $"id {g.id}", PieceSteps, "item", Items, IsItem)),
        new("guide step types", GuideConfig.FileName, GuideStepTypes),
        new("task conditions", TaskConfig.FileName, ConfigReference.Each(
            () => TaskConfig.GetTaskConfigList(), t => $"id {t.id}", t => [("type", (int)t.type)],
            "condition", nameof(TaskConditionType), id => Enum.IsDefined((TaskConditionType)id))),
        new("task rewards", TaskConfig.FileName, ConfigReference.Each(
            () => TaskConfig.GetTaskConfigList(), t => $"id {t.id}", t => [("rewardArr", t.rewardArr is [var c, _] ? c : 0)],
            "reward currency", nameof(TaskRewardType), id => Enum.IsDefined((TaskRewardType)id))),
        new("profession work hours", ProfessionActionConfig.FileName, () => Professions(
            p => ProfessionActionConfig.ProfessionActionConfigsDic.ContainsKey(p), "work hours")),
        new("profession first promotions", ProfessionalConfig.PromotionFileName, () => Professions(
            p => ProfessionalConfig.GetPromotionConfig(p, 1) is not null, "promotion level 1")),
        new("houses of the scenes", MapConfig.FileName, HouseScenes),
        new("levels before each level", LevelConfig.FileName, ConfigReference.Each(
            () => LevelConfig.LevelConfigList, l => $"id {l.id}", l => l.id > 1 ? [("id", l.id - 1)] : [],
            "level", LevelConfig.FileName, id => LevelConfig.LevelConfigDic.ContainsKey(id))),
        new("default costumes", CostumeConfig.FileName, DefaultCostumes),
        .. InitDataReferences.All,
    ];

    private static bool IsItem(int id) => PlacedObjConfig.PlacedObjConfigsDic.ContainsKey(id);

    // A piece step reads its item id from data[1]; the step type and kind are checked by "guide step types".
    private static IEnumerable<(string Field, int Id)> PieceSteps(GuideDataConfig guide) =>
        (guide.steps ?? []).Select((s, i) => (Step: s, Field: $"steps[{i}].data[1]"))
            .Where(x => GuideFactroy.TryRead<GuideType>(x.Step.guideType, out var type) && type == GuideType.Follow
                && GuideFactroy.TryRead<FollowTargetType>(x.Step.data?.ElementAtOrDefault(0), out var kind) && kind == FollowTargetType.Piece)
            .Select(x => (x.Field, int.TryParse(x.Step.data?.ElementAtOrDefault(1), out var id) ? id : 0));

    // A step of a type the factory does not build is dropped, and the tutorial silently loses it.
    private static IEnumerable<ConfigLink> GuideStepTypes() =>
        GuideConfig.mGuideDic.Values.SelectMany((g, i) => (g.steps ?? []).Select((s, n) =>
            new ConfigLink(i, $"id {g.id}", $"steps[{n}].guideType", $"step type '{s.guideType}'",
                GuideFactroy.TryRead<GuideType>(s.guideType, out var type) && type is GuideType.Dialog or GuideType.Follow or GuideType.Touch)));

    private static IEnumerable<ConfigLink> Professions(Func<Professional, bool> found, string what) =>
        Enum.GetValues<Professional>()
            .Select(p => new ConfigLink(null, "the game's professions", "id", $"{what} of {p}", found(p)));

    // Every house scene is bought, shown and moved into by its map record.
    private static IEnumerable<ConfigLink> HouseScenes() =>
        Enum.GetValues<MapId>().Where(m => m != MapId.StartScene)
            .Select(m => new ConfigLink(null, "the game's house scenes", "id", $"house {(int)m}", MapConfig.MapConfigsDic.ContainsKey((int)m)));

    // A new role wears the default model of every part; that model must be a costume of that part.
    private static IEnumerable<ConfigLink> DefaultCostumes() =>
        CostumeConfig.CostumeDefultDic.Select(d => new ConfigLink(null, "the defaults of a new role", d.Key.ToString(),
            $"{Global.GetCostumeName(d.Key, d.Value)}",
            CostumeConfig.ConfigList.Any(c => c.Type == d.Key && c.ModelPath == Global.GetCostumeName(d.Key, d.Value))));
}
