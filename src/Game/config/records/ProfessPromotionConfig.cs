using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>One promotion step of a profession, from "Configs/ProfessPromotionConfig".</summary>
public sealed class ProfessPromotionConfig
{
    public int ID;
    public Professional Profession;

    /// <summary>Promotion level from 1; also the player level needed before the next promotion.</summary>
    public int professionLevel;

    /// <summary>Icon sprite name under "Image/PromotionIcon/".</summary>
    public string? IconPath;

    public string? professionName;
    public string? professionDes;

    /// <summary>Income per game hour at this level before bonuses.</summary>
    public int BaseIncome;

    /// <summary>Carried by the data; the game does not use it.</summary>
    public int NeedFame;

    /// <summary>Study level-ups required at this level before the next promotion.</summary>
    public int NeedLevelTime;

    /// <summary>Placeable item unlocked for purchase at this level; 0 for none.</summary>
    public int BuyContent;
}
