namespace Housewarm.Game.config;

/// <summary>The hand props of one interaction animation, from "Configs/InteractAniPropConfig".</summary>
public sealed class InteractAniPropConfigItem
{
    /// <summary>Matches <see cref="PlacedObjConfigItem.interactionAniName"/>.</summary>
    public string? aniName;

    /// <summary>Entries "hand|prop" separated by ","; the hand is 0 (left) or 1 (right).</summary>
    public string? propInfo;

    /// <summary>A new list of the props in written order; called when a role starts the animation to dress its hands.</summary>
    public List<InteractAniPropInfo> GetInteractAniPropInfos() => InteractAniPropInfo.Parse(propInfo);
}
