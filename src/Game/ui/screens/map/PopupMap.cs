using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The house map, opened from the main view: the houses from the highest at the top down to the first, each
/// owned, current, buyable, locked or still to come. Opening glides the list to the house to buy or, failing
/// that, to the current one. Rebuilt at each opening, so every row reads the latest money and level.
/// </summary>
public sealed class PopupMap : UIPopupBase
{
    public MapItem? mapItemPrefab;
    public Transform? content;
    public ScrollViewNevigation? navigation;
    public Button? btnClose;

    /// <summary>The row the list glides to once the popup has opened; -1 when none qualifies.</summary>
    public int _curLocatedIdx = -1;

    private readonly List<MapItem> _rows = [];

    /// <summary>A row's object name: one per house, so a guide step or a test can point at one house's buttons by path.</summary>
    public static string RowName(int id) => "MapItem" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The rows on show, top to bottom.</summary>
    public IReadOnlyList<MapItem> Rows => _rows;

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnClose?.onClick.AddListener(HideUI);
    }

    public override void OnPageStartShow()
    {
        foreach (var row in _rows)
        {
            row.gameObject.SetActive(false);
            Engine?.Destroy(row.gameObject);
        }

        _rows.Clear();
        _curLocatedIdx = -1;
        if (mapItemPrefab is null || content is null)
        {
            return;
        }

        var ids = MapStatusRules.ShownIds();
        for (var i = ids.Count - 1; i >= 0; i--)
        {
            var row = Engine!.Instantiate(mapItemPrefab.gameObject, content).GetComponent<MapItem>()!;
            row.gameObject.SetActive(true);
            row.gameObject.name = RowName(ids[i]);
            row.onBuy = item => HouseMove.Buy(item.Id);
            row.onEnter = item => HouseMove.OnChangeHouse(item.Id, false);
            row.Init(ids[i]);
            if (_curLocatedIdx < 0 && row.Status is MapItem.MapStatus.CanUnlocked or MapItem.MapStatus.CurLocated)
            {
                _curLocatedIdx = _rows.Count;
            }

            _rows.Add(row);
        }
    }

    /// <summary>Once opened, the list glides to the house that matters now.</summary>
    public override void OnPageFinishShow()
    {
        if (_curLocatedIdx >= 0 && _curLocatedIdx < _rows.Count)
        {
            navigation?.Nevigate((RectTransform)_rows[_curLocatedIdx].transform);
        }
    }
}
