namespace Housewarm.Game.framework;

/// <summary>What a price is paid in.</summary>
public enum CurrencyType
{
    None = 0,
    Money = 1,
    Diamond = 2,
}

/// <summary>The six household bonuses. 0 is not a property.</summary>
public enum PropertyType
{
    RaiseIncome = 1,
    FurnitureLarity = 2,
    CostumePrice = 3,
    FurniturePriceDrop = 4,
    ProfessionPriceDrop = 5,
    OfflineTimeAdd = 6,
}

/// <summary>Why a rewarded video is shown.</summary>
public enum AdType
{
    Diamond_Five = 1,
    Diamond_Twenty = 2,
    StimulateVideo = 3,
    OfflineDoule = 4,
    DoubleIncome = 5,
    BadMoney = 6,
}

/// <summary>The counters tasks watch.</summary>
public enum TaskConditionType
{
    FurnitureNum = 1,
    PutFurniture = 2,
    ComfortableLevel = 3,
    PromoteTimes = 4,
    ProfessUpgrdeTimes = 5,
    CreateNewRole = 6,
    HaveCostumeNum = 7,
}

/// <summary>What a finished task pays.</summary>
public enum TaskRewardType
{
    Money = 1,
    Diamond = 2,
}
