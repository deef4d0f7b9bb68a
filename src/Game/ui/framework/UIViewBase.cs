using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>A full-screen view: a <see cref="UIBase"/> over the view kit's <see cref="UIView"/> on the same object.</summary>
public abstract class UIViewBase : UIBase
{
    protected UIView? m_KitUi;

    /// <summary>Finds the kit's view, names it after the screen and ties its show and hide events to the screen's callbacks.</summary>
    public override void OnPageInit()
    {
        base.OnPageInit();
        m_KitUi = GetComponent<UIView>();
        if (m_KitUi is null)
        {
            return;
        }

        m_KitUi.viewName = gameObject.name;
        m_KitUi.OnShowStart.AddListener(ShowStartCallBack);
        m_KitUi.OnShowFinish.AddListener(ShowFinishCallBack);
        m_KitUi.OnHideStart.AddListener(HideStartCallBack);
        m_KitUi.OnHideFinish.AddListener(HideFinishCallBack);
    }

    public override void ShowUI()
    {
        base.ShowUI();
        m_KitUi?.Show();
    }

    public override void HideUI()
    {
        base.HideUI();
        m_KitUi?.Hide();
    }
}
