namespace Housewarm.Game.config;

/// <summary>Which house unlocks the n-th family member, in file order and indexed by role count.</summary>
public sealed class UnlockRoleConfig : IConfigData
{
    public const string FileName = "Configs/UnlockRoleConfig";

    private static List<UnLockConfigData> _list = [];
    private static OrderedDictionary<int, UnLockConfigData> _unlocks = [];

    public static IReadOnlyList<UnLockConfigData> UnLockList => _list;

    public static IReadOnlyDictionary<int, UnLockConfigData> UnLockDic => _unlocks;

    public override void LoadConfig()
    {
        var list = LoadJson<UnLockConfigData>(FileName);
        _unlocks = ConfigIndex.Build(FileName, list, u => u.ID, "ID");
        _list = list;
        Loaded = true;
    }

    public override void Clear()
    {
        _list.Clear();
        _unlocks.Clear();
    }

    /// <summary>The house that must be unlocked before <paramref name="roleEnableNum"/> roles can be enabled.</summary>
    public static int GetUnLockMap(int roleEnableNum) => ConfigIndex.Get(_unlocks, roleEnableNum, nameof(UnlockRoleConfig)).mapId;
}
