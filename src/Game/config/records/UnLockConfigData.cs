namespace Housewarm.Game.config;

/// <summary>Which house must be unlocked before the n-th family member, from "Configs/UnlockRoleConfig".</summary>
public sealed class UnLockConfigData
{
    /// <summary>Number of enabled roles.</summary>
    public int ID;

    public int mapId;
}
