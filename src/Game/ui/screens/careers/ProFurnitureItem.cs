using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// A furniture reward cell of the career screen (a pooled cell): a piece that a title of the profession lets the
/// player buy, with its comfort and price. Buying adds it to the owned items, shows the purchase result and hides
/// the cell. Lifecycle: made by the pool (it subscribes to currency changes then), filled with <see cref="Init"/>.
/// </summary>
public sealed class ProFurnitureItem : UIFEventAutoRelease
{
    public Sprite? money_sp;
    public Sprite? diamond_sp;
    public Image? icon;
    public Text? funName;
    public Text? profess;
    public Text? comVaule;
    public Image? currencyIcon;
    public Text? costMoney;
    public MyButton? buyButton;
    public Image? circle;
    public GameObject? comVauleObj;
    public PlacedObjConfigItem? mConfig;
    public Professional mProfess;

    /// <summary>Called when the career screen lists a reward: remember it and draw it.</summary>
    public void Init(Professional type, PlacedObjConfigItem item)
    {
        mProfess = type;
        mConfig = item;
        var text = TextManager.instance;
        CareerUi.SetText(funName, text.GetText(item.name ?? ""));
        if (circle is not null)
        {
            circle.sprite = CareerImages.Circle(type);
        }

        if (icon is not null)
        {
            icon.sprite = GoodsInfoPopup.GoodsIcon(item);
        }

        CareerUi.SetText(profess, CareerFormat.ProfessName(type) + text.GetText(CareerTexts.CareerSuffix));
        var comfort = item.GetActualComfortValue(IncomeManager.instance.GetGetPropertyValueByType(PropertyType.FurnitureLarity));
        CareerUi.SetText(comVaule, CareerFormat.Amount(comfort));
        comVauleObj?.SetActive(comfort > 0);
        if (currencyIcon is not null)
        {
            currencyIcon.sprite = item.currencyType == CurrencyType.Diamond ? diamond_sp : money_sp;
        }

        CareerUi.SetText(costMoney, CareerFormat.Amount(item.costNum));
        OnUpdateButtonState();
    }

    /// <summary>On every currency change: the buy button is on only while the player has the price in its currency.</summary>
    public void OnUpdateButtonState()
    {
        if (buyButton is not null && mConfig is not null)
        {
            buyButton.interactable = CanPay(mConfig);
        }
    }

    /// <summary>The buy button: pays, owns the piece, celebrates it and leaves the list.</summary>
    public void OnBuyClick()
    {
        if (mConfig is not { } item || !CanPay(item) || GlobalSaveData.instance.IsOwnedHave(item.id))
        {
            return;
        }

        if (item.currencyType == CurrencyType.Diamond)
        {
            GlobalSaveData.instance.AddDiamond(-item.costNum, false);
        }
        else
        {
            GlobalSaveData.instance.AddMoney(-item.costNum, false);
        }

        GlobalSaveData.instance.AddtPlacement(item.id);
        // A reward can complete a furniture collection, whose bonus then counts.
        EventManager.OnUpdateAllPropertyValue.BroadCastEvent();
        ScreenLink.Open(UIConst.PopupBuyGoodsResult, item);
        gameObject.SetActive(false);
    }

    /// <summary>Whether the player holds at least the piece's price in its currency.</summary>
    public static bool CanPay(PlacedObjConfigItem item) =>
        (item.currencyType == CurrencyType.Diamond ? GlobalSaveData.instance.GetDiamond() : GlobalSaveData.instance.GetMoney()) >= item.costNum;

    protected override void Awake()
    {
        AutoRelease(EventManager.OnUpdateCurrencyData.Subscribe(OnUpdateButtonState));
        buyButton?.onClick.AddListener(OnBuyClick);
    }
}
