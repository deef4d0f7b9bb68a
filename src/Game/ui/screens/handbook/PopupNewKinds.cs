using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// Shown when a new house is bought: the furniture collections it brings, from the kind ids given as the
/// screen's data, in that order.
/// </summary>
public sealed class PopupNewKinds : UIPopupBase
{
    public KindItem? kindItemPrefab;
    public Transform? content;
    public ScrollRect? scrollRect;
    public Button? btnClose;
    public Button? btnConfirm;

    private readonly KindRows _rows = new();

    /// <summary>The rows on show, top to bottom.</summary>
    public IReadOnlyList<KindItem> Rows => _rows.Rows;

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnClose?.onClick.AddListener(HideUI);
        btnConfirm?.onClick.AddListener(HideUI);
    }

    public override void OnPageStartShow()
    {
        var ids = GetUIData() as IEnumerable<int> ?? [];
        _rows.Fill(kindItemPrefab, content, ids, FurnitureItem.UsedViewType.NewKindsView);
        if (scrollRect is not null)
        {
            scrollRect.verticalNormalizedPosition = 1f;
        }
    }
}
