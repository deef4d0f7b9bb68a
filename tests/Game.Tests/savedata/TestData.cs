/*
 * Supplies JSON texts keyed by configuration path, so tests can run on a small, known set of rows.
 * The tables refer to one another by id: map rows list placement kinds, kinds list placed objects
 * in their container text, and the initial global data lists the owned objects, so related rows
 * have to be changed together. Tests elsewhere count on exact numbers from here, such as the
 * starting money of 1000 and the colours in InitRoleColor.
 */
namespace Housewarm.Game.Tests.savedata;

/// <summary>
/// Small configuration tables and initial save data for the save, clock, income and costume tests:
/// a handful of rows chosen to hit the rules (a free and a paid costume, a complete and an incomplete
/// collection, a household and an own-profession bonus). Tests change a text before the world loads it.
/// </summary>
public static class TestData
{
    /// <summary>
    /// Each call builds a new dictionary, so a test can replace a text without affecting the next
    /// caller. Kind 1 is complete, because 10001 and 10002 are both in OwnedPlacementIds; kind 2 is
    /// not, because it needs 10005 and 10006 and only 10005 is owned. In ProfessUpgradeConfig the
    /// ID restarts for each ProType, so ID 1 occurs twice and a row is identified only by both
    /// values. A costume's ID is not the number in its model name: ID 2 is HAIR_23. Profession 4
    /// works from 23 to 1, which covers a shift across midnight.
    /// </summary>
    public static Dictionary<string, string> Defaults() => new()
    {
        ["Configs/LevelConfig"] = """
            [{"id":1,"num":10},{"id":2,"num":30},{"id":3,"num":60},{"id":4,"num":100}]
            """,
        ["Configs/CostumeConfig"] = """
            [
              {"ID":1,"Type":0,"ModelPath":"TOP_1","BuyType":0,"BuyNum":0,"PropertyType":1,"PropertyVaule":0},
              {"ID":2,"Type":5,"ModelPath":"HAIR_23","BuyType":0,"BuyNum":0,"PropertyType":1,"PropertyVaule":0},
              {"ID":3,"Type":0,"ModelPath":"TOP_2","BuyType":1,"BuyNum":100,"PropertyType":3,"PropertyVaule":0.1},
              {"ID":4,"Type":3,"ModelPath":"GLASS_2","BuyType":2,"BuyNum":20,"PropertyType":1,"PropertyVaule":0.05},
              {"ID":5,"Type":1,"ModelPath":"BOTTOM_2","BuyType":1,"BuyNum":50,"PropertyType":1,"PropertyVaule":0.02}
            ]
            """,
        ["Configs/MapConfig"] = """
            [
              {"id":1,"unlockNeedLv":1,"costNum":0,"unlockKindIds":[1,2]},
              {"id":2,"unlockNeedLv":3,"costNum":5000,"unlockKindIds":[3]},
              {"id":3,"unlockNeedLv":5,"costNum":20000,"unlockKindIds":[4]},
              {"id":4,"unlockNeedLv":8,"costNum":80000,"unlockKindIds":[]}
            ]
            """,
        ["Configs/PlacedObjConfig"] = """
            [
              {"id":10001,"posType":1},{"id":10002,"posType":2},{"id":10005,"posType":3},
              {"id":10003,"posType":4},{"id":10004,"posType":4},{"id":10006,"posType":1},
              {"id":10007,"posType":1},{"id":20001,"posType":5},{"id":30001,"posType":6}
            ]
            """,
        ["Configs/PlacementKindConfig"] = """
            [
              {"id":1,"container":"10001,10002","kindType":1,"kindValue":0.1},
              {"id":2,"container":"10005,10006","kindType":2,"kindValue":0.2},
              {"id":3,"container":"10007","kindType":1,"kindValue":0.05},
              {"id":4,"container":"20001,30001","kindType":4,"kindValue":0.1}
            ]
            """,
        ["Configs/ProfessUpgradeConfig"] = """
            [
              {"ID":1,"ProType":1,"Property":1,"PropertyPro":0,"BaseProperty":50,"PropertyAdd":50,"LevelMax":-1},
              {"ID":2,"ProType":1,"Property":1,"PropertyPro":1,"BaseProperty":100,"PropertyAdd":0,"LevelMax":5},
              {"ID":3,"ProType":1,"Property":5,"PropertyPro":0,"BaseProperty":20,"PropertyAdd":10,"LevelMax":5},
              {"ID":1,"ProType":2,"Property":1,"PropertyPro":0,"BaseProperty":30,"PropertyAdd":30,"LevelMax":5}
            ]
            """,
        ["Configs/ProfessPromotionConfig"] = """
            [
              {"ID":1,"Profession":1,"professionLevel":1,"BaseIncome":100,"NeedLevelTime":2},
              {"ID":2,"Profession":1,"professionLevel":2,"BaseIncome":200,"NeedLevelTime":4},
              {"ID":3,"Profession":2,"professionLevel":1,"BaseIncome":80,"NeedLevelTime":2},
              {"ID":4,"Profession":3,"professionLevel":1,"BaseIncome":60,"NeedLevelTime":2},
              {"ID":5,"Profession":4,"professionLevel":1,"BaseIncome":50,"NeedLevelTime":2}
            ]
            """,
        ["Configs/ProfessionActionConfig"] = """
            [
              {"id":1,"goToWorkTime":9,"goOffWorkTime":17,"suit":""},
              {"id":2,"goToWorkTime":7,"goOffWorkTime":15,"suit":""},
              {"id":3,"goToWorkTime":10,"goOffWorkTime":20,"suit":""},
              {"id":4,"goToWorkTime":23,"goOffWorkTime":1,"suit":""}
            ]
            """,
        ["Configs/DiamondConfig"] = """
            [{"id":1,"adTimes":5,"diamondNum":5},{"id":2,"adTimes":20,"diamondNum":30}]
            """,
        ["Configs/TaskConfig"] = """
            [{"id":1,"type":1,"num":3},{"id":2,"type":3,"num":2},{"id":3,"type":7,"num":5}]
            """,
        ["Configs/InitSaveData/InitGlobalData"] = """
            {"money":1000,"diamond":10,"OwnedPlacementIds":[10001,10002,10003,10004,20001,30001,10005],"InitRoleColor":[3,2,5]}
            """,
        ["Configs/InitSaveData/InitRoomData"] = """
            [
              {"SceneId":1,"RoomSaveDataList":[
                 {"RoomId":1,"OriginPosIdxX":10,"OriginPosIdxY":4,"RoomWidth":8,"RoomHeight":6,"FloorId":20001,"WallpaperId":30001},
                 {"RoomId":2,"OriginPosIdxX":18,"OriginPosIdxY":4,"RoomWidth":6,"RoomHeight":6,"FloorId":20001,"WallpaperId":30001}],
               "PlacedObjSaveDataList":[{"RoomId":1,"PlaceObjId":10003,"OriginPosIdxX":3,"OriginPosIdxY":0,"Dir":0,"GridType":1}]},
              {"SceneId":2,"RoomSaveDataList":[
                 {"RoomId":1,"OriginPosIdxX":0,"OriginPosIdxY":0,"RoomWidth":10,"RoomHeight":8,"FloorId":20002,"WallpaperId":30002}],
               "PlacedObjSaveDataList":[{"RoomId":1,"PlaceObjId":10004,"OriginPosIdxX":2,"OriginPosIdxY":1,"Dir":0,"GridType":2}]},
              {"SceneId":3,"RoomSaveDataList":[],"PlacedObjSaveDataList":[]},
              {"SceneId":4,"RoomSaveDataList":[],"PlacedObjSaveDataList":[]}
            ]
            """,
    };
}
