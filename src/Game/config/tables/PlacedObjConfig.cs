namespace Housewarm.Game.config;

/// <summary>Every item that can be placed or applied in a house, indexed by id.</summary>
public sealed class PlacedObjConfig : IConfigData
{
    public const string FileName = "Configs/PlacedObjConfig";

    private static OrderedDictionary<int, PlacedObjConfigItem> _items = [];

    public static IReadOnlyDictionary<int, PlacedObjConfigItem> PlacedObjConfigsDic => _items;

    public override void LoadConfig()
    {
        _items = ConfigIndex.Build(FileName, LoadJson<PlacedObjConfigItem>(FileName), i => i.id, "id");
        Loaded = true;
    }

    public override void Clear() => _items.Clear();

    /// <summary>The item with this id; fails when there is none.</summary>
    public static PlacedObjConfigItem GetPlacedConfigById(int placedId) => ConfigIndex.Get(_items, placedId, nameof(PlacedObjConfig));
}
