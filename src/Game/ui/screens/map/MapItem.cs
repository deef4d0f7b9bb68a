using System.Globalization;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One house of the map: its picture, name, price and collections, and what the player can do with it now:
/// enter an owned house, buy the next one (when the level and the money allow), or only look at what is to
/// come. The buy button follows the money for as long as the row exists.
/// </summary>
public sealed partial class MapItem : UIFEventAutoRelease
{
    /// <summary>The state of a house for this player.</summary>
    public enum MapStatus
    {
        Owned = 0,
        CurLocated = 1,
        Locked = 2,
        CanUnlocked = 3,
        Inactive = 4,
    }

    public const string InactivePicture = "house_black_1";
    public const string OwnedPicturePrefix = "house_nor_";
    public const string LockedPicturePrefix = "house_grey_";
    public const string UnlockKindsKey = "解锁{0}套家具套装";
    public const string NeedLevelKey = "你需要升级到{0}级才能解锁这个房子";

    public int _id;
    public MapStatus _mapStatus;
    public MapConfigItem? _configItem;

    /// <summary>Set by the map when it creates the row: what the enter and buy buttons do.</summary>
    public Action<MapItem>? onEnter;
    public Action<MapItem>? onBuy;

    public int Id => _id;

    public MapStatus Status => _mapStatus;

    /// <summary>Called by the map for each row it creates.</summary>
    public void Init(int id)
    {
        _id = id;
        _configItem = MapConfig.MapConfigsDic.GetValueOrDefault(id);
        _mapStatus = MapStatusRules.CheckMapStatus(id);
        btnBuy?.onClick.AddListener(() => onBuy?.Invoke(this));
        btnEnter?.onClick.AddListener(() => onEnter?.Invoke(this));
        AutoRelease(EventManager.OnUpdateCurrencyData.Subscribe(UpdateBuyButton));
        OnUpdateItem();
    }

    /// <summary>The picture name for a house in <paramref name="status"/>.</summary>
    public static string PictureName(int id, MapStatus status) => status switch
    {
        MapStatus.Inactive => InactivePicture,
        MapStatus.Owned or MapStatus.CurLocated => OwnedPicturePrefix + id.ToString(CultureInfo.InvariantCulture),
        _ => LockedPicturePrefix + id.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The status line's text key and the mark shown beside it, or none for an inactive house.</summary>
    public static (string Key, string Mark)? StatusLook(MapStatus status) => status switch
    {
        MapStatus.Owned => ("已拥有", "imgOwnedMark"),
        MapStatus.CurLocated => ("当前所在", "imgOwnedMark"),
        MapStatus.Locked => ("已锁定", "imgLockedMark"),
        MapStatus.CanUnlocked => ("可购买", "imgUnLockedMark"),
        _ => null,
    };

    /// <summary>Redraws the row for its status; called once the row is set up.</summary>
    public void OnUpdateItem()
    {
        HideAll();
        if (imgHouse is not null && Global.GetResSprite(ImgResType.MapIcon, PictureName(_id, _mapStatus)) is { } picture)
        {
            imgHouse.sprite = picture;
        }

        var look = StatusLook(_mapStatus);
        nameGroup?.SetActive(look is not null && _configItem is not null);
        statusMarks?.gameObject.SetActive(look is not null);
        if (look is { } shown && _configItem is { } config)
        {
            ShowDetails(config, shown);
        }

        ShowStatusParts();
        UpdateBuyButton();
    }

    /// <summary>The buy button is usable only while the money covers the price; on every currency change.</summary>
    public void UpdateBuyButton()
    {
        if (btnBuy is not null && _configItem is not null)
        {
            btnBuy.interactable = GlobalSaveData.instance.GetMoney() >= _configItem.costNum;
        }
    }

    private void ShowDetails(MapConfigItem config, (string Key, string Mark) look)
    {
        PopupTexts.Set(txtName, PopupTexts.Get(config.name ?? ""));
        PopupTexts.Set(txtDes, PopupTexts.Get(config.des ?? ""));
        PopupTexts.Set(txtCost, Utils.GetFormatBigNum(config.costNum));
        var kinds = config.unlockKindIds ?? [];
        PopupTexts.Set(txtUnlockKinds, Format(UnlockKindsKey, kinds.Length));
        PopupTexts.Set(txtUnlockTip, Format(NeedLevelKey, config.unlockNeedLv));
        PopupTexts.Set(txtStatus, PopupTexts.Get(look.Key));
        for (var i = 0; statusMarks is not null && i < statusMarks.childCount; i++)
        {
            var mark = statusMarks.GetChild(i);
            mark.gameObject.SetActive(mark.name == look.Mark);
        }

        BuildKindIcons(kinds);
    }

    private static string Format(string key, float value) =>
        string.Format(CultureInfo.InvariantCulture, PopupTexts.Get(key), PopupTexts.Number(value));
}
