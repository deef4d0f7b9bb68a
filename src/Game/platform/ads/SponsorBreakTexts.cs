namespace Housewarm.Game.platform;

/// <summary>The text-table keys the sponsor break shows.</summary>
public static class SponsorBreakTexts
{
    public const string Title = "赞助商时间";
    public const string Close = "关闭";
    public const string Collect = "领取";
}
