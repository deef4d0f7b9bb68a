using System.Globalization;
using Housewarm.Engine.Logging;

namespace Housewarm.Game.platform;

/// <summary>
/// The game's only way to ask the host application for identities, the channel and the advertising set-up.
/// The app sets <see cref="Host"/> at start-up (the desktop host); nothing is cached but the host itself,
/// so every report asks again.
/// </summary>
public static partial class NativeBridgeManager
{
    private static INativeHost? sNativeBridge;

    /// <summary>The host answering the calls; set once at start-up, before the boot object wakes.</summary>
    public static INativeHost? Host
    {
        get => sNativeBridge;
        set => sNativeBridge = value;
    }

    /// <summary>Sends <paramref name="funcNameEnum"/> by its member name; with no host every answer is empty.</summary>
    public static string CallNativeFunc(NativeFuncName funcNameEnum, string jsonValue)
    {
        if (sNativeBridge is null)
        {
            return "";
        }

        return sNativeBridge.CallNativeFunc(funcNameEnum.ToString(), jsonValue) ?? "";
    }

    public static string GetPackageName() => CallNativeFunc(NativeFuncName.GetPkg, "");

    public static string GetChannel() => CallNativeFunc(NativeFuncName.GetChannel, "");

    public static string GetUserId() => CallNativeFunc(NativeFuncName.GetUserId, "");

    public static string GetUa() => CallNativeFunc(NativeFuncName.GetUa, "");

    public static string GetSign() => CallNativeFunc(NativeFuncName.GetSign, "");

    /// <summary>The user category, read as a decimal integer; an answer that is not one counts as 0, with a warning.</summary>
    public static int GetCategory()
    {
        var answer = CallNativeFunc(NativeFuncName.GetCategory, "");
        if (int.TryParse(answer, NumberStyles.Integer, CultureInfo.InvariantCulture, out var category))
        {
            return category;
        }

        Log.Warning($"GetCategory answered \"{answer}\", not a whole number: using 0");
        return 0;
    }

    public static string GetDeviceID() => CallNativeFunc(NativeFuncName.GetDeviceID, "");

    public static string GetImei() => CallNativeFunc(NativeFuncName.GetImei, "");

    public static string GetAndroidID() => CallNativeFunc(NativeFuncName.GetAndroidID, "");

    public static string GetOaid() => CallNativeFunc(NativeFuncName.GetOaid, "");

    /// <summary>The rewarded-video placement id, asked before every load.</summary>
    public static string GetPositionID() => CallNativeFunc(NativeFuncName.GetPositionID, "");

    /// <summary>The application id the ad kit starts with.</summary>
    public static string GetAppID() => CallNativeFunc(NativeFuncName.GetAppID, "");

    /// <summary>True only for the answer "1".</summary>
    public static bool IsDebug() => CallNativeFunc(NativeFuncName.IsDebug, "") == "1";

    /// <summary>Called once after the ad kit start: the host removes its splash screen. The answer is ignored.</summary>
    public static void HideSplash() => CallNativeFunc(NativeFuncName.UnionPlatform_hideSplash, "");

    /// <summary>Sent when the game-data report says the player is limited; the answer is ignored.</summary>
    public static void getAddTips()
    {
        CallNativeFunc(NativeFuncName.GetAddTips, "");
        Log.Info("GetAddTips sent to the host");
    }
}
