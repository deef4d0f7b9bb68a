using System.Globalization;
using System.Runtime.InteropServices;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Storage;

namespace Housewarm.Game.platform;

/// <summary>
/// The host a desktop build talks to instead of a phone's app. It answers every function name the game sends:
/// settings for the package, app id, placement, category and debug; channel "desktop"; a user id and a device
/// id made once and kept in the save store, so they stay the same from run to run; empty strings where a
/// desktop has no such value (IMEI, Android id, advertising id, signature).
/// </summary>
public sealed class DesktopHost : INativeHost
{
    public const string UserIdKey = "Platform.DesktopHost.UserId";
    public const string DeviceIdKey = "Platform.DesktopHost.DeviceId";

    private readonly HostSettings _settings;
    private readonly IKeyValueStore _store;
    private readonly Func<Guid> _newId;

    /// <param name="settings">The values read from settings and the command line.</param>
    /// <param name="store">The save store the two ids are kept in.</param>
    /// <param name="newId">Makes a new id the first time one is asked for.</param>
    public DesktopHost(HostSettings settings, IKeyValueStore store, Func<Guid> newId)
    {
        _settings = settings;
        _store = store;
        _newId = newId;
    }

    public string CallNativeFunc(string funcName, string value) => funcName switch
    {
        nameof(NativeBridgeManager.NativeFuncName.GetPkg) => _settings.PackageName,
        nameof(NativeBridgeManager.NativeFuncName.GetChannel) => HostSettings.DesktopChannel,
        nameof(NativeBridgeManager.NativeFuncName.GetUserId) => KeptId(UserIdKey),
        nameof(NativeBridgeManager.NativeFuncName.GetDeviceID) => KeptId(DeviceIdKey),
        nameof(NativeBridgeManager.NativeFuncName.GetUa) => UserAgent,
        nameof(NativeBridgeManager.NativeFuncName.GetCategory) => _settings.Category.ToString(CultureInfo.InvariantCulture),
        nameof(NativeBridgeManager.NativeFuncName.GetPositionID) => _settings.PositionId,
        nameof(NativeBridgeManager.NativeFuncName.GetAppID) => _settings.AppId,
        nameof(NativeBridgeManager.NativeFuncName.IsDebug) => _settings.Debug ? "1" : "0",
        nameof(NativeBridgeManager.NativeFuncName.GetSign)
            or nameof(NativeBridgeManager.NativeFuncName.GetImei)
            or nameof(NativeBridgeManager.NativeFuncName.GetAndroidID)
            or nameof(NativeBridgeManager.NativeFuncName.GetOaid)
            or nameof(NativeBridgeManager.NativeFuncName.UnionPlatform_hideSplash)
            or nameof(NativeBridgeManager.NativeFuncName.GetAddTips) => "",
        _ => Unknown(funcName),
    };

    /// <summary>The game and the system it runs on, as a report's user agent.</summary>
    public static string UserAgent => $"Housewarm/desktop ({RuntimeInformation.OSDescription}; {RuntimeInformation.OSArchitecture})";

    // Made on the first question and stored at once, so a crash right after cannot hand out a second id.
    private string KeptId(string key)
    {
        var kept = _store.Load(key);
        if (!string.IsNullOrEmpty(kept))
        {
            return kept;
        }

        var id = _newId().ToString("N");
        _store.Save(key, id);
        return id;
    }

    private static string Unknown(string funcName)
    {
        Log.Warning($"The desktop host has no answer for \"{funcName}\"");
        return "";
    }
}
