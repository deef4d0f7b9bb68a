using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One furniture cell of the collection screens: picture, name and comfort. The screen it sits in decides what
/// ownership looks like: the handbook fades what is still missing, the kind detail fades and marks what is
/// already owned, the new-kinds list shows every piece alike.
/// </summary>
public sealed class FurnitureItem : MonoBehaviour
{
    /// <summary>The screen a cell is shown in.</summary>
    public enum UsedViewType
    {
        HandbookView = 0,
        KindDetailView = 1,
        NewKindsView = 2,
    }

    /// <summary>The opacity of a faded cell.</summary>
    public const float FadedAlpha = 0.5f;

    public Image? imgIcon;
    public Text? txtName;
    public Text? txtComfort;

    /// <summary>The comfort label's holder, shown only for pieces that add comfort.</summary>
    public GameObject? comfortPanel;

    public GameObject? ownedMark;

    /// <summary>Fades the whole cell.</summary>
    public CanvasGroup? group;

    /// <summary>The furniture on show.</summary>
    public int Id { get; private set; }

    /// <summary>Called by the kind rows and the kind detail pages as they create their cells.</summary>
    public void Init(int id, UsedViewType viewType)
    {
        Id = id;
        var config = PlacedObjConfig.GetPlacedConfigById(id);
        if (imgIcon is not null && Global.GetResSprite(ImgResType.PlacementIcon, config.iconName ?? "") is { } sprite)
        {
            imgIcon.sprite = sprite;
        }

        PopupTexts.Set(txtName, PopupTexts.Get(config.name ?? ""));
        var comfort = ComfortCalculator.GetActualComfortValue(config);
        PopupTexts.Set(txtComfort, PopupTexts.Number(comfort));
        comfortPanel?.SetActive(comfort > 0);
        ownedMark?.SetActive(false);

        var owned = GlobalSaveData.instance.IsOwnedHave(id);
        var faded = viewType switch
        {
            UsedViewType.HandbookView => !owned,
            UsedViewType.KindDetailView => owned,
            _ => false,
        };
        if (viewType == UsedViewType.KindDetailView && owned)
        {
            ownedMark?.SetActive(true);
        }

        if (group is not null)
        {
            group.alpha = faded ? FadedAlpha : 1f;
        }
    }
}
