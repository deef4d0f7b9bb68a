namespace Housewarm.Game.config;

/// <summary>The hand props of interaction animations, indexed by animation name.</summary>
public sealed class InteractAniPropConfig : IConfigData
{
    public const string FileName = "Configs/InteractAniPropConfig";

    private static readonly ConfigRows<string, InteractAniPropConfigItem> Rows = new(FileName, "aniName", p => p.aniName);

    /// <summary>Animation name to its props; an animation without props has no entry.</summary>
    public static IReadOnlyDictionary<string, InteractAniPropConfigItem> InteractAniPropConfigsDic => Rows.Map;

    public override void LoadConfig()
    {
        // Read every prop list once now, so a broken one fails at start-up, not when a role sits down.
        Rows.Load(records => Rows.Each(records, p => p.GetInteractAniPropInfos()));
        Loaded = true;
    }

    public override void Clear() => Rows.Map.Clear();
}
