namespace Housewarm.Game.config;

/// <summary>The furniture collections, indexed by id, with each kind's item list parsed from its container text.</summary>
public sealed class PlacementKindConfig : IConfigData
{
    public const string FileName = "Configs/PlacementKindConfig";

    private static OrderedDictionary<int, PlacementKindConfigItem> _kinds = [];
    private static OrderedDictionary<int, IReadOnlyList<int>> _ids = [];

    public static IReadOnlyDictionary<int, PlacementKindConfigItem> PlacementKindConfigsDic => _kinds;

    /// <summary>Kind id to its item ids in written order.</summary>
    public static IReadOnlyDictionary<int, IReadOnlyList<int>> PlacementIdsInKindDic => _ids;

    public override void LoadConfig()
    {
        var records = LoadJson<PlacementKindConfigItem>(FileName);
        var kinds = ConfigIndex.Build(FileName, records, k => k.id, "id");
        var ids = new OrderedDictionary<int, IReadOnlyList<int>>();
        ConfigIndex.Each(FileName, records, k => ids[k.id] = ConfigText.ParseIntList(k.container, nameof(k.container)));
        (_kinds, _ids) = (kinds, ids);
        Loaded = true;
    }

    /// <summary>Empties the kind map; the item lists stay.</summary>
    public override void Clear() => _kinds.Clear();

    /// <summary>All kinds, enumerated in file order.</summary>
    public static IReadOnlyDictionary<int, PlacementKindConfigItem> GetPlacementDic() => _kinds;

    /// <summary>True when the kind exists and lists the item.</summary>
    public static bool IsThisKind(int kindId, int placementId) =>
        _ids.TryGetValue(kindId, out var ids) && ids.Contains(placementId);

    /// <summary>The first kind in file order that lists the item, or null when none does.</summary>
    public static PlacementKindConfigItem? GetKindItemByPlacementId(int placementId) =>
        _kinds.Values.FirstOrDefault(k => IsThisKind(k.id, placementId));

    internal static IReadOnlyList<int> GetPlacementIds(int kindId) => ConfigIndex.Get(_ids, kindId, nameof(PlacementKindConfig));
}
