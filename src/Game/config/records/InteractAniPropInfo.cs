using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>One prop a role holds during an interaction animation.</summary>
public sealed record InteractAniPropInfo(RoleInteractPropPosType posType, string propName)
{
    /// <summary>
    /// Reads a "hand|prop,hand|prop" text. Loading calls it once per record so that a broken entry
    /// fails at start-up rather than when a role first sits down.
    /// </summary>
    public static List<InteractAniPropInfo> Parse(string? propInfo) =>
        ConfigText.SplitPairs(propInfo, nameof(InteractAniPropConfigItem.propInfo))
            .Select(p => new InteractAniPropInfo(ConfigText.ParseEnum<RoleInteractPropPosType>(p.Key, nameof(InteractAniPropConfigItem.propInfo)), p.Value))
            .ToList();
}
