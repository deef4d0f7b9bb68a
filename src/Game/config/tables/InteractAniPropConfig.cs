namespace Housewarm.Game.config;

/// <summary>The hand props of interaction animations, indexed by animation name.</summary>
public sealed class InteractAniPropConfig : IConfigData
{
    public const string FileName = "Configs/InteractAniPropConfig";

    private static OrderedDictionary<string, InteractAniPropConfigItem> _props = [];

    /// <summary>Animation name to its props; an animation without props has no entry.</summary>
    public static IReadOnlyDictionary<string, InteractAniPropConfigItem> InteractAniPropConfigsDic => _props;

    public override void LoadConfig()
    {
        var records = LoadJson<InteractAniPropConfigItem>(FileName);
        var props = ConfigIndex.Build(FileName, records, p => p.aniName, "aniName");
        ConfigIndex.Each(FileName, records, p => p.GetInteractAniPropInfos());
        _props = props;
        Loaded = true;
    }

    public override void Clear() => _props.Clear();
}
