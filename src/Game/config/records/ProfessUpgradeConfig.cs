using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>One study item of a profession, from "Configs/ProfessUpgradeConfig".</summary>
public sealed class ProfessUpgradeConfig
{
    /// <summary>Item id within its profession.</summary>
    public int ID;

    public Professional ProType;
    public string? Title;
    public string? Description;

    /// <summary>Icon sprite name under "Image/UpgradeIcon/".</summary>
    public string? IconPath;

    /// <summary>Base price of a level.</summary>
    public int UpgradeCost;

    /// <summary>Price increase per level.</summary>
    public int UpgradeAdd;

    /// <summary>Price growth factor per level.</summary>
    public float UpgradeTimes;

    /// <summary>0: the bonus also counts for the whole household; otherwise only for its profession.</summary>
    public int PropertyPro;

    public PropertyType Property;

    /// <summary>Bonus at level 1, in thousandths.</summary>
    public int BaseProperty;

    /// <summary>Bonus added per further level, in thousandths.</summary>
    public int PropertyAdd;

    /// <summary>Highest level; -1 means no limit.</summary>
    public int LevelMax;

    /// <summary>Promotion level required before the item is offered.</summary>
    public int LevelCondition;
}
