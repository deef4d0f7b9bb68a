using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui;

/// <summary>
/// Opens a screen from a button. A screen whose template is not registered yet (a later part of the game
/// builds it) is not faked: the press logs one line and nothing else happens.
/// </summary>
public static class ScreenLink
{
    /// <summary>Resource folder of the screen templates.</summary>
    public const string TemplateFolder = "Prefabs/UI/";

    /// <summary>Whether the screen <paramref name="uiName"/> has a template to be built from.</summary>
    public static bool HasTemplate(string uiName) =>
        GameContext.Resources.Factories.Contains(TemplateFolder + uiName);

    /// <summary>Shows the screen when it can be built; true when it was asked to show.</summary>
    public static bool Open(string uiName, object? data = null)
    {
        if (!HasTemplate(uiName))
        {
            Log.Info($"{uiName} is not in the game yet; the button does nothing");
            return false;
        }

        Screens.ShowUI(uiName, data);
        return true;
    }

    /// <summary>Where screens are shown; the UI manager stands behind it.</summary>
    internal static IScreenShower Screens { get; set; } = new HookScreenShower();
}

/// <summary>Shows a screen by name with an optional data object.</summary>
internal interface IScreenShower
{
    void ShowUI(string uiName, object? data);
}

// Until the UI manager exists the save records' screen hook is all there is; it takes no data.
internal sealed class HookScreenShower : IScreenShower
{
    public void ShowUI(string uiName, object? data) => SaveDataHooks.Screens.ShowUI(uiName);
}
