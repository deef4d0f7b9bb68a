using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The warning "BuyCarTips", shown when the dressing screen is closed with parts in the cart: confirm leaves
/// without them (the cart empties, the dressing screen and this popup close), cancel goes back to dressing.
/// </summary>
public sealed class BuyCarTips : UIPopupBase
{
    public Button? BtnConfirm;
    public Button? BtnCancel;

    public override void OnPageInit()
    {
        base.OnPageInit();
        BtnConfirm?.onClick.AddListener(OnConfirmClick);
        BtnCancel?.onClick.AddListener(HideUI);
    }

    /// <summary>Leave without buying: the dressing screen closes with an empty cart and the studio stops.</summary>
    public void OnConfirmClick()
    {
        UIManager.GetInstance().GetView<Change>(UIConst.Change)?.Close();
        HideUI();
    }
}
