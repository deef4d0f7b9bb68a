using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.economy;

/// <summary>What the household earned while the game was closed.</summary>
public static class OfflineIncome
{
    /// <summary>The hourly income × the minutes away (at most <see cref="Config.MaxOffLineMitue"/>) × <see cref="Config.WeakenVaule"/>.</summary>
    public static float GetOfflineMoney(int minutesAway) =>
        GlobalSaveData.instance.GetInCome() * Math.Clamp(minutesAway, 0, Config.MaxOffLineMitue) * Config.WeakenVaule;
}
