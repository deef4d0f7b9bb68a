namespace Housewarm.Game.savedata;

/// <summary>The career of one profession: its promotion level and its study items. Field names are JSON keys.</summary>
public sealed class ProfessData
{
    /// <summary>Promotion level, from 1; it picks the hourly base income.</summary>
    public int level = 1;

    /// <summary>Studies made since the last promotion.</summary>
    public int CurpgradeTimes;

    /// <summary>The study items in configuration order.</summary>
    public List<PartyData> partyLevelList = [];
}

/// <summary>How often one study item has been studied.</summary>
public sealed class PartyData
{
    /// <summary>The item's id in the study table.</summary>
    public int id;

    public int level;
}
