using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One furniture collection in detail, opened from the goods detail with the kind record as its data: the
/// kind's card, its bonus and its furniture in pages of six (owned pieces marked), turned by dragging or by
/// the arrows.
/// </summary>
public sealed class PopupKindDetail : UIPopupBase
{
    public const int MaxNumOnePage = 6;

    public KindCard? card;
    public Text? txtPropertyValue;
    public PageView? pageView;

    /// <summary>The scroll content the pages are put in.</summary>
    public Transform? pageContent;

    /// <summary>The page copied for each page; kept inactive in the template.</summary>
    public GameObject? pagePrefab;
    public FurnitureItem? furnitureItemPrefab;
    public Button? btnClose;
    public Button? btnLeft;
    public Button? btnRight;

    private readonly List<GameObject> _pages = [];

    /// <summary>The pages on show, each holding its furniture cells.</summary>
    public IReadOnlyList<GameObject> Pages => _pages;

    /// <summary>How many cells each page holds for <paramref name="count"/> pieces; one empty page for none.</summary>
    public static List<int> PageSizes(int count)
    {
        if (count <= 0)
        {
            return [0];
        }

        var pages = (count + MaxNumOnePage - 1) / MaxNumOnePage;
        return Enumerable.Range(0, pages).Select(p => Math.Min(MaxNumOnePage, count - (p * MaxNumOnePage))).ToList();
    }

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnClose?.onClick.AddListener(HideUI);
        btnLeft?.onClick.AddListener(() => pageView?.SetIndexMove(pageView.currentPageIndex - 1));
        btnRight?.onClick.AddListener(() => pageView?.SetIndexMove(pageView.currentPageIndex + 1));
    }

    public override void OnPageStartShow()
    {
        if (GetUIData() is not PlacementKindConfigItem kind)
        {
            return;
        }

        card?.Show(kind);
        PopupTexts.Set(txtPropertyValue, "+" + KindCard.Percent(kind.kindValue) + "%");
        BuildPages(kind.GetPlacementIds());
        pageView?.Init();
    }

    private void BuildPages(IReadOnlyList<int> ids)
    {
        foreach (var page in _pages)
        {
            page.SetActive(false);
            Engine?.Destroy(page);
        }

        _pages.Clear();
        if (pagePrefab is null || pageContent is null)
        {
            return;
        }

        var next = 0;
        foreach (var size in PageSizes(ids.Count))
        {
            var page = Engine!.Instantiate(pagePrefab, pageContent);
            page.SetActive(true);
            for (var i = 0; i < size && furnitureItemPrefab is not null; i++)
            {
                var cell = Engine.Instantiate(furnitureItemPrefab.gameObject, page.transform).GetComponent<FurnitureItem>()!;
                cell.gameObject.SetActive(true);
                cell.Init(ids[next++], FurnitureItem.UsedViewType.KindDetailView);
            }

            _pages.Add(page);
        }
    }
}
