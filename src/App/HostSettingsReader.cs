using Housewarm.Engine.Logging;
using Housewarm.Game.platform;
using Newtonsoft.Json;

namespace Housewarm.App;

/// <summary>
/// Reads the host's settings (package name, ad app id and placement, user category) from a JSON file in the
/// settings folder; a missing file gives the defaults, and a broken one is reported and gives them too.
/// </summary>
internal static class HostSettingsReader
{
    public static HostSettings Read(string path)
    {
        if (!File.Exists(path))
        {
            return new HostSettings();
        }

        try
        {
            return JsonConvert.DeserializeObject<HostSettings>(File.ReadAllText(path)) ?? new HostSettings();
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The host settings in {path} could not be read ({ex.Message}); using the defaults");
            return new HostSettings();
        }
    }
}
