namespace Housewarm.Game.framework;

/// <summary>Where a role model is shown: in the house, in the dressing screen or in the store.</summary>
public enum RoleSceneType
{
    Normal = 0,
    ChangeCostume = 1,
    InStore = 2,
}

/// <summary>A role's part of the working day.</summary>
public enum RoleWorkType
{
    Rest = 0,
    GoToWork = 1,
    Work = 2,
    GoOffWork = 3,
    MoveHouse = 4,
}

/// <summary>The body parts a costume can dress. The upper-case name is the prefix of the part's model name.</summary>
public enum RoleCostumeType
{
    Top = 0,
    Bottom = 1,
    Shoes = 2,
    Glass = 3,
    Bq = 4,
    Hair = 5,
    Face = 6,
    Head = 7,
    Body = 8,
}

/// <summary>The hand that holds a prop during an interaction.</summary>
public enum RoleInteractPropPosType
{
    LeftHand = 0,
    RightHand = 1,
}

/// <summary>The four careers. 0 is not a profession.</summary>
public enum Professional
{
    It = 1,
    Art = 2,
    Cooking = 3,
    Star = 4,
}
