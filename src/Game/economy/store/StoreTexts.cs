namespace Housewarm.Game.economy.store;

/// <summary>The text-table keys of the store and its screens (each key is the Chinese text).</summary>
public static class StoreTexts
{
    public const string StoreName = "商店";
    public const string ComingSoon = "敬请期待";
    public const string SoldOut = "已售罄";
    public const string Refresh = "刷新";
    public const string FreeRefresh = "免费刷新";
    public const string RefreshNow = "立即刷新";
    public const string RefreshIn = "后刷新";
    public const string Exit = "离开商店";
    public const string Handbook = "图鉴";
    public const string Buy = "购买";
    public const string Suit = "套装";
    public const string Owned = "已拥有";
    public const string Comfort = "舒适值";
    public const string Congratulations = "恭喜获得";
    public const string Confirm = "确定";
}
