using System.Runtime.InteropServices;
using Housewarm.Game.savedata;

namespace Housewarm.Game.platform;

/// <summary>
/// The identity block every report starts with. Filled anew each time a record is made, so every report asks
/// the host again; made on the main loop only, because it reads the global save record.
/// </summary>
public class NetWorkBase
{
    public string? pkg;
    public string? chn;
    public string? ver;
    public string? dev;
    public string? os;
    public string? uid;
    public int sceneId;
    public string? ua;
    public string? sig;
    public int userCategory;

    public NetWorkBase()
    {
        pkg = NativeBridgeManager.GetPackageName();
        chn = NativeBridgeManager.GetChannel();
        ver = GameVersion;
        dev = DeviceModel;
        os = RuntimeInformation.OSDescription;
        uid = NativeBridgeManager.GetUserId();
        sceneId = GlobalSaveData.instance.Data.CurMapId;
        ua = NativeBridgeManager.GetUa();
        sig = NativeBridgeManager.GetSign();
        userCategory = NativeBridgeManager.GetCategory();
    }

    /// <summary>The game's version as the build stamps it.</summary>
    public static string GameVersion { get; } = typeof(NetWorkBase).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>A desktop has no model name; the kind of machine says as much without naming the computer.</summary>
    public static string DeviceModel { get; } = "desktop-" + RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();

    /// <summary>The reporting server's base URL followed by <paramref name="path"/>.</summary>
    public static Uri GetUrl(Uri baseUrl, string path) => new(baseUrl.AbsoluteUri.TrimEnd('/') + path, UriKind.Absolute);
}

/// <summary>The identity block with the device's own ids.</summary>
public class AppInfo : NetWorkBase
{
    public string? deviceId;
    public string? imei;
    public string? androidId;
    public string? oaid;

    public AppInfo()
    {
        deviceId = NativeBridgeManager.GetDeviceID();
        imei = NativeBridgeManager.GetImei();
        androidId = NativeBridgeManager.GetAndroidID();
        oaid = NativeBridgeManager.GetOaid();
    }
}
