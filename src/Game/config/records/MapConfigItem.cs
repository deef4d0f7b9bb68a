namespace Housewarm.Game.config;

/// <summary>One house of "Configs/MapConfig"; <see cref="id"/> is its map id 1 to 4.</summary>
public sealed class MapConfigItem
{
    public int id;
    public string? name;
    public string? des;

    /// <summary>Player level needed to buy the house.</summary>
    public float unlockNeedLv;

    /// <summary>Price in money.</summary>
    public float costNum;

    /// <summary>Kinds whose items become available with this house.</summary>
    public int[]? unlockKindIds;

    /// <summary>Multiplier of the gift-ad money reward while living here.</summary>
    public float coefficientVaule;
}
