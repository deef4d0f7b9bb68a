namespace Housewarm.Game.ui.screens;

/// <summary>The text-table keys of the career screens (each key is the Chinese text).</summary>
public static class CareerTexts
{
    public const string PerHour = "/小时";
    public const string ComfortCondition = "舒适值等级：{0}/{1}";
    public const string StudyCondition = "升级次数：{0}/{1}";
    public const string CareerSuffix = "职业";
    public const string Study = "学习";
    public const string Promote = "晋升";
    public const string PromotionConditions = "晋升条件";
    public const string MaxedOut = "已满级";
    public const string TopTitle = "已达到最高职位";
    public const string CareerRewards = "职业奖励";
    public const string ChooseCareer = "选择职业";
    public const string Careers = "职业生涯";
    public const string Family = "家人";
    public const string Buy = "购买";
    public const string Confirm = "确定";
    public const string Back = "返回";
    public const string Promoted = "恭喜晋升";
    public const string Income = "收入";
    public const string NeedsHouse = "解锁{0}后可以添加新家人";
    public const string AddMember = "创建新家人";
    public const string IntroLine1 = "每位家人都可以选择一份职业。";
    public const string IntroLine2 = "家人之间的职业各不相同，选一个你喜欢的吧！";
    public const string Comfort = "舒适值";

    /// <summary>Event 2, sent when the player starts creating a new family member.</summary>
    public const string RoleUnlockEvent = "角色解锁";

    /// <summary>Event 3, sent when a profession is promoted.</summary>
    public const string PromotionEvent = "职业晋升";
}
