using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.savedata;

namespace Housewarm.Reliability.Support;

/// <summary>
/// The furniture standing in the house when a run ends, and what is wrong with it: a piece outside its room or
/// off its grid, two pieces sharing a cell, a cell that does not point back at the piece on it, a piece in the
/// scene the building system has lost. The <c>Unmatched</c> pair then holds it against the grid record the game
/// stored, read back the way the next start reads it, and against the house that start builds.
/// </summary>
internal sealed class HouseCheck
{
    private readonly Dictionary<int, Room> _rooms;

    private HouseCheck(int mapId, Dictionary<int, Room> rooms, List<Piece> pieces, List<string> problems)
    {
        MapId = mapId;
        _rooms = rooms;
        Pieces = pieces;
        Problems = problems;
    }

    /// <summary>The house the pieces stand in.</summary>
    public int MapId { get; }

    /// <summary>Every placed piece on screen, by room, item, origin on its grid, facing and grid.</summary>
    public IReadOnlyList<Piece> Pieces { get; }

    public IReadOnlyList<string> Problems { get; }

    /// <summary>Called when the game quits, after its last save and while the house still stands.</summary>
    public static HouseCheck Take(GridBuildingSystem building)
    {
        var problems = new List<string>();
        var pieces = new List<Piece>();
        var taken = new Dictionary<(int Room, GridType Grid, Vector2Int Cell, bool Carpet), Piece>();
        foreach (var p in building.PlacedObjsList)
        {
            var piece = new Piece(p.RoomId, p.ConfigItem.id, p.OriginIdxPos, p.Dir, p.GridType);
            pieces.Add(piece);
            if (p.PlacedType != PlacedType.Placed)
            {
                problems.Add($"{piece} is listed as placed but is {p.PlacedType}");
            }

            var grid = building.GetGirdByRoomIdAndGridType(p.RoomId, p.GridType);
            var room = building.GetRoomById(p.RoomId);
            var carpet = p.ConfigItem.posType == PlacedObjPosType.Carpet;
            foreach (var cell in p.GetGridPlacedPosList())
            {
                var value = grid?.GetCellValue(cell);
                if (value is null || room is null || (p.GridType == GridType.OnXZ && !room.IsInRoom(cell)))
                {
                    problems.Add($"{piece} covers {cell}, outside its room or grid");
                }
                else if (!carpet && !ReferenceEquals(value.PlacedObj, p))
                {
                    problems.Add($"{piece} covers {cell}, which holds {(value.PlacedObj is { } other ? other.ConfigItem.id : "nothing")}");
                }

                // Floor cells are shared by every room; wall cells belong to one room's wall.
                var key = (p.GridType == GridType.OnXZ ? 0 : p.RoomId, p.GridType, cell, carpet);
                if (!taken.TryAdd(key, piece))
                {
                    problems.Add($"{piece} and {taken[key]} overlap at {cell}");
                }
            }
        }

        var lost = building.placedObjRoot?.GetComponentsInChildren<PlacedObj>()
            .Where(p => p.PlacedType == PlacedType.Placed && p.ConfigItem.posType != PlacedObjPosType.DoorWindow && !building.PlacedObjsList.Contains(p)) ?? [];
        problems.AddRange(lost.Select(p => $"piece {p.ConfigItem.id} stands in room {p.RoomId} but the house has lost it"));
        var rooms = building.RoomsList.ToDictionary(r => r.RoomId);
        return new HouseCheck(GlobalSaveData.instance.Data.CurMapId, rooms, pieces, problems);
    }

    /// <summary>
    /// The pieces of this house in <paramref name="stored"/> that are not on screen and those on screen that it lacks,
    /// each a line; empty when they agree. Doors and windows come with the house and are left out.
    /// </summary>
    public List<string> Unmatched(GridSaveData.SaveData stored)
    {
        var house = stored.SceneBuildingSaveDataList.Find(h => h.SceneId == MapId);
        var saved = house?.PlacedObjSaveDataList.Where(e => !e.IsDoorWindow()).Select(Read) ?? [];
        return Differences(saved, "saved", Pieces, "on screen");
    }

    /// <summary>The pieces that stand in only one of this house and <paramref name="later"/> (the same save started again), each a line.</summary>
    public List<string> Unmatched(HouseCheck later) => Differences(Pieces, "left", later.Pieces, "found after a restart");

    private static List<string> Differences(IEnumerable<Piece> first, string firstName, IEnumerable<Piece> second, string secondName)
    {
        var onlyFirst = first.ToList();
        var onlySecond = second.ToList();
        foreach (var piece in onlyFirst.ToList())
        {
            if (onlySecond.Remove(piece))
            {
                onlyFirst.Remove(piece);
            }
        }

        return [.. onlyFirst.Select(p => $"{firstName} but not {secondName}: {p}"), .. onlySecond.Select(p => $"{secondName} but not {firstName}: {p}")];
    }

    // An entry as the next start places it: floor origins are kept relative to their room.
    private Piece Read(GridSaveData.PlacedObjSaveData e)
    {
        var origin = _rooms.TryGetValue(e.RoomId, out var room) ? e.GetOriginPosIdx(room) : new Vector2Int(e.OriginPosIdxX, e.OriginPosIdxY);
        return new Piece(e.RoomId, e.PlaceObjId, origin, e.Dir, e.GridType);
    }

    public readonly record struct Piece(int Room, int Id, Vector2Int Origin, Dir Dir, GridType Grid)
    {
        public override string ToString() => $"piece {Id} in room {Room} at {Origin} facing {Dir} on {Grid}";
    }
}
