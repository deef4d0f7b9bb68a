using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One row of the seven-day popup: the day, the reward's name, description and picture, the today mark and,
/// for days already collected, the collected overlay.
/// </summary>
public sealed class DayItem : MonoBehaviour
{
    /// <summary>Folder of the furniture pictures.</summary>
    public const string PlacementIconFolder = "Image/PlacementIcon/";

    /// <summary>The picture of a diamond reward.</summary>
    public const string DiamondIconPath = "Image/SevenDay/0";

    public Text? txtDay;
    public Text? txtName;
    public Text? txtDes;
    public Image? imgIcon;

    /// <summary>The mark behind the row: <see cref="todaySprite"/> on today's row, <see cref="otherDaySprite"/> elsewhere.</summary>
    public Image? imgToday;
    public Sprite? todaySprite;
    public Sprite? otherDaySprite;

    /// <summary>The mark's tint on today's row and on the others.</summary>
    public Color todayColor = Color.white;
    public Color otherDayColor = Color.white;

    /// <summary>Shown over rows whose reward was collected.</summary>
    public GameObject? collected;

    /// <summary>The row's reward.</summary>
    public SevenDayConfigData? mConfig;

    /// <summary>True when the row is today's reward.</summary>
    public bool isSelect;

    /// <summary>Called by the popup on each show, with the row's record of the current stage.</summary>
    public void Init(SevenDayConfigData config)
    {
        mConfig = config;
        isSelect = false;
        Show();
    }

    private void Show()
    {
        var config = mConfig!;
        var text = TextManager.instance;
        PopupTexts.Set(txtDay, text.GetTextFormat("第{0}天", config.id));
        PopupTexts.Set(txtName, text.GetText(config.name ?? ""));
        PopupTexts.Set(txtDes, text.GetText(config.description ?? ""));
        if (imgIcon is not null && GameContext.Resources.Load<Sprite>(IconPath(config)) is { } icon)
        {
            imgIcon.sprite = icon;
        }

        var today = SevenDaySaveData.instance.GetDay();
        isSelect = config.id == today;
        if (imgToday is not null)
        {
            imgToday.sprite = (isSelect ? todaySprite : otherDaySprite) ?? imgToday.sprite;
            imgToday.color = isSelect ? todayColor : otherDayColor;
        }

        collected?.SetActive(config.id < today);
    }

    /// <summary>The picture of a reward: the furniture's icon, or the diamond picture.</summary>
    public static string IconPath(SevenDayConfigData config) =>
        config.typeID != 0 ? PlacementIconFolder + PlacedObjConfig.GetPlacedConfigById(config.typeID).iconName : DiamondIconPath;
}
