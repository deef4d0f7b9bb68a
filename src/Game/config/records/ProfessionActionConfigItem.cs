using Housewarm.Game.framework;

namespace Housewarm.Game.config;

/// <summary>Work hours and work suit of one profession, from "Configs/ProfessionActionConfig".</summary>
public sealed class ProfessionActionConfigItem
{
    public Professional id;

    /// <summary>Game hour at which the work slot begins.</summary>
    public int goToWorkTime;

    /// <summary>Game hour at which the off-work slot begins.</summary>
    public int goOffWorkTime;

    /// <summary>Entries "costumeType|costumeId" separated by ","; the ids are those of <see cref="CostumeConfig"/>.</summary>
    public string? suit;
}
