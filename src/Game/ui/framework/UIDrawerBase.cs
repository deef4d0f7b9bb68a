using Housewarm.Engine.Input;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>
/// A drawer: a <see cref="UIBase"/> over the view kit's <see cref="UIDrawer"/> on the same object. Opening is
/// showing and closing is hiding; a touch on its dim overlay closes it when <see cref="IsOverlayClose"/>.
/// </summary>
public abstract class UIDrawerBase : UIBase
{
    /// <summary>A touch on the overlay closes the drawer; a template value.</summary>
    public bool IsOverlayClose = true;

    protected UIDrawer? m_KitUi;

    /// <summary>Finds the kit's drawer and ties its open and close events to the screen's show and hide callbacks.</summary>
    public override void OnPageInit()
    {
        base.OnPageInit();
        m_KitUi = GetComponent<UIDrawer>();
        if (m_KitUi is null)
        {
            return;
        }

        // The drawer decides about overlay touches itself, every frame, so the kit's own click close stays off.
        m_KitUi.closeOnOverlayClick = false;
        m_KitUi.OnOpenStart.AddListener(ShowStartCallBack);
        m_KitUi.OnOpenFinish.AddListener(ShowFinishCallBack);
        m_KitUi.OnCloseStart.AddListener(HideStartCallBack);
        m_KitUi.OnCloseFinish.AddListener(HideFinishCallBack);
    }

    public override void ShowUI()
    {
        base.ShowUI();
        m_KitUi?.Open();
    }

    public override void HideUI()
    {
        base.HideUI();
        m_KitUi?.Close();
    }

    /// <summary>Every frame on show: a fresh touch on the overlay of an open drawer closes it.</summary>
    public override void OnUpdate()
    {
        if (m_KitUi is null || m_KitUi.IsClosed || m_KitUi.IsClosing || !IsOverlayClose || Engine is not { } engine)
        {
            return;
        }

        var input = engine.Input();
        if (input.GetMouseButtonDown(MouseButton.Left) && EventSystem.For(engine).Raycast(input.mousePosition).gameObject == m_KitUi.overlay)
        {
            HideUI();
        }
    }
}
