namespace Housewarm.Game.config;

/// <summary>One daily login reward of "Configs/SevendayConfig", seven per stage.</summary>
public sealed class SevenDayConfigData
{
    /// <summary>Day number, shown as "第" + id + "天".</summary>
    public int id;

    public string? name;

    /// <summary>1: the placeable item <see cref="typeID"/> is granted; otherwise <see cref="typeNum"/> diamonds.</summary>
    public int type;

    public int typeNum;

    /// <summary>Placeable item id; 0 when none.</summary>
    public int typeID;

    public string? description;
}
