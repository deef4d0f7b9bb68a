using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One furniture collection in the handbook or the new-kinds list: its card, its bonus, and a panel of its
/// furniture that the open button unfolds under it (built on first opening, owned pieces first).
/// </summary>
public sealed class KindItem : MonoBehaviour
{
    public const float RowWidth = 660f;
    public const float ClosedHeight = 180f;
    public const float CellRowHeight = 255f;
    public const int CellsPerRow = 3;

    public KindCard? card;
    public Text? txtPropertyName;
    public Text? txtPropertyValue;
    public Button? btnOpen;

    /// <summary>Turned 180° while the panel is open.</summary>
    public Transform? imgArrow;

    /// <summary>Holds the furniture cells, below the card.</summary>
    public RectTransform? placementsPanel;

    /// <summary>The cell copied for each furniture of the kind; kept inactive in the template.</summary>
    public FurnitureItem? furnitureItemPrefab;

    public bool _isOpen;
    public float _placementsPanelHeight;
    public FurnitureItem.UsedViewType _usedViewType;

    private readonly List<FurnitureItem> _cells = [];
    private PlacementKindConfigItem? _config;

    /// <summary>The kind on show.</summary>
    public PlacementKindConfigItem? Config => _config;

    /// <summary>The furniture cells built so far (none until first opened).</summary>
    public IReadOnlyList<FurnitureItem> Cells => _cells;

    /// <summary>The panel's height for <paramref name="count"/> pieces: three to a line.</summary>
    public static float PanelHeight(int count) => MathF.Ceiling(count / (float)CellsPerRow) * CellRowHeight;

    /// <summary>The kind's furniture in panel order: owned pieces first, then by id.</summary>
    public static List<int> CellOrder(IEnumerable<int> ids)
    {
        var global = GlobalSaveData.instance;
        return ids.OrderBy(id => global.IsOwnedHave(id) ? 0 : 1).ThenBy(id => id).ToList();
    }

    /// <summary>Called by the screen that created the row: shows kind <paramref name="id"/> closed.</summary>
    public void Init(int id, FurnitureItem.UsedViewType usedViewType)
    {
        _config = PlacementKindConfig.GetPlacementDic()[id];
        _usedViewType = usedViewType;
        card?.Show(_config);
        PopupTexts.Set(txtPropertyName, PopupTexts.Get(Global.GetPropertyName(_config.kindType)) + ":");
        PopupTexts.Set(txtPropertyValue, Global.GetPropertySymbol(_config.kindType) + KindCard.Percent(_config.kindValue) + "%");
        btnOpen?.onClick.RemoveAllListeners();
        btnOpen?.onClick.AddListener(OnOpenClick);
        SetOpen(false);
    }

    /// <summary>The open button: unfolds or folds the furniture panel.</summary>
    public void OnOpenClick() => SetOpen(!_isOpen);

    private void SetOpen(bool open)
    {
        _isOpen = open;
        if (open && _cells.Count == 0 && _config is not null)
        {
            BuildCells(_config);
        }

        placementsPanel?.gameObject.SetActive(open);
        var height = open ? ClosedHeight + _placementsPanelHeight : ClosedHeight;
        ((RectTransform)transform).sizeDelta = new Vector2(RowWidth, height);
        if (imgArrow is not null)
        {
            imgArrow.localEulerAngles = new Vector3(0, 0, open ? 180f : 0f);
        }
    }

    private void BuildCells(PlacementKindConfigItem kind)
    {
        var ids = CellOrder(kind.GetPlacementIds());
        _placementsPanelHeight = PanelHeight(ids.Count);
        if (placementsPanel is not null)
        {
            placementsPanel.sizeDelta = new Vector2(placementsPanel.sizeDelta.X, _placementsPanelHeight);
        }

        if (furnitureItemPrefab is null || placementsPanel is null)
        {
            return;
        }

        foreach (var id in ids)
        {
            var cell = Engine!.Instantiate(furnitureItemPrefab.gameObject, placementsPanel).GetComponent<FurnitureItem>()!;
            cell.gameObject.SetActive(true);
            cell.Init(id, _usedViewType);
            _cells.Add(cell);
        }
    }
}
