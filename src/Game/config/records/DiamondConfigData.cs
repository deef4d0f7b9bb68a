namespace Housewarm.Game.config;

/// <summary>A diamond pack earned by watching ads, from "Configs/DiamondConfig".</summary>
public sealed class DiamondConfigData
{
    public int id;

    /// <summary>Ads to watch for the pack.</summary>
    public int adTimes;

    public int diamondNum;
}
