using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>One costume part of "Configs/CostumeConfig".</summary>
public sealed class CostumeTasted
{
    public int ID;
    public RoleCostumeType Type;

    /// <summary>Icon sprite name in the "Image/Change/" folder.</summary>
    public string? IconPath;

    /// <summary>Model name "NAME_n"; n is the model number.</summary>
    public string? ModelPath;

    /// <summary>None: free and owned from the first start; otherwise the price's currency.</summary>
    public CurrencyType BuyType;

    public int BuyNum;
    public PropertyType PropertyType;
    public float PropertyVaule;
}
