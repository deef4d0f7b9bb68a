using System.Globalization;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// One item tile of the placement view: the item's picture, its comfort, and a marker when its piece stands in
/// this room or another. Tiles come from the object pool; the view calls <see cref="Init"/> each time one is
/// laid on a page, and <see cref="OnUpdatePlacementItemType"/> after every placement change and room switch.
/// </summary>
public sealed class PlacementItem : MonoBehaviour
{
    /// <summary>How faded a tile's picture is while its piece stands somewhere.</summary>
    public const float PlacedIconAlpha = 0.4f;

    public Image? imgIcon;
    public GameObject? imgPlaced;
    public GameObject? imgOtherRoom;
    public Text? txtComfortValue;

    /// <summary>The tile's button; a pooled copy keeps no listeners, so the click is wired on Awake.</summary>
    public MyButton? button;

    private PlacementItemType _itemType;

    public PlacedObjConfigItem? ConfigItem { get; private set; }

    public PlacementItemType ItemType => _itemType;

    /// <summary>Called when the tile is laid on a page: picture, then state and comfort.</summary>
    public void Init(int id)
    {
        ConfigItem = PlacedObjConfig.GetPlacedConfigById(id);
        if (imgIcon is not null)
        {
            imgIcon.sprite = GameContext.Resources.Load<Sprite>(PlacementSpritePaths.Icon(ConfigItem.iconName));
        }

        OnUpdatePlacementItemType(id);
    }

    /// <summary>
    /// Called for every tile when a piece is placed, picked up or removed, a surface laid or the room switched;
    /// ignored unless <paramref name="id"/> is this tile's item. A piece being edited is not in the save, so it
    /// reads as not placed.
    /// </summary>
    public void OnUpdatePlacementItemType(int id)
    {
        if (ConfigItem is not { } item || item.id != id)
        {
            return;
        }

        _itemType = StateOf(item, RoomId(), _itemType);
        imgOtherRoom?.SetActive(_itemType == PlacementItemType.PlacedOtherRoom);
        imgPlaced?.SetActive(_itemType == PlacementItemType.PlacedThisRoom);
        if (imgIcon is not null)
        {
            imgIcon.color = imgIcon.color.WithAlpha(_itemType == PlacementItemType.NoPlaced ? 1f : PlacedIconAlpha);
        }

        if (txtComfortValue is not null)
        {
            var comfort = ComfortCalculator.GetActualComfortValue(item);
            txtComfortValue.text = string.Format(CultureInfo.InvariantCulture, "{0}", comfort);
            txtComfortValue.transform.parent?.gameObject.SetActive(comfort > 0);
        }
    }

    /// <summary>
    /// The state of <paramref name="item"/> with room <paramref name="roomId"/> being furnished. Floors and
    /// wallpapers are "here" when laid in that room; without a record for the room they keep
    /// <paramref name="before"/>. Other pieces follow their first saved entry in the current house.
    /// </summary>
    public static PlacementItemType StateOf(PlacedObjConfigItem item, int roomId, PlacementItemType before)
    {
        var save = GridSaveData.instance;
        if (item.posType is PlacedObjPosType.Floor or PlacedObjPosType.Wallpaper)
        {
            if (save.GetRoomSaveData(roomId) is not { } room)
            {
                return before;
            }

            var laid = item.posType == PlacedObjPosType.Floor ? room.FloorId : room.WallpaperId;
            return laid == item.id ? PlacementItemType.PlacedThisRoom : PlacementItemType.NoPlaced;
        }

        var placed = save.GetCurScenePlacedObjsSaveData().Find(p => p.PlaceObjId == item.id);
        return placed is null ? PlacementItemType.NoPlaced
            : placed.RoomId == roomId ? PlacementItemType.PlacedThisRoom
            : PlacementItemType.PlacedOtherRoom;
    }

    /// <summary>
    /// The tile was pressed: a free floor or wallpaper is laid in the room being furnished, any other free item
    /// gets a ghost there, and a placed piece is found (the camera goes to it and it is picked up). A surface
    /// already on this room does nothing.
    /// </summary>
    public void ClickItem()
    {
        if (ConfigItem is not { } item || GridBuildingSystem.GetInstance() is not { } building)
        {
            return;
        }

        var isSurface = item.posType is PlacedObjPosType.Floor or PlacedObjPosType.Wallpaper;
        if (_itemType == PlacementItemType.NoPlaced)
        {
            if (item.posType == PlacedObjPosType.Wallpaper)
            {
                building.Surfaces.ChangeRoomWallpaper(building.CurOperateRoomIdx, item.id);
            }
            else if (item.posType == PlacedObjPosType.Floor)
            {
                building.Surfaces.ChangeRoomFloor(building.CurOperateRoomIdx, item.id);
            }
            else
            {
                building.CheckCreatePlacedObjGhost(item);
            }
        }
        else if (!isSurface)
        {
            building.FindPlacedObj(item.id);
        }
    }

    protected override void Awake() => button?.onClick.AddListener(ClickItem);

    private static int RoomId() => GridBuildingSystem.GetInstance() is { } building ? building.CurOperateRoomIdx + 1 : 1;
}
