using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Physics;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.role;

namespace Housewarm.Game.economy.store;

/// <summary>
/// The store beside the house: its shelf positions, the selection they show (drawn again every 300 seconds), the
/// purchase record and the ground grid the main role walks on while the player shops. One per run: the store
/// scene's object carries it, with its settings filled in, and keeps it across level loads. Lifecycle: Awake runs
/// <see cref="Init"/> (grid, obstacles, disabled); the store screens enable it on entry and disable it on exit.
/// </summary>
public sealed partial class StoreManager : MonoSingleton<StoreManager>, IRoleStore
{
    /// <summary>Where the store stands; the camera glides here when the store opens.</summary>
    public Vector3 sceneModelPos;

    /// <summary>Where the main role is put when it enters the store.</summary>
    public Transform? roleStartPos;

    /// <summary>The spots the main role browses while in the store.</summary>
    public Transform[] interactPoses = [];

    public int gridWidth = 30;
    public int gridHeight = 30;
    public float gridCellSize = 1f;

    /// <summary>Layers a tap in the store can hit: the samples on the shelves.</summary>
    public int mouseColliderLayerMask = Physics.AllLayers;

    /// <summary>Its children, in order, are the shelf positions (0 to 7 money, the rest diamonds).</summary>
    public Transform? goodsPosRoot;

    public StoreGridObstacle[] gridObstacles = [];

    private Camera? _mainCamera;
    private int _maxRefreshCount;
    private bool _isFirstEnter;
    private bool _isEnabled;
    private Grid<GridObject>? _gridStore;

    /// <summary>Draws the selection; tests seed it.</summary>
    public Random Random { get; set; } = new();

    /// <summary>The store's ground grid, for the roles' path finding while the player shops.</summary>
    public Grid<GridObject> GridStore => _gridStore ?? throw new InvalidOperationException("The store grid is built when the store is created.");

    /// <summary>How many shelf positions the store has.</summary>
    public int MaxRefreshCount => _maxRefreshCount;

    /// <summary>True while the store screen is open.</summary>
    public bool IsEnabled => _isEnabled;

    /// <summary>The shelf positions, in order.</summary>
    public IReadOnlyList<GoodsPosItem> GoodsPositions =>
        goodsPosRoot is null ? [] : [.. goodsPosRoot.Children.Select(c => c.GetComponent<GoodsPosItem>()).OfType<GoodsPosItem>()];

    Transform? IRoleStore.RoleStartPos => roleStartPos;

    IReadOnlyList<Transform> IRoleStore.InteractPoses => interactPoses;

    Grid<GridObject>? IRoleStore.StoreGrid => _gridStore;

    /// <summary>The store screens' entry and exit: on enabling, the first time in a run, the goods come up; then taps open samples.</summary>
    public void SetEnable(bool enable)
    {
        _isEnabled = enable;
        var gestures = FingerGestures.For(Engine!);
        if (enable)
        {
            if (_isFirstEnter)
            {
                _isFirstEnter = false;
                ShowGoodsOnFirstEnter();
            }

            gestures.FingerTap -= OnHandleFingerTap;
            gestures.FingerTap += OnHandleFingerTap;
        }
        else
        {
            gestures.FingerTap -= OnHandleFingerTap;
        }

        foreach (var position in GoodsPositions)
        {
            position.UpdateShowPrice();
        }
    }

    /// <summary>A tap while the store is open: a sample on a shelf opens its detail popup; the sold-out model and the UI do nothing.</summary>
    public void OnHandleFingerTap(Finger finger)
    {
        _mainCamera ??= RenderWorld.Of(Engine!).MainCamera;
        if (_mainCamera is null || finger.StartedOverGui || FingerGestures.For(Engine!).IsOverGui(finger.ScreenPosition))
        {
            return;
        }

        var (origin, direction) = _mainCamera.ScreenPointToRay(finger.ScreenPosition);
        if (Engine!.Raycast(new Ray(origin, direction), out var hit, Config.RayLength, mouseColliderLayerMask)
            && hit.collider?.gameObject.GetComponentInParent<PlacedObj>() is { } sample)
        {
            StoreHooks.Screens.ShowGoodsDetail(sample.ConfigItem);
        }
    }

    protected override void Init()
    {
        Engine!.DontDestroyOnLoad(transform.root.gameObject);
        // Counted by the positions themselves, so a stray child under the root cannot shift the shelves.
        _maxRefreshCount = GoodsPositions.Count;
        _isFirstEnter = true;
        transform.position = sceneModelPos;
        _isEnabled = false;
        BuildGrid();
        RoleWorld.Store = this;
    }

    protected override void OnDestroy()
    {
        if (Engine is { } engine)
        {
            FingerGestures.For(engine).FingerTap -= OnHandleFingerTap;
        }

        if (ReferenceEquals(RoleWorld.Store, this))
        {
            RoleWorld.Store = null;
        }

        base.OnDestroy();
    }

    private void ShowGoodsOnFirstEnter()
    {
        var global = savedata.GlobalSaveData.instance;
        if (global.Data.LeftRefreshStoreTime <= 0)
        {
            OnRefreshNewGoods();
            global.Data.LeftRefreshStoreTime = Config.StoreRefreshIntervalTime;
            EventManager.OnUpdateStoreRefreshBtn.BroadCastEvent();
        }
        else
        {
            InitLastRefreshedGoods();
        }
    }
}
