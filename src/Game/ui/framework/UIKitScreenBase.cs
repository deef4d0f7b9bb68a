using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>
/// A screen over one of the view kit's containers on the same object (<typeparamref name="TKit"/>): the kit's
/// show and hide animations start and end the screen's lifecycle callbacks.
/// </summary>
public abstract class UIKitScreenBase<TKit> : UIBase
    where TKit : UIContainer
{
    protected TKit? m_KitUi;

    /// <summary>Finds the kit's container and ties its show and hide events to the screen's callbacks.</summary>
    public override void OnPageInit()
    {
        base.OnPageInit();
        m_KitUi = GetComponent<TKit>();
        if (m_KitUi is null)
        {
            return;
        }

        OnKitFound(m_KitUi);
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

    /// <summary>Called once in <see cref="OnPageInit"/> when the container is there, before its events are tied.</summary>
    protected virtual void OnKitFound(TKit kit)
    {
    }
}
