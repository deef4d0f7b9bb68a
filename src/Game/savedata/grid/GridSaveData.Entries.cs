using Housewarm.Game.framework;

namespace Housewarm.Game.savedata;

// The persisted shapes of the grid record; field names are the JSON keys, enumerations are written as numbers.
public sealed partial class GridSaveData
{
    public sealed class SaveData
    {
        /// <summary>One entry per house, in the order first added.</summary>
        public List<SceneBuildingSaveData> SceneBuildingSaveDataList = [];
    }

    /// <summary>One house: its rooms and everything placed in it.</summary>
    public sealed class SceneBuildingSaveData
    {
        /// <summary>The house's map id, 1 to 4.</summary>
        public int SceneId = 1;

        /// <summary>The rooms in room-id order.</summary>
        public List<RoomSaveData> RoomSaveDataList = [];

        /// <summary>Everything placed, in the order placed.</summary>
        public List<PlacedObjSaveData> PlacedObjSaveDataList = [];
    }

    /// <summary>One room with its floor and wallpaper.</summary>
    public sealed class RoomSaveData : IRoomGrid
    {
        /// <summary>1-based; room n is the n-th entry.</summary>
        public int RoomId;

        /// <summary>The room's origin cell on the house's whole grid.</summary>
        public int OriginPosIdxX;

        public int OriginPosIdxY;
        public int RoomWidth;
        public int RoomHeight;
        public int FloorId;
        public int WallpaperId;

        public Vector2Int GetOriginPosIdx() => new(OriginPosIdxX, OriginPosIdxY);

        public Vector2Int GetPosIdxInGrid(Vector2Int posIdxInRoom) =>
            posIdxInRoom == Config.DefaultVector2Int ? posIdxInRoom : posIdxInRoom + GetOriginPosIdx();
    }

    /// <summary>
    /// One placed object. On the floor its origin is relative to its room's origin, so the piece stays valid
    /// in a house whose room of the same index lies elsewhere; on a wall it is the wall grid's own index.
    /// </summary>
    public sealed class PlacedObjSaveData
    {
        public int RoomId;
        public int PlaceObjId;
        public int OriginPosIdxX;
        public int OriginPosIdxY;
        public Dir Dir;
        public GridType GridType;

        /// <summary>The object's origin on its own grid: converted through the room for the floor, as stored for a wall.</summary>
        public Vector2Int GetOriginPosIdx(IRoomGrid room)
        {
            var stored = new Vector2Int(OriginPosIdxX, OriginPosIdxY);
            return GridType == GridType.OnXZ ? room.GetPosIdxInGrid(stored) : stored;
        }

        /// <summary>Doors and windows come with each house's own initial data and never move house.</summary>
        public bool IsDoorWindow() => PlaceObjId is Config.DoorPlacementId or Config.WindowPlacementId;
    }
}
