namespace Housewarm.Game.framework;

/// <summary>Whether the main role should be at work.</summary>
public enum TimeSlotType
{
    OffWorkTime = 0,
    WorkTime = 1,
}

public enum WeatherType
{
    Sunny = 0,
    Rainy = 1,
    Snowy = 2,
}

/// <summary>The level scenes; the value is also the scene's build index.</summary>
public enum MapId
{
    StartScene = 0,
    House1 = 1,
    House2 = 2,
    House3 = 3,
    House4 = 4,
}

/// <summary>The sprite folders below "Image/"; the name is the folder.</summary>
public enum ImgResType
{
    Common = 0,
    Change = 1,
    PlacementIcon = 2,
    PlacementKindIcon = 3,
    MapIcon = 4,
}

/// <summary>Event ids of the analytics events sent to the reporting server.</summary>
public enum PostType
{
    SenceUnLoack = 1,
    RoleUnLock = 2,
    RolePromotion = 3,
    ComfortMaxLevel = 4,
}

/// <summary>Units and layouts for showing a span of time.</summary>
public enum TimeType
{
    Hour = 0,
    Minute = 1,
    Second = 2,
    Hhmmss = 3,
    Hhmm = 4,
    Mmss = 5,
}
