namespace Housewarm.Game.ui.screens;

/// <summary>What a settings switch turns on and off.</summary>
public enum Voice
{
    MUSIC = 0,
    SOUND = 1,
}
