using Housewarm.Engine;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Rendering;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.presentation;
using Housewarm.Game.role;

namespace Housewarm.Game.grid;

/// <summary>
/// The house's builder, one per level scene. It owns the floor grid, the rooms, the placed pieces and their
/// interaction points, knows the room being furnished and the piece being edited (the ghost), and turns the
/// player's fingers into placements while the placement screen is open.
/// Lifecycle: Awake (<see cref="Init"/>) registers with the level loader, makes the empty grid and lists and
/// becomes the house the family walks in (<see cref="RoleWorld.House"/>) until it is destroyed;
/// OnEnable/OnDisable add and remove the finger and bonus subscriptions; <see cref="SceneLoadComplete"/>
/// binds the camera and builds the house from the grid record; the scene's end destroys everything.
/// The public fields are the level scene's settings, read only.
/// </summary>
public sealed partial class GridBuildingSystem : SceneMonoSingleton<GridBuildingSystem>, IGridDrawSource, IRoleHouse
{
    /// <summary>Cells of the floor grid along x and along y, and the cell edge in world units (walls use it too).</summary>
    public int gridWidth = 30;

    public int gridHeight = 30;

    public float gridCellSize = 1;

    /// <summary>The floor grid's origin in cells: its world origin is (s·x, 0, s·y).</summary>
    public Vector2Int originPosIdxOffset = Vector2Int.zero;

    /// <summary>Walls are generated per room (doors and windows merged into them) and the room-drawing tool works.</summary>
    public bool isFreedomBuild;

    /// <summary>Layers touch rays hit (floors and walls); the furniture layer is added or taken out per gesture.</summary>
    public int mouseColliderLayerMask = BuildingLayers.MouseMask;

    /// <summary>One floor and one wallpaper object per room, in room-id order.</summary>
    public GameObject?[] floors = [];

    public GameObject?[] wallpapers = [];

    /// <summary>Floor cells where only carpets may lie: pillars, stairs.</summary>
    public List<Vector2Int> inEffectivePosList = [];

    /// <summary>Free building's two-cell wall segment and corner templates.</summary>
    public GameObject? wallSegment;

    public GameObject? wallCorner;

    /// <summary>Holds the wall models and their mesh merger.</summary>
    public GameObject? wallParent;

    /// <summary>Parent of every placed piece and of the ghost.</summary>
    public GameObject? placedObjRoot;

    private readonly List<Room> _roomsList = [];
    private readonly List<PlacedObj> _placedObjsList = [];
    private readonly List<InteractionInfo> _interactionInfosList = [];
    private Grid<GridObject>? _gridTotal;
    private PlacedObjConfigItem? _curPlacedObjConfig;
    private PlacedObj? _placedObjGhost;
    private Vector2Int _startClickPosIdx = Config.DefaultVector2Int;
    private Vector2Int _endClickPosIdx = Config.DefaultVector2Int;
    private int _roomIdx;
    private int _curOperateRoomIdx;
    private Camera? _mainCamera;
    private MyDragCamera? _dragCamera;
    private int _placedObjLayerId;
    private bool _isTouchingGhost;
    private FingerGestures? _gestures;

    public BuildMode BuildMode { get; set; }

    public IReadOnlyList<Room> RoomsList => _roomsList;

    /// <summary>Every confirmed piece of the level, except the doors and windows loaded with it.</summary>
    public IReadOnlyList<PlacedObj> PlacedObjsList => _placedObjsList;

    /// <summary>The usable interaction points of all placed pieces, for the characters.</summary>
    public IReadOnlyList<InteractionInfo> InteractionInfosList => _interactionInfosList;

    public Grid<GridObject>? GridTotal => _gridTotal;

    public Vector2Int StartClickPosIdx => _startClickPosIdx;

    public Vector2Int EndClickPosIdx => _endClickPosIdx;

    /// <summary>0-based index of the room being furnished; its room id is one more.</summary>
    public int CurOperateRoomIdx => _curOperateRoomIdx;

