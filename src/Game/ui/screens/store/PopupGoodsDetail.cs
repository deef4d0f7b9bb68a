using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One item of the store, opened by a tap on its sample: picture, name, collection and its progress, comfort and
/// price, and the buy button. The button follows the balance: short of diamonds it is grey; short of money it
/// stays live while the money video offer is ready, and leads to it. Lifecycle: created once (subscribes to the
/// currency events, released with the popup), filled at every show from its data.
/// </summary>
public sealed class PopupGoodsDetail : GoodsInfoPopup
{
    public MyButton? btnBuy;
    public Image? imgCurrencyIcon;
    public Text? txtCostNum;
    public MyButton? btnKindInfo;
    public MyButton? btnClose;

    public override void OnPageInit()
    {
        base.OnPageInit();
        AutoRelease(EventManager.OnUpdateCurrencyData.Subscribe(OnUpdateBuyBtn));
        btnBuy?.onClick.AddListener(OnBuyGoods);
        btnKindInfo?.onClick.AddListener(OnOpenKindInfo);
        btnClose?.onClick.AddListener(() => UIManager.GetInstance().HideUI(gameObject.name));
    }

    /// <summary>Every show: fills the popup for the item it was opened with.</summary>
    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        var item = ReadItem();
        FillGoodsInfo(item, kind => "#" + kind + "#");
        SetText(txtCostNum, StorePrices.Format(StorePrices.GetCostPrice(item)));
        if (imgCurrencyIcon is not null)
        {
            imgCurrencyIcon.sprite = UiTheme.Default.Icon(item.currencyType == CurrencyType.Diamond ? UiIcon.Diamond : UiIcon.Money);
            imgCurrencyIcon.SetNativeSize();
        }

        OnUpdateBuyBtn();
    }

    /// <summary>On every balance change and show: whether the buy button can be pressed, and whether it is grey.</summary>
    public void OnUpdateBuyBtn()
    {
        if (_configItem is not { } item || btnBuy is null)
        {
            return;
        }

        var live = CanAfford(item) || (item.currencyType == CurrencyType.Money && IsMoneyOfferReady());
        btnBuy.interactable = live;
        if (btnBuy.targetGraphic is { } face)
        {
            face.material = live ? null : UiMaterial.Grey;
        }
    }

    /// <summary>
    /// The buy button: with the balance it pays, records the purchase, swaps this popup for the result and has
    /// the bonuses recomputed. Short of money it opens the money video offer; short of diamonds nothing happens.
    /// </summary>
    public void OnBuyGoods()
    {
        if (_configItem is not { } item)
        {
            return;
        }

        if (!CanAfford(item))
        {
            if (item.currencyType == CurrencyType.Money)
            {
                ScreenLink.Open(UIConst.ADVert, AdType.BadMoney);
            }

            return;
        }

        var price = StorePrices.GetCostPrice(item);
        var global = GlobalSaveData.instance;
        if (item.currencyType == CurrencyType.Diamond)
        {
            global.AddDiamond(-price, false);
        }
        else
        {
            global.AddMoney(-price, false);
        }

        StoreManager.GetInstance().BuyGoods(item);
        UIManager.GetInstance().HideUI(gameObject.name);
        UIManager.GetInstance().ShowUI(UIConst.PopupBuyGoodsResult, item);
        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
    }

    /// <summary>The collection button: the collection's own popup.</summary>
    public void OnOpenKindInfo()
    {
        if (_kindConfig is { } kind)
        {
            ScreenLink.Open(UIConst.PopupKindDetail, kind);
        }
    }

    private static bool CanAfford(PlacedObjConfigItem item)
    {
        var price = StorePrices.GetCostPrice(item);
        var global = GlobalSaveData.instance;
        return (item.currencyType == CurrencyType.Diamond ? global.GetDiamond() : global.GetMoney()) >= price;
    }

    private static bool IsMoneyOfferReady() => TimeManager.GetInstance().badmoneyAdTime <= 0;
}
