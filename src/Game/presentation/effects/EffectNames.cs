namespace Housewarm.Game.presentation;

/// <summary>The effects drawn over the UI; the currency effects fly to their display.</summary>
public enum TopUIparticleName
{
    Deault = 0,
    UIMoney = 1,
    UIDimond = 2,
}

/// <summary>Effects placed in the scene; the game plays none yet.</summary>
public enum ParticleName
{
    Deault = 0,
}
