using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.presentation;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The celebration after a purchase: the new piece turning slowly in a 3-D portrait, its collection's progress
/// and comfort, and a burst of sparkles once the popup is in. Closing it switches the portrait camera off.
/// </summary>
public sealed class PopupBuyGoodsResult : GoodsInfoPopup
{
    /// <summary>The sparkles, played when the popup has finished showing.</summary>
    public Transform? effectTransform;

    /// <summary>Where the portrait is drawn.</summary>
    public RawImage? imgGoodsModel;

    public MyButton? btnClose;
    public MyButton? btnOk;

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnClose?.onClick.AddListener(() => UIManager.GetInstance().HideUI(gameObject.name));
        btnOk?.onClick.AddListener(() => UIManager.GetInstance().HideUI(gameObject.name));
    }

    /// <summary>Every show: the item it was opened with, and its portrait.</summary>
    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        var item = ReadItem();
        FillGoodsInfo(item, kind => kind);
        if (RawImagManager.GetInstance() is { } studio)
        {
            studio.CreateGoodsModel(item);
            if (imgGoodsModel is not null)
            {
                imgGoodsModel.texture = studio.goodsRenderTexture;
            }
        }
    }

    public override void OnPageFinishShow() => effectTransform?.GetComponent<SparkleBurst>()?.Play();

    public override void OnPageFinishHide() => RawImagManager.GetInstance()?.CloseRender();
}
