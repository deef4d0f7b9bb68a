namespace Housewarm.Game.ui;

/// <summary>The band a screen is drawn in: full-screen views lowest, then popups, then top-most screens.</summary>
public enum UILayerDepth
{
    FIXED = 0,
    POPUP = 1,
    TOP = 2,
}
