using Housewarm.Game.framework;

namespace Housewarm.Game.grid;

// Contact shadows on the walls a ground piece stands against.
public sealed partial class PlacedObj
{
    // By facing (Down, Left, Up, Right): the model side that looks at the low-x, low-y, high-x and high-y room edge.
    private static readonly PlacedObjShadowDir[][] SidesByEdge =
    [
        [PlacedObjShadowDir.Left, PlacedObjShadowDir.Front, PlacedObjShadowDir.Right, PlacedObjShadowDir.Back],
        [PlacedObjShadowDir.Front, PlacedObjShadowDir.Right, PlacedObjShadowDir.Back, PlacedObjShadowDir.Left],
        [PlacedObjShadowDir.Right, PlacedObjShadowDir.Back, PlacedObjShadowDir.Left, PlacedObjShadowDir.Front],
        [PlacedObjShadowDir.Back, PlacedObjShadowDir.Left, PlacedObjShadowDir.Front, PlacedObjShadowDir.Right],
    ];

    /// <summary>
    /// Called for ground pieces when they are loaded and whenever the ghost settles: shows the shadow sides
    /// that face the room edges the footprint touches. A corner piece shows two; a free-standing one none.
    /// </summary>
    public void ShowShadow(Room room, IReadOnlyList<Vector2Int> placedPosIdxList)
    {
        if (ConfigItem.posType != PlacedObjPosType.OnGround || ArtModel()?.Find(ShadowName) is not { } shadow)
        {
            return;
        }

        for (var i = 0; i < 4 && i < shadow.childCount; i++)
        {
            shadow.GetChild(i).gameObject.SetActive(false);
        }

        if (_dir is < Dir.Down or > Dir.Right)
        {
            return;
        }

        Global.GetMinAndMaxPlacedPoxIdx(placedPosIdxList, out var min, out var max);
        Span<bool> touches =
        [
            min.x <= room.OriginPosIdx.x,
            min.y <= room.OriginPosIdx.y,
            max.x >= room.MaxPosIdx.x,
            max.y >= room.MaxPosIdx.y,
        ];
        for (var edge = 0; edge < touches.Length; edge++)
        {
            var side = (int)SidesByEdge[edge][(int)_dir];
            if (touches[edge] && side < shadow.childCount)
            {
                shadow.GetChild(side).gameObject.SetActive(true);
            }
        }
    }
}
