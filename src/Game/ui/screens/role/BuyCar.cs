using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.costume;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The cart's checkout "BuyCar", opened from the dressing screen: one row per part in the cart with its
/// picture and price, the money and diamond totals, and the buy button, which works only while both totals
/// can be paid (checked on show and at every currency change).
/// </summary>
public sealed class BuyCar : UIPopupBase
{
    public GameObject? rowTemplate;
    public Transform? rowContent;
    public GameObject? moneyTotal;
    public GameObject? diamondTotal;
    public Sprite? moneySprite;
    public Sprite? diamondSprite;
    public Button? BtnBuy;
    public Button? BtnClose;

    private readonly List<GameObject> _rows = [];

    public override void OnPageInit()
    {
        base.OnPageInit();
        AutoRelease(EventManager.OnUpdateCurrencyData.Subscribe(CheckBuyButton));
        BtnBuy?.onClick.AddListener(OnBuyClick);
        BtnClose?.onClick.AddListener(HideUI);
    }

    public override void ShowUI()
    {
        base.ShowUI();
        ShowRows();
        var manager = CostumeManager.GetInstance();
        ShowTotal(moneyTotal, manager.GetTypePice(CurrencyType.Money));
        ShowTotal(diamondTotal, manager.GetTypePice(CurrencyType.Diamond));
        CheckBuyButton();
    }

    /// <summary>The buy button works only when money and diamonds cover both totals.</summary>
    public void CheckBuyButton()
    {
        if (BtnBuy is not null)
        {
            BtnBuy.interactable = CanPay();
        }
    }

    /// <summary>
    /// Buys the cart: both totals are paid, every part becomes owned and is tried on (and so worn by the role
    /// being dressed), the cart empties, the screens redraw and bonuses are recomputed. A cart that can no
    /// longer be paid (the button is checked, but money may have changed since) buys nothing.
    /// </summary>
    public void OnBuyClick()
    {
        if (!CanPay())
        {
            Log.Warning("BuyCar: the cart costs more than the player has; nothing bought");
            CheckBuyButton();
            return;
        }

        var manager = CostumeManager.GetInstance();
        var global = GlobalSaveData.instance;
        global.AddMoney(-manager.GetTypePice(CurrencyType.Money), false);
        global.AddDiamond(-manager.GetTypePice(CurrencyType.Diamond), false);
        foreach (var (type, id) in manager.GetShopDic().ToList())
        {
            EventManager.OnTempChangeData.BroadCastEvent(type, id, CostumeConfig.GetCostumeIdx(id), true, false, false);
            global.AddHaveCostumeList(id);
        }

        manager.ClearShopDic();
        EventManager.OnefreshItemState.BroadCastEvent();
        EventManager.OnefreshBuyCarState.BroadCastEvent();
        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
        AudioManager.GetInstance().PlaySound(SoundName.BuyCostume, null, false, false);
        HideUI();
    }

    private static bool CanPay()
    {
        var manager = CostumeManager.GetInstance();
        var global = GlobalSaveData.instance;
        return global.GetMoney() >= manager.GetTypePice(CurrencyType.Money) && global.GetDiamond() >= manager.GetTypePice(CurrencyType.Diamond);
    }

    private void ShowRows()
    {
        foreach (var row in _rows)
        {
            Engine?.Destroy(row);
        }

        _rows.Clear();
        if (rowTemplate is null || rowContent is null || Engine is null)
        {
            return;
        }

        rowTemplate.SetActive(false);
        foreach (var id in CostumeManager.GetInstance().GetShopDic().Values)
        {
            var costume = CostumeConfig.GetCostumeById(id);
            var row = Engine.Instantiate(rowTemplate, rowContent);
            row.SetActive(true);
            if (row.transform.Find("icon")?.GetComponent<Image>() is { } icon)
            {
                icon.sprite = CostumeLook.Icon(costume);
            }

            if (row.transform.Find("price/Image (1)")?.GetComponent<Image>() is { } coin)
            {
                coin.sprite = costume.BuyType == CurrencyType.Money ? moneySprite : diamondSprite;
            }

            if (row.transform.Find("price/Text")?.GetComponent<Text>() is { } label)
            {
                label.text = CostumeLook.PriceText(CostumeLook.Price(costume));
            }

            _rows.Add(row);
        }
    }

    private static void ShowTotal(GameObject? panel, float total)
    {
        panel?.SetActive(total > 0);
        if (panel?.transform.Find("icon/Text")?.GetComponent<Text>() is { } label)
        {
            label.text = CostumeLook.PriceText(total);
        }
    }
}
