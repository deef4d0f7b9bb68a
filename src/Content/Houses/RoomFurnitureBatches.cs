using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Content.Houses;

/// <summary>
/// Keeps a full house within the draw budget: the placed pieces of each room (their models, blob shadows and wall
/// shadows) are merged per room and look, so a room costs a few draws instead of two or three per piece. A room is
/// merged again whenever its set of placed pieces changes: the placement calls announce every confirm, pick-up and
/// surface change, and a picked-up piece leaves its room's merge, so the ghost is drawn (and tinted) on its own.
/// Pieces with turning parts are left out, since their parts move while they are used, and so are the effects
/// shown while a piece is in use. A level manager registered after the building system, so the saved pieces exist
/// when it first merges.
/// </summary>
public sealed class RoomFurnitureBatches : MonoBehaviour, ISceneSingleton
{
    public GridBuildingSystem? building;

    private readonly Dictionary<int, (StaticBatch Batch, List<PlacedObj> Pieces)> _rooms = [];
    private readonly List<PlacedObj> _scratch = [];
    private Action? _onChanged;

    /// <summary>The level is up: merges every room.</summary>
    public void SceneLoadComplete() => Refresh();

    public void SceneUpdate(float dt)
    {
    }

    public void SceneLateUpdate(float dt)
    {
    }

    public void SceneDestroy()
    {
    }

    /// <summary>Merges again each room whose placed pieces are no longer the ones its merge holds.</summary>
    public void Refresh()
    {
        if (building is null || !IsAlive)
        {
            return;
        }

        foreach (var room in building.RoomsList)
        {
            _scratch.Clear();
            foreach (var piece in building.PlacedObjsList)
            {
                if (piece.RoomId == room.RoomId && piece.PlacedType == PlacedType.Placed && piece.IsAlive)
                {
                    _scratch.Add(piece);
                }
            }

            if (_rooms.TryGetValue(room.RoomId, out var merged))
            {
                if (merged.Pieces.SequenceEqual(_scratch))
                {
                    continue;
                }

                merged.Batch.Release();
            }

            var pieces = _scratch.ToList();
            var batch = StaticBatch.Of($"Room {room.RoomId} furniture", gameObject.scene!, () => Sources(pieces));
            _rooms[room.RoomId] = (batch, pieces);
        }
    }

    protected override void Awake() => LoadingManager.instance.AddMgr(this);

    protected override void OnEnable()
    {
        _onChanged ??= Refresh;
        EventManager.OnUpdateAllPlacementItemType.AddEventHandler(_onChanged);
    }

    protected override void OnDisable()
    {
        if (_onChanged is not null)
        {
            EventManager.OnUpdateAllPlacementItemType.RemoveEventHandler(_onChanged);
        }
    }

    // The still parts of each piece: everything it draws except its effects and any piece that turns parts.
    private static IEnumerable<MeshRenderer> Sources(List<PlacedObj> pieces)
    {
        foreach (var piece in pieces)
        {
            if (!piece.IsAlive || piece.gameObject.GetComponentInChildren<Engine.Animation.Animator>(includeInactive: true) is not null)
            {
                continue;
            }

            var fx = piece.transform.Find(PlacedObj.FxName);
            foreach (var renderer in piece.gameObject.GetComponentsInChildren<MeshRenderer>())
            {
                if (fx is null || !renderer.transform.IsChildOf(fx))
                {
                    yield return renderer;
                }
            }
        }
    }
}
