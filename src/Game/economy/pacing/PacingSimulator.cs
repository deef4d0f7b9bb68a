using Housewarm.Engine;
using Housewarm.Engine.Resources;
using Housewarm.Engine.Storage;
using Housewarm.Engine.Timing;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.economy.pacing;

/// <summary>
/// Plays the real economy headless with a <see cref="PacingPlayer"/>: the real tables, save records, clock and
/// income, one game minute per frame, on a fresh save in memory. The player plays sessions of
/// <see cref="SessionHours"/> real hours, one a day, and collects the offline income on coming back. Real time
/// in the report counts the sessions only. Used to tune the data and to hold the pacing with a test. It takes
/// over the game's singletons, so run it in its own process or a serial test.
/// </summary>
public static class PacingSimulator
{
    public const int SessionHours = 3;
    private const double FrameSeconds = Config.REALSECOND_GAMEMINUTE;
    private const int FramesPerSession = (int)(SessionHours * 3600 / FrameSeconds);

    /// <summary>Runs <paramref name="days"/> game days, or until every house is bought when <paramref name="stopWhenAllBought"/>.</summary>
    public static PacingReport Run(ResourceManager resources, int days, int seed = 1, bool stopWhenAllBought = false)
    {
        var clock = new ManualClock(new DateTimeOffset(2026, 3, 2, 7, 0, 0, TimeSpan.Zero));
        using var engine = new GameEngine(clock, resources);
        using var store = new MemoryKeyValueStore();
        GameContext.Engine = engine;
        GameContext.Resources = resources;
        GameContext.Store = store;
        GameConfigManager.instance.InitConfig();

        var report = new PacingReport();
        var frames = 0L;
        double RealMinutes() => frames * FrameSeconds / 60.0;
        var player = new PacingPlayer(new Random(seed), RealMinutes, report);

        var clockObject = TimeManager.GetInstance();
        clockObject.ResetTime();
        clockObject.IsPause = false;
        IncomeManager.instance.OnUpdateAllPropertyValue();
        player.ActOnHour();

        var lastHour = clockObject.Hour;
        var housesInGame = MapConfig.MapConfigsDic.Count;
        for (var day = 1; day <= days; day++)
        {
            for (var minute = 0; minute < 24 * 60; minute++)
            {
                clock.Advance(FrameSeconds);
                engine.Step(FrameSeconds);
                frames++;
                if (clockObject.Hour != lastHour)
                {
                    lastHour = clockObject.Hour;
                    player.ActOnHour();
                }

                if (frames % FramesPerSession == 0)
                {
                    var away = TimeSpan.FromHours(24 - SessionHours);
                    clock.SetNow(clock.Now + away);
                    player.ComeBack((int)away.TotalMinutes);
                }
            }

            report.Rows.Add(Snapshot(day, RealMinutes()));
            if (stopWhenAllBought && report.HouseBoughtAtMinutes.Count == housesInGame)
            {
                break;
            }
        }

        return report;
    }

    private static PacingRow Snapshot(int day, double realMinutes)
    {
        var global = GlobalSaveData.instance;
        var affordable = MapConfig.MapConfigsDic.Values
            .Where(m => m.id > global.GetMapMaxId() && global.GetMoney() >= m.costNum && global.GetLevel() >= m.unlockNeedLv)
            .Select(m => m.id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return new PacingRow(day, realMinutes, global.GetMoney(), global.GetInCome(), global.GetLevel(), global.Data.ComfortValue,
            RoleSaveData.instance.GetCreateRoleList().Count, global.GetMapMaxId(), string.Join(",", affordable) is { Length: > 0 } a ? a : "-");
    }
}