    public MyDragCamera? DragCamera => _dragCamera;

    /// <summary>The piece being created or edited; null when none.</summary>
    public PlacedObj? PlacedObjGhost => _placedObjGhost;

    /// <summary>The item being placed or edited.</summary>
    public PlacedObjConfigItem? CurPlacedObjConfig => _curPlacedObjConfig;

    /// <summary>A finger went down on the ghost and is dragging it.</summary>
    public bool IsTouchingGhost => _isTouchingGhost;

    /// <summary>The placement screen's operation panel while the screen is open; it registers and clears itself.</summary>
    public IPlacementOperatePanel? PlacementPanel { get; set; }

    /// <summary>The level has loaded: binds the player's camera and builds the house from the save.</summary>
    public override void SceneLoadComplete()
    {
        _mainCamera = RenderWorld.Of(Engine!).MainCamera;
        _dragCamera = _mainCamera?.GetComponent<MyDragCamera>();
        _dragCamera?.Init();
        InitSceneBySaveData();
    }

    /// <summary>Every frame of the level: only the development room tool reads the mouse, and only in its mode.</summary>
    public override void SceneUpdate(float dt)
    {
        if (BuildMode == BuildMode.CreateRoom)
        {
            CheckCreateRoom();
        }
    }

    /// <summary>The first room with that id, or null; the room tutorial points at rooms by id.</summary>
    public Room? GetRoomById(int roomId) => _roomsList.Find(r => r.RoomId == roomId);

    /// <summary>The room being furnished, or null when there are no rooms or the index lies outside them.</summary>
    public Room? GetCurOperateRoom() =>
        _curOperateRoomIdx >= 0 && _curOperateRoomIdx < _roomsList.Count ? _roomsList[_curOperateRoomIdx] : null;

    /// <summary>The creation step: registers with the level loader, then makes the empty grid and lists.</summary>
    protected override void Init()
    {
        base.Init();
        BuildingLayers.Register();
        BuildMode = BuildMode.Normal;
        _placedObjLayerId = BuildingLayers.PlacedObj;
        _startClickPosIdx = _endClickPosIdx = Config.DefaultVector2Int;
        _isTouchingGhost = false;
        _roomIdx = 0;
        _curOperateRoomIdx = 0;
        _roomsList.Clear();
        _placedObjsList.Clear();
        _interactionInfosList.Clear();
        var s = gridCellSize;
        var origin = new System.Numerics.Vector3(s * originPosIdxOffset.x, 0, s * originPosIdxOffset.y);
        _gridTotal = new Grid<GridObject>(gridWidth, gridHeight, s, origin, 0, GridType.OnXZ, (g, x, y) => new GridObject(g, x, y));
        RoleWorld.House = this;
    }

    /// <summary>The scene is going: the family no longer walks on this house's grid.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(RoleWorld.House, this))
        {
            RoleWorld.House = NoRoleHouse.Instance;
        }

        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        _gestures ??= FingerGestures.For(Engine!);
        _gestures.FingerTap += OnHandleFingerTap;
        _gestures.FingerDown += OnHandleFingerDown;
        _gestures.FingerUpdate += OnHandleFingerUpdate;
        EventManager.OnUpdateAllPropertyValue.AddEventHandler(ComfortCalculator.OnFurnComfortValue);
    }

    protected override void OnDisable()
    {
        if (_gestures is { } gestures)
        {
            gestures.FingerTap -= OnHandleFingerTap;
            gestures.FingerDown -= OnHandleFingerDown;
            gestures.FingerUpdate -= OnHandleFingerUpdate;
        }

        EventManager.OnUpdateAllPropertyValue.RemoveEventHandler(ComfortCalculator.OnFurnComfortValue);
    }

    private Grid<GridObject> Total => _gridTotal ?? throw new InvalidOperationException("The building system has no floor grid before Init.");
}
