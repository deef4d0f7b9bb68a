using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

// Readers for the initial save data. The keys are those of the global and grid save records;
// only what the checks need is read, and unknown keys are ignored as the game ignores them.

/// <summary>"Configs/InitSaveData/InitGlobalData": the global progress of a new game.</summary>
public sealed class InitGlobalData
{
    public float money;
    public float diamond;
    public int UnlockedMapMaxId = 1;
    public int CurMapId = 1;
    public string? OffLineTime;
    public List<int> OwnedPlacementIds = [];
    public List<int> InitRoleColor = [];
}

/// <summary>One house of "Configs/InitSaveData/InitRoomData".</summary>
public sealed class InitHouse
{
    public int SceneId;
    public List<InitRoom> RoomSaveDataList = [];
    public List<InitPlacedObj> PlacedObjSaveDataList = [];
}

public sealed class InitRoom
{
    public int RoomId;
    public int OriginPosIdxX;
    public int OriginPosIdxY;
    public int RoomWidth;
    public int RoomHeight;
    public int FloorId;
    public int WallpaperId;
}

public sealed class InitPlacedObj
{
    public int RoomId;
    public int PlaceObjId;
    public int OriginPosIdxX;
    public int OriginPosIdxY;
    public Dir Dir;
    public GridType GridType;
}
