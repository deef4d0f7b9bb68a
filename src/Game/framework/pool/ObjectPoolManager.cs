using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.savedata;

namespace Housewarm.Game.framework;

/// <summary>
/// Ready-made, inactive list cells for the placement view and the profession screen, so rebuilding a list
/// takes cells from a queue instead of instantiating them. The pools are filled once, during the first level
/// load after start; the manager survives scene loads, so later loads find them filled.
/// </summary>
public sealed class ObjectPoolManager : MonoSingleton<ObjectPoolManager>
{
    /// <summary>The cell template of each pool type, by resource path.</summary>
    public static readonly IReadOnlyList<string> TemplatePaths =
    [
        "Prefabs/Item/PlacementView/PlacementPageItem",
        "Prefabs/Item/PlacementView/PlacementItem",
        "Prefabs/Item/Profession/PartyItem",
        "Prefabs/Item/Profession/ProFurnitureItem",
    ];

    private readonly int[] _initNums = [24, 180, 50, 10];
    private Dictionary<ObjectPoolType, Queue<GameObject>> _objPoolDic = [];

    /// <summary>False until the pools have been filled.</summary>
    public bool IsInitDone { get; private set; }

    /// <summary>The planned size of each pool; the first two follow the owned items when the pools are filled.</summary>
    public IReadOnlyList<int> InitNums => _initNums;

    /// <summary>How many cells wait in the pool of <paramref name="type"/>.</summary>
    public int Count(ObjectPoolType type) => _objPoolDic.TryGetValue(type, out var pool) ? pool.Count : 0;

    /// <summary>
    /// Called during the first level load: fills every pool, sized by the owned items (one page cell per eight
    /// items, one item cell each) and fixed sizes for the profession cells.
    /// </summary>
    public void InitObjectPools()
    {
        _objPoolDic = [];
        var owned = GlobalSaveData.instance.Data.OwnedPlacementIds.Count;
        _initNums[(int)ObjectPoolType.PlacementViewPageItem] = (owned + Config.PlacementViewMaxItemNumOnePage - 1) / Config.PlacementViewMaxItemNumOnePage;
        _initNums[(int)ObjectPoolType.PlacementViewPlacementItem] = owned;
        var missing = MissingTemplates();
        if (missing.Count > 0)
        {
            Log.Warning($"列表格子模板缺失: {string.Join(", ", missing)}");
        }

        for (var i = 0; i < (int)ObjectPoolType.TotalCount; i++)
        {
            var type = (ObjectPoolType)i;
            var pool = new Queue<GameObject>(_initNums[i]);
            for (var n = 0; n < _initNums[i] && !missing.Contains(TemplatePaths[i]); n++)
            {
                if (NewCell(type) is not { } cell)
                {
                    break;
                }

                cell.SetActive(false);
                pool.Enqueue(cell);
            }

            _objPoolDic[type] = pool;
        }

        IsInitDone = true;
    }

    /// <summary>
    /// A cell for a list being rebuilt: the oldest pooled one, activated, or a new active one when the pool is
    /// empty. The caller moves it into its list and gives it back with <see cref="CollectObject"/>.
    /// </summary>
    public GameObject GetGameObjectByType(ObjectPoolType type)
    {
        if (_objPoolDic.TryGetValue(type, out var pool) && pool.TryDequeue(out var cell))
        {
            cell.SetActive(true);
            return cell;
        }

        return NewCell(type) ?? throw new InvalidOperationException($"No cell template for {type} at {TemplatePaths[(int)type]}.");
    }

    /// <summary>Called when a list is rebuilt: the cell goes back to the end of its pool, under this manager, inactive.</summary>
    public void CollectObject(ObjectPoolType type, GameObject obj)
    {
        if (!_objPoolDic.TryGetValue(type, out var pool))
        {
            pool = new Queue<GameObject>();
            _objPoolDic[type] = pool;
        }

        obj.transform.SetParent(transform, false);
        obj.SetActive(false);
        pool.Enqueue(obj);
    }

    protected override void Init() => Engine!.DontDestroyOnLoad(gameObject);

    // The screens whose cells are not built yet leave their pools empty; one line names them all.
    private static List<string> MissingTemplates()
    {
        var resources = GameContext.Resources;
        return [.. TemplatePaths.Where(path => !resources.List(path[..path.LastIndexOf('/')]).Contains(path, StringComparer.Ordinal))];
    }

    private GameObject? NewCell(ObjectPoolType type)
    {
        var path = TemplatePaths[(int)type];
        var template = GameContext.Resources.Load<GameObject>(path);
        if (template is null)
        {
            Log.Warning($"列表格子模板缺失: {path}");
            return null;
        }

        return Engine!.Instantiate(template, transform);
    }
}
