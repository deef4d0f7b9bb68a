/*
 * Lists the calls CallNativeFunc sends as text through ToString; DesktopHost matches them by
 * nameof, so order and numeric value don't affect the call.
 */
namespace Housewarm.Game.platform;

public static partial class NativeBridgeManager
{
    /// <summary>The host's function names; a member's name is sent exactly as written.</summary>
    public enum NativeFuncName
    {
        /// <summary>
        /// From here to RequestATT, DesktopHost has no case: it logs a warning and answers "".
        /// </summary>
        Default,
        SendStatsEvent,
        GetUrl,
        OpenRating,
        LoadReward,
        ShowReward,
        IsRewardLoad,
        hideSplashImage,
        RequestATT,
        /// <summary>
        /// From here down DesktopHost has a case for each name.
        /// </summary>
        GetPkg,
        GetChannel,
        GetUserId,
        GetUa,
        GetSign,
        GetCategory,
        GetDeviceID,
        GetImei,
        GetAndroidID,
        GetOaid,
        GetPositionID,
        GetAppID,
        IsDebug,
        UnionPlatform_hideSplash,
        GetAddTips,
    }
}
