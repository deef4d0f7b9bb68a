namespace Housewarm.Game.presentation;

/// <summary>The background music tracks; the name is also the clip's resource name.</summary>
public enum MusicName
{
    MainSence = 0,
    ChangeCostume = 1,
    ChangeFamily = 2,
}

/// <summary>The sound effects; the name is also the clip's resource name.</summary>
public enum SoundName
{
    Defult = 0,
    ShopGoods = 1,
    CloseDoor = 2,
    OpenDoor = 3,
    ClickButton = 4,
    CarRun = 5,
    CarStop = 6,
    Inspire = 7,
    Promotion = 8,
    GetFurniture = 9,
    GetReward = 10,
    BuyCostume = 11,
    PageOut = 12,
    PageHide = 13,
    MaxLevel = 14,
    Rain = 15,
    Snow = 16,
}
