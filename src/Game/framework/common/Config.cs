using System.Numerics;

namespace Housewarm.Game.framework;

/// <summary>Design constants of the game. Names are spelled as the design documents spell them.</summary>
public static class Config
{
    // Rooms and walls, in cells unless said.
    public const int MinRoomWidth = 6;
    public const int MinRoomHeight = 6;

    /// <summary>Room corners snap to steps of this many cells while a room is drawn.</summary>
    public const int MinRoomCellSize = 2;

    public const int WallHeight = 3;

    /// <summary>Wall thickness offset in world units.</summary>
    public const float WallThicknessOffset = 0.1f;

    public const int DoorPlacementId = 10003;
    public const int WindowPlacementId = 10004;
    public const float ModelOffsetPer = 2.0f;

    /// <summary>Seconds between automatic saves of every save record.</summary>
    public const int AutoSaveIntervalTime = 30;

    /// <summary>Real seconds per game minute: a game hour lasts 30 seconds.</summary>
    public const float REALSECOND_GAMEMINUTE = 0.5f;

    /// <summary>Game hour at which a day restarts.</summary>
    public const int DefaultGameHour = 7;

    public const int PlacementViewMaxItemNumOnePage = 8;

    // Store.
    public const int MoneyGoodsMaxCount = 8;

    /// <summary>Seconds between free store refreshes.</summary>
    public const int StoreRefreshIntervalTime = 300;

    /// <summary>Goods offered before any other while not owned, in this order.</summary>
    public static readonly IReadOnlyList<int> FixedGoodsIds = [3, 1, 2];

    // Double income, offline income and ad rewards.
    public const int DouleMaxTime = 3600;
    public const int DouleWatchTime = 6;
    public const float WeakenVaule = 0.2f;

    /// <summary>Random income factor of the gift ad: from this value inclusive…</summary>
    public const int MinIncomeVaule = 5;

    /// <summary>…to this value exclusive.</summary>
    public const int MaxIncomeVaule = 10;

    public const int IncomeFixedValue = 200;
    public const int MaxOffLineMitue = 360;

    /// <summary>Cool-down of the main ad button in seconds: from this value inclusive…</summary>
    public const int AdMinCd = 30;

    /// <summary>…to this value exclusive.</summary>
    public const int AdMaxCd = 60;

    /// <summary>Upper bound (exclusive) in game hours of a rain period.</summary>
    public const int MaxRainDurationTime = 6;

    // Roles, doors and their animation states.
    public const float RoleWalkSpeed = 1.0f;
    public const float RoleRotateSpeed = 360.0f;
    public const string RoleWalkAniName = "WALK";
    public const string RoleIdleAniName = "STANDBY_1";
    public const string RoleChangeCostumeAniName = "CHABGE";
    public const string RoleChangeSuitAniName = "CHUMEN";
    public const string RoleChangePickAniName = "PICK";
    public const string RoleStartInteractAniName = "SHANG";
    public const string RoleFinishInteractAniName = "XIA";
    public const string DoorCloseAniName = "DOOR_G";
    public const string DoorOpenAniName = "DOOR_K";

    // Model templates.
    public const string DoorPrefabName = "Building_door";
    public const string GoodsWallPaperName = "Goods_wallpaper";
    public const string GoodsFloorName = "Goods_floor";
    public const string GoodsSoldOutName = "Goods_soldout";

    /// <summary>Length of picking rays cast from the camera.</summary>
    public const float RayLength = 999.0f;

    /// <summary>Marks "no cell" in grid indices.</summary>
    public static readonly Vector2Int DefaultVector2Int = new(-1, -1);

    /// <summary>Marks "no position".</summary>
    public static readonly Vector3 DefaultVector3 = new(-1, -1, -1);

    /// <summary>Default centre of a cell, in cell units.</summary>
    public static readonly Vector2 DefaultCenterPoint = new(0.5f, 0.5f);
}
