using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>A popup: a <see cref="UIBase"/> over the view kit's <see cref="UIPopup"/> on the same object.</summary>
public abstract class UIPopupBase : UIBase
{
    protected UIPopup? m_KitUi;

    /// <summary>Finds the kit's popup and ties its show and hide events to the screen's callbacks.</summary>
    public override void OnPageInit()
    {
        base.OnPageInit();
        m_KitUi = GetComponent<UIPopup>();
        if (m_KitUi is null)
        {
            return;
        }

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
