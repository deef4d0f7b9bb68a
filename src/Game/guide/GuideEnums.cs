namespace Housewarm.Game.guide;

/// <summary>The guides the game itself triggers; any configured id works, and consecutive ids form one chain.</summary>
public enum GuideId
{
    Default = 0,
    FirstGame = 100,
    ProfessStudy = 200,
    BuyShopStudy = 201,
    PutFurnitureStudy = 202,
    PromotionStudy = 300,
    MoveHouse = 400,
    SelectRole = 500,
}

/// <summary>A step's kind, as the configuration names it.</summary>
public enum GuideType
{
    Defalut = 0,
    Dialog = 1,
    Follow = 2,
    Touch = 3,
}

/// <summary>What a follow step moves the camera to.</summary>
public enum FollowTargetType
{
    Default = 0,
    Customer = 1,
    Piece = 2,
    SceneObject = 3,
    Room = 4,
    Store = 5,
}

/// <summary>What a touch step points the finger at.</summary>
public enum TouchTargetType
{
    Default = 0,
    UI = 1,
    TapObject = 2,
    Piece = 3,
    StoreItem = 4,
    TapCustomerHelpBtn = 5,
}

/// <summary>How a UI touch step finds its target: a fixed path, or a child of a list.</summary>
public enum UIPathType
{
    Default = 0,
    Dynamic = 1,
    Static = 2,
}

/// <summary>What a UI touch step does to its target when the player taps it.</summary>
public enum UICommentType
{
    Default = 0,
    UIToggle = 1,
    UIButton = 2,
    UILvUpDrawer = 3,
    MyButton = 4,
}
