using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

/// <summary>
/// The scene component of every piece of furniture, carpet, wall fitting, door and window in a house, and of
/// the store's samples. It knows its item, its grid, origin cell and facing; computes the cells it covers and
/// the rotation and shift that keep a turned piece on them; shows the selection ghost and contact shadows;
/// plays its effect and animation while used; and offers the interaction points characters walk to.
/// The building system creates, moves and confirms pieces; characters use them.
/// </summary>
public sealed partial class PlacedObj : MonoBehaviour, IGridPlacedObj
{
    /// <summary>Where the models of placeable items are registered.</summary>
    public const string ModelFolder = "Prefabs/PlacedObj/";

    public static readonly int XzId = Shader.PropertyToID(LitProperties.XZ);
    public static readonly int InOutId = Shader.PropertyToID(LitProperties.InOut);

    /// <summary>On the store's floor and wallpaper samples: the plane that shows the pattern.</summary>
    public GameObject? goodsPlane;

    /// <summary>The room the piece stands in; 0 until confirmed.</summary>
    public int RoomId;

    /// <summary>The last origin at which the ghost could stand; (-1, -1) when it never could.</summary>
    public Vector2Int LastCanPlacePosIdx = Config.DefaultVector2Int;

    public GridType LastCanPlaceGridType;

    /// <summary>Where the piece stood before the current edit, for cancelling it.</summary>
    public Vector2Int BeforeOperatePosIdx;

    public GridType BeforeOperateGridType;

    public Dir BeforeOperateDir;

    /// <summary>A character is using the piece.</summary>
    public bool IsUsing;

    private PlacedObjConfigItem? _configItem;
    private Vector2Int _originIdxPos;
    private Dir _dir;
    private PlacedType _placedType;
    private GridType _gridType;
    private bool _isRedGhost;
    private Material? _material;
    private List<InteractionInfo> _interactionInfos = [];
    private GameObject? _fx;
    private Animator? _animator;

    public PlacedObjConfigItem ConfigItem =>
        _configItem ?? throw new InvalidOperationException($"{gameObject.name} has no item yet; pieces are made with PlacedObj.Create.");

    /// <summary>The origin cell on its grid: the footprint's lowest-x, lowest-y cell.</summary>
    public Vector2Int OriginIdxPos
    {
        get => _originIdxPos;
        set => _originIdxPos = value;
    }

    /// <summary>The facing; writing it turns the piece at once.</summary>
    public Dir Dir
    {
        get => _dir;
        set
        {
            _dir = value;
            ApplyRotation();
        }
    }

    public GridType GridType => _gridType;

    /// <summary>Writing it shows the selection overlay for <see cref="PlacedType.Selected"/> and hides it otherwise.</summary>
    public PlacedType PlacedType
    {
        get => _placedType;
        set
        {
            _placedType = value;
            if (value == PlacedType.Selected)
            {
                SetGhost(1, _isRedGhost ? 0 : 1);
            }
            else
            {
                SetGhost(0, 0);
            }
        }
    }

    /// <summary>Writing it shows the overlay in its blocked (red) or placeable look.</summary>
    public bool IsRedGhost
    {
        get => _isRedGhost;
        set
        {
            _isRedGhost = value;
            SetGhost(1, value ? 0 : 1);
        }
    }

    /// <summary>All interaction points of the piece, usable or not.</summary>
    public IReadOnlyList<InteractionInfo> InteractionInfos => _interactionInfos;

    /// <summary>
    /// Called by the building system for a new ghost and for every saved piece at level start: instantiates the
    /// item's model at <paramref name="worldPos"/>, turned for its grid and facing, and sets the piece up.
    /// A model missing from the resources is a content fault and fails the call.
    /// </summary>
    public static PlacedObj Create(PlacedObjConfigItem configItem, Vector2Int originIdxPos, Vector3 worldPos, Dir dir, GridType gridType)
    {
        var path = ModelFolder + configItem.prefabName;
        var template = GameContext.Resources.Load<GameObject>(path)
            ?? throw new InvalidOperationException($"The model {path} of item {configItem.id} is missing.");
        var obj = Attach(GameContext.Engine.Instantiate(template, worldPos, Euler.ToQuaternion(GetRotation(gridType, dir))));
        obj._configItem = configItem;
        obj._originIdxPos = originIdxPos;
        obj._dir = dir;
        obj._placedType = PlacedType.None;
        obj._gridType = gridType;
        obj._isRedGhost = false;
        obj.FindModelParts();
        obj.LastCanPlaceGridType = obj.BeforeOperateGridType = gridType;
        obj.BeforeOperatePosIdx = originIdxPos;
        obj.BeforeOperateDir = dir;
        obj.RoomId = 0;
        obj.LastCanPlacePosIdx = Config.DefaultVector2Int;
        obj.IsUsing = false;
        obj.CheckHaveCollider();
        obj.InitArtModelTransform();
        obj.InitTargetAndInteractionPoints();
        obj.StopAni();
        obj.ShowFX(false);
        return obj;
    }

    /// <summary>
    /// Called while a wall piece is dragged onto another wall: the piece takes that wall's plane and turning.
    /// Nothing happens when the grid type is unchanged.
    /// </summary>
    public void UpdateGridType(GridType gridType)
    {
        if (gridType == _gridType)
        {
            return;
        }

        _gridType = gridType;
        InitArtModelTransform();
        ApplyRotation();
    }

    /// <summary>Called when a ghost is cancelled or removed: the piece leaves the house.</summary>
    public void DestroySelf() => Engine?.Destroy(gameObject);

    /// <summary>Used by the store tutorial: opens the goods detail popup for this piece's item.</summary>
    public void ShowGoodsUIInGuide() => GoodsDetailScreen.Current.ShowGoodsDetail(ConfigItem);

    // A model made by the content loader may carry no component of its own yet; the piece adds it.
    private static PlacedObj Attach(GameObject root) => root.GetComponent<PlacedObj>() ?? root.AddComponent<PlacedObj>();

    private void ApplyRotation() => transform.rotation = Euler.ToQuaternion(GetRotation(_gridType, _dir));

    private void SetGhost(float xz, float inOut)
    {
        if (_material is null)
        {
            return;
        }

        _material.SetFloat(XzId, xz);
        _material.SetFloat(InOutId, inOut);
    }
}
