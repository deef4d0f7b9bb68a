namespace Housewarm.Game.config;

/// <summary>Which house unlocks the n-th family member, in file order and indexed by role count.</summary>
public sealed class UnlockRoleConfig : IConfigData
{
    public const string FileName = "Configs/UnlockRoleConfig";

    private static readonly ConfigRows<int, UnLockConfigData> Rows = new(FileName, "ID", u => u.ID);

    public static IReadOnlyList<UnLockConfigData> UnLockList => Rows.List;

    public static IReadOnlyDictionary<int, UnLockConfigData> UnLockDic => Rows.Map;

    public override void LoadConfig()
    {
        Rows.Load();
        Loaded = true;
    }

    public override void Clear()
    {
        Rows.List.Clear();
        Rows.Map.Clear();
    }

    /// <summary>The house that must be unlocked before <paramref name="roleEnableNum"/> roles can be enabled.</summary>
    public static int GetUnLockMap(int roleEnableNum) => Rows.Get(roleEnableNum).mapId;
}
