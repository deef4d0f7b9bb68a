using Housewarm.Game.ui;

namespace Housewarm.Game.guide;

/// <summary>
/// The guide overlay panel ("GuidePanel"): a plain screen with no behaviour of its own. The manager shows it
/// once through the UI manager and then switches its object on and off as guides start and end.
/// </summary>
public sealed class GuidePanel : UIBase
{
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
