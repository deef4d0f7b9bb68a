using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Validation;

/// <summary>The texts the screens write themselves rather than take from the data; each needs a row in the text table.</summary>
internal static class ScreenTexts
{
    private static readonly string[] Labels =
    [
        "套装", "套件：", "第", "天", "我", "我的家人", "/小时", "职业", "舒适值等级：{0}/{1}", "升级次数：{0}/{1}",
        "明日领取", "领取", "解锁{0}套家具套装", "你需要升级到{0}级才能解锁这个房子", "已拥有", "当前所在", "已锁定", "可购买",
        "主人，在家嘛？\n\n这是我刚刚去打工的收益，给你装饰我们的家吧！",
        "主人，需要帮助嘛？\n\n这是我刚刚找的赞助商，它会来帮助我们的呦~",
    ];

    /// <summary>The labels, the profession names and descriptions and the bonus names.</summary>
    public static IEnumerable<string> All =>
        Labels
            .Concat(ProfessionRules.All.Select(Global.GetProfessBaseName))
            .Concat(ProfessionRules.All.Select(Global.GetProfessDes))
            .Concat(Enum.GetValues<PropertyType>().Select(Global.GetPropertyName));
}
