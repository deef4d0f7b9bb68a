using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui;

/// <summary>
/// Opens a screen from a button. A screen whose template is not registered yet (a later part of the game
/// builds it) is not faked: the press logs one line and nothing else happens.
/// </summary>
public static class ScreenLink
{
    /// <summary>Whether the screen <paramref name="uiName"/> has a template to be built from.</summary>
    public static bool HasTemplate(string uiName) =>
        GameContext.Resources.Factories.Contains(UIManager.TemplateFolder + uiName);

    /// <summary>Shows the screen (with <paramref name="data"/> when given) when it can be built; true when it was shown.</summary>
    public static bool Open(string uiName, object? data = null)
    {
        if (!HasTemplate(uiName))
        {
            Log.Info($"{uiName} is not in the game yet; the button does nothing");
            return false;
        }

        if (data is null)
        {
            UIManager.GetInstance().ShowUI(uiName);
        }
        else
        {
            UIManager.GetInstance().ShowUI(uiName, data);
        }

        return true;
    }
}
