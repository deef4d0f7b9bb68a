using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>
/// A furniture collection of "Configs/PlacementKindConfig"; owning every item of it grants a bonus.
/// </summary>
public sealed class PlacementKindConfigItem
{
    public int id;
    public string? name;
    public string? des;

    /// <summary>The item ids of the kind, written "10001,10002" without spaces; parsed once at load.</summary>
    public string? container;

    public PropertyType kindType;
    public float kindValue;

    /// <summary>The item ids of this kind in written order, as parsed at load.</summary>
    public IReadOnlyList<int> GetPlacementIds() => PlacementKindConfig.GetPlacementIds(id);

    public int GetTotalItemCount() => GetPlacementIds().Count;
}
