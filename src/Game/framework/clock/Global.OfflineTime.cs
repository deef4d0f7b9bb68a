using Housewarm.Game.savedata;

namespace Housewarm.Game.framework;

public static partial class Global
{
    /// <summary>
    /// The time since <see cref="GlobalSaveData.OfflineSince"/>, in the unit of <paramref name="type"/>
    /// (see <see cref="OfflineMoment.Elapsed"/>). Read at start and on return from the background to reduce
    /// the store count-down and to offer the offline reward; 0 before the first save.
    /// </summary>
    public static int GetOfflineTimeToInt(TimeType type) =>
        OfflineMoment.Elapsed(GlobalSaveData.instance.OfflineSince, GameContext.Engine.Clock.Now, type);
}
