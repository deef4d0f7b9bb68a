using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

// The tabs, the kind filter buttons and the pages of item tiles.
public sealed partial class PlacementView
{
    /// <summary>The paged list; its content is <see cref="placementContent"/>.</summary>
    public PageView? placedObjPageView;

    /// <summary>Parent of the pages (pooled page cells, each holding up to eight pooled tiles).</summary>
    public Transform? placementContent;

    /// <summary>Parent of the three tab toggles, in tab order; each has a "Select" and an "UnSelect" child.</summary>
    public Transform? toggleGroup;

    /// <summary>Parent of the kind buttons; it also carries their toggle group.</summary>
    public Transform? kindsContent;

    /// <summary>The kind button copied once per kind.</summary>
    public GameObject? kindItemTemplate;

    private readonly List<ChooseKindItem> _kindItems = [];
    private int _curKindId;
    private PlacementChooseType _curChooseType;

    /// <summary>The kind listed (0 = every kind; −1 before the first list).</summary>
    public int CurKindId => _curKindId;

    public PlacementChooseType CurChooseType => _curChooseType;

    public IReadOnlyList<ChooseKindItem> KindItems => _kindItems;

    /// <summary>The pages of the current list, in order.</summary>
    public IEnumerable<Transform> Pages => placementContent?.Children ?? [];

    /// <summary>Every tile of the current list, page by page.</summary>
    public IEnumerable<PlacementItem> Tiles => Pages.SelectMany(p => p.Children).Select(t => t.GetComponent<PlacementItem>()).OfType<PlacementItem>();

    /// <summary>
    /// A tab toggle changed: each tab shows its selected face exactly while on, and a newly chosen tab lists
    /// every kind of its items from the first page.
    /// </summary>
    public void OnToggleSwitch(int idx, bool isOn)
    {
        if (toggleGroup is null)
        {
            return;
        }

        for (var i = 0; i < toggleGroup.childCount; i++)
        {
            var tab = toggleGroup.GetChild(i);
            var on = tab.GetComponent<Toggle>()?.isOn ?? false;
            tab.Find("Select")?.gameObject.SetActive(on);
            tab.Find("UnSelect")?.gameObject.SetActive(!on);
        }

        if (isOn && idx != (int)_curChooseType)
        {
            _curKindId = 0;
            _curChooseType = (PlacementChooseType)idx;
            UpdateKindItems();
            UpdatePlacementItems(0, true);
        }
    }

    /// <summary>Shows the kind buttons of the kinds among the current tab's owned items, hides the rest, and switches them all off.</summary>
    public void UpdateKindItems()
    {
        var owned = GetOwnedKindIds(GlobalSaveData.instance.GetPlacementIdsByChooseType(_curChooseType, 0));
        foreach (var kind in _kindItems)
        {
            kind.gameObject.SetActive(owned.Contains(kind.KindId));
        }

        foreach (var kind in _kindItems)
        {
            if (kind.toggle is { isOn: true } toggle)
            {
                toggle.isOn = false;
            }
        }
    }

    /// <summary>The distinct kinds of <paramref name="ids"/> in item order; items outside every kind are logged and skipped.</summary>
    public static List<int> GetOwnedKindIds(IEnumerable<int> ids)
    {
        var kinds = new List<int>();
        foreach (var id in ids)
        {
            if (PlacementKindConfig.GetKindItemByPlacementId(id) is not { } kind)
            {
                Log.Info($"GetOwnedKindIds === kindConfig is null === placementId:{id}");
                continue;
            }

            if (!kinds.Contains(kind.id))
            {
                kinds.Add(kind.id);
            }
        }

        return kinds;
    }

    /// <summary>
    /// Rebuilds the pages for kind <paramref name="kindId"/> of the current tab (nothing when it is already listed,
    /// unless forced): the old pages and tiles go back to the pool, then one page per eight items, or one
    /// empty page, and the page view starts again on the first.
    /// </summary>
    public void UpdatePlacementItems(int kindId, bool bForceUpdate)
    {
        if (kindId == _curKindId && !bForceUpdate)
        {
            return;
        }

        _curKindId = kindId;
        if (placementContent is null)
        {
            return;
        }

        var pool = ObjectPoolManager.GetInstance();
        CollectPages(pool);
        var ids = GlobalSaveData.instance.GetPlacementIdsByChooseType(_curChooseType, kindId);
        const int perPage = Config.PlacementViewMaxItemNumOnePage;
        var pages = Math.Max(1, (ids.Count + perPage - 1) / perPage);
        for (var j = 0; j < pages; j++)
        {
            var page = pool.GetGameObjectByType(ObjectPoolType.PlacementViewPageItem).transform;
            page.SetParent(placementContent, false);
            for (var k = j * perPage; k < Math.Min(ids.Count, (j + 1) * perPage); k++)
            {
                var tile = pool.GetGameObjectByType(ObjectPoolType.PlacementViewPlacementItem);
                tile.transform.SetParent(page, false);
                tile.GetComponent<PlacementItem>()?.Init(ids[k]);
            }
        }

        placedObjPageView?.Init();
    }

    /// <summary>After a purchase of an item of tab <paramref name="chooseType"/>: that tab's kinds and list again.</summary>
    public void OnUpdatePlacementView(int chooseType)
    {
        if (chooseType == (int)_curChooseType)
        {
            UpdateKindItems();
            UpdatePlacementItems(_curKindId, true);
        }
    }

    /// <summary>After any placement change or room switch: every tile works out its state again.</summary>
    public void OnUpdateAllPlacementItemType()
    {
        foreach (var tile in Tiles)
        {
            if (tile.ConfigItem is { } item)
            {
                tile.OnUpdatePlacementItemType(item.id);
            }
        }
    }

    // Each tab toggle reports with its place among its siblings.
    private void WireTabs()
    {
        if (toggleGroup is null)
        {
            return;
        }

        for (var i = 0; i < toggleGroup.childCount; i++)
        {
            var idx = i;
            toggleGroup.GetChild(i).GetComponent<Toggle>()?.onValueChanged.AddListener(isOn => OnToggleSwitch(idx, isOn));
        }
    }

    // One button per kind of the table, in the table's order, made once.
    private void CreateKindItems()
    {
        if (kindsContent is null || kindItemTemplate is null)
        {
            return;
        }

        var group = kindsContent.GetComponent<ToggleGroup>();
        foreach (var id in PlacementKindConfig.PlacementKindConfigsDic.Keys)
        {
            var copy = Engine!.Instantiate(kindItemTemplate, kindsContent);
            copy.name = "Kind" + id;
            copy.SetActive(true);
            if (copy.GetComponent<ChooseKindItem>() is { } kind)
            {
                kind.Init(id, group, UpdatePlacementItems);
                _kindItems.Add(kind);
            }
        }
    }

    // Pages and their tiles go back to the pool, last first, so the pool hands them out in the same order again.
    private void CollectPages(ObjectPoolManager pool)
    {
        var pages = Pages.ToList();
        for (var j = pages.Count - 1; j >= 0; j--)
        {
            var tiles = pages[j].Children.ToList();
            for (var k = tiles.Count - 1; k >= 0; k--)
            {
                pool.CollectObject(ObjectPoolType.PlacementViewPlacementItem, tiles[k].gameObject);
            }

            pool.CollectObject(ObjectPoolType.PlacementViewPageItem, pages[j].gameObject);
        }
    }
}
