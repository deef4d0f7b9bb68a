using Housewarm.Game.ui;

namespace Housewarm.Game.guide;

/// <summary>
/// The guide overlay panel ("GuidePanel"): a plain screen with no behaviour of its own. The manager shows it
/// once through the UI manager and then switches its object on and off as guides start and end.
/// </summary>
public sealed class GuidePanel : UIBase
{
    /// <summary>
    /// Called once as the panel is made: its canvas sorts by the panel's own order. It has no kit to do that, and
    /// without it the panel would draw, and catch taps, under every screen that has one.
    /// </summary>
    public override void OnPageInit()
    {
        base.OnPageInit();
        if (SelfCanvas is { } canvas)
        {
            canvas.overrideSorting = true;
        }
    }

    public override void ShowUI()
    {
        base.ShowUI();
        gameObject.SetActive(true);
    }

    public override void HideUI()
    {
        base.HideUI();
        gameObject.SetActive(false);
    }
}
