using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The handbook, opened from the store: every furniture collection with the player's progress, complete ones
/// first, then the larger ones, then by id. Rebuilt each time it opens, so it always shows what is owned now.
/// </summary>
public sealed class PopupHandbook : UIPopupBase
{
    public KindItem? kindItemPrefab;
    public Transform? content;
    public ScrollRect? scrollRect;
    public Button? btnClose;

    private readonly KindRows _rows = new();

    /// <summary>The rows on show, top to bottom.</summary>
    public IReadOnlyList<KindItem> Rows => _rows.Rows;

    /// <summary>Every kind of the kind table in handbook order.</summary>
    public static List<int> SortedKindIds()
    {
        var global = GlobalSaveData.instance;
        return PlacementKindConfig.GetPlacementDic().Values
            .OrderByDescending(k => ((global.GetAllPlacementsInOnceKind(k.id) ? 1 : 0) * 10000) + (k.GetTotalItemCount() * 100) - k.id)
            .Select(k => k.id)
            .ToList();
    }

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnClose?.onClick.AddListener(HideUI);
    }

    public override void OnPageStartShow()
    {
        _rows.Fill(kindItemPrefab, content, SortedKindIds(), FurnitureItem.UsedViewType.HandbookView);
        if (scrollRect is not null)
        {
            scrollRect.verticalNormalizedPosition = 1f;
        }
    }
}
