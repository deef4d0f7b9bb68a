using Housewarm.Engine.Logging;

namespace Housewarm.Game.savedata;

/// <summary>
/// Opens a screen by its UI name, for the popups the save records bring up (the offline reward). The UI
/// manager registers itself on <see cref="SaveDataHooks.Screens"/>; until then there is no screen to open.
/// </summary>
public interface IScreenOpener
{
    void ShowUI(string uiName);
}

/// <summary>No UI manager registered: the request is logged and dropped.</summary>
public sealed class NoScreenOpener : IScreenOpener
{
    public static readonly NoScreenOpener Instance = new();

    private NoScreenOpener()
    {
    }

    public void ShowUI(string uiName) => Log.Info($"No UI manager yet: {uiName} is not shown");
}
