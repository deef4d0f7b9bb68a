using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.costume;
using Housewarm.Game.framework;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One costume cell of the dressing screen: its picture, a worn or owned mark, or its price, and a toggle.
/// It redraws on <see cref="EventManager.OnefreshItemState"/> (after a purchase); choosing it tells the screen
/// to try the costume on and to put it into (or take its part out of) the cart.
/// </summary>
public sealed class CostumeItem : UIFEventAutoRelease
{
    public Image? icon;
    public GameObject? selectBg;
    public GameObject? wearing;
    public GameObject? duiGou;
    public GameObject? price;
    public GameObject? diamond;
    public List<GameObject> objList = [];
    public Toggle? mToggle;

    /// <summary>The costume shown, set by <see cref="Init"/>.</summary>
    public CostumeTasted? mData;

    /// <summary>False while the cell draws, so switching it on then does not play the twirl.</summary>
    public bool isPlayAnm;

    /// <summary>Called by a grid as it fills: remembers the costume and draws it.</summary>
    public void Init(CostumeTasted data)
    {
        mData = data;
        isPlayAnm = false;
        ShowUI();
    }

    /// <summary>Draws the cell: marks or price, and switched on when it is the part being tried on.</summary>
    public void ShowUI()
    {
        if (mData is not { } data)
        {
            return;
        }

        var manager = CostumeManager.GetInstance();
        var index = CostumeLook.ModelIndex(data);
        if (icon is not null)
        {
            icon.sprite = CostumeLook.Icon(data);
            icon.SetNativeSize();
        }

        foreach (var marker in objList)
        {
            marker.SetActive(false);
        }

        if (manager.IsHaveCostume(data.ID))
        {
            (manager.IsRoleWear(data.Type, index) ? wearing : duiGou)?.SetActive(true);
        }
        else
        {
            var badge = data.BuyType == CurrencyType.Money ? price : diamond;
            badge?.SetActive(true);
            if (badge?.transform.Find("Text")?.GetComponent<Text>() is { } label)
            {
                label.text = CostumeLook.PriceText(CostumeLook.Price(data));
            }
        }

        if (mToggle is not null)
        {
            mToggle.onValueChanged.RemoveAllListeners();
            mToggle.onValueChanged.AddListener(OnSelect);
            var tried = manager.tempDic.TryGetValue(data.Type, out var worn) && worn == index;
            selectBg?.SetActive(mToggle.isOn && tried);
            if (tried)
            {
                mToggle.isOn = true;
            }
        }

        isPlayAnm = true;
    }

    /// <summary>The toggle changed: the highlight follows it; when on, the screen tries the costume and updates the cart.</summary>
    public void OnSelect(bool isOn)
    {
        selectBg?.SetActive(isOn);
        if (!isOn || mData is not { } data)
        {
            return;
        }

        var manager = CostumeManager.GetInstance();
        var index = CostumeLook.ModelIndex(data);
        var isHave = manager.IsHaveCostume(data.ID);
        EventManager.OnTempChangeData.BroadCastEvent(data.Type, data.ID, index, isHave, manager.IsRoleWear(data.Type, index), isPlayAnm);
        EventManager.OnBuyCarItem.BroadCastEvent(data.Type, data.ID, isHave);
    }

    /// <summary>Listens for redraws from the moment the cell exists.</summary>
    protected override void Awake() => AutoRelease(EventManager.OnefreshItemState.Subscribe(ShowUI));
}
