namespace Housewarm.Game.config;

/// <summary>Every item that can be placed or applied in a house, indexed by id.</summary>
public sealed class PlacedObjConfig : IConfigData
{
    public const string FileName = "Configs/PlacedObjConfig";

    private static readonly ConfigRows<int, PlacedObjConfigItem> Rows = new(FileName, "id", i => i.id);

    public static IReadOnlyDictionary<int, PlacedObjConfigItem> PlacedObjConfigsDic => Rows.Map;

    public override void LoadConfig()
    {
        Rows.Load();
        Loaded = true;
    }

    public override void Clear() => Rows.Map.Clear();

    /// <summary>The item with this id; fails when there is none.</summary>
    public static PlacedObjConfigItem GetPlacedConfigById(int placedId) => Rows.Get(placedId);
}
