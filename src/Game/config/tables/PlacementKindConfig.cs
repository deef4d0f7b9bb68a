namespace Housewarm.Game.config;

/// <summary>The furniture collections, indexed by id, with each kind's item list parsed from its container text.</summary>
public sealed class PlacementKindConfig : IConfigData
{
    public const string FileName = "Configs/PlacementKindConfig";

    private static readonly ConfigRows<int, PlacementKindConfigItem> Rows = new(FileName, "id", k => k.id);
    private static OrderedDictionary<int, IReadOnlyList<int>> _ids = [];

    public static IReadOnlyDictionary<int, PlacementKindConfigItem> PlacementKindConfigsDic => Rows.Map;

    /// <summary>Kind id to its item ids in written order.</summary>
    public static IReadOnlyDictionary<int, IReadOnlyList<int>> PlacementIdsInKindDic => _ids;

    public override void LoadConfig()
    {
        Rows.Load(records =>
        {
            var ids = new OrderedDictionary<int, IReadOnlyList<int>>();
            Rows.Each(records, k => ids[k.id] = ConfigText.ParseIntList(k.container, nameof(k.container)));
            _ids = ids;
        });
        Loaded = true;
    }

    /// <summary>Empties the kind map; the item lists stay.</summary>
    public override void Clear() => Rows.Map.Clear();

    /// <summary>All kinds, enumerated in file order.</summary>
    public static IReadOnlyDictionary<int, PlacementKindConfigItem> GetPlacementDic() => Rows.Map;

    /// <summary>True when the kind exists and lists the item.</summary>
    public static bool IsThisKind(int kindId, int placementId) =>
        _ids.TryGetValue(kindId, out var ids) && ids.Contains(placementId);

    /// <summary>The first kind in file order that lists the item, or null when none does.</summary>
    public static PlacementKindConfigItem? GetKindItemByPlacementId(int placementId) =>
        Rows.Map.Values.FirstOrDefault(k => IsThisKind(k.id, placementId));

    internal static IReadOnlyList<int> GetPlacementIds(int kindId) => ConfigIndex.Get(_ids, kindId, nameof(PlacementKindConfig));
}
