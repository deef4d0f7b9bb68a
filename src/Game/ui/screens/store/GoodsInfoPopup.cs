using System.Globalization;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.economy;
using Housewarm.Game.economy.store;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// What the goods popups share: the item's icon, name, its collection's name and description, how much of the
/// collection is owned, and the comfort it brings. Each show reads the item from the popup's data.
/// </summary>
public abstract class GoodsInfoPopup : UIPopupBase
{
    /// <summary>Where the placement icons are registered, one sprite per icon name.</summary>
    public const string IconFolder = "Image/PlacementIcon/";

    public Image? imgGoodsIcon;
    public Text? txtGoodsName;
    public Text? txtGoodsDes;
    public Text? txtComfortValue;
    public Text? txtKindName;
    public ProgressBar? proCurOwned;
    public Text? txtOwnedNum;

    protected PlacedObjConfigItem? _configItem;
    protected PlacementKindConfigItem? _kindConfig;

    /// <summary>The item shown, from the last show.</summary>
    public PlacedObjConfigItem? ConfigItem => _configItem;

    /// <summary>The placement icon of an item, as the shelves and the placement view show it.</summary>
    public static Sprite? GoodsIcon(PlacedObjConfigItem item) =>
        item.iconName is { Length: > 0 } icon ? GameContext.Resources.Load<Sprite>(IconFolder + icon) : null;

    /// <summary>The popup's data as the item it shows; anything else is a caller's mistake.</summary>
    protected PlacedObjConfigItem ReadItem() =>
        GetUIData() as PlacedObjConfigItem
        ?? throw new InvalidOperationException($"{gameObject.name} is opened with a {GetUIData()?.GetType().Name ?? "null"}, not a goods item.");

    /// <summary>Fills every shared field for <paramref name="item"/>; <paramref name="kindName"/> is the collection line as the popup writes it.</summary>
    protected void FillGoodsInfo(PlacedObjConfigItem item, Func<string, string> kindName)
    {
        var text = TextManager.instance;
        _configItem = item;
        _kindConfig = PlacementKindConfig.GetKindItemByPlacementId(item.id)
            ?? throw new InvalidOperationException($"Goods item {item.id} belongs to no collection.");
        if (imgGoodsIcon is not null)
        {
            imgGoodsIcon.sprite = GoodsIcon(item);
        }

        SetText(txtGoodsName, text.GetText(item.name ?? ""));
        SetText(txtKindName, kindName(text.GetText(_kindConfig.name ?? "") + text.GetText(StoreTexts.Suit)));
        SetText(txtGoodsDes, text.GetText(_kindConfig.des ?? ""));
        var total = _kindConfig.GetTotalItemCount();
        var owned = GlobalSaveData.instance.GetOwnedPlacementCountByKindId(_kindConfig.id);
        if (proCurOwned is not null)
        {
            proCurOwned.ResetToMin();
            proCurOwned.minValue = 0;
            proCurOwned.maxValue = total;
            proCurOwned.value = owned;
        }

        SetText(txtOwnedNum, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, total));
        var comfort = item.GetActualComfortValue(IncomeManager.instance.GetGetPropertyValueByType(PropertyType.FurnitureLarity));
        SetText(txtComfortValue, StorePrices.Format(comfort));
        txtComfortValue?.transform.parent?.gameObject.SetActive(comfort > 0);
    }

    protected static void SetText(Text? label, string value)
    {
        if (label is not null)
        {
            label.text = value;
        }
    }
}
