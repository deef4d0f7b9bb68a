using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;

namespace Housewarm.Game.guide;

/// <summary>Closing the popups and the drawer in the way of a guide that is about to start.</summary>
internal static class GuidePopups
{
    /// <summary>
    /// Called when a guide is triggered: hides every visible popup and closes the open or opening drawer, with
    /// their normal animations, except the one named <paramref name="keep"/> (null keeps none).
    /// </summary>
    public static void HideAllExcept(string? keep)
    {
        var open = PopupStack.For(GameContext.Engine).Open.ToList();
        foreach (var modal in open)
        {
            if (modal.gameObject.name == keep || !modal.IsVisible)
            {
                continue;
            }

            if (modal.GetComponent<UIBase>() is { } screen && UIManager.HasInstance())
            {
                UIManager.GetInstance().HideUI(screen.gameObject.name);
            }
            else
            {
                modal.Hide();
            }
        }
    }
}
